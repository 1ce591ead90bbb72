namespace Zuno.UI;

/// <summary>One instance of every screen action of the game, by its class name.</summary>
public sealed class UIViewActionRegister
{
    private readonly Map<string, BaseViewAction> baseViewActionList = [];

    public UIViewActionRegister() => Init();

    /// <summary>In the order in which they hear an event.</summary>
    public IReadOnlyCollection<BaseViewAction> Actions => baseViewActionList.Values;

    /// <summary>Makes the actions that are missing in the order of their names, which is the order in which they hear.</summary>
    public void Init()
    {
        var missing = SubTypeHelper.GetAllSubTypes(typeof(BaseViewAction))
            .Where(type => !type.IsAbstract && !baseViewActionList.ContainsKey(type.Name))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var type in missing)
        {
            AddBaseViewAction((BaseViewAction)Activator.CreateInstance(type)!);
        }
    }

    public void AddBaseViewAction(BaseViewAction action)
    {
        action.Init();
        baseViewActionList.Add(action.GetType().Name, action);
    }

    /// <summary>Binds a view to an action, in place of any view before it.</summary>
    public BaseViewAction? RegisterViewComponent(string actionName, object viewScript)
    {
        if (!baseViewActionList.TryGetValue(actionName, out var action))
        {
            Log.Error("The BaseViewAction is not exist!");
            return null;
        }

        action.ViewComponent = viewScript;
        return action;
    }
}
