/*
 * Sends button presses to a fighter through the match controller and compares energy, flags,
 * triggers and button state afterwards. Ready gives a frozen stage with a chosen energy, Press
 * turns a button number into the controller call, and Acted reduces the fighter's reaction to yes
 * or no. Tests raise the obstacles to a press separately: a match or fighter state that drops it,
 * the busy flag isSkill, the chain flag isAttack_Combo, and too little energy. Two tests leave the
 * frozen stage: one runs frames after a dropped press, and the last works the on-screen buttons of
 * a full fight.
 */
using System.Numerics;
using AuraClash.Scripts;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Fight;

/// <summary>
/// The seven fight buttons through the match controller's relays: what each needs and costs, what
/// each sets going, the presses that are dropped, and the releases of the two held buttons.
/// </summary>
public class PlayerButtonTests
{
    /// <summary>
    /// Buttons 3 and 4 get only their press here; a test that needs the release calls
    /// Player_End_Defe or Player_Power_Up_End itself. A number outside 1 to 7 matches no case and
    /// calls nothing.
    /// </summary>
    static void Press(GameController game, int button)
    {
        switch (button)
        {
            case 1: game.PLayer_Dash(); break;
            case 2: game.player_Attack_Combo(); break;
            case 3: game.Player_Start_Defe(); break;
            case 4: game.Player_Power_Up_Start(); break;
            case 5: game.Player_Skill_1(); break;
            case 6: game.Player_Skill_2(); break;
            case 7: game.Player_Skill_3(); break;
        }
    }

    /// <summary>Whether the press set anything going: a trigger, a busy flag or a chain.</summary>
    static bool Acted(Fighters_Stage stage)
    {
        // Skills 2 and 3 have no trigger in the list below, so they are recognised by the match's
        // hold flag and the active skill number.
        var p = stage.Player;
        var animator = stage.Player_Animator;
        foreach (var t in new[] { "Dash", "Attack 1", "Defe", "Saiyan_Power", "Skill_1_1", "Skill_1_2" })
            if (animator.Asked(t)) return true;
        return p.isDash_Active || p.is_Player_Defe || p.is_Player_Saiyan_Power || p.isAttack_Combo
            || stage.Match.is_Player_Skill_Activing || p.is_What_Skill_Is_Active != 0;
    }

    static Fighters_Stage Ready(int energy)
    {
        var stage = Fight_Stage.Frozen();
        stage.Player.p_Current_Power_Enegi = energy;
        // Anything asked for during setup would otherwise make Acted true before the press.
        stage.Player_Animator.Clear_Triggers();
        stage.Buttons.Enabled = true;
        return stage;
    }

    // button, energy, acts, energy after
    [Theory]
    [InlineData(1, 10, true, 0)]
    [InlineData(1, 9, false, 9)]
    [InlineData(3, 5, true, 5)]
    [InlineData(3, 4, false, 4)]
    [InlineData(5, 20, true, 0)]
    [InlineData(5, 19, false, 19)]
    [InlineData(6, 150, true, 0)]
    [InlineData(6, 149, false, 149)]
    [InlineData(7, 250, true, 0)]
    [InlineData(7, 249, false, 249)]
    [InlineData(2, 0, true, 0)]
    public void Each_button_needs_its_energy_and_pays_its_cost(int button, int energy, bool acts, int after)
    {
        // The rows pair the lowest energy that works with one point less: the dash takes 10 of 10
        // and refuses at 9. Block needs 5 but takes nothing, and the attack works at 0.
        using var stage = Ready(energy);
        Press(stage.Match, button);
        Assert.Equal(acts, Acted(stage));
        Assert.Equal(after, stage.Player.p_Current_Power_Enegi);
        if (after != energy) Assert.Equal(after + "%", stage.Player_Energy_Text.Value);
        // The attack is the exception: its press starts a chain without the busy flag, since
        // further presses must still get through to extend it.
        Assert.Equal(acts && button != 2, stage.Player.isSkill);
    }

