using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The row of an invitation to a team. Its answers go nowhere, since the server keeps no teams.</summary>
public sealed class TeamInviteView : BaseView
{
    /// <summary>The player who invites.</summary>
    [Transient] public UmRole umRole = new();

    public void Initialize(UmRole umRole)
    {
        this.umRole = umRole;
        Child<Label>("info").Text = $"<color=#5A5A5A>{Label.Literal(umRole.rname)}</color> 邀请你加入队伍";
    }

    public void Accpet() => SoundManager.Click();

    public void Reject() => SoundManager.Click();

    protected override void OnCreated()
    {
        OnSilentClick("acceptbtn", Accpet);
        OnSilentClick("rejectbtn", Reject);
    }
}
