namespace Zuno.Driver;

public sealed partial class GameDriver
{
    private static Answer WithWorld(Answer answer) => answer with { Players = [] };

    private static void PlacePlayer(Vector3 position) => throw new DriverException($"There is no local player to put at {position}.");
}
