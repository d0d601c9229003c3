using System.Runtime.InteropServices;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

/// <summary>Pipes, folders and devices where a file is expected, and a guard against being stuck on one.</summary>
static class SpecialFiles
{
    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);

    /// <summary>Puts <paramref name="kind"/> ("fifo", "folder" or "device") at <paramref name="path"/>.</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "fifo":
                if (mkfifo(path, Convert.ToUInt32("600", 8)) != 0)
                    throw new IOException($"mkfifo {path} failed (errno {Marshal.GetLastPInvokeError()})");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "not a profile");
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            default:
                throw new ArgumentException("unknown kind " + kind);
        }
    }

    /// <summary>True when <paramref name="path"/> still holds what <see cref="Make"/> put there.</summary>
    public static bool StillThere(string kind, string path) => kind switch
    {
        "fifo" => File.Exists(path) && new FileInfo(path).Length == 0 && !IsRegular(path),
        "folder" => File.ReadAllText(Path.Combine(path, "inside.txt")) == "not a profile",
        "device" => new FileInfo(path).LinkTarget == "/dev/null" && File.Exists("/dev/null") && !IsRegular("/dev/null"),
        _ => false,
    };

    static bool IsRegular(string path) => AuraClash.Engine.FileKinds.Of(path) == AuraClash.Engine.FileKind.Regular;

    /// <summary>
    /// Runs <paramref name="work"/>, failing instead of hanging the test run when it blocks on a pipe:
    /// the pipe is then opened from here, which lets a blocked reader or writer go on.
    /// </summary>
    public static T NotStuck<T>(Func<T> work, params string[] pipes)
    {
        // The world the work ran is made current here afterwards, so the case reads that run's state.
        World? ran = null;
        var task = Task.Run(() =>
        {
            var result = work();
            ran = World.Current;
            return result;
        });
        if (task.Wait(TimeSpan.FromSeconds(30)))
        {
            ran?.MakeCurrent();
            return task.Result;
        }
        foreach (var pipe in pipes)
        {
            try { using var open = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite); }
            catch (Exception) { }
        }
        throw new Xunit.Sdk.XunitException("stuck on a pipe");
    }
}
