using System.Globalization;

namespace AuraClash.Engine;

/// <summary>The local wall clock, injected so tests and replays can fix and move it.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>Shows what it was set to and moves only when told.</summary>
public sealed class FakeClock : IClock
{
    /// <summary>Starts at <paramref name="start"/>, or at 2024-01-01 12:00 local time.</summary>
    public FakeClock(DateTime? start = null) => Now = start ?? new DateTime(2024, 1, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now = Now.Add(by);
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
