using AuraClash.Desktop.Rendering;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>Saves the game's picture at the window's own size, as the window shows it, as an image file.</summary>
static unsafe class Screenshot
{
    /// <summary>
    /// --screenshot: the picture to the path the tester named (Raylib picks the format by its
    /// extension). Null when it is saved; otherwise why not, which the run reports.
    /// </summary>
    public static string? Save(RenderTexture2D target, string path, GameLog log)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
            // Checked at start; a pipe or a device put there since is still not opened.
            if (OutputFile.SpecialFile("--screenshot", path) is { } special) return special;
            OutputFile.MakeFolder(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--screenshot {path} could not be written: {e.Message}";
        }

        var image = Picture(target);
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!saved) return $"--screenshot {full} could not be written (Raylib writes .png, .bmp, .tga and .qoi files; is the disk full?)";
        log.Info($"Screenshot saved to \"{full}\"");
        return null;
    }

    /// <summary>F12: the game's picture as the player sees it now, without the notices over it, into the pictures folder; a notice says where.</summary>
    public static void Take(Renderer renderer, World world)
    {
        var folder = PlayerFolders.OfThisMachine().Pictures;
        var told = SaveNew(renderer.Capture(world.DrawList, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), notices: false), folder, DateTime.Now, world.Log);
        AuraClash.Content.ScreenNotices.Of(world)?.Show(told);
    }

    /// <summary>
    /// F12: the picture as a new PNG in the player's pictures folder, never over a file already
    /// there. Returns what the player is told on screen: the file's name, or why there is none.
    /// </summary>
    public static string SaveNew(RenderTexture2D target, string folder, DateTime taken, GameLog log)
    {
        var image = Picture(target);
        var size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        Raylib.UnloadImage(image);
        if (png == null || size <= 0)
        {
            log.Error("Could not make the screenshot's picture");
            return "Could not take the screenshot";
        }
        try
        {
            var path = PicturesFolder.WriteNew(folder, taken, new ReadOnlySpan<byte>(png, size));
            log.Info($"Screenshot saved to \"{path}\"");
            return "Screenshot saved: " + Path.GetFileName(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Could not save the screenshot in \"{folder}\": {e.Message}");
            return "Could not save the screenshot: " + folder + " cannot be written";
        }
        finally
        {
            Raylib.MemFree(png);
        }
    }

    /// <summary>The frame as an image the right way up, without its alpha channel (the picture is opaque).</summary>
    static Raylib_cs.Image Picture(RenderTexture2D target)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render textures are stored bottom up.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        return image;
    }
}
