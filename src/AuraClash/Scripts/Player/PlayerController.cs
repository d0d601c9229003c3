using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's fighter. The opponent (<see cref="Boss_Controller"/>) is its twin: the same
/// operations under the same names, each with the other as its opponent, and the rules they share
/// written once in the side-neutral fighter core (<see cref="IFighter_Side"/>). This file holds the
/// fields; beside it are what only the player does (the controls, the melee chain, the power-up
/// button) and where its rules differ from the opponent's.
/// </summary>
public sealed partial class PlayerController : Component, IFighter_Side
{
    // ---- Asset settings (filled in by the fighter asset, only read at run time) ----

    /// <summary>Mirror-match marker: shown only when both sides picked the same index.</summary>
    public GameObject? p_B_Notice;
    /// <summary>[0] melee reach, [1] attack-step stop, [2] special-run stop, [3] dash stop and teleport offset.</summary>
    public float[] distan_Atk_Move_RunSkill_Dash = { 1.9f, 1.3f, 2f, 1.5f };
    /// <summary>Colour variant of this fighter's aura.</summary>
    public int play_Shaiya_Efffect_Ani;
    public string skill_1_String_Name = "";
    public string[] skill_2_String_Name = Array.Empty<string>();
    public string[] skill_3_String_Name = Array.Empty<string>();
    /// <summary>0 effect object, 1 ball volley, 2 spirit bomb.</summary>
    public int kind_Of_Skill_2;
    public int kind_Of_Skill_3;
    /// <summary>Damaging hits of each special skill: each hit deals 5 / count (skill 2) or 8 / count (skill 3) of the attack.</summary>
    public int skill_2_SoLan_GayDame = 5;
    public int skill_3_SoLan_GayDame = 8;
    public int number_Mid_Boom_Show_Begin_Skill;
    public int number_End_Mid_Boom;
    public int skill_2_Phase_Run_Or_Tele_Or_Nomar;
    public int skill_2_Range_Limit;
    public GameObject[] skill_Pos = Array.Empty<GameObject>();
    public GameObject? pos_Cam_Skill_Follow;
    public GameObject? pos_Enemy_Skill_3;
    public float[] effect_Dmg_Enemy_1_Radiu_Scale = { 0f, 1f };
    public float[] effect_Dmg_Enemy_2_Radiu_Scale = { 0f, 1f };
    public float[] effect_Dmg_Enemy_3_Radiu_Scale = { 0f, 1f };
    public int[] effect_Dmg_Enemy_1_Ani_Dmg = { 0, 0 };
    public int[] effect_Dmg_Enemy_2_Ani_Dmg = { 0, 0 };
    public int[] effect_Dmg_Enemy_3_Ani_Dmg = { 0, 0 };
    public float[] effect_To_Me_1_Radiu_Scale = { 0f, 1f };
    public float[] effect_To_Me_2_Radiu_Scale = { 0f, 1f };
    public int effect_To_Me_1_Ani;
    public int effect_To_Me_2_Ani;

    // ---- Links, found or handed over at set-up ----

    public Animator? ani;
    public Rigidbody2D? rb;
    /// <summary>Own audio source: the power-up loop.</summary>
    public AudioSource? p_Audi_SY;
    public GameObject? game_Object;
    public GameController? gameControll;
    public GameObject? hit_Object;
    public Hit_Effects_Controller? hit_Control_Script;
    public Camera_ConTrol? camera_View_Controller;
    public P_B_Audio_Controller? P_B_Audio_Script;
    public GameObject? boss_Object;
    public Boss_Controller? boss_Comtroll;
    public PB_Load_Character? p_B_Load_Script;
    /// <summary>The on-screen fight buttons, handed over by the match controller.</summary>
    public Canvas? skill_All_Button_Object;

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
    public int max_Power_Enegi;
    public int p_Current_Power_Enegi;
    /// <summary>Power-up charge per second: 0.15 of the cap.</summary>
    public float incre_Power_Enegi;
    /// <summary>Energy with its fraction while charging.</summary>
    public float raw_P_Current_Power_enegi;
    public int combat_power_Value;

    // ---- Attack values of the player's side, read by the opponent's damage intake ----

    public static int current_Dame_Player;
    public static int total_Crit_Value;
    public static float total_Dmg_Crit_Value;
    public static float p_Skill_1_Dame;
    public static float p_Skill_2_Dame;
    public static float p_Skill_3_Dame;

    // ---- Motion and reaction state ----

    public float angle;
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
    public float speed_Fly_Hurt;
    public bool is_Player_Death;
    public bool is_Player_Defe;
    public bool is_Player_Saiyan_Power;
    public bool isDash_Active;
    /// <summary>A skill-2/3 sequence of this fighter holds the match.</summary>
    public bool is_Nomar_Or_SpectSkill;
    public bool is_Spect_Run_Skill;
    /// <summary>2 or 3: the special skill cast last; 0 before any.</summary>
    public int is_What_Skill_Is_Active;
    /// <summary>Held in place by the opponent's skill 3.</summary>
    public bool is_Follow_Skill_3_Boss;
    public GameObject? object_Must_Follow;
    public Vector3 player_Old_Pos;
    public Vector3 player_Old_Euler;
    public Vector3 player_Old_Scale;
    public bool isAttack_Move;
    /// <summary>Number of the current melee hit, 1 to 5; 0 when none.</summary>
    public int what_Number_Nomar_Attack;
    public int number_Audio_Attack;
    public int score_Skill_1;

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
    public int score_S_Ball;
    /// <summary>Teleport offsets next to the opponent: [d3, −d3].</summary>
    public float[] spect_Attack_Pos_Array = new float[2];

    // ---- The aura ----

    public Prefab? shaiyan_Perfabs;
    public GameObject? shaiyan_Object;
    public shaiyan_Effect_Controller? shaiyan_Script;

    void Stop_Moving() => Fighter_Motion.Stop_Moving(this);
}
