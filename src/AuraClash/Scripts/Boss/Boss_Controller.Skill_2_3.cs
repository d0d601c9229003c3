using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The opponent's special skills 2 and 3 as its decisions cast them, and where they differ from the
/// player's: each skill approaches in its own way, and skill 3 is a cut-scene only for an opponent
/// made for it; and how the player's cut-scene holds the opponent.
/// </summary>
public sealed partial class Boss_Controller
{
    /// <summary>The opponent's hits land on the player's side.</summary>
    public const int Victim_Side = 1;

    public const int Skill_2_Cost = Fighter_Specials.Skill_2_Cost;
    public const int Skill_3_Cost = Fighter_Specials.Skill_3_Cost;

    /// <summary>The decisions' skill 2 for 150 energy: the match is held and the player's buttons locked until it ends.</summary>
    public void Skill_2() => Cast_Special(2, Skill_2_Cost, 1.0f);

    /// <summary>The decisions' skill 3 for 250 energy.</summary>
    public void Skill_3() => Cast_Special(3, Skill_3_Cost, 1.5f);

    void Cast_Special(int skill, int cost, float pause)
    {
        ani?.SetInteger("Run", 10);
        Fighter_Specials.Cast(this, skill, cost);
        Pause(pause);
    }

    /// <summary>This opponent's skill 3 is a cut-scene, as the player's always is.</summary>
    internal override bool Skill_3_Is_Cut_Scene => boss_Number_Skill == 2;
    internal override int Approach_Phase(int skill) => skill == 3 ? skill_3_Phase_Run_Or_Tele_Or_Nomar : skill_2_Phase_Run_Or_Tele_Or_Nomar;
    internal override int Approach_Range(int skill) => skill == 3 ? skill_3_Range_Limit : skill_2_Range_Limit;
    /// <summary>A later opponent of the same fight first destroys what the one before it made.</summary>
    internal override bool Replaces_Previous_Objects => score_Spawn_Boss_Challenger > 1;

    /// <summary>The player's skill-3 cut-scene holds this fighter on <paramref name="pos_Follow"/> until it ends; its timer starts afresh.</summary>
    public void Skill_3_State_Boss_Get_Dmg_Begin(GameObject? pos_Follow)
    {
        Restart_Pause_Timer();
        Fighter_Reactions.Hold_For_Cut_Scene(this, pos_Follow);
    }
    /// <summary>The player's cut-scene is over: this fighter is let go where it stood before.</summary>
    public void skill_3_State_Boss_Get_Dmg_End() => Fighter_Reactions.Release_From_Cut_Scene(this);
    internal override void Hold_For_Cut_Scene(GameObject? point) => Skill_3_State_Boss_Get_Dmg_Begin(point);
    internal override void Release_From_Cut_Scene() => skill_3_State_Boss_Get_Dmg_End();
}
