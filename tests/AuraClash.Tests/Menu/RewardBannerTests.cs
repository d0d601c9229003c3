/*
 * Checks that a reward reaches the stored totals as soon as a banner opens, and how the banner
 * lays out and writes the amounts. The menu's banner is driven through Shop_Controller in the
 * opened menu, while the level select's is driven through a Get_Reward_Text_Controller whose panel
 * and slots the test wires by hand. Both take gold and gems in Set_Effect_Earn_All_Gif, and
 * closing the banner only hides it and, in the menu, refreshes the totals text.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>The reward banners: the amounts are credited at once, one slot per currency in a centred row.</summary>
public class RewardBannerTests
{
    /// <summary>
    /// Each expected x is (k - (filled - 1) / 2) * 120: with four slots, slot 0 sits at -1.5 * 120
    /// = -180 and slot 3 at 180.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { -60f, 60f })]
    [InlineData(3, new[] { -120f, 0f, 120f })]
    [InlineData(4, new[] { -180f, -60f, 60f, 180f })]
    [InlineData(5, new[] { -240f, -120f, 0f, 120f, 240f })]
    public void Filled_slots_sit_in_a_centred_row_120_apart(int filled, float[] xs) =>
        Assert.Equal(xs, Enumerable.Range(0, filled).Select(k => Reward_Banner.Slot_X(k, filled)));

    /// <summary>Gold, gems → the shown slots' x (relative to the banner) and texts, gold first.</summary>
    public static readonly TheoryData<int, int, float[], string[]> Rewards = new()
    {
        { 0, 400, new[] { 0f }, new[] { "+400" } },
        { 30000, 900, new[] { -60f, 60f }, new[] { "+30k", "+900" } },
        { 1500, 0, new[] { 0f }, new[] { "+1500" } },
    };

    [Theory, MemberData(nameof(Rewards))]
    public void The_menu_banner_credits_at_once_and_the_totals_text_catches_up_when_it_closes(int gold, int gem, float[] xs, string[] texts)
    {
        using var host = MenuFixture.Open();
        var hub = host.Hub();
        var shop = hub.GetComponent<Shop_Controller>()!;
        shop.Set_Effect_Earn_All_Gif(gold, gem);
        host.RunFrames(1);
        var b = shop.banner;
        Assert.True(b.get_All_Resources_Object!.ActiveSelf);
        var shown = Enumerable.Range(0, b.Resources_Object.Length).Where(k => b.Resources_Object[k]!.ActiveSelf).ToList();
        // Measured from the banner's own centre, because the banner does not have to stand in the
        // middle of the screen.
        Assert.Equal(xs, shown.Select(k => b.Resources_RecTransform[k]!.Position.X - b.Centre.X));
        Assert.Equal(texts, shown.Select(k => b.Resources_Text[k]!.Value));
        // Sprite 0 is gold and 1 is gems. Gold takes the first slot when there is any, so with 0
        // gold and 400 gems the first shown slot must carry sprite 1.
        Assert.Same(b.Resources_Sprite[gold > 0 ? 0 : 1], b.Resources_Icon[shown[0]]!.Picture);
        Assert.Equal(0, b.number_Active_Resources);
        Assert.Same(hub.audio_Clip[2], hub.audi!.Clip);
        // The screen behind the banner is dimmed, so the panels beneath do not look as if they still answered.
        Assert.True(Dimmed_Behind_The_Banner(host, b), "nothing dims the screen behind the banner");

        // The store already holds the new totals while the hub's texts still show 1000 and 0;
        // pressing Collect Reward brings the two together.
        Assert.Equal((1000 + gold, gem), (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM")));
        Assert.Equal("1000", hub.total_Gold_Text!.Value);
        Assert.Equal("0", hub.total_Gem_Text!.Value);
        host.Click("Collect Reward");
        Assert.False(b.get_All_Resources_Object.ActiveSelf);
        // 1000 + 30000 reads "31k", while 1000 + 1500 stays "2500", being under 10000. The gem
        // amounts here are all under that limit too, so plain digits match.
        Assert.Equal(Number_Abbreviation.Render(1000 + gold, Money_Text.Screen_Decimals), hub.total_Gold_Text.Value);
        Assert.Equal(gem.ToString(), hub.total_Gem_Text.Value);
        Assert.Same(hub.audio_Clip[1], hub.audi.Clip);
        Assert.False(Dimmed_Behind_The_Banner(host, b));
    }

    static bool Dimmed_Behind_The_Banner(HeadlessHost host, Reward_Banner b)
    {
        // Only a panel in the banner's own sort order counts, so a large panel of another screen
        // cannot pass for the dimming. It must also cover the whole reference frame and be at
        // least half opaque.
        var layer = b.get_All_Resources_Object!.GetComponent<Canvas>()!.SortOrder;
        var whole = new System.Numerics.Vector2(ReferenceFrame.Width, ReferenceFrame.Height);
        return host.World.DrawList.Commands.ToArray().Any(c =>
            c.Layer == DrawLayer.Widgets && c.SortOrder == layer && c.Kind == DrawKind.Panel && c.Size == whole && c.Color.A >= 0.5f);
    }

    [Fact]
    public void The_level_select_banner_adds_to_the_profile_and_writes_the_amounts_in_full()
    {
        using var host = MenuFixture.Open(("TOTAL_GOLD", 200), ("TOTAL_GEM", 7));
        var go = host.World.CreateObject("Reward Text");
        var controller = go.AddComponent<Get_Reward_Text_Controller>();
        var b = controller.banner;
        // The controller's own object doubles as the panel, which is why closing the banner at the
        // end leaves this object inactive.
        b.get_All_Resources_Object = go;
        b.Resources_Object = new GameObject?[2];
        b.Resources_RecTransform = new Transform?[2];
        b.Resources_Icon = new Image?[2];
        b.Resources_Text = new Text?[2];
        // One slot per currency, gold at 0 and gems at 1, with every array filled before the
        // reward is set because the banner writes into them.
        for (var k = 0; k < 2; k++)
        {
            var slot = host.World.CreateObject("Slot " + k, go.Transform);
            b.Resources_Object[k] = slot;
            b.Resources_RecTransform[k] = slot.Transform;
            b.Resources_Icon[k] = slot.AddComponent<Image>();
            b.Resources_Text[k] = slot.AddComponent<Text>();
        }
        controller.Set_Effect_Earn_All_Gif(30000, 900);
        Assert.Equal((30200, 907), (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM")));
        // This banner writes "30,000" where the menu's writes "+30k".
        Assert.Equal(new[] { "30,000", "900" }, b.Resources_Text.Select(t => t!.Value));
        Assert.Equal(new[] { -60f, 60f }, b.Resources_RecTransform.Select(t => t!.Position.X));
        controller.End_Earn_All_Gold_Gem_Dp_Ball_Points_Banner();
        Assert.False(go.ActiveSelf);
    }

    [Fact]
    public void A_reward_on_a_total_near_the_top_stops_there_instead_of_wiping_the_money()
    {
        // Leaves room for 100 more, so both 5000 and 400 overshoot. Plain int addition would wrap
        // 2147483547 + 5000 round to -2147478749.
        const int Near_Top = int.MaxValue - 100;
        using var host = MenuFixture.Open(("TOTAL_GOLD", Near_Top), ("TOTAL_GEM", Near_Top));
        var hub = host.Hub();
        hub.GetComponent<Shop_Controller>()!.Set_Effect_Earn_All_Gif(5000, 400);
        host.RunFrames(1);
        Assert.Equal((int.MaxValue, int.MaxValue), (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM")));
        host.Click("Collect Reward");
        // 2147483647 divided by a billion is about 2.147, which one decimal writes as 2.1.
        Assert.Equal("2.1b", hub.total_Gold_Text!.Value);

        // The story map's box credits the profile the same way.
        host.World.Store.SetInt("TOTAL_GOLD", Near_Top);
        var controller = host.World.CreateObject("Reward Text").AddComponent<Get_Reward_Text_Controller>();
        // The panel is the only part wired here; the credit needs no slots to show it in.
        controller.banner.get_All_Resources_Object = controller.GameObject;
        controller.Set_Effect_Earn_All_Gif(30000, 0);
        Assert.Equal(int.MaxValue, host.World.Store.GetInt("TOTAL_GOLD"));
    }
}
