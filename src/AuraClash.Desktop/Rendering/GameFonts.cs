using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// The two faces the widgets use, rasterised once at a large size and mip-mapped so that both the
/// big title and the small key hints stay smooth. Without a usable system font, Raylib's own
/// pixel font stands in (and the log says so once).
/// </summary>
sealed class GameFonts : IDisposable
{
    const int AtlasSize = 64;

    public Font Regular { get; }
    public Font Bold { get; }
    /// <summary>False when Raylib's built-in font is used, which needs letter spacing of its own.</summary>
    public bool IsTrueType { get; }

    GameFonts(Font regular, Font bold, bool trueType)
    {
        Regular = regular;
        Bold = bold;
        IsTrueType = trueType;
    }

    public static GameFonts Load(GameLog log)
    {
        var bold = TryLoad(FontLocator.Find("DejaVu Sans:bold"), log);
        var regular = TryLoad(FontLocator.Find("DejaVu Sans"), log);
        if (bold == null && regular == null)
        {
            log.Warn("No TrueType font found through fontconfig (fc-match); the text uses Raylib's built-in font");
            var fallback = Raylib.GetFontDefault();
            return new GameFonts(fallback, fallback, false);
        }
        return new GameFonts(regular ?? bold!.Value, bold ?? regular!.Value, true);
    }

    public Font For(bool bold) => bold ? Bold : Regular;

    /// <summary>The gap between letters: the TrueType faces carry their own, the built-in font needs one.</summary>
    public float Spacing(float fontSize) => IsTrueType ? 0f : fontSize / 10f;

    static Font? TryLoad(string? path, GameLog log)
    {
        if (path == null) return null;
        var codepoints = Codepoints();
        var font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
        // A failed load hands back the built-in font.
        if (font.GlyphCount == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            log.Warn($"The font \"{path}\" could not be loaded");
            return null;
        }
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return font;
    }

    /// <summary>Printable ASCII, Latin-1 and the few symbols the game's texts use.</summary>
    static int[] Codepoints()
    {
        var extra = "–—‘’“”•…€←↑→↓★☆♥✓✗".AsSpan();
        var list = new List<int>(95 + 96 + extra.Length);
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        foreach (var c in extra) list.Add(c);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (!IsTrueType) return;
        Raylib.UnloadFont(Regular);
        if (Bold.Texture.Id != Regular.Texture.Id) Raylib.UnloadFont(Bold);
    }
}
