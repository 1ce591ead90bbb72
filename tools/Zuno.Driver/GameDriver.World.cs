using Zuno.World;

namespace Zuno.Driver;

public sealed partial class GameDriver
{
    private const float ChestHeight = 0.9f;

    private static Answer WithWorld(Answer answer) => answer with
    {
        Position = GameManager.Instance?.CurrentPlayer is { } own ? Numbers(own.Node.Position) : null,
        Players = [.. GameManager.Instance?.Players.Values.Select(Seen) ?? []],
    };

    private static SeenPlayer Seen(NetworkPlayerController player)
    {
        var chest = Camera.Main?.ToScreen(player.Node.Position + Vector3.Up * ChestHeight);
        float[]? pixel = chest is { Z: > 0 } ahead ? [ahead.X, Screen.Height - ahead.Y] : null;
        return new SeenPlayer(player.UmRole.uid, player.UmRole.rname, Numbers(player.Node.Position), pixel);
    }

    private static float[] Numbers(Vector3 point) => [point.X, point.Y, point.Z];

    private void PlacePlayer(Vector3 position)
    {
        var player = GameManager.Instance?.CurrentPlayer
            ?? throw new DriverException($"There is no local player to put at {position}.");
        player.Node.Require<Body>().Teleport(position);
        Frame();
    }
}
