using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// How the 1280x720 game picture sits in a window of any size: as large as fits at 16:9, centred,
/// with black bars on the two sides that are too long. Never stretched.
/// </summary>
public readonly record struct Letterbox(float OffsetX, float OffsetY, float Scale)
{
    public float Width => ReferenceFrame.Width * Scale;
    public float Height => ReferenceFrame.Height * Scale;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var scale = MathF.Min(w / ReferenceFrame.Width, h / ReferenceFrame.Height);
        return new Letterbox((w - ReferenceFrame.Width * scale) / 2f, (h - ReferenceFrame.Height * scale) / 2f, scale);
    }

    /// <summary>A window pixel in the game's reference frame (pixels, y down); points on the bars fall outside 0..1280 x 0..720.</summary>
    public Vector2 ToReference(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    public Vector2 ToWindow(Vector2 reference) => new(OffsetX + reference.X * Scale, OffsetY + reference.Y * Scale);
}
