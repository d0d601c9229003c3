/*
 * Plays one seeded fight with the autoplay bot and writes a line to the test output whenever
 * either fighter changes its clip, then the result and the closing flags of both. It asserts
 * nothing, so it fails only when something throws; its use is the printed timeline.
 */
using AuraClash.Scripts;
using AuraClash.Tests.Match;
using Xunit.Abstractions;

namespace AuraClash.Tests.Fight;

public class Scratch_Timeline
{
    readonly ITestOutputHelper _out;
    public Scratch_Timeline(ITestOutputHelper o) => _out = o;

    [Fact]
    public void Timeline()
    {
        // Set before the fight is made, since it applies to the next one. The flag is static, so
        // the finally block lowers it even after an exception and later tests do not inherit it.
        Autoplay_Bot.Enabled_For_Next_Fight = true;
        try
        {
            using var fight = FightFixture.Versus(0, 1, 3, seed: 8);
            fight.RunToFight();
            var g = fight.Game;
            string last = "";
            // Stops after 3600 frames, one minute at 60 a second, so the result printed below can
            // still be "running".
            for (var f = 0; f < 60 * 60 && g.match_Result == "running"; f++)
            {
                fight.Host.RunFrames(1);
                var p = g.player_Con!; var b = g.boss_Con!;
                var line = $"P {p.ani!.CurrentStateName,-16} hp {p.current_Player_Health,5} en {p.p_Current_Power_Enegi,3} | B {b.ani!.CurrentStateName,-16} hp {b.current_Heath_Boss,5} en {b.current_Power_Enegi,3} beg {b.is_Begin_State_Boss_Ani} tim {b.is_Set_Time_State_Boss_Ani} run {b.is_Run_To_Player}/{b.is_Boss_Run} d {Math.Round(System.Numerics.Vector3.Distance(p.Transform.Position, b.Transform.Position),1)}";
                // Only the two clip names make the key: a change of health or energy alone prints
                // nothing. The empty start value makes the first frame print.
                var key = p.ani!.CurrentStateName + b.ani!.CurrentStateName;
                if (key != last) _out.WriteLine($"{g.time_Play_Game,6:F2} {line}");
                last = key;
            }
            _out.WriteLine("result " + g.match_Result + " at " + g.time_Play_Game);
            { var p = g.player_Con!; var b = g.boss_Con!;
              _out.WriteLine($"P isSkill {p.isSkill} combo {p.isAttack_Combo} hurt {p.is_Player_Hurt} defe {p.is_Player_Defe} pow {p.is_Player_Saiyan_Power} dash {p.isDash_Active} lost {g.isLost_Win} pause {g.is_Pause_Game} ps {g.is_Player_Skill_Activing} bs {g.is_Boss_Skill_Activing}");
              _out.WriteLine($"B hurt {b.isHurt_Boss} pow {b.is_Saiyan_Power} dash {b.is_Boss_Dash} defe {b.is_Boss_Defe} tc {b.time_Check_State} tw {b.time_Wait_Next_State} hurtEnd {b.is_Hurt_Boss_Ani_End} endrun {b.is_End_Run_To_Player} fly {b.is_Fly_Hurt} spec {b.is_Nomar_Or_SpectSkill} run {b.ani!.GetInteger("Run")}"); }
        }
        finally { Autoplay_Bot.Enabled_For_Next_Fight = false; }
    }
}
