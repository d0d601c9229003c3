using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The lucky wheel: its sectors, its motion in frames, the prize two seconds after it stops, the lock and the counters.</summary>
[Collection(ProcessWide.Name)]
public class LuckySpinTests
{
    /// <summary>Angle → sector paid: each range takes its lower end, the last takes 360 too.</summary>
    public static readonly TheoryData<float, int> Borders = new()
    {
        { 0f, 0 }, { 44.99f, 0 }, { 45f, 1 }, { 89.99f, 1 }, { 90f, 2 }, { 135f, 3 }, { 179.99f, 3 },
        { 180f, 4 }, { 225f, 5 }, { 270f, 6 }, { 315f, 7 }, { 359.99f, 7 }, { 360f, 7 },
        { -0.01f, -1 }, { 360.01f, -1 }, { float.NaN, -1 },
    };

    [Theory, MemberData(nameof(Borders))]
    public void Each_sector_takes_its_lower_border_and_the_last_takes_360(float angle, int sector) =>
        Assert.Equal(sector, Wheel_Prizes.Sector_At(angle));

    [Theory]
    [InlineData(0f, 15000, 0)]
    [InlineData(45f, 0, 600)]
    [InlineData(135f, 30000, 900)]
    [InlineData(315f, 7000, 0)]
    public void A_wheel_standing_on_a_border_pays_the_sector_that_begins_there(float angle, int gold, int gems)
    {
        using var host = SpinFixture.Open();
        var shop = host.Shop();
        shop.Set_Wheel_Angle(angle);
        shop.Show_Spin_Image_Reward();
        Assert.Equal((1000 + gold, gems), (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM")));
    }

    /// <summary>The screen angle (degrees clockwise from the right) of a point seen from the wheel's middle.</summary>
    static float Screen_Angle(Vector2 p)
    {
        var d = p - MenuScene.Wheel_Centre;
        return MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
    }

    static float Apart(float a, float b) => MathF.Abs(((a - b) % 360f + 540f) % 360f - 180f);

    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Cross(Vector2 u, Vector2 v, Vector2 w) => (v.X - u.X) * (w.Y - u.Y) - (v.Y - u.Y) * (w.X - u.X);
        var d1 = Cross(a, b, p);
        var d2 = Cross(b, c, p);
        var d3 = Cross(c, a, p);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }

    /// <summary>
    /// Read from the frame's draw list, as the player sees it: at any angle of a sector's range, the
    /// prize written nearest the pointer is that sector's, and the wedge under the pointer has its colour.
    /// </summary>
    [Fact]
    public void Whatever_the_angle_the_sector_it_pays_is_the_one_drawn_under_the_pointer()
    {
        using var host = SpinFixture.Open();
        host.Click("Lucky Spin");
        var shop = host.Shop();
        var labels = Enumerable.Range(0, Wheel_Prizes.Sectors).Select(k => MenuScene.Prize_Text(Wheel_Prizes.Prize[k].Gold, Wheel_Prizes.Prize[k].Gem)).ToList();
        Assert.Equal(Wheel_Prizes.Sectors, labels.Distinct().Count());
        var up = Screen_Angle(MenuScene.Pointer_Tip);
        // A point of the face just under the pointer's tip.
        var underPointer = MenuScene.Pointer_Tip + new Vector2(0f, 30f);
        for (var k = 0; k < Wheel_Prizes.Sectors; k++)
        {
            foreach (var angle in new[] { 45f * k + 0.01f, 45f * k + 22.5f, 45f * k + 44.99f })
            {
                shop.Set_Wheel_Angle(angle);
                host.RunFrames(1);
                var list = host.World.DrawList;
                var nearest = list.OfKind(DrawKind.Text).Where(c => labels.Contains(c.String ?? ""))
                    .OrderBy(c => Apart(Screen_Angle(c.Centre), up)).First();
                Assert.True(labels[k] == nearest.String, $"at {angle} degrees the pointer shows {nearest.String}, the wheel pays {labels[k]}");

                var face = list.OfKind(DrawKind.Picture).Single(c => c.Art!.Name == "spin_wheel_face");
                var under = face.Art!.Shapes.Last(s => s.Kind == ShapeKind.Triangle && Inside(underPointer,
                    Vector2.Transform(s.A, face.Transform), Vector2.Transform(s.B, face.Transform), Vector2.Transform(s.C, face.Transform)));
                var expected = SpinArt.Wedge_Colour(k);
                Assert.True(Math.Abs(under.Color.R - expected.R) < 0.2f && Math.Abs(under.Color.B - expected.B) < 0.2f,
                    $"at {angle} degrees the wedge under the pointer is not sector {k + 1}'s");
            }
        }
    }

    [Fact]
    public void A_spin_speeds_up_to_60_runs_down_frame_by_frame_and_pays_two_seconds_after_it_stops()
    {
        using var host = SpinFixture.Open();
        host.Click("Lucky Spin");
        var shop = host.Shop();
        host.Button("Free Spin").Click();
        Assert.Equal(1, shop.is_Spin_Incret_Or_Dec_Value);
        Assert.True(shop.spin_BackGround_Lock!.ActiveSelf);
        Assert.False(shop.spin_Free_Button!.ActiveSelf);
        var up = shop.time_Spin_Rotation_Incret;
        var down = shop.time_Spin_Rotation_Dec;
        Assert.InRange(up, 0.4f, 0.7f);
        Assert.InRange(down, 0.1f, 0.25f);

        // The rule, frame by frame: faster by the first rate until 60, then slower by the second until 0.
        int expectedFrames = 0;
        float speed = 0f, turned = 0f, peak = 0f;
        var state = 1;
        while (state != 0)
        {
            expectedFrames++;
            speed += state == 1 ? up : -down;
            turned += speed;
            peak = MathF.Max(peak, speed);
            if (state == 1 && speed >= 60f) state = 2;
            else if (state == 2 && speed <= 0f) state = 0;
        }
        Assert.InRange(peak, 60f, 60.7f);
        Assert.InRange(expectedFrames, 330, 750);

        var start = shop.Wheel_Angle();
        var frames = host.Run_Until_Stopped();
        Assert.Equal(expectedFrames, frames);
        Assert.Equal(0f, shop.speed_Spin_Rotation);
        // Clockwise: the angle went down by all it turned.
        var expectedAngle = ((-turned % 360f) + 360f) % 360f;
        Assert.True(Apart(expectedAngle, shop.Wheel_Angle()) < 0.05f, $"stopped at {shop.Wheel_Angle()}, expected {expectedAngle} from {start}");

        var prize = Wheel_Prizes.Prize[Wheel_Prizes.Sector_At(shop.Wheel_Angle())];
        host.RunSeconds(1.9f);
        Assert.False(shop.banner.get_All_Resources_Object!.ActiveSelf);
        Assert.True(shop.spin_BackGround_Lock.ActiveSelf);
        Assert.Equal(1000, host.World.Store.GetInt("TOTAL_GOLD"));
        host.RunSeconds(0.2f);
        Assert.True(shop.banner.get_All_Resources_Object.ActiveSelf);
        Assert.False(shop.spin_BackGround_Lock.ActiveSelf);
        Assert.Equal((1000 + prize.Gold, prize.Gem), (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM")));
        Assert.Equal((1, 1), (host.World.Store.GetInt("SPIN_VALUE"), host.World.Store.GetInt("Daily_5_Spin_2_Times_Value")));
    }

    [Fact]
    public void A_turning_wheel_allocates_nothing_from_frame_to_frame()
    {
        using var host = SpinFixture.Open();
        // The video's load logs its line once: done before the wheel is watched.
        host.Wait_For_Video();
        host.Click("Lucky Spin");
        host.Click("Free Spin");
        host.RunFrames(30);
        long allocated = 0;
        var frames = 0;
        var shop = host.Shop();
        while (shop.is_Spin_Incret_Or_Dec_Value != 0 && frames < 2000)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(1);
            // The frame that stops the wheel schedules the prize: not a turning frame.
            if (shop.is_Spin_Incret_Or_Dec_Value != 0) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
        }
        Assert.True(frames > 300);
        Assert.Equal(0L, allocated);
    }

    [Fact]
    public void The_clapper_knocks_as_sectors_pass_but_never_in_a_run_of_frames_and_not_at_rest()
    {
        using var host = SpinFixture.Open();
        host.Click("Lucky Spin");
        var shop = host.Shop();
        bool Knocked() => host.SoundsLastFrame.Any(c => c.Clip.Name == MenuSounds.Wheel_Tick);
        host.RunFrames(30);
        host.Button("Free Spin").Click();
        var knocks = new List<int>();
        var passes = 0;
        var sector = Wheel_Prizes.Sector_At(shop.Wheel_Angle());
        for (var frame = 0; shop.is_Spin_Incret_Or_Dec_Value != 0 && frame < 2000; frame++)
        {
            host.RunFrames(1);
            var now = Wheel_Prizes.Sector_At(shop.Wheel_Angle());
            if (now != sector) passes++;
            sector = now;
            if (Knocked()) knocks.Add(frame);
        }
        Assert.InRange(knocks.Count, passes / 4, passes);
        Assert.All(knocks.Zip(knocks.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 3));
        for (var i = 0; i < 150; i++)
        {
            host.RunFrames(1);
            Assert.False(Knocked());
        }
    }

    [Fact]
    public void The_lock_keeps_the_free_spin_from_a_second_press_while_the_timer_still_offers_it()
    {
        using var host = SpinFixture.Open();
        host.Click("Lucky Spin");
        var shop = host.Shop();
        var free = host.Button("Free Spin");
        host.Tap(free);
        var rates = (shop.time_Spin_Rotation_Incret, shop.time_Spin_Rotation_Dec);
        host.RunFrames(10);
        // Until the prize the day timer still says a free spin is ready, and the button shows behind the lock.
        shop.Active_Spin_Free_Or_Watch_And_notice(1);
        Assert.True(free.GameObject.ActiveSelf);
        host.Tap(free);
        host.Tap(host.Button("Spin For Video"));
        // The keys reach only the top bar: the spin's buttons lie under the lock.
        var covered = new List<Button>();
        host.Hub().spin_Canvas!.GetComponentsInChildren(covered, includeInactive: true);
        for (var i = 0; i < 12; i++)
        {
            host.Stroke(Controls.Focus_Next);
            Assert.DoesNotContain(host.World.Ui.Focus.Current, covered);
        }
        Assert.Equal(rates, (shop.time_Spin_Rotation_Incret, shop.time_Spin_Rotation_Dec));
        Assert.False(host.Sponsor_Ads().IsShowing);
        Assert.Equal(0, shop.is_Watch_Video_Gold_Or_Gem_Spin);

        host.Run_Until_Stopped();
        host.RunSeconds(2.1f);
        Assert.Equal(1, host.World.Store.GetInt("SPIN_VALUE"));
        Assert.False(shop.spin_BackGround_Lock!.ActiveSelf);
    }
}

/// <summary>The spin's buttons, its counters and the spin paid for with a video.</summary>
public class SpinButtonsAndCountersTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_day_timers_word_shows_or_hides_the_free_spin_and_its_marker(int word, bool shown)
    {
        using var host = SpinFixture.Open();
        var shop = host.Shop();
        shop.Active_Spin_Free_Or_Watch_And_notice(word == 1 ? 2 : 1);
        shop.Active_Spin_Free_Or_Watch_And_notice(word);
        Assert.Equal(shown, shop.spin_Free_Button!.ActiveSelf);
        Assert.Equal(shown, shop.spin_Notice_Image!.Enabled);
        foreach (var other in new[] { 0, 3, -1 })
        {
            shop.Active_Spin_Free_Or_Watch_And_notice(other);
            Assert.Equal((shown, shown), (shop.spin_Free_Button.ActiveSelf, shop.spin_Notice_Image.Enabled));
        }
        // The marker sits on the main menu's spin button, where a player sees it first.
        Assert.Same(host.World.Objects.FindByName("Lucky Spin")!.Transform, shop.spin_Notice_Image.Transform.Parent);
    }

    [Fact]
    public void A_spin_video_starts_the_spin_when_the_card_closes_and_counts_as_a_spin_and_a_video()
    {
        using var host = SpinFixture.Open(keys: new[] { ("SPIN_VALUE", 4), ("WATCH_VALUE", 9) });
        host.Click("Lucky Spin");
        var shop = host.Shop();
        host.Wait_For_Video();
        host.Tap(host.Button("Spin For Video"));
        var ads = host.Sponsor_Ads();
        Assert.True(ads.IsShowing);
        host.RunSeconds(ads.Duration + 0.1f);
        // Paid for: the spin has begun, but the wheel waits for the player to see it.
        Assert.Equal(1, shop.is_Spin_Incret_Or_Dec_Value);
        Assert.True(shop.spin_BackGround_Lock!.ActiveSelf);
        // The video is counted with the spin's prize, in the one save.
        Assert.Equal((9, 0), (host.World.Store.GetInt("WATCH_VALUE"), host.World.Store.GetInt("Daily_6_Watch_3_Video_Value")));
        var angle = shop.Wheel_Angle();
        host.RunFrames(30);
        Assert.Equal(angle, shop.Wheel_Angle());
        host.Stroke(Controls.Confirm);
        Assert.False(ads.IsShowing);
        host.RunFrames(3);
        Assert.NotEqual(angle, shop.Wheel_Angle());

        host.Run_Until_Stopped();
        host.RunSeconds(2.1f);
        Assert.True(shop.banner.get_All_Resources_Object!.ActiveSelf);
        Assert.Equal((5, 1), (host.World.Store.GetInt("SPIN_VALUE"), host.World.Store.GetInt("Daily_5_Spin_2_Times_Value")));
        Assert.Equal((10, 1), (host.World.Store.GetInt("WATCH_VALUE"), host.World.Store.GetInt("Daily_6_Watch_3_Video_Value")));
        Assert.False(host.World.Store.IsDirty);
    }

    /// <summary>
    /// The hub reads its counters when the menu opens, before the day timer's daily check: the reset
    /// of a new day's first visit then must not leave yesterday's count in the shop, to come back as
    /// yesterday plus one.
    /// </summary>
    [Fact]
    public void The_first_spin_and_video_of_a_new_day_count_one_though_the_shop_read_yesterdays_counts()
    {
        using var host = SpinFixture.Open(keys: new[] { ("SPIN_VALUE", 20), ("Daily_5_Spin_2_Times_Value", 2), ("WATCH_VALUE", 7), ("Daily_6_Watch_3_Video_Value", 3) });
        var store = host.World.Store;
        var shop = host.Shop();
        Assert.Equal((20, 2, 7, 3), (shop.total_Spin_Value, shop.daily_Spin_Value, shop.total_Watch_Video_Value, shop.daily_Watch_Video_Value));
        // The day timer's reset ran as the menu started, after the shop had read yesterday's counts.
        Assert.Equal((0, 0), (store.GetInt("Daily_5_Spin_2_Times_Value"), store.GetInt("Daily_6_Watch_3_Video_Value")));

        shop.Show_Spin_Image_Reward();
        // A video with nothing asked for pays nothing but still counts as watched.
        shop.Add_Reward_Watch_Video();
        Assert.Equal((21, 1, 8, 1), (store.GetInt("SPIN_VALUE"), store.GetInt("Daily_5_Spin_2_Times_Value"), store.GetInt("WATCH_VALUE"), store.GetInt("Daily_6_Watch_3_Video_Value")));
        Assert.Equal((21, 1, 8, 1), (shop.total_Spin_Value, shop.daily_Spin_Value, shop.total_Watch_Video_Value, shop.daily_Watch_Video_Value));
        Assert.Equal(1000 + 15000, store.GetInt("TOTAL_GOLD"));
    }

    /// <summary>Leaving the menu mid-spin would lose the prize: the way back waits for it.</summary>
    [Fact]
    public void The_way_back_waits_for_the_prize_by_pointer_and_by_key()
    {
        using var host = SpinFixture.Open();
        host.Click("Lucky Spin");
        var shop = host.Shop();
        var back = host.Button("Back To Menu");
        host.Click("Free Spin");
        host.RunFrames(20);
        Assert.False(back.Interactable);
        host.Tap(back);
        host.Stroke(Controls.Back);
        Assert.True(host.Hub().spin_Canvas!.ActiveSelf);
        Assert.True(shop.spin_BackGround_Lock!.ActiveSelf);

        host.Run_Until_Stopped();
        host.RunSeconds(1.9f);
        Assert.False(back.Interactable);
        host.RunSeconds(0.2f);
        Assert.Equal(1, host.World.Store.GetInt("SPIN_VALUE"));
        Assert.False(shop.spin_BackGround_Lock.ActiveSelf);
        Assert.True(back.Interactable);
        host.Click("Collect Reward");
        host.Stroke(Controls.Back);
        Assert.True(host.Hub().menu_Canvas!.ActiveSelf);
    }

    [Fact]
    public void A_video_spin_while_the_free_spin_waits_uses_up_its_two_hours_as_well()
    {
        var start = new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Local);
        var clock = new FakeClock(start);
        using var host = SpinFixture.Open(s => s.Clock = clock);
        host.Click("Lucky Spin");
        var shop = host.Shop();
        host.RunFrames(1);
        Assert.True(shop.spin_Free_Button!.ActiveSelf);
        host.Wait_For_Video();
        host.Tap(host.Button("Spin For Video"));
        host.RunSeconds(host.Sponsor_Ads().Duration + 0.1f);
        host.Sponsor_Ads().Close();
        host.Run_Until_Stopped();
        host.RunSeconds(2.1f);
        host.Click("Collect Reward");
        // The video spin began at ten: no free spin until noon.
        clock.Now = start.AddHours(2).AddSeconds(-5);
        host.RunFrames(2);
        Assert.False(shop.spin_Free_Button.ActiveSelf);
        clock.Now = start.AddHours(2).AddSeconds(30);
        host.RunFrames(2);
        Assert.True(shop.spin_Free_Button.ActiveSelf);
    }

