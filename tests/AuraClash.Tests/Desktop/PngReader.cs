/*
 * Reads a PNG into raw pixels so that tests can check sizes and colours without leaning on the
 * image library under test. Read walks the chunks once, taking the size and format from IHDR and
 * gathering the IDAT data, then inflates it and undoes the row filters one row at a time through
 * Unfilter and Paeth. The resulting PngImage answers colour lookups by position. Input outside the
 * supported formats ends in an InvalidDataException, not a guessed picture.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace AuraClash.Tests.Desktop;

/// <summary>A decoded PNG: 8-bit channels, rows top to bottom, <see cref="Channels"/> bytes a pixel.</summary>
public sealed record PngImage(int Width, int Height, int Channels, byte[] Pixels)
{
    /// <summary>The pixel's colour as 0xRRGGBB (grey and alpha images spread or drop accordingly).</summary>
    public int ColorAt(int x, int y)
    {
        // Rows are packed without padding, so with 3 channels and a width of 1280, pixel (2, 1)
        // starts at byte (1280 + 2) * 3 = 3846.
        var i = (y * Width + x) * Channels;
        // One or two channels mean grey: multiplying by 0x010101 copies the byte into red, green
        // and blue, so 0x80 gives 0x808080.
        return Channels switch
        {
            1 or 2 => Pixels[i] * 0x010101,
            _ => (Pixels[i] << 16) | (Pixels[i + 1] << 8) | Pixels[i + 2],
        };
    }
}

/// <summary>
/// Just enough PNG to check the program's screenshots: 8-bit grey, grey+alpha, RGB or RGBA, not
/// interlaced. The IDAT chunks are one zlib stream; each row starts with one of the five filters.
/// </summary>
public static class PngReader
{
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static PngImage Read(string path) => Read(File.ReadAllBytes(path));

    public static PngImage Read(byte[] file)
    {
        if (file.Length < Signature.Length || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new InvalidDataException("not a PNG file");

        int width = 0, height = 0, channels = 0;
        var compressed = new MemoryStream();
        var at = Signature.Length;
        // Eight bytes must remain for a chunk's length and type fields to be readable.
        while (at + 8 <= file.Length)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at));
            var type = Encoding.ASCII.GetString(file, at + 4, 4);
            // The 12 bytes around the data are the length, the type and the trailing checksum, 4
            // each; the checksum is stepped over without being compared.
            if (at + 12 + length > file.Length) throw new InvalidDataException($"chunk {type} runs past the end of the file");
            var data = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = (int)BinaryPrimitives.ReadUInt32BigEndian(data);
                    height = (int)BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                    var bitDepth = data[8];
                    var colorType = data[9];
                    var interlace = data[12];
                    if (bitDepth != 8) throw new InvalidDataException($"bit depth {bitDepth} is not read here");
                    if (interlace != 0) throw new InvalidDataException("interlaced images are not read here");
                    // Colour type to bytes per pixel at depth 8; palette images (type 3) fall to
                    // the throw.
                    channels = colorType switch
                    {
                        0 => 1,
                        2 => 3,
                        4 => 2,
                        6 => 4,
                        _ => throw new InvalidDataException($"colour type {colorType} is not read here"),
                    };
                    break;
                case "IDAT":
                    compressed.Write(data);
                    break;
            }
            // This has to stand outside the switch, where a break leaves the loop and not just the
            // case.
            if (type == "IEND") break;
            at += 12 + length;
        }
        if (width <= 0 || height <= 0) throw new InvalidDataException("no IHDR chunk");

        var stride = width * channels;
        // Each row carries one filter byte ahead of its pixels, hence stride + 1.
        var raw = new byte[(stride + 1) * height];
        // Writing left the position at the end, where the decompressor would find nothing to read.
        compressed.Position = 0;
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
            zlib.ReadExactly(raw);

        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var source = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            // The row above comes from the finished pixels, not from raw, so rows must be decoded
            // top to bottom.
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
            Unfilter(filter, source, row, above, channels);
        }
        return new PngImage(width, height, channels, pixels);
    }

    static void Unfilter(byte filter, ReadOnlySpan<byte> source, Span<byte> row, ReadOnlySpan<byte> above, int bpp)
    {
        for (var i = 0; i < row.Length; i++)
        {
            // Here a is the same channel one pixel to the left, b the byte above and c the one
            // above a; neighbours outside the picture count as 0.
            int a = i >= bpp ? row[i - bpp] : 0;
            int b = above.IsEmpty ? 0 : above[i];
            int c = i >= bpp && !above.IsEmpty ? above[i - bpp] : 0;
            int predicted = filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => throw new InvalidDataException($"unknown row filter {filter}"),
            };
            // The sum wraps at 256, as the filters require: 200 + 100 is stored as 44.
            row[i] = (byte)(source[i] + predicted);
        }
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, ties going to a, then b. For a = 50, b = 60, c =
    /// 40 the estimate is 70, the distances are 20, 10 and 30, and b wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
