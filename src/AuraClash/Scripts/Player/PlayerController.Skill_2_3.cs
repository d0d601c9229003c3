using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's special skills 2 and 3: the objects they use, made at set-up; the approach (on the
/// spot, a teleport into a rush, or a special run); skill 3's cut-scene, which holds the opponent
/// on a mark while the camera follows the caster's follow point; and the clip moments that bring
/// out, fire and put away the skill object and land the hits.
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>Where the caster of a skill-3 cut-scene stands, whatever its side.</summary>
    public static readonly Vector3 Cut_Scene_Mark = Fighter_Specials.Cut_Scene_Mark;
    /// <summary>The player's hits land on the opponent's side.</summary>
    public const int Victim_Side = 2;

    // ---- The skill objects, made once at set-up ----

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

    /// <summary>
    /// The start of skill 2 or 3, once the button has paid for it: the player's skill 3 is always a
    /// cut-scene; skill 2 plays on the spot, teleports into a rush or runs at the opponent, as the
    /// fighter's phase says.
    /// </summary>
    public void Check_Skill_2_3_Begin_Combo()
    {
        is_Player_Saiyan_Power = false;
        Fighter_Specials.Begin(this);
    }

    bool IFighter_Side.Skill_3_Is_Cut_Scene => true;
    // Only skill 2 approaches: skill 3 is the cut-scene.
    int IFighter_Side.Approach_Phase(int skill) => skill_2_Phase_Run_Or_Tele_Or_Nomar;
    int IFighter_Side.Approach_Range(int skill) => skill_2_Range_Limit;
    bool IFighter_Side.Replaces_Previous_Objects => false;

    void IFighter_Side.Hold_For_Cut_Scene(GameObject? point) => Skill_3_State_Player_Get_Dmg_Begin(point);
    void IFighter_Side.Release_From_Cut_Scene() => skill_3_State_Player_Get_Dmg_End();
}
