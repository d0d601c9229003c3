using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// How a fighter of either side moves: turning to face the other one, the runs and the attack step
/// toward it, knock-back with its bounces off the walls, and staying inside the arena.
/// </summary>
public static class Fighter_Motion
{
    public const float Special_Run_Speed = 30f;
    public const float Dash_Speed = 60f;
    public const float Attack_Step_Speed = 7f;
    /// <summary>Knock-back loses this much speed every second until it stops.</summary>
    public const float Knock_Back_Slowing = 70f;
    /// <summary>A bounce off a wall keeps this part of the knock-back's speed.</summary>
    public const float Bounce_Keeps = 0.8f;

    /// <summary>The physics step: faces the other fighter unless held, dead, locked (or hurt, where the side says so).</summary>
    public static void Fixed_Update(Fighter_Base s)
    {
        if (s.Side.Opponent == null) return;
        if (s.Side.Held_By_Skill_3 || s.Side.Dead || s.Side.Angle_Lock) return;
        if (s.Side.Hurt && !s.Rules.Turns_While_Hurt) return;
        Face_Opponent(s);
    }

    /// <summary>
    /// The frame: the runs and the knock-back go on whatever happens; a free fighter that acts on its
    /// own then charges, steps into its attack and does what its side does (the stick or the mind).
    /// </summary>
    public static void Update(Fighter_Base s)
    {
        if (s.Side.Opponent == null) return; // not set up yet
        if (s.Side.Held_By_Skill_3) return;
        if (s.is_Spect_Run_Skill) Run_Special_Toward_Opponent(s);
        if (s.Side.Dashing) Run_Dash_Toward_Opponent(s);
        if (s.Side.Fly_Hurt) Slow_Knock_Back(s);
        if (!s.Acts_On_Its_Own) return;
        if (Match_Holds_Still(s.Side.Match) || s.Side.Dead || s.Side.Hurt) return;
        if (s.Side.Powering_Up)
        {
            s.Charge_Power_Up();
            return;
        }
        if (s.isAttack_Move) Step_Into_Attack(s);
        s.Act();
    }

    /// <summary>After everything has moved: ride the skill-3 hold point, or stay inside the arena.</summary>
    public static void Late_Update(Fighter_Base s)
    {
        if (s.Side.Dead && !s.Rules.Clamped_When_Dead) return;
        var t = s.Transform;
        if (s.Side.Held_By_Skill_3 && s.object_Must_Follow != null)
        {
            t.Position = s.object_Must_Follow.Transform.Position;
            return;
        }
        t.Position = Fighter_Arena.Clamp(t.Position, s.Side.Fly_Hurt);
    }

    /// <summary>The body collider reports what it touched; a knocked-back fighter bounces off the walls.</summary>
    public static void Touch(Fighter_Base s, Collider2D other)
    {
        if (!s.Side.Fly_Hurt) return;
        if (other.GameObject.CompareTag(Fighter_Arena.Side_Wall_Tag)) s.Side.Hurt_Vector_X = -s.Side.Hurt_Vector_X;
        else if (other.GameObject.CompareTag(Fighter_Arena.Top_Bottom_Wall_Tag)) s.Side.Hurt_Vector_Y = -s.Side.Hurt_Vector_Y;
        else return;
        s.Side.Fly_Vector = Fighter_Arena.Direction(s.Side.Hurt_Vector_X, s.Side.Hurt_Vector_Y);
        s.speed_Fly_Hurt = MathF.Max(Bounce_Keeps * s.speed_Fly_Hurt, 0f);
        Set_Velocity(s, s.Side.Fly_Vector * s.speed_Fly_Hurt);
    }

    /// <summary>The match is over, not started, paused, or held by either side's skill-2/3 sequence.</summary>
    public static bool Match_Holds_Still(GameController? g) =>
        g == null || g.isLost_Win || g.is_Pause_Game || g.is_Player_Skill_Activing || g.is_Boss_Skill_Activing;

    /// <summary>Turns to the other fighter: the angle toward it, and flipped when it stands to the left.</summary>
    public static void Face_Opponent(Fighter_Base s)
    {
        var t = s.Transform;
        var own = t.Position;
        var other = s.Side.Opponent!.Transform.Position;
        s.angle = MathF.Atan2(other.Y - own.Y, other.X - own.X) * Motion.Rad2Deg;
        t.Rotation = s.angle;
        var dx = own.X - other.X;
        var flipped = s.Rules.Flips_When_Level ? dx >= 0f : dx > 0f;
        t.LocalScale = flipped ? new Vector3(1f, -1f, 0f) : new Vector3(1f, 1f, 0f);
    }

    public static float Distance_To_Opponent(Fighter_Base s) =>
        Motion.Distance(s.Transform.Position, s.Side.Opponent!.Transform.Position);

    public static void Approach_Opponent(Fighter_Base s, float unitsPerSecond)
    {
        var t = s.Transform;
        t.Position = Motion.MoveTowards(t.Position, s.Side.Opponent!.Transform.Position, unitsPerSecond * s.Time.DeltaTime);
    }

    /// <summary>The special run ends within its stop distance, in the clip of the skill being cast.</summary>
    static void Run_Special_Toward_Opponent(Fighter_Base s)
    {
        if (Distance_To_Opponent(s) <= s.distan_Atk_Move_RunSkill_Dash[2])
        {
            s.is_Spect_Run_Skill = false;
            if (s.is_What_Skill_Is_Active == 3) s.ani?.SetTrigger("Skill_3");
            else if (s.is_What_Skill_Is_Active == 2) s.ani?.SetTrigger("Skill_2");
            s.Side.Angle_Lock = true;
            return;
        }
        Approach_Opponent(s, Special_Run_Speed);
    }

    static void Run_Dash_Toward_Opponent(Fighter_Base s)
    {
        if (Distance_To_Opponent(s) <= s.distan_Atk_Move_RunSkill_Dash[3])
        {
            // A dash that arrives before its clip has begun is over: its clip must not begin after
            // the return to idle and leave the fighter frozen in the rush.
            s.ani?.ResetTrigger("Dash");
            s.EndSkill();
            return;
        }
        Approach_Opponent(s, Dash_Speed);
    }

    static void Step_Into_Attack(Fighter_Base s)
    {
        if (Distance_To_Opponent(s) > s.distan_Atk_Move_RunSkill_Dash[1]) Approach_Opponent(s, Attack_Step_Speed);
    }

    static void Slow_Knock_Back(Fighter_Base s)
    {
        s.speed_Fly_Hurt = MathF.Max(s.speed_Fly_Hurt - Knock_Back_Slowing * s.Time.DeltaTime, 0f);
        Set_Velocity(s, s.Side.Fly_Vector * s.speed_Fly_Hurt);
    }

    public static void Set_Velocity(Fighter_Base s, Vector3 velocity)
    {
        var rb = s.rb;
        if (rb != null) rb.Velocity = new Vector2(velocity.X, velocity.Y);
    }

    public static void Stop_Moving(Fighter_Base s)
    {
        var rb = s.rb;
        if (rb != null) rb.Velocity = Vector2.Zero;
    }
}
