/*
 * Puts the player and the opponent on a stage, casts skill 2 or 3, and checks the state left on
 * fighters, camera, buttons, sound and skill objects. Tests of the cast call the button or skill
 * method and read the result before any frame runs; those of later moments set
 * is_What_Skill_Is_Active by hand and call the method that a clip would call. Frames run just
 * where movement, following or the camera needs them. Check_Approach holds the shared verdict on
 * how a caster closed in, and Author_Effect_Pairs gives both fighters the effect settings that the
 * Clip_Hits rows expect. Health, effects and skill objects are compared with values taken before
 * the call, so the order of set-up, snapshot and call matters in each test.
 */
using System.Numerics;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using static AuraClash.Tests.Skills.Skill_Checks;

namespace AuraClash.Tests.Skills;

/// <summary>
/// Skills 2 and 3 step by step (the clips held still, their moments called by hand): the cast, the
/// approach by phase, the cut-scene and its end, the skill objects brought out and fired, and the hits.
/// </summary>
public class SkillSequenceTests
{
    /// <summary>
    /// Looks the component up afresh from the given stage, so a test can't hold on to the camera of
    /// another stage.
    /// </summary>
    static Camera_ConTrol Camera(Fighters_Stage stage) => stage.World.MainCamera!.GetComponent<Camera_ConTrol>()!;

    /// <summary>
    /// The four outcomes a cast can have. Check_Approach turns each into a set of animator
    /// triggers, movement and camera flags, so a new value here needs a case there or it would pass
    /// unchecked.
    /// </summary>
    public enum Approach { On_The_Spot, Rush, Spot_Then_Teleport, Run }

    /// <summary>
    /// Distance is measured against the range limit: phases 1 to 3 rush an opponent inside it (3
    /// against 4 or 5) and differ once it is outside (8). Phase 0 stays on the spot at either
    /// distance, and 9 stands for a number past the known phases, which runs as phase 3 does.
    /// </summary>
    public static TheoryData<int, int, float, Approach> Phases => new()
    {
        // phase, range limit, distance to the opponent -> approach
        { 0, 4, 2f, Approach.On_The_Spot },
        { 0, 4, 8f, Approach.On_The_Spot },
        { 1, 5, 3f, Approach.Rush },
        { 1, 5, 8f, Approach.On_The_Spot },
        { 2, 4, 3f, Approach.Rush },
        { 2, 4, 8f, Approach.Spot_Then_Teleport },
        { 3, 4, 3f, Approach.Rush },
        { 3, 4, 8f, Approach.Run },
        { 9, 4, 8f, Approach.Run },
    };

    /// <summary>
    /// Casts through the button handler, so the price, the match flags and the button lock are
    /// checked together with the approach.
    /// </summary>
    [Theory]
    [MemberData(nameof(Phases))]
    public void The_players_skill_2_approaches_by_its_phase(int phase, int range, float distance, Approach expected)
    {
        using var stage = Running(mode: 0, freeze: true);
        // Both stand at the same height, so the gap along X is the whole distance: with 8 the
        // opponent is at 4.
        stage.Place(new Vector3(-4f, -2f, 0f), new Vector3(-4f + distance, -2f, 0f));
        stage.Player.skill_2_Phase_Run_Or_Tele_Or_Nomar = phase;
        stage.Player.skill_2_Range_Limit = range;
        stage.Player.p_Current_Power_Enegi = 400;
        // Switched on beforehand so that the check for false below shows the cast ended it.
        stage.Player.is_Player_Saiyan_Power = true;
        stage.Player.Player_Controll_Animation(PlayerController.Button_Skill_2);

        // Skill 2 costs 150, which takes 400 down to 250.
        Assert.Equal(250, stage.Player.p_Current_Power_Enegi);
        Assert.True(stage.Match.is_Player_Skill_Activing);
        Assert.True(stage.Player.is_Nomar_Or_SpectSkill);
        Assert.False(stage.Player.is_Player_Saiyan_Power);
        Assert.Equal(2, stage.Player.is_What_Skill_Is_Active);
        Assert.False(stage.Buttons.Enabled);
        // The -4 must match the X the player was placed at above, since movement is judged against
        // it.
        Check_Approach(stage, stage.Player_Animator, stage.Player.Transform, stage.Player.is_Player_Angle_Lock, "Skill_2", -4f, expected);
    }

