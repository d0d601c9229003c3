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
    /// figure's units into the pass's space) with a rim <paramref name="rim"/> wide in the figure's units.
    /// A flash rides on the same parts as their <see cref="DrawCommand.Accent"/>: each part's colours are
    /// drawn that far toward the flash's light, so a flash costs no second pass over the figure.
    /// </summary>
    public static void AddParts(DrawList list, FigureRenderer renderer, in Matrix3x2 body, float rim)
    {
        renderer.Refresh();
        var figure = renderer.Figure;
        if (figure == null) return;
        var color = renderer.Tint;
        var flash = renderer.Flash;
        var origins = renderer.PartOrigins;
        var rotations = renderer.PartRotations;
        var order = figure.DrawOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var k = order[i];
            if (k >= origins.Length) continue;
            var art = figure.Parts[k].Art;
            var placement = Matrix3x2.CreateRotation(rotations[k] * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(origins[k]) * body;
            // Every part has its command, drawn from shapes or not: it is where the part stands and
            // what its flash rides on, and its drawings follow it as sprites.
            ref var c = ref list.Add(DrawKind.FigurePart);
            c.Art = art;
            c.Transform = placement;
            c.Color = color;
            c.Ink = OutlineInk;
            c.OutlineWidth = art.Shapes.Count > 0 ? rim : 0f;
            c.Accent = flash;
            c.First = k;
            var drawings = art.Drawings;
            for (var d = 0; d < drawings.Count; d++)
            {
                var placed = drawings[d];
                if (placed.Mood >= 0 && placed.Mood != renderer.Mood) continue;
                ref var s = ref list.Add(DrawKind.Sprite);
                s.Drawing = placed.Drawing;
                s.Art = art;
                s.Transform = placed.Transform * placement;
                s.Color = color;
                s.Accent = flash;
                s.First = k;
            }
        }
    }
}
