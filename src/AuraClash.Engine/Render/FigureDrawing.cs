using System.Numerics;

namespace AuraClash.Engine;

/// <summary>The parts of a posed figure as draw commands: what the world and a canvas's figure widget share.</summary>
static class FigureDrawing
{
    /// <summary>Width of the dark rim around every part of a figure, in pixels of the 1280x720 frame.</summary>
    public const float OutlinePixels = 2f;
    static readonly Color4 OutlineInk = new(0.05f, 0.04f, 0.07f);
    /// <summary>How far the rim of light shows past the outline on the lit side, in pixels of the 1280x720 frame.</summary>
    public const float RimPixels = 2f;

    /// <summary>
    /// Poses the figure and adds its parts, back to front, placed by <paramref name="body"/> (from the
    /// figure's units into the pass's space) with a rim <paramref name="rim"/> wide in the figure's units.
    /// A flash rides on the same parts as their <see cref="DrawCommand.Accent"/>: each part's colours are
    /// drawn that far toward the flash's light, so a flash costs no second pass over the figure.
    /// A figure with a <see cref="FigureRenderer.Rim"/> first lays its whole shape in that light,
    /// moved <paramref name="towardLight"/> (in the pass's space): the figure drawn over it leaves
    /// only a thin edge of light on the side the light comes from, on its outer silhouette alone.
    /// </summary>
    public static void AddParts(DrawList list, FigureRenderer renderer, in Matrix3x2 body, float rim, Vector2 towardLight)
    {
        renderer.Refresh();
        var figure = renderer.Figure;
        if (figure == null) return;
        var color = renderer.Tint;
        if (renderer.Rim.A > 0f && color.A > 0f)
        {
            var light = new Color4(renderer.Rim.R, renderer.Rim.G, renderer.Rim.B, Math.Clamp(renderer.Rim.A, 0f, 1f) * Math.Clamp(color.A, 0f, 1f));
            var order = figure.DrawOrder;
            var lit = body * Matrix3x2.CreateTranslation(towardLight);
            for (var i = 0; i < order.Length; i++)
                if (order[i] < renderer.PartOrigins.Length)
                    AddPartSprites(list, DrawKind.SpriteLight, renderer, figure, order[i], Placement(renderer, order[i], lit), light, default);
        }
        AddPartsAt(list, renderer, figure, body, rim, color);
    }

    static void AddPartsAt(DrawList list, FigureRenderer renderer, Figure figure, in Matrix3x2 body, float rim, Color4 color)
    {
        var flash = renderer.Flash;
        var order = figure.DrawOrder;
        for (var i = 0; i < order.Length; i++)
        {
            var k = order[i];
            if (k >= renderer.PartOrigins.Length) continue;
            var art = figure.Parts[k].Art;
            var placement = Placement(renderer, k, body);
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
            AddPartSprites(list, DrawKind.Sprite, renderer, figure, k, placement, color, flash);
        }
    }

    static Matrix3x2 Placement(FigureRenderer renderer, int k, in Matrix3x2 body) =>
        Matrix3x2.CreateRotation(renderer.PartRotations[k] * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(renderer.PartOrigins[k]) * body;

    static void AddPartSprites(DrawList list, DrawKind kind, FigureRenderer renderer, Figure figure, int k, in Matrix3x2 placement, Color4 color, Color4 flash)
    {
        var art = figure.Parts[k].Art;
        var drawings = art.Drawings;
        for (var d = 0; d < drawings.Count; d++)
        {
            var placed = drawings[d];
            if (placed.Mood >= 0 && placed.Mood != renderer.Mood) continue;
            ref var s = ref list.Add(kind);
            s.Drawing = placed.Drawing;
            s.Art = art;
            s.Transform = placed.Transform * placement;
            s.Color = color;
            s.Accent = flash;
            s.First = k;
        }
    }
}
