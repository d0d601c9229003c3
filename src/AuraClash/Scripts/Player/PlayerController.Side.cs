/*
 * Gives the shared fighter rules a side-neutral view of the player: each member maps an
 * IFighter_Side name to the player's own field or to a flag of the match. Methods elsewhere in the
 * class pass this to helpers such as Fighter_Motion, Fighter_Reactions and Fighter_Specials, which
 * take the fighter as IFighter_Side. Members returning by ref are aliases, not copies, so a write
 * through the interface changes the player's field at once and the player's own code sees it.
 * Links stay null and the arrays made at set-up stay empty until Load_Start_Player has run.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The player's fields as the rules both fighters share reach them.</summary>
public sealed partial class PlayerController
{
    readonly Fighter_Warnings _warnings = new();

    Component IFighter_Side.Body => this;
    Fighter_Side_Rules IFighter_Side.Rules => Fighter_Side_Rules.Player;
    /// <summary>
    /// Returned by value, so shared code can use the opponent but not replace it. Load_Start_Player
    /// assigns it only after Find_Links returns, and it is null when the opponent's object is null.
    /// </summary>
    IFighter_Side? IFighter_Side.Opponent_Side => boss_Comtroll;
    Fighter_Warnings IFighter_Side.Warnings => _warnings;
    /// <summary>
    /// The holds live in the match, not in the fighter, so the caller must pass a non-null match.
    /// This ref and the next are a mirrored pair: pointing both at one flag would let one fighter
    /// release the other's hold.
    /// </summary>
    ref bool IFighter_Side.Own_Skill_Hold(GameController match) => ref match.is_Player_Skill_Activing;
    ref bool IFighter_Side.Opponent_Skill_Hold(GameController match) => ref match.is_Boss_Skill_Activing;

    // ---- Fields the player names in its own way ----

    ref GameObject? IFighter_Side.Opponent => ref boss_Object;
    ref GameController? IFighter_Side.Match => ref gameControll;
    ref Hit_Effects_Controller? IFighter_Side.Hits => ref hit_Control_Script;
    ref AudioSource? IFighter_Side.Power_Up_Loop => ref p_Audi_SY;
    /// <summary>
    /// The HUD members have no ref: shared code may change what a widget shows, but the widget
    /// itself is replaced only through the player's fields. Each can be null.
    /// </summary>
    Text? IFighter_Side.Energy_Text => current_Player_Energy_Text;
    Text? IFighter_Side.Health_Text => current_Player_Health_Text;
    Slider? IFighter_Side.Health_Bar => slider_Player_Health;
    /// <summary>
    /// Get_Ability_Player sets this and Start_Health to the same character_Hp, or both to 0 when
    /// there is no record.
    /// </summary>
    ref int IFighter_Side.Health => ref current_Player_Health;
    ref int IFighter_Side.Start_Health => ref start_Health;
    ref int IFighter_Side.Energy => ref p_Current_Power_Enegi;
    /// <summary>
    /// A float beside the int Energy, because the gain of one frame can be below 1: at 30 per
    /// second, a sixtieth of a second adds 0.5, which an int would drop.
    /// </summary>
    ref float IFighter_Side.Raw_Energy => ref raw_P_Current_Power_enegi;
    ref float IFighter_Side.Charge_Rate => ref incre_Power_Enegi;
    /// <summary>
    /// The three multipliers refer to static fields, so they belong to the class and keep their
    /// last value when a new player object is created.
    /// </summary>
    ref float IFighter_Side.Skill_1_Multiplier => ref p_Skill_1_Dame;
    ref float IFighter_Side.Skill_2_Multiplier => ref p_Skill_2_Dame;
    ref float IFighter_Side.Skill_3_Multiplier => ref p_Skill_3_Dame;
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
    /// <summary>
    /// Order matters around this flag: EndSkill clears it after End_Action, which can still read
    /// the old value, while Check_Skill_2_3_Begin_Combo clears it before Begin, which finds it
    /// false.
    /// </summary>
    ref bool IFighter_Side.Powering_Up => ref is_Player_Saiyan_Power;
    ref bool IFighter_Side.Dashing => ref isDash_Active;
    ref bool IFighter_Side.Held_By_Skill_3 => ref is_Follow_Skill_3_Boss;
    ref Vector3 IFighter_Side.Old_Pos => ref player_Old_Pos;
    ref Vector3 IFighter_Side.Old_Euler => ref player_Old_Euler;
    ref Vector3 IFighter_Side.Old_Scale => ref player_Old_Scale;

    // ---- Fields both fighters name alike ----

    ref GameObject? IFighter_Side.p_B_Notice => ref p_B_Notice;
    ref float[] IFighter_Side.distan_Atk_Move_RunSkill_Dash => ref distan_Atk_Move_RunSkill_Dash;
    ref int IFighter_Side.play_Shaiya_Efffect_Ani => ref play_Shaiya_Efffect_Ani;
    ref int IFighter_Side.skill_2_SoLan_GayDame => ref skill_2_SoLan_GayDame;
    ref int IFighter_Side.skill_3_SoLan_GayDame => ref skill_3_SoLan_GayDame;
    /// <summary>
    /// This and total_Dmg_Crit_Value are static as well, although they are reached through an
    /// instance.
    /// </summary>
    ref int IFighter_Side.total_Crit_Value => ref total_Crit_Value;
    ref float IFighter_Side.total_Dmg_Crit_Value => ref total_Dmg_Crit_Value;
    ref string IFighter_Side.skill_1_String_Name => ref skill_1_String_Name;
    ref string[] IFighter_Side.skill_2_String_Name => ref skill_2_String_Name;
    ref string[] IFighter_Side.skill_3_String_Name => ref skill_3_String_Name;
    ref int IFighter_Side.kind_Of_Skill_2 => ref kind_Of_Skill_2;
    ref int IFighter_Side.kind_Of_Skill_3 => ref kind_Of_Skill_3;
    ref int IFighter_Side.number_Mid_Boom_Show_Begin_Skill => ref number_Mid_Boom_Show_Begin_Skill;
    ref int IFighter_Side.number_End_Mid_Boom => ref number_End_Mid_Boom;
    ref GameObject[] IFighter_Side.skill_Pos => ref skill_Pos;
    ref GameObject? IFighter_Side.pos_Cam_Skill_Follow => ref pos_Cam_Skill_Follow;
    ref GameObject? IFighter_Side.pos_Enemy_Skill_3 => ref pos_Enemy_Skill_3;
    ref float[] IFighter_Side.effect_Dmg_Enemy_1_Radiu_Scale => ref effect_Dmg_Enemy_1_Radiu_Scale;
    ref float[] IFighter_Side.effect_Dmg_Enemy_2_Radiu_Scale => ref effect_Dmg_Enemy_2_Radiu_Scale;
    ref float[] IFighter_Side.effect_Dmg_Enemy_3_Radiu_Scale => ref effect_Dmg_Enemy_3_Radiu_Scale;
    ref int[] IFighter_Side.effect_Dmg_Enemy_1_Ani_Dmg => ref effect_Dmg_Enemy_1_Ani_Dmg;
    ref int[] IFighter_Side.effect_Dmg_Enemy_2_Ani_Dmg => ref effect_Dmg_Enemy_2_Ani_Dmg;
    ref int[] IFighter_Side.effect_Dmg_Enemy_3_Ani_Dmg => ref effect_Dmg_Enemy_3_Ani_Dmg;
    ref float[] IFighter_Side.effect_To_Me_1_Radiu_Scale => ref effect_To_Me_1_Radiu_Scale;
    ref float[] IFighter_Side.effect_To_Me_2_Radiu_Scale => ref effect_To_Me_2_Radiu_Scale;
    ref int IFighter_Side.effect_To_Me_1_Ani => ref effect_To_Me_1_Ani;
    ref int IFighter_Side.effect_To_Me_2_Ani => ref effect_To_Me_2_Ani;

    ref Animator? IFighter_Side.ani => ref ani;
    ref Rigidbody2D? IFighter_Side.rb => ref rb;
    ref GameObject? IFighter_Side.game_Object => ref game_Object;
    ref GameObject? IFighter_Side.hit_Object => ref hit_Object;
    ref Camera_ConTrol? IFighter_Side.camera_View_Controller => ref camera_View_Controller;
    ref P_B_Audio_Controller? IFighter_Side.P_B_Audio_Script => ref P_B_Audio_Script;
    ref PB_Load_Character? IFighter_Side.p_B_Load_Script => ref p_B_Load_Script;
    ref Canvas? IFighter_Side.skill_All_Button_Object => ref skill_All_Button_Object;
    /// <summary>
    /// Filled from the record's character_Mp after Energy has been given its starting value, and 0
    /// without a record.
    /// </summary>
    ref int IFighter_Side.max_Power_Enegi => ref max_Power_Enegi;

    ref float IFighter_Side.angle => ref angle;
    ref float IFighter_Side.speed_Fly_Hurt => ref speed_Fly_Hurt;
    ref bool IFighter_Side.is_Nomar_Or_SpectSkill => ref is_Nomar_Or_SpectSkill;
    ref bool IFighter_Side.is_Spect_Run_Skill => ref is_Spect_Run_Skill;
    ref int IFighter_Side.is_What_Skill_Is_Active => ref is_What_Skill_Is_Active;
    ref GameObject? IFighter_Side.object_Must_Follow => ref object_Must_Follow;
    /// <summary>
    /// The isAttack_Combo flags, score_Attack and isSkill have no entry here, so
    /// Check_Idle_Animation clears them itself before it calls Neutral_Reset.
    /// </summary>
    ref bool IFighter_Side.isAttack_Move => ref isAttack_Move;
    ref int IFighter_Side.what_Number_Nomar_Attack => ref what_Number_Nomar_Attack;
    ref int IFighter_Side.number_Audio_Attack => ref number_Audio_Attack;
    ref int IFighter_Side.score_Skill_1 => ref score_Skill_1;
    ref int IFighter_Side.score_S_Ball => ref score_S_Ball;
    /// <summary>
    /// Load_Start_Player replaces the whole array with a distance and its negative: if
    /// Check_Distances returns 1.5 at index 3, the pair is 1.5 and -1.5.
    /// </summary>
    ref float[] IFighter_Side.spect_Attack_Pos_Array => ref spect_Attack_Pos_Array;

    ref Prefab? IFighter_Side.shaiyan_Perfabs => ref shaiyan_Perfabs;
    ref GameObject? IFighter_Side.shaiyan_Object => ref shaiyan_Object;
    ref shaiyan_Effect_Controller? IFighter_Side.shaiyan_Script => ref shaiyan_Script;

    ref Prefab? IFighter_Side.s_Ball_Skill_Peafabs => ref s_Ball_Skill_Peafabs;
    /// <summary>
    /// The pool arrays start empty, not null: before Create_Ball_Pool a loop over them does
    /// nothing, but an index throws. The ref is to the array variable, so a filled array can take
    /// the empty one's place.
    /// </summary>
    ref GameObject[] IFighter_Side.s_Ball_Object => ref s_Ball_Object;
    ref Smail_Boom_Player_Boss?[] IFighter_Side.s_Ball_Con => ref s_Ball_Con;
    ref Prefab? IFighter_Side.skill_2_perfabs => ref skill_2_perfabs;
    ref GameObject? IFighter_Side.skill_2_Object => ref skill_2_Object;
    ref Skill_Controller? IFighter_Side.skill_2_Script => ref skill_2_Script;
    ref Prefab? IFighter_Side.skill_3_perfabs => ref skill_3_perfabs;
    ref GameObject? IFighter_Side.skill_3_Object => ref skill_3_Object;
    ref Skill_Controller? IFighter_Side.skill_3_Script => ref skill_3_Script;
    ref Prefab[] IFighter_Side.mid_Boom_Peafabs => ref mid_Boom_Peafabs;
    ref GameObject[] IFighter_Side.mid_Boom_Object => ref mid_Boom_Object;
    /// <summary>
    /// Entries may be null, unlike those of mid_Boom_Object, so check the script even where its
    /// object exists.
    /// </summary>
    ref Mid_boom_Controller?[] IFighter_Side.mid_Boom_Script => ref mid_Boom_Script;
    ref int IFighter_Side.number_Kind_Mid_Boom => ref number_Kind_Mid_Boom;
    ref int IFighter_Side.number_Spawn_Mid_Boom => ref number_Spawn_Mid_Boom;
    ref int IFighter_Side.number_Pos_Mid_Boom => ref number_Pos_Mid_Boom;
    ref int IFighter_Side.number_Active_Mid_Boom => ref number_Active_Mid_Boom;
    ref Prefab? IFighter_Side.sprit_Boom_Peafabs => ref sprit_Boom_Peafabs;
    ref GameObject? IFighter_Side.sprit_Boom_Object => ref sprit_Boom_Object;
    ref Sprit_Boom_Controller? IFighter_Side.sprit_Boom_Contro => ref sprit_Boom_Contro;
}
