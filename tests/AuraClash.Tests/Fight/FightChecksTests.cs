/*
 * Tries FightChecks.Check and StallWatch on running fights, both with a fault and without one.
 * Each test opens a FightRig with a fixed seed and runs it to the start of the fight. It then
 * breaks one value, or switches both fighters off, and reads what the checker reports. Check looks
 * at a single moment and adds to the list it is given, while StallWatch keeps its count between
 * calls and has to be fed after each step.
 */
using System.Numerics;
using AuraClash.Checks;
using AuraClash.Content;

namespace AuraClash.Tests.Fight;

/// <summary>The soak's and the fuzz's checks see the faults they are there for, and nothing in a sound fight.</summary>
public class FightChecksTests
{
    /// <summary>
    /// The fault text is also the key of the switch in the test below, so a new row needs its own
    /// case there. Without one it falls to the default case and kills the training partner instead.
    /// </summary>
    public static TheoryData<string, string> Faults() => new()
    {
        { "player at NaN", FightChecks.Position_Not_Finite },
        { "opponent at infinity", FightChecks.Position_Not_Finite },
        { "player health below 0", FightChecks.Health_Out_Of_Range },
        { "opponent health above start", FightChecks.Health_Out_Of_Range },
        { "player energy below 0", FightChecks.Energy_Out_Of_Range },
        { "opponent energy far past the cap", FightChecks.Energy_Out_Of_Range },
        { "training partner dead", FightChecks.Training_Partner_Died },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_broken_rule_is_reported_under_its_name(string fault, string rule)
    {
        // Only the training fault opens mode 0; the others break a mode 1 fight. Autoplay is off,
        // so no bot plays for the player.
        using var rig = FightRig.Open(new FightLaunch(fault.StartsWith("training") ? 0 : 1, Hero: 0, Opponent: 1, Difficulty: 1), seed: 2, autoplay: false);
        Assert.True(rig.Run_To_Fight());
        var sound = new List<FightBreak>();
        // The untouched fight has to pass first, otherwise the break found later could not be
        // blamed on the planted fault.
        FightChecks.Check(rig, sound);
        Assert.Empty(sound);

        switch (fault)
        {
            case "player at NaN": rig.Player.Transform.Position = new Vector3(float.NaN, 0f, 0f); break;
            case "opponent at infinity": rig.Opponent.Transform.Position = new Vector3(0f, float.PositiveInfinity, 0f); break;
            case "player health below 0": rig.Player.current_Player_Health = -1; break;
            case "opponent health above start": rig.Opponent.current_Heath_Boss = rig.Opponent.start_heath_Boss + 1; break;
            case "player energy below 0": rig.Player.p_Current_Power_Enegi = -1; break;
            case "opponent energy far past the cap": rig.Opponent.current_Power_Enegi = rig.Opponent.max_Power_Enegi + 100; break;
            default: rig.Opponent.is_Boss_Death = true; break;
        }
        var breaks = new List<FightBreak>();
        FightChecks.Check(rig, breaks);
        // Single also fails when one fault trips a second rule, so each fault has to stay within
        // its own rule.
        Assert.Equal(rule, Assert.Single(breaks).Rule);
    }

    [Fact]
    public void Energy_one_frame_of_charge_past_the_cap_is_allowed()
    {
        using var rig = FightRig.Open(new FightLaunch(1, Hero: 0, Opponent: 1, Difficulty: 1), seed: 2, autoplay: false);
        Assert.True(rig.Run_To_Fight());
        // One point over the cap passes, while the table above has 100 over it reported.
        rig.Opponent.current_Power_Enegi = rig.Opponent.max_Power_Enegi + 1;
        var breaks = new List<FightBreak>();
        FightChecks.Check(rig, breaks);
        Assert.Empty(breaks);
    }

    [Fact]
    public void A_fight_in_which_nothing_moves_is_reported_once_after_the_allowed_time_and_a_lively_one_never()
    {
        using var frozen = FightRig.Open(new FightLaunch(1, Hero: 0, Opponent: 1, Difficulty: 1), seed: 2, autoplay: false);
        Assert.True(frozen.Run_To_Fight());
        // Both fighters stop for good: no thought, no motion, no animation.
        frozen.Player.Enabled = frozen.Opponent.Enabled = false;
        frozen.Player.ani!.Enabled = frozen.Opponent.ani!.Enabled = false;
        var watch = new StallWatch(allowedSeconds: 5f);
        var reports = new List<float>();
        // Twelve seconds at 60 frames a second is more than twice the allowed 5, so a watch that
        // reported again after another 5 seconds would show up as a second entry.
        for (var i = 0; i < 60 * 12; i++)
        {
            frozen.Step();
            if (watch.Frame(frozen, frozen.World.Time.DeltaTime)) reports.Add(frozen.Match.time_Play_Game);
        }
        var at = Assert.Single(reports);
        // The report carries the fight clock: not before the 5 allowed seconds, and at most 1.5
        // seconds after them.
        Assert.InRange(at, 5f, 6.5f);

        using var lively = FightRig.Open(new FightLaunch(1, Hero: 0, Opponent: 1, Difficulty: 3), seed: 2, autoplay: true);
        Assert.True(lively.Run_To_Fight());
        var calm = new StallWatch(allowedSeconds: 5f);
        // Runs up to 20 seconds, four times the allowance, and stops early once the fight has
        // ended, since a finished fight may rightly stand still.
        for (var i = 0; i < 60 * 20 && !lively.Ended; i++)
        {
            lively.Step();
            Assert.False(calm.Frame(lively, lively.World.Time.DeltaTime), $"a lively fight was reported at {lively.Match.time_Play_Game:F1} s");
        }
    }
}
