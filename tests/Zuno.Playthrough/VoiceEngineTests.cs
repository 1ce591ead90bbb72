/*
 * Tests the parts of voice chat without a whole game: the jitter buffer on frames encoded here,
 * and the engine against the relay of the test's server. Connected sets up the engine and gathers
 * its join and quit codes in a list, and PollUntil keeps polling until a given code is in that
 * list. Codes are never removed from it, so waiting for one that has already come ends at the
 * first poll.
 */
using Zuno.Protocol.Voice;
using Zuno.World.Voice;

namespace Zuno.Playthrough;

public sealed class VoiceEngineTests
{
    [Fact]
    public void FramesThatArriveShuffledTwiceOrAcrossTheWrapSoundAsTheyDoInOrder()
    {
        var frames = EncodedTone(12);
        int[] inOrder = [.. Enumerable.Range(0, frames.Length)];

        // With first at 65531, frames 0 to 4 get the numbers 65531 to 65535 and frame 5 wraps to
        // 0. Frame 3 comes twice and several pairs are swapped, yet the sound must equal the
        // ordered run sample by sample.
        Assert.Equal(Played(inOrder, first: 0), Played([1, 0, 2, 4, 3, 3, 5, 7, 6, 8, 9, 11, 10], first: ushort.MaxValue - 4));
        // Frame 6 never arrives. Its stretch of the output must still hold some sound, at least
        // 0.05 at its peak, so the gap is filled and not left silent.
        Assert.InRange(Played([.. inOrder.Except([6])], first: 0).Chunk(2 * VoiceCodec.FrameSamples).ElementAt(6).Max(), 0.05, 1);

        float[] Played(int[] arrivals, int first)
        {
            var buffer = new JitterBuffer();
            Array.ForEach(arrivals, index => buffer.Add((ushort)(first + index), frames[index]));
            // Two channels for each sample, with room for all the frames, so one call plays
            // everything that was added.
            var stereo = new float[2 * VoiceCodec.FrameSamples * frames.Length];
            buffer.MixInto(stereo);
            return stereo;
        }
    }

    [Fact]
    public void RandomFramesNeverThrowAndAVoiceThatHasStoppedIsDropped()
    {
        var (buffer, random, stereo) = (new JitterBuffer(), new Random(1), new float[2 * VoiceCodec.FrameSamples]);
        for (var sequence = 0; sequence < 500; sequence++)
        {
            // Between 0 and 79 random bytes, so empty frames are tried as well; the fixed seed
            // makes a failure repeatable.
            buffer.Add((ushort)sequence, [.. Enumerable.Range(0, random.Next(80)).Select(_ => (byte)random.Next())]);
            Assert.True(buffer.MixInto(stereo));
        }

        // Two seconds of stereo with no new frame: the voice runs dry, and false tells the caller
        // to drop it.
        Assert.False(buffer.MixInto(new float[4 * SoundFormat.SampleRate]));
    }

    [Theory]
    [InlineData(true, VoiceCompleteCode.JoinRoomSuccess)]
    [InlineData(false, VoiceCompleteCode.JoinRoomRefused)]
    public void TheRelayAdmitsOnlyTheRightKey(bool hasKey, VoiceCompleteCode expected) => Play.Through(play =>
    {
        using var loop = new GameLoop(new Devices(), play.Folder, play.Folder);
        var (engine, codes) = Connected(play, hasKey ? play.Server.VoiceCredentials : VoiceCredentials.Generate());

        engine.JoinTeamRoom("zuno", 10_000);
        PollUntil(engine, codes, expected);
        Assert.Equal(hasKey ? VoiceResult.Success : VoiceResult.NotInRoom, engine.QuitRoom("zuno", 10_000));
        // After a refusal there is no room to leave, so no quit code is due, and the refusal
        // already in the list ends the wait.
        PollUntil(engine, codes, hasKey ? VoiceCompleteCode.QuitRoomSuccess : expected);
    });

    [Fact]
    public void LeavingIsReportedEvenIfTheNextJoinFailsSoThatTheMicrophoneIsClosed() => Play.Through(play =>
    {
        using var loop = new GameLoop(new Devices(), play.Folder, play.Folder);
        var (engine, codes) = Connected(play, play.Server.VoiceCredentials);
        engine.JoinTeamRoom("zuno", 10_000);
        PollUntil(engine, codes, VoiceCompleteCode.JoinRoomSuccess);

        engine.QuitRoom("zuno", 10_000);
        engine.SetAppInfo("", "", "test");
        // No poll comes between the quit and this join, so the report of the quit is still awaited
        // when the join goes wrong, and must not be lost with it.
        engine.JoinTeamRoom("zuno", 10_000);
        PollUntil(engine, codes, VoiceCompleteCode.QuitRoomSuccess);
    });

    private static (VoiceEngine Engine, List<VoiceCompleteCode> Codes) Connected(Play play, VoiceCredentials credentials)
    {
        var (id, key) = credentials;
        var engine = VoiceEngine.Get();
        List<VoiceCompleteCode> codes = [];
        // The handlers are in place before Init, so that no code can come unheard.
        engine.JoinRoomCompleted += (code, _, _) => codes.Add(code);
        engine.QuitRoomCompleted += (code, _, _) => codes.Add(code);
        engine.SetServerInfo($"udp://127.0.0.1:{play.Server.VoicePort}", "");
        engine.SetAppInfo(id, key, "test");
        engine.Init();
        return (engine, codes);
    }

    private static void PollUntil(VoiceEngine engine, List<VoiceCompleteCode> codes, VoiceCompleteCode code) =>
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Codes are looked for after each poll, and twenty seconds without the right one
                // fail the test.
                engine.Poll();
                return codes.Contains(code);
            },
            TimeSpan.FromSeconds(20)));

    private static byte[][] EncodedTone(int frames)
    {
        using var encoder = VoiceCodec.NewEncoder();
        // A sine with a period of 100 samples and a peak of 0.5. The index runs on across frames,
        // so there is no jump where one ends and the next begins.
        var tone = Enumerable.Range(0, frames * VoiceCodec.FrameSamples).Select(index => MathF.Sin(index * MathF.Tau / 100) / 2);
        var bytes = new byte[400];
        // Slicing an array by a range copies it, so each frame keeps its own bytes although the
        // encoder writes into one shared buffer.
        return [.. tone.Chunk(VoiceCodec.FrameSamples)
            .Select(frame => bytes[..encoder.Encode(frame, frame.Length, bytes, bytes.Length)])];
    }
}
