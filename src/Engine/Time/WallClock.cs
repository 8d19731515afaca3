namespace Birchwick.Engine;

/// <summary>
/// The UTC and local wall clocks behind one injectable source. The window host follows
/// the real clock; the headless host and tests run a virtual clock that moves with the
/// frame clock. Both can be pushed forward (`clock +SECONDS`).
/// </summary>
public sealed class WallClock
{
    DateTime virtualUtc;
    TimeSpan offset;
    readonly TimeZoneInfo zone;

    public bool IsVirtual { get; }

    WallClock(bool isVirtual, DateTime startUtc, TimeZoneInfo zone)
    {
        IsVirtual = isVirtual;
        virtualUtc = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
        this.zone = zone;
    }

    public static WallClock Real() => new(false, DateTime.UtcNow, TimeZoneInfo.Local);

    /// <summary>A virtual clock starting at <paramref name="startUtc"/>; local time uses <paramref name="zone"/> (default: the machine's).</summary>
    public static WallClock Virtual(DateTime startUtc, TimeZoneInfo? zone = null) => new(true, startUtc, zone ?? TimeZoneInfo.Local);

    public DateTime UtcNow => (IsVirtual ? virtualUtc : DateTime.UtcNow) + offset;

    public DateTime LocalNow => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone), DateTimeKind.Local);

    public TimeZoneInfo Zone => zone;

    /// <summary>Moves both clocks forward (or back, with a negative span).</summary>
    public void Advance(TimeSpan span) => offset += span;

    /// <summary>The frame clock moves a virtual clock; a real one ignores it.</summary>
    internal void Tick(double seconds)
    {
        if (IsVirtual) virtualUtc = virtualUtc.AddSeconds(seconds);
    }
}
