using System.Numerics;

namespace AuraClash.Scripts;

/// <summary>
/// What happens to a fighter of either side: knock-back, the hurt cycle, death (at once or deferred
/// while the other side's skill sequence holds the match), the end of an action and the neutral reset.
/// </summary>
public static class Fighter_Reactions
{
    /// <summary>The speed of the knock-back of a fatal hit.</summary>
    public const float Death_Knock_Back = 45f;
    /// <summary>Time runs this slow while the "Death" clip plays.</summary>
    public const float Death_Time_Scale = 0.4f;

    /// <summary>Knock-back away from the other fighter at <paramref name="speed"/>; it slows in the frame update.</summary>
    public static void Knock_Back(Fighter_Base s, float speed)
    {
        s.speed_Fly_Hurt = speed;
        if (s.Side.Opponent != null)
        {
            var own = s.Transform.Position;
            var other = s.Side.Opponent.Transform.Position;
            s.Side.Hurt_Vector_X = own.X - other.X;
            s.Side.Hurt_Vector_Y = own.Y - other.Y;
        }
        s.Side.Fly_Vector = Fighter_Arena.Direction(s.Side.Hurt_Vector_X, s.Side.Hurt_Vector_Y);
        Fighter_Motion.Set_Velocity(s, s.Side.Fly_Vector * speed);
        s.Side.Fly_Hurt = true;
    }

    /// <summary>Turns to the other fighter at once, whatever the facing lock says.</summary>
    public static void Face_Now(Fighter_Base s)
    {
        if (s.Side.Opponent != null) Fighter_Motion.Face_Opponent(s);
    }

    /// <summary>The next of the three hurt animations, in turn; the moves asked for before the hit are dropped.</summary>
    public static void Hurt(Fighter_Base s)
    {
        Fighter_Moves.Drop_Pending(s, idle_Too: false);
        switch (s.Side.Hurt_Ani_Score)
        {
            case 0: s.ani?.SetTrigger("Hurt_1"); s.Side.Hurt_Ani_Score = 1; break;
            case 1: s.ani?.SetTrigger("Hurt_2"); s.Side.Hurt_Ani_Score = 2; break;
            case 2: s.ani?.SetTrigger("Hurt_3"); s.Side.Hurt_Ani_Score = 0; break;
        }
        s.Side.Hurt = true;
    }

    /// <summary>End of a hurt clip: back to standing (the hurt flag waits for the neutral reset). False once the match is over.</summary>
    public static bool End_Hurt(Fighter_Base s)
    {
        if (s.Side.Match != null && s.Side.Match.isLost_Win) return false;
        Stand_Idle(s);
        s.Side.Angle_Lock = false;
        s.Check_Heath_Boss_Player();
        return true;
    }

    public static void End_Knock_Back(Fighter_Base s)
    {
        Fighter_Motion.Stop_Moving(s);
        s.Side.Fly_Hurt = false;
    }

    /// <summary>
    /// The deferred death: at 0 health, once the other side's skill sequence no longer holds the
    /// match, the fighter dies (or refills, where its side refills at zero).
    /// </summary>
    public static void Check_Death(Fighter_Base s)
    {
        if (s.Side.Health > 0) return;
        if (s.Side.Match != null && s.Side.Opponent_Skill_Hold(s.Side.Match)) return;
        if (s.Refills_At_Zero)
        {
            s.Side.Health = s.Side.Start_Health;
            return;
        }
        s.Side.Health = 0;
        Die(s);
    }

    /// <summary>
    /// Right after a hit: at 0 health the fighter dies at once (or refills), unless the other side's
    /// skill sequence holds the match; then the match is marked over and the death waits for that
    /// sequence to end. True when the intake goes straight to its end (refilled or dead).
    /// </summary>
    public static bool Dies_Of_The_Hit(Fighter_Base s)
    {
        if (s.Side.Health > 0) return false;
        var refills = s.Refills_At_Zero;
        var g = s.Side.Match;
        if (g == null || !s.Side.Opponent_Skill_Hold(g))
        {
            if (refills)
            {
                s.Side.Health = s.Side.Start_Health;
                return true;
            }
            s.Side.Health = 0;
            Die(s);
            Knock_Back(s, Death_Knock_Back);
            return true;
        }
        if (refills) s.Side.Health = s.Side.Start_Health;
        else g.isLost_Win = true;
        return false;
    }

    /// <summary>Death: the match stops taking input and time slows while the "Death" clip plays.</summary>
    public static void Die(Fighter_Base s)
    {
        s.Side.Health = 0;
        Fighter_Setup.Show_Health(s);
        Fighter_Motion.Stop_Moving(s);
        s.ani?.SetTrigger("Death");

        s.Side.Blocking = false;
        s.Side.Dead = true;
        if (s.Side.Match != null) s.Side.Match.isLost_Win = true;
        Disable_Buttons(s);

        s.Side.Powering_Up = false;
        s.shaiyan_Script?.End_All_Ani_Shaiyan();
        s.Side.Power_Up_Loop?.Stop();
        s.Side.Match?.End_Camera_Shaker_Laght();
        s.Side.Power_Up_Loop?.Stop();

        s.P_B_Audio_Script?.Audio_Player_Boss_Deaths();
        s.Time.TimeScale = Death_Time_Scale;
        s.Side.Hits?.Add_Hit_Effect(s.GameObject, 0, 0f, 4f, 4, 0);
        Disable_Buttons(s);
    }

