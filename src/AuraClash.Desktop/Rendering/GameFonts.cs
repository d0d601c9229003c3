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

    /// <summary>
    /// Finds the two faces' files (<see cref="FontChoice"/>) and rasterises their
    /// glyphs on worker threads, so that all of it is ready by the time the window is: the program
    /// starts this first of all. Only the upload of the atlases waits for the window.
    /// </summary>
    public static Task<FontFiles> Prepare()
    {
        var bold = Task.Run(() => FontAtlas.Rasterise(FontChoice.Find(bold: true), AtlasSize, Codepoints()));
        var regular = Task.Run(() => FontAtlas.Rasterise(FontChoice.Find(bold: false), AtlasSize, Codepoints()));
        return Task.WhenAll(bold, regular).ContinueWith(_ => new FontFiles(regular.Result, bold.Result), TaskScheduler.Default);
    }

    public static GameFonts Load(GameLog log, FontFiles files)
    {
        var bold = TryLoad(files.Bold, log);
        var regular = TryLoad(files.Regular, log);
        if (bold == null && regular == null)
        {
            log.Warn("No TrueType font found (none in the fonts folder beside the program, through fontconfig or among the system's fonts); the text uses Raylib's built-in font");
            var fallback = Raylib.GetFontDefault();
            return new GameFonts(fallback, fallback, false);
        }
        return new GameFonts(regular ?? bold!.Value, bold ?? regular!.Value, true);
    }

    public Font For(bool bold) => bold ? Bold : Regular;

    /// <summary>The gap between letters: the TrueType faces carry their own, the built-in font needs one.</summary>
    public float Spacing(float fontSize) => IsTrueType ? 0f : fontSize / 10f;

    static Font? TryLoad(FontAtlas? atlas, GameLog log)
    {
        if (atlas == null) return null;
        if (atlas.Problem != null)
        {
            log.Warn(atlas.Problem);
            return null;
        }
        var font = atlas.Upload();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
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

/// <summary>The two faces' glyphs, rasterised and waiting for the window; null where fontconfig named no file.</summary>
readonly record struct FontFiles(FontAtlas? Regular, FontAtlas? Bold);
