/*
 * Opens a circle of three choices for the tapped player and carries out the one clicked.
 * OpenInteractCircle stores the player, the choices read it through SelectedPlayer, and the circle
 * closes after each.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens.Social;

namespace Zuno.Screens.World;

// The circle of things to do with the player who has been tapped.
public sealed partial class GameView
{
    private const string interactTweenId = "interact";

    private Drawer interactCircle = null!;
    private UmRole? selectedPlayer;

    /// <summary>
    /// The choices need a tap first; without one this throws instead of acting on nobody.
    /// </summary>
    private UmRole SelectedPlayer => selectedPlayer ?? throw new InvalidOperationException("No player has been tapped.");

    /// <summary>Called in every frame of the tap.</summary>
    public void OpenInteractCircle(UmRole role)
    {
        selectedPlayer = role;
        Child<Label>("interact/name").Text = role.rname ?? "";
        // Repeated calls refresh the player and the name, but opening again would restart the
        // tween in each frame.
        if (!interactCircle.IsOpen)
        {
            interactCircle.Open();
        }
    }

    public void OpenPlayerDetailPanel() => OpenProfile(uid: SelectedPlayer.uid);

    public void SendFriendInvitation()
    {
        SoundManager.Click();
        Befriending.Ask(SelectedPlayer);
    }

    public void SendMateInvitation()
    {
        // The first check that fails decides the toast, and the request goes out only when both
        // are passed.
        if (SelectedPlayer.sex == Role.sex)
        {
            Toast("无法与该角色配对!");
        }
        else if (Data.UmRole_Mate is not null)
        {
            Toast("已拥有情侣!");
        }
        else
        {
            SoundManager.Get().PlaySound("audio_sfx_mate.mp3");
            new MateInvite(HttpServiceType.Get, SelectedPlayer.rid, needMask: true)
                .Ask("添加配对请求发送", _ => Toast("配对申请已发送!"), "配对申请发送失败!");
        }
    }

    private void BindInteractCircle()
    {
        interactCircle = new Drawer(Child("interact"), interactTweenId);
        // The order must match the children of "interact/list": index 0 opens the profile, 1 asks
        // for friendship, 2 for a mate.
        Action[] choices = [OpenPlayerDetailPanel, SendFriendInvitation, SendMateInvitation];
        OnEachClick("interact/list", index =>
        {
            choices[index]();
            interactCircle.Close();
        });
    }
}
