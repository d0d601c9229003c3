using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The fields each fighter names in its own way (the player's health, the opponent's health), under
/// the plain names the shared fighter rules use, and the class-wide attack values each side keeps
/// for itself. Everything both fighters name alike is a field of <see cref="Fighter_Base"/>.
/// </summary>
public interface IFighter_Side
{
    /// <summary>The other fighter, once linked.</summary>
    Fighter_Base? Opponent_Side { get; }
    ref bool Own_Skill_Hold(GameController match);
    ref bool Opponent_Skill_Hold(GameController match);

    ref GameObject? Opponent { get; }
    ref GameController? Match { get; }
    ref Hit_Effects_Controller? Hits { get; }
    ref AudioSource? Power_Up_Loop { get; }
    Text? Energy_Text { get; }
    Text? Health_Text { get; }
    Slider? Health_Bar { get; }
    ref int Health { get; }
    ref int Start_Health { get; }
    ref int Energy { get; }
    ref float Raw_Energy { get; }
    ref float Charge_Rate { get; }
    ref float Skill_1_Multiplier { get; }
    ref float Skill_2_Multiplier { get; }
    ref float Skill_3_Multiplier { get; }
    ref float Move_Speed { get; }
    ref float Distance { get; }
    ref int Crit_Roll { get; }
    ref bool Angle_Lock { get; }
    ref bool Hurt { get; }
    ref int Hurt_Ani_Score { get; }
    ref bool Fly_Hurt { get; }
    ref float Hurt_Vector_X { get; }
    ref float Hurt_Vector_Y { get; }
    ref Vector3 Fly_Vector { get; }
    ref bool Dead { get; }
    ref bool Blocking { get; }
    ref bool Powering_Up { get; }
    ref bool Dashing { get; }
    ref bool Held_By_Skill_3 { get; }
    ref Vector3 Old_Pos { get; }
    ref Vector3 Old_Euler { get; }
    ref Vector3 Old_Scale { get; }

    // ---- The side's attack values, kept class-wide on each side's own class ----

    ref int total_Crit_Value { get; }
    ref float total_Dmg_Crit_Value { get; }
}
