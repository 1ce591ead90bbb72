using Zuno.Protocol;

namespace Zuno.Foundation;

/// <summary>The bridge to the device: the distribution channel with its advert state, more games, and the back key.</summary>
public sealed class PhoneManager : SceneSingleton<PhoneManager>
{
    private const string AdvertStateQuery = "/ad-lantern-crew/ad/site/list?gameId=com.zuno.qx.huawei";
    private const float QueryTimeout = 10;

    /// <summary>Whether chat, voice and the bullet screen are offered. Only the advert-state answer turns it off.</summary>
    public static bool SpecialChannel { get; set; } = true;

    public ChannelType CurrentChannel { get; private set; } = ChannelType.ChannelType_Nothing;

    public void CheckChannel()
    {
        CurrentChannel = DesktopActivity.CheckChannel();
        if (CurrentChannel is ChannelType.ChannelType_HuaWei or ChannelType.ChannelType_IOS)
        {
            Run(CheckOnline());
        }
    }

    public void Quit() => Host.Quit();

    /// <summary>Whether there is a page of more games to open.</summary>
    public bool HasMoreGames => DesktopActivity.HasMoreGames;

    /// <summary>False when the page cannot be opened.</summary>
    public bool MoreGames() => DesktopActivity.MoreGames();

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
        CheckChannel();
    }

    /// <summary>While a text field has focus the keys are its own, and read as up here.</summary>
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Backspace) || Input.WasPressed(Key.Escape))
        {
            Quit();
        }
    }

    private static IEnumerator CheckOnline()
    {
        var settings = GameSettings.Current;
        var request = WebRequest.Get((settings.AdvertService ?? settings.Http) + AdvertStateQuery, QueryTimeout);
        yield return request;
        if (!request.IsSuccess)
        {
            Log.Info("-------------" + request.Error);
            SpecialChannel = true;
        }
        else if (JsonRecord.TryRead<AdStateResp>(request.Text, out var reply) && reply.data is [{ } first, ..])
        {
            SpecialChannel = first.isShow == "on";
        }
    }
}