    /// <summary>End of an action: releases a skill hold, lets a beaten other fighter die, and stands the fighter idle.</summary>
    public static void End_Action(Fighter_Base s)
    {
        if (s.is_Nomar_Or_SpectSkill)
        {
            if (s.Side.Match != null) s.Side.Own_Skill_Hold(s.Side.Match) = false;
            Enable_Buttons_If_Match_Runs(s);
            s.is_Nomar_Or_SpectSkill = false;
        }
        Let_Beaten_Opponent_Die(s);
        Stand_Idle(s);
        s.Side.Dashing = false;
        s.what_Number_Nomar_Attack = 0;
        Camera_ConTrol.is_Skill_Camera_Setup = false;
    }

    /// <summary>End of a skill-2/3 sequence: the match and the buttons are released, the skill flag stays for the neutral reset.</summary>
    public static void Open_Ui(Fighter_Base s)
    {
        if (s.Side.Match != null) s.Side.Own_Skill_Hold(s.Side.Match) = false;
        Enable_Buttons_If_Match_Runs(s);
        Let_Beaten_Opponent_Die(s);
        Fighter_Motion.Stop_Moving(s);
        s.Side.Dashing = false;
        s.what_Number_Nomar_Attack = 0;
        Camera_ConTrol.is_Skill_Camera_Setup = false;
    }

    /// <summary>The neutral reset, at the start of the idle clip: every action and reaction is cleared.</summary>
    public static void Neutral_Reset(Fighter_Base s)
    {
        Clear_Actions(s);
        Fighter_Motion.Stop_Moving(s);
        s.Check_Heath_Boss_Player();
        s.Side.Match?.End_Camera_Shaker_Laght();
    }

    /// <summary>No action, reaction or guard: what the neutral reset and the set-up both clear.</summary>
    public static void Clear_Actions(Fighter_Base s)
    {
        s.is_Nomar_Or_SpectSkill = false;
        s.Side.Angle_Lock = false;
        s.Side.Blocking = false;
        s.Side.Hurt = false;
        s.Side.Hurt_Ani_Score = 0;
        s.Side.Powering_Up = false;
        s.Side.Dashing = false;
        s.isAttack_Move = false;
        s.Side.Fly_Hurt = false;
        s.is_Spect_Run_Skill = false;
    }

    /// <summary>The other side's skill-3 cut-scene holds this fighter on <paramref name="point"/> until it ends.</summary>
    public static void Hold_For_Cut_Scene(Fighter_Base s, Engine.GameObject? point)
    {
        Fighter_Moves.Drop_Pending(s, idle_Too: false);
        Stand_Idle(s);
        s.Side.Dashing = false;
        s.Check_Idle_Animation();
        s.Side.Held_By_Skill_3 = true;
        s.object_Must_Follow = point;
        Save_Placement(s);
        var t = s.Transform;
        t.LocalRotation = 0f;
        t.LocalScale = new Vector3(-1f, 1f, 1f);
    }

    /// <summary>The cut-scene is over: the fighter is let go where it stood before.</summary>
    public static void Release_From_Cut_Scene(Fighter_Base s)
    {
        s.Side.Held_By_Skill_3 = false;
        Restore_Placement(s);
    }

    public static void Save_Placement(Fighter_Base s)
    {
        var t = s.Transform;
        s.Side.Old_Pos = t.Position;
        s.Side.Old_Euler = new Vector3(0f, 0f, t.LocalRotation);
        s.Side.Old_Scale = t.LocalScale;
    }

    public static void Restore_Placement(Fighter_Base s)
    {
        var t = s.Transform;
        t.Position = s.Side.Old_Pos;
        t.LocalRotation = s.Side.Old_Euler.Z;
        t.LocalScale = s.Side.Old_Scale;
    }

    /// <summary>Stops and stands: the "Idle" clip with "Run" at 1.</summary>
    public static void Stand_Idle(Fighter_Base s)
    {
        Fighter_Motion.Stop_Moving(s);
        s.ani?.SetInteger("Run", 1);
        s.ani?.SetTrigger("Idle");
    }

    public static void Disable_Buttons(Fighter_Base s)
    {
        if (s.skill_All_Button_Object != null) s.skill_All_Button_Object.Enabled = false;
    }

    static void Enable_Buttons_If_Match_Runs(Fighter_Base s)
    {
        var buttons = s.skill_All_Button_Object;
        if (buttons != null && !buttons.Enabled && s.Side.Match != null && !s.Side.Match.isLost_Win) buttons.Enabled = true;
    }

    static void Let_Beaten_Opponent_Die(Fighter_Base s)
    {
        var other = s.Side.Opponent_Side;
        if (other != null && !other.Side.Dead) other.Check_Heath_Boss_Player();
    }
}
