using System.Numerics;
using AuraClash.Desktop.Rendering;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Gives the window the game's own icon: the emblem's vector art drawn once at start into a
/// picture, then scaled down smoothly to the sizes a desktop asks for (task bar, title bar, switcher).
/// </summary>
static unsafe class WindowIcon
{
    const int Drawn = 256;
    static readonly int[] Sizes = { 128, 64, 48, 32, 16 };

    public static void Set(VectorArt art, GameLog log)
    {
        var target = Raylib.LoadRenderTexture(Drawn, Drawn);
        if (!Raylib.IsRenderTextureValid(target))
        {
            log.Warn("The window's icon could not be drawn; the window keeps the desktop's own");
            return;
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        var (min, max) = art.Bounds;
        var scale = Drawn / MathF.Max(1e-4f, MathF.Max(max.X - min.X, max.Y - min.Y));
        var centre = (min + max) / 2f;
        Rlgl.PushMatrix();
        Rlgl.Translatef(Drawn / 2f, Drawn / 2f, 0f);
        // The art's y runs up, the picture's down.
        Rlgl.Scalef(scale, -scale, 1f);
        Rlgl.Translatef(-centre.X, -centre.Y, 0f);
        ShapeDrawer.Draw(art, Color4.White, scale);
        Rlgl.PopMatrix();
        Raylib.EndTextureMode();

        var picture = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        // Render textures are stored bottom up; the desktop wants 8-bit RGBA.
        Raylib.ImageFlipVertical(ref picture);
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8A8);
        var icons = stackalloc Raylib_cs.Image[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++)
        {
            icons[i] = Raylib.ImageCopy(picture);
            Raylib.ImageResize(ref icons[i], Sizes[i], Sizes[i]);
        }
        Raylib.SetWindowIcons(icons, Sizes.Length);
        for (var i = 0; i < Sizes.Length; i++) Raylib.UnloadImage(icons[i]);
        Raylib.UnloadImage(picture);
    }
}
