using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Boss_Controller
{
    /// <summary>The wait factors of the story and challenge fights, drawn anew for every fight.</summary>
    static readonly float[] Random_Wait_Factors = { 0.8f, 0.7f, 0.65f, 0.6f, 0.5f };

    /// <summary>
    /// Set-up, called by the match controller after the player's fighter is ready.
    /// <paramref name="audi_Obj"/> carries the sound-effect player; <paramref name="player_Trans"/> is the player.
    /// </summary>
    public void Add_Spawn_Boss(GameObject audi_Obj, GameObject player_Trans)
    {
        Fighter_Setup.Find_Links(this, audi_Obj, player_Trans);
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

        Fighter_Setup.Clear_State(this);
        is_Run_To_Player = true;
        is_Boss_Run = true;
        is_End_Run_To_Player = false;
        score_Spawn_Boss_Challenger = a;
        is_Hurt_Boss_Ani_End = false;
        is_Follow_Skill_3_Player = false;
        current_Power_Enegi = Fighter_Setup.Start_Energy;

        // The first pause is plain seconds, not scaled by the difficulty.
        time_Wait_Next_State = 0.3f;
        is_Begin_State_Boss_Ani = true;
        is_Set_Time_State_Boss_Ani = true;

        distance_Attack = Fighter_Setup.Check_Distances(this)[3];

        Load_Boss_Status();

        spect_Attack_Pos_Array = new[] { -1.48f, 1.48f };
        Fighter_Setup.Create_Aura(this);
        Fighter_Actions.Create_Ball_Pool(this);
    }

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

        var record = Fighter_Setup.Read_Record(this, boss_Character_Name, boss_Icon_Image);

        float health = record?.character_Hp ?? 0;
        start_heath_Boss = current_Heath_Boss = Opponent_Strength.Raise(health, Static_SinTon.hp_Difficulty);

        current_Power_Enegi = Fighter_Setup.Start_Energy;
        max_Power_Enegi = record?.character_Mp ?? 0;

        float attack = record?.character_Atk ?? 0;
        boss_Dame = Opponent_Strength.Raise(attack, Static_SinTon.atk_Difficulty);

        float power = record?.combat_power_Value ?? 0;
        b_Combat_power_Value = Opponent_Strength.Raise(power, Static_SinTon.atk_Difficulty);
        if (boss_Total_CombatPower_Text != null) boss_Total_CombatPower_Text.Value = Fighter_Texts.Whole(b_Combat_power_Value);

        Fighter_Setup.Finish_Stats(this, record);
        Fighter_Specials.Load_Objects(this);
    }

    /// <summary>Energy := min(energy + n, cap), and the HUD follows.</summary>
    public void Boss_Incret_Enegy_Every_Attack(int power_Enegi_Ince) => Fighter_Setup.Gain_Energy(this, power_Enegi_Ince);

}
