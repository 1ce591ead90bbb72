using System.Net;
using System.Net.Sockets;
using Zuno.App;
using Zuno.Data;
using Zuno.Driver;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.World;

namespace Zuno.Bench;

/// <summary>The real game without a window, in the river quarter, as a hundred players arrive and run about.</summary>
internal static class WorldBenchmarks
{
    private const int Players = 100;

    /// <summary>Ten reports a second, at thirty frames.</summary>
    private const int FramesPerReport = 3;

    private const int Frames = 1800;

    public static bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("zuno-bench-");
        try
        {
            // What the game sends goes to a port that listens and never answers.
            using var sink = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            var launch = new Launch(ClientMode.Offline, folder.FullName, GameDriver.ContentFolder);
            using var game = new GameDriver(launch with { Udp = $"{sink.Client.LocalEndPoint}" });
            return Crowd(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static bool Crowd(GameDriver game)
    {
        game.UntilShown("prefab_ui_gamepanel_offline");
        game.Wait(2);
        ZunoDataManager.Get().User.uid = "me";
        GameManager.Get().online = true;
        GameManager.Get().Initialize();

        double[] joins = [.. Enumerable.Range(0, Players).Select(player => Cost(game, () => Arrive(player)))];
        double[] frames = [.. Enumerable.Range(0, Frames).Select(frame => Cost(game, () => Report(frame)))];
        return Measure.AtLeast("players present", game.State().Players!.Length, Players, "players")
            & Measure.Within("the longest frame in which one joins", joins.Max(), 100, "ms")
            & Measure.Within("a frame with all of them running", frames.Average(), 3, "ms");
    }

    private static double Cost(GameDriver game, Action receive)
    {
        receive();
        game.Frame();
        return game.FrameCost.TotalMilliseconds;
    }

    private static void Arrive(int player)
    {
        var look = AvatarManager.PlayerAvatarToUmAppearance(new PlayerAvatar { suit = player % 6, hair = player % 4 });
        var role = new UmRole { uid = $"{player}", rname = $"游客{player}", sex = player % Sex.Count, umAppearance = [look] };
        Receive(SocketMessageType.SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = role });
    }

    /// <summary>Each runs round a circle of its own about the spawn point.</summary>
    private static void Report(int frame)
    {
        for (var player = frame % FramesPerReport; player < Players; player += FramesPerReport)
        {
            var (radius, angle) = (1 + player * 0.1f, player + frame * 0.02f);
            Receive(SocketMessageType.SocketMessageType_PlayerControl_Position, new PlayerControlData_Position
            {
                userId = $"{player}",
                area = EnvironmentManager.CurrentArea,
                ControlData_Position = new ControlData_Position
                {
                    pos_x = radius * MathF.Sin(angle),
                    pos_z = radius * MathF.Cos(angle) + EnvironmentManager.Get().SpawnPoint.Position.Z,
                    rot_y = float.RadiansToDegrees(angle) + 90,
                    action = (int)PlayerAction.PlayerAction_Run,
                },
            });
        }
    }

    private static void Receive(SocketMessageType type, SocketPayload payload) =>
        ZunoSocketHandler.Get().AddMessageEntity(JsonRecord.WriteDatagram(type, payload));
}
