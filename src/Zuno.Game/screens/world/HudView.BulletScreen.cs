/*
 * Handles the composer for a flying line and the lines themselves. Opening the composer blocks the
 * game's input and closing it lifts the block, so it should be opened and closed only through
 * these methods. PostBulletScreen checks the text and hands it to the abstract Post, which each
 * HUD fills in. Lines to be shown come in through UpdateBulletScreen.
 */
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

// The lines that fly across the screen, and the composer in which the player writes one.
public abstract partial class HudView
{
    private RowList<BulletScreenView> bulletscreen = null!;
    private Node postbulletscreen = null!;
    private InputField bulletscreeninput = null!;

    public virtual void OpenBulletScreenPanel()
    {
        SoundManager.Click();
        InputManager.InputBlock = true;
        postbulletscreen.IsActive = true;
        bulletscreeninput.Focus();
    }

    public void CloseBulletScreenPanel()
    {
        // The draft is dropped, so the composer is empty at the next opening.
        bulletscreeninput.Text = "";
        postbulletscreen.IsActive = false;
        InputManager.InputBlock = false;
    }

    public void OnBulletScreenInputEndEdit(string text) => bulletscreeninput.Text = WordMask.AllWords(text);

    public void PostBulletScreen()
    {
        if (bulletscreeninput.Text == "")
        {
            Toast("请输入表白内容!");
            return;
        }

        // Line breaks are taken out without a space in their place: "ab", a break and "cd" are
        // posted as "abcd".
        Post(bulletscreeninput.Text.Replace("\n", ""));
    }

    public void UpdateBulletScreen(string text)
    {
        var line = Views.Open<BulletScreenView>(UI_Type_Enum.UI_BulletScreen, text);
        // The line is opened as a view of its own, and is then moved under the container that
        // BindBulletScreen looked up.
        ZunoTools.AddChild_ClearNothing(line.Node, bulletscreen.Parent);
    }

    /// <summary>Publishes the composer's line, and closes the composer once that has succeeded.</summary>
    protected abstract void Post(string line);

    private void BindBulletScreen()
    {
        bulletscreen = Rows<BulletScreenView>("bulletscreen", UI_Type_Enum.UI_BulletScreen);
        postbulletscreen = Child("postbulletscreen");
        bulletscreeninput = Child<InputField>("inputfied", postbulletscreen);
        bulletscreeninput.EditEnded += OnBulletScreenInputEndEdit;
        OnSilentClick("bulletscreenbtn", OpenBulletScreenPanel, TopRight);
        OnSilentClick("closebtn", CloseBulletScreenPanel, postbulletscreen);
        OnSilentClick("postbtn", PostBulletScreen, postbulletscreen);
    }
}