    /// <summary>
    /// The skill that is not cast gets phase 0 and range 0, which would mean staying on the spot.
    /// Rows that expect a run, a rush or a teleport therefore fail if the wrong skill's settings
    /// are read; the first row can't tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 4, 8f, Approach.On_The_Spot)]
    [InlineData(2, 3, 4, 8f, Approach.Run)]
    [InlineData(2, 1, 5, 3f, Approach.Rush)]
    [InlineData(3, 2, 4, 8f, Approach.Spot_Then_Teleport)]
    [InlineData(3, 1, 9, 8f, Approach.Rush)]
    public void The_opponents_skills_approach_by_their_own_phase_when_skill_3_is_no_cut_scene(int skill, int phase, int range, float distance, Approach expected)
    {
        using var stage = Running(mode: 0, freeze: true);
        // The opponent is the caster here, so it keeps the fixed place at X 4 and the player is
        // put to its left by the distance under test.
        stage.Place(new Vector3(4f - distance, -2f, 0f), new Vector3(4f, -2f, 0f));
        var boss = stage.Boss;
        // With this number skill 3 takes the ordinary approach; the cut-scene test below shows
        // that 2 would send both fighters to their marks instead.
        boss.boss_Number_Skill = 1;
        // The other skill's settings would send it elsewhere: only the cast skill's are read.
        boss.skill_2_Phase_Run_Or_Tele_Or_Nomar = skill == 2 ? phase : 0;
        boss.skill_2_Range_Limit = skill == 2 ? range : 0;
        boss.skill_3_Phase_Run_Or_Tele_Or_Nomar = skill == 3 ? phase : 0;
        boss.skill_3_Range_Limit = skill == 3 ? range : 0;
        boss.current_Power_Enegi = 400;
        // Both sources have to be playing before the cast, or the two IsPlaying checks below would
        // pass without the cast having stopped anything.
        boss.b_Audi_SY!.Play();
        stage.Player.p_Audi_SY!.Clip = boss.b_Audi_SY.Clip;
        stage.Player.p_Audi_SY.Play();
        if (skill == 2) boss.Skill_2(); else boss.Skill_3();

        // Skill 2 costs 150 and skill 3 costs 250, so 400 becomes 250 or 150, and the energy text
        // must already show the new figure as a percentage.
        Assert.Equal(skill == 2 ? 250 : 150, boss.current_Power_Enegi);
        Assert.Equal(skill == 2 ? "250%" : "150%", stage.Boss_Energy_Text.Value);
        Assert.True(stage.Match.is_Boss_Skill_Activing);
        Assert.True(boss.is_Nomar_Or_SpectSkill);
        Assert.Equal(skill, boss.is_What_Skill_Is_Active);
        Assert.False(stage.Buttons.Enabled);
        Assert.Equal(10, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(boss.is_Begin_State_Boss_Ani);
        // The wait is 1 for skill 2 and 1.5 for skill 3, times the boss's own difficulty factor.
        // Reading the factor from the boss keeps the check valid whatever its value.
        Assert.Equal((skill == 2 ? 1f : 1.5f) * boss.boss_Hard_Mode_Score, boss.time_Wait_Next_State, 5);
        Assert.False(boss.b_Audi_SY.IsPlaying);
        Assert.False(stage.Player.p_Audi_SY.IsPlaying); // the player's power-up loop is cut too
        Check_Approach(stage, stage.Boss_Animator, boss.Transform, boss.is_Lock_Angle, skill == 2 ? "Skill_2" : "Skill_3", 4f, expected);
    }

    /// <summary>
    /// Call it straight after the cast, with no frame between: it reads triggers that are still set
    /// and counts just the movement made inside the cast itself. The locked flag comes in as a
    /// value because the two controllers keep it in differently named fields.
    /// </summary>
    static void Check_Approach(Fighters_Stage stage, Animator animator, Transform caster, bool locked, string skill_Trigger, float start_X, Approach expected)
    {
        // Compares X alone with a small tolerance, so a purely vertical shift does not count as
        // having moved.
        var moved = MathF.Abs(caster.Position.X - start_X) > 1e-4f;
        var camera = Camera(stage);
        switch (expected)
        {
            case Approach.On_The_Spot:
                Assert.True(animator.IsTriggerSet(skill_Trigger));
                Assert.True(locked);
                Assert.False(moved);
                // The set-up flag is static and so shared by all cameras, while the zoom flag
                // belongs to this stage's camera. Both are needed to show that the skill view is
                // on.
                Assert.True(Camera_ConTrol.is_Skill_Camera_Setup && camera.is_ZoomDown_View_Active);
                Assert.Same(caster.GameObject, camera.skill_Target_1);
                break;
            case Approach.Rush:
                // A rush jumps to the opponent within the cast and starts the combo; the skill's
                // own trigger must still be unset, or both animations would be asked for at once.
                Assert.True(animator.IsTriggerSet("Begin_Spect_Combo"));
                Assert.False(animator.IsTriggerSet(skill_Trigger));
                Assert.True(moved);
                break;
            case Approach.Spot_Then_Teleport:
                // The skill plays as it does on the spot, yet the caster has already changed
                // place, which is what separates this case from On_The_Spot.
                Assert.True(animator.IsTriggerSet(skill_Trigger));
                Assert.False(animator.IsTriggerSet("Begin_Spect_Combo"));
                Assert.True(locked);
                Assert.True(moved);
                Assert.True(Camera_ConTrol.is_Skill_Camera_Setup);
                Assert.False(camera.is_ZoomDown_View_Active); // the teleport handed the camera back at once
                break;
            case Approach.Run:
                Assert.True(animator.IsTriggerSet("Spect_Run_Skill"));
                Assert.False(animator.IsTriggerSet(skill_Trigger));
                // The run covers its ground frame by frame, so right after the cast the caster is
                // still at its start and the camera is still on the skill view.
                Assert.False(moved);
                Assert.True(Camera_ConTrol.is_Skill_Camera_Setup && camera.is_ZoomDown_View_Active);
                break;
        }
    }

    /// <summary>
    /// Phase 3 with an opponent 19 away and a range of 1 would run by the phase table. Here the
    /// rush trigger is expected instead, so the position of the opponent overrides the phase.
    /// </summary>
    [Fact]
    public void An_opponent_beyond_the_inner_box_is_pulled_back_and_the_caster_lands_beside_it()
    {
        using var stage = Running(mode: 0, freeze: true);
        stage.Place(new Vector3(-4f, -2f, 0f), new Vector3(15f, 1f, 0f));
        stage.Player.skill_2_Phase_Run_Or_Tele_Or_Nomar = 3;
        stage.Player.skill_2_Range_Limit = 1;
        stage.Player.p_Current_Power_Enegi = 400;
        stage.Player.Player_Controll_Animation(PlayerController.Button_Skill_2);
        // The opponent goes from X 15 to 14.5 and keeps its height. The caster must then land 1 to
        // 1.5 to its right and within 1 of its height.
        Assert.Equal(new Vector3(14.5f, 1f, 0f), stage.Boss.Transform.Position);
        Assert.InRange(stage.Player.Transform.Position.X, 15.5f, 16f);
        Assert.InRange(stage.Player.Transform.Position.Y, 0f, 2f);
        Assert.True(stage.Player_Animator.IsTriggerSet("Begin_Spect_Combo"));
    }

    [Fact]
    public void The_special_run_closes_in_at_30_and_plays_the_skill_when_near()
    {
        using var stage = Running(mode: 0, freeze: true);
        stage.Place(new Vector3(-6f, -2f, 0f), new Vector3(6f, -2f, 0f));
        var player = stage.Player;
        // These fields are normally left by the cast, which this test skips. The skill number
        // decides which trigger the run ends on, hence Skill_3 below.
        player.is_What_Skill_Is_Active = 3;
        stage.Match.is_Player_Skill_Activing = true;
        // Puts the camera on the skill view first, so that the zoom flag read after
        // Set_Spect_Run_Skill shows the start of the run releasing it.
        Camera(stage).Add_Player_Boss_SetUp_Begin_Skill(player.GameObject);
        player.Set_Spect_Run_Skill();
        Assert.True(player.is_Spect_Run_Skill);
        Assert.False(Camera(stage).is_ZoomDown_View_Active);

        stage.Host.RunFrames(6);
        // A speed of 30 a second is 0.5 a frame at 60 frames a second, so six frames bring the
        // player from -6 to -3.
        Assert.Equal(-6f + 6 * 0.5f, player.Transform.Position.X, 3);
        // At most 9 units remain, or 18 frames at this speed, so the limit of 60 is there to stop
        // a run that never arrives.
        Assert.True(stage.Host.RunUntil(() => !player.is_Spect_Run_Skill, 60));
        // Entry 2 of the distance table is the range at which the run stops; the small slack
        // allows for float rounding.
        Assert.True(Motion.Distance(player.Transform.Position, stage.Boss.Transform.Position) <= player.distan_Atk_Move_RunSkill_Dash[2] + 1e-4f);
        Assert.True(stage.Player_Animator.IsTriggerSet("Skill_3"));
        Assert.True(player.is_Player_Angle_Lock);
    }

    // ---- The cut-scene ----

    [Theory]
    [InlineData(5f, -3f, -1f)]  // the caster right of the opponent faces left
    [InlineData(-3f, 5f, 1f)]
    public void The_players_skill_3_moves_both_to_their_marks_and_puts_them_back(float caster_X, float victim_X, float facing)
    {
        // Both rows start the fighters away from the marks and at different heights, so neither
        // the move to the marks nor the return can pass by coincidence.
        using var stage = Running(mode: 0, freeze: true);
        stage.Place(new Vector3(caster_X, 1f, 0f), new Vector3(victim_X, -2f, 0f));
        stage.Host.RunFrames(2); // both turned to each other
        var player = stage.Player;
        var boss = stage.Boss;
        // Taken after the two frames, once both have turned, because the end of the cut-scene must
        // give back exactly this rotation and scale.
        var (caster_Rotation, caster_Scale) = (player.Transform.LocalRotation, player.Transform.LocalScale);
        var (victim_Rotation, victim_Scale) = (boss.Transform.LocalRotation, boss.Transform.LocalScale);
        player.p_Current_Power_Enegi = 400;
        player.Player_Controll_Animation(PlayerController.Button_Skill_3);

        // Skill 3 costs 250, leaving 150 of 400.
        Assert.Equal(150, player.p_Current_Power_Enegi);
        // The mark is the same whichever side the caster came from. Rotation is cleared there, and
        // the side it faced survives as the sign of the X scale.
        Assert.Equal(new Vector3(-4f, -2f, 0f), player.Transform.Position);
        Assert.Equal(0f, player.Transform.LocalRotation);
        Assert.Equal(new Vector3(facing, 1f, 1f), player.Transform.LocalScale);
        Assert.True(stage.Player_Animator.IsTriggerSet("Skill_3"));
        Assert.True(player.is_Player_Angle_Lock);
        Assert.True(stage.Match.is_Camera_Skill_3_Follow);
        Assert.Same(player.pos_Cam_Skill_Follow, Camera(stage).skill_3_P_B_Must_Follow);

        Assert.True(boss.is_Follow_Skill_3_Player);
        // The victim follows an object held by the caster and stores its own place in
        // boss_Old_Pos, which is where it must stand again after the end call.
        Assert.Same(player.pos_Enemy_Skill_3, boss.object_Must_Follow);
        Assert.Equal(new Vector3(victim_X, -2f, 0f), boss.boss_Old_Pos);
        Assert.Equal(0f, boss.Transform.LocalRotation);
        Assert.Equal(new Vector3(-1f, 1f, 1f), boss.Transform.LocalScale);
        Assert.True(stage.Boss_Animator.IsTriggerSet("Idle"));
        Assert.Equal(1, stage.Boss_Animator.GetInteger("Run"));
        Assert.True(boss.is_Set_Time_State_Boss_Ani);

        // Held on the caster's mark for as long as the cut-scene lasts, whatever else moves it.
        stage.Host.RunFrames(10);
        Assert.Equal(player.pos_Enemy_Skill_3!.Transform.Position, boss.Transform.Position);
        // The victim's mark lies 6.5 in front of the caster and changes side with its facing: -4 +
        // 6.5 = 2.5 when facing right, -4 - 6.5 = -10.5 when facing left.
        Assert.Equal(-4f + facing * 6.5f, boss.Transform.Position.X, 3);
        Assert.Equal(new Vector3(-4f, -2f, 0f), player.Transform.Position);
        var camera_Point = player.pos_Cam_Skill_Follow!.Transform.Position;
        Assert.Equal(camera_Point.X, Camera(stage).Transform.Position.X, 3);
        Assert.Equal(camera_Point.Y, Camera(stage).Transform.Position.Y, 3);

        // One call on the caster ends the scene for both fighters: flag, places, rotations and
        // scales are all checked against the values from before the cast.
        player.End_Skill_2_3_Object();
        Assert.False(stage.Match.is_Camera_Skill_3_Follow);
        Assert.Equal(new Vector3(caster_X, 1f, 0f), player.Transform.Position);
        Assert.Equal(caster_Rotation, player.Transform.LocalRotation);
        Assert.Equal(caster_Scale, player.Transform.LocalScale);
        Assert.False(boss.is_Follow_Skill_3_Player);
        Assert.Equal(new Vector3(victim_X, -2f, 0f), boss.Transform.Position);
        Assert.Equal(victim_Rotation, boss.Transform.LocalRotation);
        Assert.Equal(victim_Scale, boss.Transform.LocalScale);
    }

    /// <summary>
    /// The skill number alone differs in how the skill is staged: 2 gives the cut-scene, 0 the
    /// ordinary cast. The phase is fixed at 0, so without a cut-scene the boss must stay at (5, 2).
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void The_opponents_skill_3_is_a_cut_scene_only_when_its_asset_says_so(int number_Skill, bool cut_Scene)
    {
        using var stage = Running(mode: 0, freeze: true);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(5f, 2f, 0f));
        var boss = stage.Boss;
        boss.boss_Number_Skill = number_Skill;
        boss.skill_3_Phase_Run_Or_Tele_Or_Nomar = 0;
        boss.current_Power_Enegi = 400;
        boss.Skill_3();

        Assert.Equal(cut_Scene, stage.Match.is_Camera_Skill_3_Follow);
        Assert.Equal(cut_Scene, stage.Player.is_Follow_Skill_3_Boss);
        Assert.Equal(cut_Scene ? new Vector3(-4f, -2f, 0f) : new Vector3(5f, 2f, 0f), boss.Transform.Position);
        Assert.True(stage.Boss_Animator.IsTriggerSet("Skill_3"));
        if (cut_Scene)
        {
            // The player is carried to its mark as frames run, so the position is read after two
            // of them and not straight after the cast.
            stage.Host.RunFrames(2);
            Assert.Equal(boss.pos_Enemy_Skill_3!.Transform.Position, stage.Player.Transform.Position);
        }

        // Called in both cases: without a cut-scene the end must leave the boss where it stands
        // and not send it to a place stored by some earlier scene.
        boss.End_Skill_2_3_Object();
        Assert.False(stage.Match.is_Camera_Skill_3_Follow);
        Assert.False(stage.Player.is_Follow_Skill_3_Boss);
        Assert.Equal(new Vector3(5f, 2f, 0f), boss.Transform.Position);
        if (cut_Scene) Assert.Equal(new Vector3(-3f, -2f, 0f), stage.Player.Transform.Position);
    }

