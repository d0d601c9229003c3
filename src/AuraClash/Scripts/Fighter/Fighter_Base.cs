using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// What both fighters are: the player's (<see cref="PlayerController"/>) and the computer's
/// (<see cref="Boss_Controller"/>). This file holds every field the two name alike; beside it are
/// the operations both answer under one name and the hooks where the sides differ. The fields each
/// side names in its own way stay on its own class and reach the shared rules through
/// <see cref="IFighter_Side"/>; so do the class-wide attack values, which are a side's own
/// (a static here would be one value for both sides).
/// </summary>
public abstract partial class Fighter_Base : Component
{
    /// <summary>Where the caster of a skill-3 cut-scene stands, whatever its side.</summary>
    public static readonly Vector3 Cut_Scene_Mark = Fighter_Specials.Cut_Scene_Mark;

    // ---- Asset settings (filled in by the fighter asset, only read at run time) ----

    /// <summary>Mirror-match marker: shown only when both sides picked the same index.</summary>
    public GameObject? p_B_Notice;
    /// <summary>[0] melee reach, [1] attack-step stop, [2] special-run stop, [3] dash stop and teleport offset (the opponent's attack distance).</summary>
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
    public GameObject? game_Object;
    public GameObject? hit_Object;
    public Camera_ConTrol? camera_View_Controller;
    public P_B_Audio_Controller? P_B_Audio_Script;
    public PB_Load_Character? p_B_Load_Script;
    /// <summary>The player's fight buttons, handed over by the match controller: the player's own, which the opponent locks and unlocks around its skills.</summary>
    public Canvas? skill_All_Button_Object;

    // ---- Stats ----

    public int max_Power_Enegi;

    // ---- Motion and reaction state ----

    public float angle;
    public float speed_Fly_Hurt;
    /// <summary>A skill-2/3 sequence of this fighter holds the match.</summary>
    public bool is_Nomar_Or_SpectSkill;
    public bool is_Spect_Run_Skill;
    /// <summary>2 or 3: the special skill cast last; 0 before any.</summary>
    public int is_What_Skill_Is_Active;
    public GameObject? object_Must_Follow;
    public bool isAttack_Move;
    /// <summary>Number of the current melee hit, 1 to 5; 0 when none.</summary>
    public int what_Number_Nomar_Attack;
    public int number_Audio_Attack;
    public int score_Skill_1;
    public int score_S_Ball;
    /// <summary>Teleport offsets next to the other fighter: [d3, −d3].</summary>
    public float[] spect_Attack_Pos_Array = new float[2];

    // ---- The aura ----

    public Prefab? shaiyan_Perfabs;
    public GameObject? shaiyan_Object;
    public shaiyan_Effect_Controller? shaiyan_Script;

    // ---- Skill 1: the ball pool, made once at set-up ----

    public Prefab? s_Ball_Skill_Peafabs;
    public GameObject[] s_Ball_Object = Array.Empty<GameObject>();
    public Smail_Boom_Player_Boss?[] s_Ball_Con = Array.Empty<Smail_Boom_Player_Boss?>();

    // ---- Skills 2 and 3: the skill objects, made once at set-up ----

    public Prefab? skill_2_perfabs;
    public GameObject? skill_2_Object;
    public Skill_Controller? skill_2_Script;
    public Prefab? skill_3_perfabs;
    public GameObject? skill_3_Object;
    public Skill_Controller? skill_3_Script;
    public Prefab[] mid_Boom_Peafabs = Array.Empty<Prefab>();
    public GameObject[] mid_Boom_Object = Array.Empty<GameObject>();
    public Mid_boom_Controller?[] mid_Boom_Script = Array.Empty<Mid_boom_Controller?>();
    public int number_Kind_Mid_Boom;
    public int number_Spawn_Mid_Boom;
    public int number_Pos_Mid_Boom;
    public int number_Active_Mid_Boom;
    public Prefab? sprit_Boom_Peafabs;
    public GameObject? sprit_Boom_Object;
    public Sprit_Boom_Controller? sprit_Boom_Contro;

    /// <summary>Set-up and rule mistakes of this fighter, each said once in the log.</summary>
    internal Fighter_Warnings Warnings { get; } = new();
}
