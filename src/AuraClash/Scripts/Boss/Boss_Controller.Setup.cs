using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Boss_Controller
{
    static readonly Vector3 Aura_Parking = new(100f, 100f, 100f);

    /// <summary>The wait factors of the story and challenge fights, drawn anew for every fight.</summary>
    static readonly float[] Random_Wait_Factors = { 0.8f, 0.7f, 0.65f, 0.6f, 0.5f };

    /// <summary>
    /// Set-up, called by the match controller after the player's fighter is ready.
    /// <paramref name="audi_Obj"/> carries the sound-effect player; <paramref name="player_Trans"/> is the player.
    /// </summary>
    public void Add_Spawn_Boss(GameObject audi_Obj, GameObject player_Trans)
    {
        p_B_Notice?.SetActive(Static_SinTon.player_Choose == Static_SinTon.boss_Choose);

        ani = GetComponent<Animator>();
        rb = GetComponent<Rigidbody2D>();
        game_Object = World.FindWithTag("GameController");
        game_Controll = game_Object?.GetComponent<GameController>();
        if (game_Controll == null) World.Log.Error("The opponent found no match controller (tag \"GameController\")");
        camera_View_Controller = World.MainCamera?.GetComponent<Camera_ConTrol>();
        hit_Object = World.FindWithTag("Hit_Controller");
        hit_Effect_Script = hit_Object?.GetComponent<Hit_Effects_Controller>();

        P_B_Audio_Script = audi_Obj?.GetComponent<P_B_Audio_Controller>();
        b_Audi_SY = GetComponent<AudioSource>();
        player_Object = player_Trans;
        player_Contro = player_Trans?.GetComponent<PlayerController>();
        p_B_Load_Script = GetComponent<PB_Load_Character>();

        Load_Boss_Begin_Or_Next_Boss(1);
    }

    /// <summary>
    /// The opponent's reset for spawn number <paramref name="a"/> of the fight (the set-up passes 1):
    /// neutral state, a short first pause, stats and HUD, teleport offsets, the aura and the balls.
    /// </summary>
    public void Load_Boss_Begin_Or_Next_Boss(int a)
    {
        p_B_Load_Script = GetComponent<PB_Load_Character>();

        is_Run_To_Player = true;
        is_Boss_Run = true;
        is_End_Run_To_Player = false;
        is_Boss_Dash = false;
        is_Nomar_Or_SpectSkill = false;
        score_Spawn_Boss_Challenger = a;
        is_Fly_Hurt = false;
        hurt_Ani_Score = 0;
        is_Hurt_Boss_Ani_End = false;
        is_Saiyan_Power = false;
        is_Boss_Defe = false;
        isHurt_Boss = false;
        isAttack_Move = false;
        what_Number_Nomar_Attack = 0;

        // The first pause is plain seconds, not scaled by the difficulty.
        time_Wait_Next_State = 0.3f;
        is_Begin_State_Boss_Ani = true;
        is_Set_Time_State_Boss_Ani = true;

        distan_Atk_Move_RunSkill_Dash = Fighter_Settings.Four_Distances(distan_Atk_Move_RunSkill_Dash, GameObject.Name, World.Log);
        distance_Attack = distan_Atk_Move_RunSkill_Dash[3];
        is_Lock_Angle = false;
        speed = 12f;
        is_Boss_Death = false;
        score_S_Ball = 0;
        is_Spect_Run_Skill = false;
        is_Follow_Skill_3_Player = false;
        current_Power_Enegi = 100;

        Load_Boss_Status();

        spect_Attack_Pos_Array = new[] { -1.48f, 1.48f };
        Create_Aura();
        Create_Skill_1_Ball_Pool();
    }

    partial void Create_Skill_1_Ball_Pool();
    partial void Load_Skill_2_3_Objects();

    /// <summary>
    /// Stats and HUD: the record raised by the difficulty's percentages (health by one, attack and
    /// the shown combat power by the other), the wait factor of the difficulty, then the skill objects.
    /// </summary>
    public void Load_Boss_Status()
    {
        boss_Hard_Mode_Score = Static_SinTon.game_Difficulty_Level switch
        {
            1 => 1f,
            2 => 0.7f,
            3 => 0.4f,
            _ => Random_Wait_Factors[World.Random.Range(0, Random_Wait_Factors.Length - 1)],
        };

        var record = p_B_Load_Script;
        if (record == null) World.Log.Error($"Fighter \"{GameObject.Name}\" has no character record; its stats are all 0");

        if (boss_Character_Name != null) boss_Character_Name.Value = record?.name_Character ?? "";
        if (boss_Icon_Image != null) boss_Icon_Image.Picture = record?.icon_Character;

        float health = record?.character_Hp ?? 0;
        start_heath_Boss = current_Heath_Boss = (int)(health + health * Static_SinTon.hp_Difficulty / 100f);

        current_Power_Enegi = 100;
        max_Power_Enegi = record?.character_Mp ?? 0;

        float attack = record?.character_Atk ?? 0;
        boss_Dame = (int)(attack + attack * Static_SinTon.atk_Difficulty / 100f);

        float power = record?.combat_power_Value ?? 0;
        b_Combat_power_Value = (int)(power + power * Static_SinTon.atk_Difficulty / 100f);
        if (boss_Total_CombatPower_Text != null) boss_Total_CombatPower_Text.Value = Fighter_Texts.Whole(b_Combat_power_Value);

        b_Skill_1_Dame = 0.6f;
        b_Skill_2_Dame = 5f / Fighter_Settings.Hit_Count(skill_2_SoLan_GayDame, "skill_2_SoLan_GayDame", GameObject.Name, World.Log);
        b_Skill_3_Dame = 8f / Fighter_Settings.Hit_Count(skill_3_SoLan_GayDame, "skill_3_SoLan_GayDame", GameObject.Name, World.Log);
        total_Crit_Value = record?.character_Crit ?? 0;
        total_Dmg_Crit_Value = 2f;

        b_Incre_Power_Enegi = max_Power_Enegi * 0.15f;

        Show_Energy();
        if (heath_Boss_Slider != null) heath_Boss_Slider.MaxValue = start_heath_Boss;
        Show_Health();

        Load_Skill_2_3_Objects();
    }

    /// <summary>Energy := min(energy + n, cap), and the HUD follows.</summary>
    public void Boss_Incret_Enegy_Every_Attack(int power_Enegi_Ince)
    {
        current_Power_Enegi = Math.Min(current_Power_Enegi + power_Enegi_Ince, max_Power_Enegi);
        Show_Energy();
    }

    void Create_Aura()
    {
        shaiyan_Perfabs = World.Assets.Load(Fighter_Settings.Aura_Asset);
        shaiyan_Object = World.Instantiate(shaiyan_Perfabs, Aura_Parking);
        shaiyan_Object.Transform.Rotation = 0f;
        shaiyan_Script = shaiyan_Object.GetComponent<shaiyan_Effect_Controller>();
        shaiyan_Script?.Add_Start_Shaiyan_Effect(GameObject);
        game_Controll?.teardown_List.Add(shaiyan_Object);
    }

    void Show_Energy()
    {
        if (boss_Power_Text != null) boss_Power_Text.Value = Fighter_Texts.Percent(current_Power_Enegi);
    }

    void Show_Health()
    {
        if (current_Heath_Boss < 0) current_Heath_Boss = 0;
        if (heath_Boss_Slider != null) heath_Boss_Slider.Value = current_Heath_Boss;
        if (current_Boss_Health_Text != null) current_Boss_Health_Text.Value = Fighter_Texts.Whole(current_Heath_Boss);
    }
}
