using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class PlayerController
{
    /// <summary>Where the fighter's aura waits until it is first shown.</summary>
    static readonly Vector3 Aura_Parking = new(100f, 100f, 100f);

    /// <summary>
    /// Set-up, called by the match controller once both fighters stand in the arena and the HUD and
    /// the button canvas have been handed over. <paramref name="audio_Obj"/> carries the sound-effect
    /// player; <paramref name="boss_Obj"/> is the opponent.
    /// </summary>
    public void Load_Start_Player(GameObject audio_Obj, GameObject boss_Obj)
    {
        p_B_Notice?.SetActive(Static_SinTon.player_Choose == Static_SinTon.boss_Choose);

        ani = GetComponent<Animator>();
        rb = GetComponent<Rigidbody2D>();
        game_Object = World.FindWithTag("GameController");
        gameControll = game_Object?.GetComponent<GameController>();
        if (gameControll == null) World.Log.Error("The player's fighter found no match controller (tag \"GameController\")");
        camera_View_Controller = World.MainCamera?.GetComponent<Camera_ConTrol>();
        hit_Object = World.FindWithTag("Hit_Controller");
        hit_Control_Script = hit_Object?.GetComponent<Hit_Effects_Controller>();

        P_B_Audio_Script = audio_Obj?.GetComponent<P_B_Audio_Controller>();
        p_Audi_SY = GetComponent<AudioSource>();
        boss_Object = boss_Obj;
        boss_Comtroll = boss_Obj?.GetComponent<Boss_Controller>();
        p_B_Load_Script = GetComponent<PB_Load_Character>();

        distan_Atk_Move_RunSkill_Dash = Fighter_Settings.Four_Distances(distan_Atk_Move_RunSkill_Dash, GameObject.Name, World.Log);
        var d3 = distan_Atk_Move_RunSkill_Dash[3];
        spect_Attack_Pos_Array = new[] { d3, -d3 };

        is_Nomar_Or_SpectSkill = false;
        is_Player_Angle_Lock = false;
        is_Player_Defe = false;
        is_Player_Fly_Hurt = false;
        is_Player_Saiyan_Power = false;
        p_Hurt_Ani_Score = 0;
        isDash_Active = false;
        isAttack_Combo = isAttack_NextCombo = isAttack_LastCombo = isAttack_EndCombo = false;
        score_Attack = 0;
        isAttack_Move = false;
        score_Skill_1 = 0;
        is_Skill_1_Boom_Active = false;
        score_S_Ball = 0;
        is_Spect_Run_Skill = false;
        isSkill = false;
        is_Player_Hurt = false;
        is_Player_Death = false;
        what_Number_Nomar_Attack = 0;
        moveSpeed = 12f;

        Get_Ability_Player();
        Load_Skill_2_3_Objects();
        Create_Aura();
        Create_Skill_1_Ball_Pool();
    }

    // The special skills' objects and the skill-1 balls are made by the skills; they plug in here.
    partial void Load_Skill_2_3_Objects();
    partial void Create_Skill_1_Ball_Pool();

    /// <summary>Stats and HUD from the character record; the player's record is taken unchanged.</summary>
    public void Get_Ability_Player()
    {
        var record = p_B_Load_Script;
        if (record == null) World.Log.Error($"Fighter \"{GameObject.Name}\" has no character record; its stats are all 0");

        if (character_Name != null) character_Name.Value = record?.name_Character ?? "";
        if (player_Icon_Image != null) player_Icon_Image.Picture = record?.icon_Character;

        p_Current_Power_Enegi = 100;
        start_Health = current_Player_Health = record?.character_Hp ?? 0;
        max_Power_Enegi = record?.character_Mp ?? 0;

        current_Dame_Player = record?.character_Atk ?? 0;
        combat_power_Value = record?.combat_power_Value ?? 0;
        if (player_Total_CombatPower != null) player_Total_CombatPower.Value = Fighter_Texts.Whole(combat_power_Value);

        p_Skill_1_Dame = 0.6f;
        p_Skill_2_Dame = 5f / Fighter_Settings.Hit_Count(skill_2_SoLan_GayDame, "skill_2_SoLan_GayDame", GameObject.Name, World.Log);
        p_Skill_3_Dame = 8f / Fighter_Settings.Hit_Count(skill_3_SoLan_GayDame, "skill_3_SoLan_GayDame", GameObject.Name, World.Log);

        total_Crit_Value = record?.character_Crit ?? 0;
        total_Dmg_Crit_Value = 2f;
        incre_Power_Enegi = max_Power_Enegi * 0.15f;

        Show_Energy();
        if (slider_Player_Health != null) slider_Player_Health.MaxValue = start_Health;
        Show_Health();
    }

    /// <summary>The aura: made once, parked off-screen, and torn down with the fighters.</summary>
    void Create_Aura()
    {
        shaiyan_Perfabs = World.Assets.Load(Fighter_Settings.Aura_Asset);
        shaiyan_Object = World.Instantiate(shaiyan_Perfabs, Aura_Parking);
        shaiyan_Object.Transform.Rotation = 0f;
        shaiyan_Script = shaiyan_Object.GetComponent<shaiyan_Effect_Controller>();
        shaiyan_Script?.Add_Start_Shaiyan_Effect(GameObject);
        gameControll?.teardown_List.Add(shaiyan_Object);
    }

    /// <summary>Energy := min(energy + n, cap), and the HUD follows.</summary>
    void Gain_Energy(int n)
    {
        p_Current_Power_Enegi = Math.Min(p_Current_Power_Enegi + n, max_Power_Enegi);
        Show_Energy();
    }

    void Show_Energy()
    {
        if (current_Player_Energy_Text != null) current_Player_Energy_Text.Value = Fighter_Texts.Percent(p_Current_Power_Enegi);
    }

    /// <summary>Health below 0 is stored as 0 before the bar and the number are rewritten.</summary>
    void Show_Health()
    {
        if (current_Player_Health < 0) current_Player_Health = 0;
        if (slider_Player_Health != null) slider_Player_Health.Value = current_Player_Health;
        if (current_Player_Health_Text != null) current_Player_Health_Text.Value = Fighter_Texts.Whole(current_Player_Health);
    }
}