    [Fact]
    public void The_skill_3_clip_keys_the_cut_scene_cameras_reach_and_size()
    {
        using var stage = Running(mode: 0, freeze: true);
        var point = stage.Player.pos_Cam_Skill_Follow!;
        // Read before the reach is keyed, since the reach may change X alone and has to leave this
        // height as it was.
        var height = point.Transform.LocalPosition.Y;
        stage.Player.Set_Skill_3_Camera_Size(4.2f);
        stage.Player.Set_Skill_3_Camera_Reach(1.5f);
        // Size is carried as the X and Y scale of the camera point, and reach as its local X, so a
        // clip can key both on one object.
        Assert.Equal(new Vector3(4.2f, 4.2f, 1f), point.Transform.LocalScale);
        Assert.Equal(new Vector3(1.5f, height, 0f), point.Transform.LocalPosition);
        stage.Player.Set_Skill_3_Camera_Size(0f); // a size of nothing would blind the camera
        Assert.Equal(4.2f, point.Transform.LocalScale.X);

        // The flag has to be up and the point handed over before the frame runs. The camera must
        // then show 4.2 after a single frame, so the size is taken over at once and not eased in.
        stage.Match.is_Camera_Skill_3_Follow = true;
        Camera(stage).Set_Skill_3_Player_Boss_begin(point);
        stage.Host.RunFrames(1);
        Assert.Equal(4.2f, stage.World.MainCamera!.OrthographicSize);
    }

