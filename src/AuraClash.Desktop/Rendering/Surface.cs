using System.Numerics;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// What a cached picture was drawn from: its source, which version of it, the scale it was drawn
/// at in pixels per unit, and for a window onto a large drawing, where that window is centred. A cache holds a picture while the look asked for stays the same.
/// </summary>
readonly record struct SurfaceLook(object Source, int Version, float Scale, Vector2 At = default);

/// <summary>
/// A picture drawn once into a texture of its own and shown from there while it stays the same. A
/// new look is drawn into it only once it has been asked for on two frames running, so a picture
/// that changes every frame is drawn directly instead of twice.
/// </summary>
class Surface : IDisposable
{
    RenderTexture2D _target;
    bool _loaded;
    SurfaceLook _asked;
    long _askedSince = -1;

    public SurfaceLook Held { get; private set; }
    public bool HasPicture { get; private set; }
    public long LastUsed { get; set; }
    public int Width => _target.Texture.Width;
    public int Height => _target.Texture.Height;

    public bool Holds(in SurfaceLook look) => HasPicture && Held == look;

    /// <summary>True when <paramref name="look"/> is not held yet but was asked for on an earlier frame too: worth drawing now.</summary>
    public bool WantsRedraw(in SurfaceLook look, long frame)
    {
        if (Holds(look)) return false;
        if (_asked != look || _askedSince < 0)
        {
            _asked = look;
            _askedSince = frame;
        }
        return frame > _askedSince;
    }

    /// <summary>Starts drawing a new look into a texture of the given size cleared to <paramref name="clear"/>; the texture is made anew only when the size changes.</summary>
    public void Begin(int width, int height, Color clear)
    {
        if (!_loaded || Width != width || Height != height)
        {
            if (_loaded) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
            // Sampled texel by texel, the picture keeps the hard edges it has when drawn directly.
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Point);
            _loaded = true;
        }
        HasPicture = false;
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(clear);
    }

    /// <param name="straighten">
    /// The picture was drawn with premultiplied colour: turn its texels into straight colour, so it
    /// is laid over the scene with the same alpha blend as the shapes around it. Every change of
    /// blend mode flushes the frame's batch, and a software renderer waits for everything drawn so
    /// far at each flush; straightening costs one read-back when the picture is drawn, not a flush
    /// every frame it is shown.
    /// </param>
    public unsafe void End(in SurfaceLook look, bool straighten = false)
    {
        Raylib.EndTextureMode();
        if (straighten)
        {
            var image = Raylib.LoadImageFromTexture(_target.Texture);
            if (image.Format == PixelFormat.UncompressedR8G8B8A8 && image.Data != null)
            {
                StraightColour.FromPremultiplied(new Span<byte>(image.Data, image.Width * image.Height * 4));
                Raylib.UpdateTexture(_target.Texture, image.Data);
            }
            Raylib.UnloadImage(image);
        }
        Held = look;
        HasPicture = true;
    }

    /// <summary>
    /// Lays the picture down as one quad: its first drawn row along <paramref name="from"/>'s edge,
    /// its last at <paramref name="to"/>'s, in whatever space the current matrix sets up.
    /// </summary>
    public void Draw(Vector2 from, Vector2 to, Color tint)
    {
        Rlgl.SetTexture(_target.Texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        // Render textures are stored bottom up: the first drawn row is the texture's top, t = 1.
        Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex2f(from.X, from.Y);
        Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex2f(from.X, to.Y);
        Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex2f(to.X, to.Y);
        Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex2f(to.X, from.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose()
    {
        if (_loaded) Raylib.UnloadRenderTexture(_target);
        _loaded = false;
        HasPicture = false;
    }
}

/// <summary>The surfaces of whatever was drawn lately, each let go once it has gone unused for a while.</summary>
sealed class SurfaceCache<TKey, TSurface> : IDisposable where TKey : class where TSurface : Surface, new()
{
    /// <summary>About two seconds of frames: a scene's pictures outlive a short pause, not a change of scene.</summary>
    const long KeepFrames = 120;

    readonly Dictionary<TKey, TSurface> _surfaces = new(ReferenceEqualityComparer.Instance);
    long _sweptAt;

    public TSurface For(TKey key, long frame)
    {
        if (!_surfaces.TryGetValue(key, out var surface))
        {
            surface = new TSurface();
            _surfaces.Add(key, surface);
        }
        surface.LastUsed = frame;
        return surface;
    }

    /// <summary>Unloads the surfaces nothing has drawn for <see cref="KeepFrames"/>; looks only now and then.</summary>
    public void Sweep(long frame)
    {
        if (frame - _sweptAt < KeepFrames) return;
        _sweptAt = frame;
        foreach (var (key, surface) in _surfaces)
        {
            if (frame - surface.LastUsed <= KeepFrames) continue;
            surface.Dispose();
            _surfaces.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var surface in _surfaces.Values) surface.Dispose();
        _surfaces.Clear();
    }
}
