using System.Numerics;

namespace AuraClash.Engine;

/// <summary>The parts of a posed figure as draw commands: what the world and a canvas's figure widget share.</summary>
static class FigureDrawing
{
    /// <summary>Width of the dark rim around every part of a figure, in pixels of the 1280x720 frame.</summary>
    public const float OutlinePixels = 2f;
    static readonly Color4 OutlineInk = new(0.05f, 0.04f, 0.07f);

    /// <summary>
    /// Poses the figure and adds its parts, back to front, placed by <paramref name="body"/> (from the
    /// figure's units into the pass's space) with a rim <paramref name="rim"/> wide in the figure's units;
    /// then, while it flashes, the same parts once more in the flash's light, added over them.
    /// </summary>
    public static void AddParts(DrawList list, FigureRenderer renderer, in Matrix3x2 body, float rim)
    {
        renderer.Refresh();
        var figure = renderer.Figure;
        if (figure == null) return;
        Add(list, renderer, figure, body, renderer.Tint, rim, BlendMode.Alpha);
        if (renderer.Flash.A > 0f) Add(list, renderer, figure, body, renderer.Flash, 0f, BlendMode.Additive);
    }

    static void Add(DrawList list, FigureRenderer renderer, Figure figure, in Matrix3x2 body, Color4 color, float rim, BlendMode blend)
    {
        var origins = renderer.PartOrigins;
        var rotations = renderer.PartRotations;
        var order = figure.DrawOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var k = order[i];
            if (k >= origins.Length) continue;
            ref var c = ref list.Add(DrawKind.FigurePart, blend);
            c.Art = figure.Parts[k].Art;
            c.Transform = Matrix3x2.CreateRotation(rotations[k] * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(origins[k]) * body;
            c.Color = color;
            c.Ink = OutlineInk;
            c.OutlineWidth = rim;
            c.First = k;
        }
    }
}
