namespace Zuno.World;

/// <summary>A point that plays its festival sound to the end before it can be used again.</summary>
public abstract class FestivalSoundPoint : InteractiveBase
{
    /// <summary>The seconds of the sound being played; negative when nothing plays.</summary>
    [Transient] public float time;

    protected void PlayFestivalSound()
    {
        if (Enabled)
        {
            Enabled = false;
            time = SoundManager.Get().PlayQiXiSound(InteractiveSfx);
            Run(RestWhileItPlays());
        }
    }

    private IEnumerator RestWhileItPlays()
    {
        yield return Wait.Seconds(time);
        Enabled = true;
    }
}

/// <summary>A festival figure that sounds when it is pressed.</summary>
public sealed class InteractiveAudio : FestivalSoundPoint
{
    public override void Interact() => PlayFestivalSound();
}

/// <summary>The magpie bridge, which sounds when the player steps onto it.</summary>
public sealed class InteractiveMagpieBridge : FestivalSoundPoint, ITriggerHandler
{
    public void OnTriggerEntered(Collider other) => PlayFestivalSound();
}
