/*
 * Runs the relay's side of a voice connection over a datagram port. A hello is answered with a
 * challenge, and a join that answers it rightly enters the sender's endpoint in the member table,
 * by which later audio and keep-alives are recognised. The port, once started, calls back with
 * datagrams and to drop the silent.
 */
using System.Net;
using Microsoft.Extensions.Logging;
using Zuno.Protocol.Voice;
using Zuno.Server.Net;

namespace Zuno.Server.Voice;

/// <summary>Passes each member's audio frames to the others in its room. All its state belongs to the port's thread.</summary>
internal sealed class VoiceRelay : IDisposable
{
    private static readonly TimeSpan DroppedAfter = TimeSpan.FromSeconds(10);

    private readonly Dictionary<IPEndPoint, Member> members = [];
    private readonly DatagramPort port;
    private readonly VoiceCredentials credentials;
    private readonly ChallengeIssuer challenges;
    private readonly TimeProvider clock;
    private int lastMemberId;

    public VoiceRelay(IPEndPoint address, VoiceCredentials credentials, TimeProvider clock, ILogger log)
    {
        this.credentials = credentials;
        this.clock = clock;
        challenges = new ChallengeIssuer(clock);
        port = new DatagramPort(address, log);
        // Started last, since the callbacks use the fields set above.
        port.Start(Receive, DropSilentMembers);
    }

    public int Port => port.Port;

    public void Dispose() => port.Dispose();

    private void Receive(ReadOnlyMemory<byte> datagram, IPEndPoint sender)
    {
        if (!VoicePacket.TryParse(datagram, out var packet))
        {
            return;
        }

        var member = members.GetValueOrDefault(sender);
        // Whatever parses counts as a sign of life, even a packet that no case below answers.
        member?.LastHeard = clock.GetTimestamp();
        switch (packet.Kind)
        {
            // The hello must be at least as long as the challenge, so that the payload sent back
            // is no larger than the one received. A shorter hello matches no case and gets no
            // answer.
            case VoicePacketKind.Hello when packet.Payload.Length >= VoiceHandshake.ChallengeSize:
                Send(new VoicePacket(VoicePacketKind.Challenge, Payload: challenges.Issue(sender)), sender);
                break;
            case VoicePacketKind.Join:
                Send(Admit(packet.Payload.Span, sender, member), sender);
                break;
            case VoicePacketKind.Audio when member is not null:
                Forward(packet, member);
                break;
            case VoicePacketKind.KeepAlive when member is not null:
                Send(new VoicePacket(VoicePacketKind.Joined, member.Id), sender);
                break;
            // A keep-alive gets here just when its sender is not a member, for instance after
            // being dropped, and the reply tells it so. Ids start at 1, so 0 stands for no member.
            case VoicePacketKind.KeepAlive or VoicePacketKind.Leave:
                members.Remove(sender);
                Send(new VoicePacket(VoicePacketKind.Left, member?.Id ?? 0), sender);
                break;
        }
    }

    private VoicePacket Admit(ReadOnlySpan<byte> answer, IPEndPoint sender, Member? known)
    {
        // The answer must also begin with a challenge that was issued to this very endpoint less
        // than ten seconds ago.
        if (!VoiceHandshake.TryVerify(credentials, answer, out var room)
            || !challenges.IsGenuine(answer[..VoiceHandshake.ChallengeSize], sender))
        {
            return new VoicePacket(VoicePacketKind.Refused);
        }

        // Joining again from the same endpoint keeps the id but takes the new room: member 3 stays
        // 3.
        var member = new Member(known?.Id ?? ++lastMemberId, room) { LastHeard = clock.GetTimestamp() };
        members[sender] = member;
        return new VoicePacket(VoicePacketKind.Joined, member.Id);
    }

    private void Forward(VoicePacket frame, Member speaker)
    {
        // The speaker's id overwrites whatever the frame claimed, and the bytes are made once for
        // all listeners.
        var datagram = (frame with { Member = speaker.Id }).ToBytes();
        foreach (var (endpoint, listener) in members)
        {
            if (listener != speaker && listener.Room == speaker.Room)
            {
                port.Send(datagram, endpoint);
            }
        }
    }

    private void DropSilentMembers()
    {
        // A Dictionary allows Remove during its own enumeration, so the silent need not be
        // collected first.
        foreach (var (endpoint, member) in members)
        {
            if (clock.GetElapsedTime(member.LastHeard) >= DroppedAfter)
            {
                members.Remove(endpoint);
            }
        }
    }

    private void Send(VoicePacket packet, IPEndPoint receiver) => port.Send(packet.ToBytes(), receiver);

    private sealed class Member(int id, string room)
    {
        public int Id => id;

        public string Room => room;

        public long LastHeard { get; set; }
    }
}