    // ---- The skill objects ----

    [Fact]
    public void An_effect_skill_brings_its_object_out_on_the_first_spawn_point_and_fires_it()
    {
        using var stage = Running(mode: 0, player: 0, freeze: true); // Kaito: skill 2 is a beam
        var player = stage.Player;
        var beam = player.skill_2_Script!;
        // The beam stays active and rests far off the field until it is needed, unlike bombs and
        // volley balls, which are switched off.
        Assert.Equal(new Vector3(100f, 100f, 0f), beam.Transform.Position);
        Assert.Contains(player.skill_2_Object!, stage.Match.teardown_List);
        player.is_What_Skill_Is_Active = 2;
        // Lowered by hand so that the next check shows this moment raising it; the same is done
        // again before the firing.
        stage.Match.is_Player_Skill_Activing = false;

        player.Active_Start_Skill_2_3();
        Assert.True(stage.Match.is_Player_Skill_Activing); // each moment holds the match again
        // The first moment hands the beam its owner, the point it follows and its target, and
        // moves it to that point at once, without waiting for a frame.
        Assert.Same(player.GameObject, beam.player_Boss_Object);
        Assert.Same(player.skill_Pos[0], beam.target_Fllow);
        Assert.Same(stage.Boss.GameObject, beam.enemy_Object);
        Assert.Equal(2, beam.player_Or_Boss_Get_Dame);
        Assert.Equal(player.skill_Pos[0].Transform.Position, beam.Transform.Position);
        Assert.True(beam.skill_Ani!.IsTriggerSet("Begin_Skill"));

        stage.Match.is_Player_Skill_Activing = false;
        player.Active_Skill_2_3_Effect_Object();
        Assert.True(stage.Match.is_Player_Skill_Activing);
        Assert.True(beam.skill_Ani.IsTriggerSet("Active_Skill"));

        player.End_Skill_2_3_Object();
        // The place it is put away to has Z 100, while the one it starts from has Z 0. That
        // difference tells a used beam from one never brought out.
        Assert.Equal(new Vector3(100f, 100f, 100f), beam.Transform.Position);
        Assert.True(beam.skill_Ani.IsTriggerSet("Idle_Skill"));
    }

