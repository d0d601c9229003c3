using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Cast;

/// <summary>A hero met by itself wears its second palette; any other opponent wears its own.</summary>
public class MirrorMatchTests
{
    /// <summary>Every colour a figure shows: its shapes' and the colours its drawings' slots are filled with.</summary>
    static IEnumerable<Color4> Colours(Figure f) =>
        f.Parts.SelectMany(p => p.Art.Shapes.Select(s => s.Color)
            .Concat(p.Art.Drawings.SelectMany(d => Enumerable.Range(0, d.Drawing.Slots.Count).Select(d.Drawing.Slots.ColourAt))));

    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(40, 40, true)]
    [InlineData(3, 4, false)]
    public void The_twin_opponent_is_told_apart_by_its_colours_and_portrait(int hero, int opponent, bool twin)
    {
        using var stage = Fighters_Stage.Versus(hero, opponent);
        var player = stage.Player.GetComponent<FigureRenderer>()!.Figure!;
        var boss = stage.Boss.GetComponent<FigureRenderer>()!.Figure!;
        Assert.Equal(twin, boss.Name.EndsWith("_Twin"));
        // For different fighters only the missing suffix is checked; the colour rules below apply
        // to twins.
        if (!twin) return;
        Assert.Equal(player.Parts.Select(p => p.Name), boss.Parts.Select(p => p.Name)); // the same fighter, part for part
        var look = HeroRoster.All[hero].Look;
        foreach (var own in new[] { look.Outfit, look.Hair, look.OutfitTrim })
        {
            Assert.Contains(own, Colours(player));
            Assert.DoesNotContain(own, Colours(boss));
        }
        Assert.Contains(look.Skin, Colours(boss)); // the same face
        Assert.NotSame(stage.Player_Icon.Picture, stage.Boss_Icon.Picture);
    }

    [Theory]
    [InlineData(0xC02020u)]
    [InlineData(0x101010u)]
    [InlineData(0xF0F0F0u)]
    [InlineData(0x2A6A6Au)]
    public void The_second_palette_moves_every_colour_well_away(uint rgb)
    {
        var c = Color4.FromHex(rgb);
        var t = FighterPalette.Turn(c);
        // The three channel differences are added up. 0x101010 has about 0.06 per channel, so
        // darkening could move it by 0.19 at most; to pass 0.3 and stay in range it must get
        // lighter.
        var distance = MathF.Abs(c.R - t.R) + MathF.Abs(c.G - t.G) + MathF.Abs(c.B - t.B);
        Assert.True(distance > 0.3f, $"{c} turned only to {t}");
        Assert.InRange(t.R, 0f, 1f);
        Assert.InRange(t.G, 0f, 1f);
        Assert.InRange(t.B, 0f, 1f);
    }
}
