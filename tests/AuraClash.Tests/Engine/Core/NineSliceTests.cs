/*
 * Checks how a drawing with slice marks is cut into nine parts and how those parts reach the draw
 * list. The first two tests call a NineSlice directly for its edges, its scale and its part
 * rectangles. The other two put one on an Image or a Slider, run a frame on a headless host and
 * read the commands that frame left behind. All of them build their pieces from one small SVG, so
 * the expected numbers follow from its edges: 0.4 left and right, 0.3 top, 0.2 bottom.
 */
using System.Numerics;
using AuraClash.Engine;
using Xunit;

namespace AuraClash.Tests.Engine.Core;

public class NineSliceTests
{
    // A 200 x 100 unit canvas (2 x 1 game units) whose inner corners lie 40 in from the left and right,
    // 30 from the top and 20 from the bottom.
    const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -50 200 100">
          <g id="marks" display="none"><circle id="pivot" cx="0" cy="0" r="2"/>
          <circle id="joint-slice_min" cx="-60" cy="30" r="2"/><circle id="joint-slice_max" cx="60" cy="-20" r="2"/></g>
          <path d="M-100 -50 L100 -50 L100 50 L-100 50 Z" fill="#ffffff"/>
        </svg>
        """;

    /// <summary>
    /// Parses the drawing anew on each call, so two pieces are never the same object and
    /// Assert.Same can tell a trough from a shine.
    /// </summary>
    static NineSlice Piece(float pixelsPerUnit = 50f) =>
        new(new Drawing("kit/test", ColourSlots.None, DrawingSheet.Parse("kit/test", Svg), default, default, Color4.White), pixelsPerUnit);

    [Fact]
    public void The_marks_set_each_edge_and_the_corners_shrink_only_when_they_would_not_fit()
    {
        var piece = Piece();
        // SVG y grows downwards and game y upwards, so slice_max at y -20 sets the top edge (50 -
        // 20 = 30 units, or 0.3) and slice_min at y 30 sets the bottom one (0.2).
        Assert.Equal((0.4f, 0.4f, 0.3f, 0.2f), (piece.Left, piece.Right, piece.Top, piece.Bottom), new ToleranceComparer());
        // With room to spare the scale is pixels per unit times the widget's scale: 50 x 1.15 =
        // 57.5.
        foreach (var (size, widgetScale, expected) in new[]
                 {
                     (new Vector2(400f, 200f), 1f, 50f),
                     (new Vector2(400f, 200f), 1.15f, 57.5f),
                     // 0.8 units of corners across a 20 pixel wide widget: 25 pixels a unit.
                     (new Vector2(20f, 200f), 1f, 25f),
                     // 0.5 units of corners down a 10 pixel tall one.
                     (new Vector2(400f, 10f), 1f, 20f),
                 })
            Assert.Equal(expected, piece.ScaleFor(size, widgetScale), 3);
    }

    [Fact]
    public void The_parts_keep_the_corners_and_stretch_the_rest_across_the_whole_rectangle()
    {
        var piece = Piece();
        var parts = new (Vector4 Screen, Vector4 Art)[9];
        piece.Parts(new Vector2(10f, 20f), new Vector2(300f, 80f), 50f, parts);
        // The top left corner: 0.4 x 0.3 units at 50 pixels a unit, from the drawing's top left.
        Near(new Vector4(10f, 20f, 30f, 35f), parts[0].Screen);
        // Art rectangles run left, top, right, bottom in game units with y upwards, so the top
        // (0.5) is greater than the bottom (0.2), unlike on the screen.
        Near(new Vector4(-1f, 0.5f, -0.6f, 0.2f), parts[0].Art);
        // The middle stretches between the corners, showing the drawing's middle.
        Near(new Vector4(30f, 35f, 290f, 90f), parts[4].Screen);
        Near(new Vector4(-0.6f, 0.2f, 0.6f, -0.3f), parts[4].Art);
        // The bottom right corner ends on the rectangle's corner.
        Near(new Vector4(290f, 90f, 310f, 100f), parts[8].Screen);
        Near(new Vector4(0.6f, -0.3f, 1f, -0.5f), parts[8].Art);
    }

    [Fact]
    public void A_sliced_image_is_one_command_that_follows_its_fill_and_its_scale()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        var node = world.CreateObject("bar", canvas.Transform);
        node.Transform.Position = new Vector3(200f, 100f, 0f);
        node.Transform.Size = new Vector2(300f, 40f);
        node.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        var image = node.AddComponent<Image>();
        image.Slices = Piece(20f);
        image.Color = new Color4(0.2f, 0.4f, 1f, 0.5f);
        image.Fill = ImageFill.Horizontal;
        image.FillAmount = 0.5f;

        host.RunFrames(1);
        var c = Assert.Single(world.DrawList.Commands.ToArray());
        Assert.Equal(DrawKind.NineSlice, c.Kind);
        // The command carries the image's own piece, not a copy.
        Assert.Same(image.Slices, c.Slices);
        // Half of a 330 pixel wide bar, from its left edge.
        Assert.Equal(new Vector2(165f, 44f), c.Size);
        // The scaled bar is 330 wide around x 200, so its left edge is at 35 and the filled half
        // is centred at 117.5.
        Assert.Equal(new Vector2(200f - 165f + 82.5f, 100f), c.Centre);
        // For a nine-slice command Radius holds the pixels per unit: 20 x 1.1 = 22, as the corners
        // fit at that scale.
        Assert.Equal(22f, c.Radius, 3);
        Assert.Equal(image.Color, c.Color);
    }

    [Fact]
    public void A_bar_in_a_trough_draws_the_trough_behind_it_and_its_light_over_the_filled_part_only()
    {
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = world.CreateObject("canvas").AddComponent<Canvas>();
        var node = world.CreateObject("bar", canvas.Transform);
        node.Transform.Position = new Vector3(300f, 50f, 0f);
        node.Transform.Size = new Vector2(200f, 20f);
        node.Transform.LocalScale = new Vector3(1.15f, 1.15f, 1f);
        var bar = node.AddComponent<Slider>();
        bar.Trough = Piece(10f);
        bar.Shine = Piece(5f);
        bar.TroughMargin = new Vector2(4f, 6f);
        bar.Value = 0.25f;

        host.RunFrames(1);
        var commands = world.DrawList.Commands.ToArray();
        // Commands are drawn in list order, so this order puts the trough behind and the shine on
        // top.
        Assert.Equal(new[] { DrawKind.NineSlice, DrawKind.Slider, DrawKind.NineSlice }, commands.Select(c => c.Kind));
        var (trough, fill, shine) = (commands[0], commands[1], commands[2]);
        Assert.Same(bar.Trough, trough.Slices);
        Assert.Equal(fill.Centre, trough.Centre);
        // The margin is added on both sides and grows with the scale: 2 x 4 x 1.15 = 9.2 across
        // and 2 x 6 x 1.15 = 13.8 down, around a 230 x 23 bar.
        Near(new Vector4(230f + 9.2f, 23f + 13.8f, 0f, 0f), new Vector4(trough.Size, 0f, 0f));
        Assert.Same(bar.Shine, shine.Slices);
        // A quarter of the bar, from its left edge.
        Near(new Vector4(57.5f, 23f, 300f - 115f + 28.75f, 50f), new Vector4(shine.Size, shine.Centre.X, shine.Centre.Y));

        // An empty bar has no filled part to light, so the shine's command must be gone
        // altogether.
        bar.Value = 0f;
        host.RunFrames(1);
        Assert.DoesNotContain(world.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.NineSlice && c.Slices == bar.Shine);
    }

    static void Near(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    sealed class ToleranceComparer : IEqualityComparer<(float, float, float, float)>
    {
        static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-4f;
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Near(a.Item1, b.Item1) && Near(a.Item2, b.Item2) && Near(a.Item3, b.Item3) && Near(a.Item4, b.Item4);
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant ensures.
        /// </summary>
        public int GetHashCode((float, float, float, float) v) => 0;
    }
}