    [Fact]
    public void A_bomb_skill_shows_its_bomb_on_the_spawn_point_and_throws_it()
    {
        using var stage = Running(mode: 1, player: 0, boss: 0, freeze: true); // Kaito: skill 3 is a bomb
        var boss = stage.Boss;
        var bomb = boss.sprit_Boom_Object!;
        Assert.False(bomb.ActiveSelf);
        Assert.Contains(bomb, stage.Match.teardown_List);
        // Stands in for the cast, so the moment knows to use the objects of skill 3.
        boss.is_What_Skill_Is_Active = 3;
        boss.Active_Start_Skill_2_3();
        Assert.True(bomb.ActiveSelf);
        Assert.True(stage.Match.is_Boss_Skill_Activing);
        var script = boss.sprit_Boom_Contro!;
        // The bomb must know target and owner before it is thrown. Its side code is 2 with the
        // opponent as owner, whereas a volley ball of the player carries 1.
        Assert.Same(stage.Player.GameObject, script.enemy_Pos);
        Assert.Same(boss.GameObject, script.this_Player_Pos);
        Assert.Same(boss.GameObject, script.boss_Object);
        Assert.Equal(2, script.this_Player_Or_Boss_Boom);
        Assert.Equal(boss.skill_Pos[0].Transform.Position, bomb.Transform.Position);
        boss.Active_Skill_2_3_Effect_Object();
        // Showing and throwing are separate moments: the first makes the bomb visible, the second
        // sets this flag.
        Assert.True(script.is_Active_Boom);
    }

