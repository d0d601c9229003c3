using AuraClash.Desktop.Rendering;
using AuraClash.Engine;
using SkiaSharp;

namespace AuraClash.Icons;

/// <summary>
/// The emblem's drawing baked by the game's own baker into a square PNG on a clear ground, the same
/// picture the window's icon is made from, without a window or a graphics card.
/// </summary>
static class EmblemPicture
{
    public static byte[] Png(Drawing emblem, int size)
    {
        using var baker = new DrawingBaker(null);
        var baked = baker.BakeToFit(emblem, size)
            ?? throw new InvalidOperationException("the emblem's drawing could not be baked");
        // The bake holds premultiplied colour, as a premultiplied bitmap does: centred, row by row.
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        var pixels = bitmap.GetPixelSpan();
        int width = Math.Min(size, baked.Width), height = Math.Min(size, baked.Height);
        int left = (size - width) / 2, top = (size - height) / 2;
        for (var y = 0; y < height; y++)
            baked.Pixels.AsSpan(y * baked.Width * 4, width * 4).CopyTo(pixels.Slice(((top + y) * size + left) * 4));
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
