using System.ComponentModel;
using System.Diagnostics;

namespace AuraClash.Desktop.Rendering;

/// <summary>Asks fontconfig which TrueType file the system has for a font pattern.</summary>
static class FontLocator
{
    /// <summary>The font file for <paramref name="pattern"/>, or null when fontconfig is missing or offers nothing Raylib can load.</summary>
    public static string? Find(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(5000))
            {
                process.Kill();
                return null;
            }
            var path = output.Trim();
            if (process.ExitCode != 0 || path.Length == 0 || !File.Exists(path)) return null;
            // fontconfig may answer with a bitmap or Type 1 font; Raylib reads TrueType outlines only.
            var extension = Path.GetExtension(path);
            return extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase)
                ? path
                : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
