using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Fighters;

/// <summary>The fight clips' poses: their timings untouched by the poses, and blows that land extended.</summary>
public class ClipMotionTests
{
    [Fact]
    public void Every_fight_clip_keeps_the_length_and_event_times_it_was_recorded_with()
    {
        using var stream = typeof(ClipMotionTests).Assembly.GetManifestResourceStream("clip_timings.txt")!;
        var recorded = new StreamReader(stream).ReadToEnd().Split('\n');
        var now = ClipTimings.Table().Split('\n');
        var changed = new List<string>();
        for (var i = 0; i < Math.Max(recorded.Length, now.Length) && changed.Count < 5; i++)
        {
            var was = i < recorded.Length ? recorded[i] : "(none)";
            var is_ = i < now.Length ? now[i] : "(none)";
            if (was != is_) changed.Add("was " + was + "\n now " + is_);
        }
        Assert.Empty(changed);
    }

    /// <summary>The event of each clip where a blow or a throw meets its target.</summary>
    static readonly string[] Blow_Events =
    {
        "Check_Nomar_Attack_Per_Hit", "Check_Big_Nomar_Attack_Per_Hit", "______Add_Effect_Dmg_Skill_To_Enemy", "Add_Ball_Skill_1",
    };

    /// <summary>The wind-up and the follow-through of a blow fall within this long either side of its hit.</summary>
    const float Blow_Window = 0.15f;

    /// <summary>How far the figure reaches toward its opponent (or, for the rising uppercut, upward).</summary>
    internal static float Reach(Figure figure, AnimationClip clip, float time, bool upward)
    {
        var pose = (float[])FighterPoses.Guard.Clone();
        clip.SamplePose(time, pose);
        var origins = new Vector2[figure.Parts.Length];
        var turns = new float[figure.Parts.Length];
        figure.Solve(pose, origins, turns);
        var best = float.MinValue;
        for (var i = 0; i < figure.Parts.Length; i++)
        {
            var (a, b) = figure.Parts[i].Art.Bounds;
            foreach (var corner in new[] { a, b, new Vector2(a.X, b.Y), new Vector2(b.X, a.Y) })
            {
                var p = origins[i] + Figure.Rotate(corner, turns[i]);
                best = MathF.Max(best, upward ? p.Y : p.X);
            }
        }
        return best;
    }

    static (FighterLook Look, FighterStyle Style, FighterKit Kit) Row(string roster, int i) => roster switch
    {
        "hero" => (HeroRoster.All[i].Look, HeroRoster.All[i].Style, HeroRoster.All[i].Kit),
        "enemy" => (EnemyRoster.All[i].Look, EnemyRoster.All[i].Style, EnemyRoster.All[i].Kit),
        _ => (ChallengerRoster.All[i].Look, ChallengerRoster.All[i].Style, ChallengerRoster.All[i].Kit),
    };

    [Theory]
    [MemberData(nameof(Skills.SkillContentTests.Fighters), MemberType = typeof(Skills.SkillContentTests))]
    public void Every_blow_reaches_furthest_at_the_moment_it_lands(string roster, int i)
    {
        var (look, style, kit) = Row(roster, i);
        var figure = FighterBody.Build("reach", look, style);
        var controller = FighterClips.Controller("reach", FighterSide.Player, look, kit);
        var short_ = new List<string>();
        foreach (var name in new[] { "Attack 1", "Attack 2", "Attack 3", "Attack 4", "Attack 5", "Skill_1_1", "Skill_1_2", "Begin_Spect_Combo" })
        {
            var clip = controller.FindState(name)!.Clip;
            var upward = name == "Attack 4" && !look.Sword;
            var hits = clip.Events.Where(e => Blow_Events.Contains(e.Operation)).Select(e => e.Time).Distinct().Order().ToArray();
            Assert.NotEmpty(hits);
            for (var h = 0; h < hits.Length; h++)
            {
                // Each blow owns the moments round it, up to halfway to the blows either side of it.
                var from = MathF.Max(hits[h] - Blow_Window, h == 0 ? 0f : (hits[h - 1] + hits[h]) / 2f);
                var to = MathF.Min(hits[h] + Blow_Window, h == hits.Length - 1 ? clip.Length : (hits[h] + hits[h + 1]) / 2f);
                if (!clip.Poses.Any(k => k.Time == hits[h])) short_.Add($"{name} has no key on its hit at {hits[h]}s");
                var at = Reach(figure, clip, hits[h], upward);
                for (var t = from; t <= to; t += 0.005f)
                {
                    var r = Reach(figure, clip, t, upward);
                    if (r > at + 0.005f) { short_.Add($"{name} reaches {r:0.000} at {t:0.000}s, only {at:0.000} at its hit {hits[h]}s"); break; }
                }
            }
        }
        Assert.Empty(short_);
    }

    static float Channel(float[] pose, string name) => pose[FighterFigure.Ch(name)];