    [Fact]
    public void Power_up_starts_below_the_cap_and_does_nothing_at_it()
    {
        using var stage = Ready(0);
        var player = stage.Player;
        player.p_Current_Power_Enegi = player.max_Power_Enegi;
        stage.Match.Player_Power_Up_Start();
        Assert.False(Acted(stage));

        // One point below the cap is the highest energy at which a power-up can start; the refused
        // press above left nothing behind, so the same stage serves again.
        player.p_Current_Power_Enegi = player.max_Power_Enegi - 1;
        stage.Match.Player_Power_Up_Start();
        Assert.True(player.is_Player_Saiyan_Power && player.isSkill);
        Assert.True(stage.Player_Animator.Asked("Saiyan_Power"));
        // The test never writes the raw value, so this equality shows that the start brought it in
        // line with the current energy.
        Assert.Equal(player.max_Power_Enegi - 1, player.raw_P_Current_Power_enegi);
        Assert.True(player.p_Audi_SY!.IsPlaying);
        Assert.True(player.shaiyan_Script!.is_Target_Pos);
    }

    [Fact]
    public void The_dash_stops_the_fighter_shows_its_streak_and_ends_a_power_up()
    {
        using var stage = Ready(50);
        var player = stage.Player;
        player.rb!.Velocity = new Vector2(4f, 0f);
        // Only the power-up flag is raised, not isSkill, because a busy fighter would drop the
        // dash before it could end anything.
        player.is_Player_Saiyan_Power = true;

        stage.Match.PLayer_Dash();

        Assert.True(player.isDash_Active);
        Assert.False(player.is_Player_Saiyan_Power);
        Assert.Equal(Vector2.Zero, player.rb.Velocity);
        Assert.True(stage.Player_Animator.Asked("Dash"));
        Assert.True(player.shaiyan_Script!.is_Target_Pos);
    }

    [Theory]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    public void A_special_skill_holds_the_match_and_locks_the_buttons(int button, int skill)
    {
        using var stage = Ready(300);
        Press(stage.Match, button);
        Assert.True(stage.Match.is_Player_Skill_Activing);
        Assert.Equal(skill, stage.Player.is_What_Skill_Is_Active);
        Assert.False(stage.Buttons.Enabled);
        // From 300, skill 2 leaves 150 and skill 3 leaves 50.
        Assert.Equal(300 - (skill == 2 ? 150 : 250), stage.Player.p_Current_Power_Enegi);
    }

    [Fact]
    public void Skill_1_alternates_its_two_throws()
    {
        using var stage = Ready(100);
        var player = stage.Player;
        stage.Match.Player_Skill_1();
        Assert.True(stage.Player_Animator.Asked("Skill_1_1"));
        // score_Skill_1 picks the throw: 0 gives Skill_1_1 and moves to 1, then 1 gives Skill_1_2
        // and returns to 0.
        Assert.Equal(1, player.score_Skill_1);

        player.is_Skill_1_Boom_Active = true; // the clip opens the repeat window
        stage.Player_Animator.Clear_Triggers();
        // The first throw left the fighter busy, so this press gets through only because the
        // window is open, and it closes the window again.
        stage.Match.Player_Skill_1();
        Assert.True(stage.Player_Animator.Asked("Skill_1_2"));
        Assert.Equal(0, player.score_Skill_1);
        Assert.False(player.is_Skill_1_Boom_Active);
        // Both throws are paid for: 100 - 20 - 20 = 60.
        Assert.Equal(60, player.p_Current_Power_Enegi);
    }

