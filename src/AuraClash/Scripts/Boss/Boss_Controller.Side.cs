/*
 * Maps the names the shared fighter rules use onto the opponent's own fields, so one set of rules
 * can drive this fighter through its Side. Most members return a reference, not a copy: a write
 * through the interface lands at once in the field that the opponent's decisions, charging and
 * reset code read. The HUD links and the opposing fighter come back as plain values, so they can
 * be used but not replaced from here.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The opponent's own names for the fields the shared fighter rules reach by their plain names.</summary>
public sealed partial class Boss_Controller : IFighter_Side
{
    internal override Fighter_Side_Rules Rules => Fighter_Side_Rules.Opponent;
    public override IFighter_Side Side => this;
    /// <summary>
    /// Null until Add_Spawn_Boss has run, and afterwards too if the player object carries no
    /// PlayerController.
    /// </summary>
    Fighter_Base? IFighter_Side.Opponent_Side => player_Contro;
    /// <summary>
    /// The two holds are mirrored: own is the boss flag of the match, the opponent's is the player
    /// flag.
    /// </summary>
    ref bool IFighter_Side.Own_Skill_Hold(GameController match) => ref match.is_Boss_Skill_Activing;
    ref bool IFighter_Side.Opponent_Skill_Hold(GameController match) => ref match.is_Player_Skill_Activing;

    // ---- Fields the opponent names in its own way ----

    ref GameObject? IFighter_Side.Opponent => ref player_Object;
    ref GameController? IFighter_Side.Match => ref game_Controll;
    ref Hit_Effects_Controller? IFighter_Side.Hits => ref hit_Effect_Script;
    ref AudioSource? IFighter_Side.Power_Up_Loop => ref b_Audi_SY;
    Text? IFighter_Side.Energy_Text => boss_Power_Text;
    Text? IFighter_Side.Health_Text => current_Boss_Health_Text;
    Slider? IFighter_Side.Health_Bar => heath_Boss_Slider;
    ref int IFighter_Side.Health => ref current_Heath_Boss;
    /// <summary>
    /// Load_Boss_Status sets this and Health to the same raised value: a record of 1000 at -20
    /// percent gives 800 for both.
    /// </summary>
    ref int IFighter_Side.Start_Health => ref start_heath_Boss;
    ref int IFighter_Side.Energy => ref current_Power_Enegi;
    /// <summary>
    /// Charging adds up fractions here and cuts them into Energy, so 150.7 gives 150; a change made
    /// to Energy alone is overwritten by the next charging frame.
    /// </summary>
    ref float IFighter_Side.Raw_Energy => ref raw_Current_Power_Enegi;
    ref float IFighter_Side.Charge_Rate => ref b_Incre_Power_Enegi;
    ref float IFighter_Side.Skill_1_Multiplier => ref Attack.Skill_1;
    ref float IFighter_Side.Skill_2_Multiplier => ref Attack.Skill_2;
    ref float IFighter_Side.Skill_3_Multiplier => ref Attack.Skill_3;
    ref float IFighter_Side.Move_Speed => ref speed;
    ref float IFighter_Side.Distance => ref distan_Boss_Player;
    /// <summary>
    /// Kept on the fighter that was hit, not on the one that struck.
    /// </summary>
    ref int IFighter_Side.Crit_Roll => ref boss_Random_P_Crit_Dmg;
    ref bool IFighter_Side.Angle_Lock => ref is_Lock_Angle;
    ref bool IFighter_Side.Hurt => ref isHurt_Boss;
    ref int IFighter_Side.Hurt_Ani_Score => ref hurt_Ani_Score;
    ref bool IFighter_Side.Fly_Hurt => ref is_Fly_Hurt;
    ref float IFighter_Side.Hurt_Vector_X => ref hurt_Vector_X;
    ref float IFighter_Side.Hurt_Vector_Y => ref hurt_Vector_Y;
    ref Vector3 IFighter_Side.Fly_Vector => ref fly_Vector;
    ref bool IFighter_Side.Dead => ref is_Boss_Death;
    ref bool IFighter_Side.Blocking => ref is_Boss_Defe;
    ref bool IFighter_Side.Powering_Up => ref is_Saiyan_Power;
    ref bool IFighter_Side.Dashing => ref is_Boss_Dash;
    ref bool IFighter_Side.Held_By_Skill_3 => ref is_Follow_Skill_3_Player;
    ref Vector3 IFighter_Side.Old_Pos => ref boss_Old_Pos;
    ref Vector3 IFighter_Side.Old_Euler => ref boss_Old_Euler;
    ref Vector3 IFighter_Side.Old_Scale => ref boss_Old_Scale;

    /// <summary>
    /// Implemented explicitly because the class's static property of the same name cannot satisfy
    /// an instance member; both reach the same session value.
    /// </summary>
    ref int IFighter_Side.total_Crit_Value => ref Attack.Crit_Chance;
    ref float IFighter_Side.total_Dmg_Crit_Value => ref Attack.Crit_Factor;
}
