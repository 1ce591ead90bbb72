using System.Net;
using Microsoft.Extensions.Logging;
using Zuno.Protocol.Voice;
using Zuno.Server.Net;

namespace Zuno.Server.Voice;

/// <summary>Passes each member's audio frames to the others in its room. All its state belongs to the port's thread.</summary>
internal sealed class VoiceRelay : IDisposable
{
    private static readonly TimeSpan DroppedAfter = TimeSpan.FromSeconds(10);

    private readonly Dictionary<IPEndPoint, Member> _members = [];
    private readonly DatagramPort _port;
    private readonly VoiceCredentials _credentials;
    private readonly ChallengeIssuer _challenges;
    private readonly TimeProvider _clock;
    private int _lastMemberId;

    public VoiceRelay(IPEndPoint address, VoiceCredentials credentials, TimeProvider clock, ILogger log)
    {
        _credentials = credentials;
        _clock = clock;
        _challenges = new ChallengeIssuer(clock);
        _port = new DatagramPort(address, log);
        _port.Start(Receive, DropSilentMembers);
    }

    public int Port => _port.Port;

    public void Dispose() => _port.Dispose();

    private void Receive(ReadOnlyMemory<byte> datagram, IPEndPoint sender)
    {
        if (!VoicePacket.TryParse(datagram, out var packet))
        {
            return;
        }

        var member = _members.GetValueOrDefault(sender);
        member?.LastHeard = _clock.GetTimestamp();
        switch (packet.Kind)
        {
            case VoicePacketKind.Hello when packet.Payload.Length >= VoiceHandshake.ChallengeSize:
                Send(new VoicePacket(VoicePacketKind.Challenge, Payload: _challenges.Issue(sender)), sender);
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
            case VoicePacketKind.KeepAlive or VoicePacketKind.Leave:
                _members.Remove(sender);
                Send(new VoicePacket(VoicePacketKind.Left, member?.Id ?? 0), sender);
                break;
        }
    }

    private VoicePacket Admit(ReadOnlySpan<byte> answer, IPEndPoint sender, Member? known)
    {
        if (!VoiceHandshake.TryVerify(_credentials, answer, out var room)
            || !_challenges.IsGenuine(answer[..VoiceHandshake.ChallengeSize], sender))
        {
            return new VoicePacket(VoicePacketKind.Refused);
        }

        var member = new Member(known?.Id ?? ++_lastMemberId, room) { LastHeard = _clock.GetTimestamp() };
        _members[sender] = member;
        return new VoicePacket(VoicePacketKind.Joined, member.Id);
    }

    private void Forward(VoicePacket frame, Member speaker)
    {
        var datagram = (frame with { Member = speaker.Id }).ToBytes();
        foreach (var (endpoint, listener) in _members)
        {
            if (listener != speaker && listener.Room == speaker.Room)
            {
                _port.Send(datagram, endpoint);
            }
        }
    }

    private void DropSilentMembers()
    {
        foreach (var (endpoint, member) in _members)
        {
            if (_clock.GetElapsedTime(member.LastHeard) >= DroppedAfter)
            {
                _members.Remove(endpoint);
            }
        }
    }

    private void Send(VoicePacket packet, IPEndPoint receiver) => _port.Send(packet.ToBytes(), receiver);

    private sealed class Member(int id, string room)
    {
        public int Id => id;

        public string Room => room;

        public long LastHeard { get; set; }
    }
}
