namespace Zuno.Screens.Social;

/// <summary>The user search. The server has no search, so it only checks that a name has been typed.</summary>
public sealed class SearchView : WorldPanel
{
    private InputField userid = null!;

    public void Search()
    {
        if (userid.Text == "")
        {
            Toast("请输入用户名!");
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        userid.Text = "";
    }

    protected override void OnCreated()
    {
        userid = Child<InputField>("userid");
        OnSilentClick("searchbtn", Search);
        CloseOnClick();
    }
}