    // Busy (a dash, block, power-up or skill), or in a chain: only skill 1 in its window, or attack in the chain, gets through.
    [Theory]
    [InlineData(1, "busy", false)]
    [InlineData(2, "busy", false)]
    [InlineData(3, "busy", false)]
    [InlineData(4, "busy", false)]
    [InlineData(5, "busy", false)]
    [InlineData(6, "busy", false)]
    [InlineData(7, "busy", false)]
    [InlineData(5, "busy in the repeat window", true)]
    [InlineData(1, "chain", false)]
    [InlineData(3, "chain", false)]
    [InlineData(4, "chain", false)]
    [InlineData(5, "chain", false)]
    [InlineData(5, "chain in the repeat window", false)]
    [InlineData(6, "chain", false)]
    [InlineData(7, "chain", false)]
    public void A_busy_fighter_or_one_in_a_chain_takes_no_other_button(int button, string state, bool acts)
    {
        using var stage = Ready(300);
        var player = stage.Player;
        // The state text is read by its two ends: "busy in the repeat window" raises isSkill and
        // the window flag, while plain "chain" raises isAttack_Combo alone.
        player.isSkill = state.StartsWith("busy");
        player.isAttack_Combo = state.StartsWith("chain");
        player.is_Skill_1_Boom_Active = state.EndsWith("window");

        Press(stage.Match, button);

        Assert.Equal(acts ? 280 : 300, player.p_Current_Power_Enegi);
        // A chain already makes Acted true through isAttack_Combo, so this check speaks for the
        // busy cases; there it catches an attack press, which costs no energy and would pass the
        // line above.
        if (!acts) Assert.False(Acted(stage) && !player.isAttack_Combo);
    }

    /// <summary>
    /// Crosses five moments with seven buttons, 35 cases in all, so a new moment or button is
    /// covered by extending one of the two loops.
    /// </summary>
    public static TheoryData<string, int> Dropping_Moments()
    {
        var data = new TheoryData<string, int>();
        foreach (var moment in new[] { "over", "player skill", "opponent skill", "dead", "hurt" })
            for (var button = 1; button <= 7; button++) data.Add(moment, button);
        return data;
    }

    [Theory]
    [MemberData(nameof(Dropping_Moments))]
    public void Presses_are_dropped_while_the_match_is_over_held_by_a_skill_or_the_player_is_dead_or_hurt(string moment, int button)
    {
        using var stage = Ready(300);
        var player = stage.Player;
        var game = stage.Match;
        // Each arm only builds the action; nothing changes until set() runs. The default arm
        // stands for "hurt", so a new moment needs an arm of its own.
        Action set = moment switch
        {
            "over" => () => game.isLost_Win = true,
            "player skill" => () => game.is_Player_Skill_Activing = true,
            "opponent skill" => () => game.is_Boss_Skill_Activing = true,
            "dead" => () => player.is_Player_Death = true,
            _ => () => player.is_Player_Hurt = true,
        };
        set();

        // Straight to the fighter as well as through the relay: the fighter itself drops them.
        Press(game, button);
        player.Player_Controll_Animation(button);

        // With 300 energy each button can be paid for, so an unchanged value comes from the drop
        // and not from a lack of energy.
        Assert.Equal(300, player.p_Current_Power_Enegi);
        Assert.False(player.isSkill);
        Assert.False(player.isAttack_Combo || player.isDash_Active || player.is_Player_Defe || player.is_Player_Saiyan_Power);
        foreach (var t in new[] { "Dash", "Attack 1", "Defe", "Saiyan_Power", "Skill_1_1" })
            Assert.False(stage.Player_Animator.Asked(t));
    }

    [Fact]
    public void A_dropped_press_is_not_kept_for_later()
    {
        using var stage = Fight_Stage.Running(mode: 0);
        var player = stage.Player;
        stage.Place(Fight_Stage.Left, Fight_Stage.Left + new Vector3(10f, 0f, 0f));
        player.is_Player_Hurt = true;
        stage.Match.PLayer_Dash();
        // The obstacle is gone before any frame runs, so a stored press would be free to fire in
        // the 30 frames below; a dash would leave 90 energy instead of 100.
        player.is_Player_Hurt = false;

        stage.Host.RunFrames(30);

        Assert.False(player.isDash_Active);
        Assert.Equal(100, player.p_Current_Power_Enegi);
        Assert.Equal(Fight_Stage.Left.X, player.Transform.Position.X, 3);
    }

    [Fact]
    public void Numbers_outside_the_seven_buttons_do_nothing()
    {
        using var stage = Ready(300);
        foreach (var n in new[] { 0, 8, -1, 100 }) stage.Player.Player_Controll_Animation(n);
        Assert.False(Acted(stage));
        Assert.Equal(300, stage.Player.p_Current_Power_Enegi);
    }

