/*
 * Exercises the voice server over real UDP: who hears a frame, what admission requires and what a
 * restart keeps. Enter performs the handshake in two steps: a hello brings a challenge, and a join
 * built from it, the credentials and the room brings the verdict. Ask takes the next datagram as
 * the answer to its question, so the line must have no unread mail beforehand.
 */
using Zuno.Protocol.Voice;
using static Zuno.Protocol.Voice.VoicePacketKind;

namespace Zuno.Server.Tests;

public class VoiceTests : ServerTest
{
    /// <summary>
    /// Member 99 is only the sender's claim; the listener must receive the id given on joining
    /// instead.
    /// </summary>
    private static readonly VoicePacket Frame = new(Audio, Member: 99, Sequence: 7, Payload: new byte[] { 1, 2, 3 });

    [Fact]
    public async Task AudioReachesOnlyTheOtherMembersOfTheRoom()
    {
        var (speaker, listener, elsewhere, outsider) = (Open(), Open(), Open(), Open());
        var id = (await Enter(speaker, "zuno")).Member;
        Assert.NotEqual(id, (await Enter(listener, "zuno")).Member);
        await Enter(elsewhere, "test");

        // Sent first and with another sequence number, so if it were passed on, the listener's
        // first mail would not match the speaker's frame.
        outsider.Send((Frame with { Sequence = 1 }).ToBytes());
        speaker.Send(Frame.ToBytes());

        Assert.Equal((Frame with { Member = id }).ToBytes(), await listener.Receive());
        Assert.Equal(Left, (await Ask(listener, new VoicePacket(Leave))).Kind);
        speaker.Send(Frame.ToBytes());
        // The answer shows that the frame sent just before has been handled, so the check for
        // silence does not come too early. An echo of the speaker's own audio would arrive first
        // and fail here.
        Assert.Equal(Joined, (await Ask(speaker, new VoicePacket(KeepAlive))).Kind);
        Assert.False(listener.HasMail || elsewhere.HasMail || outsider.HasMail);
    }

    [Fact]
    public async Task AdmissionNeedsTheIdTheKeyAndAFreshChallengeOfOnesOwn()
    {
        var (line, eavesdropper) = (Open(), Open());
        var right = Server.VoiceCredentials;
        var wrong = VoiceCredentials.Generate();
        // Each attempt spoils one half of the credentials and keeps the other, so neither half is
        // enough alone.
        Assert.Equal(Refused, (await Enter(line, "zuno", right with { AppKey = wrong.AppKey })).Kind);
        Assert.Equal(Refused, (await Enter(line, "zuno", right with { AppId = wrong.AppId })).Kind);

        var join = VoiceHandshake.Join(right, (await Ask(line, VoiceHandshake.Hello)).Payload.Span, "zuno");
        // The eavesdropper sends a valid join before its owner does: it is refused, and the owner
        // can still use it. Ten seconds later the same bytes no longer admit even the owner.
        Assert.Equal(Refused, (await Ask(eavesdropper, join)).Kind);
        Assert.Equal(Joined, (await Ask(line, join)).Kind);
        Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(Refused, (await Ask(line, join)).Kind);
    }

    [Fact]
    public async Task ARestartKeepsTheCredentialsAndTellsMembersToJoinAgain()
    {
        // Loaded before the restart and used after it, so joining fails if the server has made new
        // credentials.
        var credentials = VoiceCredentials.Load(DataFolder)!;
        var line = Open();
        await Enter(line, "zuno");
        await Restart();

        Assert.Equal(Left, (await Ask(line, new VoicePacket(KeepAlive))).Kind);
        Assert.Equal(Joined, (await Enter(line, "zuno", credentials)).Kind);
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read and write
        // the file.
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(VoiceCredentials.PathIn(DataFolder));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    private Line Open() => OpenLine(() => Server.VoicePort);

    private async Task<VoicePacket> Enter(Line line, string room, VoiceCredentials? credentials = null)
    {
        var challenge = await Ask(line, VoiceHandshake.Hello);
        return await Ask(line, VoiceHandshake.Join(credentials ?? Server.VoiceCredentials, challenge.Payload.Span, room));
    }

    private static async Task<VoicePacket> Ask(Line line, VoicePacket question)
    {
        line.Send(question.ToBytes());
        Assert.True(VoicePacket.TryParse(await line.Receive(), out var answer));
        return answer;
    }
}
