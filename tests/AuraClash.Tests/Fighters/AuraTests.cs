/*
 * Checks the aura object through its own calls: which animator trigger each colour index sets, how
 * it follows its fighter while shown, and which colours and materials its particles take. Make
 * builds a stage and hands back the player's aura along with it; each test disposes of the stage.
 * The last test follows the whole chain, from the full power-up look through the flash to the
 * fighter's own clip.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>The power-up aura a fighter makes for itself: its looks by colour, following and hiding, the level-up flash.</summary>
public class AuraTests
{
    static (Fighters_Stage Stage, shaiyan_Effect_Controller Aura) Make(int mode = 1)
    {
        // A frame has to run before shaiyan_Script is read, so that the fighter has its aura by
        // then. The caller owns the returned stage.
        var stage = new Fighters_Stage(mode: mode, player: 0, boss: 1);
        stage.Host.RunFrames(1);
        return (stage, stage.Player.shaiyan_Script!);
    }

    [Theory]
    // colour index -> charge, full power-up, level-up and dash triggers ("" for none)
    [InlineData(0, "1_Blood", "2_P_Blood", "3_SUp_Blood", "5_Dash_Blood")]
    [InlineData(2, "1_Blue_2", "2_P_Blue_2", "3_SUp_Blue_2", "5_Dash_Blue")]
    [InlineData(5, "1_Red", "2_P_Red", "3_SUp_Red", "5_Dash_Blood")]
    [InlineData(6, "1_White", "2_P_White", "3_SUp_White", "5_Dash_Blue")]
    [InlineData(8, "1_Yellow", "2_P_Yellow", "", "5_Dash_Yellow")]
    [InlineData(9, "", "", "", "")]
    [InlineData(-1, "", "", "", "")]
    public void Each_colour_index_has_its_looks_and_any_call_shows_the_aura(int colour, string charge, string full, string levelUp, string dash)
    {
        var (stage, aura) = Make();
        using var _ = stage;
        var ani = aura.ani!;
        // With the animator off no transition uses up a trigger, so the ones a call sets can still
        // be read afterwards.
        ani.Enabled = false;

        Check(() => aura.Set_1_Power_Up_Effect(colour), charge);
        Check(() => aura.Set_2_Shaiyan_Effect(colour), full);
        Check(() => aura.Set_3_Shaiyan_Up_Level(colour), levelUp);
        Check(() => aura.Add_Dash_Effect(colour), dash);

        void Check(Action call, string trigger)
        {
            // Hides the aura first, so that the call under test must show it again, and drops the
            // "Idle" trigger so that it is not counted among the call's own.
            aura.End_All_Ani_Shaiyan();
            ani.ResetTrigger("Idle");
            call();
            Assert.True(aura.is_Target_Pos);
            var set = Set_Triggers(ani);
            // An index without a look, such as 9 or -1, sets no trigger, yet the aura still counts
            // as shown.
            if (trigger.Length == 0) Assert.Empty(set);
            else Assert.Equal(new[] { trigger }, set);
            // Cleared so that the next of the four calls starts with none set.
            foreach (var t in set) ani.ResetTrigger(t);
        }
    }

    static List<string> Set_Triggers(Animator animator)
    {
        // Triggers are looked up by state name, since a look's trigger and its state are named
        // alike; "Full_Power" is left out.
        var set = new List<string>();
        foreach (var state in animator.Controller!.AllStates)
            if (state.Name != "Full_Power" && animator.IsTriggerSet(state.Name)) set.Add(state.Name);
        return set;
    }

    [Fact]
    public void A_shown_aura_rides_on_its_fighter_and_a_hidden_one_stays_where_it_was()
    {
        var (stage, aura) = Make();
        using var _ = stage;
        var fighter = stage.Player.Transform;
        aura.Set_1_Power_Up_Effect(3);
        fighter.Position = new Vector3(2f, 1f, 0f);
        stage.Host.RunFrames(1);
        Assert.Equal(fighter.Position, aura.Transform.Position);
        Assert.Equal(fighter.LocalScale, aura.Transform.LocalScale);
        Assert.Equal(fighter.LocalRotation, aura.Transform.LocalRotation);

        aura.End_All_Ani_Shaiyan();
        // Taken after hiding and before the fighter moves, so any further following would show as
        // a difference.
        var left = aura.Transform.Position;
        fighter.Position = new Vector3(-5f, 3f, 0f);
        stage.Host.RunFrames(2);
        Assert.Equal(left, aura.Transform.Position);
    }

    [Fact]
    public void The_charge_look_glows_in_its_colour_and_hiding_stops_the_glow()
    {
        var (stage, aura) = Make();
        using var _ = stage;
        aura.Set_1_Power_Up_Effect(3);
        // The glow is started and stopped by the frames that follow a call, so a few are run
        // before the emission is read.
        stage.Host.RunFrames(3);
        var flame = aura.particle_Effect[0]!;
        Assert.True(flame.IsEmitting);
        Assert.Equal(aura.shaiyan_Up_Color[3], flame.StartColor);

        aura.End_All_Ani_Shaiyan();
        stage.Host.RunFrames(2);
        Assert.False(flame.IsEmitting);
    }

    [Fact]
    public void The_level_up_flash_takes_its_colours_materials_and_trigger()
    {
        var (stage, aura) = Make();
        using var _ = stage;
        aura.Set_3_Shaiyan_Up_Level(4);
        // The material lists are numbered from 1 and the renderers from 0, so list 4 belongs to
        // renderer 3.
        Assert.Same(aura.shaiyan_Up_Material_Particle_1[4], aura.particle_Render[0]!.Material);
        Assert.Same(aura.shaiyan_Up_Material_Particle_2[4], aura.particle_Render[1]!.Material);
        Assert.Same(aura.shaiyan_Up_Material_Particle_4[4], aura.particle_Render[3]!.Material);
        // Unlike the materials, the start colour is one and the same for the first four particle
        // effects.
        for (var i = 0; i < 4; i++) Assert.Equal(aura.shaiyan_Up_Color[4], aura.particle_Effect[i]!.StartColor);
    }

    [Fact]
    public void The_full_power_up_flashes_and_then_breaks_the_fighters_crouch_once_the_fight_runs()
    {
        // The training partner stands still, so no blow of the opponent cuts the power-up short.
        var (stage, aura) = Make(mode: 0);
        using var _ = stage;
        var fighter = stage.Player_Animator;

        // During the count-down the flash leaves the fighter's animation alone.
        aura.Add_Shaiyan_Up();
        Assert.False(fighter.IsTriggerSet("End_Saiyan"));

        stage.Start_Fight();
        // The fighter must be sent into its crouch before the aura flashes, because the flash is
        // what breaks it.
        fighter.SetTrigger("Saiyan_Power");
        aura.Set_2_Shaiyan_Effect(7);
        // Colour 7 brings its level-up flash by itself after the full look; only then is the
        // fighter expected to reach "Saiyan_Power_Up". Each wait is bounded at 60 frames.
        Assert.True(stage.Host.RunUntil(() => aura.ani!.CurrentStateName == "3_SUp_Yellow", 60));
        Assert.True(stage.Host.RunUntil(() => fighter.CurrentStateName == "Saiyan_Power_Up", 60));
    }
}
