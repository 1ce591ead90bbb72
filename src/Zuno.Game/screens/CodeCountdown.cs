namespace Zuno.Screens;

/// <summary>Locks the button that sends a verification code for a minute, and counts the seconds down on its caption.</summary>
public sealed class CodeCountdown(Button sendbtn, Label sendbtntext)
{
    private const int LockedSeconds = 60;

    /// <summary>What is left of the current second.</summary>
    private float sendBlockTimer;

    /// <summary>The seconds that are left, the current one included.</summary>
    private int sendBlockTime;

    public bool sendBlock => sendBlockTime > 0;

    public void Start() => Show(LockedSeconds);

    /// <summary>Called by the screen every frame, so that the countdown rests while the screen is closed.</summary>
    public void Advance(float seconds)
    {
        if (!sendBlock)
        {
            return;
        }

        sendBlockTimer -= seconds;
        if (sendBlockTimer <= 0)
        {
            Show(sendBlockTime - 1);
        }
    }

    private void Show(int secondsLeft)
    {
        sendBlockTime = secondsLeft;
        sendBlockTimer = 1;
        sendbtn.IsInteractable = !sendBlock;
        sendbtntext.Text = sendBlock ? $"{secondsLeft}秒后重发" : "发送验证码";
    }
}
