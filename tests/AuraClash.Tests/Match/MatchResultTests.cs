/*
 * Checks what the end of a fight leaves in the store and on the result screen: stars, unlocked
 * levels, gold, gems, the video reward and tournament prizes. Most tests bring a fight to its
 * start, set the clock, health or reward fields by hand, and then call CheckWin or CheckLost
 * instead of playing it out. Rewards are read from static fields, so they are set after the launch
 * and before the win. The remaining tests cover pure helpers, such as the merging of star codes
 * and the shortening of large numbers.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Match;

public class MatchResultTests
{
    // Old code by row, new code by column: the merged code and the stars gained.
    public static IEnumerable<object[]> MergeTable()
    {
        // Code 1 is a plain win, 2 adds the fast time, 3 adds the health and 4 has both, worth 1,
        // 2, 2 and 3 stars; 0 means not cleared yet. Old 2 with new 3 gives 4, since both
        // conditions have now been met once, and gains the one star that was missing.
        int[,] code = { { 1, 2, 3, 4 }, { 1, 2, 3, 4 }, { 2, 2, 4, 4 }, { 3, 4, 3, 4 }, { 4, 4, 4, 4 } };
        int[,] gain = { { 1, 2, 2, 3 }, { 0, 1, 1, 2 }, { 0, 0, 1, 1 }, { 0, 1, 0, 1 }, { 0, 0, 0, 0 } };
        for (var old = 0; old <= 4; old++)
            for (var n = 1; n <= 4; n++)
                yield return new object[] { old, n, code[old, n - 1], gain[old, n - 1] };
        yield return new object[] { 7, 3, 3, 0 };  // a code outside 0..4 keeps the new one, no stars
        yield return new object[] { -1, 4, 4, 0 };
    }

    [Theory]
    [MemberData(nameof(MergeTable))]
    public void Star_codes_merge_as_the_union_of_conditions(int oldCode, int newCode, int merged, int gained) =>
        Assert.Equal((merged, gained), GameController.Merge_Stars(oldCode, newCode));

    /// <summary>
    /// Launches a story fight on level 1, then points the game at the level under test and fills in
    /// its stored progress. The caller owns the returned stage and must dispose it.
    /// </summary>
    static Fighters_Stage Story(int level, int newLevels, int storedCode = 0, int storedTotal = 0)
    {
        var f = Fighters_Stage.Launched(new FightLaunch(2, Hero: 0, Level: 1));
        var store = f.World.Store;
        store.SetInt("New_LEVELS", newLevels);
        store.SetInt("Stars_Classic_Mode_Level_" + level, storedCode);
        store.SetInt("Total_STARS_CLASSIC_MODE", storedTotal);
        Static_SinTon.this_Level = level;
        f.Run_To_Fight();
        return f;
    }

    /// <summary>
    /// Sets the clock and the health immediately before the check, with no frame between them, so
    /// the values judged are exactly those passed in.
    /// </summary>
    static void Win(Fighters_Stage f, float seconds, int health)
    {
        f.Match.time_Play_Game = seconds;
        f.Match.player_Con!.current_Player_Health = health;
        f.Match.CheckWin();
    }

    [Theory]
    [InlineData(60.0f, 1000, 4)]   // exactly 60 s counts as fast; exactly half health as healthy
    [InlineData(60.01f, 1000, 3)]
    [InlineData(60.0f, 999, 2)]
    [InlineData(75f, 10, 1)]
    public void A_first_clear_scores_stars_at_the_borders(float seconds, int health, int code)
    {
        // The level equals New_LEVELS, which makes this a first clear: the win must raise the
        // stored number from 3 to 4.
        using var f = Story(level: 3, newLevels: 3);
        // A starting health of 2000 puts the half-health border at 1000, the figure the rows are
        // built around.
        f.Match.player_Con!.start_Health = 2000;
        Win(f, seconds, health);
        var store = f.World.Store;
        Assert.Equal(4, store.GetInt("New_LEVELS"));
        Assert.Equal(code, store.GetInt("Stars_Classic_Mode_Level_3"));
        Assert.Equal(GameController.Stars_Of(code), store.GetInt("Total_STARS_CLASSIC_MODE"));
        Assert.Equal(1, store.GetInt("Daily_4_Defeat_3_Enemis_Value"));
        Assert.True(f.Match.win_Lost_Per_Mode_Object[1].ActiveSelf);
        Assert.Equal(0f, f.World.Time.TimeScale);
        // The screen shows this fight's stars.
        Assert.Same(f.Match.stars_Sprite[1], f.Match.stars_Image[0].Picture);
        // The second picture belongs to the fast time, so it is lit for codes 2 and 4 and stays
        // dark for 1 and 3.
        Assert.Same(f.Match.stars_Sprite[code is 2 or 4 ? 1 : 0], f.Match.stars_Image[1].Picture);
    }

    [Fact]
    public void A_replay_never_lowers_the_code_and_adds_only_missing_stars()
    {
        // The stored code 3 is healthy but slow, worth two stars. With the fast win below it
        // merges to 4, worth three, so the total grows by one, from 9 to 10.
        using var f = Story(level: 2, newLevels: 5, storedCode: 3, storedTotal: 9);
        f.Match.player_Con!.start_Health = 2000;
        Win(f, seconds: 30f, health: 100); // fast but not healthy: code 2 this time
        var store = f.World.Store;
        Assert.Equal(5, store.GetInt("New_LEVELS")); // a replay unlocks nothing
        Assert.Equal(4, store.GetInt("Stars_Classic_Mode_Level_2"));
        Assert.Equal(10, store.GetInt("Total_STARS_CLASSIC_MODE"));
    }

    [Fact]
    public void Winning_the_last_level_opens_level_151()
    {
        // Level 150 is the last one that can be launched, yet the stored number still moves one
        // past it. Code that reads New_LEVELS has to expect 151.
        using var f = Story(level: 150, newLevels: 150);
        Win(f, 90f, 1);
        Assert.Equal(151, f.World.Store.GetInt("New_LEVELS"));
    }

    [Fact]
    public void A_story_win_pays_and_the_triple_reward_pays_twice_more()
    {
        using var f = Story(level: 4, newLevels: 4);
        Static_SinTon.earn_Level_Gold = 500;
        Static_SinTon.earn_Level_Gem = 40;
        // Read before the win, so the checks below count both payments: 500 at the win and twice
        // 500 after the video make 1500.
        var gold = f.World.Store.GetInt("TOTAL_GOLD");
        Win(f, 90f, 1);
        Assert.Equal(gold + 500, f.World.Store.GetInt("TOTAL_GOLD"));
        Assert.Equal("+500", f.Match.earn_Resources_Text[0].Value);

        // The two advert callbacks are called directly, first loaded and then watched, so the
        // payment is tested without an advert running.
        f.Match.DaLoadXong_X_Time_Video_Ads();
        Assert.All(f.Match.video_Ads_Button, b => Assert.True(b.ActiveSelf));
        Assert.All(f.Match.x_Lan_Resources_When_View_Video_Ads, t => Assert.Equal("     x3", t.Value));
        f.Match.DaXemXong_Video_Ads_Done();
        Assert.Equal(gold + 1500, f.World.Store.GetInt("TOTAL_GOLD"));
        // Gems are compared as a plain total because the profile starts with none: 40 for the win
        // and 80 for the video.
        Assert.Equal(120, f.World.Store.GetInt("TOTAL_GEM"));
        Assert.Equal(1, f.World.Store.GetInt("WATCH_VALUE"));
        Assert.Equal("+1,500", f.Match.earn_Resources_Text[0].Value);
        Assert.Equal("+1,500", f.Match.earn_Resources_Text[1].Value);
        Assert.Equal("+120", f.Match.earn_Resources_Text[3].Value);
        Assert.All(f.Match.earn_Resources_Bounds_Video_Text, b => Assert.True(b.ActiveSelf));
        Assert.All(f.Match.video_Ads_Button, b => Assert.False(b.ActiveSelf));
    }

    /// <summary>A drawn text's box, its width judged at the font's widest bold letter.</summary>
    static Screen.ScreenRect Box(DrawCommand c)
    {
        // Each character counts as 0.6 of the font size, so seven characters at size 20 take 84
        // units. Only centred text is limited to the width of its box; left and right aligned text
        // may run past it.
        var width = c.Align == TextAlign.Center ? MathF.Min(c.Size.X, c.String!.Length * c.FontSize * 0.6f) : c.String!.Length * c.FontSize * 0.6f;
        // Left-aligned text starts at the box's left edge, right-aligned text ends at its right
        // edge, and centred text spreads evenly about the middle.
        var left = c.Align switch { TextAlign.Left => c.Centre.X - c.Size.X / 2f, TextAlign.Right => c.Centre.X + c.Size.X / 2f - width, _ => c.Centre.X - width / 2f };
        var h = c.FontSize * 1.15f; // a line with its accents and descenders
        return new Screen.ScreenRect(left, c.Centre.Y - h / 2f, left + width, c.Centre.Y + h / 2f);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch along an edge do not overlap.
    /// </summary>
    static bool Overlap(Screen.ScreenRect a, Screen.ScreenRect b) => a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    [Fact]
    public void The_300_percent_badges_sit_clear_of_the_star_conditions_and_the_amounts_they_mark()
    {
        using var f = Story(level: 4, newLevels: 4);
        // Large rewards make the tripled amounts long, which leaves the badges the least room
        // beside them.
        Static_SinTon.earn_Level_Gold = 24000;
        Static_SinTon.earn_Level_Gem = 400;
        Win(f, 90f, 1);
        f.Match.DaXemXong_Video_Ads_Done();
        // The draw list is filled by running frames, so the badges can be found only after the
        // screen has been drawn again.
        f.Host.RunFrames(2);
        var texts = f.World.DrawList.OfKind(DrawKind.Text).ToList();
        var badges = texts.Where(c => c.String == "300%").ToList();
        Assert.Equal(2, badges.Count);
        var others = texts.Where(c => c.String is "Win" or "Within 60 s" or "Half health" || c.String!.StartsWith('+')).ToList();
        // Three star conditions and two amounts. The exact count keeps the loop below from passing
        // merely because a text was missing or worded differently.
        Assert.Equal(5, others.Count);
        foreach (var badge in badges)
            foreach (var other in others)
                Assert.False(Overlap(Screen.ScreenRect.Around(badge.Centre, new System.Numerics.Vector2(76f, 30f)), Box(other)), $"the badge at {badge.Centre} covers '{other.String}' at {other.Centre}");
    }

    [Fact]
    public void The_triple_reward_is_offered_once_and_paid_through_the_watched_video()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        Static_SinTon.earn_Level_Gold = 700;
        Static_SinTon.earn_Level_Gem = 60;
        f.Match.CheckWin();
        // Read after the win has paid, so the 1400 expected below is the video's share alone: two
        // more times 700.
        var gold = f.World.Store.GetInt("TOTAL_GOLD");
        // The win title's clip offers the video once it has landed (it runs in unscaled time).
        Assert.True(f.Host.RunUntil(() => f.Match.is_Show_Video_Ads_Button, 120));
        f.Host.RunUntil(() => f.World.Ads.IsLoaded, 120);
        f.Match.Watch_Video_Ads();
        Assert.True(f.Host.Sponsor_Ads().IsShowing);
        // Runs a little past the advert's length. The reward is due once it has been watched to
        // the end, before it is closed.
        f.Host.RunSeconds(f.Host.Sponsor_Ads().Duration + 0.2f);
        Assert.Equal(gold + 1400, f.World.Store.GetInt("TOTAL_GOLD"));
        Assert.True(f.Host.Log.Contains("Rewarded ad recorded an impression."));
        f.Host.Sponsor_Ads().Close();
        f.Match.Watch_Video_Ads(); // used up: nothing more
        // Waits as long as a second advert would need, so a late second payment would show in the
        // total.
        f.Host.RunSeconds(f.Host.Sponsor_Ads().Duration + 0.2f);
        Assert.Equal(gold + 1400, f.World.Store.GetInt("TOTAL_GOLD"));
    }

    [Fact]
    public void A_loss_pays_nothing_writes_nothing_and_hides_the_video_buttons()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        // Saving first clears the dirty mark, so any write made by the loss would set it again and
        // be caught.
        f.World.Store.Save();
        f.Match.CheckLost();
        Assert.False(f.World.Store.IsDirty);
        Assert.Equal("lost", f.Match.match_Result);
        Assert.All(f.Match.video_Ads_Button, b => Assert.False(b.ActiveSelf));
        Assert.True(f.Match.play_Again_Button!.ActiveSelf);
        Assert.False(f.Match.next_level_Button!.ActiveSelf);
        Assert.False(f.Match.earn_Gold_gem_Object!.ActiveSelf);
        Assert.True(f.Match.win_Lost_Canvas!.Enabled);
        Assert.False(f.Match.ui_Status_Canvas!.Enabled);
    }

    [Fact]
    public void A_challenge_win_pays_6000_and_300_and_closes_the_challenge_for_the_day()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        // The fight starts as a versus match and becomes a challenge only before the win, since
        // the payment and the daily mark are decided in CheckWin.
        Static_SinTon.game_Mode_Choose = 4;
        Static_SinTon.earn_Level_Gold = 6000;
        Static_SinTon.earn_Level_Gem = 300;
        f.Match.CheckWin();
        var store = f.World.Store;
        // The 1000 is the gold a fresh test profile starts with.
        Assert.Equal(1000 + 6000, store.GetInt("TOTAL_GOLD"));
        Assert.Equal(300, store.GetInt("TOTAL_GEM"));
        Assert.Equal(1, store.GetInt("Daily_CHALLENGE"));
    }

    /// <summary>
    /// First and second place pay gems only and third pays gold only. Fourth place and the value 0
    /// pay nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3000)]
    [InlineData(2, 0, 2000)]
    [InlineData(3, 20000, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(0, 0, 0)]
    public void Tournament_placings_pay(int placing, int gold, int gems)
    {
        using var f = Fighters_Stage.Versus();
        f.Match.Get_Tournament_Rewards(placing);
        Assert.Equal(1000 + gold, f.World.Store.GetInt("TOTAL_GOLD"));
        Assert.Equal(gems, f.World.Store.GetInt("TOTAL_GEM"));
        Assert.False(f.World.Store.IsDirty); // flushed in every case
    }

    /// <summary>
    /// Shortening starts at 10,000, and the unit is chosen before rounding: 999,999 becomes 1000k
    /// and not 1m. Zeros at the end are dropped, as in 10k. Ties go to the even digit where the
    /// value is exact in binary, like 12.25; 12.345 is not, and comes out as 12.35k.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "0")]
    [InlineData(9999, 1, "9999")]
    [InlineData(10000, 1, "10k")]
    [InlineData(12250, 1, "12.2k")]   // 12.25 is a tie: to the even digit
    [InlineData(12345, 1, "12.3k")]
    [InlineData(999999, 1, "1000k")]
    [InlineData(1250000, 1, "1.2m")]
    [InlineData(1350000, 1, "1.4m")]
    [InlineData(2000000000, 1, "2b")]
    [InlineData(12345, 2, "12.35k")]
    [InlineData(1250000, 2, "1.25m")]
    [InlineData(12250, 2, "12.25k")]
    public void Money_is_abbreviated(int value, int decimals, string shown) =>
        Assert.Equal(shown, Number_Abbreviation.Render(value, decimals));

    [Fact]
    public void A_negative_amount_leaves_the_text_as_it_was()
    {
        using var f = Fighters_Stage.Versus();
        var text = f.Match.time_Sec_Play_Game_Text!;
        text.Value = "before";
        // A negative amount skips the prefix as well, so the old text stays whole. The call after
        // it shows that this method uses two decimals.
        f.Match.RenDer_Text("G ", text, -5);
        Assert.Equal("before", text.Value);
        f.Match.RenDer_Text("G ", text, 12345);
        Assert.Equal("G 12.35k", text.Value);
    }
}
