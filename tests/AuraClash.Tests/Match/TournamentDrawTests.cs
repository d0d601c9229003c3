/*
 * Checks the tournament draw on its own and as part of a quick launch. Make picks fifteen roster
 * numbers and writes them to static bracket fields: the first seven to places 2 to 8 of the first
 * half, the other eight to places 1 to 8 of the second. The quick launch needs a prepared profile,
 * then fills the same fields and makes the first of them the current opponent.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Match;

/// <summary>The tournament's draw: fifteen distinct heroes from the whole roster, written into the bracket; and the quick launch that uses it.</summary>
public class TournamentDrawTests
{
    [Fact]
    public void Draws_are_distinct_cover_the_roster_and_may_hold_the_players_own_hero()
    {
        var everDrawn = new HashSet<int>();
        var heroZeroDrawn = 0;
        for (var seed = 1; seed <= 200; seed++)
        {
            var drawn = Tournament_Draw.Make(new GameRandom(seed), HeroRoster.All.Count)!;
            Assert.Equal(15, drawn.Distinct().Count());
            Assert.All(drawn, r => Assert.InRange(r, 0, HeroRoster.All.Count - 1));
            // Compares the first and last place of each half, which catches a draw written one
            // place off or split at the wrong number.
            Assert.Equal((drawn[0], drawn[6], drawn[7], drawn[14]),
                (Static_SinTon.boss_1_Tornament_Choose_2, Static_SinTon.boss_1_Tornament_Choose_8, Static_SinTon.boss_2_Tornament_Choose_1, Static_SinTon.boss_2_Tornament_Choose_8));
            everDrawn.UnionWith(drawn);
            if (drawn.Contains(0)) heroZeroDrawn++;
        }
        Assert.Equal(HeroRoster.All.Count, everDrawn.Count);
        // Hero 0 must be in at least one of the 200 draws and missing from at least one: neither
        // shut out nor always included.
        Assert.InRange(heroZeroDrawn, 1, 199);
    }

    [Fact]
    public void A_roster_too_small_for_a_draw_makes_none_and_changes_nothing()
    {
        // A marker value: if it is still there afterwards, the refused draw wrote nothing to this
        // place. A roster of 14 is one short of the fifteen needed.
        Static_SinTon.boss_1_Tornament_Choose_2 = 42;
        Assert.Null(Tournament_Draw.Make(new GameRandom(1), 14));
        Assert.Equal(42, Static_SinTon.boss_1_Tornament_Choose_2);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(7)]
    [InlineData(54)]
    public void A_quick_launched_tournament_has_a_full_draw_led_by_its_first_opponent(int? opponent)
    {
        using var host = new HeadlessHost(3, registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(3, Hero: 1, Opponent: opponent)));
        var bracket = new[]
        {
            Static_SinTon.boss_1_Tornament_Choose_2, Static_SinTon.boss_1_Tornament_Choose_3, Static_SinTon.boss_1_Tornament_Choose_4,
            Static_SinTon.boss_1_Tornament_Choose_5, Static_SinTon.boss_1_Tornament_Choose_6, Static_SinTon.boss_1_Tornament_Choose_7,
            Static_SinTon.boss_1_Tornament_Choose_8, Static_SinTon.boss_2_Tornament_Choose_1, Static_SinTon.boss_2_Tornament_Choose_2,
            Static_SinTon.boss_2_Tornament_Choose_3, Static_SinTon.boss_2_Tornament_Choose_4, Static_SinTon.boss_2_Tornament_Choose_5,
            Static_SinTon.boss_2_Tornament_Choose_6, Static_SinTon.boss_2_Tornament_Choose_7, Static_SinTon.boss_2_Tornament_Choose_8,
        };
        Assert.Equal(15, bracket.Distinct().Count());
        // A named opponent must lead the bracket and, by the check above, appear nowhere else in
        // it. Without one, whoever was drawn first leads.
        if (opponent is { } o) Assert.Equal(o, bracket[0]);
        Assert.Equal((bracket[0], bracket[0], 1, 3, 1, 1),
            (Static_SinTon.boss_Choose, Static_SinTon.boss_Tournamet_Next_Round, Static_SinTon.player_Choose, Static_SinTon.game_Mode_Choose,
                Static_SinTon.game_Difficulty_Level, Static_SinTon.check_State_Next_Round_Tournament));
    }
}
