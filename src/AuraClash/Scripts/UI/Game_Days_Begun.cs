using System.Globalization;
using System.Text;

namespace AuraClash.Scripts;

/// <summary>
/// The calendar days on which a game day has begun, kept in the profile as runs of day numbers
/// ("739000-739030,739041-739041", days since 0001-01-01), so that no day begins twice however the
/// clock is moved. Days before the first run kept count as begun too: before the profile's first day,
/// or older than the runs kept (at most <see cref="Most_Runs"/>; the oldest go first).
/// </summary>
public sealed class Game_Days_Begun
{
    public const int Most_Runs = 64;

    readonly List<(int First, int Last)> _runs = new();

    public bool Is_Empty => _runs.Count == 0;

    public static int Day_Number(DateTime day) => (int)(day.Ticks / TimeSpan.TicksPerDay);

    /// <summary>True when this day has begun already, or lies before every day kept.</summary>
    public bool Has_Begun(int day)
    {
        if (_runs.Count == 0) return false;
        if (day < _runs[0].First) return true;
        foreach (var (first, last) in _runs)
            if (day >= first && day <= last) return true;
        return false;
    }

    public void Add(int day)
    {
        if (Has_Begun(day)) return;
        var at = 0;
        while (at < _runs.Count && _runs[at].Last < day) at++;
        _runs.Insert(at, (day, day));
        Join_Neighbours();
        // The oldest runs go: what lies before the first run kept counts as begun.
        while (_runs.Count > Most_Runs) _runs.RemoveAt(0);
    }

    void Join_Neighbours()
    {
        for (var i = _runs.Count - 1; i > 0; i--)
        {
            var (first, last) = _runs[i];
            var before = _runs[i - 1];
            if (first > before.Last + 1) continue;
            _runs[i - 1] = (Math.Min(before.First, first), Math.Max(before.Last, last));
            _runs.RemoveAt(i);
        }
    }

    public string To_Text()
    {
        var text = new StringBuilder();
        foreach (var (first, last) in _runs)
        {
            if (text.Length > 0) text.Append(',');
            text.Append(first.ToString(CultureInfo.InvariantCulture)).Append('-').Append(last.ToString(CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    /// <summary>Reads <see cref="To_Text"/>'s form; false (and nothing kept) for anything else.</summary>
    public static bool Try_Parse(string text, out Game_Days_Begun days)
    {
        days = new Game_Days_Begun();
        if (text.Length == 0) return true;
        foreach (var part in text.Split(','))
        {
            var ends = part.Split('-');
            if (ends.Length != 2
                || !int.TryParse(ends[0], NumberStyles.None, CultureInfo.InvariantCulture, out var first)
                || !int.TryParse(ends[1], NumberStyles.None, CultureInfo.InvariantCulture, out var last)
                || last < first)
            {
                days = new Game_Days_Begun();
                return false;
            }
            days._runs.Add((first, last));
        }
        days._runs.Sort();
        days.Join_Neighbours();
        while (days._runs.Count > Most_Runs) days._runs.RemoveAt(0);
        return true;
    }
}
