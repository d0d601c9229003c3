using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>The atlas pages as textures: premultiplied RGBA, sampled bilinearly, each of the size asked.</summary>
sealed unsafe class AtlasPages : ISpritePages, IDisposable
{
    readonly Dictionary<int, Texture2D> _textures = new();
    int _next;

    /// <summary>Rows of transparent pixels a new shared page is cleared with, a strip at a time.</summary>
    const int ClearRows = 64;
    static readonly byte[] ClearStrip = new byte[SpriteBook.SharedPageSize * ClearRows * 4];

    public int NewPage(int width, int height, bool covered)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // A shared page is made empty and cleared strip by strip from one small buffer: a full-page
        // blank image in memory beside the texture would add a page's worth to the peak for nothing.
        // A page of one picture is covered by its upload.
        if (!covered)
            fixed (byte* clear = ClearStrip)
                for (var y = 0; y < height; y += ClearRows)
                    for (var x = 0; x < width; x += SpriteBook.SharedPageSize)
                        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, Math.Min(SpriteBook.SharedPageSize, width - x), Math.Min(ClearRows, height - y)), clear);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[_next] = texture;
        return _next++;
    }

    public void Upload(int page, int x, int y, BakedImage image)
    {
        fixed (byte* pixels = image.Pixels)
            Raylib.UpdateTextureRec(_textures[page], new Rectangle(x, y, image.Width, image.Height), pixels);
    }

    public void Release(int page)
    {
        if (!_textures.Remove(page, out var texture)) return;
        Raylib.UnloadTexture(texture);
    }

    public uint TextureId(int page) => _textures.TryGetValue(page, out var t) ? t.Id : 0;

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
