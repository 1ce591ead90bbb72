/*
 * Holds a team member's role and writes its name on the row, blank when the name is null.
 */
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>One place of a team.</summary>
public sealed class TeamMemberView : BaseView
{
    [Transient] public UmRole umRole = new();

    public void Initialize(UmRole umRole)
    {
        this.umRole = umRole;
        Child<Label>("member/name").Text = umRole.rname ?? "";
    }
}
