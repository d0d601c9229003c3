/*
 * Tests Skill_Controller on a live stage, mostly through Started, which places both fighters,
 * creates one effect asset and hands it its owner, spawn point and enemy. The object then goes
 * through Set_Begin_Skill, Set_Active_Skill and Set_Idle_Skill in that order: it gathers at the
 * spawn point, fires its hits and rests out of view. The hit, sound and orientation tests call
 * single steps of this directly, and the last test lets the asset's own clips run and counts the
 * hits.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using static AuraClash.Tests.Skills.Skill_Checks;

namespace AuraClash.Tests.Skills;

/// <summary>The skill effect object: begin, fire and rest; its orientation modes and sounds; its hits; and each asset's clips.</summary>
public class SkillEffectObjectTests
{
    /// <summary>
    /// The caller receives the stage along with the skill and has to dispose it, which is why the
    /// tests begin by binding it to a using variable.
    /// </summary>
    static (Fighters_Stage Stage, Skill_Controller Skill, GameObject Point) Started(string asset = "Wave_Beam", bool by_Player = true)
    {
        var stage = Running(mode: 0, player: 0, boss: 1, freeze: true);
        stage.Place(new Vector3(-5f, -2f, 0f), new Vector3(5f, 1f, 0f));
        stage.Player.p_Current_Power_Enegi = 0;
        stage.Boss.current_Power_Enegi = 0;
        // With an attack of 100 and both skill factors at 1, one hit takes 100 health, the figure
        // the tests below subtract. Both sides get the same values so that either can cast.
        Fighters_Stage.Player_Attack(100, 0, skill2: 1f, skill3: 1f);
        Fighters_Stage.Boss_Attack(100, 0, skill2: 1f, skill3: 1f);
        stage.Player.is_What_Skill_Is_Active = 2;
        stage.Boss.is_What_Skill_Is_Active = 2;
        var go = stage.World.Instantiate(stage.World.Assets.Load("Skill_Pefabs/" + asset), new Vector3(100f, 100f, 0f));
        var skill = go.GetComponent<Skill_Controller>()!;
        var owner = by_Player ? stage.Player.GameObject : stage.Boss.GameObject;
        var enemy = by_Player ? stage.Boss.GameObject : stage.Player.GameObject;
        var point = stage.World.CreateObject("Spawn", owner.Transform);
        // The offset keeps the point apart from its owner, so an effect that followed the fighter
        // itself would fail the position checks.
        point.Transform.LocalPosition = new Vector3(1f, 0.25f, 0f);
        // The last argument is 2 when the player casts and 1 when the opponent does, the reverse
        // of the owner numbers on the skill 1 balls.
        skill.Add_Start_Game(owner, point, enemy, by_Player ? 2 : 1);
        return (stage, skill, point);
    }

    [Fact]
    public void It_follows_its_spawn_point_from_the_begin_call_until_it_rests_out_of_view()
    {
        var (stage, skill, point) = Started();
        using var _ = stage;
        Assert.NotNull(skill.hit_Control_Script);
        Assert.NotNull(skill.p_B_Audio_Script);
        Assert.False(skill.is_Begin_Skill);
        Assert.Equal(new Vector3(100f, 100f, 0f), skill.Transform.Position);

        skill.Set_Begin_Skill();
        Assert.Equal(point.Transform.Position, skill.Transform.Position);
        Assert.True(skill.is_Begin_Skill && skill.is_Fllow);
        Assert.True(skill.skill_Ani!.IsTriggerSet("Begin_Skill"));
        Assert.True(skill.p_B_Audio_Script!.spect_Skill_Effect_AudioSources[5].IsPlaying); // the gathering sound

        // Moving the player carries the point along as its child; the effect catches up when the
        // next frame runs.
        stage.Player.Transform.Position = new Vector3(-2f, 3f, 0f);
        stage.Host.RunFrames(1);
        Assert.Equal(point.Transform.Position, skill.Transform.Position);
        Assert.Equal("Begin_Skill", skill.skill_Ani.CurrentStateName);

        skill.Set_Active_Skill();
        stage.Host.RunFrames(1);
        Assert.Equal("Active_Skill", skill.skill_Ani.CurrentStateName);

        skill.Set_Idle_Skill();
        Assert.Equal(new Vector3(100f, 100f, 100f), skill.Transform.Position);
        Assert.False(skill.is_Begin_Skill || skill.is_Fllow);
        Assert.All(skill.particle_Effect, p => Assert.False(p?.IsEmitting ?? false));
        // An event that arrives after the rest, followed by a move of the owner, must not pull the
        // object back into view.
        skill.particle_2_Play(); // a late frame of its clip
        stage.Player.Transform.Position = new Vector3(0f, 0f, 0f);
        stage.Host.RunFrames(2);
        Assert.Equal(new Vector3(100f, 100f, 100f), skill.Transform.Position);
        Assert.Equal("Idle_Skill", skill.skill_Ani.CurrentStateName);
        Assert.True(skill.GameObject.ActiveSelf); // never switched off
    }

    /// <summary>
    /// Mode 1 copies the owner's rotation and scale, mode 2 resets them to 0 and one, and 0 and 3
    /// stand for the values that change nothing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0)]
    [InlineData(3)]
    public void Its_orientation_mode_copies_the_owner_holds_it_upright_or_leaves_it(int mode)
    {
        var (stage, skill, _) = Started();
        using var _s = stage;
        skill.is_Angle_Fllow = mode;
        // The starting values match neither the owner's nor the upright ones, so the three
        // outcomes cannot be mistaken for each other.
        skill.Transform.LocalRotation = 17f;
        skill.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        stage.Player.Transform.LocalRotation = 160f;
        stage.Player.Transform.LocalScale = new Vector3(1f, -1f, 0f);
        stage.Player.is_Player_Angle_Lock = true;
        skill.Set_Begin_Skill();
        stage.Host.RunFrames(1);
        var (rotation, scale) = mode switch
        {
            1 => (160f, new Vector3(1f, -1f, 0f)),
            2 => (0f, Vector3.One),
            _ => (17f, new Vector3(2f, 3f, 1f)),
        };
        Assert.Equal(rotation, skill.Transform.LocalRotation);
        Assert.Equal(scale, skill.Transform.LocalScale);
    }

    /// <summary>
    /// Choice 1 plays a dedicated source and choice 2 a clip from a shared group of sources. The
    /// rows for 0 and 5 check that other values play neither.
    /// </summary>
    [Theory]
    [InlineData(1, "kameko")]
    [InlineData(2, "small beam")]
    [InlineData(0, "")]
    [InlineData(5, "")]
    public void The_active_sound_is_the_assets_choice(int choice, string heard)
    {
        var (stage, skill, _) = Started();
        using var _s = stage;
        var audio = skill.p_B_Audio_Script!;
        skill.check_Skill_Score = choice;
        skill.Add_Sound_Active_Skill();
        var kameko = audio.spect_Skill_Effect_AudioSources[2].IsPlaying;
        var beam = false;
        // Any source of the group may have been given the clip, so all of them are searched for
        // one that is playing it.
        foreach (var source in audio.simple_Effect_AudioSound_2)
            beam |= source.IsPlaying && source.Clip == audio.simple_Effect_Clip_2[7];
        Assert.Equal(heard == "kameko", kameko);
        Assert.Equal(heard == "small beam", beam);
    }

    /// <summary>
    /// The operations are called by name, and nameof keeps the rows in step with renames. The
    /// radius and size of the Add_Effect_3 rows are not built in: they repeat the e_3 values that
    /// the test assigns before the call.
    /// </summary>
    public static TheoryData<string, bool, bool, float, float, int, int> Hit_Calls => new()
    {
        // operation, cast by the player, shown on the caster, radius, size, effect, damage
        { nameof(Skill_Controller.Add_Effect_1_Enemy), true, false, 0.6f, 1.5f, 3, 3 },
        { nameof(Skill_Controller.Add_Effect_2_Enemy), true, false, 0f, 2.6f, 5, 4 },
        { nameof(Skill_Controller.Add_Effect_3_OnMe_And_ENemy_Get_Dmg), true, true, 0.2f, 1.2f, 9, 3 },
        { nameof(Skill_Controller.Add_Spect_Skill_Effect), true, false, 0f, 3f, 9, 4 },
        { nameof(Skill_Controller.Add_Spect_Skill_Exploy), true, false, 0f, 2.5f, 6, 4 },
        { nameof(Skill_Controller.Add_Effect_1_Enemy), false, false, 0.6f, 1.5f, 3, 3 },
        { nameof(Skill_Controller.Add_Effect_3_OnMe_And_ENemy_Get_Dmg), false, true, 0.2f, 1.2f, 9, 3 },
        { nameof(Skill_Controller.Add_Spect_Skill_Exploy), false, false, 0f, 2.5f, 6, 4 },
    };

    [Theory]
    [MemberData(nameof(Hit_Calls))]
    public void Every_hit_hurts_the_opponents_side_wherever_its_effect_shows(string operation, bool by_Player, bool on_Caster,
        float radius, float size, int effect, int damage)
    {
        var (stage, skill, _) = Started(by_Player: by_Player);
        using var _s = stage;
        (skill.e_3_Radiun_Value, skill.e_3_Hit_Scale_Value, skill.e_3_Choose_Hit_Ani, skill.e_3_Skill_Dame_Value) = (0.2f, 1.2f, 9, 3);
        var caster = by_Player ? stage.Player.GameObject : stage.Boss.GameObject;
        var opponent = by_Player ? stage.Boss.GameObject : stage.Player.GameObject;
        // The two fighters keep their health in different fields; this hides that, so the same
        // assertions serve for either caster.
        int Health(GameObject fighter) => fighter == stage.Player.GameObject ? stage.Player.current_Player_Health : stage.Boss.current_Heath_Boss;
        var caster_Health = Health(caster);
        var opponent_Health = Health(opponent);

        typeof(Skill_Controller).GetMethod(operation)!.Invoke(skill, null);

        // Even an effect shown on the caster must leave the caster's health alone and take the 100
        // from the opponent.
        Assert.Equal(caster_Health, Health(caster));
        Assert.Equal(opponent_Health - 100, Health(opponent));
        var knocked = by_Player ? stage.Boss.is_Fly_Hurt : stage.Player.is_Player_Fly_Hurt;
        // Damage value 4 is the one that knocks the victim into the air; the rows with 3 must
        // leave that flag unset.
        Assert.Equal(damage == 4, knocked);
        var hit = Last_Hit(Hits(stage));
        var at = (on_Caster ? caster : opponent).Transform.Position;
        Assert.True(hit.Shows(effect));
        Assert.Equal(size, hit.Scale);
        // The radius is the scatter allowed around the fighter: 0.6 accepts an offset up to 0.6 on
        // each axis, while 0 demands the exact position.
        Assert.InRange(hit.Position.X - at.X, -radius, radius);
        Assert.InRange(hit.Position.Y - at.Y, -radius, radius);
    }

    [Theory]
    [InlineData(5, 3)]  // Hill Scout's beam glows green
    [InlineData(14, 7)] // Abbot Sengo's yellow
    public void An_enemys_own_skill_glows_in_its_casters_aura_colour(int enemy, int colour)
    {
        // The colour comes from the caster, so this test lets a real enemy bring out its own skill
        // object instead of using Started.
        using var stage = Running(mode: 2, player: 0, boss: enemy, freeze: false);
        stage.Boss.is_What_Skill_Is_Active = 2;
        stage.Boss.Active_Start_Skill_2_3();
        stage.Host.RunFrames(1);
        var layers = stage.Boss.skill_2_Object!.GetComponent<Skill_Glow_Layers>()!;
        var aura = AuraAsset.Colours[colour];
        var tinted = 0;
        // Layers not marked as caster coloured keep their own colour and are skipped. Counting the
        // others stops the test from passing on an asset without a single marked layer.
        for (var k = 0; k < layers.layer_Colours.Length; k++)
        {
            if (!layers.caster_Coloured[k]) continue;
            tinted++;
            Assert.Equal(aura.R, layers.layer_Colours[k].R, 4);
            Assert.Equal(aura.G, layers.layer_Colours[k].G, 4);
            Assert.Equal(aura.B, layers.layer_Colours[k].B, 4);
        }
        Assert.True(tinted > 0);
    }

    /// <summary>
    /// Only kind 0 assets carry a Skill_Controller, which Started needs; the other kinds have
    /// different controllers.
    /// </summary>
    public static TheoryData<string> Effect_Assets()
    {
        var data = new TheoryData<string>();
        foreach (var entry in SkillCatalog.Specials)
            if (entry.Kind == 0) data.Add(entry.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Effect_Assets))]
    public void Each_effect_asset_gathers_then_fires_its_hits_within_its_active_time(string asset)
    {
        var (stage, skill, _) = Started(asset);
        using var _s = stage;
        var entry = SkillCatalog.Find(asset)!;
        var boss_Health = stage.Boss.current_Heath_Boss;
        skill.Set_Begin_Skill();
        stage.Host.RunSeconds(0.8f);
        Assert.Equal("Begin_Hold", skill.skill_Ani!.CurrentStateName); // gathered, and waiting for the release
        Assert.Equal(boss_Health, stage.Boss.current_Heath_Boss);

        // The health is raised so that no number of hits can bring the opponent down to 0, which
        // would end the fight and cut the total short.
        stage.Boss.current_Heath_Boss = boss_Health = 1_000_000;
        skill.Set_Active_Skill();
        var hits = 0;
        var last = boss_Health;
        var frames = 0;
        // At 60 frames a second, an active time of 1.5 s gives 90 + 2 = 92 frames. The two extra
        // cover the rounding down and the change of state at the end.
        while (frames < (int)(entry.Active_Length * 60f) + 2)
        {
            stage.Host.RunFrames(1);
            frames++;
            // Counts frames in which health fell, so two hits in one frame would count as one; the
            // hits of an asset must therefore land on separate frames. The total below checks the
            // damage independently.
            if (stage.Boss.current_Heath_Boss < last) hits++;
            last = stage.Boss.current_Heath_Boss;
        }
        Assert.Equal(entry.Hits, hits);
        Assert.Equal(boss_Health - 100 * entry.Hits, stage.Boss.current_Heath_Boss);
        Assert.Equal("Idle_Skill", skill.skill_Ani.CurrentStateName); // spent before its fighter puts it away
        // The fighters' clips are timed by the catalogue's active length, so it has to agree with
        // the real length of the asset's clip.
        Assert.Equal(entry.Active_Length, skill.skill_Ani.Controller!.FindState("Active_Skill")!.Clip.Length, 3);
    }
}
