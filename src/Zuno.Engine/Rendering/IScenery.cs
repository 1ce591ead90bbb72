namespace Zuno.Engine;

/// <summary>Marks a game's component as one that only changes how things look, so it can run with no game around it.</summary>
public interface IScenery;
