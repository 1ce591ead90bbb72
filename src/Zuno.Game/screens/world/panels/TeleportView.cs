/*
 * Lets the player pick a place by its map point or its list mark, both of which call
 * SelectPosition with their zero-based slot. The slot waits in index until Teleport passes it to
 * the city square's manager. Closing clears it, so a pooled view returns with nothing chosen.
 */
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The city square's plan. Each of its nine places has a point on the map and a mark in the list beside it.</summary>
public sealed class TeleportView : WorldPanel
{
    private const int None = -1;
    private const float ChosenPointScale = 1.2f, ChosenMarkScale = 1.5f, ChosenMarkAlpha = 0.5f;

    private Button[] point = [];
    private Node[] pointselected = [];
    private Button[] mark = [];
    private Image[] markbg = [];
    private int index = None;

    public void SelectPosition(int index)
    {
        this.index = index;
        pointselected.ShowOnly(index);
        // The point count drives the loop, so mark must have at least as many entries, in the same
        // order.
        for (var place = 0; place < point.Length; place++)
        {
            var isChosen = place == index;
            point[place].Node.LocalScale = new Vector3(isChosen ? ChosenPointScale : 1);
            mark[place].Node.LocalScale = new Vector3(isChosen ? ChosenMarkScale : 1);
            markbg[place].Color = Color.White with { A = isChosen ? ChosenMarkAlpha : 1 };
        }
    }

    public void Teleport()
    {
        if (index == None)
        {
            Toast("请选择任意位置移动!");
            return;
        }

        // Destroy runs OnClose, which resets index, so the place is handed over first.
        RaraVerAvaDudManager.Get().Teleport(index);
        Destroy();
    }

    public override void OnClose()
    {
        // No slot equals -1, so this hides each highlight and restores normal scale and opacity.
        SelectPosition(None);
        base.OnClose();
    }

    protected override void OnCreated()
    {
        point = OnEachClick("point", SelectPosition);
        pointselected = EachChild("point", "select");
        mark = OnEachClick("mark", SelectPosition);
        markbg = [.. mark.Select(button => button.Node.Require<Image>())];
        OnSilentClick("confirmbtn", Teleport);
        CloseOnClick();
    }
}
