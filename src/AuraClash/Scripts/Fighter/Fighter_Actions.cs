using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The actions both sides take alike, however they decide on them: the melee blow and its swing
/// sounds, the dash, the power-up look, and skill 1 (small energy balls from a pool of ten).
/// </summary>
public static class Fighter_Actions
{
    public const int Dash_Cost = 10;
    public const int Skill_1_Cost = 20;
    /// <summary>Energy a landed melee blow pays its fighter.</summary>
    public const int Blow_Gain = 2;

    // ---- Melee ----

    /// <summary>The trigger of melee hit <paramref name="n"/>, 2 to 5.</summary>
    public static string Attack_Trigger(int n) => n switch { 2 => "Attack 2", 3 => "Attack 3", 4 => "Attack 4", _ => "Attack 5" };

    /// <summary>
    /// The blow lands or whiffs: within reach it goes to the hit-effect controller (hit 5 knocks the
    /// other fighter back) and pays 2 energy; out of reach a swing sound plays instead.
    /// </summary>
    public static void Blow(Fighter_Base s, int score_Sound)
    {
        if (s.Side.Opponent == null) return;
        s.Side.Distance = Fighter_Motion.Distance_To_Opponent(s);
        if (s.Side.Distance <= s.distan_Atk_Move_RunSkill_Dash[0])
        {
            if (s.what_Number_Nomar_Attack != 5) s.Side.Hits?.Add_Hit_Effect(s.Side.Opponent, s.Rules.Victim_Side, 1f, 1.5f, 8, 1);
            else s.Side.Hits?.Add_Hit_Effect(s.Side.Opponent, s.Rules.Victim_Side, 0f, 2.5f, 10, 2);
            Fighter_Setup.Gain_Energy(s, Blow_Gain);
            return;
        }
        Swing_Sound(s, score_Sound);
    }

    /// <summary>The attack step stops: the fighter stands where the blow was thrown.</summary>
    public static void End_Attack_Step(Fighter_Base s)
    {
        Fighter_Motion.Stop_Moving(s);
        s.isAttack_Move = false;
    }

    /// <summary>0 alternates two punches, 1 the sword (and flips the alternation), 2 lightning; anything else is silent.</summary>
    public static void Swing_Sound(Fighter_Base s, int score_Sound)
    {
        var audio = s.P_B_Audio_Script;
        switch (score_Sound)
        {
            case 0:
                if (s.number_Audio_Attack == 0)
                {
                    audio?.Audio_Attack_punch_1();
                    s.number_Audio_Attack = 1;
                }
                else if (s.number_Audio_Attack == 1)
                {
                    audio?.Audio_Attack_punch_2();
                    s.number_Audio_Attack = 0;
                }
                break;
            case 1:
                audio?.Audio_Sword();
                s.number_Audio_Attack = s.number_Audio_Attack == 0 ? 1 : 0;
                break;
            case 2:
                audio?.Audio_Lighning_Simple();
                break;
        }
    }

    // ---- Dash and power-up ----

    /// <summary>A rush at the other fighter for 10 energy; the run itself happens every frame until it arrives.</summary>
    public static void Dash(Fighter_Base s)
    {
        Fighter_Setup.Spend_Energy(s, Dash_Cost);
        Fighter_Motion.Stop_Moving(s);
        s.Side.Dashing = true;
        s.shaiyan_Script?.Add_Dash_Effect(s.play_Shaiya_Efffect_Ani);
        Fighter_Moves.Begin(s, "Dash");
        s.P_B_Audio_Script?.Audio_Dash();
    }

    /// <summary>Standing still to charge inside the aura, from the energy held now.</summary>
    public static void Begin_Power_Up(Fighter_Base s)
    {
        Fighter_Motion.Stop_Moving(s);
        s.Side.Powering_Up = true;
        Fighter_Moves.Begin(s, "Saiyan_Power");
        s.shaiyan_Script?.Set_1_Power_Up_Effect(s.play_Shaiya_Efffect_Ani);
        s.Side.Raw_Energy = s.Side.Energy;
        s.Side.Power_Up_Loop?.Stop();
        s.Side.Power_Up_Loop?.Play();
    }

