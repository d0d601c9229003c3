using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's fighter. The opponent (<see cref="Boss_Controller"/>) is its twin: both are a
/// <see cref="Fighter_Base"/>, which holds what they name alike and the rules they share. This file
/// holds the fields the player names in its own way and those only it has; beside it are what only
/// the player does (the controls, the melee chain, the power-up button) and where its rules differ
/// from the opponent's.
/// </summary>
public sealed partial class PlayerController : Fighter_Base
{
    // ---- Links, found or handed over at set-up ----

    /// <summary>Own audio source: the power-up loop.</summary>
    public AudioSource? p_Audi_SY;
    public GameController? gameControll;
    public Hit_Effects_Controller? hit_Control_Script;
    public GameObject? boss_Object;
    public Boss_Controller? boss_Comtroll;

    // ---- Heads-up display, handed over by the match controller ----

    public Image? player_Icon_Image;
    public Text? character_Name;
    public Slider? slider_Player_Health;
    public Text? current_Player_Health_Text;
    public Text? current_Player_Energy_Text;
    public Text? player_Total_CombatPower;
    public Image? power_Up_Image;
    public Image? skill_1_Image;
    public Image? skill_2_Image;
    public Image? skill_3_Image;
    public Image? dash_Image;

    // ---- Stats ----

    public int start_Health;
    public int current_Player_Health;
    public int p_Current_Power_Enegi;
    /// <summary>Power-up charge per second: 0.15 of the cap.</summary>
    public float incre_Power_Enegi;
    /// <summary>Energy with its fraction while charging.</summary>
    public float raw_P_Current_Power_enegi;
    public int combat_power_Value;

    // ---- Attack values of the player's side, read by the opponent's damage intake ----

    // Class-wide names, as the opponent reads them; each host keeps its own values (HostSession).
    static Content.Side_Attack_Values Attack => Content.HostSession.Current.Player_Attack;
    public static int current_Dame_Player { get => Attack.Damage; set => Attack.Damage = value; }
    public static int total_Crit_Value { get => Attack.Crit_Chance; set => Attack.Crit_Chance = value; }
    public static float total_Dmg_Crit_Value { get => Attack.Crit_Factor; set => Attack.Crit_Factor = value; }
    public static float p_Skill_1_Dame { get => Attack.Skill_1; set => Attack.Skill_1 = value; }
    public static float p_Skill_2_Dame { get => Attack.Skill_2; set => Attack.Skill_2 = value; }
    public static float p_Skill_3_Dame { get => Attack.Skill_3; set => Attack.Skill_3 = value; }

    // ---- Motion and reaction state ----

    public bool is_Player_Angle_Lock;
    public float moveSpeed;
    public float player_Boss_Distance;
    public bool is_Player_Hurt;
    /// <summary>Which hurt animation plays next, 0 to 2.</summary>
    public int p_Hurt_Ani_Score;
    public bool is_Player_Fly_Hurt;
    /// <summary>Knock-back offset from the opponent, not normalised; the walls flip its parts.</summary>
    public float p_Hurt_Vector_X;
    public float p_Hurt_Vector_Y;
    /// <summary>Knock-back direction, unit length or zero.</summary>
    public Vector3 p_Fly_Vector;
    public bool is_Player_Death;
    public bool is_Player_Defe;
    public bool is_Player_Saiyan_Power;
    public bool isDash_Active;
    /// <summary>Held in place by the opponent's skill 3.</summary>
    public bool is_Follow_Skill_3_Boss;
    public Vector3 player_Old_Pos;
    public Vector3 player_Old_Euler;
    public Vector3 player_Old_Scale;

    // ---- Busy flag, melee chain and skill-1 state cleared by the resets ----

    /// <summary>Busy with a dash, block, power-up or skill, or the chain has broken.</summary>
    public bool isSkill;
    public bool isAttack_Combo;
    public bool isAttack_NextCombo;
    public bool isAttack_LastCombo;
    public bool isAttack_EndCombo;
    public int score_Attack;
    /// <summary>Skill 1 may be cast again while busy.</summary>
    public bool is_Skill_1_Boom_Active;
}
