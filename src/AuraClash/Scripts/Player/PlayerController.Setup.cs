using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class PlayerController
{
    /// <summary>
    /// Set-up, called by the match controller once both fighters stand in the arena and the HUD and
    /// the button canvas have been handed over. <paramref name="audio_Obj"/> carries the sound-effect
    /// player; <paramref name="boss_Obj"/> is the opponent.
    /// </summary>
    public void Load_Start_Player(GameObject audio_Obj, GameObject boss_Obj)
    {
        Fighter_Setup.Find_Links(this, audio_Obj, boss_Obj);
        boss_Comtroll = boss_Obj?.GetComponent<Boss_Controller>();
        p_B_Load_Script = GetComponent<PB_Load_Character>();

        var d3 = Fighter_Setup.Check_Distances(this)[3];
        spect_Attack_Pos_Array = new[] { d3, -d3 };

        Fighter_Setup.Clear_State(this);
        isAttack_Combo = isAttack_NextCombo = isAttack_LastCombo = isAttack_EndCombo = false;
        score_Attack = 0;
        score_Skill_1 = 0;
        is_Skill_1_Boom_Active = false;
        isSkill = false;

        Get_Ability_Player();
        Fighter_Specials.Load_Objects(this);
        Fighter_Setup.Create_Aura(this);
        Fighter_Actions.Create_Ball_Pool(this);
    }

    /// <summary>Stats and HUD from the character record; the player's record is taken unchanged.</summary>
    public void Get_Ability_Player()
    {
        var record = Fighter_Setup.Read_Record(this, character_Name, player_Icon_Image);

        p_Current_Power_Enegi = Fighter_Setup.Start_Energy;
        start_Health = current_Player_Health = record?.character_Hp ?? 0;
        max_Power_Enegi = record?.character_Mp ?? 0;

        current_Dame_Player = record?.character_Atk ?? 0;
        combat_power_Value = record?.combat_power_Value ?? 0;
        if (player_Total_CombatPower != null) player_Total_CombatPower.Value = Fighter_Texts.Whole(combat_power_Value);

        Fighter_Setup.Finish_Stats(this, record);
    }

    void Gain_Energy(int n) => Fighter_Setup.Gain_Energy(this, n);

}
