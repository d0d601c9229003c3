namespace AuraClash.Scripts;

/// <summary>
/// The development operations that make the opponent start skill 1, 2 or 3 at once. Nothing in the
/// fight calls them; hero training hands them to three keys so a player can practise blocking each skill.
/// </summary>
public sealed partial class GameController
{
    public void ______________Test_Boss_Skill_1() => boss_Con?.Skill_1();
    public void ______________Test_Boss_Skill_2() => boss_Con?.Skill_2();
    public void ______________Test_Boss_Skill_3() => boss_Con?.Skill_3();
}
