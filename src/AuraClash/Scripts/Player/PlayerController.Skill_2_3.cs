using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Where the player's special skills 2 and 3 differ from the opponent's: its skill 3 is always a
/// cut-scene and only its skill 2 approaches; and how the opponent's cut-scene holds the player.
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>The player's hits land on the opponent's side.</summary>
    public const int Victim_Side = 2;

    /// <summary>The start of skill 2 or 3, once the button has paid for it: the power-up ends first.</summary>
    public override void Check_Skill_2_3_Begin_Combo()
    {
        is_Player_Saiyan_Power = false;
        base.Check_Skill_2_3_Begin_Combo();
    }

    internal override bool Skill_3_Is_Cut_Scene => true;
    // Only skill 2 approaches: skill 3 is the cut-scene.
    internal override int Approach_Phase(int skill) => skill_2_Phase_Run_Or_Tele_Or_Nomar;
    internal override int Approach_Range(int skill) => skill_2_Range_Limit;

    /// <summary>The opponent's skill-3 cut-scene holds this fighter on <paramref name="pos_Follow"/> until it ends.</summary>
    public void Skill_3_State_Player_Get_Dmg_Begin(GameObject? pos_Follow) => Fighter_Reactions.Hold_For_Cut_Scene(this, pos_Follow);
    /// <summary>The opponent's cut-scene is over: this fighter is let go where it stood before.</summary>
    public void skill_3_State_Player_Get_Dmg_End() => Fighter_Reactions.Release_From_Cut_Scene(this);
    internal override void Hold_For_Cut_Scene(GameObject? point) => Skill_3_State_Player_Get_Dmg_Begin(point);
    internal override void Release_From_Cut_Scene() => skill_3_State_Player_Get_Dmg_End();
}
