using System.Security.Cryptography;

namespace AuraClash.Engine;

/// <summary>
/// What a file held when this run last read or wrote it: its size, its last write time and a hash
/// of its bytes. Another program's change shows in one of the three, even one written within the
/// same tick of the clock with the same length.
/// </summary>
readonly record struct FileStamp(long Size, DateTime WrittenUtc, string Hash)
{
    public static FileStamp Of(byte[] bytes, DateTime writtenUtc) =>
        new(bytes.Length, writtenUtc, Convert.ToHexString(SHA256.HashData(bytes)));

    /// <summary>
    /// The bytes of a regular file with its stamp, both taken through one open handle; null, with
    /// <paramref name="error"/>, when it cannot be read. A file longer than <paramref name="maxBytes"/>
    /// is not read: its bytes come back null with a stamp that matches no file read whole.
    /// </summary>
    public static FileStamp? Read(string file, long maxBytes, out byte[]? bytes, out string error)
    {
        bytes = null;
        error = "";
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var written = File.GetLastWriteTimeUtc(stream.SafeFileHandle);
            if (stream.Length > maxBytes) return new FileStamp(stream.Length, written, "");
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return Of(bytes, written);
        }
        catch (Exception ex)
        {
            error = ex.GetType().Name + ": " + ex.Message;
            return null;
        }
    }
}
