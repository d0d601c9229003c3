using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>What a test wants the world's next integer draw from <see cref="Min"/>..<see cref="Max"/> to be: one of <see cref="Lo"/>..<see cref="Hi"/>.</summary>
public readonly record struct Draw(int Min, int Max, int Lo, int Hi)
{
    /// <summary>A decision's R, from 1 to 100.</summary>
    public static Draw R(int lo, int hi) => new(1, 100, lo, hi);
    public static Draw R(int exactly) => new(1, 100, exactly, exactly);

    /// <summary>
    /// Draws written as the decisions' tests read: "75" exactly 75, "76-100" one of those; separated
    /// by spaces, each an R from 1 to 100.
    /// </summary>
    public static Draw[] Rs(string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var draws = new Draw[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var dash = parts[i].IndexOf('-');
            draws[i] = dash < 0
                ? R(int.Parse(parts[i]))
                : R(int.Parse(parts[i][..dash]), int.Parse(parts[i][(dash + 1)..]));
        }
        return draws;
    }
}

/// <summary>The fighters' stage, set up for the fight logic: a running match, and the world's random steered draw by draw.</summary>
static class Fight_Stage
{
    public static readonly Vector3 Left = new(-3f, -2f, 0f);

    /// <summary>A running fight: both animators have entered their idle clip, the countdown is skipped.</summary>
    public static Fighters_Stage Running(int mode = 1, int player = 0, int boss = 1, int difficulty = 1, int seed = 1)
    {
        var stage = new Fighters_Stage(mode: mode, player: player, boss: boss, difficulty: difficulty, seed: seed);
        stage.Host.RunFrames(2);
        stage.Start_Fight();
        return stage;
    }

    /// <summary>A running fight whose animators hold still, so only what the test calls happens.</summary>
    public static Fighters_Stage Frozen(int mode = 1, int player = 0, int boss = 1, int difficulty = 1)
    {
        var stage = Running(mode, player, boss, difficulty);
        stage.Freeze_Animations();
        return stage;
    }

    /// <summary>Reseeds the world's random so that its next draws are the ones asked for, in order.</summary>
    public static void Steer(this Fighters_Stage stage, params Draw[] draws)
    {
        for (var seed = 1; seed < 50_000_000; seed++)
        {
            var probe = new GameRandom(seed);
            var all = true;
            foreach (var d in draws)
            {
                var v = probe.Range(d.Min, d.Max);
                if (v < d.Lo || v > d.Hi) { all = false; break; }
            }
            if (!all) continue;
            stage.World.Random.Reseed(seed);
            return;
        }
        throw new InvalidOperationException("no seed gives those draws");
    }

    /// <summary>The triggers a still animator holds, so a test sees what was asked of it.</summary>
    public static bool Asked(this Animator animator, string trigger) => animator.IsTriggerSet(trigger);

    /// <summary>Clears every trigger, so a test sees only what comes next.</summary>
    public static void Clear_Triggers(this Animator animator)
    {
        foreach (var t in AuraClash.Content.FighterClips.Triggers) animator.ResetTrigger(t);
    }

    /// <summary>The clips of the short sounds queued since the last frame, by name.</summary>
    public static List<string> Sounds_Queued(this Fighters_Stage stage)
    {
        var names = new List<string>();
        foreach (var c in stage.World.Audio.Pending)
            if (c.Kind != AudioCommandKind.Stop) names.Add(c.Clip.Name);
        return names;
    }

    public static readonly string[] Swing_Sounds = { "Fight_Punch_1", "Fight_Punch_2", "Fight_Sword", "Fight_Lightning" };
}
