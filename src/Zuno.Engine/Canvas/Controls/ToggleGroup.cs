namespace Zuno.Engine;

/// <summary>Lets at most one of the toggles that name it be on.</summary>
public sealed class ToggleGroup : Component
{
    [Stored]
    private readonly List<Toggle> members = [];

    /// <summary>Whether a click may switch the chosen toggle off.</summary>
    public bool AllowsNone { get; set; }

    public IEnumerable<Toggle> Toggles => members.Where(toggle => toggle.IsAlive && toggle.Group == this);

    public Toggle? Chosen => Toggles.FirstOrDefault(toggle => toggle.IsOn);

    internal void Join(Toggle toggle)
    {
        if (!members.Contains(toggle))
        {
            members.RemoveAll(member => !member.IsAlive);
            members.Add(toggle);
        }
    }

    internal void SwitchOff(Toggle except, bool isSilent = false)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != except && toggle.IsOn).ToList())
        {
            if (isSilent)
            {
                toggle.SetSilently(false);
            }
            else
            {
                toggle.IsOn = false;
            }
        }
    }
}
