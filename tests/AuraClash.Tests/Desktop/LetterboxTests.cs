using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>The game picture in a window of any size: 16:9, centred, the pointer mapped back exactly.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 1000)]
    [InlineData(2560, 720)]
    [InlineData(333, 999)]
    public void The_picture_keeps_16_to_9_and_the_pointer_maps_back(int windowWidth, int windowHeight)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal(16f / 9f, box.Width / box.Height, 3);
        // As large as fits: it touches two opposite sides and is centred between the other two.
        Assert.True(Math.Abs(box.Width - windowWidth) < 0.01f || Math.Abs(box.Height - windowHeight) < 0.01f);
        Assert.True(box.Width <= windowWidth + 0.01f && box.Height <= windowHeight + 0.01f);
        Assert.Equal(windowWidth - box.Width, 2f * box.OffsetX, 2);
        Assert.Equal(windowHeight - box.Height, 2f * box.OffsetY, 2);

        var topLeft = box.ToReference(new System.Numerics.Vector2(box.OffsetX, box.OffsetY));
        var bottomRight = box.ToReference(new System.Numerics.Vector2(box.OffsetX + box.Width, box.OffsetY + box.Height));
        Assert.Equal(0f, topLeft.X, 2);
        Assert.Equal(0f, topLeft.Y, 2);
        Assert.Equal(1280f, bottomRight.X, 2);
        Assert.Equal(720f, bottomRight.Y, 2);
        var point = new System.Numerics.Vector2(321.5f, 654.25f);
        var back = box.ToReference(box.ToWindow(point));
        Assert.Equal(point.X, back.X, 2);
        Assert.Equal(point.Y, back.Y, 2);
    }
}
