/*
 * Checks the story map's star box by seeding the store with boxes claimed and stars owned, opening
 * a Story and comparing the controller's texts, icon, button and animator with those numbers. A
 * claim pays into the store on the press and raises the claimed count, while the stars stay as
 * they are; a banner then has to be dismissed before the next box is pressed. Two further groups
 * cover garbage made while the screen idles and the greeting after the last level. Story writes
 * process-wide statics, so the class sits in the shared test collection and does not run beside
 * the others in it.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>The story map's star box: what the next box holds and needs, when it comes alive, and claiming one box per press.</summary>
[Collection(ProcessWide.Name)]
public class StoryBoxTests
{
    /// <summary>
    /// The stars needed are (claimed + 1) * 10 in each row: 2 claimed asks for 30, 9 claimed for
    /// 100. The box opens when the stars equal the need, not only when they pass it.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 10, "7,000", false, false)]   // one star short: shown but shut
    [InlineData(0, 10, 10, "7,000", false, true)]
    [InlineData(2, 30, 30, "600", true, true)]      // every third box holds gems
    [InlineData(9, 99, 100, "800", true, false)]
    [InlineData(9, 100, 100, "800", true, true)]    // the tenth: 800 gems shown, with 8000 gold besides
    public void The_box_shows_its_contents_and_stars_and_opens_only_when_the_stars_suffice(int claimed, int stars, int need, string shown, bool gems, bool open)
    {
        using var s = new Story(20, ("CLASSIC_MODE_REWARDS_BOX", claimed), ("Total_STARS_CLASSIC_MODE", stars));
        var c = s.C;
        Assert.Equal(shown, c.classic_Rewards_Resources_Text!.Value);
        // Index 0 of the icons is the gold picture and index 1 the gems.
        Assert.Same(c.classic_Resource_Sprite_Icon[gems ? 1 : 0], c.classic_Rewards_Resources_Icon!.Picture);
        Assert.Equal(need.ToString("n0"), c.Need_Stars_To_Unlock_Rewards_Text!.Value);
        Assert.Equal(stars.ToString("n0"), c.total_Stars_To_Unlock_Rewards_Text!.Value);
        Assert.Equal(open, c.box_Rewards_button!.Interactable);
        Assert.Equal(open, c.unlock_Ball_Ani!.GetBool(Level_Story_Controller.Box_Active));
        // An open box comes alive: its animator plays the open state and the rays show behind it.
        Assert.Equal(open ? Reward_Box_Pulse.Active_State : Reward_Box_Pulse.Idle_State, c.unlock_Ball_Ani.CurrentStateName);
        Assert.Equal(open, c.box_Rewards_button.GetComponent<Reward_Box_Pulse>()!.glow!.ActiveSelf);

        // Read before the press, so that a shut box can be shown to pay no gold and leave the
        // claimed count alone. For an open box only the count is compared here; the sums are
        // checked in the claiming test.
        var gold = s.World.Store.GetInt("TOTAL_GOLD");
        s.Tap(c.box_Rewards_button);
        Assert.Equal(open ? claimed + 1 : claimed, s.World.Store.GetInt("CLASSIC_MODE_REWARDS_BOX"));
        if (!open) Assert.Equal(gold, s.World.Store.GetInt("TOTAL_GOLD"));
    }

    [Fact]
    public void Claiming_pays_through_the_banner_one_box_a_press_and_the_tenth_pays_gold_and_gems()
    {
        // With 8 claimed, the ninth box needs 90 stars and the tenth 100, so 100 stars open both
        // in a row and leave the eleventh, at 110, shut.
        using var s = new Story(20, ("CLASSIC_MODE_REWARDS_BOX", 8), ("Total_STARS_CLASSIC_MODE", 100));
        var c = s.C;
        var store = s.World.Store;
        var (gold, gem) = (store.GetInt("TOTAL_GOLD"), store.GetInt("TOTAL_GEM"));

        s.Tap(c.box_Rewards_button!);   // the ninth: 600 gems
        // The gems are in the store as soon as the box is pressed, before the banner is collected,
        // and a gems box leaves the gold untouched.
        Assert.Equal((gold, gem + 600, 9), (store.GetInt("TOTAL_GOLD"), store.GetInt("TOTAL_GEM"), store.GetInt("CLASSIC_MODE_REWARDS_BOX")));
        Assert.True(c.get_Rewards_Banner_Script!.banner.get_All_Resources_Object!.ActiveSelf);
        // The text behind the banner has already moved on to the tenth box.
        Assert.Equal("800", c.classic_Rewards_Resources_Text!.Value);
        s.Key(Controls.Confirm);        // collect
        Assert.False(c.get_Rewards_Banner_Script.banner.get_All_Resources_Object.ActiveSelf);

        s.Tap(c.box_Rewards_button!);   // the tenth
        // Both sums run from the start of the test: 600 + 800 makes 1,400 gems, and the 8,000 gold
        // comes from the tenth box alone.
        Assert.Equal((gold + 8000, gem + 1400, 10), (store.GetInt("TOTAL_GOLD"), store.GetInt("TOTAL_GEM"), store.GetInt("CLASSIC_MODE_REWARDS_BOX")));
        s.Key(Controls.Back);
        // The eleventh needs 110 stars: shut again, and a press pays nothing.
        Assert.False(c.box_Rewards_button!.Interactable);
        Assert.Equal("110", c.Need_Stars_To_Unlock_Rewards_Text!.Value);
        // Calls the claim directly, past the disabled button, so the method itself has to refuse
        // when the stars are too few.
        c.Get_All_Resources_Rewards_Box();
        Assert.Equal((gold + 8000, 10), (store.GetInt("TOTAL_GOLD"), store.GetInt("CLASSIC_MODE_REWARDS_BOX")));
        // The animator changes state as frames run, so its state is read only after two of them.
        s.Host.RunFrames(2);
        Assert.Equal(Reward_Box_Pulse.Idle_State, c.unlock_Ball_Ani!.CurrentStateName);
    }

    [Fact]
    public void The_box_line_says_ready_while_the_stars_open_it_and_names_the_next_goal_once_claimed()
    {
        using var s = new Story(20, ("Total_STARS_CLASSIC_MODE", 12));
        // The area around the box's caption. The whole list of texts found there is compared, so a
        // leftover second caption would fail the test too.
        var line = ScreenRect.Around(new System.Numerics.Vector2(500f, 668f), new System.Numerics.Vector2(220f, 30f));
        Assert.Equal(new[] { "Box ready: 12 / 10 stars" }, s.World.DrawList.TextsIn(line));

        s.Tap(s.C.box_Rewards_button!);   // claimed: the second box needs 20, eight more than owned
        s.Key(Controls.Confirm);          // the banner collected
        s.Host.RunFrames(1);
        Assert.Equal(new[] { "Next box at", "20" }, s.World.DrawList.TextsIn(line));
        // The counts keep their own texts either way.
        Assert.Equal(("20", "12"), (s.C.Need_Stars_To_Unlock_Rewards_Text!.Value, s.C.total_Stars_To_Unlock_Rewards_Text!.Value));
    }

    [Fact]
    public void A_box_still_out_of_reach_reads_next_box_at_its_stars()
    {
        // No claimed count is written, so this is the first box, one star short of its 10. Out of
        // reach, the caption and the number are two separate texts; when ready they are one.
        using var s = new Story(20, ("Total_STARS_CLASSIC_MODE", 9));
        var line = ScreenRect.Around(new System.Numerics.Vector2(500f, 668f), new System.Numerics.Vector2(220f, 30f));
        Assert.Equal(new[] { "Next box at", "10" }, s.World.DrawList.TextsIn(line));
    }

    [Theory]
    [InlineData(2)] // the map with an open box coming alive
    [InlineData(3)] // the tournament's draw
    public void The_map_and_the_draw_make_no_garbage_while_they_show(int mode)
    {
        // Thirty stars and no box claimed keep the box open, so its pulse runs during the
        // measurement on the map.
        using var s = new Story(mode, 14, 1, ("Total_STARS_CLASSIC_MODE", 30));
        // Warm-up: what is allocated once on opening must be over before the count starts.
        s.Host.RunFrames(30);
        // This counter only grows and covers the calling thread alone, so the difference is what
        // the 120 frames allocated on it. A single object made per frame is enough to fail.
        var before = GC.GetAllocatedBytesForCurrentThread();
        s.Host.RunFrames(120);
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_keys_alone_reach_the_box_and_claim_it()
    {
        // Twenty-two stars pay for the first box at 10 and the second at 20, which the end of the
        // test relies on.
        using var s = new Story(5, ("Total_STARS_CLASSIC_MODE", 22));
        var box = s.C.box_Rewards_button!;
        // The limit of 20 strokes makes an unreachable box fail at the next assertion instead of
        // looping for ever.
        for (var i = 0; i < 20 && s.World.Ui.Focus.Current != box; i++) s.Key(Controls.Focus_Next);
        Assert.Same(box, s.World.Ui.Focus.Current);
        s.Key(Controls.Confirm);
        Assert.Equal(1, s.World.Store.GetInt("CLASSIC_MODE_REWARDS_BOX"));
        // This press must go to the banner and not to the box under it. The final count of 2,
        // after one more press, shows that it claimed nothing.
        s.Key(Controls.Confirm);
        Assert.False(s.C.get_Rewards_Banner_Script!.banner.get_All_Resources_Object!.ActiveSelf);
        Assert.Equal(GameScenes.LevelStory, s.World.Scenes.ActiveScene);
        // The banner gone, the keys are back on the box, so the next box the stars pay for is one Enter away.
        s.Host.RunFrames(1);
        Assert.Same(box, s.World.Ui.Focus.Shown);
        s.Key(Controls.Confirm);
        Assert.Equal(2, s.World.Store.GetInt("CLASSIC_MODE_REWARDS_BOX"));
    }

    [Fact]
    public void A_finished_story_greets_the_champion_and_leaves_every_level_open_for_replays()
    {
        // New_LEVELS holds the next level to win, so 151 means that all 150 are won; at three
        // stars each the most is 450.
        using var s = new Story(151, ("Total_STARS_CLASSIC_MODE", 431), ("Stars_Classic_Mode_Level_150", 2));
        var c = s.C;
        Assert.True(c.all_Levels_Won_Object!.ActiveSelf);
        Assert.Equal("All 150 levels won!\n431 of 450 stars", c.all_Levels_Won_Text!.Value);
        s.Key(Controls.Confirm);
        Assert.False(c.all_Levels_Won_Object.ActiveSelf);
        Assert.True(c.all_Levels_Won_Badge!.ActiveSelf);
        // The map opens on the last chapter, where place 10 is level 150. It stays open for a
        // replay although no next level exists.
        s.Tap(s.Place(10).this_Level_Button!);
        Assert.Equal((150, true), (c.this_Level_Play_Game, c.sellected_Level_Bg!.ActiveSelf));
        Assert.Equal((2000, 180), (Static_SinTon.earn_Level_Gold, Static_SinTon.earn_Level_Gem)); // a replay's reward
    }

    [Fact]
    public void A_story_still_going_shows_no_champion()
    {
        // The boundary just below a finished story: level 150 is open but not yet won.
        using var s = new Story(150);
        Assert.False(s.C.all_Levels_Won_Object!.ActiveSelf);
        Assert.False(s.C.all_Levels_Won_Badge!.ActiveSelf);
    }
}
