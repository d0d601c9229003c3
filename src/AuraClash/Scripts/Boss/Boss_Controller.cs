using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The computer's fighter, twin of <see cref="PlayerController"/>: the same operations under the same
/// names with the player as its opponent, and the rules they share written once in the side-neutral
/// fighter core (<see cref="IFighter_Side"/>). This file holds the fields; beside it are what only
/// the opponent does (its mind, its difficulty stats, its own blocks) and where its rules differ.
/// </summary>
public sealed partial class Boss_Controller : Component, IFighter_Side
{
    // ---- Asset settings (filled in by the fighter asset, only read at run time) ----

    /// <summary>Mirror-match marker: shown only when both sides picked the same index.</summary>
    public GameObject? p_B_Notice;
    /// <summary>[0] melee reach, [1] attack-step stop, [2] special-run stop, [3] dash stop and attack distance.</summary>
    public float[] distan_Atk_Move_RunSkill_Dash = { 1.9f, 1.3f, 2f, 1.5f };
    public int play_Shaiya_Efffect_Ani;
    public string skill_1_String_Name = "";
    public string[] skill_2_String_Name = Array.Empty<string>();
    public string[] skill_3_String_Name = Array.Empty<string>();
    public int kind_Of_Skill_2;
    public int kind_Of_Skill_3;
    public int skill_2_SoLan_GayDame = 5;
    public int skill_3_SoLan_GayDame = 8;
    public int number_Mid_Boom_Show_Begin_Skill;
    public int number_End_Mid_Boom;
    public int skill_2_Phase_Run_Or_Tele_Or_Nomar;
    public int skill_2_Range_Limit;
    public int skill_3_Phase_Run_Or_Tele_Or_Nomar;
    public int skill_3_Range_Limit;
    /// <summary>2 makes this opponent's skill 3 a cut-scene.</summary>
    public int boss_Number_Skill;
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
    public AudioSource? b_Audi_SY;
    public GameObject? game_Object;
    public GameController? game_Controll;
    public GameObject? hit_Object;
    public Hit_Effects_Controller? hit_Effect_Script;
    public Camera_ConTrol? camera_View_Controller;
    public P_B_Audio_Controller? P_B_Audio_Script;
    public GameObject? player_Object;
    public PlayerController? player_Contro;
    public PB_Load_Character? p_B_Load_Script;
    /// <summary>The player's fight buttons; the opponent locks and unlocks them around its skills.</summary>
    public Canvas? skill_All_Button_Object;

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
    public int max_Power_Enegi;
    public int current_Power_Enegi;
    public float b_Incre_Power_Enegi;
    public float raw_Current_Power_Enegi;
    public long b_Combat_power_Value;

    // ---- Attack values of the opponent's side, read by the player's damage intake ----

    public static int boss_Dame;
    public static int total_Crit_Value;
    public static float total_Dmg_Crit_Value;
    public static float b_Skill_1_Dame;
    public static float b_Skill_2_Dame;
    public static float b_Skill_3_Dame;

    // ---- Motion and reaction state ----

    public float angle;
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
    public float speed_Fly_Hurt;
    public bool is_Boss_Death;
    public bool is_Boss_Defe;
    public bool is_Saiyan_Power;
    public bool is_Boss_Dash;
    public bool is_Nomar_Or_SpectSkill;
    public bool is_Spect_Run_Skill;
    public int is_What_Skill_Is_Active;
    /// <summary>Held in place by the player's skill 3.</summary>
    public bool is_Follow_Skill_3_Player;
    public GameObject? object_Must_Follow;
    public Vector3 boss_Old_Pos;
    public Vector3 boss_Old_Euler;
    public Vector3 boss_Old_Scale;
    public bool isAttack_Move;
    public int what_Number_Nomar_Attack;
    public int number_Audio_Attack;
    public int score_Skill_1;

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
    public int score_S_Ball;
    /// <summary>Teleport offsets next to the player.</summary>
    public float[] spect_Attack_Pos_Array = new float[2];

    // ---- The aura ----

    public Prefab? shaiyan_Perfabs;
    public GameObject? shaiyan_Object;
    public shaiyan_Effect_Controller? shaiyan_Script;

    void Stop_Moving() => Fighter_Motion.Stop_Moving(this);
}