    [Fact]
    public void A_volley_of_three_shown_from_a_pool_of_eight_cycles_balls_and_spawn_points()
    {
        using var stage = Running(mode: 0, player: 2, freeze: true); // Sora: skill 2 is a volley of 3 from 8
        var player = stage.Player;
        Assert.Equal(3, player.number_Mid_Boom_Show_Begin_Skill);
        Assert.Equal(8, player.mid_Boom_Object.Length);
        for (var j = 0; j < 8; j++)
        {
            Assert.False(player.mid_Boom_Object[j].ActiveSelf);
            // Two object names share the pool by turns: even places take the first name, odd
            // places the second.
            Assert.Equal(player.skill_2_String_Name[j % 2], player.mid_Boom_Object[j].Name);
            Assert.Contains(player.mid_Boom_Object[j], stage.Match.teardown_List);
        }
        player.is_What_Skill_Is_Active = 2;
        player.Active_Start_Skill_2_3();
        for (var i = 0; i < 3; i++)
        {
            // The first three balls appear, each on its own spawn point, but none may fly yet; the
            // fourth stays hidden until its shot.
            var ball = player.mid_Boom_Script[i]!;
            Assert.True(player.mid_Boom_Object[i].ActiveSelf);
            Assert.Same(player.skill_Pos[i], ball.pos_Spawn_Boom);
            Assert.False(ball.is_Active_Mid_Boom);
            Assert.Equal(1, ball.this_Mid_Boom_Of_Player_Or_Boss);
        }
        Assert.False(player.mid_Boom_Object[3].ActiveSelf);

        // Balls go round by eight and spawn points by three, each with its own count. Shot 8 thus
        // uses ball 0 again, but from point 2 (8 mod 3) where its first shot left from point 0.
        int[] balls = { 0, 1, 2, 3, 4, 5, 6, 7, 0, 1 };
        int[] points = { 0, 1, 2, 0, 1, 2, 0, 1, 2, 0 };
        for (var shot = 0; shot < balls.Length; shot++)
        {
            player.Active_Skill_2_3_Effect_Object();
            var ball = player.mid_Boom_Script[balls[shot]]!;
            Assert.True(ball.is_Active_Mid_Boom, $"shot {shot}");
            Assert.Same(player.skill_Pos[points[shot]], ball.pos_Spawn_Boom);
            // The last ball of the pool alone carries the end mark, and it must be absent again
            // when ball 0 comes round at shot 8.
            Assert.Equal(balls[shot] == 7, ball.is_End_Skill_Mid_Boom);
            Assert.Same(stage.Boss.GameObject, ball.enemy_Pos);
            // Balls 0 and 1 are fired twice. Without this reset, their second check would pass on
            // the flag left from the first flight.
            ball.is_Active_Mid_Boom = false; // spent, as if it had reached the opponent
        }
    }

    [Fact]
    public void A_later_opponent_of_the_fight_replaces_the_skill_objects_of_the_one_before()
    {
        using var stage = Running(mode: 1, player: 0, boss: 2, freeze: true); // Sora: a volley and a beam
        var boss = stage.Boss;
        // The copy keeps references to the old balls even if the load refills the same array; the
        // balls themselves are not copied, so IsDestroyed still tells their fate.
        var old_Balls = (GameObject[])boss.mid_Boom_Object.Clone();
        var old_Beam = boss.skill_3_Object!;
        boss.Load_Boss_Begin_Or_Next_Boss(2);

        Assert.All(old_Balls, ball => Assert.True(ball.IsDestroyed));
        Assert.True(old_Beam.IsDestroyed);
        // A destroyed object must also leave the teardown list, while its replacement has to be
        // entered there.
        Assert.DoesNotContain(old_Beam, stage.Match.teardown_List);
        Assert.Equal(8, boss.mid_Boom_Object.Length);
        Assert.All(boss.mid_Boom_Object, ball => Assert.False(ball.IsDestroyed));
        Assert.False(boss.skill_3_Object!.IsDestroyed);
        Assert.Contains(boss.skill_3_Object, stage.Match.teardown_List);

        // The first spawn of a fight has nothing before it to destroy.
        var first = boss.skill_3_Object;
        // Loading with 1 counts as the first spawn, so it must not destroy what the boss holds.
        // The object is kept in a local because the load may put another in the field.
        boss.Load_Boss_Begin_Or_Next_Boss(1);
        Assert.False(first.IsDestroyed);
    }

    [Fact]
    public void A_skill_without_an_object_still_runs_its_moments_safely()
    {
        using var stage = Running(mode: 0, freeze: true);
        var player = stage.Player;
        // Emptied after the stage has loaded, so the object still exists while the skill has no
        // name for one. The moments must go by the names and leave it alone.
        player.skill_2_String_Name = Array.Empty<string>();
        player.is_What_Skill_Is_Active = 2;
        player.Active_Start_Skill_2_3();
        player.Active_Skill_2_3_Effect_Object();
        player.End_Skill_2_3_Object();
        Assert.True(stage.Match.is_Player_Skill_Activing);
        // Z is still 0: the closing moment would have put a used object at Z 100, so this shows
        // that it was passed over as well.
        Assert.Equal(new Vector3(100f, 100f, 0f), player.skill_2_Object!.Transform.Position); // left resting
    }

    // ---- The hits of the clips ----

