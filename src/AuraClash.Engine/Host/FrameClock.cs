namespace AuraClash.Engine;

/// <summary>
/// A local clock that starts at a chosen time and moves only with the game's own frames, so that a
/// run which is repeated (a replay) sees the same dates at the same frames, whatever the machine's
/// clock says meanwhile.
/// </summary>
public sealed class FrameClock : IClock
{
    GameTime? _time;

    public FrameClock(DateTime start) => Start = start;

    public DateTime Start { get; }

    /// <summary>Moves with this world's unscaled time from now on (before it, the clock stands at the start).</summary>
    public void Follow(GameTime time) => _time = time;

    /// <remarks>Held at the calendar's last moment: a run started near it goes on instead of failing.</remarks>
    public DateTime Now => _time == null ? Start : Dates.Add(Start, Seconds(_time.UnscaledTime));

    static TimeSpan Seconds(double seconds) =>
        seconds >= TimeSpan.MaxValue.TotalSeconds ? TimeSpan.MaxValue : TimeSpan.FromTicks((long)(Math.Max(0.0, seconds) * TimeSpan.TicksPerSecond));
}
