namespace AuraClash.Desktop;

/// <summary>
/// Where a window of the chosen size goes on its monitor: centred, and shrunk (its shape kept)
/// when it would not fit, so a size chosen on a larger monitor never leaves the window, and the
/// settings to change it, off the screen. The setting itself keeps the size chosen.
/// </summary>
/// <param name="OnMonitor">False when the monitor is not known: the window keeps the size asked and its place.</param>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool OnMonitor)
{
    /// <summary>The share of the monitor a window may take, leaving room for its title bar and the desktop's panels.</summary>
    public const float Room = 0.92f;

    /// <param name="monitor">The monitor's place and size on the desktop; a size of 0 (not known) keeps the window as asked, where it is.</param>
    public static WindowPlacement On((int X, int Y, int Width, int Height) monitor, (int Width, int Height) size)
    {
        var (w, h) = size;
        if (monitor.Width <= 0 || monitor.Height <= 0) return new WindowPlacement(0, 0, w, h, false);
        var scale = MathF.Min(1f, MathF.Min(monitor.Width * Room / w, monitor.Height * Room / h));
        if (scale < 1f)
        {
            w = Math.Max(1, (int)MathF.Floor(w * scale));
            h = Math.Max(1, (int)MathF.Floor(h * scale));
        }
        return new WindowPlacement(monitor.X + (monitor.Width - w) / 2, monitor.Y + (monitor.Height - h) / 2, w, h, true);
    }

    /// <summary>True when the window could not take the size asked.</summary>
    public bool Shrunk((int Width, int Height) asked) => (Width, Height) != asked;
}