    [Fact]
    public void A_spin_is_saved_with_its_prize_so_a_game_stopped_mid_spin_has_neither_used_nor_paid_it()
    {
        var folder = Directory.CreateTempSubdirectory("auraclash-spin-").FullName;
        var profile = Path.Combine(folder, "profile.json");
        try
        {
            using (var host = SpinFixture.Open(s => s.ProfilePath = profile))
            {
                host.World.Store.Save();
                host.Click("Lucky Spin");
                host.Click("Free Spin");
                host.RunFrames(60);
                Assert.True(host.Shop().Is_Spinning);
                // What a game killed now would find on disk: the free spin and the money as they were.
                var mid = KeyValueStore.OpenFile(profile, new GameLog());
                Assert.Equal(("0", 0, 1000, 0), (mid.GetString(Time_Controller.Spin_Key), mid.GetInt("SPIN_VALUE"), mid.GetInt("TOTAL_GOLD"), mid.GetInt("TOTAL_GEM")));

                host.Run_Until_Stopped();
                host.RunSeconds(2.1f);
                var (gold, gem) = (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM"));
                Assert.True(gold > 1000 || gem > 0);
                var after = KeyValueStore.OpenFile(profile, new GameLog());
                Assert.Equal((1, gold, gem), (after.GetInt("SPIN_VALUE"), after.GetInt("TOTAL_GOLD"), after.GetInt("TOTAL_GEM")));
                Assert.NotEqual("0", after.GetString(Time_Controller.Spin_Key));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
