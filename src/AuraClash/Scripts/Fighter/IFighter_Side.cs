using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// One side of the fight as the shared fighter rules see it. Both fighters implement it over their
/// own fields: a member named like a field is that field of both; a member with a plain name maps
/// the field each side names in its own way (the player's health, the opponent's health). The
/// operations are where the sides differ: the hooks each side fills in its own way.
/// </summary>
public interface IFighter_Side
{
    /// <summary>The fighter component itself: its object, transform and world.</summary>
    Component Body { get; }
    Fighter_Side_Rules Rules { get; }
    /// <summary>The other fighter's side, once linked.</summary>
    IFighter_Side? Opponent_Side { get; }
    /// <summary>The attack values of the other side, read when this fighter takes a hit.</summary>
    Fighter_Attack Opponent_Attack { get; }
    Fighter_Warnings Warnings { get; }

    // ---- Where the sides differ: hooks and answers ----

    /// <summary>The fighter acts by itself this frame (the stick, or the mind when it is not the training partner).</summary>
    bool Acts_On_Its_Own { get; }
    /// <summary>What the side does with a free frame: the stick or the decisions.</summary>
    void Act();
    void Charge_Power_Up();
    /// <summary>What the side drops when a hit gets through its guards, before the hit is worked out.</summary>
    void Brace_For_Hit();
    /// <summary>The chance to raise a guard against the very hit taken; true when the side did.</summary>
    bool Starts_Block(int odds, int cost);
    void Hurt_Reaction();
    /// <summary>Holds the side's next decision for <paramref name="k"/> × its wait factor (a side without decisions does nothing).</summary>
    void Hold_Decisions(float k);
    /// <summary>At 0 health the fighter refills instead of dying.</summary>
    bool Refills_At_Zero { get; }
    bool Skill_3_Is_Cut_Scene { get; }
    int Approach_Phase(int skill);
    int Approach_Range(int skill);
    /// <summary>Set-up first destroys the skill objects an earlier fighter of this side made.</summary>
    bool Replaces_Previous_Objects { get; }
    void EndSkill();
    void Check_Skill_2_3_Begin_Combo();
    void Check_Idle_Animation();
    void Check_Heath_Boss_Player();
    void Hold_For_Cut_Scene(GameObject? point);
    void Release_From_Cut_Scene();
    ref bool Own_Skill_Hold(GameController match);
    ref bool Opponent_Skill_Hold(GameController match);

    // ---- Fields each side names in its own way ----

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

    // ---- Fields both sides name alike ----

    ref GameObject? p_B_Notice { get; }
    ref float[] distan_Atk_Move_RunSkill_Dash { get; }
    ref int play_Shaiya_Efffect_Ani { get; }
    ref int skill_2_SoLan_GayDame { get; }
    ref int skill_3_SoLan_GayDame { get; }
    ref int total_Crit_Value { get; }
    ref float total_Dmg_Crit_Value { get; }
    ref string skill_1_String_Name { get; }
    ref string[] skill_2_String_Name { get; }
    ref string[] skill_3_String_Name { get; }
    ref int kind_Of_Skill_2 { get; }
    ref int kind_Of_Skill_3 { get; }
    ref int number_Mid_Boom_Show_Begin_Skill { get; }
    ref int number_End_Mid_Boom { get; }
    ref GameObject[] skill_Pos { get; }
    ref GameObject? pos_Cam_Skill_Follow { get; }
    ref GameObject? pos_Enemy_Skill_3 { get; }
    ref float[] effect_Dmg_Enemy_1_Radiu_Scale { get; }
    ref float[] effect_Dmg_Enemy_2_Radiu_Scale { get; }
    ref float[] effect_Dmg_Enemy_3_Radiu_Scale { get; }
    ref int[] effect_Dmg_Enemy_1_Ani_Dmg { get; }
    ref int[] effect_Dmg_Enemy_2_Ani_Dmg { get; }
    ref int[] effect_Dmg_Enemy_3_Ani_Dmg { get; }
    ref float[] effect_To_Me_1_Radiu_Scale { get; }
    ref float[] effect_To_Me_2_Radiu_Scale { get; }
    ref int effect_To_Me_1_Ani { get; }
    ref int effect_To_Me_2_Ani { get; }

    ref Animator? ani { get; }
    ref Rigidbody2D? rb { get; }
    ref GameObject? game_Object { get; }
    ref GameObject? hit_Object { get; }
    ref Camera_ConTrol? camera_View_Controller { get; }
    ref P_B_Audio_Controller? P_B_Audio_Script { get; }
    ref PB_Load_Character? p_B_Load_Script { get; }
    ref Canvas? skill_All_Button_Object { get; }
    ref int max_Power_Enegi { get; }

    ref float angle { get; }
    ref float speed_Fly_Hurt { get; }
    ref bool is_Nomar_Or_SpectSkill { get; }
    ref bool is_Spect_Run_Skill { get; }
    ref int is_What_Skill_Is_Active { get; }
    ref GameObject? object_Must_Follow { get; }
    ref bool isAttack_Move { get; }
    ref int what_Number_Nomar_Attack { get; }
    ref int number_Audio_Attack { get; }
    ref int score_Skill_1 { get; }
    ref int score_S_Ball { get; }
    ref float[] spect_Attack_Pos_Array { get; }

    ref Prefab? shaiyan_Perfabs { get; }
    ref GameObject? shaiyan_Object { get; }
    ref shaiyan_Effect_Controller? shaiyan_Script { get; }

    ref Prefab? s_Ball_Skill_Peafabs { get; }
    ref GameObject[] s_Ball_Object { get; }
    ref Smail_Boom_Player_Boss?[] s_Ball_Con { get; }
    ref Prefab? skill_2_perfabs { get; }
    ref GameObject? skill_2_Object { get; }
    ref Skill_Controller? skill_2_Script { get; }
    ref Prefab? skill_3_perfabs { get; }
    ref GameObject? skill_3_Object { get; }
    ref Skill_Controller? skill_3_Script { get; }
    ref Prefab[] mid_Boom_Peafabs { get; }
    ref GameObject[] mid_Boom_Object { get; }
    ref Mid_boom_Controller?[] mid_Boom_Script { get; }
    ref int number_Kind_Mid_Boom { get; }
    ref int number_Spawn_Mid_Boom { get; }
    ref int number_Pos_Mid_Boom { get; }
    ref int number_Active_Mid_Boom { get; }
    ref Prefab? sprit_Boom_Peafabs { get; }
    ref GameObject? sprit_Boom_Object { get; }
    ref Sprit_Boom_Controller? sprit_Boom_Contro { get; }
}