    [Fact]
    public void The_releases_reach_the_fighter_even_when_the_match_is_over()
    {
        using var stage = Ready(100);
        var player = stage.Player;
        stage.Match.Player_Start_Defe();
        // The block has made the fighter busy, and a busy fighter drops the power-up press.
        // Clearing the flag by hand gets both held states on at once, so one stage can test both
        // releases.
        player.isSkill = false;
        stage.Match.Player_Power_Up_Start();
        Assert.True(player.is_Player_Defe && player.is_Player_Saiyan_Power);
        stage.Match.isLost_Win = true;

        // isLost_Win drops presses, but releases have to pass, or a block or power-up held at the
        // end of the match would stay on.
        stage.Match.Player_End_Defe();
        stage.Match.Player_Power_Up_End();

        Assert.False(player.is_Player_Defe);
        Assert.False(player.is_Player_Saiyan_Power);
    }

    [Fact]
    public void Releasing_block_stands_the_fighter_idle_even_when_no_block_was_on()
    {
        using var stage = Ready(100);
        stage.Match.Player_End_Defe();
        Assert.True(stage.Player_Animator.Asked("Idle"));
        Assert.Equal(1, stage.Player_Animator.GetInteger("Run"));
    }

    [Fact]
    public void Releasing_power_up_ends_a_power_up_and_changes_nothing_when_none_is_on()
    {
        using var stage = Ready(100);
        var player = stage.Player;
        stage.Match.Player_Power_Up_End();
        // Unlike the block's release, this one asks for no idle clip when nothing was on, so a
        // stray release does not cut into another animation.
        Assert.False(stage.Player_Animator.Asked("Idle"));

        stage.Match.Player_Power_Up_Start();
        stage.Match.Player_Power_Up_End();
        Assert.True(stage.Player_Animator.Asked("Idle"));
        Assert.False(player.is_Player_Saiyan_Power);
        Assert.False(player.p_Audi_SY!.IsPlaying);
        Assert.False(player.shaiyan_Script!.is_Target_Pos);
        // The busy flag waits for the idle clip's neutral reset.
        Assert.True(player.isSkill);
    }

    [Fact]
    public void The_on_screen_buttons_reach_the_fighter_through_the_relays()
    {
        using var fight = Fighters_Stage.Versus();
        fight.Run_To_Fight();
        var game = fight.Match;
        var player = game.player_Con!;
        Button Find(string name) => fight.World.Objects.FindByName(name)!.GetComponent<Button>()!;
        // Puts the fighter back between buttons: the hold flag left by skill 2 would drop the next
        // press, Check_Idle_Animation does the neutral reset that ends the busy state and the
        // chain, and 300 energy covers skill 3's 250.
        void Neutral()
        {
            game.is_Player_Skill_Activing = false;
            player.Check_Idle_Animation();
            player.p_Current_Power_Enegi = 300;
        }

        // Block and power-up are held: pressed on the way down, let go on the way up.
        Find("Block").Press();
        Assert.True(player.is_Player_Defe);
        Find("Block").Release(click: true);
        Assert.False(player.is_Player_Defe);
        Neutral();
        Find("Power Up").Press();
        Assert.True(player.is_Player_Saiyan_Power);
        Find("Power Up").Release(click: true);
        Assert.False(player.is_Player_Saiyan_Power);

        // The others act on a click.
        Neutral();
        Find("Dash").Click();
        Assert.True(player.isDash_Active);
        Neutral();
        Find("Attack").Click();
        Assert.True(player.isAttack_Combo);
        Neutral();
        Find("Skill 1").Click();
        Assert.Equal(280, player.p_Current_Power_Enegi);
        Neutral();
        Find("Skill 2").Click();
        Assert.Equal(2, player.is_What_Skill_Is_Active);
        Neutral();
        Find("Skill 3").Click();
        Assert.Equal(3, player.is_What_Skill_Is_Active);
    }
}
