using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws a line of text aligned in a box, with the dark outline that keeps numbers readable over busy
/// scenes: the text stamped in the ink colour at the four diagonals around itself, which rings every
/// stroke as the eight compass points would at half the fill.
/// </summary>
sealed class TextDrawer
{
    static readonly Vector2[] OutlineDirections = { new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f) };

    readonly GameFonts _fonts;

    public TextDrawer(GameFonts fonts) => _fonts = fonts;

    public Vector2 Measure(TextLine line, bool bold, float fontSize) =>
        line.Measure(_fonts.For(bold), fontSize, _fonts.Spacing(fontSize));

    /// <param name="outlineWidth">How far the outline reaches out, in pixels; 0 for none.</param>
    public void Draw(TextLine line, bool bold, float fontSize, Vector2 centre, Vector2 box, TextAlign align, Color4 color,
        float outlineWidth, Color4 ink)
    {
        if (line.IsEmpty || fontSize <= 0.5f || color.A <= 0f) return;
        var font = _fonts.For(bold);
        var spacing = _fonts.Spacing(fontSize);
        var size = line.Measure(font, fontSize, spacing);
        var x = align switch
        {
            TextAlign.Left => centre.X - box.X * 0.5f,
            TextAlign.Right => centre.X + box.X * 0.5f - size.X,
            _ => centre.X - size.X * 0.5f,
        };
        // Whole pixels keep the glyph edges crisp.
        var position = new Vector2(MathF.Round(x), MathF.Round(centre.Y - size.Y * 0.5f));
        if (outlineWidth > 0f)
        {
            var outline = ink.ToRaylib();
            for (var i = 0; i < OutlineDirections.Length; i++)
                line.Draw(font, position + OutlineDirections[i] * outlineWidth, fontSize, spacing, outline);
        }
        line.Draw(font, position, fontSize, spacing, color.ToRaylib());
    }
}
