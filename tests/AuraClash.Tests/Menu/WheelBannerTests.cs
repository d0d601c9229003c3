using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The wheel's reward banner leaves the prize under the pointer in sight; other banners still show in the middle.</summary>
public class WheelBannerTests
{
    static ScreenRect Rect_Of(Transform t) => ScreenRect.Around(new Vector2(t.Position.X, t.Position.Y), t.Size);

    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    [InlineData(200f)]
    public void The_wheels_banner_shows_below_the_prize_under_the_pointer_and_leaves_the_wheel_undimmed(float angle)
    {
        using var host = SpinFixture.Open();
        host.Click("Lucky Spin");
        var shop = host.Shop();
        shop.Set_Wheel_Angle(angle);
        shop.Show_Spin_Image_Reward();
        host.RunFrames(1);
        var prize = host.World.DrawList.OfKind(DrawKind.Text)
            .Where(c => Vector2.Distance(c.Centre, MenuScene.Wheel_Centre) < MenuScene.Wheel_Radius)
            .MinBy(c => Vector2.Distance(c.Centre, MenuScene.Pointer_Tip));
        var banner = Rect_Of(shop.banner.Plate!);
        var dim = Rect_Of(shop.banner.Backdrop!);
        Assert.True(shop.banner.get_All_Resources_Object!.ActiveSelf);
        Assert.False(banner.Contains(prize.Centre), $"the banner {banner} hides the prize '{prize.String}' at {prize.Centre}");
        Assert.False(dim.Contains(prize.Centre), "the prize is dimmed");
        Assert.False(dim.Contains(MenuScene.Pointer_Tip), "the pointer is dimmed");
        Assert.InRange(banner.Bottom, 0f, ReferenceFrame.Height);
        // The amounts sit on the banner where it is.
        Assert.All(shop.banner.Resources_RecTransform.Where(t => t != null && t.GameObject.ActiveSelf),
            t => Assert.True(banner.Contains(new Vector2(t!.Position.X, t.Position.Y))));

        // The next banner (a quest's, a video's) is back in the middle over the whole dimmed screen.
        host.Click("Collect Reward");
        shop.Set_Effect_Earn_All_Gif(500, 0);
        host.RunFrames(1);
        Assert.Equal(new Vector2(640f, 360f), new Vector2(shop.banner.Plate!.Position.X, shop.banner.Plate.Position.Y));
        Assert.Equal(new Vector2(ReferenceFrame.Width, ReferenceFrame.Height), shop.banner.Backdrop!.Size);
    }
}
