using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>The atlas pages as textures: square, premultiplied RGBA, sampled bilinearly.</summary>
sealed unsafe class AtlasPages : ISpritePages, IDisposable
{
    public const int Size = 2048;
    readonly Dictionary<int, Texture2D> _textures = new();
    int _next;

    public int PageSize => Size;

    /// <summary>Rows of transparent pixels a new page is cleared with, a strip at a time.</summary>
    const int ClearRows = 64;
    static readonly byte[] ClearStrip = new byte[Size * ClearRows * 4];

    public int NewPage()
    {
        // The texture is made empty and cleared strip by strip from one small buffer: a full-page
        // blank image in memory beside the texture would add a page's worth to the peak for nothing.
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Size, Size, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* clear = ClearStrip)
            for (var y = 0; y < Size; y += ClearRows)
                Raylib.UpdateTextureRec(texture, new Rectangle(0, y, Size, ClearRows), clear);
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
