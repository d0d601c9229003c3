// THROWAWAY: screenshot director, deleted before the report.
using System.Numerics;
using AuraClash.Platform;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>
/// Registers the Zz_Shot scene, which builds the normal play scene and adds a Zz_Director to
/// trigger one chosen skill at a chosen frame.
/// </summary>
public static class Zz_Throwaway_Shot
{
    public static void Register(World world)
    {
        world.Scenes.Register(new SceneDefinition("Zz_Shot", w =>
        {
            // Fields in order: who acts (p for the player, otherwise the boss), skill, player
            // index, boss index, frame, and an optional f that holds the boss. The first five are
            // required, and the numeric ones must parse or building the scene throws. The choices
            // go into statics before PlayScene is built.
            var env = (Environment.GetEnvironmentVariable("ZZ_SHOT") ?? "p,3,0,1,60").Split(',');
            Static_SinTon.game_Mode_Choose = 1;
            Static_SinTon.player_Choose = int.Parse(env[2]);
            Static_SinTon.boss_Choose = int.Parse(env[3]);
            Static_SinTon.game_Difficulty_Level = 1;
            PlayScene.Definition.Build(w);
            var d = w.CreateObject("Zz").AddComponent<Zz_Director>();
            d.who = env[0]; d.skill = int.Parse(env[1]); d.at = int.Parse(env[4]);
            d.freeze_Boss = env.Length > 5 && env[5] == "f";
        }, FightSounds.All));
    }
}

public sealed class Zz_Director : Component
{
    public string who = "p"; public int skill = 3; public int at = 60; public bool freeze_Boss;
    int frame;
    protected internal override void Update()
    {
        var g = World.FindWithTag("GameController")?.GetComponent<GameController>();
        if (g == null || g.player_Con == null || g.boss_Con == null) return;
        // Frames count only once the controller and both fighters exist, so setup at frame 2 and
        // the skill at frame "at" each run once. With the default 60, the skill comes 58 frames
        // after setup.
        frame++;
        if (frame == 2)
        {
            g.stage_Begin_Play_Game = 20; g.isLost_Win = false; g.is_Pause_Game = false; g.is_Player_Begin_Play_Game = true;
            if (g.ui_Button_Canvas != null) g.ui_Button_Canvas.Enabled = true;
            g.ui_Status_Canvas_Animator?.SetActive(true);
            g.player_Con.Transform.Position = new Vector3(-3f, -2f, 0f);
            g.boss_Con.Transform.Position = new Vector3(3f, -2f, 0f);
        }
        // Reapplied on each counted frame, so changes made to these flags elsewhere do not last.
        if (freeze_Boss) { g.boss_Con.is_Begin_State_Boss_Ani = true; g.boss_Con.is_Set_Time_State_Boss_Ani = false; }
        if (frame == at)
        {
            if (who == "p")
            {
                g.player_Con.p_Current_Power_Enegi = 400;
                // Skills 1 and 2 map to animations 5 and 6; any other number gives 7.
                g.player_Con.Player_Controll_Animation(skill == 1 ? 5 : skill == 2 ? 6 : 7);
            }
            else
            {
                g.boss_Con.current_Power_Enegi = 400;
                if (skill == 1) g.boss_Con.Skill_1(); else if (skill == 2) g.boss_Con.Skill_2(); else g.boss_Con.Skill_3();
            }
        }
    }
}
