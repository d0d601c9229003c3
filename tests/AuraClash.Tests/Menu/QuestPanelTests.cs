/*
 * Checks the quest panel against progress written straight into the store. Quest_Table names the
 * keys of each row, Quest_Controller turns their values into texts, bars, buttons and markers, and
 * a claim pays through the reward banner into the gold and gem totals. A daily quest keeps a
 * claimed flag, while a feat keeps a level that rises by one with each claim and is finished at
 * 10. Object names count quests from 1, but arrays and the claimable checks count from 0, so
 * "Daily Quest 4 Claim" belongs to index 3.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Menu;

/// <summary>The quest panel: rows drawn from the profile, the markers, the tabs and the claims paid through the reward banner.</summary>
public class QuestPanelTests
{
    /// <summary>
    /// The controller is found by object name, which also works before the panel is opened; the
    /// marker tests depend on that.
    /// </summary>
    static Quest_Controller Quests(HeadlessHost host) =>
        host.World.Objects.FindByName("Quest Controller")!.GetComponent<Quest_Controller>()!;

    /// <summary>
    /// Read from the store, so the tests check what was paid and not how it is displayed.
    /// </summary>
    static (int Gold, int Gem) Totals(HeadlessHost host) => (host.World.Store.GetInt("TOTAL_GOLD"), host.World.Store.GetInt("TOTAL_GEM"));

    /// <summary>Claims a row as a player does: its button, then "COLLECT" on the banner.</summary>
    static void Claim(HeadlessHost host, string row)
    {
        // The banner is collected before returning, so several claims can follow one another.
        host.Click(row + " Claim");
        host.Click("Collect Reward");
    }

    /// <summary>
    /// Each counter stands exactly at its goal. Quest 1 is left out because its progress is the
    /// number of other quests claimed.
    /// </summary>
    static readonly (string Key, int Value)[] Five_Done =
    {
        ("Daily_2_Versus_3_Times_Value", 3), ("Daily_3_Win_Versus_Value", 1), ("Daily_4_Defeat_3_Enemis_Value", 3),
        ("Daily_5_Spin_2_Times_Value", 2), ("Daily_6_Watch_3_Video_Value", 3),
    };

    [Fact]
    public void Daily_quest_1_opens_only_once_the_five_others_are_claimed_and_each_pays_its_reward()
    {
        using var host = MenuFixture.Open(Five_Done);
        host.Click("Quests");
        var q = Quests(host);
        // Done but not claimed counts for nothing.
        Assert.False(q.Daily_Claimable(0));
        // Index 0 is quest 1, still closed, though the five others are ready.
        Assert.Equal(new[] { false, true, true, true, true, true }, Enumerable.Range(0, 6).Select(q.Daily_Claimable));
        // Quests 2 to 5 make four claims, one short of the five needed, so the row shows "4" and
        // stays closed until quest 6 is claimed.
        for (var n = 2; n <= 5; n++) Claim(host, "Daily Quest " + n);
        Assert.False(q.Daily_Claimable(0));
        Assert.Equal("4", q.daily_Quest.Current_Value_Text[0]!.Value);
        Claim(host, "Daily Quest 6");
        Assert.True(q.Daily_Claimable(0));
        Claim(host, "Daily Quest 1");
        // The six claims pay 2 × 2500 gold and 3 × 150 + 500 gems, so 1000 and 0 become 6000 and
        // 950.
        Assert.Equal((1000 + 2 * 2500, 3 * 150 + 500), Totals(host));
        Assert.All(Quest_Table.Daily, d => Assert.Equal(1, host.World.Store.GetInt(d.Claimed_Key)));
        Assert.Equal(5, host.World.Store.GetInt("Daily_1_Complete_All_Daily_Value"));
        for (var i = 0; i < 6; i++)
        {
            Assert.True(q.daily_Quest.Panel_Done_Quest[i]!.ActiveSelf);
            // A claimed row drops its numbers: the button reads "Done" and cannot be pressed, both
            // texts say "Max" and the bar is full.
            Assert.Equal(("Done", false), (q.daily_Quest.Clain_Button_Text[i]!.Value, q.daily_Quest.Clain_Button[i]!.Interactable));
            Assert.Equal(("Max", "/Max"), (q.daily_Quest.Current_Value_Text[i]!.Value, q.daily_Quest.Need_Value_Text[i]!.Value));
            Assert.Equal(1f, q.daily_Quest.Slider[i]!.Normalized);
        }
    }

    [Fact]
    public void A_claim_pays_once_however_often_it_is_pressed()
    {
        // Two spins reach the first goal of feat 4 but not its second, so just one feat claim is
        // due.
        using var host = MenuFixture.Open(("Daily_3_Win_Versus_Value", 1), ("SPIN_VALUE", 2));
        host.Click("Quests");
        var q = Quests(host);
        host.Click("Daily Quest 3 Claim");
        // Pressed again with no frame run in between, then called past the button, so the refusal
        // must come from the claim itself and not from a disabled button.
        host.Button("Daily Quest 3 Claim").Click();
        q.Get_Daily_Quest_3_Reward();
        q.Get_Feat_Quest_4_Reward();
        q.Get_Feat_Quest_4_Reward();
        host.RunFrames(1);
        // One payment each: 1000 + 2500 + 8000 = 11500 gold.
        Assert.Equal((1000 + 2500 + 8000, 0), Totals(host));
        Assert.Equal(1, host.World.Store.GetInt("FeatQuest_4__LEVEL"));
        Assert.True(host.Log.Contains("Daily quest 3 has no reward to claim now"));
        Assert.True(host.Log.Contains("Feat 4 has no reward to claim now"));
    }

    /// <summary>Feat row, its level, its counter → the description, the bar's ends and value, the two texts, and claimable.</summary>
    public static readonly TheoryData<int, int, int, string, int, int, int, string, string, bool> Feat_Rows = new()
    {
        { 0, 0, 0, "Log in game for 1 days", 0, 1, 0, "0", "/1", false },
        { 1, 0, 9, "Pass lvl 10", 0, 10, 9, "9", "/10", false },
        { 1, 0, 10, "Pass lvl 10", 0, 10, 10, "10", "/10", true },
        { 2, 3, 25, "Versus 30 times", 20, 30, 25, "25", "/30", false },
        { 4, 9, 151, "Watch video 150 times", 120, 150, 150, "151", "/150", true },
        { 5, 1, 2, "Unlock 3 Heroes", 1, 3, 2, "2", "/3", false },
        { 3, 10, 80, "Spin 0 times", 0, 100, 100, "Max", "/Max", false },
    };

    /// <summary>
    /// The bar runs from the previous goal to the next: 25 fights at level 3 stand halfway between
    /// 20 and 30. A counter past its goal is held at the bar's end while the text keeps it, as 151
    /// of 150 shows. At level 10 no goal is left, so the description says 0 and the bar is a full 0
    /// to 100.
    /// </summary>
    [Theory, MemberData(nameof(Feat_Rows))]
    public void A_feat_row_shows_its_goal_and_a_bar_from_the_goal_before(int row, int level, int progress, string about,
        int lower, int goal, int value, string current, string need, bool claimable)
    {
        using var host = MenuFixture.Open((Quest_Table.Feats[row].Level_Key, level), (Quest_Table.Feats[row].Progress_Key, progress));
        host.Click("Quests");
        host.Click("Quest Tab FEATS");
        var f = Quests(host).feat_Quest;
        Assert.Equal(about, f.Mota[row]!.Value);
        Assert.Equal((lower, goal, value), ((int)f.Slider[row]!.MinValue, (int)f.Slider[row]!.MaxValue, (int)f.Slider[row]!.Value));
        Assert.Equal((current, need), (f.Current_Value_Text[row]!.Value, f.Need_Value_Text[row]!.Value));
        Assert.Equal(claimable, f.Clain_Button[row]!.Interactable);
        Assert.Equal(claimable, f.Notice_Object[row]!.ActiveSelf);
        Assert.Equal(level >= 10, f.Panel_Done_Quest[row]!.ActiveSelf);
        // The button object shows for a waiting reward and for a finished feat, but only the
        // waiting one can be pressed.
        Assert.Equal(claimable || level >= 10, f.Clain_Button_Object[row]!.ActiveSelf);
    }

    [Fact]
    public void A_counter_past_several_goals_pays_one_level_per_claim_until_it_is_below_the_next()
    {
        // Twelve spins have passed three goals and lie below the fourth, 15.
        using var host = MenuFixture.Open(("SPIN_VALUE", 12));
        host.Click("Quests");
        host.Click("Quest Tab FEATS");
        var q = Quests(host);
        // Each claim raises the level by one even though the counter already covers the later
        // goals.
        for (var level = 1; level <= 3; level++)
        {
            Claim(host, "Feat Quest 4");
            Assert.Equal(level, host.World.Store.GetInt("FeatQuest_4__LEVEL"));
        }
        Assert.False(q.Feat_Claimable(3));
        Assert.Equal(("Spin 15 times", "12", "/15"), (q.feat_Quest.Mota[3]!.Value, q.feat_Quest.Current_Value_Text[3]!.Value, q.feat_Quest.Need_Value_Text[3]!.Value));
        // Three levels at 8000 each on top of the starting 1000 give 25000 gold.
        Assert.Equal((1000 + 3 * 8000, 0), Totals(host));
        // With the last due level claimed, both the tab's marker and the main menu's must go out.
        Assert.False(q.feat_Daily_Choose_Notice[1]!.ActiveSelf);
        Assert.False(q.main_Quest_Notice!.ActiveSelf);
    }

    [Fact]
    public void A_daily_count_past_its_goal_shows_as_it_is()
    {
        using var host = MenuFixture.Open(("Daily_2_Versus_3_Times_Value", 4));
        host.Click("Quests");
        var d = Quests(host).daily_Quest;
        // The text keeps the real 4 while the bar stops at full, and the reward can still be
        // claimed.
        Assert.Equal(("4", "/3", "Claim"), (d.Current_Value_Text[1]!.Value, d.Need_Value_Text[1]!.Value, d.Clain_Button_Text[1]!.Value));
        Assert.Equal(1f, d.Slider[1]!.Normalized);
        // The same texts must be drawn in the row's own strip of the screen, not merely set on its
        // components.
        var row = host.World.DrawList.TextsIn(new ScreenRect(170f, 255f, 1110f, 325f));
        Assert.Contains("Versus 3 times", row);
        Assert.Contains("4", row);
        Assert.Contains("/3", row);
    }

    /// <summary>Keys set → whether the daily tab's marker, the feat tab's and the main menu's are lit.</summary>
    public static readonly TheoryData<string, int, bool, bool> Markers = new()
    {
        { "Daily_6_Watch_3_Video_Value", 2, false, false },
        { "Daily_6_Watch_3_Video_Value", 3, true, false },
        { "WATCH_VALUE", 5, false, true },
        { "FeatQuest_1__Value", 1, false, true },
    };

    /// <summary>
    /// Two videos of three light nothing, the third lights the daily tab. Five in WATCH_VALUE light
    /// the feat tab alone, as the daily quest counts under its own key.
    /// </summary>
    [Theory, MemberData(nameof(Markers))]
    public void The_markers_light_exactly_when_a_reward_waits(string key, int value, bool daily, bool feat)
    {
        using var host = MenuFixture.Open((key, value));
        var q = Quests(host);
        // The panel is never opened here, so the markers must be right from the menu's start. The
        // main one is checked as visible in the hierarchy; those on the tabs sit in a closed
        // panel, so only their own flag is read.
        Assert.Equal(daily || feat, q.main_Quest_Notice!.ActiveInHierarchy);
        Assert.Equal((daily, feat), (q.feat_Daily_Choose_Notice[0]!.ActiveSelf, q.feat_Daily_Choose_Notice[1]!.ActiveSelf));
    }

    [Fact]
    public void The_main_menu_marker_catches_up_when_the_player_comes_back_to_the_main_menu()
    {
        // Giving a key, even at 1, makes the fixture write the profile and record a visit earlier
        // today.
        using var host = MenuFixture.Open(("New_LEVELS", 1));
        var q = Quests(host);
        Assert.False(q.main_Quest_Notice!.ActiveSelf);
        host.Click("Heroes");
        // The level changes in the store while another panel is open, and nothing tells the quest
        // controller. Coming back must compare it with the goal of 10 again.
        host.World.Store.SetInt("New_LEVELS", 10);
        host.Click("Back To Menu");
        Assert.True(q.main_Quest_Notice.ActiveInHierarchy);
    }

    [Fact]
    public void The_tabs_show_one_page_each_and_the_chosen_tab_stands_out()
    {
        using var host = MenuFixture.Open(("New_LEVELS", 1));
        host.Click("Quests");
        var q = Quests(host);
        var white = new Color4(1f, 1f, 1f, 1f);
        var grey = new Color4(0.5f, 0.5f, 0.5f, 1f);
        // Checks both tabs together. The chosen one shows its page and cannot be pressed, the
        // other is the reverse: with feats false, page 0 is on and button 1 is free.
        void Looks(bool feats, Color4 dailyImage, Color4 dailyText, Color4 featImage, Color4 featText)
        {
            Assert.Equal((!feats, feats), (q.daily_Feat_Object[0]!.ActiveSelf, q.daily_Feat_Object[1]!.ActiveSelf));
            Assert.Equal((feats, !feats), (q.feat_Daily_Choose_Button[0]!.Interactable, q.feat_Daily_Choose_Button[1]!.Interactable));
            Assert.Equal((dailyImage, dailyText), (q.feat_Daily_Choose_Image[0]!.Color, q.feat_Daily_Choose_Text[0]!.Color));
            Assert.Equal((featImage, featText), (q.feat_Daily_Choose_Image[1]!.Color, q.feat_Daily_Choose_Text[1]!.Color));
        }
        // The tabs do not share one set of colours. DAILY has blue text when chosen and darker
        // blue when not, while the text of FEATS goes from white to grey.
        Looks(false, white, new Color4(0f, 0f, 1f, 1f), grey, grey);
        host.Click("Quest Tab FEATS");
        Looks(true, grey, new Color4(0f, 0f, 0.6f, 1f), white, white);
        Assert.Contains("Pass lvl 10", host.World.DrawList.TextsIn(ScreenRect.Whole));
        Assert.DoesNotContain("Defeat 3 enemies", host.World.DrawList.TextsIn(ScreenRect.Whole));
        host.Click("Quest Tab DAILY");
        Looks(false, white, new Color4(0f, 0f, 1f, 1f), grey, grey);
        // Choosing a tab also plays the hub's first clip.
        Assert.Same(host.Hub().audio_Clip[0], host.Hub().audi!.Clip);
    }

    [Fact]
    public void The_keys_land_on_a_waiting_reward_claim_it_collect_it_and_leave()
    {
        using var host = MenuFixture.Open(("Daily_4_Defeat_3_Enemis_Value", 3));
        host.Click("Quests");
        // A single stroke lands on the waiting claim, without stepping through the tabs or the
        // other rows.
        host.Stroke(Controls.Focus_Next);
        Assert.Same(host.Button("Daily Quest 4 Claim"), host.World.Ui.Focus.Current);
        // The banner belongs to the shop controller, which sits on the same object as the hub.
        var banner = host.Hub().GetComponent<Shop_Controller>()!.banner.get_All_Resources_Object!;
        host.Stroke(Controls.Confirm);
        Assert.True(banner.ActiveSelf);
        // Back closes the banner without losing the reward: the 150 gems are in the totals
        // afterwards, and the quest panel needs a second Back.
        host.Stroke(Controls.Back);
        Assert.False(banner.ActiveSelf);
        Assert.Equal((1000, 150), Totals(host));
        host.Stroke(Controls.Back);
        Assert.True(host.Hub().menu_Canvas!.ActiveSelf);
        Assert.False(host.Hub().Quest_Canvas!.ActiveSelf);
    }

    /// <summary>Keys set → where the ring lands when FEATS is chosen by the keys, then when DAILY is.</summary>
    public static readonly TheoryData<string, int, string, string> Tabs_By_Keys = new()
    {
        { "New_LEVELS", 1, "Quest Tab FEATS", "Quest Tab DAILY" },
        { "WATCH_VALUE", 5, "Feat Quest 5 Claim", "Quest Tab DAILY" },
        { "Daily_6_Watch_3_Video_Value", 3, "Quest Tab FEATS", "Daily Quest 6 Claim" },
    };

    /// <summary>
    /// If the page just chosen has a reward waiting, the ring moves to its claim button; otherwise
    /// it stays on the tab. Each row tries both directions, and at most one of them has a reward.
    /// </summary>
    [Theory, MemberData(nameof(Tabs_By_Keys))]
    public void A_tab_chosen_by_the_keys_takes_the_ring_to_its_waiting_reward_or_keeps_it(string key, int value, string onFeats, string onDaily)
    {
        using var host = MenuFixture.Open((key, value));
        host.Click("Quests");
        var focus = host.World.Ui.Focus;
        var q = Quests(host);
        // A first key stroke brings the ring into view, since Focus.Shown is null while the focus
        // is hidden. After that the focus can be set straight on the tab.
        host.Stroke(Controls.Focus_Next);
        focus.Set(host.Button("Quest Tab FEATS"));
        host.Stroke(Controls.Confirm);
        Assert.True(q.feats_Shown);
        Assert.Same(host.Button(onFeats), focus.Shown);

        focus.Set(host.Button("Quest Tab DAILY"));
        host.Stroke(Controls.Confirm);
        Assert.False(q.feats_Shown);
        Assert.Same(host.Button(onDaily), focus.Shown);
    }

    [Fact]
    public void A_tab_clicked_with_the_pointer_keeps_the_focus_hidden_on_it_even_with_a_reward_waiting()
    {
        using var host = MenuFixture.Open(("WATCH_VALUE", 5));
        host.Click("Quests");
        var tab = host.Button("Quest Tab FEATS");
        // The tap acts as the pointer, so the waiting feat 5 must not draw the focus away: it
        // stays on the tab, unseen.
        host.Tap(tab);
        Assert.True(Quests(host).feats_Shown);
        Assert.Null(host.World.Ui.Focus.Shown);
        Assert.Same(tab, host.World.Ui.Focus.Current);
    }

    [Fact]
    public void The_daily_reset_brings_every_daily_row_back_in_progress_at_zero()
    {
        // Quest 3 starts claimed and quest 2 ready but unclaimed, so the reset is tested on both
        // states. Both must be gone once the clock has moved a day and a frame has run.
        using var host = MenuFixture.Open(("Daily_3_WIN_VERSUS_LEVEL", 1), ("Daily_3_Win_Versus_Value", 1), ("Daily_2_Versus_3_Times_Value", 3));
        ((FakeClock)host.Clock).Advance(TimeSpan.FromDays(1));
        host.RunFrames(1);
        host.Click("Quests");
        var d = Quests(host).daily_Quest;
        for (var i = 0; i < 6; i++)
        {
            Assert.False(d.Panel_Done_Quest[i]!.ActiveSelf);
            Assert.False(d.Clain_Button_Object[i]!.ActiveSelf);
            // The need text must return to the row's own goal, also for the quest that was
            // claimed.
            Assert.Equal(("0", Quest_Table.Daily[i].Need_Text), (d.Current_Value_Text[i]!.Value, d.Need_Value_Text[i]!.Value));
            Assert.Equal(0f, d.Slider[i]!.Value);
        }
    }
}
