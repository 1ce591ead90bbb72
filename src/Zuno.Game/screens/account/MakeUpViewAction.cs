using Zuno.UI;

namespace Zuno.Screens.Account;

/// <summary>Tells the make-up editor that the role's files have been loaded.</summary>
public sealed class MakeUpViewAction : ViewAction<MakeUpView>
{
    public MakeUpViewAction() => On(UIEvent.UpdateView, view => view.UpdateView());
}
