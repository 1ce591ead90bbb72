using Zuno.Net;

namespace Zuno.Screens.World;

// Online, a bullet-screen line is paid for, and the server shows it to everybody.
public sealed partial class GameView
{
    public const int BulletScreenPrice = 20;

    private const string PostLost = "发布弹幕失败!";

    public override void OpenBulletScreenPanel()
    {
        base.OpenBulletScreenPanel();
        SoundManager.Get().PlaySound("audio_sfx_bulletscreen.mp3");
    }

    protected override void Post(string line)
    {
        if (Role.point < BulletScreenPrice)
        {
            Toast("积分不足,无法发送表白内容!");
            return;
        }

        new BulletScreen(HttpServiceType.Get, line, needMask: true)
            .Ask("发布弹幕", _ => OnPosted(), PostLost, accepts: reply => reply.data, tell: TellIfLost);
    }

    /// <summary>A refusal only leaves the composer open.</summary>
    private static void TellIfLost(string complaint)
    {
        if (complaint == PostLost)
        {
            Toast(complaint);
        }
    }

    private void OnPosted()
    {
        Purse.Add(-BulletScreenPrice);
        if (isShowing)
        {
            CloseBulletScreenPanel();
        }
    }
}
