namespace Zuno.MiniGame;

/// <summary>Marks the course's exit. What ends the run is the trigger tagged <see cref="CourseTags.Portal"/>.</summary>
public sealed class Portal : Component
{
    /// <summary>The last one created.</summary>
    public static Portal? instance { get; private set; }

    protected override void OnCreated() => instance = this;
}
