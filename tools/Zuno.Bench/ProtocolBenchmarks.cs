using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Varnel;
using Zuno.Protocol;

namespace Zuno.Bench;

/// <summary>What the client pays for the most frequent datagram and for the largest reply.</summary>
[MemoryDiagnoser]
public class ProtocolBenchmarks
{
    private const double PositionBudgetMicroseconds = 10;
    private const double ParseBudgetRatio = 3;
    private const int PlayersInArea = 50;

    private readonly string position = JsonRecord.WriteDatagram(
        SocketMessageType.SocketMessageType_PlayerControl_Position,
        new PlayerControlData_Position { userId = "1846203957120394857", area = "c", ControlData_Position = Pose(1) });

    private readonly string playerList = Json.Serialize(
        new LoginedPlayerResponse { code = ReplyCode.Success, data = [.. Enumerable.Range(1, PlayersInArea).Select(Player)] });

    public static bool Run()
    {
        var times = Measure.Microseconds<ProtocolBenchmarks>();
        var ratio = times[nameof(ParseTree)] / times[nameof(ParseJsonNode)];
        return Measure.Within("position datagram into its record", times[nameof(ReadPosition)], PositionBudgetMicroseconds, "µs")
            & Measure.Within("tree parse against JsonNode.Parse", ratio, ParseBudgetRatio, "times");
    }

    /// <summary>The whole road: the receive thread's look at the type, then the main thread's mapping.</summary>
    [Benchmark]
    public object? ReadPosition() => ZunoSocketData.Create(MessageEntity.Parse(position));

    [Benchmark]
    public object? ParseTree() => Json.Deserialize(playerList);

    /// <summary>A hard yardstick: <see cref="JsonNode"/> only indexes the text, and builds its nodes on demand.</summary>
    [Benchmark]
    public object? ParseJsonNode() => JsonNode.Parse(playerList);

    private static ControlData_Position Pose(int seed) =>
        new() { pos_x = seed * 12.34567f, pos_y = 0.0421f, pos_z = seed * -7.654321f, rot_y = 271.8282f, action = 2 };

    private static UserInfoDto Player(int number) => new()
    {
        position = Pose(number),
        umrole = new UmRole
        {
            uid = $"user-{number}",
            rid = $"role-{number}",
            rname = $"提灯人{number}",
            sign = "灯火阑珊处，\n与君相逢。",
            point = number * 37,
            umAppearance = [new UmAppearance { face1 = number / 53f, eye2 = 0.25f, hair = number % 5 }],
        },
    };
}
