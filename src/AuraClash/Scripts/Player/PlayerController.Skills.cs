using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's skill 1: small energy balls from a pool of ten made at set-up, thrown by the clips;
/// within the repeat window the skill may be cast again while the player is still busy.
/// </summary>
public sealed partial class PlayerController
{
    public const int Skill_1_Pool_Size = 10;
    /// <summary>The player's balls hurt the opponent.</summary>
    public const int Owner_Code = 1;

    /// <summary>Animation event of the skill-1 clips: from here skill 1 may be cast again although the fighter is busy.</summary>
    public override void Unlock_Skill_1() => is_Skill_1_Boom_Active = true;
}
