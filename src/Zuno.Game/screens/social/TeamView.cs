using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The places of a team. No team data reaches it, so all are empty and its quit button does nothing.</summary>
public sealed class TeamView : WorldPanel
{
    private const int Places = 10;

    private RowList<TeamMemberView> members = null!;

    public override void OnInit(object[] param) =>
        members.Show(Enumerable.Range(0, Places), (row, _) => row.Initialize(new UmRole()));

    protected override void OnCreated()
    {
        members = Rows<TeamMemberView>("members", UI_Type_Enum.E_TeamMember);
        CloseOnClick();
    }
}
