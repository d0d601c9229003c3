using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The computer's fighter, twin of <see cref="PlayerController"/>: both are a
/// <see cref="Fighter_Base"/>, which holds what they name alike and the rules they share. This file
/// holds the fields the opponent names in its own way and those only it has; beside it are what only
/// the opponent does (its mind, its difficulty stats, its own blocks) and where its rules differ.
/// </summary>
public sealed partial class Boss_Controller : Fighter_Base
{
    // ---- Asset settings (filled in by the fighter asset, only read at run time) ----

    public int skill_3_Phase_Run_Or_Tele_Or_Nomar;
    public int skill_3_Range_Limit;
    /// <summary>2 makes this opponent's skill 3 a cut-scene.</summary>
    public int boss_Number_Skill;

    // ---- Links, found or handed over at set-up ----

    /// <summary>Own audio source: the power-up loop.</summary>
    public AudioSource? b_Audi_SY;
    public GameController? game_Controll;
    public Hit_Effects_Controller? hit_Effect_Script;
    public GameObject? player_Object;
    public PlayerController? player_Contro;

    // ---- Heads-up display, handed over by the match controller ----

    public Image? boss_Icon_Image;
    public Text? boss_Character_Name;
    public Slider? heath_Boss_Slider;
    public Text? current_Boss_Health_Text;
    public Text? boss_Power_Text;
    public Text? boss_Total_CombatPower_Text;

    // ---- Stats ----

    public int start_heath_Boss;
    public int current_Heath_Boss;
    public int current_Power_Enegi;
    public float b_Incre_Power_Enegi;
    public float raw_Current_Power_Enegi;
    public long b_Combat_power_Value;

    // ---- Attack values of the opponent's side, read by the player's damage intake ----

    // Class-wide names, as the player reads them; each host keeps its own values (HostSession).
    static Content.Side_Attack_Values Attack => Content.HostSession.Current.Boss_Attack;
    public static int boss_Dame { get => Attack.Damage; set => Attack.Damage = value; }
    public static int total_Crit_Value { get => Attack.Crit_Chance; set => Attack.Crit_Chance = value; }
    public static float total_Dmg_Crit_Value { get => Attack.Crit_Factor; set => Attack.Crit_Factor = value; }
    public static float b_Skill_1_Dame { get => Attack.Skill_1; set => Attack.Skill_1 = value; }
    public static float b_Skill_2_Dame { get => Attack.Skill_2; set => Attack.Skill_2 = value; }
    public static float b_Skill_3_Dame { get => Attack.Skill_3; set => Attack.Skill_3 = value; }

    // ---- Motion and reaction state ----

    public bool is_Lock_Angle;
    /// <summary>Chase speed.</summary>
    public float speed;
    public float distan_Boss_Player;
    public bool isHurt_Boss;
    public int hurt_Ani_Score;
    public bool is_Fly_Hurt;
    public float hurt_Vector_X;
    public float hurt_Vector_Y;
    public Vector3 fly_Vector;
    public bool is_Boss_Death;
    public bool is_Boss_Defe;
    public bool is_Saiyan_Power;
    public bool is_Boss_Dash;
    /// <summary>Held in place by the player's skill 3.</summary>
    public bool is_Follow_Skill_3_Player;
    public Vector3 boss_Old_Pos;
    public Vector3 boss_Old_Euler;
    public Vector3 boss_Old_Scale;

    // ---- Decisions: the chase, the pause timer and the difficulty ----

    public bool is_Run_To_Player;
    public bool is_Boss_Run;
    public bool is_End_Run_To_Player;
    /// <summary>A hurt reaction has ended; the next decision answers it.</summary>
    public bool is_Hurt_Boss_Ani_End;
    /// <summary>Busy: an action or a pause has begun.</summary>
    public bool is_Begin_State_Boss_Ani;
    /// <summary>The pause timer is counting.</summary>
    public bool is_Set_Time_State_Boss_Ani;
    public float time_Check_State;
    /// <summary>Length of the pause in seconds.</summary>
    public float time_Wait_Next_State;
    public float distance_Attack;
    /// <summary>Wait factor of the difficulty: every pause is scaled by it.</summary>
    public float boss_Hard_Mode_Score;
    /// <summary>Spawn count of this opponent within the fight.</summary>
    public int score_Spawn_Boss_Challenger;
    /// <summary>The roll (1..100) of the last hit the player landed on the opponent.</summary>
    public int boss_Random_P_Crit_Dmg;
    /// <summary>The roll that decides whether the opponent starts a block against a hit.</summary>
    public int defe_Random_Score;
}
