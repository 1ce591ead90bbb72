using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>What the creation screen and the make-up editor share: twelve tabs, each with a page of items for each sex.</summary>
public abstract class OutfitEditor : BaseView
{
    private const int NoTab = -1;
    private const int WholeBody = 0, Head = 1;

    /// <summary>The open tab of each sex.</summary>
    private readonly int[] titleIndex = [NoTab, NoTab];

    private readonly List<Node> avatarlock = [];
    private Button[] avatartitlebtn = [];
    private Node[] avatartitleselected = [];

    /// <summary>The items' marks, by sex, slot and item.</summary>
    private Node[][][] avatarselected = [];

    private int lastCameraPosIndex;

    protected int sexIndex { get; set; }

    /// <summary>The chosen items, by sex and slot.</summary>
    protected int[][] avatarIndex { get; } = [OutfitRules.Fresh(), OutfitRules.Fresh()];

    /// <summary>The pages, by sex and slot.</summary>
    protected Node[][] avatars { get; private set; } = [];

    /// <summary>The avatar that shows the choices.</summary>
    protected abstract PlayerAvatarController Preview { get; }

    private static bool HasReward => ZunoDataManager.Get().QiXiLoginReward;

    public void SelectAvatarType(int title)
    {
        SoundManager.Click();
        titleIndex[sexIndex] = title;
        ShowOpenTab();

        var view = title <= AvatarSlot.Hair ? Head : WholeBody;
        if (view != lastCameraPosIndex)
        {
            lastCameraPosIndex = view;
            MoveCamera(view);
        }
    }

    public void SelectAvatar(int avatar)
    {
        SoundManager.Click();
        var (outfit, title) = (avatarIndex[sexIndex], titleIndex[sexIndex]);
        if (avatar == outfit[title] || (OutfitRules.IsFestive(sexIndex, title, avatar) && !HasReward))
        {
            return;
        }

        foreach (var (slot, item) in OutfitRules.PuttingOn(outfit, title, avatar))
        {
            outfit[slot] = item;
            Preview.UpdatePlayerAvatar(slot, item);
        }

        // A whole look dyes only the hair that it wears.
        if (title == AvatarSlot.Hair)
        {
            Preview.UpdatePlayerAvatar(AvatarSlot.HairColor, outfit[AvatarSlot.HairColor]);
        }

        ShowMarks();
        OnPicked();
    }

    public override void OnClose() => CloseTabs();

    /// <param name="view">0 for the whole body, 1 for the head.</param>
    protected abstract void MoveCamera(int view);

    protected virtual void OnPicked()
    {
    }

    /// <summary>Wires the tab buttons, given in slot order, and the items of the grid's pages.</summary>
    protected void FindWardrobe(IEnumerable<Node> tabs, Node grid)
    {
        avatartitlebtn = [.. tabs.Select(tab => tab.Require<Button>())];
        avatartitleselected = [.. avatartitlebtn.Select(tab => Child("selected", tab.Node))];
        foreach (var (title, tab) in avatartitlebtn.Index())
        {
            tab.Clicked += () => SelectAvatarType(title);
        }

        avatars = [.. grid.Children.Select(pages => pages.Children.ToArray())];
        avatarselected = [.. avatars.Select(pages => pages.Select(WireItems).ToArray())];
    }

    /// <summary>Chooses and marks a whole outfit. Dressing the preview in it is left to the caller.</summary>
    protected void Choose(int[] outfit)
    {
        avatarIndex[sexIndex] = [.. outfit];
        ShowMarks();
    }

    protected void ChooseByChance(bool withColours) => Choose(OutfitRules.Draw(sexIndex, HasReward, withColours));

    protected void ShowLocks() => avatarlock.ForEach(icon => icon.IsActive = !HasReward);

    protected void ShowBeardTab() => avatartitlebtn[AvatarSlot.Beard].Node.IsActive = sexIndex == Sex.Male;

    /// <summary>Leaves no tab open, and expects the camera to be back on the whole body.</summary>
    protected void CloseTabs()
    {
        Array.Fill(titleIndex, NoTab);
        lastCameraPosIndex = WholeBody;
        ShowOpenTab();
    }

    protected void ShowMarks()
    {
        foreach (var (slot, marks) in avatarselected[sexIndex].Index())
        {
            marks.ShowOnly(avatarIndex[sexIndex][slot]);
        }
    }

    private void ShowOpenTab()
    {
        avatartitleselected.ShowOnly(titleIndex[sexIndex]);
        foreach (var (sex, pages) in avatars.Index())
        {
            pages.ShowOnly(titleIndex[sex]);
        }
    }

    /// <summary>Returns the marks of the page's items.</summary>
    private Node[] WireItems(Node page)
    {
        var avatarbtns = page.GetAllBelow<Button>().ToArray();
        foreach (var (item, button) in avatarbtns.Index())
        {
            button.Clicked += () => SelectAvatar(item);
        }

        avatarlock.AddRange(avatarbtns.Select(button => button.Node.Find("lock")).OfType<Node>());
        return [.. avatarbtns.Select(button => Child("selected", button.Node))];
    }
}
