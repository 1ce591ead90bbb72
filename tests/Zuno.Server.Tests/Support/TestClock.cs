namespace Zuno.Server.Tests.Support;

/// <summary>Stands still, at noon on a Saturday, until a test moves it.</summary>
public sealed class TestClock : TimeProvider
{
    private long ticks = new DateTime(2026, 5, 2, 12, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
