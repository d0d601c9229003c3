/*
 * Checks the arenas from their painted layers up to a running fight. The first tests call
 * ArenaBackgrounds and ArenaStage directly for tile cover, parallax, shadow strength and scattered
 * motes, with no match needed. The last opens a versus match and compares the placed layers and
 * shadows with the same ArenaStage.ParallaxPlace and ground line, so it shows that the match
 * applies the rules, while the earlier tests show that the rules themselves hold.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Arena;

/// <summary>The arenas' painted layers, their parallax, the fighters' contact shadows and the drifting air.</summary>
public class ArenaTests
{
    public static TheoryData<string> Sets => new() { "dusk", "city", "volcano", "temple" };

    /// <summary>
    /// Any name without its own arm gets the temple, so a name added to Sets needs an arm here or
    /// the temple is tested twice.
    /// </summary>
    static VectorArt[] SetOf(string name) => name switch
    {
        "dusk" => ArenaBackgrounds.DuskPlains(),
        "city" => ArenaBackgrounds.NightCity(),
        "volcano" => ArenaBackgrounds.Volcano(),
        _ => ArenaBackgrounds.SkyTemple(),
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_layer_is_a_drawing_of_the_art_folder_covering_its_tile_with_the_floor_at_the_ground_line(string name)
    {
        var set = SetOf(name);
        Assert.Equal(3, set.Length);
        foreach (var layer in set)
        {
            Assert.Empty(layer.Shapes);
            var placed = Assert.Single(layer.Drawings);
            Assert.NotNull(placed.Drawing.Sheet);
        }
        // A set is ordered from back to front, and the cover rules below depend on that order.
        var (far, middle, near) = (set[0].Drawings[0].Drawing, set[1].Drawings[0].Drawing, set[2].Drawings[0].Drawing);
        // Tiles side by side reach under each other: no gap between them whatever the camera does.
        Assert.True(far.Min.X < -ArenaBackgrounds.SkyTileWidth / 2f && far.Max.X > ArenaBackgrounds.SkyTileWidth / 2f);
        Assert.True(far.Min.Y <= ArenaBackgrounds.Bottom && far.Max.Y >= ArenaBackgrounds.Top);
        foreach (var d in new[] { middle, near })
            Assert.True(d.Min.X < -ArenaBackgrounds.SceneryTileWidth / 2f && d.Max.X > ArenaBackgrounds.SceneryTileWidth / 2f);
        // The scenery runs on below the floor's top, so no sky shows between them.
        Assert.True(middle.Min.Y < ArenaBackgrounds.GroundLine - 0.5f);
        Assert.True(near.Max.Y > ArenaBackgrounds.GroundLine && near.Min.Y <= ArenaBackgrounds.Bottom);
        // The library is shared, so a problem met while loading other drawings in the same run
        // also fails here.
        Assert.Empty(GameArt.Library.Problems);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_layer_moves_on_screen_by_its_rate_of_the_cameras_motion(float rate)
    {
        // Built away from the origin, so a place worked out from the camera alone, without the
        // layer's own position, would fail.
        var built = new Vector3(10f, 0f, 0f);
        var steps = new[] { new Vector2(0f, 0f), new Vector2(6f, 0f), new Vector2(-3f, 4f) };
        foreach (var step in steps)
        {
            var eye = ArenaStage.CameraRest + step;
            var place = ArenaStage.ParallaxPlace(built, step, rate);
            // With rate 0.2 and a step of 6 to the right, the layer must slide 1.2 to the left on
            // screen, so its world place goes from 10 to 14.8. At rate 1 it stays at 10 and slides
            // the full 6.
            var onScreen = new Vector2(place.X, place.Y) - eye;
            var atRest = new Vector2(built.X, built.Y) - ArenaStage.CameraRest;
            var moved = onScreen - atRest;
            Assert.Equal(-step.X * rate, moved.X, 3);
            Assert.Equal(-step.Y * rate, moved.Y, 3);
        }
    }

    [Fact]
    public void A_fighter_on_the_floor_casts_a_full_shadow_that_fades_and_narrows_as_it_rises()
    {
        var (floor, width) = ArenaStage.ShadowOf(Fighter_Arena.Bottom);
        Assert.Equal(1f, floor, 2);
        Assert.Equal(1f, width, 2);
        var last = floor;
        // Strength must fall at each half unit of height, while width only has to stay below its
        // full size.
        for (var y = Fighter_Arena.Bottom + 0.5f; y < Fighter_Arena.Bottom + ArenaStage.ShadowFadeHeight; y += 0.5f)
        {
            var (s, w) = ArenaStage.ShadowOf(y);
            Assert.True(s < last && w < 1f);
            last = s;
        }
        // Beyond the fade height the strength must be exactly zero, with no tolerance.
        Assert.Equal(0f, ArenaStage.ShadowOf(Fighter_Arena.Bottom + ArenaStage.ShadowFadeHeight + 1f).Strength);
    }

    [Fact]
    public void The_air_scatters_the_same_motes_every_time_over_the_whole_grid()
    {
        foreach (var look in ArenaBackgrounds.Looks)
        {
            var a = ArenaStage.Scatter(look.Air, 5, 3, 1f);
            var b = ArenaStage.Scatter(look.Air, 5, 3, 1f);
            // Five by three tiles make 15, each with the look's own number of motes.
            Assert.Equal(look.Air.PerTile * 15, a.Drawings.Count);
            Assert.Equal(a.Drawings.Select(d => d.Transform), b.Drawings.Select(d => d.Transform));
            Assert.NotNull(a.Drawings[0].Drawing.Sheet);
            // Five tiles about the middle reach 2.5 tiles either way, so the outermost mote must
            // lie in the outer tile, between 1.5 and 2.5 tiles out, with one unit of slack past
            // the edge. Three rows reach 1.5 tiles in the same way.
            var (min, max) = a.Bounds;
            // Five tiles across, three up, about the middle.
            Assert.InRange(min.X, -2.5f * ArenaStage.MoteTile - 1f, -1.5f * ArenaStage.MoteTile);
            Assert.InRange(max.X, 1.5f * ArenaStage.MoteTile, 2.5f * ArenaStage.MoteTile + 1f);
            Assert.InRange(min.Y, -1.5f * ArenaStage.MoteTile - 1f, -0.5f * ArenaStage.MoteTile);
        }
    }

    [Fact]
    public void In_a_fight_the_layers_follow_the_camera_at_their_rates_and_the_shadows_stand_under_the_fighters()
    {
        using var f = Fighters_Stage.Versus();
        var g = f.Match;
        var camera = f.World.MainCamera!;
        f.Host.RunFrames(2);
        var eye = camera.Transform.Position;
        // Parallax is measured from the camera's rest position, so the expected places use the
        // offset from it and not the eye itself.
        var from = new Vector2(eye.X, eye.Y) - ArenaStage.CameraRest;
        for (var i = 0; i < 7; i++)
        {
            var expected = ArenaStage.ParallaxPlace(ArenaBackgrounds.RendererPositions[i], from, ArenaBackgrounds.ParallaxRates[i]);
            Assert.Equal(expected.X, g.thisBackGround[i].Transform.Position.X, 3);
            Assert.Equal(expected.Y, g.thisBackGround[i].Transform.Position.Y, 3);
        }
        var stage = g.GameObject.GetComponent<ArenaStage>()!;
        Assert.Equal(ArenaBackgrounds.LookOf(g.random_Background), stage.Look);
        // Puts the player on the floor at a known place; the frame after it lets the shadow catch
        // up.
        g.player_Object!.Transform.Position = new Vector3(-3f, Fighter_Arena.Bottom, 0f);
        f.Host.RunFrames(1);
        var shadows = g.GameObject.Components.OfType<ShapeRenderer>().Where(r => r.Art?.Name == "contact_shadow").ToList();
        Assert.Equal(2, shadows.Count);
        var host = g.Transform.Position;
        // Shadow offsets are relative to the match object, so its position is added to get world
        // places. Single also demands that the other shadow is not at the player's x.
        var under = shadows.Single(s => MathF.Abs(s.Offset.X + host.X - g.player_Object.Transform.Position.X) < 1e-3f);
        Assert.True(under.Enabled);
        Assert.InRange(under.Offset.Y + host.Y - ArenaBackgrounds.GroundLine, 0f, 0.1f);
    }
}
