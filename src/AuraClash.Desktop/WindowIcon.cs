using AuraClash.Desktop.Rendering;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>
/// Gives the window the game's own icon: the emblem's drawing baked once at start into a picture,
/// then scaled down smoothly to the sizes a desktop asks for (task bar, title bar, switcher).
/// </summary>
static unsafe class WindowIcon
{
    const int Drawn = 256;
    static readonly int[] Sizes = { 128, 64, 48, 32, 16 };

    public static void Set(Drawing emblem, GameLog log)
    {
        using var baker = new DrawingBaker(log);
        var baked = baker.BakeToFit(emblem, Drawn);
        if (baked == null)
        {
            log.Warn("The window's icon could not be drawn; the window keeps the desktop's own");
            return;
        }
        // A square picture with the bake in its middle; the bake holds premultiplied colour, the desktop wants it straight.
        var side = Math.Max(baked.Width, baked.Height);
        var picture = Raylib.GenImageColor(side, side, new Color(0, 0, 0, 0));
        var pixels = (byte*)picture.Data;
        int left = (side - baked.Width) / 2, top = (side - baked.Height) / 2;
        for (var y = 0; y < baked.Height; y++)
        for (var x = 0; x < baked.Width; x++)
        {
            var (r, g, b, a) = baked.At(x, y);
            var o = ((top + y) * side + left + x) * 4;
            pixels[o] = Straight(r, a);
            pixels[o + 1] = Straight(g, a);
            pixels[o + 2] = Straight(b, a);
            pixels[o + 3] = a;
        }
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

    static byte Straight(byte premultiplied, byte alpha) => alpha == 0 ? (byte)0 : (byte)Math.Min(255, premultiplied * 255 / alpha);
}
