using AuraClash.Engine;

namespace AuraClash.Desktop.Rendering;

/// <summary>
/// Where the 1280x720 frame lies in what it is drawn into: its corner and size in whole pixels of
/// the target, and how many of those pixels one pixel of the frame covers.
/// </summary>
readonly record struct PixelBox(int X, int Y, int Width, int Height, float Scale)
{
    /// <summary>The frame at its own size in a picture of its own.</summary>
    public static PixelBox Reference => new(0, 0, (int)ReferenceFrame.Width, (int)ReferenceFrame.Height, 1f);
}
