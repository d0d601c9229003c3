using AuraClash.Content;
using AuraClash.Scripts;

namespace AuraClash.Checks;

/// <summary>How one soaked or fuzzed fight went.</summary>
public sealed class FightOutcome
{
    public required FightLaunch Launch { get; init; }
    public required int Seed { get; init; }
    /// <summary>The difficulty the match played at (versus 1..3; the other modes set their own).</summary>
    public int Difficulty { get; set; }
    /// <summary>"win", "lost", "ran its time" (training), "not ended", "left the fight" (a button took it away) or "error".</summary>
    public string Result { get; set; } = "not ended";
    public float Fight_Seconds { get; set; }
    public long Frames { get; set; }
    /// <summary>Frames the match stood paused before its result (the fuzz presses the pause button too).</summary>
    public long Paused_Frames { get; set; }
    public List<FightBreak> Breaks { get; } = new();
    public string? Error { get; set; }

    public bool Ended => Result is "win" or "lost" or "ran its time";

    /// <summary>An error escaped the fight: what it was and where in the game it came from.</summary>
    public void Failed(Exception e, FightRig? rig)
    {
        Result = "error";
        Error = e.GetType().Name + ": " + e.Message + " " + Soak.First_Frame(e);
        if (rig != null) Fight_Seconds = rig.Match.time_Play_Game;
    }

    public override string ToString() =>
        $"mode {Launch.Mode} hero {Launch.Hero} opponent {Launch.Opponent} difficulty {Difficulty} level {Launch.Level} seed {Seed}: " +
        $"{Result} after {Fight_Seconds:F1} s, {Frames} frames" + (Error != null ? $", error {Error}" : "") +
        (Breaks.Count > 0 ? $", first break: {Breaks[0].Rule} ({Breaks[0].Detail})" : "");
}

/// <summary>
/// Seeded fights played out by the computer on both sides, over every mode, hero and difficulty:
/// each runs to its result (training, which has none, for a fixed fight time), checked every frame.
/// </summary>
public static class Soak
{
    /// <summary>A fight of modes 1 to 4 must have its result within this much fight time.</summary>
    public const float Fight_Time_Limit = 600f;
    /// <summary>Training has no end: it runs this long and counts as having run its time.</summary>
    public const float Training_Time = 60f;
    /// <summary>Breaks kept per fight; the rest are only counted in the first one's rule.</summary>
    const int Breaks_Kept = 20;

    /// <summary>
    /// The <paramref name="index"/>th fight of a soak: modes in turn, the heroes walked through in a
    /// stride that meets every one, versus difficulty 1 to 3, story levels spread over the whole map.
    /// </summary>
    public static (FightLaunch launch, int seed) Plan(int index)
    {
        var mode = index % 5;
        var round = index / 5;
        var heroes = HeroRoster.All.Count;
        var hero = (round * 7 + mode * 11) % heroes;
        var other = (hero + 1 + (round * 13) % (heroes - 1)) % heroes;
        FightLaunch launch = mode switch
        {
            0 => new FightLaunch(0, hero, (round * 17) % EnemyRoster.All.Count),
            1 => new FightLaunch(1, hero, other, 1 + round % 3),
            2 => new FightLaunch(2, hero, Level: 1 + (round * 37) % QuickLaunch.Last_Story_Level),
            3 => new FightLaunch(3, hero, other),
            _ => new FightLaunch(4, hero, 1 + round % 2),
        };
        return (launch, 1000 + index);
    }

    /// <summary>Plays one fight with the computer at the player's controls.</summary>
    public static FightOutcome Run(FightLaunch launch, int seed)
    {
        var outcome = new FightOutcome { Launch = launch, Seed = seed };
        FightRig? rig = null;
        try
        {
            rig = FightRig.Open(launch, seed, autoplay: true);
            outcome.Difficulty = rig.Difficulty;
            if (!rig.Run_To_Fight())
            {
                outcome.Breaks.Add(new FightBreak(FightChecks.Countdown_Stuck, $"stage {rig.Match.stage_Begin_Play_Game}"));
                return outcome;
            }
            var limit = launch.Mode == 0 ? Training_Time : Fight_Time_Limit;
            // Slow motion and the result screens take frames without fight time; three times the limit is ample.
            var budget = (long)(limit * 60f * 3f);
            var match = rig.Match;
            for (var frame = 0L; frame < budget; frame++)
            {
                rig.Step();
                outcome.Frames++;
                var before = outcome.Breaks.Count;
                if (before < Breaks_Kept) FightChecks.Check(rig, outcome.Breaks);
                if (rig.Ended || match.time_Play_Game >= limit) break;
            }
            outcome.Fight_Seconds = match.time_Play_Game;
            if (rig.Ended) outcome.Result = match.match_Result;
            else if (launch.Mode == 0 && match.time_Play_Game >= limit) outcome.Result = "ran its time";
            else outcome.Breaks.Add(new FightBreak(FightChecks.Not_Ended, $"still running after {match.time_Play_Game:F1} s of fight"));
        }
        catch (Exception e)
        {
            outcome.Failed(e, rig);
        }
        finally
        {
            rig?.Dispose();
        }
        return outcome;
    }

    /// <summary>Where an error came from: the first line of its trace in the game's own code.</summary>
    public static string First_Frame(Exception e)
    {
        var lines = e.StackTrace?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? Array.Empty<string>();
        return (lines.FirstOrDefault(l => l.Contains(" AuraClash.", StringComparison.Ordinal)) ?? lines.FirstOrDefault())?.Trim() ?? "";
    }
}
