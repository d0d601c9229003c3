using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// A face's glyphs rasterised into one atlas picture, off the main thread: reading the file,
/// rendering the outlines and packing them is all work of the processor. The texture, which needs
/// the window, is made by <see cref="Upload"/> on the main thread, once, with its mip levels.
/// </summary>
sealed unsafe class FontAtlas
{
    /// <summary>Space around each glyph in the atlas, so mip-mapped neighbours do not bleed into each other.</summary>
    const int Padding = 4;

    readonly int _size;
    readonly int _count;
    GlyphInfo* _glyphs;
    Rectangle* _recs;
    Image _atlas;

    /// <summary>Why the face cannot be used, for the log; null when it can.</summary>
    public string? Problem { get; }

    FontAtlas(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas, string? problem)
    {
        _size = size;
        _count = count;
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
        Problem = problem;
    }

    /// <summary>The face of <paramref name="path"/> at <paramref name="size"/> pixels; null without a path.</summary>
    public static FontAtlas? Rasterise(string? path, int size, int[] codepoints)
    {
        if (path == null) return null;
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FontAtlas(size, 0, null, null, default, $"The font \"{path}\" could not be read: {e.Message}");
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return new FontAtlas(size, 0, null, null, default, $"The font \"{path}\" could not be loaded");
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        // Each glyph keeps its own picture from the atlas, as Raylib's own loading leaves it.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        // The smaller levels are made here too: made by the software renderer at its first use, they cost a
        // frame's worth of time before the first frame.
        Raylib.ImageMipmaps(&atlas);
        return new FontAtlas(size, codepoints.Length, glyphs, recs, atlas, null);
    }

    /// <summary>The font with its atlas made a texture; the atlas picture is let go. Main thread only, once.</summary>
    public Font Upload()
    {
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Glyphs = _glyphs,
            Recs = _recs,
            Texture = Raylib.LoadTextureFromImage(_atlas),
        };
        Raylib.UnloadImage(_atlas);
        _atlas = default;
        _glyphs = null;
        _recs = null;
        return font;
    }
}
