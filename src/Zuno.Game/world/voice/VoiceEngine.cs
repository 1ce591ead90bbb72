using System.Collections.Concurrent;
using System.Net;
using Zuno.Protocol.Voice;

namespace Zuno.World.Voice;

/// <summary>
/// Live speech in one room at a time, through the relay. Calls return at once; the room runs on a thread of its own, and
/// its notices are raised by <see cref="Poll"/>.
/// </summary>
public sealed class VoiceEngine : IDisposable
{
    private const string Scheme = "udp://";

    private readonly ConcurrentQueue<Action> notices = new();
    private readonly VoiceCapture capture = new(Host.Devices.Microphone);
    private readonly VoicePlayback playback = new();
    private IPEndPoint? relay;
    private VoiceCredentials? credentials;
    private bool isInitialized;
    private VoiceRoom? room;

    public event VoiceRoomNotice? JoinRoomCompleted;
    public event VoiceRoomNotice? QuitRoomCompleted;

    /// <summary>While paused, nothing is sent or heard, but the room is kept.</summary>
    public bool IsPaused
    {
        get;
        set => field = capture.IsPaused = playback.IsPaused = value;
    }

    public static VoiceEngine Get() => GameLoop.Current.Service<VoiceEngine>();

    /// <param name="url">"udp://" and the relay's IP:PORT.</param>
    /// <param name="address">An IP address that replaces the one in <paramref name="url"/>, or empty.</param>
    public VoiceResult SetServerInfo(string url, string address)
    {
        if (!url.StartsWith(Scheme, StringComparison.Ordinal) || !IPEndPoint.TryParse(url.AsSpan(Scheme.Length), out relay))
        {
            return VoiceResult.InvalidParameter;
        }

        relay.Address = IPAddress.TryParse(address, out var preferred) ? preferred : relay.Address;
        return VoiceResult.Success;
    }

    /// <summary>Missing credentials are no fault yet: only a player who speaks needs them, and is refused by the relay.</summary>
    /// <param name="deviceName">Is not sent: members are told apart by their sockets, so one machine can hold several.</param>
    public VoiceResult SetAppInfo(string? appId, string? appKey, string deviceName)
    {
        if (deviceName == "" || string.IsNullOrEmpty(appId) != string.IsNullOrEmpty(appKey))
        {
            return VoiceResult.InvalidParameter;
        }

        credentials = new VoiceCredentials(appId ?? "", appKey ?? "");
        return VoiceResult.Success;
    }

    public VoiceResult Init()
    {
        if (relay is null || credentials is null)
        {
            return VoiceResult.NotSetUp;
        }

        if (!isInitialized)
        {
            isInitialized = true;
            Host.Devices.Speaker.Play(playback);
        }

        return VoiceResult.Success;
    }

    public VoiceResult SetMode(VoiceMode mode) =>
        mode == VoiceMode.RealTime ? WhenSetUp(() => { }) : VoiceResult.InvalidParameter;

    public VoiceResult JoinTeamRoom(string roomName, int timeoutMilliseconds)
    {
        if (room is { IsOver: false })
        {
            return VoiceResult.AlreadyInRoom;
        }

        return WhenSetUp(() =>
        {
            room = new VoiceRoom(roomName, relay!, credentials!, capture, playback);
            room.Join(TimeSpan.FromMilliseconds(timeoutMilliseconds), Deferred(roomName, () => JoinRoomCompleted));
        });
    }

    /// <summary>The relay knows no positions, so every member of a range room is within range.</summary>
    public VoiceResult JoinRangeRoom(string roomName, int timeoutMilliseconds) => JoinTeamRoom(roomName, timeoutMilliseconds);

    public VoiceResult QuitRoom(string roomName, int timeoutMilliseconds)
    {
        if (room is not { IsOver: false } || room.Name != roomName)
        {
            return VoiceResult.NotInRoom;
        }

        // A late notice must not close the microphone of a room that has been entered since.
        room.Leave(
            TimeSpan.FromMilliseconds(timeoutMilliseconds),
            Deferred(roomName, () => room is { WasEntered: true } ? null : QuitRoomCompleted));
        room = null;
        return VoiceResult.Success;
    }

    /// <summary>Whether the last opening of the microphone found none.</summary>
    public bool IsMicrophoneMissing { get; private set; }

    /// <summary>Succeeds without a microphone too, so that such a player goes on to listen.</summary>
    public VoiceResult OpenMic() => WhenSetUp(() => IsMicrophoneMissing = !capture.Open());

    public VoiceResult CloseMic() => WhenSetUp(capture.Close);

    public VoiceResult OpenSpeaker() => WhenSetUp(() => playback.IsOpen = true);

    public VoiceResult CloseSpeaker() => WhenSetUp(() => playback.IsOpen = false);

    public void Poll()
    {
        while (notices.TryDequeue(out var notice))
        {
            notice();
        }
    }

    public void Dispose()
    {
        QuitRoom(room?.Name ?? "", timeoutMilliseconds: 0);
        capture.Close();
        playback.IsOpen = false;
    }

    private VoiceResult WhenSetUp(Action action)
    {
        if (!isInitialized)
        {
            return VoiceResult.NotSetUp;
        }

        action();
        return VoiceResult.Success;
    }

    private Action<VoiceCompleteCode, int> Deferred(string roomName, Func<VoiceRoomNotice?> listeners) =>
        (code, member) => notices.Enqueue(() => listeners()?.Invoke(code, roomName, member));
}
