using Zuno.Data;
using Zuno.Protocol;
using Zuno.World;

namespace Zuno.Screens.Account;

public sealed partial class SplashView
{
    /// <summary>Enough that the quiz never runs out of it.</summary>
    private const int OfflinePower = 100_000;

    /// <summary>Makes up a user with the default look, and goes straight into the world.</summary>
    private void EnterOffline()
    {
        var role = new UmRole
        {
            power = OfflinePower,
            umAppearance = [AvatarManager.PlayerAvatarToUmAppearance(new PlayerAvatar())],
        };
        ZunoDataManager.Get().UmUser = new UmUser { umRole = [role] };

        var avatars = AvatarManager.Get();
        avatars.CreateLocalPlayer(avatars.CreatePlayerAvatar(role, Node), role);
        Destroy();
        LandmarkScenes.EnterFirst();
        SoundManager.Get().StopBgm();
    }
}
