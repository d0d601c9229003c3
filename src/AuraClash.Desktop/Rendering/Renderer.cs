using System.Numerics;
using AuraClash.Engine;
using Raylib_cs;
using BlendMode = Raylib_cs.BlendMode;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Draws a frame of the game into a fixed 1280x720 picture (world, then widgets, then the sponsor
/// card), and puts that picture letterboxed in the window.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly ParticleDrawer _particles;
    readonly WorldPass _world;
    readonly GameFonts _fonts;
    readonly UiPass _ui;
    readonly SponsorCard _card;

    public RenderTexture2D Target { get; }

    public Renderer(GameLog log)
    {
        Target = Raylib.LoadRenderTexture((int)ReferenceFrame.Width, (int)ReferenceFrame.Height);
        Raylib.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        _particles = new ParticleDrawer();
        _world = new WorldPass(_particles);
        _fonts = GameFonts.Load(log);
        var text = new TextDrawer(_fonts);
        _ui = new UiPass(text);
        _card = new SponsorCard(text);
    }

    public void DrawFrame(World world, LocalSponsorAdService ads)
    {
        Raylib.BeginTextureMode(Target);
        // Flipped fighters reverse the winding of their triangles; nothing here is one-sided.
        Rlgl.DisableBackfaceCulling();
        var camera = world.MainCamera;
        Raylib.ClearBackground(camera != null ? camera.Background.WithAlpha(1f).ToRaylib() : Color.Black);
        if (camera != null && camera.IsActiveAndEnabled) _world.Draw(world, camera);
        Raylib.BeginBlendMode(BlendMode.Alpha);
        _ui.Draw(world);
        if (ads.IsShowing) _card.Draw(ads);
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
