using System.Numerics;
using AuraClash.Content;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using static AuraClash.Tests.Skills.Skill_Checks;

namespace AuraClash.Tests.Skills;

/// <summary>
/// Every fighter's skills 2 and 3 played through their real clips, from the cast to the hand-back:
/// the match is held while they run and always released, the camera comes back, and the hits add up
/// to the skill's share of the attack.
/// </summary>
public class SkillEndToEndTests
{
    public static TheoryData<int, int, int, bool> Casts()
    {
        var data = new TheoryData<int, int, int, bool>();
        // mode, caster's roster or enemy index, skill, cast by the player
        for (var hero = 0; hero < HeroRoster.All.Count; hero++)
            for (var skill = 2; skill <= 3; skill++)
            {
                data.Add(0, hero, skill, true);
                data.Add(1, hero, skill, false);
            }
        data.Add(2, 0, 2, false);
        data.Add(2, 9, 3, false);
        return data;
    }

    static FighterKit Kit(int mode, int index) => mode == 2 ? EnemyRoster.All[index].Kit : HeroRoster.All[index].Kit;

    [Theory]
    [MemberData(nameof(Casts))]
    public void A_special_skill_holds_the_match_lands_its_hits_and_hands_everything_back(int mode, int index, int skill, bool by_Player)
    {
        using var stage = by_Player
            ? Running(mode: mode, player: index, boss: 1)
            : Running(mode: mode, player: (index + 1) % HeroRoster.All.Count, boss: index);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(3f, -2f, 0f));
        stage.Host.RunFrames(1);
        No_Crits(100, 100);
        stage.Player.current_Player_Health = stage.Boss.current_Heath_Boss = 1_000_000;
        stage.Player.p_Current_Power_Enegi = 0;
        stage.Boss.current_Power_Enegi = 0;
        int Victim_Health() => by_Player ? stage.Boss.current_Heath_Boss : stage.Player.current_Player_Health;
        bool Held() => by_Player ? stage.Match.is_Player_Skill_Activing : stage.Match.is_Boss_Skill_Activing;
        bool Casting() => by_Player ? stage.Player.is_Nomar_Or_SpectSkill : stage.Boss.is_Nomar_Or_SpectSkill;

        if (by_Player)
        {
            stage.Player.p_Current_Power_Enegi = 400;
            stage.Player.Player_Controll_Animation(skill == 2 ? PlayerController.Button_Skill_2 : PlayerController.Button_Skill_3);
        }
        else
        {
            stage.Boss.current_Power_Enegi = 400;
            if (skill == 2) stage.Boss.Skill_2(); else stage.Boss.Skill_3();
        }
        Assert.True(Held());
        Assert.False(stage.Buttons.Enabled);

        var kit = Kit(mode, index);
        var cut_Scene = skill == 3 && (by_Player || kit.Opponent_Skill_Number == 2);
        stage.Host.RunFrames(3);
        Assert.Equal(cut_Scene, stage.Match.is_Camera_Skill_3_Follow);
        Assert.Equal(cut_Scene, by_Player ? stage.Boss.is_Follow_Skill_3_Player : stage.Player.is_Follow_Skill_3_Boss);

        var health = Victim_Health();
        Assert.True(stage.Host.RunUntil(() => !Held() && !Casting(), 600), "the skill never handed the match back");
        Assert.True(stage.Buttons.Enabled);
        Assert.False(stage.Match.is_Camera_Skill_3_Follow);
        Assert.False(stage.Boss.is_Follow_Skill_3_Player || stage.Player.is_Follow_Skill_3_Boss);
        Assert.False(Camera_ConTrol.is_Skill_Camera_Setup);
        stage.Host.RunFrames(1); // the end of the action asked for idle; the next frame takes it
        Assert.Equal("Idle", (by_Player ? stage.Player_Animator : stage.Boss_Animator).CurrentStateName);

        // Balls and bombs may still be on their way when the caster hands back: let them land, with
        // the opponent's next decision put off so that only the skill's hits are counted.
        stage.Boss.time_Wait_Next_State = 1000f;
        stage.Boss.is_Begin_State_Boss_Ani = true;
        stage.Host.RunSeconds(2f);
        var kind = skill == 2 ? kit.Skill_2_Kind : kit.Skill_3_Kind;
        var count = skill == 2 ? kit.Skill_2_Hits : kit.Skill_3_Hits;
        var share = (skill == 2 ? 5f : 8f) / count * 100f;
        var dealt = health - Victim_Health();
        // Every hit leaves no fraction of health, so each may take up to one point more.
        if (kind == 2) Assert.InRange(dealt, (count - 2) * share - 1f, (count + 1) * share + count + 1);
        else Assert.InRange(dealt, count * share - 0.01f, count * share + count);
        Assert.False(stage.Host.Log.Contains("has no receiver")); // every moment of every clip reached its operation
    }

    [Fact]
    public void A_victim_beaten_during_the_skill_falls_only_when_the_skill_lets_go()
    {
        using var stage = Running(mode: 1, player: 0, boss: 1);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(3f, -2f, 0f));
        No_Crits(100, 100);
        stage.Boss.current_Heath_Boss = 150;
        stage.Boss.current_Power_Enegi = 0;
        stage.Player.p_Current_Power_Enegi = 400;
        stage.Player.Player_Controll_Animation(PlayerController.Button_Skill_2);
        Assert.True(stage.Host.RunUntil(() => stage.Boss.current_Heath_Boss == 0, 300));
        Assert.False(stage.Boss.is_Boss_Death);
        Assert.True(stage.Match.is_Player_Skill_Activing);

        Assert.True(stage.Host.RunUntil(() => stage.Boss.is_Boss_Death, 300));
        Assert.False(stage.Match.is_Player_Skill_Activing);
        Assert.True(stage.Match.isLost_Win);
        Assert.False(stage.Buttons.Enabled); // a finished fight keeps its buttons off
    }

    [Fact]
    public void The_cut_scene_camera_rides_the_casters_follow_point_and_comes_back()
    {
        using var stage = Running(mode: 0, player: 0, boss: 1);
        stage.Place(new Vector3(-3f, -2f, 0f), new Vector3(3f, -2f, 0f));
        stage.Player.p_Current_Power_Enegi = 400;
        stage.Player.Player_Controll_Animation(PlayerController.Button_Skill_3);
        var camera = stage.World.MainCamera!;
        var point = stage.Player.pos_Cam_Skill_Follow!.Transform;
        var sizes = new List<float>();
        for (var frame = 0; frame < 60 && stage.Match.is_Camera_Skill_3_Follow; frame++)
        {
            stage.Host.RunFrames(1);
            if (!stage.Match.is_Camera_Skill_3_Follow) break;
            Assert.Equal(point.Position.X, camera.Transform.Position.X, 3);
            Assert.Equal(point.Position.Y, camera.Transform.Position.Y, 3);
            Assert.Equal(point.LocalScale.X, camera.OrthographicSize, 3);
            sizes.Add(camera.OrthographicSize);
        }
        // Close on the caster as it gathers, wider as it lets go.
        Assert.InRange(sizes[0], 3f, 4f);
        Assert.True(stage.Host.RunUntil(() => !stage.Match.is_Camera_Skill_3_Follow, 300));
        stage.Host.RunFrames(2);
        var mid = (stage.Player.Transform.Position + stage.Boss.Transform.Position) * 0.5f;
        Assert.InRange(camera.OrthographicSize, 5f, 10f);
        Assert.True(MathF.Abs(camera.Transform.Position.X - mid.X) < 12f);
    }
}
