/*
 * Runs fights on a headless host and checks the match controller from set-up to the running clock,
 * then the checks that guard a quick launch and the colours of the fight buttons. The fixture
 * builds the scene and exposes its controller as Match; a test then steps frames or calls the
 * controller's methods and reads its fields back. A fight is locked at first, and stage 20 of the
 * start sequence unlocks it, so tests of the clock, the pause and the report run the fixture to
 * the fight first. Launch choices travel through the static fields of Static_SinTon, which the
 * quick launch test reads directly.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Match;

public class MatchControllerTests
{
    [Fact]
    public void Set_up_places_both_fighters_facing_each_other_with_their_records_in_the_display()
    {
        using var f = Fighters_Stage.Versus(hero: 0, opponent: 1, difficulty: 2);
        var g = f.Match;
        Assert.Equal(new Vector3(-4f, -2f, 0f), g.player_Object!.Transform.Position);
        Assert.Equal(new Vector3(4f, -2f, 0f), g.boss_Object!.Transform.Position);
        Assert.Same(g.player_Object, g.teardown_List[0]);
        Assert.Contains(g.boss_Object, g.teardown_List);
        Assert.Equal(HeroRoster.All[0].Name, g.player_Name_Tranform!.Value);
        Assert.Equal(HeroRoster.All[1].Name, g.boss_Name_Tranform!.Value);
        Assert.InRange(g.random_Background, 1, 4);
        Assert.True(g.is_Begin_Camera_Play);
        Assert.True(g.isLost_Win);
        Assert.True(g.is_Pause_Game);
        Assert.Equal(1.7777778f, f.World.MainCamera!.Aspect);
        Assert.Equal(1f, f.World.Time.TimeScale);
        // The range check above limits the number to 1 to 4, so the default arm can only mean the
        // fourth set.
        var set = g.random_Background switch { 1 => g.backGround_1, 2 => g.backGround_2, 3 => g.backGround_3, _ => g.backGround_4 };
        // Seven renderers share three pictures: the first three take picture 0, the next two
        // picture 1 and the last two picture 2. The order of thisBackGround therefore matters.
        Assert.Equal(new[] { set[0], set[0], set[0], set[1], set[1], set[2], set[2] }, Array.ConvertAll(g.thisBackGround, r => r.Art));
    }

    /// <summary>
    /// Records the first moment each sign of progress shows, then compares it with the planned
    /// time. The three signs are the status canvas, the button canvas and stage 20.
    /// </summary>
    [Fact]
    public void The_start_sequence_shows_the_controls_after_2_15_s_and_unlocks_the_fight_at_3_5_s()
    {
        using var f = Fighters_Stage.Versus();
        var g = f.Match;
        var seconds = 0f;
        float? countdown = null, controls = null, fight = null;
        // The cap of 300 frames is five seconds at sixty a second, well past the 3.5 s wanted. If
        // a moment is never reached its value stays null, and reading it below fails the test.
        for (var frame = 0; frame < 300 && fight == null; frame++)
        {
            f.Host.RunFrames(1);
            seconds += HeadlessHost.FrameSeconds;
            if (countdown == null && g.ui_Status_Canvas_Animator!.ActiveSelf) countdown = seconds;
            if (controls == null && g.ui_Button_Canvas!.Enabled) controls = seconds;
            if (fight == null && g.stage_Begin_Play_Game == 20) fight = seconds;
        }
        // Each stage ends on the first frame at or past its wait, so a frame of lateness per stage at most.
        Assert.InRange(countdown!.Value, 0.5f - 1e-3f, 0.5f + 2.1f / 60f);
        // The lower bound gives a millisecond for rounding in the summed frame times. The upper
        // one allows three late frames and a tenth, so up to about 2.202 s.
        Assert.InRange(controls!.Value, 2.15f - 1e-3f, 2.15f + 3.1f / 60f);
        Assert.InRange(fight!.Value, 3.5f - 1e-3f, 3.5f + 5.1f / 60f);
        // The program's frame budget for an autoplayed fight counts from the same start.
        Assert.Equal(3.5f, GameLaunch.Start_Seconds);
        // Both flags were true at set-up, before anybody had won or lost: they also keep the fight
        // locked until the start sequence ends.
        Assert.False(g.isLost_Win);
        Assert.False(g.is_Pause_Game);
        Assert.True(g.is_Player_Begin_Play_Game);
        Assert.NotEqual("Wait", g.demNguoc_Begin_Play_Game!.CurrentStateName); // the countdown was started
    }

    [Fact]
    public void Pause_waits_for_the_fight_and_stops_time_and_the_clock()
    {
        using var f = Fighters_Stage.Versus();
        var g = f.Match;
        // Thirty frames is about half a second, well short of the 3.5 s at which the fight
        // unlocks.
        f.Host.RunFrames(30);
        g.PauseGame(); // before the start: nothing
        Assert.False(g.pauseConvas!.Enabled);
        Assert.Equal(1f, f.World.Time.TimeScale);
        Assert.Equal(0f, g.time_Play_Game);

        f.Run_To_Fight();
        f.Host.RunSeconds(2f);
        var clock = g.time_Play_Game;
        Assert.InRange(clock, 1.9f, 2.1f);
        g.PauseGame();
        Assert.True(g.pauseConvas.Enabled);
        Assert.False(g.ui_Button_Canvas!.Enabled);
        Assert.Equal(0f, f.World.Time.TimeScale);
        f.Host.RunSeconds(3f);
        // Exact equality holds because a time scale of 0 adds nothing to the clock, however many
        // frames the host runs.
        Assert.Equal(clock, g.time_Play_Game);

        g.ResumeGame();
        Assert.False(g.pauseConvas.Enabled);
        Assert.True(g.ui_Button_Canvas.Enabled);
        f.Host.RunSeconds(1f);
        Assert.InRange(g.time_Play_Game, clock + 0.9f, clock + 1.1f);
        // The minutes text carries the colon itself, so the two texts side by side read as one
        // clock.
        Assert.Equal("0:", g.time_Min_Play_Game_Text!.Value);
        Assert.Equal(GameController.Seconds_Text(g.time_Sec_Play_Game_Value), g.time_Sec_Play_Game_Text!.Value);
    }

    [Fact]
    public void The_clock_rolls_over_to_the_next_minute()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        // One frame of a sixtieth of a second takes 59.99 to about 60.007, so the minute turns
        // within the two frames run below and the seconds still read 00.
        f.Match.time_Sec_Play_Game_Value = 59.99f;
        f.Host.RunFrames(2);
        Assert.Equal(1f, f.Match.time_Min_Play_Game_Value);
        Assert.Equal("1:", f.Match.time_Min_Play_Game_Text!.Value);
        Assert.Equal("00", f.Match.time_Sec_Play_Game_Text!.Value);
    }

    [Theory]
    [InlineData(0, "Enemy/")]
    [InlineData(1, "Boss/")]
    [InlineData(2, "Enemy/")]
    [InlineData(3, "Boss/")]
    public void Each_mode_spawns_its_opponent_family(int mode, string family)
    {
        // The opponent is number 2 in all four cases, so only the mode can decide between the two
        // prefab folders.
        using var f = Fighters_Stage.Launched(new FightLaunch(mode, Hero: 1, Opponent: 2));
        Assert.StartsWith(family, f.Match.boss_Perfabs!.Path);
        Assert.NotNull(f.Match.boss_Con);
    }

    [Fact]
    public void The_report_names_the_mode_the_clock_and_both_fighters()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        using var json = System.Text.Json.JsonDocument.Parse(RunReport.Build(f.World, 10, 1));
        var root = json.RootElement;
        Assert.Equal(1, root.GetProperty("mode").GetInt32());
        Assert.Equal(20, root.GetProperty("stage_Begin_Play_Game").GetInt32());
        // The fight has been neither won nor lost, so the report must give it a result of its own,
        // "running".
        Assert.Equal("running", root.GetProperty("result").GetString());
        Assert.Equal(f.Match.player_Con!.start_Health, root.GetProperty("player").GetProperty("start_health").GetInt32());
        Assert.False(root.GetProperty("opponent").GetProperty("dead").GetBoolean());
    }

    /// <summary>
    /// Each row breaks one rule, and the message must name the option at fault with its value. The
    /// last row differs: for mode 4 the message lists the opponents allowed.
    /// </summary>
    [Theory]
    [InlineData(5, null, null, null, null, "--mode 5")]
    [InlineData(1, 99, null, null, null, "--hero 99")]
    [InlineData(1, 0, 55, null, null, "--opponent 55")]
    [InlineData(1, 0, null, 0, null, "--difficulty 0")]
    [InlineData(2, 0, null, null, 151, "--level 151")]
    [InlineData(4, 0, 3, null, null, "1 or 2")]
    public void Quick_launch_refuses_what_the_game_does_not_have(int mode, int? hero, int? opponent, int? difficulty, int? level, string says)
    {
        // Check needs only the launch record, so no host or world is built here. It answers with a
        // message for a refused launch, hence the null test first.
        var problem = QuickLaunch.Check(new FightLaunch(mode, hero, opponent, difficulty, level));
        Assert.NotNull(problem);
        Assert.Contains(says, problem);
    }

    [Fact]
    public void Quick_versus_launch_writes_the_difficulty_row()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(1, 0, 1, 3)));
        // The reward factor comes from the opponent, roster entry 1, and not from the hero. A
        // factor of 0.5 would give 1500 gold and 120 gems; the casts cut off any fraction.
        var f = HeroRoster.All[1].Stats.StrengthReward;
        Assert.Equal(1, Static_SinTon.game_Mode_Choose);
        Assert.Equal(3, Static_SinTon.game_Difficulty_Level);
        Assert.Equal(100f, Static_SinTon.atk_Difficulty);
        Assert.Equal((int)(1000f * f + 1000f), Static_SinTon.earn_Level_Gold);
        Assert.Equal((int)(80f * f + 80f), Static_SinTon.earn_Level_Gem);
    }
}

public class FightButtonReadinessTests
{
    [Fact]
    public void Skill_icons_are_dimmed_until_the_player_can_pay_for_them()
    {
        using var f = Fighters_Stage.Versus();
        // The icons get their colours while frames run, so each change of energy below also needs
        // a frame before it is checked.
        f.Host.RunFrames(2);
        var g = f.Match;
        Assert.Equal(Fight_Button_Readiness.Ready, g.skill_1_Image!.Color);       // 100 energy: skill 1 yes
        Assert.Equal(Fight_Button_Readiness.Not_Ready, g.skill_2_Image!.Color);   // skill 2 needs 150
        Assert.Equal(Fight_Button_Readiness.Not_Ready, g.skill_3_Image!.Color);

        g.player_Con!.p_Current_Power_Enegi = 250;
        f.Host.RunFrames(1);
        Assert.Equal(Fight_Button_Readiness.Ready, g.skill_3_Image.Color);
        // Power up works the other way round from the skills: it is dimmed when energy is full.
        // Whether 250 fills the bar depends on this hero's maximum, so the expected colour is
        // worked out from it.
        Assert.Equal(g.player_Con.max_Power_Enegi <= 250 ? Fight_Button_Readiness.Not_Ready : Fight_Button_Readiness.Ready, g.power_Up_Image!.Color);

        // Nine is too little for a dash but leaves room to charge, so the two icons must show
        // opposite states.
        g.player_Con.p_Current_Power_Enegi = 9;
        f.Host.RunFrames(1);
        Assert.Equal(Fight_Button_Readiness.Not_Ready, g.dash_Image!.Color);
        Assert.Equal(Fight_Button_Readiness.Ready, g.power_Up_Image.Color);
    }
}
