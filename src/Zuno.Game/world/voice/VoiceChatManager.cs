/*
 * Connects the shared VoiceEngine to the game. Initialize configures the engine and subscribes to
 * its room events, and has to run before a room can be joined. Joining and quitting only start the
 * work; the completion handlers then open or close the microphone and speaker, while OnFrame polls
 * the engine at intervals. What the player should hear about waits in a single notice until
 * TakeNotice collects it.
 */
using Zuno.Protocol.Voice;

namespace Zuno.World.Voice;

/// <summary>The game's side of voice chat: one team room, with microphone and speaker open while the player is in it.</summary>
public sealed class VoiceChatManager : SceneSingleton<VoiceChatManager>
{
    public const string TeamRoom = "zuno";

    private const string Tag = "[Voice] ";
    private const int RoomTimeout = 10_000;
    private const float MicTestSeconds = 2;

    private readonly string server = $"udp://{GameSettings.Current.Voice}";
    private readonly string ipsvr = "";
    private readonly float updateInterval = 0.1f;
    private string? appID;
    private string? appkey;
    private float updateIntervalTimer;
    private VoiceEngine? sVoiceEngine;
    /// <summary>
    /// Holds one notice at most: a newer one replaces one that has not been taken.
    /// </summary>
    private VoiceNotice? notice;
    /// <summary>
    /// Never cleared, so joining again does not repeat the missing microphone notice.
    /// </summary>
    private bool hasToldOfMicrophone;

    /// <summary>Sets the engine up; calling it again is harmless.</summary>
    public void Initialize()
    {
        updateIntervalTimer = updateInterval;
        ReadCredentials();
        var engine = sVoiceEngine = VoiceEngine.Get();
        // The chain stops at the first step that fails, which is logged, and the handlers are then
        // not attached. The engine field is already set by that point, so later calls still reach
        // the engine and get its own answer.
        if (Succeeds(engine.SetServerInfo(server, ipsvr), "设置服务器地址出错!code:")
            && Succeeds(engine.SetAppInfo(appID, appkey, Environment.MachineName), "设置AppInfo出错!code:")
            && Succeeds(engine.Init(), "初始化出错!code:")
            && Succeeds(engine.SetMode(VoiceMode.RealTime), "设置通讯模式出错!code:"))
        {
            Log.Info($"{Tag}初始化成功!{VoiceResult.Success}");
            // Removing a handler that is not attached does nothing, while a second Initialize
            // without this would run each handler twice per event.
            Unsubscribe();
            engine.JoinRoomCompleted += OnJoinRoomCompleteEvent;
            engine.QuitRoomCompleted += OnQuitRoomCompleteEvent;
        }
    }

    /// <summary>A join that cannot even start leaves a notice at once; one that the relay refuses, when it hears so.</summary>
    public void JoinTeamRoom(string roomName)
    {
        // Before Initialize the engine is null, so the result is null too, matches neither value
        // and leaves the notice. Being in the room already counts as joined.
        if (sVoiceEngine?.JoinTeamRoom(roomName, RoomTimeout) is not (VoiceResult.Success or VoiceResult.AlreadyInRoom))
        {
            notice = new VoiceNotice("语音暂时无法使用，已关闭", IsOff: true);
        }
    }

    /// <summary>What the player should be told about voice since the last call, once; null when nothing.</summary>
    public VoiceNotice? TakeNotice()
    {
        var taken = notice;
        notice = null;
        return taken;
    }

    /// <summary>
    /// Ignores the immediate answer, so unlike JoinTeamRoom it leaves no notice when the join
    /// cannot start.
    /// </summary>
    public void JoinRangeRoom() => sVoiceEngine?.JoinRangeRoom(TeamRoom, RoomTimeout);

    /// <summary>Does nothing when the player is not in that room.</summary>
    public void QuitRoom(string roomName) => sVoiceEngine?.QuitRoom(roomName, RoomTimeout);

    public void OpenMic()
    {
        // The speaker is opened only after the microphone call succeeds; a failure is logged and
        // leaves the speaker as it was.
        if (sVoiceEngine is { } engine && Switches(engine.OpenMic(), "打开麦克风出错!code:"))
        {
            Switches(engine.OpenSpeaker(), "打开扬声器出错!code:");
        }
    }

