using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>The atlas pages as textures: square, premultiplied RGBA, sampled bilinearly.</summary>
sealed unsafe class AtlasPages : ISpritePages, IDisposable
{
    public const int Size = 2048;
    readonly Dictionary<int, Texture2D> _textures = new();
    int _next;

    public int PageSize => Size;

    public int NewPage()
    {
        var blank = Raylib.GenImageColor(Size, Size, new Color(0, 0, 0, 0));
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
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