    public static TheoryData<string, int, bool, float, float, int, int> Clip_Hits => new()
    {
        // operation, argument, on the caster, radius, size, effect, damage
        { "______Add_Effect_Dmg_Skill_To_Enemy", 1, false, 0.5f, 1.7f, 8, 3 },
        { "______Add_Effect_Dmg_Skill_To_Enemy", 2, false, 0.3f, 2.1f, 9, 4 },
        { "______Add_Effect_Dmg_Skill_To_Enemy", 3, false, 0f, 2.4f, 5, 5 },
        { "______Add_Effect_Dmg_Skill_To_Enemy", 11, false, 0f, 2f, 5, 5 },
        { "______Add_Effect_Dmg_Skill_To_Enemy", 12, false, 0f, 2.5f, 10, 5 },
        { "______Add_Effect_Dmg_Skill_To_Enemy", 20, false, 2f, 4f, 50, 3 },
        { "______Add_Effect_To_Me", 1, true, 0.4f, 1.3f, 19, 0 },
        { "______Add_Effect_To_Me", 2, true, 0f, 1.6f, 17, 0 },
        { "______Add_Effect_To_Me", 3, true, 0f, 1f, 19, 0 },
        { "______Add_Effect_To_Me", 4, true, 0f, 1.5f, 11, 0 },
        { "_____Add_End_Skill_2", 1, false, 0f, 2f, 5, 4 },
        { "_____Add_End_Skill_2", 2, false, 0f, 2.5f, 10, 4 },
        { "_____Add_Skill_3_Damage", 1, false, 0f, 2f, 5, 5 },
        { "_____Add_Skill_3_Damage", 2, false, 0f, 2.5f, 10, 5 },
    };

