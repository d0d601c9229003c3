using System.Globalization;

namespace AuraClash.Engine;

/// <summary>The wall clock, as the game sees it. Injected so tests can fix and move time.</summary>
public interface IClock
{
    /// <summary>The current local date and time.</summary>
    DateTime Now { get; }
}

/// <summary>The machine's clock: <see cref="DateTime.Now"/> (local time).</summary>
public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock for tests: it shows whatever it was set to and moves only when told.</summary>
public sealed class FakeClock : IClock
{
    /// <summary>Starts at <paramref name="start"/>, or at 2024-01-01 12:00 local time when none is given.</summary>
    public FakeClock(DateTime? start = null)
    {
        Now = start ?? new DateTime(2024, 1, 1, 12, 0, 0, DateTimeKind.Local);
    }

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now = Now.Add(by);
}

/// <summary>
/// Dates stored as text the way the game's profile keeps them: <see cref="DateTime.ToBinary"/>
/// written as invariant decimal text, which keeps the kind (local, UTC, unspecified) with the date.
/// </summary>
public static class DateText
{
    public static string ToBinaryText(DateTime value) =>
        value.ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a text written by <see cref="ToBinaryText"/>. Null, empty, non-numeric, overflowing or
    /// out-of-range texts give false and <see cref="DateTime.MinValue"/>; this never throws.
    /// </summary>
    public static bool TryParseBinaryText(string? text, out DateTime value)
    {
        value = DateTime.MinValue;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long binary))
            return false;
        try
        {
            value = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            value = DateTime.MinValue;
            return false;
        }
    }
}
