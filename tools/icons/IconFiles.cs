using System.Buffers.Binary;
using System.Text;

namespace AuraClash.Icons;

/// <summary>
/// The icon containers the desktops read, each holding PNG pictures as they are: a Windows .ico
/// (PNG entries, read since Windows Vista) and a macOS .icns (PNG-typed entries).
/// </summary>
static class IconFiles
{
    /// <param name="pictures">Side length and PNG bytes, one per size (at most 256 a side).</param>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)pictures.Count);
        var offset = 6 + 16 * pictures.Count;
        foreach (var (size, png) in pictures)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)(size >= 256 ? 0 : size));
            writer.Write((byte)(size >= 256 ? 0 : size));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in pictures) writer.Write(png);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>The .icns types of PNG pictures by side.</summary>
    static string IcnsType(int size) => size switch
    {
        16 => "icp4",
        32 => "icp5",
        64 => "icp6",
        128 => "ic07",
        256 => "ic08",
        512 => "ic09",
        1024 => "ic10",
        _ => throw new ArgumentException($"an .icns file holds no {size}x{size} PNG"),
    };

    public static byte[] Icns(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        var length = 8 + pictures.Sum(p => 8 + p.Png.Length);
        var file = new byte[length];
        Encoding.ASCII.GetBytes("icns").CopyTo(file, 0);
        // Lengths are big-endian and count the 8-byte headers.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), length);
        var at = 8;
        foreach (var (size, png) in pictures)
        {
            Encoding.ASCII.GetBytes(IcnsType(size)).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }
        return file;
    }
}
