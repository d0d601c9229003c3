using System.Buffers.Binary;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using AuraClash.Engine;
using Microsoft.Win32.SafeHandles;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Baked drawings kept on disk between starts, so a start after the first reads pixels instead of
/// reading SVG and rasterising it; the drawing library is not even loaded while every bake is kept.
/// A kept bake is found by a name made from what decides its pixels: the file's content, its
/// colours, the scale and the baker's version; a changed drawing or baker simply finds nothing. A
/// kept bake that does not read back whole (cut short, the wrong size, a checksum that fails) is
/// said in the log once and baked again. Each file is written under a temporary name and then moved
/// into place, so a start never reads one half written; the oldest unused files go when the folder
/// passes its budget.
/// </summary>
public sealed class BakeCache
{
    /// <summary>Raised whenever the baker would draw the same drawing differently: older kept bakes are then never read.</summary>
    public const int BakerVersion = 1;
    /// <summary>About a hundred arena layers, or thousands of fighters' parts.</summary>
    public const long DefaultBudgetBytes = 256L * 1024 * 1024;
    public const string Extension = ".bake";
    const string Unfinished = ".tmp";
    /// <summary>A temporary file older than this was left by a start that stopped while writing it.</summary>
    static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(10);
    const int HeaderBytes = 32;
    const uint Magic = 0x4B424341; // "ACBK"

    readonly string _folder;
    readonly GameLog? _log;
    readonly Func<Drawing, float, BakedImage?> _bake;
    readonly bool _reusePixels;
    readonly long _budget;
    byte[] _scratch = Array.Empty<byte>();
    long? _held;
    bool _writesOff;

    /// <param name="bake">The real baker, called for what is not kept.</param>
    /// <param name="reusePixels">A kept bake is read into the same array each time, as the baker's own option.</param>
    public BakeCache(string folder, GameLog? log, Func<Drawing, float, BakedImage?> bake, bool reusePixels = false, long budgetBytes = DefaultBudgetBytes)
    {
        _folder = folder;
        _log = log;
        _bake = bake;
        _reusePixels = reusePixels;
        _budget = budgetBytes;
    }

    /// <summary>How many bakes were read back instead of baked.</summary>
    public int Reads { get; private set; }

    /// <summary>The platform's cache folder for the game's bakes.</summary>
    public static string FolderOfThisMachine() => Path.Combine(PlayerFolders.OfThisMachine().Cache, "bakes");

