/*
 * Sends the player's answer to a mate request and applies the reply. Accepting stores the asker as
 * the mate and runs its callback even if the row has since closed or changed, since the pairing
 * concerns the player and not the row. Rejecting calls back only while the row still shows the
 * same asker.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;

namespace Zuno.Screens.Social;

/// <summary>The row of a mate request.</summary>
public sealed class MateInviteView : InviteView
{
    private Action? onAccept;
    private Action<MateInviteView>? onReject;

    public void Initialize(string id, string? askedAt, UmRole asker, Action? accepted, Action<MateInviteView>? rejected)
    {
        Show(id, askedAt, asker);
        (onAccept, onReject) = (accepted, rejected);
    }

    public override void Accept() => RespondMateInvite(true);

    public override void Reject() => RespondMateInvite(false);

    public void RespondMateInvite(bool accept)
    {
        // Kept for the reply, when umRole may already be another asker.
        var asker = umRole;
        if (accept)
        {
            new AgreeMateInvite(HttpServiceType.Get, applyId, needMask: true).Ask("接受伴侣申请", _ => Paired(asker));
        }
        else
        {
            new RefuseMateInvite(HttpServiceType.Get, applyId, needMask: true).Ask("拒绝伴侣申请", _ => Refused(asker));
        }
    }

    private void Paired(UmRole mate)
    {
        // Set before the callback, so the list's code already finds the new mate.
        ZunoDataManager.Get().UmRole_Mate = mate;
        onAccept?.Invoke();
        Toast("接受伴侣申请!");
        MateEffect.PlayOnCouple(mate);
    }

    private void Refused(UmRole asker)
    {
        if (StillShows(asker))
        {
            onReject?.Invoke(this);
        }

        Toast("拒绝伴侣申请!");
    }
}
