namespace Zuno.MiniGame;

/// <summary>Fires a salvo, and goes on firing for as long as the camera stands still.</summary>
public sealed class Cannon : ActionObject
{
    private const int Salvo = 4;
    private const float Range = 60;
    private const float FlightSeconds = 4.5f;

    /// <summary>The muzzle, which faces the way of the shot.</summary>
    public Node shootPosition = null!;

    /// <summary>Seconds between shots.</summary>
    public float rateTime = 1;

    public override void DoAction()
    {
        base.DoAction();
        Perform(Firing());
    }

    private IEnumerator<float> Firing()
    {
        for (var fired = 0; fired < Salvo || RollingBallCamera.Get().status == RollingBallCamera.Status.Stop; fired++)
        {
            var shot = RollingBallController.Get().cannonShootEffect!.Spawn();
            shot.Position = shootPosition.Position;
            shot.Rotation = Quaternion.Identity;
            shot.TweenPosition(shot.Position + shootPosition.Forward * Range, FlightSeconds).WithEase(Ease.OutSine);
            SoundManager.Get().PlaySound(Audio_Type_Enum.Audio_Type_RollingBall_Cannon);
            yield return rateTime;
        }
    }
}
