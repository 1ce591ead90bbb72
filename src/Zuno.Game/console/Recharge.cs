namespace Zuno.GM;

/// <summary>What an amount paid at the counter, in yuan, is worth with the bonus that grows with it.</summary>
public readonly record struct Recharge(long rechargemoney)
{
    private const int PointsPerYuan = 10;

    /// <summary>The least amount of each bonus, highest first.</summary>
    public static IReadOnlyList<(int From, decimal Ratio)> Bonuses { get; } =
        [(100_000, 1.4m), (50_000, 1.3m), (20_000, 1.2m), (5_000, 1.1m)];

    public decimal rechargeratio { get; } = Bonuses.FirstOrDefault(bonus => rechargemoney >= bonus.From, (0, Ratio: 1)).Ratio;

    public decimal Money => rechargeratio * rechargemoney;

    public decimal Points => Money * PointsPerYuan;

    /// <summary>Whether the server's 32-bit books can hold it.</summary>
    public bool FitsTheBooks => Points <= int.MaxValue;
}
