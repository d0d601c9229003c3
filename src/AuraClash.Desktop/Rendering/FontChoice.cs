namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Which font file the text is drawn with: the DejaVu Sans the release carries beside the program
/// (in its fonts folder, with its licence), else the one fontconfig names, else the platform's own
/// sans-serif (Windows' Segoe UI or Arial, macOS's Helvetica or Arial), so no platform is left with
/// Raylib's small built-in font.
/// </summary>
public static class FontChoice
{
    public const string Folder = "fonts";
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    /// <summary>The file for the regular or bold face on this machine, or null when none is found.</summary>
    public static string? Find(bool bold) =>
        Find(bold, AppContext.BaseDirectory, PlayerFolders.CurrentPlatform, Environment.GetEnvironmentVariable, File.Exists,
             pattern => FontLocator.Find(pattern));

    /// <param name="programFolder">The folder the program runs from.</param>
    /// <param name="fontconfig">Asks fontconfig for a pattern's file (null: none).</param>
    public static string? Find(bool bold, string programFolder, DesktopPlatform platform, Func<string, string?> environment,
                               Func<string, bool> exists, Func<string, string?> fontconfig)
    {
        var carried = Path.Combine(programFolder, Folder, bold ? BoldFile : RegularFile);
        if (exists(carried)) return carried;
        // Windows has no fontconfig; asking would only cost a failed process start.
        if (platform != DesktopPlatform.Windows && fontconfig(bold ? "DejaVu Sans:bold" : "DejaVu Sans") is { } found) return found;
        foreach (var path in SystemFonts(bold, platform, environment))
            if (exists(path)) return path;
        return null;
    }

    static IEnumerable<string> SystemFonts(bool bold, DesktopPlatform platform, Func<string, string?> environment)
    {
        switch (platform)
        {
            case DesktopPlatform.Windows:
                var windows = environment("WINDIR") is { Length: > 0 } dir ? dir : @"C:\Windows";
                var fonts = Path.Combine(windows, "Fonts");
                yield return Path.Combine(fonts, bold ? "segoeuib.ttf" : "segoeui.ttf");
                yield return Path.Combine(fonts, bold ? "arialbd.ttf" : "arial.ttf");
                break;
            case DesktopPlatform.MacOS:
                // Raylib reads TrueType files, not the .ttc collections most of macOS's own faces come in.
                yield return bold ? "/System/Library/Fonts/Supplemental/Arial Bold.ttf" : "/System/Library/Fonts/Supplemental/Arial.ttf";
                yield return bold ? "/Library/Fonts/Arial Bold.ttf" : "/Library/Fonts/Arial.ttf";
                yield return "/System/Library/Fonts/Supplemental/Verdana.ttf";
                break;
        }
    }
}
