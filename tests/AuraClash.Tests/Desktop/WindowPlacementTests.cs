using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>A windowed size chosen on one monitor still shows whole on another.</summary>
public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720, 1280, 720)]   // fits: as chosen
    [InlineData(1920, 1080, 1600, 900, 1600, 900)]
    [InlineData(1920, 1080, 2560, 1440, 1766, 993)]  // too big: shrunk inside the monitor, still 16:9
    [InlineData(1920, 1080, 1920, 1080, 1766, 993)]  // the monitor's own size leaves no room for a title bar
    [InlineData(1366, 768, 1600, 900, 1256, 706)]
    public void The_window_is_centred_on_its_monitor_and_shrunk_to_fit_it(int monitorWidth, int monitorHeight, int width, int height, int placedWidth, int placedHeight)
    {
        var monitor = (X: -1920, Y: 40, Width: monitorWidth, Height: monitorHeight); // a second monitor left of the first
        var place = WindowPlacement.On(monitor, (width, height));
        Assert.Equal((placedWidth, placedHeight), (place.Width, place.Height));
        Assert.True(place.OnMonitor);
        Assert.Equal(monitor.X + (monitorWidth - placedWidth) / 2, place.X);
        Assert.Equal(monitor.Y + (monitorHeight - placedHeight) / 2, place.Y);
        Assert.Equal(placedWidth != width, place.Shrunk((width, height)));
    }

    [Fact]
    public void An_unknown_monitor_leaves_the_window_as_asked_where_it_is()
    {
        var place = WindowPlacement.On((0, 0, 0, 0), (1600, 900));
        Assert.Equal((1600, 900, false), (place.Width, place.Height, place.OnMonitor));
    }
}
