/*
 * Checks how ZunoSocketData.Create turns a parsed message into a typed record. The number in
 * messageType picks the class, an unknown number gives null, and a text that cannot be used gives
 * a FormatException. The tests go through Receive, which parses and creates in one step.
 */
namespace Zuno.Protocol.Tests;

public class DatagramTests
{
    /// <summary>
    /// The expected name is the class name without its prefix: SocketData_AddFriend is listed as
    /// AddFriend. Numbers may share a class, as 3 and 4 do, and null stands for a number that has
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, "PlayerLogin")]
    [InlineData(1, "PlayerLogout")]
    [InlineData(3, "ChatMessage")]
    [InlineData(4, "ChatMessage")]
    [InlineData(7, "UpdatePlayerAvatar")]
    [InlineData(8, "InviteFriend")]
    [InlineData(9, "AddFriend")]
    [InlineData(10, "RejectFriend")]
    [InlineData(11, "RemoveFriend")]
    [InlineData(16, "PlayerLogoutSocket")]
    [InlineData(20, "String")]
    [InlineData(21, "AddPoint")]
    [InlineData(22, "PlayEmoji")]
    [InlineData(23, "PlayerSwitchScene")]
    [InlineData(24, "PlayerSwitchSceneSocket")]
    [InlineData(25, "PlayerSwitchNewScene")]
    [InlineData(30, "PlayerPaint_Point")]
    [InlineData(31, "PlayerPaint_Line")]
    [InlineData(32, "SwitchPaintMode")]
    [InlineData(33, "String")]
    [InlineData(34, "InviteMate")]
    [InlineData(35, "AddMate")]
    [InlineData(36, "RejectMate")]
    [InlineData(37, "RemoveMate")]
    [InlineData(77, "FriendOnline")]
    [InlineData(100, "PlayerControl_Input")]
    [InlineData(101, "PlayerControl_Position")]
    [InlineData(2, null)]
    [InlineData(12, null)]
    [InlineData(999, null)]
    public void EachNumberOnTheWireHasItsClass(int number, string? name) =>
        Assert.Equal(name, Receive($$"""{"messageType":{{number}}}""")?.GetType().Name["SocketData_".Length..]);

    [Fact]
    public void APositionIsReadFromItsCapitalisedKeyOnly()
    {
        // The type is quoted and one coordinate has an exponent; both must still read as numbers.
        const string Text = """
            {"messageType":"101","userId":"7","area":"a",
             "ControlData_Position":{"pos_x":1.5,"pos_y":1E-05,"pos_z":-2,"rot_y":90,"action":1}}
            """;

        var data = Assert.IsType<SocketData_PlayerControl_Position>(Receive(Text)).data;
        // Only the first letter of the key changes. The record is still created, but its position
        // stays null.
        var misspelt = Assert.IsType<SocketData_PlayerControl_Position>(Receive(Text.Replace("\"Control", "\"control"))).data;

        var pose = data.ControlData_Position;
        Assert.Equal((101, "7", "a"), (data.messageType, data.userId, data.area));
        Assert.Equal((1.5f, 1e-5f, -2f, 90f, 1), (pose.pos_x, pose.pos_y, pose.pos_z, pose.rot_y, pose.action));
        Assert.Null(misspelt.ControlData_Position);
    }

    /// <summary>
    /// No type, no object, a null type, a type that is no number, and a known type with a field
    /// that does not convert.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("[21]")]
    [InlineData("""{"messageType":null}""")]
    [InlineData("""{"messageType":"x"}""")]
    [InlineData("""{"messageType":21,"point":"many"}""")]
    public void AnUnusableDatagramIsAFormatError(string text) => Assert.Throws<FormatException>(() => Receive(text));

    private static ZunoSocketData? Receive(string text) => ZunoSocketData.Create(MessageEntity.Parse(text));
}