    /// <summary>The full power-up look: the aura flares, the screen trembles and the power-up loop sounds.</summary>
    public static void Begin_Aura_Look(Fighter_Base s)
    {
        s.shaiyan_Script?.Set_2_Shaiyan_Effect(s.play_Shaiya_Efffect_Ani);
        s.Side.Match?.Add_Endless_Shaker_Small();
        s.Side.Power_Up_Loop?.Play();
    }

    /// <summary>The full look ends: the aura goes, the loop stops and the screen settles.</summary>
    public static void End_Aura_Look(Fighter_Base s)
    {
        s.shaiyan_Script?.End_All_Ani_Shaiyan();
        s.Side.Power_Up_Loop?.Stop();
        s.Side.Match?.End_Camera_Shaker_Laght();
    }

    // ---- Skill 1 ----

    /// <summary>Ten balls of the fighter's skill-1 asset, switched off at the pool's place and torn down with the fighters.</summary>
    public static void Create_Ball_Pool(Fighter_Base s)
    {
        var body = s;
        Skill_Pool.Make_Balls(body.World, s.skill_1_String_Name, s.Side.Hits, s.Rules.Owner_Code, s.Side.Match, body.GameObject.Name,
            out s.s_Ball_Skill_Peafabs, out s.s_Ball_Object, out s.s_Ball_Con);
    }

    /// <summary>Pays for skill 1 and plays the next of its two throwing clips, which take turns.</summary>
    public static void Begin_Skill_1(Fighter_Base s)
    {
        Fighter_Setup.Spend_Energy(s, Skill_1_Cost);
        Fighter_Motion.Stop_Moving(s);
        if (s.score_Skill_1 == 0)
        {
            Fighter_Moves.Begin(s, "Skill_1_1");
            s.score_Skill_1 = 1;
        }
        else if (s.score_Skill_1 == 1)
        {
            Fighter_Moves.Begin(s, "Skill_1_2");
            s.score_Skill_1 = 0;
        }
    }

    /// <summary>Animation event of the skill-1 clips: throws the next ball of the pool at the other fighter.</summary>
    public static void Throw_Ball(Fighter_Base s)
    {
        var balls = s.s_Ball_Object;
        if (s.Side.Opponent == null || balls.Length == 0) return;
        if (s.score_S_Ball < 0 || s.score_S_Ball >= balls.Length) s.score_S_Ball = 0;
        var ball = balls[s.score_S_Ball];
        var body = s;
        var own = body.Transform.Position;
        var facing_Right = body.Transform.LocalScale.X > 0f;
        var rules = s.Rules;
        var dx = body.World.Random.Range(0f, 0.5f);
        var dy = body.World.Random.Range(rules.Ball_Rise_Min, rules.Ball_Rise_Max);
        ball.Transform.Position = new Vector3(facing_Right ? own.X + dx : own.X - dx, own.Y + dy, 0f);
        if (rules.Ball_Mirrors_Its_Scale)
        {
            if (!facing_Right)
            {
                var scale = ball.Transform.LocalScale;
                ball.Transform.LocalScale = new Vector3(-scale.X, scale.Y, scale.Z);
            }
        }
        else ball.Transform.LocalScale = facing_Right ? Vector3.One : new Vector3(-1f, 1f, 1f);
        ball.SetActive(true);
        s.s_Ball_Con[s.score_S_Ball]?.Add_Smail_Boom(body.Transform.Rotation, body.GameObject, s.Side.Opponent);
        s.score_S_Ball++;
        if (s.score_S_Ball >= balls.Length) s.score_S_Ball = 0;
    }
}