    /// <summary>
    /// A fighter faces its attacker (its own +x points at the opponent whichever way it is turned), so
    /// every recoil goes backward in the figure's frame: the hips never come forward of the stance.
    /// </summary>
    [Theory]
    // state, the channel that shows the blow, how far past the guard it must go (negative: below it), the last moment it may peak
    [InlineData("Hurt_1", "head", -30f, 0.15f)]    // the head snapped back
    [InlineData("Hurt_2", "torso", -30f, 0.15f)]   // folded forward round the gut
    [InlineData("Hurt_2", "root_y", -0.1f, 0.15f)]
    [InlineData("Hurt_3", "root_x", -0.3f, 0.2f)]   // staggered well back
    [InlineData("Hurt_3", "leg_back_upper", -25f, 0.2f)] // the rear foot stepping out behind
    public void A_hurt_recoils_away_from_the_attacker_at_once_and_shows_where_it_was_hit(string state, string channel, float past, float peakBy)
    {
        var look = HeroRoster.All[0];
        var clip = FighterClips.Controller("hurt", FighterSide.Player, look.Look, look.Kit).FindState(state)!.Clip;
        var stance = SchoolBearings.Of(look.Kit.School).Guard_Pose;
        var guard = Channel(stance, channel);
        var pose = new float[FighterFigure.Channels.Length];
        var (most, mostAt) = (0f, 0f);
        for (var t = 0f; t <= clip.Length + 1e-4f; t += 0.01f)
        {
            clip.SamplePose(t, pose);
            Assert.True(Channel(pose, "root_x") <= 1e-4f, $"{state} brings the hips toward the attacker at {t:0.00}s");
            var off = (Channel(pose, channel) - guard) * MathF.Sign(past);
            if (off > most) (most, mostAt) = (off, t);
        }
        Assert.True(most >= MathF.Abs(past), $"{state} moves {channel} only {most} past the guard");
        Assert.InRange(mostAt, 0.01f, peakBy);
        clip.SamplePose(clip.Length, pose);
        Assert.Equal(stance, pose); // and it ends back on its school's guard
    }

    [Theory]
    // state, the side whose guard loop it is
    [InlineData("Idle", FighterSide.Player)]
    [InlineData("Defe", FighterSide.Player)]
    public void The_guard_breathes_the_chest_and_shoulders_rise_and_fall_without_a_jump_at_the_loop(string state, FighterSide side)
    {
        var row = HeroRoster.All[0];
        var clip = FighterClips.Controller("breath", side, row.Look, row.Kit).FindState(state)!.Clip;
        Assert.True(clip.Loop);
        var pose = new float[FighterFigure.Channels.Length];
        var (low, high) = (float.MaxValue, float.MinValue);
        var (shoulderLow, shoulderHigh) = (float.MaxValue, float.MinValue);
        for (var t = 0f; t < clip.Length; t += 0.01f)
        {
            clip.SamplePose(t, pose);
            low = MathF.Min(low, Channel(pose, "root_y"));
            high = MathF.Max(high, Channel(pose, "root_y"));
            shoulderLow = MathF.Min(shoulderLow, Channel(pose, "arm_front_upper"));
            shoulderHigh = MathF.Max(shoulderHigh, Channel(pose, "arm_front_upper"));
        }
        // A breath, not a bob: a few hundredths of a unit and a few degrees.
        Assert.InRange(high - low, 0.02f, 0.12f);
        Assert.InRange(shoulderHigh - shoulderLow, 1.5f, 12f);
        var start = new float[pose.Length];
        clip.SamplePose(0f, start);
        clip.SamplePose(clip.Length - 1e-4f, pose);
        for (var i = 0; i < pose.Length; i++) Assert.Equal(start[i], pose[i], 1);
    }

    public static TheoryData<string> Previews()
    {
        var data = new TheoryData<string>();
        foreach (var entry in GalleryCast.All) data.Add(entry.Preview_Path);
        return data;
    }

    [Theory]
    [MemberData(nameof(Previews))]
    public void Every_preview_celebrates_on_Win_and_goes_down_on_Lose_while_the_match_stands_still(string path)
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        Assert.True(host.World.Assets.TryLoad(path, out var asset), path);
        var preview = host.World.Instantiate(asset, System.Numerics.Vector3.Zero);
        var animator = preview.GetComponent<Animator>()!;
        host.World.Time.TimeScale = 0f; // a result panel shows over a stopped match
        host.RunFrames(2);
        Assert.True(animator.IsInState(FighterPreviewClips.Idle));
        var pose = new float[FighterFigure.Channels.Length];

        foreach (var (trigger, end) in new[] { (FighterPreviewClips.Win, FighterResultPoses.Win_Hold), (FighterPreviewClips.Lose, FighterResultPoses.Lose_Kneel_Settle) })
        {
            animator.SetTrigger(trigger);
            host.RunSeconds(2f);
            Assert.True(animator.IsInState(trigger), path + " did not play " + trigger);
            animator.SamplePose(pose);
            Assert.Equal(end, pose);
        }
        // The victory lifts the front fist over the head; the loss drops the hips to one knee.
        Assert.True(Channel(FighterResultPoses.Win_Hold, "arm_front_upper") + Channel(FighterResultPoses.Win_Hold, "torso") > 135f);
        Assert.True(Channel(FighterResultPoses.Lose_Kneel_Settle, "root_y") < Channel(FighterPoses.Guard, "root_y") - 0.4f);
        animator.SetTrigger(FighterPreviewClips.Idle);
        host.RunFrames(2);
        Assert.True(animator.IsInState(FighterPreviewClips.Idle));
    }
}
