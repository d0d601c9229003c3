using System.Globalization;

namespace AuraClash.Engine;

/// <summary>The local wall clock, injected so tests and replays can fix and move it.</summary>
public interface IClock
{
    DateTime Now { get; }

    /// <summary>
    /// How much time has really passed since the clock was made, counted by a steady timer that no
    /// change of the wall clock moves; null when the clock has none (its <see cref="Now"/> is then
    /// steady itself, or set by hand).
    /// </summary>
    TimeSpan? Steady => null;
}

public sealed class SystemClock : IClock
{
    readonly System.Diagnostics.Stopwatch _running = System.Diagnostics.Stopwatch.StartNew();

    public DateTime Now => DateTime.Now;

    public TimeSpan? Steady => _running.Elapsed;
}

/// <summary>Shows what it was set to and moves only when told.</summary>
public sealed class FakeClock : IClock
{
    /// <summary>Starts at <paramref name="start"/>, or at 2024-01-01 12:00 local time.</summary>
    public FakeClock(DateTime? start = null) => Now = start ?? new DateTime(2024, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now { get; set; }

    /// <summary>Null unless a case sets it: the steady time a real clock would have counted.</summary>
    public TimeSpan? Steady { get; set; }

    public void Advance(TimeSpan by) => Now = Dates.Add(Now, by);
}

/// <summary>Date arithmetic that stops at the ends of the calendar instead of throwing.</summary>
public static class Dates
{
    /// <summary><paramref name="at"/> moved by <paramref name="span"/>, held at the first or last moment the calendar has; the kind is kept.</summary>
    public static DateTime Add(DateTime at, TimeSpan span)
    {
        var room_Up = DateTime.MaxValue.Ticks - at.Ticks;
        var room_Down = at.Ticks - DateTime.MinValue.Ticks;
        if (span.Ticks > room_Up) return new DateTime(DateTime.MaxValue.Ticks, at.Kind);
        if (span.Ticks < -room_Down) return new DateTime(DateTime.MinValue.Ticks, at.Kind);
        return at.Add(span);
    }

    /// <summary>Whole days added, held at the ends of the calendar.</summary>
    public static DateTime Add_Days(DateTime at, long days) =>
        days > TimeSpan.MaxValue.Days ? Add(at, TimeSpan.MaxValue)
        : days < TimeSpan.MinValue.Days ? Add(at, TimeSpan.MinValue)
        : Add(at, TimeSpan.FromTicks(days * TimeSpan.TicksPerDay));
}

/// <summary>
/// Dates as the profile stores them: <see cref="DateTime.ToBinary"/> as invariant decimal text,
/// which keeps the kind (local, UTC, unspecified) with the date.
/// </summary>
public static class DateText
{
    public static string ToBinaryText(DateTime value) => value.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a text written by <see cref="ToBinaryText"/>. Anything else, a hand edit or a damaged
    /// profile, gives false and <see cref="DateTime.MinValue"/>, never an exception.
    /// </summary>
    public static bool TryParseBinaryText(string? text, out DateTime value)
    {
        value = DateTime.MinValue;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary)) return false;
        try
        {
            value = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
