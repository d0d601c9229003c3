/*
 * Checks that ArenaLight.Lit recolours a figure's shadows for an arena and leaves its build and
 * movement alone. The first two tests work on a figure by itself, comparing the lit result with
 * its source for tones, then for identity, parts and pose. The last runs a versus match, changes
 * its arena on the way, and reads the outcome from the fighters' renderers and the frame's draw
 * commands. It leans on a rule the second test proves: lighting a lit figure again starts from its
 * source.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Arena;

public class ArenaLightTests
{
    /// <summary>How far the move from one colour to another goes along the move from one hue to another (positive: the same way).</summary>
    static float Along(Color4 from, Color4 to, Color4 hueFrom, Color4 hueTo) =>
        (to.R - from.R) * (hueTo.R - hueFrom.R) + (to.G - from.G) * (hueTo.G - hueFrom.G) + (to.B - from.B) * (hueTo.B - hueFrom.B);

    static Figure HeroFigure()
    {
        var hero = HeroRoster.All[0];
        return FighterBody.Build("light_test_" + hero.AssetName, hero.Look, hero.Style);
    }

    /// <summary>
    /// The numbers index ArenaBackgrounds.Looks, so it needs at least four entries.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    public void A_fighters_shadow_tones_lean_toward_each_arenas_own_shadow_hue_and_its_other_tones_stay(int first, int second)
    {
        var figure = HeroFigure();
        var (a, b) = (ArenaBackgrounds.Looks[first], ArenaBackgrounds.Looks[second]);
        var inA = ArenaLight.Lit(figure, a);
        var inB = ArenaLight.Lit(figure, b);
        var source = figure.Parts.First(p => p.Name == "torso").Art.Drawings[0].Drawing.Slots;
        var slotsA = inA.Parts.First(p => p.Name == "torso").Art.Drawings[0].Drawing.Slots;
        var slotsB = inB.Parts.First(p => p.Name == "torso").Art.Drawings[0].Drawing.Slots;
        foreach (var slot in new[] { "skin", "outfit", "hair" })
        {
            // A slot missing from the torso has no value, so this throws instead of failing an
            // assertion; the hero must have all three shade slots.
            var shadeA = slotsA.Find(slot + "-shade")!.Value;
            var shadeB = slotsB.Find(slot + "-shade")!.Value;
            Assert.NotEqual(ColourSlots.Hex(shadeA), ColourSlots.Hex(shadeB));
            // From one arena to the other the shadow moves the way the arenas' shadow hues differ.
            Assert.True(Along(shadeA, shadeB, a.Shadow, b.Shadow) > 0f, $"{slot} from {a.Name} to {b.Name}");
            // Still a shadow: darker than the base, never grey.
            var bright = source.Find(slot)!.Value;
            // Brightness is the plain sum of the three channels, measured against the unlit
            // figure's base tone.
            Assert.True(shadeA.R + shadeA.G + shadeA.B < bright.R + bright.G + bright.B);
            Assert.Equal(source.Find(slot), slotsA.Find(slot));
            Assert.Equal(source.Find(slot + "-light"), slotsB.Find(slot + "-light"));
        }
        // The palettes' keys must differ as well, or code that tells palettes apart by key would
        // take one arena's colours for another's.
        Assert.NotEqual(slotsA.Key, slotsB.Key);
        Assert.NotEqual(source.Key, slotsA.Key);
    }

    [Fact]
    public void A_lit_figure_is_made_once_per_arena_and_poses_exactly_as_the_figure_it_came_from()
    {
        var figure = HeroFigure();
        var look = ArenaBackgrounds.Looks[2];
        var lit = ArenaLight.Lit(figure, look);
        Assert.Same(lit, ArenaLight.Lit(figure, look));
        // Going through another arena first must end at the same object, so lights replace one
        // another and do not pile up.
        Assert.Same(lit, ArenaLight.Lit(ArenaLight.Lit(figure, ArenaBackgrounds.Looks[0]), look));
        Assert.Same(figure, ArenaLight.Source(lit));
        Assert.Equal(figure.Parts.Select(p => (p.Name, p.Parent, p.Pivot, p.RotationChannel, p.Layer)), lit.Parts.Select(p => (p.Name, p.Parent, p.Pivot, p.RotationChannel, p.Layer)));
        Assert.Equal(figure.DrawOrder, lit.DrawOrder);
        Assert.Same(figure.Moods, lit.Moods);
        var pose = new float[figure.Channels.Length];
        // Gives -20, -13, -6, 1, 8 and so on: no two channels are alike and none is zero, so a
        // swapped or dropped channel would show in the solved pose.
        for (var i = 0; i < pose.Length; i++) pose[i] = 7f * i - 20f;
        var (o1, r1, o2, r2) = (new Vector2[figure.Parts.Length], new float[figure.Parts.Length], new Vector2[figure.Parts.Length], new float[figure.Parts.Length]);
        figure.Solve(pose, o1, r1);
        lit.Solve(pose, o2, r2);
        Assert.Equal(o1, o2);
        Assert.Equal(r1, r2);
        for (var p = 0; p < figure.Parts.Length; p++)
            Assert.Equal(figure.Parts[p].Art.Drawings.Select(d => (d.Drawing.Id, d.Drawing.Min, d.Drawing.Max, d.Transform, d.Mood)),
                lit.Parts[p].Art.Drawings.Select(d => (d.Drawing.Id, d.Drawing.Min, d.Drawing.Max, d.Transform, d.Mood)));
    }

    [Fact]
    public void A_fight_lights_both_fighters_with_its_arenas_light_and_follows_a_change_of_arena()
    {
        using var f = Fighters_Stage.Versus();
        var g = f.Match;
        f.Host.RunFrames(2);
        // The first pass keeps the arena the match drew, the second moves to the next of sets 1 to
        // 4: 2 becomes 3, and 4 wraps round to 1.
        foreach (var set in new[] { g.random_Background, g.random_Background % 4 + 1 })
        {
            g.random_Background = set;
            f.Host.RunFrames(2);
            var look = ArenaBackgrounds.LookOf(set);
            foreach (var fighter in new[] { g.player_Object!, g.boss_Object! })
            {
                var renderer = fighter.GetComponent<FigureRenderer>()!;
                Assert.Equal(look.Light, renderer.Rim);
                // Lighting the shown figure again returns that very object only if it already
                // carries this look, so sameness proves the arena's figure is in use.
                Assert.Same(ArenaLight.Lit(renderer.Figure!, look), renderer.Figure);
                Assert.All(renderer.Figure!.Parts.SelectMany(p => p.Art.Drawings).Where(d => d.Drawing.Slots.Count > 0),
                    d => Assert.Equal(look.Shadow, d.Drawing.Slots.ShadowHue));
            }
            // The rim: every sprite of the figure once more in the light's colour, before the figure and
            // moved toward the upper left of the world.
            var commands = f.World.DrawList.Commands.ToArray();
            var lights = commands.Select((c, i) => (c, i)).Where(x => x.c.Kind == DrawKind.SpriteLight).ToList();
            Assert.NotEmpty(lights);
            Assert.All(lights, x => Assert.Equal(look.Light, x.c.Color));
            var first = lights[0];
            // The search starts at the rim's own place in the list, so a figure sprite drawn
            // before its rim is not found and First throws.
            var own = commands.Skip(first.i).First(c => c.Kind == DrawKind.Sprite && c.Drawing == first.c.Drawing && c.First == first.c.First);
            var shift = first.c.Transform.Translation - own.Transform.Translation;
            // Up and left by equal amounts makes the sum cancel out, as in -0.05 + 0.05 = 0; the
            // tolerance only absorbs float rounding.
            Assert.True(shift.X < 0f && shift.Y > 0f && MathF.Abs(shift.X + shift.Y) < 1e-4f, $"rim moved by {shift}");
        }
    }
}
