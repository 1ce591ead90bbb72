using System.Numerics;
using Zuno.Driver;
using Zuno.Engine;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.World;

namespace Zuno.Bench.Game;

/// <summary>
/// Other players, each dressed differently and running round a small circle before the camera. Their datagrams are handed to
/// the game where its socket would hand them over.
/// </summary>
internal sealed class Visitors
{
    /// <summary>Ten reports a second, at thirty frames.</summary>
    private const int FramesPerReport = 3;

    private const int PerRow = 10;

    /// <summary>In metres.</summary>
    private const float FirstRow = 5, RowSpacing = 0.9f, CircleRadius = 0.5f;

    /// <summary>The gap between neighbours in a row, as a share of the row's distance.</summary>
    private const float Spread = 0.18f;

    private const float RadiansPerFrame = 0.1f;

    private readonly Vector3 origin = Camera.Main!.Node.Position with { Y = EnvironmentManager.Get().SpawnPoint.Position.Y };
    private readonly Quaternion facing = Quaternion.Around(Vector3.Up, Camera.Main!.Node.Euler.Y);
    private int frame;

    public int Count { get; private set; }

    /// <summary>How many players are in the window and have a figure that the camera draws.</summary>
    public static int CountInView(GameDriver game) => game.State().Players!.Count(
        seen => seen.Screen is [var x, var y] && new Rect(Vector2.Zero, Screen.Size).Contains(new Vector2(x, y))
            && GameManager.Get().Players[seen.Uid].Node.GetAllBelow<SkinnedMeshRenderer>().Any(IsDrawn));

    public void AddOne()
    {
        var number = Count++;
        var look = new PlayerAvatar { suit = number % 6, hair = number % 4, hat = number % 9, hcolor = number % 7 };
        var role = new UmRole
        {
            uid = UidOf(number),
            rname = $"游客{number}",
            sex = number / 3 % Sex.Count,
            umAppearance = [AvatarManager.PlayerAvatarToUmAppearance(look)],
        };
        Receive(SocketMessageType.SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = role });
    }

    /// <summary>Sends the positions that are due in the next frame.</summary>
    public void Report()
    {
        frame++;
        for (var number = frame % FramesPerReport; number < Count; number += FramesPerReport)
        {
            var (distance, angle) = (FirstRow + number / PerRow * RowSpacing, number + frame * RadiansPerFrame);
            var center = new Vector3((number % PerRow - (PerRow - 1) / 2f) * Spread * distance, 0, distance);
            var position = origin + facing * center + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * CircleRadius;
            Receive(SocketMessageType.SocketMessageType_PlayerControl_Position, new PlayerControlData_Position
            {
                userId = UidOf(number),
                area = EnvironmentManager.CurrentArea,
                ControlData_Position = new ControlData_Position
                {
                    pos_x = position.X,
                    pos_y = position.Y,
                    pos_z = position.Z,
                    rot_y = float.RadiansToDegrees(angle) + 90,
                    action = (int)PlayerAction.PlayerAction_Run,
                },
            });
        }
    }

    private static string UidOf(int number) => $"visitor{number}";

    private static bool IsDrawn(Renderer piece) =>
        piece.Node.IsActiveInHierarchy && piece.MeshFor(Camera.Main!) is { TriangleCount: > 0 };

    private static void Receive(SocketMessageType type, SocketPayload payload) =>
        ZunoSocketHandler.Get().AddMessageEntity(JsonRecord.WriteDatagram(type, payload));
}