    /// <summary>
    /// The damage codes read from the checks below: 3 takes health, 4 takes health and knocks down,
    /// 5 knocks down without loss, and 0 does neither. Arguments 1 to 3 on the enemy and 1 to 2 on
    /// the caster take the values set by Author_Effect_Pairs; the other rows have fixed ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(Clip_Hits))]
    public void Each_clip_hit_shows_where_and_what_it_should_and_does_what_its_code_says(string operation, int argument, bool on_Caster,
        float radius, float size, int effect, int damage)
    {
        // Both controllers carry the same operations, so each row runs once per side, on a fresh
        // stage so that no health or knock-down carries over.
        foreach (var player_Casts in new[] { true, false })
        {
            using var stage = Running(mode: 0, player: 0, boss: 1, freeze: true);
            stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(3f, 0f, 0f));
            // An attack of 100 with a skill 2 share of 1 makes a damaging hit cost exactly 100.
            // That share applies because skill 2 is marked as active on both fighters just after.
            Fighters_Stage.Player_Attack(100, 0, skill2: 1f);
            Fighters_Stage.Boss_Attack(100, 0, skill2: 1f);
            stage.Player.is_What_Skill_Is_Active = 2;
            stage.Boss.is_What_Skill_Is_Active = 2;
            stage.Player.p_Current_Power_Enegi = 0;
            stage.Boss.current_Power_Enegi = 0;
            Author_Effect_Pairs(stage);
            var caster = player_Casts ? (Component)stage.Player : stage.Boss;
            var opponent_Object = player_Casts ? stage.Boss.GameObject : stage.Player.GameObject;
            // These read the live values at each call, whereas the tuple below freezes the health
            // from before the hit.
            int Opponent_Health() => player_Casts ? stage.Boss.current_Heath_Boss : stage.Player.current_Player_Health;
            int Caster_Health() => player_Casts ? stage.Player.current_Player_Health : stage.Boss.current_Heath_Boss;
            bool Opponent_Knocked() => player_Casts ? stage.Boss.is_Fly_Hurt : stage.Player.is_Player_Fly_Hurt;
            var before = (Opponent: Opponent_Health(), Caster: Caster_Health());
            var shown = Hits(stage).hit_number;

            // Found by its exact name, underscores included, and it must be public on both
            // controllers. Renaming a method on one side still compiles and fails here at run
            // time.
            caster.GetType().GetMethod(operation)!.Invoke(caster, new object[] { argument });

            // The hit objects are used in a ring, so a single new hit moves the index on by one
            // and back to 0 after the last.
            Assert.Equal((shown + 1) % Hits(stage).hit_Object.Length, Hits(stage).hit_number);
            var hit = Last_Hit(Hits(stage));
            var at = (on_Caster ? caster.GameObject : opponent_Object).Transform.Position;
            Assert.True(hit.Shows(effect), $"{operation}({argument}) shows effect {effect}");
            Assert.Equal(size, hit.Scale);
            // The offset is checked per axis, so the allowed area is a square; a radius of 0
            // demands the exact position of the fighter.
            Assert.InRange(hit.Position.X - at.X, -radius, radius);
            Assert.InRange(hit.Position.Y - at.Y, -radius, radius);
            Assert.Equal(before.Caster, Caster_Health());
            Assert.Equal(damage is 3 or 4 ? before.Opponent - 100 : before.Opponent, Opponent_Health());
            Assert.Equal(damage is 4 or 5, Opponent_Knocked());
        }
    }

    /// <summary>
    /// The numbers lie next to valid ones, such as 4 after 3 and 13 after 12. An unknown one must
    /// not use up a hit object on either controller, which is why both are called before the index
    /// is compared.
    /// </summary>
    [Theory]
    [InlineData("______Add_Effect_Dmg_Skill_To_Enemy", 0)]
    [InlineData("______Add_Effect_Dmg_Skill_To_Enemy", 4)]
    [InlineData("______Add_Effect_Dmg_Skill_To_Enemy", 13)]
    [InlineData("______Add_Effect_To_Me", 5)]
    [InlineData("_____Add_End_Skill_2", 3)]
    [InlineData("_____Add_Skill_3_Damage", 0)]
    public void Other_numbers_show_and_do_nothing(string operation, int argument)
    {
        using var stage = Running(mode: 0, freeze: true);
        var shown = Hits(stage).hit_number;
        typeof(PlayerController).GetMethod(operation)!.Invoke(stage.Player, new object[] { argument });
        typeof(Boss_Controller).GetMethod(operation)!.Invoke(stage.Boss, new object[] { argument });
        Assert.Equal(shown, Hits(stage).hit_number);
    }

    [Fact]
    public void A_setting_with_too_few_values_is_reported_and_its_hit_skipped()
    {
        using var stage = Running(mode: 0, freeze: true);
        // This setting is an effect and damage pair; one value leaves out the damage code. The hit
        // must be dropped whole and not shown without its damage, and the log must give the counts
        // found and needed.
        stage.Player.effect_Dmg_Enemy_2_Ani_Dmg = new[] { 5 };
        var shown = Hits(stage).hit_number;
        stage.Player.______Add_Effect_Dmg_Skill_To_Enemy(2);
        Assert.Equal(shown, Hits(stage).hit_number);
        Assert.True(stage.Host.Log.Contains("has a skill effect setting with 1 of its 2 values"));
    }

    /// <summary>
    /// A skill's total is split over its number of hits: skill 2 deals 5 attacks in all, skill 3
    /// deals 8. So 10 hits of skill 2 give 0.5 each, and 6 hits of skill 3 give 8 / 6 = 1.3333.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1f)]
    [InlineData(2, 10, 0.5f)]
    [InlineData(2, 3, 1.6667f)]
    [InlineData(3, 8, 1f)]
    [InlineData(3, 6, 1.3333f)]
    public void Each_special_hit_deals_the_skills_share_of_the_attack(int skill, int hits, float share)
    {
        foreach (var player_Casts in new[] { true, false })
        {
            using var stage = Running(mode: 0, player: 0, boss: 1, freeze: true);
            if (player_Casts)
            {
                // The hit count is set before the status is loaded, so that the share worked out
                // from it uses the new number; the opponent's branch keeps the same order.
                if (skill == 2) stage.Player.skill_2_SoLan_GayDame = hits; else stage.Player.skill_3_SoLan_GayDame = hits;
                stage.Player.Get_Ability_Player();
                stage.Player.is_What_Skill_Is_Active = skill;
            }
            else
            {
                if (skill == 2) stage.Boss.skill_2_SoLan_GayDame = hits; else stage.Boss.skill_3_SoLan_GayDame = hits;
                stage.Boss.Load_Boss_Status();
                stage.Boss.is_What_Skill_Is_Active = skill;
            }
            // The expected loss is counted from an attack of 100 on both sides, set once the loads
            // are done.
            No_Crits(100, 100);
            stage.Boss.current_Power_Enegi = 0;
            stage.Player.p_Current_Power_Enegi = 0;
            var before = player_Casts ? stage.Boss.current_Heath_Boss : stage.Player.current_Player_Health;
            // Argument 20 has fixed values and takes health without a knock-down, so no effect
            // pairs need setting here.
            if (player_Casts) stage.Player.______Add_Effect_Dmg_Skill_To_Enemy(20);
            else stage.Boss.______Add_Effect_Dmg_Skill_To_Enemy(20);
            var after = player_Casts ? stage.Boss.current_Heath_Boss : stage.Player.current_Player_Health;
            // The health left keeps no fraction, so the loss is the share of the attack to within one point.
            Assert.InRange(before - after, share * 100f - 0.01f, share * 100f + 1f);
        }
    }

    /// <summary>
    /// Must agree with the Clip_Hits rows for arguments 1 to 3. A Radiu_Scale pair is radius then
    /// size, an Ani_Dmg pair is effect then damage code, and the settings for the caster's own
    /// effects hold an effect alone. The values differ between settings, so reading the wrong one
    /// shows up.
    /// </summary>
    static void Author_Effect_Pairs(Fighters_Stage stage)
    {
        foreach (var fighter in new Component[] { stage.Player, stage.Boss })
        {
            // Sets public fields by name on either controller. A missing name or a value of
            // another type fails when the test runs, not when it is compiled.
            void Set(string field, object value) => fighter.GetType().GetField(field)!.SetValue(fighter, value);
            Set("effect_Dmg_Enemy_1_Radiu_Scale", new[] { 0.5f, 1.7f });
            Set("effect_Dmg_Enemy_2_Radiu_Scale", new[] { 0.3f, 2.1f });
            Set("effect_Dmg_Enemy_3_Radiu_Scale", new[] { 0f, 2.4f });
            Set("effect_Dmg_Enemy_1_Ani_Dmg", new[] { 8, 3 });
            Set("effect_Dmg_Enemy_2_Ani_Dmg", new[] { 9, 4 });
            Set("effect_Dmg_Enemy_3_Ani_Dmg", new[] { 5, 5 });
            Set("effect_To_Me_1_Radiu_Scale", new[] { 0.4f, 1.3f });
            Set("effect_To_Me_2_Radiu_Scale", new[] { 0f, 1.6f });
            Set("effect_To_Me_1_Ani", 19);
            Set("effect_To_Me_2_Ani", 17);
        }
    }
}