    public void CloseMic()
    {
        if (sVoiceEngine is { } engine && Switches(engine.CloseMic(), "关闭麦克风出错!code:"))
        {
            Switches(engine.CloseSpeaker(), "关闭扬声器出错!code:");
        }
    }

    public IEnumerator MicTest()
    {
        OpenMic();
        yield return Wait.Seconds(MicTestSeconds);
        QuitRoom("test");
    }

    public void OnJoinRoomCompleteEvent(VoiceCompleteCode completeCode, string roomName, int memberID)
    {
        if (completeCode != VoiceCompleteCode.JoinRoomSuccess)
        {
            Log.Warning($"OnJoinRoomCompleteEvent error: {completeCode}");
            // Only a refusal has its own wording; any other failure, such as a timeout, is told as
            // no answer.
            notice = new VoiceNotice(
                completeCode == VoiceCompleteCode.JoinRoomRefused ? "语音服务拒绝了加入，已关闭语音" : "语音服务没有回应，已关闭语音",
                IsOff: true);
            return;
        }

        Log.Info($"{Tag}Joined {roomName} as member {memberID}.");
        OpenMic();
        if (sVoiceEngine is { IsMicrophoneMissing: true } && !hasToldOfMicrophone)
        {
            hasToldOfMicrophone = true;
            // IsOff is false because the join itself succeeded and the player stays in the room.
            notice = new VoiceNotice("没有找到麦克风，其他人听不到你的声音", IsOff: false);
        }
    }

    /// <summary>
    /// Closes the microphone and speaker whatever the code, so a quit that timed out ends the
    /// recording too.
    /// </summary>
    public void OnQuitRoomCompleteEvent(VoiceCompleteCode code, string roomName, int memberID)
    {
        Log.Info(code == VoiceCompleteCode.QuitRoomSuccess ? $"{Tag}Left {roomName}." : $"OnQuitRoomCompleteEvent error: {code}");
        CloseMic();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        updateIntervalTimer -= Time.Delta;
        if (updateIntervalTimer <= 0)
        {
            // Restarts the full interval instead of catching up: after a frame of 0.35 seconds the
            // engine is polled once, not three times.
            updateIntervalTimer = updateInterval;
            sVoiceEngine?.Poll();
        }
    }

    protected override void OnPaused(bool isPaused) => sVoiceEngine?.IsPaused = isPaused;

    /// <summary>
    /// Only Initialize attaches the handlers again.
    /// </summary>
    protected override void OnDisabled() => Unsubscribe();

    private static bool Succeeds(VoiceResult result, string failure) => Check(result, $"{Tag}{failure}{result}");

    /// <summary>
    /// Logs the number where Succeeds logs the tag and the name: NotSetUp reads 4105 here and
    /// "NotSetUp" there.
    /// </summary>
    private static bool Switches(VoiceResult result, string failure) => Check(result, $"{failure}{(int)result}");

    private static bool Check(VoiceResult result, string complaint)
    {
        if (result != VoiceResult.Success)
        {
            Log.Error(complaint);
        }

        return result == VoiceResult.Success;
    }

    /// <summary>
    /// The settings come first; the local file is read only when they hold no key, and then
    /// replaces both values, so that id and key come from the same source. If the file gives
    /// nothing or its reading is refused, the settings' pair stays.
    /// </summary>
    private void ReadCredentials()
    {
        (appID, appkey) = (GameSettings.Current.VoiceAppId, GameSettings.Current.VoiceAppKey);
        try
        {
            if (string.IsNullOrEmpty(appkey) && VoiceCredentials.Load(Host.DataFolder) is { } local)
            {
                (appID, appkey) = local;
            }
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Warning($"{Tag}The local server's credentials cannot be read: {exception.Message}");
        }
    }

    private void Unsubscribe()
    {
        sVoiceEngine?.JoinRoomCompleted -= OnJoinRoomCompleteEvent;
        sVoiceEngine?.QuitRoomCompleted -= OnQuitRoomCompleteEvent;
    }
}

/// <summary>A word to the player about voice; <paramref name="IsOff"/> when the player is not in the room after all.</summary>
public sealed record VoiceNotice(string Text, bool IsOff);
