namespace Zuno.Assets.UI;

/// <summary>The sliced pictures that every skin has. The round-ended ones are a pill when long and a disc when square.</summary>
public enum Surface
{
    Panel,
    Plaque,
    Card,

    /// <summary>An opaque board for a message that may lie over anything.</summary>
    Notice,

    /// <summary>A rim and a glow with nothing inside, for the chosen card.</summary>
    Highlight,

    /// <summary>A rim with nothing inside, to lay over a picture.</summary>
    Frame,

    /// <summary>The inside of a field or a check box.</summary>
    Well,

    PrimaryPill,
    QuietPill,

    /// <summary>A flat, round-ended plate for text that is not a button.</summary>
    Plate,

    /// <summary>A plate that lets nothing show through.</summary>
    Tablet,

    /// <summary>A round rim with nothing inside.</summary>
    Ring,

    Knob,

    /// <summary>The bed of a long bar. Like the next it is painted small, so that its rim stays smooth.</summary>
    Groove,

    Badge,
}
