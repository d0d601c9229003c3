using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The opponent's skill 1: small energy balls from a pool of ten made at set-up, thrown by the
/// clips, and chained by chance while the energy lasts.
/// </summary>
public sealed partial class Boss_Controller
{
    public const int Skill_1_Cost = Fighter_Actions.Skill_1_Cost;
    /// <summary>The opponent's balls and skills hurt the player.</summary>
    public const int Owner_Code = 2;

    /// <summary>
    /// Casts skill 1 for 20 energy: the two throwing clips take turns. Without the energy for it
    /// (only a direct call can ask for that) the opponent just ends what it was doing.
    /// </summary>
    public void Skill_1()
    {
        if (current_Power_Enegi < Skill_1_Cost)
        {
            EndSkill();
            return;
        }
        ani?.SetInteger("Run", 10);
        Fighter_Actions.Begin_Skill_1(this);
        Pause(0.3f);
    }

    /// <summary>Animation event of the skill-1 clips: with the energy for it, 7 times in 11 the opponent throws again at once.</summary>
    public override void Unlock_Skill_1()
    {
        if (current_Power_Enegi >= Skill_1_Cost && World.Random.Range(0, 10) < 7) Skill_1();
    }
}
