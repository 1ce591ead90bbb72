namespace Zuno.Foundation;

/// <summary>The kinds of parked nodes, each with a parent of its own.</summary>
public enum EntityType
{
    Nothing = 0,
    Character = 1,
    Enemy = 2,
    Map = 3,
    Fx = 4,
    Resource = 5,
    UI = 10,
    Popup = 11,
}
