using Zuno.Net;

namespace Zuno.Screens.World;

// Online, a bullet-screen line is paid for, and the server shows it to everybody.
public sealed partial class GameView
{
    public const int BulletScreenPrice = 20;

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

        // A post that fails only leaves the composer open, with its text.
        new BulletScreen(HttpServiceType.Get, line, needMask: true).Query("发布弹幕", _ => OnPosted(), accepts: reply => reply.data);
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
