/*
 * Checks that FigureWidget moves a figure from world space onto a canvas, and that Flash changes
 * the figure's existing draw commands. Stage builds a scene with both a camera and a canvas, so a
 * figure drawn in the wrong space would show up in the list. The tests run a frame, read the
 * FigurePart commands and work out screen positions from their transforms.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Engine.Core;

/// <summary>A figure shown among a canvas's widgets instead of in the world, and the flash added over a figure.</summary>
public class FigureWidgetTests
{
    /// <summary>A body at the origin and a head one unit above it.</summary>
    static Figure Two_Parts() => new("two", new[] { "root_x", "root_y", "neck" }, new[]
    {
        new FigurePart("body", -1, Vector2.Zero, -1, new VectorArt("body").Rect(Vector2.Zero, new Vector2(1f, 2f), Color4.White)),
        new FigurePart("head", 0, new Vector2(0f, 1f), 2, new VectorArt("head").Circle(Vector2.Zero, 0.4f, Color4.White)),
    });

    /// <summary>
    /// The place is 300 pixels high and UnitsTall is 3, so one figure unit is 100 pixels. The
    /// figure sits at the place's centre with the same size, and moving or scaling the place
    /// carries it along. The caller disposes the host.
    /// </summary>
    static (HeadlessHost host, FigureRenderer figure, Transform place) Stage()
    {
        var host = new HeadlessHost();
        var world = host.World;
        world.CreateObject("camera").AddComponent<Camera>().OrthographicSize = 5f;
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        var place = world.CreateObject("place", canvas.Transform).Transform;
        place.Position = new Vector3(300f, 400f, 0f);
        place.Size = new Vector2(200f, 300f);
        var figure = world.CreateObject("figure", place).AddComponent<FigureRenderer>();
        figure.Figure = Two_Parts();
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.Size = place.Size;
        figure.GameObject.AddComponent<FigureWidget>().UnitsTall = 3f;
        return (host, figure, place);
    }

    /// <summary>
    /// Transforming the part's own origin gives its pivot in pixels. Assert.Single also fails if
    /// the head is drawn twice.
    /// </summary>
    static Vector2 Head_On_Screen(DrawList list) =>
        Vector2.Transform(Vector2.Zero, Assert.Single(list.OfKind(DrawKind.FigurePart), c => c.Art!.Name == "head" && c.Blend == BlendMode.Alpha).Transform);

    [Fact]
    public void The_figure_is_drawn_among_the_widgets_fitted_to_its_rectangle_y_up_and_not_in_the_world()
    {
        var (host, figure, place) = Stage();
        using var _ = host;
        host.RunFrames(1);
        var list = host.World.DrawList;
        var parts = list.OfKind(DrawKind.FigurePart);
        Assert.Equal(new[] { "body", "head" }, parts.Select(c => c.Art!.Name));
        Assert.All(parts, c => Assert.Equal(DrawSpace.Screen, c.Space));
        // 300 pixels hold 3 units: the head's pivot, a unit above the middle, is 100 pixels up the screen.
        Assert.Equal(new Vector2(300f, 400f), list.OriginOnScreen(parts[0]));
        Assert.Equal(new Vector2(300f, 300f), Head_On_Screen(list));
        // The rim stays 2 pixels wide on screen: in the figure's units that is 2 / 100.
        Assert.All(parts, c => Assert.Equal(0.02f, c.OutlineWidth, 4));

        // Turned over on x, a head set off to the right shows to the left.
        figure.Figure = new Figure("off", new[] { "root_x", "root_y" }, new[]
        {
            new FigurePart("body", -1, Vector2.Zero, -1, new VectorArt("body").Rect(Vector2.Zero, Vector2.One, Color4.White)),
            new FigurePart("head", 0, new Vector2(1f, 0f), -1, new VectorArt("head").Circle(Vector2.Zero, 0.4f, Color4.White)),
        });
        // Unflipped, the head one unit to the right would be at x = 400; mirrored about the
        // place's centre at 300 it lands at 200, while y stays 400.
        place.LocalScale = new Vector3(-1f, 1f, 1f);
        host.RunFrames(1);
        // The list was fetched before the second frame, so this relies on the world refilling the
        // same DrawList object.
        Assert.Equal(new Vector2(200f, 400f), Head_On_Screen(list));
    }

    [Fact]
    public void A_flash_lights_the_figures_own_parts_in_the_world_and_on_a_canvas_without_a_second_pass()
    {
        var (host, onCanvas, _) = Stage();
        using var __ = host;
        var inWorld = host.World.CreateObject("in world").AddComponent<FigureRenderer>();
        inWorld.Figure = Two_Parts();
        host.RunFrames(1);
        Assert.All(host.World.DrawList.OfKind(DrawKind.FigurePart), c => Assert.Equal(0f, c.Accent.A));
        // ToList copies the values now. A lazy query could otherwise be read after the next frame
        // has refilled the list, and would compare the new transforms with themselves.
        var before = host.World.DrawList.OfKind(DrawKind.FigurePart).Select(c => (c.Space, c.Transform)).ToList();

        var light = new Color4(1f, 1f, 1f, 0.6f);
        inWorld.Flash = light;
        onCanvas.Flash = light;
        host.RunFrames(1);
        // Exactly one body and one head per space rules out an extra overlay pass. The light
        // travels in Accent alone: blend stays Alpha, Color stays white, and the transforms match
        // those of the unlit frame.
        foreach (var space in new[] { DrawSpace.World, DrawSpace.Screen })
        {
            var parts = host.World.DrawList.OfKind(DrawKind.FigurePart).Where(c => c.Space == space).ToList();
            Assert.Equal(new[] { "body", "head" }, parts.Select(c => c.Art!.Name));
            Assert.All(parts, c => Assert.Equal((BlendMode.Alpha, light, Color4.White), (c.Blend, c.Accent, c.Color)));
            Assert.Equal(before.Where(b => b.Space == space).Select(b => b.Transform), parts.Select(c => c.Transform));
        }
    }
}
