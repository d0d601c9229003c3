using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list letterboxed into the window: straight into the window at the
/// letterbox's offset and scale, whatever the window's size, so a frame costs what its commands
/// cost and nothing more. A picture of the window's size is made only for screenshots.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly ParticleDrawer _particles;
    readonly GameFonts _fonts;
    readonly CommandDrawer _commands;
    RenderTexture2D _target;
    bool _hasTarget;

    /// <param name="bakeCache">Where baked drawings are kept between starts; null keeps none.</param>
    public Renderer(GameLog log, FontFiles fonts, string? bakeCache)
    {
        _particles = new ParticleDrawer();
        _fonts = GameFonts.Load(log, fonts);
        _commands = new CommandDrawer(new TextDrawer(_fonts), _particles, new SpriteDrawer(log, bakeCache));
    }

    /// <summary>The picture a screenshot is drawn into, at the window's size: made when first needed and again when that size changes.</summary>
    RenderTexture2D Target(int width, int height)
    {
        if (_hasTarget && (_target.Texture.Width != width || _target.Texture.Height != height))
        {
            Raylib.UnloadRenderTexture(_target);
            _hasTarget = false;
        }
        if (!_hasTarget)
        {
            _target = Raylib.LoadRenderTexture(width, height);
            _hasTarget = true;
        }
        return _target;
    }

    /// <summary>Draws the frame for the window at 16:9, black bars around it; <see cref="Present"/> shows it.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        Prepare(list, box.Scale);
        Raylib.BeginDrawing();
        DrawFrame(list, Frame(box), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Puts the drawn frame on the screen (and lets the window wait for its frame cap).</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>
    /// The frame drawn into a picture of the window's own size, letterboxed as the window shows it, so a
    /// screenshot has every pixel the player sees at that size.
    /// </summary>
    /// <param name="notices">False leaves out the notices over the game (a player's own screenshot shows the game only).</param>
    public RenderTexture2D Capture(DrawList list, int windowWidth, int windowHeight, bool notices = true)
    {
        var (width, height) = (Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        var box = Letterbox.Fit(width, height);
        Prepare(list, box.Scale);
        var target = Target(width, height);
        Raylib.BeginTextureMode(target);
        DrawFrame(list, Frame(box), width, height, notices ? list.Count : list.NoticesStart);
        Raylib.EndTextureMode();
        return target;
    }

    /// <param name="density">Window pixels per pixel of the 1280x720 frame.</param>
    void Prepare(DrawList list, float density)
    {
        // Flipped fighters reverse the winding of their triangles; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        _commands.Prepare(list, density);
    }

    /// <summary>Where the frame lies in the window, in whole pixels: the bars' edges and the clip of pictures stay sharp.</summary>
    static PixelBox Frame(Letterbox box) => new((int)MathF.Round(box.OffsetX), (int)MathF.Round(box.OffsetY),
        (int)MathF.Round(box.Width), (int)MathF.Round(box.Height), box.Scale);

    /// <summary>The frame into a target of <paramref name="width"/> by <paramref name="height"/>, black bars where the frame does not reach.</summary>
    void DrawFrame(DrawList list, PixelBox frame, int width, int height, int count = -1)
    {
        var bars = frame.X != 0 || frame.Y != 0 || width != frame.Width || height != frame.Height;
        if (bars)
        {
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginScissorMode(frame.X, frame.Y, frame.Width, frame.Height);
            Raylib.DrawRectangle(frame.X, frame.Y, frame.Width, frame.Height, BackgroundOf(list));
        }
        else Raylib.ClearBackground(BackgroundOf(list));
        _commands.Draw(list, frame, clipToFrame: bars, count);
        if (bars) Raylib.EndScissorMode();
    }

    static Color BackgroundOf(DrawList list) => list.Background.WithAlpha(1f).ToRaylib();

    public void Dispose()
    {
        _commands.Dispose();
        _fonts.Dispose();
        _particles.Dispose();
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
    }
}
