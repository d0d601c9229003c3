using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws a line of text aligned in a box, with the dark outline that keeps numbers readable over busy
/// scenes: the text stamped in the ink colour at the four diagonals around itself, which rings every
/// stroke as the eight compass points would at half the fill. Where the glyphs' padding on the font's
/// atlas holds the whole reach of the outline, a shader does the four stamps and the fill in one pass
/// (the same colours: the stamps composited over one another, the fill over them), so each pixel of the
/// text is blended once rather than five times; the shader stays on across a run of such texts.
/// </summary>
sealed class TextDrawer : IDisposable
{
    static readonly Vector2[] OutlineDirections = { new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f) };

    const string OutlineShaderCode = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 ink;
        uniform vec2 reach;
        out vec4 finalColor;
        void main()
        {
            float fill = texture(texture0, fragTexCoord).a * fragColor.a;
            float k = ink.a;
            float clear = (1.0 - texture(texture0, fragTexCoord + vec2(-reach.x, -reach.y)).a * k)
                        * (1.0 - texture(texture0, fragTexCoord + vec2(reach.x, -reach.y)).a * k)
                        * (1.0 - texture(texture0, fragTexCoord + vec2(-reach.x, reach.y)).a * k)
                        * (1.0 - texture(texture0, fragTexCoord + vec2(reach.x, reach.y)).a * k);
            float ringed = (1.0 - clear) * (1.0 - fill);
            float a = fill + ringed;
            vec3 rgb = a > 0.0 ? (fragColor.rgb * fill + ink.rgb * ringed) / a : vec3(0.0);
            finalColor = vec4(rgb, a);
        }
        """;

    readonly GameFonts _fonts;
    Shader _outline;
    bool _outlineLoaded, _outlineOn;
    int _inkAt, _reachAt;
    Vector4 _ink = new(-1f);
    Vector2 _reach = new(-1f);

    public TextDrawer(GameFonts fonts) => _fonts = fonts;

    /// <summary>Whatever is drawn next is not one-pass outlined text: the shader goes off.</summary>
    public void EndOutline()
    {
        if (!_outlineOn) return;
        Raylib.EndShaderMode();
        _outlineOn = false;
    }

    /// <summary>Draws an outlined line in one pass if the glyphs' padding holds the outline; false if it does not.</summary>
    unsafe bool DrawOutlinedInOnePass(TextLine line, Font font, Vector2 position, float fontSize, float spacing, Color4 color, float outlineWidth, Color4 ink)
    {
        if (!_fonts.IsTrueType || font.BaseSize <= 0 || font.Texture.Width <= 0) return false;
        // The outline's reach in the atlas's texels; the sampling must not pass the padding into a neighbour.
        var texels = outlineWidth * font.BaseSize / fontSize;
        if (texels > font.GlyphPadding - 0.5f) return false;
        if (!_outlineLoaded)
        {
            _outline = Raylib.LoadShaderFromMemory(null, OutlineShaderCode);
            _inkAt = Raylib.GetShaderLocation(_outline, "ink");
            _reachAt = Raylib.GetShaderLocation(_outline, "reach");
            _outlineLoaded = true;
        }
        if (!_outlineOn)
        {
            Raylib.BeginShaderMode(_outline);
            _outlineOn = true;
        }
        var inkNow = new Vector4(ink.R, ink.G, ink.B, Math.Clamp(ink.A, 0f, 1f));
        var reachNow = new Vector2(texels / font.Texture.Width, texels / font.Texture.Height);
        if (inkNow != _ink || reachNow != _reach)
        {
            // What is queued was drawn with the values before.
            Rlgl.DrawRenderBatchActive();
            Raylib.SetShaderValue(_outline, _inkAt, inkNow, ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(_outline, _reachAt, reachNow, ShaderUniformDataType.Vec2);
            _ink = inkNow;
            _reach = reachNow;
        }
        line.Draw(font, position, fontSize, spacing, color.ToRaylib());
        return true;
    }

    public void Dispose()
    {
        if (_outlineLoaded) Raylib.UnloadShader(_outline);
    }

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
        if (outlineWidth > 0f && DrawOutlinedInOnePass(line, font, position, fontSize, spacing, color, outlineWidth, ink)) return;
        EndOutline();
        if (outlineWidth > 0f)
        {
            var outline = ink.ToRaylib();
            for (var i = 0; i < OutlineDirections.Length; i++)
                line.Draw(font, position + OutlineDirections[i] * outlineWidth, fontSize, spacing, outline);
        }
        line.Draw(font, position, fontSize, spacing, color.ToRaylib());
    }
}
