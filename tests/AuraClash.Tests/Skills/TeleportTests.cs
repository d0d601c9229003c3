/*
 * Checks where a teleport puts the caster, first in the placement function alone and then in a
 * running fight. The table test feeds Skill_Teleport.Place fixed opponent positions and many
 * random seeds, and compares both the moved opponent and the landing. The fight tests place the
 * fighters, set the skill's phase, range limit and energy, cast, and then read positions,
 * triggers, the last hit effect or the log. That order matters, because the cast works from
 * whatever the fields and positions hold at that moment.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using static AuraClash.Tests.Skills.Skill_Checks;

namespace AuraClash.Tests.Skills;

/// <summary>Where a fighter lands when it teleports next to its opponent, by where the opponent stands.</summary>
public class TeleportTests
{
    /// <summary>
    /// Both ranges are compared with the landing as world coordinates, and equal ends demand an
    /// exact value. In the first row the offsets 1.5 and -1.5 from (0, 0) give (1.5, -1.5). In the
    /// second, an opponent at x = -15 is pulled in to -14.5 and the landing is -14.5 - 1.5 = -16.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, float, float, bool> Rows => new()
    {
        // opponent x, y -> opponent moved to x, y; fighter x range, y range (relative to the new opponent y when "near"); a row matched
        { 0f, 0f, 0f, 0f, 1.5f, 1.5f, -1.5f, -1.5f, true },
        { -15f, -7f, -14.5f, -6.5f, -16f, -16f, -8f, -7f, true },
        { -15f, 8f, -14.5f, 7.5f, -16f, -16f, 8f, 9f, true },
        { 15f, -7f, 14.5f, -6.5f, 16f, 16f, -8f, -7f, true },
        { 15f, 8f, 14.5f, 7.5f, 16f, 16f, 8f, 9f, true },
        { -15f, 2f, -14.5f, 2f, -16f, -15.5f, 1f, 3f, true },
        { 15f, 2f, 14.5f, 2f, 15.5f, 16f, 1f, 3f, true },
        { 3f, -7f, 3f, -6.5f, 2f, 4f, -8f, -7.5f, true },
        { 3f, 8f, 3f, 7.5f, 2f, 4f, 8.5f, 9f, true },
        // Exactly on a border no row applies: the offsets are used where the opponent stands.
        { 14.5f, 0f, 14.5f, 0f, 16f, 16f, -1.5f, -1.5f, false },
        { 2f, 7.5f, 2f, 7.5f, 3.5f, 3.5f, 6f, 6f, false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_landing_follows_the_table(float ox, float oy, float mx, float my, float fx_Low, float fx_High, float fy_Low, float fy_High, bool matched)
    {
        // Rows with open ranges leave room for a random part, so forty seeds must all stay inside
        // them.
        for (var seed = 1; seed <= 40; seed++)
        {
            // The opponent goes in with z = 5 while both results are expected at z = 0, so a depth
            // carried over would fail.
            var ok = Skill_Teleport.Place(new Vector3(ox, oy, 5f), 1.5f, -1.5f, new GameRandom(seed), out var moved, out var landing);
            Assert.Equal(matched, ok);
            Assert.Equal(new Vector3(mx, my, 0f), moved);
            Assert.InRange(landing.X, fx_Low, fx_High);
            Assert.InRange(landing.Y, fy_Low, fy_High);
            Assert.Equal(0f, landing.Z);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_teleport_into_the_rush_faces_the_opponent_flashes_and_hands_the_camera_back(bool player_Casts)
    {
        using var stage = Running(mode: 0, player: 0, boss: 1, freeze: true);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(2f, 1f, 0f));
        var caster = player_Casts ? stage.Player.Transform : stage.Boss.Transform;
        var opponent = player_Casts ? stage.Boss.Transform : stage.Player.Transform;
        // Vector3 is a value type, so this stays a snapshot from before the cast.
        var before = opponent.Position;
        if (player_Casts)
        {
            stage.Player.skill_2_Phase_Run_Or_Tele_Or_Nomar = 1;
            stage.Player.skill_2_Range_Limit = 100;
            stage.Player.p_Current_Power_Enegi = 400;
            stage.Player.Player_Controll_Animation(PlayerController.Button_Skill_2);
        }
        else
        {
            stage.Boss.skill_2_Phase_Run_Or_Tele_Or_Nomar = 1;
            stage.Boss.skill_2_Range_Limit = 100;
            stage.Boss.current_Power_Enegi = 400;
            stage.Boss.Skill_2();
        }
        var offsets = player_Casts ? stage.Player.spect_Attack_Pos_Array : stage.Boss.spect_Attack_Pos_Array;
        // Each axis must match some entry of the caster's offset array, whichever pair was drawn.
        // The opponent stands clear of the borders and so must not be moved.
        var d = caster.Position - before;
        Assert.Equal(before, opponent.Position);
        Assert.Contains(offsets, v => MathF.Abs(v - d.X) < 1e-4f);
        Assert.Contains(offsets, v => MathF.Abs(v - d.Y) < 1e-4f);
        var animator = player_Casts ? stage.Player_Animator : stage.Boss_Animator;
        Assert.True(animator.IsTriggerSet("Begin_Spect_Combo"));
        // The factor turns radians into degrees. A caster 1.5 right of and 1.5 below its opponent
        // must face atan2(1.5, -1.5) = 135 degrees.
        var facing = MathF.Atan2(before.Y - caster.Position.Y, before.X - caster.Position.X) * 57.29578f;
        Assert.Equal(facing, caster.Rotation, 3);
        var flash = Last_Hit(Hits(stage));
        Assert.True(flash.Shows(11));
        Assert.Equal(caster.Position, flash.Position);
        Assert.False(stage.World.MainCamera!.GetComponent<Camera_ConTrol>()!.is_ZoomDown_View_Active);
    }

    [Fact]
    public void Only_the_opponent_reports_a_landing_no_row_covers()
    {
        using var stage = Running(mode: 0, player: 0, boss: 1, freeze: true);
        // The boss casts at a player standing exactly on the x = 14.5 border, the case in which
        // the table above expects no match.
        stage.Place(new Vector3(14.5f, 0f, 0f), new Vector3(10f, 0f, 0f));
        stage.Boss.skill_2_Phase_Run_Or_Tele_Or_Nomar = 1;
        stage.Boss.skill_2_Range_Limit = 100;
        stage.Boss.current_Power_Enegi = 400;
        stage.Boss.Skill_2();
        Assert.True(stage.Host.Log.Contains("Tele Wrong"));
    }

    [Fact]
    public void The_hop_of_the_rush_lands_a_fifth_of_a_unit_beside_the_opponent()
    {
        using var stage = Running(mode: 0, player: 0, boss: 1, freeze: true);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(2f, 1f, 0f));
        // The hop may land on either side and at varying heights, so it is repeated; the absolute
        // x distance must be 0.2 each time.
        for (var i = 0; i < 20; i++)
        {
            stage.Player.Add_Tele_Skill_0_0_0_Angle();
            var d = stage.Player.Transform.Position - stage.Boss.Transform.Position;
            Assert.Equal(0.2f, MathF.Abs(d.X), 4);
            Assert.InRange(d.Y, -0.1f, 0.1f);
            Assert.True(Last_Hit(Hits(stage)).Shows(11));
        }
    }
}
