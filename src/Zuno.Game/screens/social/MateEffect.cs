using Zuno.Protocol;
using Zuno.World;

namespace Zuno.Screens.Social;

/// <summary>The hearts that celebrate a pairing.</summary>
public static class MateEffect
{
    public static void PlayOnPlayer()
    {
        if (GameManager.Get().CurrentPlayer is { } player)
        {
            FxManager.Get().PlayFx(FxManager.Mate, player.Node);
        }
    }

    /// <summary>On the player, and on the mate if the two are in the same scene.</summary>
    public static void PlayOnCouple(UmRole mate)
    {
        PlayOnPlayer();
        GameManager.Get().PlayMateFx(mate.uid);
    }
}
