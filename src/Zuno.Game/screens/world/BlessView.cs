/*
 * Shows one of two sides of a card: one to write a wish on, the other to read it back. OnInit
 * picks the side by whether the save file holds an entry under the current user's key. The end of
 * an edit puts the text through WordMask, and Bless saves what is then in the field.
 */
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The wish card of the blessing tree. Each user writes one wish, which stays on this device.</summary>
public sealed class BlessView : BaseView
{
    /// <summary>
    /// The closebtn is on this side only; the written side is closed with confirmbtn2.
    /// </summary>
    private static readonly string[] WritingSide =
        ["title1", "static/titlebase", "static/base1", "static/icon", "content1", "confirmbtn1", "closebtn"];

    private static readonly string[] WrittenSide = ["static/base2", "content2", "confirmbtn2"];

    private InputField content1 = null!;
    private Label content2 = null!;

    public static bool HasBlessed => Host.SaveFile.Has(WishKey);

    /// <summary>
    /// The uid in the key keeps the wishes of several users on one device apart.
    /// </summary>
    private static string WishKey => ZunoDataManager.Get().User.uid + "_Bless";

    public override void OnInit(object[] param)
    {
        SoundManager.Get().PlaySound("audio_sfx_bless.mp3");
        var blessed = HasBlessed;
        Array.ForEach(WritingSide, path => Child(path).IsActive = !blessed);
        Array.ForEach(WrittenSide, path => Child(path).IsActive = blessed);
        content2.Text = Host.SaveFile.Get(WishKey, "");
    }

    public void OnBlessInputEndEdit(string value) => content1.Text = WordMask.AllWords(value);

    public void Bless()
    {
        // An empty wish is not saved, and the card stays open.
        if (content1.Text != "")
        {
            Host.SaveFile.Set(WishKey, content1.Text);
            Destroy();
        }
    }

    public override void OnClose()
    {
        WorldFocus.GiveBack(camera: false);
        content1.Text = "";
    }

    protected override void OnCreated()
    {
        content1 = Child<InputField>("content1");
        content1.EditEnded += OnBlessInputEndEdit;
        content2 = Child<Label>("content2");
        OnSilentClick("confirmbtn1", Bless);
        CloseOnClick("confirmbtn2");
        CloseOnClick();
    }
}
