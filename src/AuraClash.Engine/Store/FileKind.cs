using System.Runtime.InteropServices;

namespace AuraClash.Engine;

/// <summary>What stands under a name on disk, links followed.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    /// <summary>A named pipe: opening it for reading waits for a writer, maybe for ever.</summary>
    Fifo,
    Device,
    Socket,
    Other,
}

/// <summary>
/// Tells a regular file from a pipe or a device before anything opens it. .NET has no public call
/// for the file type, so on Unix this asks the runtime's own native shim (the stat it uses itself);
/// where that is not there, only folders can be told apart and the rest counts as a file.
/// </summary>
public static class FileKinds
{
    // The shim's file status: its mode word follows a flags word; further on, after the size and
    // the four times, come the device and the inode that tell one file from another. The size is
    // generous so a longer record in a later runtime still fits.
    [StructLayout(LayoutKind.Explicit, Size = 512)]
    struct NativeStatus
    {
        [FieldOffset(0)] public int Flags;
        [FieldOffset(4)] public int Mode;
        [FieldOffset(88)] public long Device;
        [FieldOffset(104)] public long Inode;
    }

    // The shim's own type bits, the same on every Unix it runs on.
    const int TypeMask = 0xF000;
    const int TypeFifo = 0x1000;
    const int TypeCharDevice = 0x2000;
    const int TypeDirectory = 0x4000;
    const int TypeBlockDevice = 0x6000;
    const int TypeRegular = 0x8000;
    const int TypeSocket = 0xC000;

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int NativeStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out NativeStatus status);

    static bool _noNativeStat = OperatingSystem.IsWindows();

    public static FileKind Of(string path)
    {
        if (!_noNativeStat)
        {
            try
            {
                if (NativeStat(path, out var status) != 0)
                {
                    // Gone, or a link to nothing: either way nothing to read. Anything else (no
                    // permission on a folder above) is left to the managed look below.
                    if (!File.Exists(path) && !Directory.Exists(path)) return FileKind.Missing;
                }
                else
                {
                    return (status.Mode & TypeMask) switch
                    {
                        TypeRegular => FileKind.Regular,
                        TypeDirectory => FileKind.Directory,
                        TypeFifo => FileKind.Fifo,
                        TypeCharDevice or TypeBlockDevice => FileKind.Device,
                        TypeSocket => FileKind.Socket,
                        _ => FileKind.Other,
                    };
                }
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                _noNativeStat = true;
            }
        }
        if (Directory.Exists(path)) return FileKind.Directory;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>True when the name itself is a symbolic link (to anything, or to nothing at all).</summary>
    public static bool IsLink(string path) => LinkTarget(path) != null;

    /// <summary>What a symbolic link at <paramref name="path"/> names, as written in it; null when it is no link.</summary>
    public static string? LinkTarget(string path)
    {
        try { return new FileInfo(path).LinkTarget; }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException) { return null; }
    }

    /// <summary>
    /// The device and inode of what stands at <paramref name="path"/>, links followed: the same pair for
    /// two names of one file (a link, a hard link, a path through ".."). Null when nothing is there or
    /// the system cannot say.
    /// </summary>
    public static (long Device, long Inode)? IdentityOf(string path)
    {
        if (_noNativeStat) return null;
        try
        {
            if (NativeStat(path, out var status) != 0 || status.Inode == 0) return null;
            return (status.Device, status.Inode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _noNativeStat = true;
            return null;
        }
    }

    /// <summary>"a named pipe (FIFO)", "a folder"…: for log lines.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "nothing",
        FileKind.Regular => "a file",
        FileKind.Directory => "a folder",
        FileKind.Fifo => "a named pipe (FIFO)",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "not a regular file",
    };
}
