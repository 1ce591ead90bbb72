namespace Zuno.UI;

/// <summary>The toast: one line of text, which closes when the first of its popup's tweens has played.</summary>
public sealed class NotificationView : BaseView
{
    private List<TweenPlayer> popup = [];
    private Label error_ = null!;

    /// <summary>The message as it was given.</summary>
    public string Text { get; private set; } = "";

    public override void OnInit(object[] param)
    {
        popup.ForEach(tween => tween.Restart());
        Text = (string)param[0];
        error_.Text = error_.IsRich ? Label.Literal(Text) : Text;
    }

    protected override void OnCreated()
    {
        var node = Child("popup");
        popup = [.. node.GetAll<TweenPlayer>()];
        node.Require<TweenPlayer>().Completed += CloseQuietly;
        error_ = Child<Label>("text", node);
    }
}
