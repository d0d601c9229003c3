/*
 * Lets the shared fighter rules work on the player's state through IFighter_Side. Where a member
 * returns a ref, an assignment through the interface changes the very field that the buttons,
 * power-up and reactions test. Skill multipliers and critical values live in the host session's
 * record instead of in this object. The members are implemented explicitly, so callers reach them
 * through Side.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The player's own names for the fields the shared fighter rules reach by their plain names.</summary>
public sealed partial class PlayerController : IFighter_Side
{
    internal override Fighter_Side_Rules Rules => Fighter_Side_Rules.Player;
    public override IFighter_Side Side => this;
    /// <summary>
    /// Load_Start_Player looks this up on the opponent's object, so it can be null before that
    /// set-up.
    /// </summary>
    Fighter_Base? IFighter_Side.Opponent_Side => boss_Comtroll;
    /// <summary>
    /// Setting this through the ref makes Player_Controll_Animation drop button presses until it is
    /// cleared.
    /// </summary>
    ref bool IFighter_Side.Own_Skill_Hold(GameController match) => ref match.is_Player_Skill_Activing;
    ref bool IFighter_Side.Opponent_Skill_Hold(GameController match) => ref match.is_Boss_Skill_Activing;

    // ---- Fields the player names in its own way ----

    ref GameObject? IFighter_Side.Opponent => ref boss_Object;
    ref GameController? IFighter_Side.Match => ref gameControll;
    ref Hit_Effects_Controller? IFighter_Side.Hits => ref hit_Control_Script;
    ref AudioSource? IFighter_Side.Power_Up_Loop => ref p_Audi_SY;
    Text? IFighter_Side.Energy_Text => current_Player_Energy_Text;
    Text? IFighter_Side.Health_Text => current_Player_Health_Text;
    Slider? IFighter_Side.Health_Bar => slider_Player_Health;
    ref int IFighter_Side.Health => ref current_Player_Health;
    ref int IFighter_Side.Start_Health => ref start_Health;
    ref int IFighter_Side.Energy => ref p_Current_Power_Enegi;
    /// <summary>
    /// Charge_Power_Up overwrites Energy with this value cut to a whole number, so the two must
    /// agree when charging starts: Energy 30 beside a raw 12.4 would fall to 12.
    /// </summary>
    ref float IFighter_Side.Raw_Energy => ref raw_P_Current_Power_enegi;
    ref float IFighter_Side.Charge_Rate => ref incre_Power_Enegi;
    /// <summary>
    /// A ref cannot point at the static property p_Skill_1_Dame, so it points at the field behind
    /// it.
    /// </summary>
    ref float IFighter_Side.Skill_1_Multiplier => ref Attack.Skill_1;
    ref float IFighter_Side.Skill_2_Multiplier => ref Attack.Skill_2;
    ref float IFighter_Side.Skill_3_Multiplier => ref Attack.Skill_3;
    ref float IFighter_Side.Move_Speed => ref moveSpeed;
    ref float IFighter_Side.Distance => ref player_Boss_Distance;
    ref int IFighter_Side.Crit_Roll => ref player_Random_Crit_Dmg_Boss;
    ref bool IFighter_Side.Angle_Lock => ref is_Player_Angle_Lock;
    ref bool IFighter_Side.Hurt => ref is_Player_Hurt;
    ref int IFighter_Side.Hurt_Ani_Score => ref p_Hurt_Ani_Score;
    ref bool IFighter_Side.Fly_Hurt => ref is_Player_Fly_Hurt;
    ref float IFighter_Side.Hurt_Vector_X => ref p_Hurt_Vector_X;
    ref float IFighter_Side.Hurt_Vector_Y => ref p_Hurt_Vector_Y;
    ref Vector3 IFighter_Side.Fly_Vector => ref p_Fly_Vector;
    ref bool IFighter_Side.Dead => ref is_Player_Death;
    ref bool IFighter_Side.Blocking => ref is_Player_Defe;
    ref bool IFighter_Side.Powering_Up => ref is_Player_Saiyan_Power;
    ref bool IFighter_Side.Dashing => ref isDash_Active;
    ref bool IFighter_Side.Held_By_Skill_3 => ref is_Follow_Skill_3_Boss;
    ref Vector3 IFighter_Side.Old_Pos => ref player_Old_Pos;
    ref Vector3 IFighter_Side.Old_Euler => ref player_Old_Euler;
    ref Vector3 IFighter_Side.Old_Scale => ref player_Old_Scale;

    ref int IFighter_Side.total_Crit_Value => ref Attack.Crit_Chance;
    ref float IFighter_Side.total_Dmg_Crit_Value => ref Attack.Crit_Factor;
}
