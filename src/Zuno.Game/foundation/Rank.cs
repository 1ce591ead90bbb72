namespace Zuno.Foundation;

/// <summary>The scholar's rank that an amount of experience has earned.</summary>
/// <param name="Index">From 0 to 8.</param>
/// <param name="Progress">How full the rank's bar is, from 0 to 1.</param>
public readonly record struct Rank(int Index, float Progress)
{
    public string Name => ZunoConstants.Rank_Name[Index];

    /// <summary>The experience at which the bar is full.</summary>
    public int Threshold => ZunoConstants.Rank_Progress[Index];

    /// <summary>The name of the badge's picture.</summary>
    public string IconName => $"tex_detail_rank_{Index + 1:00}";

    public static Rank Of(int experience)
    {
        var thresholds = ZunoConstants.Rank_Progress;
        var index = Math.Min(thresholds.Count(threshold => threshold <= experience), thresholds.Length - 1);
        return new Rank(index, Maths.InverseLerp(index == 0 ? 0 : thresholds[index - 1], thresholds[index], experience));
    }
}
