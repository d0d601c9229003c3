using SkiaSharp;

namespace AuraClash.Tests.Desktop;

/// <summary>A decoded PNG: 8-bit channels, rows top to bottom, <see cref="Channels"/> bytes a pixel.</summary>
public sealed record PngImage(int Width, int Height, int Channels, byte[] Pixels)
{
    /// <summary>The pixel's colour as 0xRRGGBB.</summary>
    public int ColorAt(int x, int y)
    {
        var i = (y * Width + x) * Channels;
        return (Pixels[i] << 16) | (Pixels[i + 1] << 8) | Pixels[i + 2];
    }
}

/// <summary>The program's screenshots, read through the same library that bakes its drawings.</summary>
public static class PngReader
{
    public static PngImage Read(string path) => Read(File.ReadAllBytes(path));

    public static PngImage Read(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file)) ?? throw new InvalidDataException("not a PNG file");
        if (codec.EncodedFormat != SKEncodedImageFormat.Png) throw new InvalidDataException("not a PNG file");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)) throw new InvalidDataException("the PNG cannot be decoded: " + result);
        return new PngImage(info.Width, info.Height, 4, bitmap.Bytes);
    }
}
