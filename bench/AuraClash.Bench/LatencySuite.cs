using System.Numerics;
using AuraClash.Checks;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Bench;

/// <summary>
/// "latency": logic frames from the press of a fight button, from idle with a full energy bar, to
/// the first draw list in which the player's figure is drawn differently, and (attack) to the first
/// hit effect. Each action is played twice from the same seed, once without the press, so a change
/// is what the press made and nothing else; the training partner stands still, so it adds nothing.
/// The player's animator states on the way say which rule takes which frames.
/// </summary>
static class LatencySuite
{
    const int Watch_Frames = 120;
    const double Frame_Ms = 1000.0 / 60.0;

    sealed record Trace(List<Matrix3x2[]> Poses, List<int> Hits, List<string> States, List<float> StateTimes, List<AnimationClip?> Clips);

    public static void Run(string[] args)
    {
        var rows = new List<string[]>();
        var notes = new List<string>();
        var headline = new List<string>();
        foreach (var (action, hold) in new[] { (Controls.Attack, false), (Controls.Dash, false), (Controls.Block, true), (Controls.Skill_1, false) })
        {
            var without = Play(null, hold);
            var with = Play(action, hold);
            var pose = First(i => !Same(without.Poses[i], with.Poses[i]));
            var hit = action == Controls.Attack ? First(i => with.Hits[i] != without.Hits[i]) : -1;
            rows.Add(new[] { action, Frames(pose), action == Controls.Attack ? Frames(hit) : "-",
                pose < 0 ? "-" : $"{Bench.F((pose + 1) * Frame_Ms, 0)} + 0..{Bench.F(Frame_Ms, 0)} + present" });
            headline.Add($"{action} {Frames(pose)}" + (hit >= 0 ? $" (hit {hit + 1})" : ""));
            notes.Add($"{action}: " + Path_To(with, pose, hit, hold));
        }
        Bench.Table(new[] { "press (from idle)", "frames to pose change", "frames to hit effect", "in a window, ms" }, rows);
        Console.WriteLine();
        Console.WriteLine("Frame 1 is the logic frame that reads the press; what each frame saw:");
        foreach (var n in notes) Console.WriteLine("  " + n);
        Console.WriteLine("In a window the press is read at the start of a displayed frame and handed to the next logic frame that");
        Console.WriteLine("frame runs (0 to 1 displayed frame later, as the logic clock owes time); the draw list of that logic frame is");
        Console.WriteLine("drawn and presented within the same displayed frame (the render suite's draw + present), with no queue of frames.");
        Console.WriteLine($"latency: frames to the pose change: {string.Join(", ", headline)}");

        int First(Func<int, bool> changed)
        {
            for (var i = 0; i < Watch_Frames; i++) if (changed(i)) return i;
            return -1;
        }
    }

    static string Frames(int index) => index < 0 ? $"none in {Watch_Frames}" : (index + 1).ToString(Bench.Inv);

    /// <summary>The states the player's animator went through after the press, and the clip events up to the hit.</summary>
    static string Path_To(Trace t, int pose, int hit, bool hold)
    {
        var steps = new List<string> { hold ? "held from frame 1" : "down on frame 1, let go on frame 2 (a key clicks its screen button as it goes down)" };
        var last = pose < 0 && hit < 0 ? 30 : Math.Max(pose, hit);
        var state = "";
        for (var i = 0; i <= last && i < t.States.Count; i++)
        {
            if (t.States[i] == state) continue;
            state = t.States[i];
            steps.Add($"frame {i + 1} in \"{state}\"");
        }
        if (pose >= 0) steps.Add($"figure changed on frame {pose + 1}");
        if (hit >= 0 && t.Clips[hit] is { } clip)
        {
            var fired = clip.Events.Where(e => e.Time <= t.StateTimes[hit] + 1e-4f).Select(e => $"{e.Operation} at {e.Time:F3} s");
            var entered = hit;
            while (entered > 0 && t.States[entered - 1] == t.States[hit]) entered--;
            steps.Add($"hit effect on frame {hit + 1}, {t.StateTimes[hit]:F3} s into clip \"{clip.Name}\" entered on frame {entered + 1}: " +
                $"the clip's events so far ({string.Join(", ", fired)}) wait {hit - entered} logic frames");
        }
        return string.Join("; ", steps);
    }

    static bool Same(Matrix3x2[] a, Matrix3x2[] b)
    {
        if (a.Length != b.Length) return false;
        for (var i = 0; i < a.Length; i++) if (a[i] != b[i]) return false;
        return true;
    }

    /// <summary>A training fight from the same seed; with an action, it is pressed after the fighters have settled.</summary>
    static Trace Play(string? action, bool hold)
    {
        using var rig = FightRig.Open(new FightLaunch(0, Hero: 0, Opponent: 0), seed: 5, autoplay: false);
        if (!rig.Run_To_Fight()) throw new InvalidOperationException("the countdown never let the fighters go");
        var input = new ScriptedInput(rig.World, action, hold);
        rig.Host.Host.Input = input;
        // Near enough for the first swing to land, then a moment to stand in idle.
        var opponentAt = rig.Opponent.Transform.Position;
        rig.Player.Transform.Position = opponentAt - new Vector3(1.5f, 0f, 0f);
        rig.Player.p_Current_Power_Enegi = rig.Player.max_Power_Enegi;
        rig.Player.raw_P_Current_Power_enegi = rig.Player.max_Power_Enegi;
        rig.Host.RunFrames(30);
        input.Press_At = rig.Host.Host.Frames + 1;

        var art = new HashSet<VectorArt>();
        var figure = rig.Player.GameObject.GetComponentInChildren<FigureRenderer>()?.Figure ?? throw new InvalidOperationException("the player has no figure");
        foreach (var part in figure.Parts) art.Add(part.Art);
        var hits = rig.Match.hit_Effect_Con ?? throw new InvalidOperationException("the fight has no hit effects");
        var trace = new Trace(new(), new(), new(), new(), new());
        var pose = new List<Matrix3x2>();
        for (var i = 0; i < Watch_Frames; i++)
        {
            rig.Step();
            pose.Clear();
            foreach (var c in rig.World.DrawList.Commands)
                if (c.Kind == DrawKind.FigurePart && c.Art != null && art.Contains(c.Art)) pose.Add(c.Transform);
            trace.Poses.Add(pose.ToArray());
            // Each hit effect takes the next entry of the pool.
            trace.Hits.Add(hits.hit_number);
            var animator = rig.Player.ani;
            trace.States.Add(animator?.CurrentStateName ?? "");
            trace.StateTimes.Add(animator?.StateTime ?? 0f);
            trace.Clips.Add(animator?.CurrentClip);
        }
        return trace;
    }

    /// <summary>Presses one action at a set frame through the world's frame feed, as a key would.</summary>
    sealed class ScriptedInput : IFrameInput
    {
        static readonly string[] Actions = Array.ConvertAll(Controls.Table, b => b.Action);
        readonly InputFrame _frame = new(Actions);
        readonly InputFeed _feed = new(Actions);
        readonly World _world;
        readonly int _action;
        readonly bool _hold;
        public long Press_At = long.MaxValue;

        public ScriptedInput(World world, string? action, bool hold)
        {
            _world = world;
            _action = action == null ? -1 : Array.IndexOf(Actions, action);
            _hold = hold;
        }

        public void BeforeFrame(long frame)
        {
            _frame.EndFrame();
            if (_action >= 0) _frame.Held[_action] = frame == Press_At || _hold && frame >= Press_At;
            _feed.Apply(_frame, _world.Input);
        }
    }
}
