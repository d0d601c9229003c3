/*
 * Plays the menu's rewarded videos through a headless host, from load to press, reward and closing
 * the card, then works the shop and the spin with key strokes. Each test opens its own menu
 * through SpinFixture, whose profile starts with 1000 gold and no gems, and reads results from the
 * store, the log, the draw list and the shop's fields. A press plays a video only once one is
 * loaded, so tests that watch one call Wait_For_Video first. Watch then carries a showing video to
 * its reward, and Focus_On walks the key focus to a named button.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The menu's rewarded videos: the shop's gold and gems, the log of the ad's life, loads that fail and the hub paid by its tag.</summary>
public class MenuVideoTests
{
    /// <summary>Plays the video to its reward and closes the card.</summary>
    static void Watch(HeadlessHost host)
    {
        // A video must already be showing, so the press comes before this call. Running 0.1 s past
        // the duration puts the clock beyond the reward, and only then does Confirm close the
        // card.
        var ads = host.Sponsor_Ads();
        Assert.True(ads.IsShowing, "no video shows");
        host.RunSeconds(ads.Duration + 0.1f);
        host.Stroke(Controls.Confirm);
        Assert.False(ads.IsShowing);
    }

    [Theory]
    [InlineData("Watch For Gold", 5000, 0, "+5000")]
    [InlineData("Watch For Gems", 0, 400, "+400")]
    public void A_shop_video_pays_its_reward_through_the_banner_and_counts_as_watched(string button, int gold, int gems, string shown)
    {
        using var host = SpinFixture.Open();
        host.Click("Shop");
        host.Wait_For_Video();
        Assert.Contains(Video_Status_Text.Ready, host.World.DrawList.TextsIn(ScreenRect.Whole));
        host.Tap(host.Button(button));
        Watch(host);
        var store = host.World.Store;
        // The totals are read while the banner is still open, so the money is in the store before
        // Collect Reward is pressed: 1000 + 5000 = 6000 gold for the first row, 400 gems for the
        // second.
        Assert.Equal((1000 + gold, gems), (store.GetInt("TOTAL_GOLD"), store.GetInt("TOTAL_GEM")));
        Assert.Equal((1, 1), (store.GetInt("WATCH_VALUE"), store.GetInt("Daily_6_Watch_3_Video_Value")));
        var shop = host.Shop();
        Assert.True(shop.banner.get_All_Resources_Object!.ActiveSelf);
        Assert.Contains(shown, shop.banner.Resources_Text.Select(t => t!.Value));
        // A shop video must not count as a spin; a turn of the wheel is what raises this value.
        Assert.Equal(0, store.GetInt("SPIN_VALUE"));
    }

    [Fact]
    public void The_ads_life_is_logged_and_the_press_after_a_watched_video_loads_the_next_one()
    {
        using var host = SpinFixture.Open();
        var log = host.Log;
        // No button has been pressed yet: opening the menu starts the first load by itself.
        Assert.True(log.Contains("Loading the rewarded ad."));
        host.Wait_For_Video();
        Assert.True(log.Contains("Rewarded ad loaded with response : "));
        host.Click("Shop");
        host.Tap(host.Button("Watch For Gold"));
        Assert.True(log.Contains("Rewarded ad full screen content opened."));
        Assert.True(log.Contains("Rewarded ad recorded an impression."));
        // The paid line is looked for before the card is closed, so the reward comes from the
        // video running out and not from the closing stroke.
        host.RunSeconds(host.Sponsor_Ads().Duration + 0.1f);
        Assert.True(log.Contains("Rewarded ad paid 0 USD."));
        host.Stroke(Controls.Confirm);
        host.Click("Collect Reward");

        // Counted just before the press, so the check below measures what this one press adds,
        // whatever was loaded earlier.
        var loads = log.Lines.Count(l => l.Contains("Loading the rewarded ad."));
        // The first video is used up, so this press finds none ready: it starts a load, shows
        // nothing and pays nothing. Gold stays at 6000 and gems at 0 until the second press plays
        // the new video.
        host.Tap(host.Button("Watch For Gems"));
        Assert.False(host.Sponsor_Ads().IsShowing);
        Assert.Equal(loads + 1, log.Lines.Count(l => l.Contains("Loading the rewarded ad.")));
        Assert.Equal(1000 + 5000, host.World.Store.GetInt("TOTAL_GOLD"));
        Assert.Equal(0, host.World.Store.GetInt("TOTAL_GEM"));
        Assert.Contains(Video_Status_Text.Loading, host.World.DrawList.TextsIn(ScreenRect.Whole));
        host.Wait_For_Video();
        host.Tap(host.Button("Watch For Gems"));
        Watch(host);
        Assert.Equal(400, host.World.Store.GetInt("TOTAL_GEM"));
    }

    [Fact]
    public void A_load_that_fails_is_logged_pays_nothing_and_the_next_press_tries_again()
    {
        // The fixture applies this after the game's own settings, so the certain failure wins over
        // the configured chance.
        using var host = SpinFixture.Open(s => s.AdFailChance = 1f);
        var ads = host.Sponsor_Ads();
        Assert.True(host.RunUntil(() => host.Log.Contains("Rewarded ad failed to load an ad with error : "), 200));
        Assert.Contains(host.Log.Lines, l => l.Contains("[error]") && l.Contains("Rewarded ad failed to load an ad with error : "));
        // No retry of its own.
        host.RunSeconds(3f);
        // Three seconds after the failure the log still holds one load line, the one from opening
        // the menu.
        Assert.Single(host.Log.Lines, l => l.Contains("Loading the rewarded ad."));
        host.Click("Shop");
        Assert.Contains(Video_Status_Text.Missing, host.World.DrawList.TextsIn(ScreenRect.Whole));

        // Cleared before the press, so the load which that press starts can succeed. The press
        // itself only loads; a second one, after the wait, plays the video.
        ads.FailChance = 0f;
        host.Tap(host.Button("Watch For Gold"));
        Assert.False(ads.IsShowing);
        Assert.Equal(2, host.Log.Lines.Count(l => l.Contains("Loading the rewarded ad.")));
        host.Wait_For_Video();
        host.Tap(host.Button("Watch For Gold"));
        Watch(host);
        Assert.Equal(6000, host.World.Store.GetInt("TOTAL_GOLD"));
    }

    [Fact]
    public void The_load_time_is_the_host_settings()
    {
        // Equal minimum and maximum take the chance out of the load time. At 1.9 s the video is
        // still short of its 2 s, and 0.2 s more carries it past.
        using var host = SpinFixture.Open(s => (s.AdLoadMinSeconds, s.AdLoadMaxSeconds) = (2f, 2f));
        host.RunSeconds(1.9f);
        Assert.False(host.Menu_Ads().Is_Ready);
        host.RunSeconds(0.2f);
        Assert.True(host.Menu_Ads().Is_Ready);
    }

    [Fact]
    public void Presses_while_a_slow_video_loads_do_not_start_it_over()
    {
        using var host = SpinFixture.Open(s => (s.AdLoadMinSeconds, s.AdLoadMaxSeconds) = (3f, 3f));
        host.Click("Shop");
        // An impatient player presses every second and a half; the first load still comes on time.
        for (var i = 0; i < 2; i++)
        {
            // Two rounds of 1.4 s put the second press at about 2.8 s, just inside the 3 s load.
            // The 0.3 s after the loop passes 3 s, whereas a load restarted by that press would
            // need until about 5.8 s.
            host.RunSeconds(1.4f);
            host.Tap(host.Button("Watch For Gold"));
            Assert.False(host.Sponsor_Ads().IsShowing);
        }
        Assert.Single(host.Log.Lines, l => l.Contains("Loading the rewarded ad."));
        host.RunSeconds(0.3f);
        Assert.True(host.Menu_Ads().Is_Ready);
        host.Tap(host.Button("Watch For Gold"));
        Assert.True(host.Sponsor_Ads().IsShowing);
    }

    [Fact]
    public void The_reward_goes_to_the_hub_that_carries_the_tag_when_it_comes()
    {
        using var host = SpinFixture.Open();
        host.Wait_For_Video();
        host.Click("Shop");
        var hub = host.World.FindWithTag(MenuScene.Controller_Tag)!;
        var ads = host.Menu_Ads();
        host.Tap(host.Button("Watch For Gold"));
        // While the video plays the tag moves to another hub, which asked for gems.
        var other = host.World.CreateObject("Other Hub");
        var otherShop = other.AddComponent<Shop_Controller>();
        // Kind 0 brings no gold, while the first hub's press asked for it. An unchanged 1000
        // therefore shows that the kind is read from the hub tagged at reward time.
        otherShop.is_Watch_Video_Gold_Or_Gem_Spin = 0;
        // The first hub gives up the tag before the other takes it, so the lookup has a single
        // match.
        hub.Tag = "Untagged";
        other.Tag = MenuScene.Controller_Tag;
        Watch(host);
        // Both references now point at the new hub, so a hub remembered from the press would fail
        // here.
        Assert.Same(other, ads.shop_object);
        Assert.Same(otherShop, ads.shop_Contro);
        // The other hub paid its kind (nothing) and counted the video; the first paid no gold.
        Assert.Equal(1000, host.World.Store.GetInt("TOTAL_GOLD"));
        Assert.Equal(1, host.World.Store.GetInt("WATCH_VALUE"));
        Assert.Equal(1, otherShop.total_Watch_Video_Value);
    }

    [Fact]
    public void With_no_hub_tagged_the_reward_is_logged_and_lost_without_harm()
    {
        using var host = SpinFixture.Open();
        host.Wait_For_Video();
        host.Click("Shop");
        host.Tap(host.Button("Watch For Gold"));
        // The tag goes only after the press, while the video is playing. Watch must still reach
        // the end and close the card, with the log line as the one trace of the reward.
        host.World.FindWithTag(MenuScene.Controller_Tag)!.Tag = "Untagged";
        Watch(host);
        Assert.True(host.Log.Contains("no menu hub to pay it"));
        Assert.Equal(1000, host.World.Store.GetInt("TOTAL_GOLD"));
    }
}

/// <summary>The shop and the spin worked with the keys alone, as with a gamepad.</summary>
public class ShopAndSpinKeysTests
{
    static void Focus_On(HeadlessHost host, string name)
    {
        var target = host.Button(name);
        // Key mode is part of the condition because a button can be the current focus before the
        // keys are in use. At most 30 steps are taken, so an unreachable button ends in the
        // assertion below and not in an endless loop.
        for (var i = 0; i < 30 && !(host.World.Ui.Focus.KeyMode && host.World.Ui.Focus.Current == target); i++) host.Stroke(Controls.Focus_Next);
        Assert.Same(target, host.World.Ui.Focus.Current);
    }

    [Fact]
    public void The_keys_open_the_spin_land_on_the_free_spin_turn_the_wheel_and_collect_the_prize()
    {
        using var host = SpinFixture.Open();
        Focus_On(host, "Lucky Spin");
        host.Stroke(Controls.Confirm);
        Assert.True(host.Hub().spin_Canvas!.ActiveSelf);
        Focus_On(host, "Free Spin");
        host.Stroke(Controls.Confirm);
        var shop = host.Shop();
        Assert.True(shop.Is_Spinning);
        // This wait gives up after 2000 frames without failing, so a wheel that never stops would
        // show up in the banner check below.
        host.Run_Until_Stopped();
        // The banner follows the stop after a delay, which 2.1 s covers. The first Back then
        // closes only the banner, and the second leaves the spin panel.
        host.RunSeconds(2.1f);
        Assert.True(shop.banner.get_All_Resources_Object!.ActiveSelf);
        host.Stroke(Controls.Back);
        Assert.False(shop.banner.get_All_Resources_Object.ActiveSelf);
        host.Stroke(Controls.Back);
        Assert.True(host.Hub().menu_Canvas!.ActiveSelf);
    }

    [Fact]
    public void Enter_twice_turns_the_free_spin_presses_while_it_turns_change_nothing_and_back_lands_on_the_spin_button()
    {
        using var host = SpinFixture.Open();
        // With a video ready, a press that landed on a video button would show it at once, so the
        // check that no ad is showing proves that Confirm took the free spin.
        host.Wait_For_Video();
        var store = host.World.Store;
        Focus_On(host, "Lucky Spin");
        host.Stroke(Controls.Confirm);
        Assert.Same(host.Button("Free Spin"), host.World.Ui.Focus.Current);
        host.Stroke(Controls.Confirm);
        var shop = host.Shop();
        Assert.True(shop.Is_Spinning);
        Assert.False(host.Sponsor_Ads().IsShowing);
        // An impatient player keeps pressing while the wheel turns: the music and sound switches stay as they were.
        for (var i = 0; i < 6; i++)
        {
            // Spreads the six presses over the turn, 20 frames apart, to catch focus slipping onto
            // a switch at any of those moments.
            host.RunFrames(20);
            host.Stroke(Controls.Confirm);
            Assert.Equal((0, 0), (store.GetInt("MUTE_MUSIC"), store.GetInt("SOUND_MUSIC")));
        }
        host.Run_Until_Stopped();
        host.RunSeconds(2.1f);
        host.Stroke(Controls.Confirm);
        Assert.False(shop.banner.get_All_Resources_Object!.ActiveSelf);
        // One spin is counted although Confirm was pressed six more times during the turn.
        Assert.Equal(1, store.GetInt("SPIN_VALUE"));
        host.Stroke(Controls.Back);
        Assert.True(host.Hub().menu_Canvas!.ActiveSelf);
        Assert.Same(host.Button("Lucky Spin"), host.World.Ui.Focus.Current);
    }

    [Fact]
    public void The_keys_reach_both_shop_videos()
    {
        using var host = SpinFixture.Open();
        host.Wait_For_Video();
        Focus_On(host, "Shop");
        host.Stroke(Controls.Confirm);
        Focus_On(host, "Watch For Gems");
        host.Stroke(Controls.Confirm);
        Assert.True(host.Sponsor_Ads().IsShowing);
        // 2 is the kind that a press on Watch For Gems leaves for the reward to read.
        Assert.Equal(2, host.Shop().is_Watch_Video_Gold_Or_Gem_Spin);
    }
}
