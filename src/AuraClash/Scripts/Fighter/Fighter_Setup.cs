using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// A fighter's set-up, either side: the links it finds or is handed, the state every fight starts
/// from, the aura, and the energy and health as the heads-up display shows them.
/// </summary>
public static class Fighter_Setup
{
    /// <summary>Where a fighter's aura waits until it is first shown.</summary>
    public static readonly Vector3 Aura_Parking = new(100f, 100f, 100f);
    /// <summary>Every fight starts with this much energy.</summary>
    public const int Start_Energy = 100;
    public const float Move_Speed = 12f;

    /// <summary>
    /// The links: own animator, body and power-up loop, the match controller, camera and hit-effect
    /// controller found by tag, the sound-effect player on <paramref name="audio"/>, and the other
    /// fighter <paramref name="opponent"/> (the side links its typed controller itself).
    /// </summary>
    public static void Find_Links(Fighter_Base s, GameObject? audio, GameObject? opponent)
    {
        var body = s;
        var world = body.World;
        s.p_B_Notice?.SetActive(Static_SinTon.player_Choose == Static_SinTon.boss_Choose);

        s.ani = body.GetComponent<Animator>();
        s.rb = body.GetComponent<Rigidbody2D>();
        s.game_Object = world.FindWithTag("GameController");
        s.Side.Match = s.game_Object?.GetComponent<GameController>();
        if (s.Side.Match == null) world.Log.Error($"{s.Rules.Who} found no match controller (tag \"GameController\")");
        s.camera_View_Controller = world.MainCamera?.GetComponent<Camera_ConTrol>();
        s.hit_Object = world.FindWithTag("Hit_Controller");
        s.Side.Hits = s.hit_Object?.GetComponent<Hit_Effects_Controller>();

        s.P_B_Audio_Script = audio?.GetComponent<P_B_Audio_Controller>();
        s.Side.Power_Up_Loop = body.GetComponent<AudioSource>();
        s.Side.Opponent = opponent;
    }

    /// <summary>The state both sides start a fight (or a new opponent) from.</summary>
    public static void Clear_State(Fighter_Base s)
    {
        Fighter_Reactions.Clear_Actions(s);
        s.score_S_Ball = 0;
        s.Side.Dead = false;
        s.what_Number_Nomar_Attack = 0;
        s.Side.Move_Speed = Move_Speed;
    }

    /// <summary>The four distances, checked (and padded) before the fighter moves by them.</summary>
    public static float[] Check_Distances(Fighter_Base s)
    {
        var body = s;
        return s.distan_Atk_Move_RunSkill_Dash = Fighter_Settings.Four_Distances(s.distan_Atk_Move_RunSkill_Dash, body.GameObject.Name, body.World.Log);
    }

    /// <summary>The character record, reported when missing (its stats are then all 0); name and icon go to the HUD.</summary>
    public static PB_Load_Character? Read_Record(Fighter_Base s, Text? name, Image? icon)
    {
        var record = s.p_B_Load_Script;
        if (record == null) s.World.Log.Error($"Fighter \"{s.GameObject.Name}\" has no character record; its stats are all 0");
        if (name != null) name.Value = record?.name_Character ?? "";
        if (icon != null) icon.Picture = record?.icon_Character;
        return record;
    }

    /// <summary>
    /// The rest of the record's stats, the same for both sides: the critical chance and its factor of
    /// 2, the skill multipliers (skill 1 a fixed 0.6, skills 2 and 3 their share of 5 and 8 by their hit
    /// counts), the power-up's charge of 0.15 of the cap per second; then the HUD shows them.
    /// </summary>
    public static void Finish_Stats(Fighter_Base s, PB_Load_Character? record)
    {
        var name = s.GameObject.Name;
        var log = s.World.Log;
        s.Side.Skill_1_Multiplier = 0.6f;
        s.Side.Skill_2_Multiplier = 5f / Fighter_Settings.Hit_Count(s.skill_2_SoLan_GayDame, "skill_2_SoLan_GayDame", name, log);
        s.Side.Skill_3_Multiplier = 8f / Fighter_Settings.Hit_Count(s.skill_3_SoLan_GayDame, "skill_3_SoLan_GayDame", name, log);
        s.Side.total_Crit_Value = record?.character_Crit ?? 0;
        s.Side.total_Dmg_Crit_Value = 2f;
        s.Side.Charge_Rate = s.max_Power_Enegi * 0.15f;
        Show_Stats(s);
    }

    /// <summary>The energy, the health bar's length and the health, as set-up shows them.</summary>
    public static void Show_Stats(Fighter_Base s)
    {
        // Every health and energy the fight can show lies between 0 and these; their texts are made
        // now, so that a hit or a charge only picks its text.
        NumberText.Prepare(s.Side.Start_Health);
        Fighter_Texts.Prepare_Percent(s.max_Power_Enegi);
        Show_Energy(s);
        if (s.Side.Health_Bar != null) s.Side.Health_Bar.MaxValue = s.Side.Start_Health;
        Show_Health(s);
    }

    /// <summary>The aura: made once, parked off-screen, and torn down with the fighters.</summary>
    public static void Create_Aura(Fighter_Base s)
    {
        var body = s;
        var world = body.World;
        s.shaiyan_Perfabs = world.Assets.Load(Fighter_Settings.Aura_Asset);
        var aura = s.shaiyan_Object = world.Instantiate(s.shaiyan_Perfabs, Aura_Parking);
        aura.Transform.Rotation = 0f;
        s.shaiyan_Script = aura.GetComponent<shaiyan_Effect_Controller>();
        s.shaiyan_Script?.Add_Start_Shaiyan_Effect(body.GameObject);
        s.Side.Match?.teardown_List.Add(aura);
    }

    /// <summary>Energy := min(energy + n, cap), and the HUD follows.</summary>
    public static void Gain_Energy(Fighter_Base s, int n)
    {
        s.Side.Energy = Math.Min(s.Side.Energy + n, s.max_Power_Enegi);
        Show_Energy(s);
    }

    /// <summary>Energy − n, and the HUD follows.</summary>
    public static void Spend_Energy(Fighter_Base s, int n)
    {
        s.Side.Energy -= n;
        Show_Energy(s);
    }

    public static void Show_Energy(Fighter_Base s)
    {
        if (s.Side.Energy_Text != null) s.Side.Energy_Text.Value = Fighter_Texts.Percent(s.Side.Energy);
    }

    /// <summary>Health below 0 is stored as 0 before the bar and the number are rewritten.</summary>
    public static void Show_Health(Fighter_Base s)
    {
        if (s.Side.Health < 0) s.Side.Health = 0;
        if (s.Side.Health_Bar != null) s.Side.Health_Bar.Value = s.Side.Health;
        if (s.Side.Health_Text != null) s.Side.Health_Text.Value = Fighter_Texts.Whole(s.Side.Health);
    }
}
