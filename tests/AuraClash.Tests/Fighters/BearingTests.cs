/*
 * Checks how each school's bearing reshapes the fighters' poses, by solving poses on a figure and
 * by inspecting built clips and spawned fighters. The geometric tests pass through Solve, which
 * turns a pose into part middles for comparing silhouettes and a lowest point for comparing
 * heights. They share one plain body, so a difference in the numbers comes from the pose alone.
 * The remaining tests follow a school's guard array into clips, renderers and previews, and check
 * that a bad channel name is rejected.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Fighters;

/// <summary>Each school stands and moves in its own way, on the ground, and only its drawing changes.</summary>
public class BearingTests
{
    /// <summary>Where each part's drawing reaches in a pose: its middle, and the lowest point of the figure.</summary>
    static (Vector2[] Middles, float Lowest) Solve(Figure figure, float[] pose)
    {
        // The figure fills these two arrays, one slot per part, so both must be as long as Parts.
        var origins = new Vector2[figure.Parts.Length];
        var turns = new float[figure.Parts.Length];
        figure.Solve(pose, origins, turns);
        var middles = new Vector2[figure.Parts.Length];
        var lowest = float.MaxValue;
        for (var i = 0; i < figure.Parts.Length; i++)
        {
            var (a, b) = figure.Parts[i].Art.Bounds;
            middles[i] = origins[i] + Figure.Rotate((a + b) / 2f, turns[i]);
            // A turned part can touch lowest with any corner of its box, so all four are rotated
            // before taking the minimum.
            foreach (var corner in new[] { a, b, new Vector2(a.X, b.Y), new Vector2(b.X, a.Y) })
                lowest = MathF.Min(lowest, (origins[i] + Figure.Rotate(corner, turns[i])).Y);
        }
        return (middles, lowest);
    }

    static Figure Plain_Figure() => FighterBody.Build("bearing", HeroRoster.All[0].Look, FighterStyle.Plain);

    [Fact]
    public void On_one_body_every_two_schools_stand_their_guard_with_limbs_in_clearly_different_places()
    {
        var figure = Plain_Figure();
        var schools = Enum.GetValues<School>();
        var alike = new List<string>();
        for (var i = 0; i < schools.Length; i++)
            for (var j = i + 1; j < schools.Length; j++)
            {
                // Starting j at i + 1 meets each pair once and never sets a school against itself.
                var a = Solve(figure, SchoolBearings.Of(schools[i]).Guard_Pose).Middles;
                var b = Solve(figure, SchoolBearings.Of(schools[j]).Guard_Pose).Middles;
                // A silhouette reads apart when some hand, foot or the head stands a tenth of the body's height elsewhere.
                var most = a.Zip(b, (p, q) => Vector2.Distance(p, q)).Max();
                // The largest gap decides: one part 0.25 away is enough even if the rest coincide,
                // and a pair is listed only when every part lies within 0.2.
                if (most < 0.2f) alike.Add($"{schools[i]} and {schools[j]} (at most {most:0.00} apart)");
            }
        Assert.Empty(alike);
    }

    [Theory]
    // the pose as written, the family it stands for
    [InlineData("Guard")]
    [InlineData("Guard_Low")]
    [InlineData("Jab_Hit")]
    [InlineData("Hammer_Hit")]
    [InlineData("Block")]
    [InlineData("Power_Up")]
    [InlineData("Beam_Release")]
    public void A_school_stands_on_the_ground_where_the_written_pose_does_only_a_floating_school_hovers(string poseName)
    {
        // The name is looked up by reflection, so each InlineData string must match a public
        // static float[] field of FighterPoses; renaming a field compiles but fails here.
        var written = (float[])typeof(FighterPoses).GetField(poseName)!.GetValue(null)!;
        var figure = Plain_Figure();
        // The written pose's own lowest point is the baseline, so the check needs no fixed ground
        // height.
        var ground = Solve(figure, written).Lowest;
        foreach (var school in Enum.GetValues<School>())
        {
            var borne = SchoolBearings.Of(school).Of(written);
            var lowest = Solve(figure, borne).Lowest;
            // The schools that float lift their feet clear of the ground, and by no more than a hand's breadth.
            var hover = school == School.Orbs && poseName is "Guard" or "Guard_Low" or "Block" or "Beam_Release" ? 0.06f : 0f;
            // The tolerance applies either side of the expected hover: with 0.06 the rise must lie
            // between 0.03 and 0.09, and with 0 it must stay within 0.03 of the baseline.
            Assert.True(MathF.Abs(lowest - ground - hover) < 0.03f, $"{school} stands its {poseName} {lowest - ground:0.000} above the ground");
        }
    }

    [Fact]
    public void Every_fighter_starts_and_ends_its_actions_on_its_own_schools_guard_and_rests_there()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        // One hero stands for each school, the first in the roster whose kit has it.
        foreach (var row in HeroRoster.All.DistinctBy(h => h.Kit.School))
        {
            var guard = SchoolBearings.Of(row.Kit.School).Guard_Pose;
            var controller = FighterClips.Controller("guard", FighterSide.Player, row.Look, row.Kit);
            foreach (var state in new[] { "Idle", "Attack 1", "Attack 3", "Hurt_1", "Skill_2", "Skill_1_1" })
            {
                var clip = controller.FindState(state)!.Clip;
                // Same compares references: the clip must hold the very array the bearing hands
                // out, so an equal copy would fail.
                Assert.Same(guard, clip.Poses[0].Values);
                if (state != "Idle") Assert.Same(guard, clip.Poses[^1].Values);
            }
            var fighter = host.World.Instantiate(host.World.Assets.Load(FighterAssets.Player_Prefix + row.AssetName), Vector3.Zero);
            // ToArray makes a new array, so here only the values can be compared.
            Assert.Equal(guard, fighter.GetComponent<FigureRenderer>()!.RestPose!.ToArray());
            var preview = host.World.Instantiate(host.World.Assets.Load(FighterAssets.Hero_Preview_Prefix + row.AssetName), Vector3.Zero);
            Assert.Same(guard, preview.GetComponent<Animator>()!.Controller!.FindState(FighterPreviewClips.Idle)!.Clip.Poses[0].Values);
        }
    }

    [Fact]
    public void A_bearing_that_names_a_channel_the_figure_lacks_is_refused_as_it_is_made()
    {
        // The moves are built outside the Throws call, so only the Bearing constructor can satisfy
        // it.
        var moves = new Dictionary<Move, (string, float)[]> { [Move.Stand] = new[] { ("tail", 10f) } };
        var e = Assert.Throws<ArgumentException>(() => new Bearing("Tailed", moves));
        Assert.Contains("\"tail\"", e.Message);
    }
}
