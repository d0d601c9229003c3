/*
 * Checks the tournament by calling Match_Winner and Mend_Draw directly and by driving a headless
 * fight scene, opened through Tournament_Stage or, for the whole way from the draw, through Story.
 * No match is fought out: a test ends it with CheckWin or CheckLost, usually once the countdown
 * has brought stage_Begin_Play_Game to 20. The bracket then stops the clock and waits for its
 * continue button, or the podium closes the run. The round number and next opponent live in static
 * fields of Static_SinTon, which the tests read and in places overwrite. The default draw spaces
 * its heroes three apart, so the expected winners can be worked out by hand.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Tournament;

/// <summary>The tournament in the fight scene: the computer-only matches, each round's opponent, the podium and its pay.</summary>
public class TournamentTests
{
    /// <summary>
    /// The pairs are one or two places apart, and 10 and 12 come in both orders, so a bias towards
    /// the first argument or the higher index would show.
    /// </summary>
    [Theory]
    [InlineData(10, 12)]
    [InlineData(12, 10)]
    [InlineData(20, 21)]
    public void Heroes_fewer_than_three_places_apart_each_win_about_half_the_time(int a, int b)
    {
        // One seeded generator serves the whole loop, so the count of wins is the same on each
        // run.
        var random = new GameRandom(7);
        var a_Wins = 0;
        for (var i = 0; i < 400; i++)
        {
            var winner = Tornament_Controller.Match_Winner(a, b, random, out var coin);
            Assert.True(coin);
            Assert.True(winner == a || winner == b);
            if (winner == a) a_Wins++;
        }
        // An even coin gives 200 wins in 400 with a standard deviation of 10, so the bounds lie
        // five deviations out and only a clearly lopsided coin fails.
        Assert.InRange(a_Wins, 150, 250);
    }

    /// <summary>
    /// A gap of exactly 3 is the smallest that needs no coin, tried in both orders; 0 against 54
    /// spans the whole roster.
    /// </summary>
    [Theory]
    [InlineData(10, 13, 13)]
    [InlineData(13, 10, 13)]
    [InlineData(0, 54, 54)]
    public void Heroes_three_or_more_places_apart_go_to_the_higher_index_without_a_coin(int a, int b, int winner)
    {
        var random = new GameRandom(3);
        // Repeated on one generator, because a single right answer could also come from a lucky
        // coin.
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(winner, Tornament_Controller.Match_Winner(a, b, random, out var coin));
            Assert.False(coin);
        }
    }

    [Fact]
    public void The_fight_opens_on_the_first_match_with_the_bracket_filled_but_hidden()
    {
        using var t = new Tournament_Stage();
        Assert.Equal(Tournament_Stage.Spread_Draw, t.Bracket.boss_1vs16_Value);
        Assert.False(t.Bracket.tournament_Canvas_Object!.Enabled);
        // The next opponent is the first place of the draw, which is 3 in Spread_Draw.
        Assert.Equal(3, Static_SinTon.boss_Tournamet_Next_Round);
        Assert.Equal(HeroRoster.All[3].Name, t.Opponent_Name);
        t.Run_To_Fight();
        Assert.Equal(1f, t.World.Time.TimeScale);
    }

    /// <summary>
    /// The opponents follow from the higher index winning: 6 v 9 gives 9; 12 v 15 and 18 v 21 give
    /// 15 and 21, then 21; the other half of the draw narrows to 33 v 45, then 45.
    /// </summary>
    [Fact]
    public void Each_round_hands_over_its_opponent_and_respawns_both_fighters()
    {
        using var t = new Tournament_Stage();
        t.Run_To_Fight();
        // With the spread draw the computer winners are sure: Q0 = 9, S0 = 21, F = 45.
        int[] next = { 9, 21, 45 };
        string[] rounds = { "Quarter-Final", "Semi-Final", "Final" };
        var roundHud = t.Bracket.round_Hud_Canvas!;
        Assert.True(roundHud.Enabled);
        Assert.Equal("Round of 16", t.Bracket.round_Hud_Text!.Value);
        for (var round = 0; round < 3; round++)
        {
            // Both fighters are kept before the win, because after continue the match's fields
            // point to the new pair and the old one could no longer be checked.
            var oldPlayer = t.Match.player_Object!;
            var oldOpponent = t.Match.boss_Object!;
            t.Match.CheckWin();
            Assert.False(roundHud.Enabled);
            // The state counts rounds from 1, so winning the round of 16 (round = 0 here) moves it
            // to 2 and winning the semi-final moves it to 4.
            Assert.Equal(round + 2, Static_SinTon.check_State_Next_Round_Tournament);
            Assert.Equal(0f, t.World.Time.TimeScale);
            Assert.True(t.Bracket.tournament_Canvas_Object!.Enabled);
            Assert.Equal(next[round], Static_SinTon.boss_Tournamet_Next_Round);

            t.Bracket.continue_Button!.Click();
            Assert.False(t.Bracket.tournament_Canvas_Object.Enabled);
            Assert.Equal(1f, t.World.Time.TimeScale);
            Assert.True(oldPlayer.IsDestroyed && oldOpponent.IsDestroyed);
            Assert.Equal("running", t.Match.match_Result);
            // The stage goes back to 0 so that the countdown starts afresh; left at 20,
            // Run_To_Fight would return at once.
            Assert.Equal(0, t.Match.stage_Begin_Play_Game);
            Assert.Equal(HeroRoster.All[next[round]].Name, t.Opponent_Name);
            Assert.True(roundHud.Enabled);
            Assert.Equal(rounds[round], t.Bracket.round_Hud_Text.Value);
            // Two means each new fighter is listed for teardown exactly once: a missing entry
            // gives less and a double one more.
            Assert.Equal(2, t.Match.teardown_List.Count(o => o == t.Match.player_Object || o == t.Match.boss_Object));
            t.Run_To_Fight(); // the countdown plays again and lets the new pair go
        }
        // Three wins but four opponents: a hero is noted when the match against them is set up,
        // not when they are beaten.
        Assert.Equal(new[] { 3, 9, 21, 45 }, t.Bracket.opponents_Met);
    }

    /// <summary>
    /// A semi-final lost to 21 sends 21 on to lose to 45, hence 45, 21, 0. A final lost to 45 puts
    /// the player second and the beaten semi-finalist 21 third. Losses in the first two rounds
    /// share one podium without the player, and no pay.
    /// </summary>
    public static TheoryData<int, int[], int, int, int, string?, string?> Ways_Out() => new()
    {
        // round lost (5: the final won), podium 1-2-3, player's placing, gold, gems, medal, currency
        { 1, new[] { 45, 33, 21 }, 0, 0, 0, null, null },
        { 2, new[] { 45, 33, 21 }, 0, 0, 0, null, null },
        { 3, new[] { 45, 21, 0 }, 3, 20000, 0, "medal_3", "icon_gold" },
        { 4, new[] { 45, 0, 21 }, 2, 0, 2000, "medal_2", "icon_gem" },
        { 5, new[] { 0, 45, 21 }, 1, 0, 3000, "medal_1", "icon_gem" },
    };

    [Theory]
    [MemberData(nameof(Ways_Out))]
    public void Every_way_out_ends_on_its_podium_with_its_pay_and_closes_the_tournament_for_the_day(
        int round, int[] podium, int placing, int gold, int gems, string? medal, string? currency)
    {
        using var t = new Tournament_Stage();
        var store = t.World.Store;
        // The balances are read before the match ends, so the pay is checked as a difference and
        // does not depend on what the profile starts with.
        var (gold0, gems0) = (store.GetInt("TOTAL_GOLD"), store.GetInt("TOTAL_GEM"));
        // There is no fifth match, so row 5 goes to round 4 like row 4 and differs only in winning
        // it.
        t.Reach_Round(Math.Min(round, 4));
        if (round == 5) t.Match.CheckWin();
        else t.Match.CheckLost();

        var b = t.Bracket;
        Assert.True(b.is_Tournament_Over);
        Assert.Equal(podium, b.podium_Value);
        Assert.Equal(placing, b.player_Placing);
        Assert.Equal(gold0 + gold, store.GetInt("TOTAL_GOLD"));
        Assert.Equal(gems0 + gems, store.GetInt("TOTAL_GEM"));
        Assert.Equal(1, store.GetInt("Daily_TOURNAMENT"));
        // A clean store means the pay and the day's mark were saved, not just set in memory.
        Assert.False(store.IsDirty);
        Assert.Equal(0f, t.World.Time.TimeScale);
        Assert.True(t.Match.Has_Final_Result);
        Assert.False(t.Match.win_Lost_Canvas!.Enabled); // the podium stands in for the result panel

        // The state above is set within the CheckWin or CheckLost call, but the draw list shows
        // the podium only after a frame has run.
        t.Host.RunFrames(1);
        var list = t.World.DrawList;
        Assert.Single(list.FindText("Tournament"));
        // Each on its block (the player's hero also has its name on the stand beside the podium).
        foreach (var hero in podium) Assert.Single(list.FindText(HeroRoster.All[hero].Name), c => c.Centre.X > 310f && c.Centre.X < 970f);
        var pictures = list.OfKind(DrawKind.Picture).Select(c => c.Art!.Name).ToList();
        // Exactly one of the two buttons is up: the winner's for a placing of 1 to 3, the loser's
        // otherwise.
        Assert.Equal(medal != null, b.win_Tournament_Button!.ActiveSelf);
        Assert.Equal(medal == null, b.lost_Tournament_Button!.ActiveSelf);
        if (medal != null)
        {
            Assert.Contains(medal, pictures);
            Assert.Contains(currency!, pictures);
            // Amounts are shown with a dot between thousands, so 20000 gold reads "20.000".
            Assert.Single(list.FindText(placing switch { 1 => "3.000", 2 => "2.000", _ => "20.000" }));
        }
        else Assert.DoesNotContain(pictures, p => p.StartsWith("medal_", StringComparison.Ordinal));
        // The player is marked where they stand, and only there.
        Assert.Equal(placing > 0 ? 1 : 0, list.FindText("YOU").Count);
    }

    /// <summary>
    /// Round 3 is the telling case: the player stands third with a medal, yet the pose is still
    /// "Lose", since only winning the final gives "Win".
    /// </summary>
    [Theory]
    [InlineData(1, "Lose")]
    [InlineData(3, "Lose")]
    [InlineData(5, "Win")]
    public void Beside_the_podium_the_hero_strikes_its_pose_and_its_run_lists_every_round_it_played(int round, string clip)
    {
        using var t = new Tournament_Stage();
        t.Reach_Round(Math.Min(round, 4));
        if (round == 5) t.Match.CheckWin();
        else t.Match.CheckLost();
        t.Host.RunFrames(2);

        var b = t.Bracket;
        var pose = b.tournament_Win_Object!.GetComponentInChildren<Result_Pose>()!;
        Assert.Equal(clip, pose.posed_Clip);
        Assert.True(pose.preview_Object!.GetComponent<Animator>()!.IsInState(clip));

        var run = b.tournament_Win_Object.GetComponent<Tournament_Run>()!;
        var met = b.opponents_Met;
        Assert.Equal(Math.Min(round, 4), met.Count);
        // Rows beyond the matches played must be hidden: after a loss in round 1 only the first
        // row is active.
        Assert.Equal(run.rows.Select((_, i) => i < met.Count), run.rows.Select(r => r!.ActiveSelf));
        var list = t.World.DrawList;
        for (var i = 0; i < met.Count; i++)
        {
            Assert.Single(list.FindText("vs " + HeroRoster.All[met[i]].Name));
            // The last match is lost unless the final was won, and the ones before it must have
            // been won. A loss in round 3 therefore reads won, won, lost.
            Assert.Equal(i < met.Count - 1 || round == 5 ? Tournament_Run.Won_Word : Tournament_Run.Lost_Word, run.outcome_Texts[i]!.Value);
        }
        Assert.Equal(round == 5 ? 0 : 1, list.FindText(Tournament_Run.Lost_Word).Count);
    }

    [Fact]
    public void A_computer_final_after_a_semi_final_loss_goes_to_the_higher_index_without_a_coin()
    {
        // S1 and S2 far apart, so F is sure (44); S0 = 43 is within a coin of F, but the final takes no coin.
        for (var seed = 1; seed <= 30; seed++)
        {
            // Thirty seeds make a hidden coin show itself: an even one would pick 44 every time
            // only once in about a billion runs.
            using var t = new Tournament_Stage(seed: seed);
            var b = t.Bracket;
            // The semi-finalists are written over the computed ones, because the spread draw never
            // puts two heroes within a coin of each other.
            b.boss_1vs4_Value[0] = 43;
            b.boss_1vs4_Value[1] = 5;
            b.boss_1vs4_Value[2] = 44;
            // Setting the state to 3 makes CheckLost count as a semi-final loss without playing
            // the two rounds before it.
            Static_SinTon.check_State_Next_Round_Tournament = 3;
            t.Match.CheckLost();
            Assert.Equal(new[] { 44, 43, 0 }, b.podium_Value);
        }
    }

    [Fact]
    public void The_bracket_after_the_first_round_shows_who_went_through_and_the_players_path()
    {
        using var t = new Tournament_Stage();
        t.Run_To_Fight();
        t.Match.CheckWin();
        t.Host.RunFrames(1);
        var list = t.World.DrawList;
        var frames = list.OfKind(DrawKind.Picture).Select(c => c.Art!.Name).Where(n => n.StartsWith("bracket_frame_", StringComparison.Ordinal)).ToList();
        // Round of 16: E0 and the seven losers out, the seven winners still in; the seven of the quarter-final in; the player twice.
        Assert.Equal(8, frames.Count(n => n == "bracket_frame_out"));
        Assert.Equal(14, frames.Count(n => n == "bracket_frame_in"));
        Assert.Equal(2, frames.Count(n => n == "bracket_frame_player"));
        // Sixteen heroes in the first round, each with its own icon.
        var icons = list.OfKind(DrawKind.Picture).Select(c => c.Art!.Name).Where(n => n.StartsWith("venus_", StringComparison.Ordinal)).ToList();
        // Sixteen icons stand in the first round and eight in the quarter-final. Those eight are
        // repeats, so the distinct count stays at 16.
        Assert.Equal(16 + 8, icons.Count);
        Assert.Equal(16, icons.Distinct().Count());
        // The winners' lines: two for the player and two for each of the seven computer winners.
        Assert.Equal(16, list.OfKind(DrawKind.Panel).Count(c => c.Color == Tornament_Controller.Winner_Line));
        Assert.Single(list.FindText("Quarter-Final"));
        Assert.Single(list.FindText("Next: " + HeroRoster.All[0].Name + "  vs  " + HeroRoster.All[9].Name));
    }

    [Fact]
    public void The_bracket_is_worked_by_keys_enter_starts_the_next_match_and_esc_leaves_for_the_menu()
    {
        using var t = new Tournament_Stage();
        t.Run_To_Fight();
        t.Match.CheckWin();
        t.Host.RunFrames(1);
        // Enter presses on at once, the focus hidden or shown.
        Assert.Same(t.Bracket.continue_Button, t.World.Ui.Focus.Current);
        t.Host.Stroke(Controls.Confirm);
        Assert.False(t.Bracket.tournament_Canvas_Object!.Enabled);
        Assert.Equal(HeroRoster.All[9].Name, t.Opponent_Name);

        t.Run_To_Fight();
        t.Match.CheckWin();
        // The first focus key only shows the focus on the continue button; it must not move it
        // away.
        t.Host.Stroke(Controls.Focus_Next);
        Assert.Same(t.Bracket.continue_Button, t.World.Ui.Focus.Shown);
        t.Host.Stroke(Controls.Confirm);
        Assert.Equal(HeroRoster.All[21].Name, t.Opponent_Name);

        t.Run_To_Fight();
        t.Match.CheckWin();
        t.Host.RunSeconds(Tornament_Controller.Back_Key_Wait_Seconds + 0.1f); // the back key waits a moment first
        t.Host.Stroke(Controls.Back);
        t.Host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, t.World.Scenes.ActiveScene);
    }

    /// <summary>Pad B is also the dash and Esc the pause: pressed as the match ends, they must not give the run up.</summary>
    [Theory]
    [InlineData(Controls.Dash)]
    [InlineData(Controls.Pause)]
    public void A_fight_key_pressed_as_the_bracket_comes_up_does_not_give_the_tournament_up(string fight_Key)
    {
        using var t = new Tournament_Stage();
        t.Reach_Round(3);
        t.Match.CheckWin();
        // Both actions are struck together, as one press of a shared key or pad button would send
        // them.
        t.Host.Stroke(fight_Key, Controls.Back);
        // Half the wait keeps the second press inside the time when the back key is ignored.
        t.Host.RunSeconds(Tornament_Controller.Back_Key_Wait_Seconds / 2f);
        t.Host.Stroke(fight_Key, Controls.Back);
        t.Host.RunFrames(2);
        Assert.Equal(GameScenes.Play, t.World.Scenes.ActiveScene);
        Assert.True(t.Bracket.tournament_Canvas_Object!.Enabled);
        Assert.Equal(4, Static_SinTon.check_State_Next_Round_Tournament);

        // A moment later the key is the bracket's way out again.
        t.Host.RunSeconds(Tornament_Controller.Back_Key_Wait_Seconds / 2f + 0.1f);
        t.Host.Stroke(fight_Key, Controls.Back);
        t.Host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, t.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Restarting_a_later_round_from_the_pause_menu_replays_that_match_and_keeps_the_bracket()
    {
        using var t = new Tournament_Stage();
        t.Reach_Round(2);
        t.Match.PauseGame();
        var oldOpponent = t.Match.boss_Object!;
        var buttons = new List<Button>();
        t.Match.pauseConvas!.GameObject.GetComponentsInChildren(buttons);
        // Single fails the test if the button is missing or if two share the name.
        var restart = buttons.Single(b => b.GameObject.Name == "Restart");
        t.Host.Tap(restart);

        Assert.Equal(GameScenes.Play, t.World.Scenes.ActiveScene);
        Assert.Same(t.Match, t.World.FindWithTag("GameController")?.GetComponent<GameController>()); // no reload: the bracket lives on
        Assert.True(oldOpponent.IsDestroyed);
        Assert.False(t.Match.pauseConvas.Enabled);
        Assert.Equal(HeroRoster.All[9].Name, t.Opponent_Name);
        t.Run_To_Fight();
        // Winning the replayed match must lead to round 3 against 21, which shows that the restart
        // neither skipped a round nor lost the computed winners.
        t.Match.CheckWin();
        Assert.Equal(3, Static_SinTon.check_State_Next_Round_Tournament);
        Assert.Equal(21, Static_SinTon.boss_Tournamet_Next_Round);
    }

    [Fact]
    public void From_the_story_scenes_draw_to_the_podium_by_the_keys_alone()
    {
        using var s = new Story(3, 30, 4);
        // Copied before the scene changes, so the later comparison is with the draw as it stood
        // here.
        var drawn = s.C.list_Add_Boss.ToArray();
        s.Key(Controls.Focus_Next);
        s.Key(Controls.Confirm); // the draw's continue
        s.Key(Controls.Confirm); // play
        Assert.True(s.Host.RunUntil(() => s.World.Scenes.ActiveScene == GameScenes.Play, 400));
        // Looked up only once the fight scene is active; the same match and bracket objects then
        // serve all four rounds.
        var match = s.World.FindWithTag("GameController")!.GetComponent<GameController>()!;
        var bracket = match.GameObject.GetComponent<Tornament_Controller>()!;
        Assert.Equal(drawn, bracket.boss_1vs16_Value);
        Assert.Equal(HeroRoster.All[drawn[0]].Name, match.boss_Name_Tranform!.Value);

        for (var round = 1; round <= 4; round++)
        {
            Assert.True(s.Host.RunUntil(() => match.stage_Begin_Play_Game == 20, 400));
            match.CheckWin();
            // No key after the fourth win: there Confirm would press the podium's menu button
            // before the result has been checked.
            if (round < 4) s.Key(Controls.Confirm);
        }
        Assert.True(bracket.is_Tournament_Over);
        Assert.Equal(1, bracket.player_Placing);
        Assert.Equal(4, bracket.opponents_Met.Count);
        s.Key(Controls.Confirm); // the podium's menu
        s.Host.RunFrames(2);
        Assert.Equal(GameScenes.Menu, s.World.Scenes.ActiveScene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tournament_fight_without_a_round_to_stand_in_ends_on_the_result_panel(bool won)
    {
        using var t = new Tournament_Stage();
        t.Run_To_Fight();
        // Round state 0 belongs to no match of the bracket, so the end of the fight must fall back
        // to the ordinary result panel and log why.
        Static_SinTon.check_State_Next_Round_Tournament = 0;
        if (won) t.Match.CheckWin();
        else t.Match.CheckLost();
        Assert.True(t.Match.win_Lost_Canvas!.Enabled);
        Assert.False(t.Bracket.tournament_Canvas_Object!.Enabled);
        Assert.True(t.Host.Log.Contains("no bracket to take it"));
    }

    [Fact]
    public void A_draw_that_is_not_sound_is_made_up_with_other_heroes_starting_with_the_named_opponent()
    {
        // The array starts as all zeros, so it holds repeated 0s, a repeated 17 and a 70 outside
        // the 55 heroes. The named opponent 6 must take the first place, and one 0 and one 17 must
        // remain.
        var draw = new int[15];
        draw[3] = 17;
        draw[4] = 17;
        draw[5] = 70; // past the roster
        var why = Tornament_Controller.Mend_Draw(draw, first_Opponent: 6, heroes: 55, new GameRandom(1));
        Assert.NotNull(why);
        Assert.Equal(6, draw[0]);
        Assert.Equal(15, draw.Distinct().Count());
        Assert.All(draw, hero => Assert.InRange(hero, 0, 54));
        Assert.Contains(17, draw);
        Assert.Contains(0, draw); // a sound place is kept

        // A sound draw, the player's own hero among the fifteen, is played as drawn.
        var sound = (int[])Tournament_Stage.Spread_Draw.Clone();
        sound[14] = 0;
        // A second copy is needed because comparing the array with itself would pass even if it
        // had been changed.
        var drawn = (int[])sound.Clone();
        // Null means nothing had to be mended; the named opponent 3 already stands first.
        Assert.Null(Tornament_Controller.Mend_Draw(sound, first_Opponent: 3, heroes: 55, new GameRandom(1)));
        Assert.Equal(drawn, sound);
    }
}
