using Zuno.UI;

namespace Zuno.Screens.Account;

/// <summary>The UI events of the profile card.</summary>
public sealed class DetailViewAction : ViewAction<DetailView>
{
    public DetailViewAction() => On(UIEvent.UpdateCurrency, view => view.UpdateCurrency());
}