    /// <summary>True when the folder holds kept bakes: a start that will likely read them all need not ready the drawing library.</summary>
    public static bool HasBakes(string? folder)
    {
        if (folder == null) return false;
        try { return Directory.Exists(folder) && Directory.EnumerateFiles(folder, "*" + Extension).Any(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    public BakedImage? Bake(Drawing drawing, float pixelsPerUnit)
    {
        if (drawing.Sheet is not { } sheet || !(pixelsPerUnit > 0f) || !float.IsFinite(pixelsPerUnit)) return _bake(drawing, pixelsPerUnit);
        var (scale, width, height) = BakeSize.Of(drawing, pixelsPerUnit);
        var path = Path.Combine(_folder, Name(sheet, drawing.Slots, scale) + Extension);
        if (Read(path, drawing, scale, width, height) is { } kept)
        {
            Reads++;
            return kept;
        }
        var image = _bake(drawing, pixelsPerUnit);
        if (image != null) Write(path, image);
        return image;
    }

    static string Name(DrawingSheet sheet, ColourSlots slots, float scale)
    {
        var key = string.Create(CultureInfo.InvariantCulture, $"{BakerVersion}|{sheet.ContentHash}|{slots.Key}|{BitConverter.SingleToInt32Bits(scale)}|{BakeSize.Padding}");
        return ContentHash.Of(key);
    }

    BakedImage? Read(string path, Drawing drawing, float scale, int width, int height)
    {
        var length = width * height * 4;
        SafeFileHandle file;
        try
        {
            file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null; // not kept yet
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Damaged(drawing, path, "it cannot be read: " + e.Message);
        }
        byte[] pixels;
        using (file)
        {
            try
            {
                if (RandomAccess.GetLength(file) != HeaderBytes + (long)length) return Damaged(drawing, path, "it is not the size its drawing bakes to");
                Span<byte> header = stackalloc byte[HeaderBytes];
                if (RandomAccess.Read(file, header, 0) != HeaderBytes) return Damaged(drawing, path, "it is cut short");
                if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic
                    || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != BakerVersion
                    || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width
                    || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height
                    || BinaryPrimitives.ReadInt32LittleEndian(header[16..]) != BitConverter.SingleToInt32Bits(scale)
                    || BinaryPrimitives.ReadInt32LittleEndian(header[20..]) != BakeSize.Padding)
                    return Damaged(drawing, path, "its header is not this bake's");
                pixels = Pixels(length);
                var span = pixels.AsSpan(0, length);
                for (var done = 0; done < length;)
                {
                    var read = RandomAccess.Read(file, span[done..], HeaderBytes + done);
                    if (read <= 0) return Damaged(drawing, path, "it is cut short");
                    done += read;
                }
                if (Checksum(span) != BinaryPrimitives.ReadUInt64LittleEndian(header[24..])) return Damaged(drawing, path, "its pixels do not match their checksum");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Damaged(drawing, path, "it cannot be read: " + e.Message);
            }
        }
        // Used again: the budget's sweep keeps it over those nobody shows any more.
        try { File.SetLastWriteTimeUtc(path, DateTime.UtcNow); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return new BakedImage(width, height, pixels, scale, BakeSize.Padding);
    }

    BakedImage? Damaged(Drawing drawing, string path, string why)
    {
        _log?.Warn($"The kept bake of drawing '{drawing.Id}' ({Path.GetFileName(path)}) is damaged: {why}; it is baked again");
        TryDelete(path);
        return null;
    }

    byte[] Pixels(int length)
    {
        if (!_reusePixels) return GC.AllocateUninitializedArray<byte>(length);
        if (_scratch.Length < length) _scratch = GC.AllocateUninitializedArray<byte>(length);
        return _scratch;
    }

    void Write(string path, BakedImage image)
    {
        if (_writesOff) return;
        var length = image.Width * image.Height * 4;
        var pixels = image.Pixels.AsSpan(0, length);
        var temp = path + "." + Guid.NewGuid().ToString("N")[..12] + Unfinished;
        try
        {
            Directory.CreateDirectory(_folder);
            Make_Room(HeaderBytes + (long)length);
            Span<byte> header = stackalloc byte[HeaderBytes];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], BakerVersion);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], image.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header[12..], image.Height);
            BinaryPrimitives.WriteInt32LittleEndian(header[16..], BitConverter.SingleToInt32Bits(image.Scale));
            BinaryPrimitives.WriteInt32LittleEndian(header[20..], image.Padding);
            BinaryPrimitives.WriteUInt64LittleEndian(header[24..], Checksum(pixels));
            using (var file = File.OpenHandle(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.None, HeaderBytes + (long)length))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, pixels, HeaderBytes);
            }
            File.Move(temp, path, overwrite: true);
            _held += HeaderBytes + (long)length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            _writesOff = true;
            _log?.Warn($"Baked drawings cannot be kept in '{_folder}' ({e.Message}); they are baked again at each start");
        }
    }

    /// <summary>
    /// Measures the folder the first time, and whenever the next file would pass the budget removes
    /// the least recently used bakes until a quarter of it is free; temporary files a stopped start
    /// left behind go too.
    /// </summary>
    void Make_Room(long incoming)
    {
        if (_held is { } held && held + incoming <= _budget) return;
        var kept = new List<FileInfo>();
        long total = 0;
        foreach (var file in new DirectoryInfo(_folder).EnumerateFiles())
        {
            if (file.Name.EndsWith(Unfinished, StringComparison.Ordinal))
            {
                if (DateTime.UtcNow - file.LastWriteTimeUtc > Abandoned) TryDelete(file.FullName);
                continue;
            }
            if (!file.Name.EndsWith(Extension, StringComparison.Ordinal)) continue;
            kept.Add(file);
            total += file.Length;
        }
        if (total + incoming > _budget)
        {
            kept.Sort((a, b) => a.LastWriteTimeUtc.CompareTo(b.LastWriteTimeUtc));
            var target = _budget - _budget / 4;
            foreach (var file in kept)
            {
                if (total + incoming <= target) break;
                if (TryDelete(file.FullName)) total -= file.Length;
            }
        }
        _held = total;
    }

    static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A quick 64-bit mix of the pixels: it catches a damaged file, it guards against no one.</summary>
    static ulong Checksum(ReadOnlySpan<byte> data)
    {
        var hash = 14695981039346656037UL ^ (ulong)data.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var word in words) hash = BitOperations.RotateLeft(hash ^ word, 29) * 0x9E3779B97F4A7C15UL;
        for (var i = words.Length * sizeof(ulong); i < data.Length; i++) hash = (hash ^ data[i]) * 1099511628211UL;
        return hash;
    }
}
