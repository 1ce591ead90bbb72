/*
 * Shows a friend's picture, name and online state, and hands a click on the row to the list's
 * owner. OnCreated binds the child nodes that Initialize fills, so it has to come first.
 * Initialize leaves the selection mark as it is; Deselect and OnClose take it off.
 */
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>One row of the friend list.</summary>
public sealed class FriendView : BaseView
{
    public const int Online = 1;
    public const int Offline = 2;

    [Transient] public UmRole umRole = new();

    private Node selected = null!;
    private HeadPicture head = null!;
    private Label username = null!;
    private Node online = null!;
    private Node offline = null!;
    private Action<FriendView, UmRole>? onSelect;

    public void Initialize(UmRole role, int isOnline, Action<FriendView, UmRole>? selectedCallback)
    {
        umRole = role;
        head.Show(role, isFriend: true);
        username.Text = role.rname ?? "";
        OnlineOrOffline(isOnline);
        onSelect = selectedCallback;
    }

    /// <summary>The list's owner decides whether the row stays selected.</summary>
    public void Select()
    {
        // The mark goes on before the callback runs, so the owner can take it off again from
        // inside the callback.
        selected.IsActive = true;
        onSelect?.Invoke(this, umRole);
    }

    public void Deselect() => selected.IsActive = false;

    public void OnlineOrOffline(int type)
    {
        // A type that is neither constant hides both marks: 0 shows neither online nor offline.
        online.IsActive = type == Online;
        offline.IsActive = type == Offline;
    }

    public override void OnClose()
    {
        Deselect();
        head.Clear();
    }

    protected override void OnCreated()
    {
        OnSilentClick("bg", Select);
        selected = Child("selected");
        head = new HeadPicture(Child<Image>("head"));
        username = Child<Label>("name");
        online = Child("online");
        offline = Child("offline");
    }
}
