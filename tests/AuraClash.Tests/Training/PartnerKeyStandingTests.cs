namespace AuraClash.Tests.Training;

/// <summary>
/// The partner's skill keys in the middle of everything both fighters do (the search for the frozen
/// training bout, kept at a few frame offsets): whatever the partner and the player were doing, ten
/// seconds on both fighters stand.
/// </summary>
public class PartnerKeyStandingTests
{
    public static TheoryData<string, int, int, bool> Partner_States()
    {
        var data = new TheoryData<string, int, int, bool>();
        var k = 0;
        foreach (var state in Partner_Key_Drill.Partner_States)
        {
            // Heroes and partners of every kind of skill, the keys and the direct calls in turn.
            data.Add(state, k % 4, (3 * k) % 10, k % 2 == 0);
            k++;
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Partner_States))]
    public void Partner_keys_pressed_while_both_fighters_act_leave_both_standing(string partner_State, int hero, int enemy, bool real_Keys)
    {
        var left = new List<string>();
        foreach (var player in Partner_Key_Drill.Player_States)
            for (var skill = 1; skill <= 3; skill++)
                foreach (var offset in new[] { 1, 9, 23 })
                {
                    var problem = Partner_Key_Drill.Run(hero, enemy, real_Keys, partner_State, player, skill, offset);
                    if (problem != null) left.Add($"player {player}, partner skill {skill} {offset} frames in: {problem}");
                }
        Assert.True(left.Count == 0, string.Join("\n", left));
    }
}
