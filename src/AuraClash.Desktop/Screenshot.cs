using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Desktop;

/// <summary>Saves the game's 1280x720 picture (not the window with its bars) as an image file.</summary>
static class Screenshot
{
    public static bool Save(RenderTexture2D target, string path, GameLog log)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
            OutputFile.MakeFolder(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Could not save the screenshot to \"{path}\": {e.Message}");
            return false;
        }

        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render textures are stored bottom up; and the picture is opaque, so drop the alpha channel.
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (saved) log.Info($"Screenshot saved to \"{full}\"");
        else log.Error($"Could not save the screenshot to \"{full}\" (Raylib writes .png, .bmp, .tga and .qoi files)");
        return saved;
    }
}
