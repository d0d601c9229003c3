using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Screen;

/// <summary>A rectangle of the 1280x720 reference frame (pixels, y down).</summary>
public readonly record struct ScreenRect(float Left, float Top, float Right, float Bottom)
{
    public static ScreenRect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2f, centre.Y - size.Y / 2f, centre.X + size.X / 2f, centre.Y + size.Y / 2f);

    public static readonly ScreenRect Whole = new(0f, 0f, ReferenceFrame.Width, ReferenceFrame.Height);

    public bool Contains(Vector2 p) => p.X >= Left && p.X <= Right && p.Y >= Top && p.Y <= Bottom;
}

/// <summary>Reads what the screen shows from a frame's draw list.</summary>
public static class DrawListQueries
{
    public static List<DrawCommand> OfKind(this DrawList list, DrawKind kind)
    {
        var found = new List<DrawCommand>();
        foreach (var c in list.Commands)
            if (c.Kind == kind) found.Add(c);
        return found;
    }

    /// <summary>The strings of the texts whose middle lies in the rectangle, in painting order.</summary>
    public static List<string> TextsIn(this DrawList list, ScreenRect rect) =>
        list.OfKind(DrawKind.Text).Where(c => rect.Contains(c.Centre)).Select(c => c.String ?? "").ToList();

    /// <summary>The text commands showing exactly this string.</summary>
    public static List<DrawCommand> FindText(this DrawList list, string text) =>
        list.OfKind(DrawKind.Text).Where(c => c.String == text).ToList();

    /// <summary>How many commands of a kind have their middle in the rectangle (and pass the filter).</summary>
    public static int CountIn(this DrawList list, DrawKind kind, ScreenRect rect, Func<DrawCommand, bool>? filter = null) =>
        list.OfKind(kind).Count(c => rect.Contains(c.Centre) && (filter == null || filter(c)));

    /// <summary>The ring drawn around a focused (or hovered) button: the interface's ring drawing (a plate for a round button) on its middle, larger than it.</summary>
    public static DrawCommand RingAround(this DrawList list, Button button)
    {
        var at = button.Transform;
        return Assert.Single(list.Commands.ToArray(), p => (p.Kind == DrawKind.Panel || p.Kind == DrawKind.NineSlice && p.Slices == button.World.Ui.Ring_Look) &&
            p.Centre == new Vector2(at.Position.X, at.Position.Y) && p.Size.X > at.Size.X);
    }

    /// <summary>How far apart two colours are: their largest difference in red, green or blue.</summary>
    public static float Apart(Color4 a, Color4 b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    /// <summary>Where a world point lands on the screen through the list's camera.</summary>
    public static Vector2 ToScreen(this DrawList list, Vector2 world)
    {
        var ppu = list.PixelsPerUnit;
        return new Vector2(ReferenceFrame.Width / 2f + (world.X - list.Eye.X) * ppu, ReferenceFrame.Height / 2f - (world.Y - list.Eye.Y) * ppu);
    }

    /// <summary>Where a shape or figure part's own origin lands on the screen.</summary>
    public static Vector2 OriginOnScreen(this DrawList list, in DrawCommand c)
    {
        var p = Vector2.Transform(Vector2.Zero, c.Transform);
        return c.Space == DrawSpace.World ? list.ToScreen(p) : p;
    }
}
