using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The opponent's special skills 2 and 3: the objects they use, made at set-up; the approach (on the
/// spot, a teleport into a rush, or a special run); skill 3's cut-scene, which holds the opponent
/// on a mark while the camera follows the caster's follow point; and the clip moments that bring
/// out, fire and put away the skill object and land the hits.
/// </summary>
public sealed partial class Boss_Controller
{
    /// <summary>Where the caster of a skill-3 cut-scene stands, whatever its side.</summary>
    public static readonly Vector3 Cut_Scene_Mark = Fighter_Specials.Cut_Scene_Mark;
    /// <summary>The opponent's hits land on the player's side.</summary>
    public const int Victim_Side = 1;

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

    /// <summary>
    /// The start of skill 2 or 3: a skill 3 of an opponent made for it is a cut-scene; otherwise the
    /// skill plays on the spot, teleports into a rush or runs at the player, as its phase says.
    /// </summary>
    public void Check_Skill_2_3_Begin_Combo() => Fighter_Specials.Begin(this);

    /// <summary>This opponent's skill 3 is a cut-scene, as the player's always is.</summary>
    bool Skill_3_Is_Cut_Scene => boss_Number_Skill == 2;
    bool IFighter_Side.Skill_3_Is_Cut_Scene => Skill_3_Is_Cut_Scene;
    int IFighter_Side.Approach_Phase(int skill) => skill == 3 ? skill_3_Phase_Run_Or_Tele_Or_Nomar : skill_2_Phase_Run_Or_Tele_Or_Nomar;
    int IFighter_Side.Approach_Range(int skill) => skill == 3 ? skill_3_Range_Limit : skill_2_Range_Limit;
    /// <summary>A later opponent of the same fight first destroys what the one before it made.</summary>
    bool IFighter_Side.Replaces_Previous_Objects => score_Spawn_Boss_Challenger > 1;

    void IFighter_Side.Hold_For_Cut_Scene(GameObject? point) => Skill_3_State_Boss_Get_Dmg_Begin(point);
    void IFighter_Side.Release_From_Cut_Scene() => skill_3_State_Boss_Get_Dmg_End();
}
