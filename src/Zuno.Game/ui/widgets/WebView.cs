namespace Zuno.UI;

/// <summary>
/// Shows a web page. On the desktop the system's browser fetches and draws it, so a page counts as finished at once, and its
/// window is not the game's to hide or to watch.
/// </summary>
public sealed class WebView : Component
{
    public event Action? PageStarted;

    /// <summary>Raised once the browser has taken the address.</summary>
    public event Action? PageFinished;

    /// <summary>Asked by <see cref="Close"/>; false keeps the view.</summary>
    public event Func<bool>? ShouldClose;

    /// <summary>False when the address is no web address, or there is no browser to open it.</summary>
    public bool Load(string address)
    {
        if (WebRequest.WebAddress(address) is not { } page)
        {
            return false;
        }

        PageStarted?.Invoke();
        if (!Host.Devices.Shell.OpenInBrowser(page))
        {
            return false;
        }

        PageFinished?.Invoke();
        return true;
    }

    /// <summary>Ends the view for good.</summary>
    public void Close()
    {
        if (ShouldClose?.Invoke() != false)
        {
            RemoveFromNode();
        }
    }
}
