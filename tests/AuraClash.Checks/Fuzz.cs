using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Checks;

/// <summary>
/// Random input for a fight, handed to the world through the same frame feed the program uses:
/// presses and releases of every action (so the on-screen buttons, the pause button and the menus
/// answer as to a player), random stick pushes and pointer presses anywhere on the picture. While
/// <see cref="Quiet"/> is set it lets go of everything, tapping pause once if the match stands paused.
/// </summary>
public sealed class FuzzInput : IFrameInput
{
    static readonly string[] Actions = Array.ConvertAll(Controls.All, b => b.Action);
    readonly int _pause = Array.IndexOf(Actions, Controls.Pause);
    readonly InputFrame _frame = new(Actions);
    readonly InputFeed _feed = new(Actions);
    readonly World _world;
    readonly Random _random;
    readonly Func<bool> _paused;

    public bool Quiet;

    public FuzzInput(World world, Random random, Func<bool> paused)
    {
        _world = world;
        _random = random;
        _paused = paused;
    }

    public void BeforeFrame(long frame)
    {
        _frame.EndFrame();
        if (Quiet) Let_Go();
        else Fiddle();
        _feed.Apply(_frame, _world.Input);
    }

    void Let_Go()
    {
        var wasHeld = _frame.Held[_pause];
        Array.Clear(_frame.Held);
        _frame.Stick = Vector2.Zero;
        if (_frame.PointerDown) { _frame.PointerDown = false; _frame.PointerReleased = true; }
        // Pause and resume are the same key: press it on one frame, let go on the next.
        if (!wasHeld && _paused()) _frame.Held[_pause] = true;
    }

    void Fiddle()
    {
        var r = _random;
        if (r.NextDouble() < 0.12)
        {
            // The pause key comes up less often than the others, or the fight would stand paused half the time.
            var i = r.NextDouble() < 0.03 ? _pause : r.Next(Actions.Length);
            if (i != _pause || r.NextDouble() < 0.5) _frame.Held[i] = !_frame.Held[i];
        }
        if (r.NextDouble() < 0.06)
        {
            _frame.Stick = r.Next(4) switch
            {
                0 => Vector2.Zero,
                1 => new Vector2(r.Next(3) - 1, r.Next(3) - 1),
                _ => new Vector2((float)(r.NextDouble() * 2 - 1), (float)(r.NextDouble() * 2 - 1)),
            };
        }
        if (!_frame.PointerDown)
        {
            if (r.NextDouble() < 0.03)
            {
                _frame.PointerPosition = new Vector2((float)r.NextDouble() * ReferenceFrame.Width, (float)r.NextDouble() * ReferenceFrame.Height);
                _frame.PointerDown = true;
                _frame.PointerPressed = true;
            }
        }
        else if (r.NextDouble() < 0.15)
        {
            _frame.PointerDown = false;
            _frame.PointerReleased = true;
        }
        else if (r.NextDouble() < 0.3)
        {
            _frame.PointerPosition += new Vector2((float)(r.NextDouble() * 80 - 40), (float)(r.NextDouble() * 80 - 40));
        }
    }
}

/// <summary>What a fuzz run met, fight by fight.</summary>
public sealed class FuzzReport
{
    public long Frames;
    public List<FightOutcome> Fights { get; } = new();
    public int Errors => Fights.Count(f => f.Error != null);
    public int Breaks => Fights.Sum(f => f.Breaks.Count);
    public int Stalls => Fights.Count(f => f.Breaks.Any(b => b.Rule == FightChecks.Stalled));
}

/// <summary>
/// Fights under random input in every mode, one after another until the frame budget is spent: each
/// fight gets a stretch of random input (the result screen's buttons included), and a match still
/// running is then left without input so the opponent must bring it to an end. Every frame is
/// checked, and a running match in which nothing moves for <see cref="Stall_Seconds"/> is reported.
/// </summary>
public static class Fuzz
{
    public const float Stall_Seconds = 15f;
    /// <summary>How long a match left without input may run before the next fight starts.</summary>
    public const float Quiet_Seconds = 30f;
    const int Breaks_Kept = 20;

    public static FuzzReport Run(long frames, int seed)
    {
        var report = new FuzzReport();
        var random = new Random(seed);
        var index = 0;
        while (report.Frames < frames)
        {
            var (launch, fightSeed) = Soak.Plan(random.Next(100000));
            var outcome = Fight(launch, fightSeed + index, random, frames - report.Frames);
            report.Frames += outcome.Frames;
            report.Fights.Add(outcome);
            index++;
        }
        return report;
    }

    static FightOutcome Fight(FightLaunch launch, int seed, Random random, long budget)
    {
        var outcome = new FightOutcome { Launch = launch, Seed = seed };
        FightRig? rig = null;
        try
        {
            rig = FightRig.Open(launch, seed, autoplay: false);
            outcome.Difficulty = rig.Difficulty;
            var match = rig.Match;
            var input = new FuzzInput(rig.World, random, () => match.is_Pause_Game && !rig.Ended);
            rig.Host.Host.Input = input;
            var watch = new StallWatch(Stall_Seconds);
            var noisy = random.Next(300, 2400);
            var quietEnd = 0f;
            var quietFrames = 0L;
            while (outcome.Frames < budget)
            {
                if (!input.Quiet && outcome.Frames >= noisy)
                {
                    if (rig.Ended) break;
                    input.Quiet = true;
                    quietEnd = match.time_Play_Game + Quiet_Seconds;
                    // Slow motion and a pause tapped away take frames without fight time.
                    quietFrames = (long)(Quiet_Seconds * 60f * 3f);
                }
                if (input.Quiet && (rig.Ended || match.time_Play_Game >= quietEnd || quietFrames-- <= 0)) break;
                rig.Step();
                outcome.Frames++;
                if (!rig.In_Fight) { outcome.Result = "left the fight"; break; }
                if (match.is_Pause_Game && !rig.Ended) outcome.Paused_Frames++;
                if (outcome.Breaks.Count < Breaks_Kept) FightChecks.Check(rig, outcome.Breaks);
                if (watch.Frame(rig, rig.World.Time.DeltaTime) && outcome.Breaks.Count < Breaks_Kept)
                    outcome.Breaks.Add(new FightBreak(FightChecks.Stalled, watch.Describe(rig)));
            }
            outcome.Fight_Seconds = match.time_Play_Game;
            if (outcome.Result != "left the fight")
                outcome.Result = rig.Ended ? match.match_Result : launch.Mode == 0 ? "ran its time" : "not ended";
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
}
