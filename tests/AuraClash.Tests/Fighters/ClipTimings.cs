using System.Globalization;
using System.Text;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Fighters;

/// <summary>
/// The timing of every fight clip of every fighter, written as text: each state's length, whether it
/// loops, and each event's time, operation and argument. The fight's rules hang on these moments, so
/// a change to the poses must leave this text exactly as it was.
/// </summary>
public static class ClipTimings
{
    /// <summary>Each controller a fight builds: the heroes as the player and as the opponent, the enemies, the challengers.</summary>
    public static IEnumerable<(string Name, AnimatorController Controller)> All_Controllers()
    {
        foreach (var h in HeroRoster.All)
        {
            yield return ("Player/" + h.AssetName, FighterClips.Controller(h.AssetName, FighterSide.Player, h.Look, h.Kit));
            yield return ("Boss/" + h.AssetName, FighterClips.Controller(h.AssetName, FighterSide.Opponent, h.Look, h.Kit));
        }
        foreach (var e in EnemyRoster.All) yield return ("Enemy/" + e.AssetName, FighterClips.Controller(e.AssetName, FighterSide.Opponent, e.Look, e.Kit));
        foreach (var c in ChallengerRoster.All) yield return ("Challenger/" + c.AssetName, FighterClips.Controller(c.AssetName, FighterSide.Opponent, c.Look, c.Kit));
    }

    /// <summary>One line per state: "state|length|loop|time op arg;...", numbers written to round-trip exactly.</summary>
    public static string Signature(AnimatorState state)
    {
        var clip = state.Clip;
        var s = new StringBuilder();
        s.Append(state.Name).Append('|').Append(R(clip.Length)).Append('|').Append(clip.Loop ? "loop" : "once").Append('|');
        foreach (var e in clip.Events)
        {
            s.Append(R(e.Time)).Append(' ').Append(e.Operation).Append(' ').Append(e.Kind switch
            {
                EventArgKind.Int => e.IntArg.ToString(CultureInfo.InvariantCulture),
                EventArgKind.Float => R(e.FloatArg),
                EventArgKind.String => e.StringArg,
                _ => "-",
            });
            if (e.FiresOnEarlyExit) s.Append(" early");
            s.Append(';');
        }
        return s.ToString();
    }

    /// <summary>The whole table: unique state lines numbered once, then each controller's states by number.</summary>
    public static string Table()
    {
        var lines = new List<string>();
        var index = new Dictionary<string, int>();
        var owners = new StringBuilder();
        foreach (var (name, controller) in All_Controllers())
        {
            owners.Append(name).Append(':');
            foreach (var state in controller.AllStates)
            {
                var line = Signature(state);
                if (!index.TryGetValue(line, out var n)) { n = lines.Count; index[line] = n; lines.Add(line); }
                owners.Append(' ').Append(n.ToString(CultureInfo.InvariantCulture));
            }
            owners.Append('\n');
        }
        var all = new StringBuilder();
        for (var i = 0; i < lines.Count; i++) all.Append(i.ToString(CultureInfo.InvariantCulture)).Append('=').Append(lines[i]).Append('\n');
        all.Append(owners);
        return all.ToString();
    }

    static string R(float v) => v.ToString("R", CultureInfo.InvariantCulture);
}
