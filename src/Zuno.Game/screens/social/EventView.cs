using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The title of one notice, as a tab of the board.</summary>
public sealed class EventView : BaseView
{
    private Label title = null!;
    private Node selected = null!;
    private string content = "";
    private Action<EventView, string>? onSelected;

    public string Title => title.Text;

    /// <param name="onSelected">Gets the row and the notice's text.</param>
    public void Initialize(string title, string content, Action<EventView, string> onSelected)
    {
        this.title.Text = Child<Label>("text", selected).Text = title;
        (this.content, this.onSelected) = (content, onSelected);
        Deselect();
    }

    public void Select()
    {
        selected.IsActive = true;
        onSelected?.Invoke(this, content);
    }

    public void Deselect() => selected.IsActive = false;

    protected override void OnCreated()
    {
        title = Child<Label>("title");
        selected = Child("select");
        OnSilentClick("bg", Select);
    }
}
