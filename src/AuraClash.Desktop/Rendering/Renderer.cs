using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;
using BlendMode = Raylib_cs.BlendMode;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list into a fixed 1280x720 picture, and puts that picture letterboxed in
/// the window.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly ParticleDrawer _particles;
    readonly GameFonts _fonts;
    readonly CommandDrawer _commands;

    public RenderTexture2D Target { get; }

    public Renderer(GameLog log)
    {
        Target = Raylib.LoadRenderTexture((int)ReferenceFrame.Width, (int)ReferenceFrame.Height);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        _particles = new ParticleDrawer();
        _fonts = GameFonts.Load(log);
        _commands = new CommandDrawer(new TextDrawer(_fonts), _particles);
    }

    public void DrawFrame(DrawList list)
    {
        Raylib.BeginTextureMode(Target);
        // Flipped fighters reverse the winding of their triangles; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        Raylib.ClearBackground(list.Background.WithAlpha(1f).ToRaylib());
        _commands.Draw(list);
        Raylib.EndTextureMode();
    }

    /// <summary>Shows the picture in the window at 16:9, black bars around it.</summary>
    public void Present(Letterbox box)
    {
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
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _fonts.Dispose();
        _particles.Dispose();
        Raylib.UnloadRenderTexture(Target);
    }
}
