using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list letterboxed into the window: straight into the window at the
/// letterbox's offset and scale, whatever the window's size, so a frame costs what its commands
/// cost and nothing more. A 1280x720 picture of its own is made only for screenshots.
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

    /// <summary>The 1280x720 picture, made when first needed.</summary>
    RenderTexture2D Target
    {
        get
        {
            if (!_hasTarget)
            {
                _target = Raylib.LoadRenderTexture((int)ReferenceFrame.Width, (int)ReferenceFrame.Height);
                Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
                _hasTarget = true;
            }
            return _target;
        }
    }

    /// <summary>Draws the frame for the window at 16:9, black bars around it; <see cref="Present"/> shows it.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        Prepare(list, box.Scale);
        // Whole pixels: the bars' edges and the clip of pictures stay sharp.
        var frame = new PixelBox((int)MathF.Round(box.OffsetX), (int)MathF.Round(box.OffsetY),
            (int)MathF.Round(box.Width), (int)MathF.Round(box.Height), box.Scale);
        var bars = frame.X != 0 || frame.Y != 0 || Raylib.GetScreenWidth() != frame.Width || Raylib.GetScreenHeight() != frame.Height;
        Raylib.BeginDrawing();
        if (bars)
        {
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginScissorMode(frame.X, frame.Y, frame.Width, frame.Height);
            Raylib.DrawRectangle(frame.X, frame.Y, frame.Width, frame.Height, BackgroundOf(list));
        }
        else Raylib.ClearBackground(BackgroundOf(list));
        _commands.Draw(list, frame, clipToFrame: bars);
        if (bars) Raylib.EndScissorMode();
    }

    /// <summary>Puts the drawn frame on the screen (and lets the window wait for its frame cap).</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>The frame drawn into the 1280x720 picture, as a screenshot saves it whatever the window's size.</summary>
    /// <param name="notices">False leaves out the notices over the game (a player's own screenshot shows the game only).</param>
    public RenderTexture2D Capture(DrawList list, bool notices = true)
    {
        Prepare(list, 1f);
        DrawInto(Target, list, notices ? list.Count : list.NoticesStart);
        return Target;
    }

    /// <param name="density">Window pixels per pixel of the 1280x720 frame.</param>
    void Prepare(DrawList list, float density)
    {
        // Flipped fighters reverse the winding of their triangles; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        _commands.Prepare(list, density);
    }

    void DrawInto(RenderTexture2D target, DrawList list, int count = -1)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(BackgroundOf(list));
        _commands.Draw(list, PixelBox.Reference, clipToFrame: false, count);
        Raylib.EndTextureMode();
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
