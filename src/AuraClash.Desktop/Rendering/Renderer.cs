using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;
using BlendMode = Raylib_cs.BlendMode;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list letterboxed into the window. When the window shows the 1280x720 frame
/// at its own size, the frame is drawn straight into the window at the letterbox's offset; at any
/// other size it is drawn into a 1280x720 picture first, which is then scaled into the window.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly ParticleDrawer _particles;
    readonly GameFonts _fonts;
    readonly CommandDrawer _commands;
    RenderTexture2D _target;
    bool _hasTarget;

    public Renderer(GameLog log, FontFiles fonts)
    {
        _particles = new ParticleDrawer();
        _fonts = GameFonts.Load(log, fonts);
        _commands = new CommandDrawer(new TextDrawer(_fonts), _particles, new SpriteDrawer(log));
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
        Prepare(list);
        if (MathF.Abs(box.Scale - 1f) < 1e-4f)
        {
            ShowDirect(list, box);
            return;
        }
        DrawInto(Target, list);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        // A straight copy: the picture's own alpha must not darken it against the bars' black.
        Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ZERO, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.Custom);
        // Render textures are stored bottom up, hence the negative source height.
        Raylib.DrawTexturePro(Target.Texture,
            new Rectangle(0f, 0f, ReferenceFrame.Width, -ReferenceFrame.Height),
            new Rectangle(box.OffsetX, box.OffsetY, box.Width, box.Height),
            Vector2.Zero, 0f, Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>Puts the drawn frame on the screen (and lets the window wait for its frame cap).</summary>
    public void Present() => Raylib.EndDrawing();

    /// <summary>The frame drawn into the 1280x720 picture, as a screenshot saves it whatever the window's size.</summary>
    /// <param name="notices">False leaves out the notices over the game (a player's own screenshot shows the game only).</param>
    public RenderTexture2D Capture(DrawList list, bool notices = true)
    {
        Prepare(list);
        DrawInto(Target, list, notices ? list.Count : list.NoticesStart);
        return Target;
    }

    void Prepare(DrawList list)
    {
        // Flipped fighters reverse the winding of their triangles; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        _commands.Prepare(list);
    }

    void DrawInto(RenderTexture2D target, DrawList list, int count = -1)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(BackgroundOf(list));
        _commands.Draw(list, Vector2.Zero, clipToFrame: false, count);
        Raylib.EndTextureMode();
    }

    /// <summary>At a scale of one the frame needs no picture of its own: cleared and drawn in place, cut to its box when bars show.</summary>
    void ShowDirect(DrawList list, Letterbox box)
    {
        var offset = new Vector2(MathF.Round(box.OffsetX), MathF.Round(box.OffsetY));
        var width = (int)ReferenceFrame.Width;
        var height = (int)ReferenceFrame.Height;
        var bars = offset != Vector2.Zero || Raylib.GetScreenWidth() != width || Raylib.GetScreenHeight() != height;
        Raylib.BeginDrawing();
        if (bars)
        {
            Raylib.ClearBackground(Color.Black);
            Raylib.BeginScissorMode((int)offset.X, (int)offset.Y, width, height);
            Raylib.DrawRectangle((int)offset.X, (int)offset.Y, width, height, BackgroundOf(list));
        }
        else Raylib.ClearBackground(BackgroundOf(list));
        _commands.Draw(list, offset, bars);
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
