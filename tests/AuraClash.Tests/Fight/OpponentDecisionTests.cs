/*
 * Checks what the opponent decides for a given energy, distance and difficulty. Ready builds a
 * still fight with the opponent's state cleared, Steer picks a seed whose next draws fall in the
 * wanted ranges, and Check_Boss_State then makes one decision. Action_Taken reads the action back
 * from the flags and triggers it left. A decision first makes an entry draw: a low one leads to a
 * ladder of actions chosen by energy, a high one to a pause, a chase, a retreat or a melee chain.
 * The draws are used up in order, so an added or moved draw in the decision code shifts the
 * meaning of the rows here.
 */
using System.Numerics;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using static AuraClash.Scripts.Boss_Controller;

namespace AuraClash.Tests.Fight;

/// <summary>
/// The opponent's four decisions and their energy ladders, with the world's random steered draw by
/// draw: which action each band of energy leads to, the pauses and their lengths, the chase and
/// the retreat a decision sets going, and the retreat's limits near the walls.
/// </summary>
public class OpponentDecisionTests
{
    /// <summary>
    /// The player stands to the left of the opponent by the given distance, at the same height, so
    /// distance is also the true gap between them.
    /// </summary>
    static Fighters_Stage Ready(int energy, float distance = 3f, int difficulty = 1, float bossX = 0f)
    {
        var stage = Fight_Stage.Frozen(difficulty: difficulty);
        var boss = stage.Boss;
        stage.Place(new Vector3(bossX - distance, -2f, 0f), new Vector3(bossX, -2f, 0f));
        boss.current_Power_Enegi = energy;
        // These flags are cleared so that whatever a test finds set afterwards was set by the
        // decision. The run direction starts as towards the player, which makes a false value the
        // sign of a retreat.
        boss.is_Begin_State_Boss_Ani = false;
        boss.is_Set_Time_State_Boss_Ani = false;
        boss.is_Boss_Run = false;
        boss.is_Run_To_Player = true;
        boss.time_Wait_Next_State = 0f;
        // Triggers left from the start of the fight would make Action_Taken see a first skill that
        // was not chosen.
        stage.Boss_Animator.Clear_Triggers();
        return stage;
    }

    /// <summary>
    /// Names the action from its traces, the first match winning. Null means that none was taken,
    /// which is what a pause, a chase or a retreat looks like.
    /// </summary>
    static Boss_Action? Action_Taken(Fighters_Stage stage)
    {
        var boss = stage.Boss;
        if (boss.is_What_Skill_Is_Active == 3) return Boss_Action.Skill_3;
        if (boss.is_What_Skill_Is_Active == 2) return Boss_Action.Skill_2;
        // Skill 1 is recognised by its animator triggers, either of two. They can still be read
        // because the animator is frozen and does not use them up.
        if (stage.Boss_Animator.Asked("Skill_1_1") || stage.Boss_Animator.Asked("Skill_1_2")) return Boss_Action.Skill_1;
        if (boss.is_Saiyan_Power) return Boss_Action.Power_Up;
        if (boss.is_Boss_Dash) return Boss_Action.Dash;
        if (boss.isAttack_Move) return Boss_Action.Melee_Chain;
        return null;
    }

    /// <summary>
    /// Energy an action takes at once. Powering up and the melee chain take nothing, so the energy
    /// has to be unchanged right after them.
    /// </summary>
    static int Cost(Boss_Action action) => action switch
    {
        Boss_Action.Dash => 10,
        Boss_Action.Skill_1 => 20,
        Boss_Action.Skill_2 => 150,
        Boss_Action.Skill_3 => 250,
        _ => 0,
    };

    // The decision whose ladder, its own entry draw, the energy, the ladder's draws, the action.
    public static TheoryData<int, string, int, string, Boss_Action> Ladders => new()
    {
        // Ladder A, mid-chase.
        { 1, "1-75", 30, "1-80", Boss_Action.Power_Up },
        { 1, "75", 49, "81-100", Boss_Action.Dash },
        { 1, "1-75", 10, "81", Boss_Action.Dash },
        { 1, "1-75", 9, "100", Boss_Action.Power_Up },
        { 1, "1-75", 0, "81-100", Boss_Action.Power_Up },
        { 1, "1-75", 50, "50", Boss_Action.Power_Up },
        { 1, "1-75", 100, "51-100 80", Boss_Action.Skill_1 },
        { 1, "1-75", 149, "51-100 81-100", Boss_Action.Dash },
        { 1, "1-75", 150, "10", Boss_Action.Power_Up },
        { 1, "1-75", 200, "11-100 50", Boss_Action.Skill_1 },
        { 1, "1-75", 150, "11-100 51-100 80", Boss_Action.Skill_2 },
        { 1, "1-75", 249, "11-100 51-100 81-100", Boss_Action.Dash },
        { 1, "1-75", 250, "30", Boss_Action.Skill_1 },
        { 1, "1-75", 300, "31-100 60", Boss_Action.Skill_2 },
        { 1, "1-75", 349, "31-100 61-100", Boss_Action.Skill_3 },
        { 1, "1-75", 350, "10", Boss_Action.Skill_1 },
        { 1, "1-75", 360, "11-100 30", Boss_Action.Skill_2 },
        { 1, "1-75", 350, "11-100 31-100", Boss_Action.Skill_3 },
        // Ladder B, at attack distance.
        { 2, "60", 0, "40", Boss_Action.Power_Up },
        { 2, "1-60", 0, "41-100", Boss_Action.Melee_Chain },
        { 2, "1-60", 100, "20", Boss_Action.Power_Up },
        { 2, "1-60", 100, "21-100 30", Boss_Action.Skill_1 },
        { 2, "1-60", 100, "21-100 31-100", Boss_Action.Melee_Chain },
        { 2, "1-60", 150, "20", Boss_Action.Melee_Chain },
        { 2, "1-60", 200, "21-100 30", Boss_Action.Skill_1 },
        { 2, "1-60", 150, "21-100 31-100", Boss_Action.Skill_2 },
        { 2, "1-60", 250, "10", Boss_Action.Melee_Chain },
        { 2, "1-60", 300, "11-100 20", Boss_Action.Skill_1 },
        { 2, "1-60", 300, "11-100 21-100 50", Boss_Action.Skill_2 },
        { 2, "1-60", 300, "11-100 21-100 51-100", Boss_Action.Skill_3 },
        { 2, "1-60", 350, "2", Boss_Action.Melee_Chain },
        { 2, "1-60", 350, "3-100 5", Boss_Action.Skill_1 },
        { 2, "1-60", 350, "3-100 6-100 20", Boss_Action.Skill_2 },
        { 2, "1-60", 350, "3-100 6-100 21-100", Boss_Action.Skill_3 },
        // Ladder C, at the end of a retreat.
        { 3, "85", 30, "80", Boss_Action.Power_Up },
        { 3, "1-85", 0, "81-100", Boss_Action.Power_Up },
        { 3, "1-85", 30, "81-100", Boss_Action.Dash },
        { 3, "1-85", 100, "50", Boss_Action.Power_Up },
        { 3, "1-85", 100, "51-100 85", Boss_Action.Skill_1 },
        { 3, "1-85", 100, "51-100 86-100", Boss_Action.Dash },
        { 3, "1-85", 200, "10", Boss_Action.Power_Up },
        { 3, "1-85", 200, "11-100 35", Boss_Action.Skill_1 },
        { 3, "1-85", 200, "11-100 36-100 90", Boss_Action.Skill_2 },
        { 3, "1-85", 200, "11-100 36-100 91-100", Boss_Action.Dash },
        { 3, "1-85", 250, "10", Boss_Action.Skill_1 },
        { 3, "1-85", 250, "11-100 35", Boss_Action.Skill_2 },
        { 3, "1-85", 250, "11-100 36-100", Boss_Action.Skill_3 },
        { 3, "1-85", 350, "5", Boss_Action.Skill_1 },
        { 3, "1-85", 350, "6-100 25", Boss_Action.Skill_2 },
        { 3, "1-85", 350, "6-100 26-100", Boss_Action.Skill_3 },
        // Ladder D, after a hurt reaction.
        { 4, "75", 30, "70", Boss_Action.Power_Up },
        { 4, "1-75", 0, "71-100", Boss_Action.Power_Up },
        { 4, "1-75", 30, "71-100", Boss_Action.Dash },
        { 4, "1-75", 100, "40", Boss_Action.Power_Up },
        { 4, "1-75", 100, "41-100 70", Boss_Action.Skill_1 },
        { 4, "1-75", 100, "41-100 71-100", Boss_Action.Dash },
        { 4, "1-75", 200, "5", Boss_Action.Power_Up },
        { 4, "1-75", 200, "6-100 25", Boss_Action.Skill_1 },
        { 4, "1-75", 200, "6-100 26-100 85", Boss_Action.Skill_2 },
        { 4, "1-75", 200, "6-100 26-100 86-100", Boss_Action.Dash },
        { 4, "1-75", 250, "20", Boss_Action.Skill_1 },
        { 4, "1-75", 250, "21-100 60", Boss_Action.Skill_2 },
        { 4, "1-75", 250, "21-100 61-100", Boss_Action.Skill_3 },
        { 4, "1-75", 350, "10", Boss_Action.Skill_1 },
        { 4, "1-75", 350, "11-100 30", Boss_Action.Skill_2 },
        { 4, "1-75", 350, "11-100 31-100", Boss_Action.Skill_3 },
    };

    /// <summary>
    /// Take the row of decision 1 with energy 150 and draws 11-100, 51-100 and 80. The entry draw
    /// of at most 75 opens the ladder, and 150 falls in the band from 150 to 249. There a draw
    /// above 10 passes over powering up, one above 50 passes over skill 1, and 80 still gives skill
    /// 2, leaving 0 energy. An action also needs its price: with energy 9 a draw of 100 powers up,
    /// while with 10 a draw of 81 dashes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ladders))]
    public void Each_ladder_takes_one_action_in_the_band_of_its_energy(int decision, string entry, int energy, string draws, Boss_Action action)
    {
        using var stage = Ready(energy);
        // Steering comes last before the decision, because any draw made in between would shift
        // the sequence. The entry draw stands first, followed by the draws of the ladder.
        stage.Steer(Draw.Rs(entry + " " + draws));

        stage.Boss.Check_Boss_State(decision);

        Assert.Equal(action, Action_Taken(stage));
        // The exact remainder is checked, so an action that charged twice or not at all fails even
        // when the right one was chosen.
        Assert.Equal(energy - Cost(action), stage.Boss.current_Power_Enegi);
        Assert.True(stage.Boss.is_Begin_State_Boss_Ani);
    }

    /// <summary>
    /// The entry range 1 to 75 fits all three: decisions 1 and 4 enter their ladders up to 75,
    /// decision 3 up to 85. Decision 2 is left out because its ladder has the free melee chain,
    /// which it takes at energy 0 on a draw above 40.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void With_no_energy_decisions_1_3_and_4_power_up_whatever_the_draws(int decision)
    {
        for (var seed = 1; seed <= 40; seed++)
        {
            using var stage = Ready(0);
            stage.World.Random.Reseed(seed);
            // Entry draw inside the ladder for each of these decisions.
            stage.Steer(Draw.R(1, 75));
            stage.Boss.Check_Boss_State(decision);
            Assert.Equal(Boss_Action.Power_Up, Action_Taken(stage));
        }
    }

    [Fact]
    public void With_exactly_150_a_skill_2_spends_it_all()
    {
        using var stage = Ready(150);
        // Decision 2 enters its ladder on at most 60. In this band a draw above 20 passes over the
        // melee chain and one above 30 passes over skill 1, which leaves skill 2.
        stage.Steer(Draw.Rs("1-60 21-100 31-100"));
        stage.Boss.Check_Boss_State(2);
        Assert.Equal(Boss_Action.Skill_2, Action_Taken(stage));
        // 150 is both the lowest energy of the band and the price of skill 2, so the choice has to
        // be affordable at the very edge and end at exactly 0.
        Assert.Equal(0, stage.Boss.current_Power_Enegi);
        Assert.True(stage.Match.is_Boss_Skill_Activing);
    }

    [Fact]
    public void The_bands_start_at_50_150_250_and_350()
    {
        // The pairs hold the last energy of one band and the first of the next, such as 149 in
        // band 1 and 150 in band 2. The top band has no upper end, so 1000 is still band 4.
        var edges = new[] { (0, 0), (49, 0), (50, 1), (149, 1), (150, 2), (249, 2), (250, 3), (349, 3), (350, 4), (1000, 4) };
        foreach (var (energy, band) in edges) Assert.Equal(band, Energy_Band(energy));
    }

    /// <summary>What a decision set going when it took no action: a pause, with or without a new chase or a retreat.</summary>
    public enum Outcome { Pause, Chase_And_Pause, Retreat_And_Pause, Melee }

    // decision, distance, wait factor (difficulty), draws, outcome, pause from, to (seconds, before any addition)
    public static TheoryData<int, float, int, Draw[], Outcome, float, float> Decisions => new()
    {
        { 1, 3f, 3, Draw.Rs("76-100 20"), Outcome.Pause, 0.8f * 0.4f, 1.3f * 0.4f },
        { 1, 5f, 1, Draw.Rs("76 21-100"), Outcome.Melee, 0.4f, 0.4f },
        { 1, 6f, 1, Draw.Rs("76-100 21-100"), Outcome.Chase_And_Pause, 0.3f, 0.6f },
        { 2, 3f, 1, Draw.Rs("61-100 10"), Outcome.Pause, 0.5f + 0.2f, 1.0f + 0.2f },
        { 2, 3f, 3, new[] { Draw.R(61, 100), Draw.R(11, 100), new Draw(1, 5, 1, 1) }, Outcome.Retreat_And_Pause, 0.4f * 0.4f + 0.2f, 0.8f * 0.4f + 0.2f },
        { 2, 3f, 1, new[] { Draw.R(61, 100), Draw.R(11, 100), new Draw(1, 5, 2, 5) }, Outcome.Melee, 0.4f + 0.2f, 0.4f + 0.2f },
        { 3, 5f, 1, Draw.Rs("86-100"), Outcome.Melee, 0.4f + 0.1f, 0.4f + 0.1f },
        { 3, 6f, 2, Draw.Rs("86-100 40"), Outcome.Pause, 0.5f * 0.7f + 0.1f, 1.0f * 0.7f + 0.1f },
        // The one pause the difficulty leaves alone: plain seconds even at the hardest.
        { 3, 6f, 3, Draw.Rs("86-100 41-100"), Outcome.Chase_And_Pause, 0.4f + 0.1f, 1.0f + 0.1f },
        { 4, 3f, 1, Draw.Rs("76-100 20"), Outcome.Pause, 0.6f, 1.2f },
        { 4, 6f, 1, Draw.Rs("76-100 21-100 50"), Outcome.Chase_And_Pause, 0.3f, 0.6f },
        { 4, 6f, 3, Draw.Rs("76-100 21-100 51-100"), Outcome.Retreat_And_Pause, 0.3f * 0.4f, 0.6f * 0.4f },
        // Close after a hurt, decision 2 answers (here its own melee chain).
        { 4, 5f, 1, new[] { Draw.R(76, 100), Draw.R(21, 100), Draw.R(61, 100), Draw.R(11, 100), new Draw(1, 5, 2, 5) }, Outcome.Melee, 0.4f + 0.2f, 0.4f + 0.2f },
    };

    /// <summary>
    /// The expected pause is a base range times the factor of the difficulty (1, 0.7 or 0.4), plus
    /// 0.2 for decision 2 and 0.1 for decision 3. The retreat of decision 2 at difficulty 3 lasts
    /// from 0.4 x 0.4 + 0.2 = 0.36 to 0.8 x 0.4 + 0.2 = 0.52 seconds. Distance matters too: past
    /// the same draws, decision 1 attacks at 5 and chases at 6.
    /// </summary>
    [Theory]
    [MemberData(nameof(Decisions))]
    public void A_decision_without_a_ladder_pauses_chases_retreats_or_attacks(int decision, float distance, int difficulty,
        Draw[] draws, Outcome outcome, float from, float to)
    {
        using var stage = Ready(100, distance, difficulty);
        var boss = stage.Boss;
        // Where a row ends in a draw from 1 to 5, decision 2 is choosing between a retreat on 1
        // and a melee chain on 2 to 5.
        stage.Steer(draws);

        boss.Check_Boss_State(decision);

        Assert.Equal(outcome == Outcome.Melee ? Boss_Action.Melee_Chain : null, Action_Taken(stage));
        Assert.True(boss.is_Begin_State_Boss_Ani);
        // The pauses start counting at once. A melee chain only stores the length of its pause and
        // leaves the counting flag off.
        Assert.Equal(outcome != Outcome.Melee, boss.is_Set_Time_State_Boss_Ani);
        // The small margin absorbs float rounding, which matters most for the melee rows, where
        // from and to are the same number.
        Assert.InRange(boss.time_Wait_Next_State, from - 0.0001f, to + 0.0001f);
        // The animator's Run value is 10 once the melee chain has begun and 1 after the other
        // outcomes, a plain pause included.
        Assert.Equal(outcome == Outcome.Melee ? 10 : 1, stage.Boss_Animator.GetInteger("Run"));
        Assert.Equal(outcome is Outcome.Chase_And_Pause or Outcome.Retreat_And_Pause, boss.is_Boss_Run);
        // Only a retreat turns the direction away from the player. A plain pause keeps the value
        // Ready set, so it is told from a chase by the running flag above.
        Assert.Equal(outcome != Outcome.Retreat_And_Pause, boss.is_Run_To_Player);
        // Decision 2 measures nothing; the others measure the distance as they start.
        if (decision != 2) Assert.Equal(distance, boss.distan_Boss_Player, 4);
    }

    // opponent x, player x, retreat chosen, the point's x from, to
    [Theory]
    [InlineData(13f, 10f, true, 15f, 15.5f)]
    [InlineData(14f, 11f, false, 0f, 0f)]
    [InlineData(-13f, -10f, true, -15.5f, -15f)]
    [InlineData(-14f, -11f, false, 0f, 0f)]
    [InlineData(0f, 0f, true, 2f, 15.5f)]
    [InlineData(0f, 2f, true, -15.5f, -2f)]
    public void A_retreat_heads_for_the_wall_behind_the_opponent_unless_it_is_within_3_of_it(float bossX, float playerX,
        bool chosen, float from, float to)
    {
        using var stage = Ready(100, difficulty: 1);
        var boss = stage.Boss;
        // Replaces the places Ready chose, since these rows need the player on either side of the
        // opponent or on the very same spot.
        stage.Place(new Vector3(playerX, -2f, 0f), new Vector3(bossX, -2f, 0f));
        // A known pause of 0.7 makes the lone addition visible: 0.7 + 0.2 = 0.9 when no retreat is
        // chosen.
        boss.time_Wait_Next_State = 0.7f;
        // A marker far outside the ranges checked below, so a point that was not written can be
        // told from a chosen one.
        boss.pos_Boss_Run_Khac_Player = new Vector3(50f, 50f, 50f);
        // Above 60 the ladder is skipped, above 10 the plain pause too, and the 1 out of 5 asks
        // for the retreat. The walls alone then decide whether it happens.
        stage.Steer(Draw.R(61, 100), Draw.R(11, 100), new Draw(1, 5, 1, 1));

        boss.Check_Boss_State(2);

        Assert.Equal(chosen, boss.is_Begin_State_Boss_Ani);
        Assert.Equal(!chosen, boss.is_Run_To_Player);
        if (!chosen)
        {
            // Nothing is chosen: the decision only lengthens the pause by its 0.2.
            Assert.Equal(0.9f, boss.time_Wait_Next_State, 5);
            // The refused retreat must leave the old target untouched as well, not only the flags.
            Assert.Equal(new Vector3(50f, 50f, 50f), boss.pos_Boss_Run_Khac_Player);
            return;
        }
        var point = boss.pos_Boss_Run_Khac_Player;
        // The point lies at least 2 beyond the opponent, on the side away from the player, and no
        // further out than 15.5. An opponent at 13 gets 15 to 15.5, while one at 0 with the player
        // at 2 gets -15.5 to -2. When both stand at the same x the retreat goes right.
        Assert.InRange(point.X, from, to);
        Assert.InRange(point.Y, -8f, 8f);
        Assert.Equal(0f, point.Z);
    }

    /// <summary>
    /// The valid decisions are 1 to 4. The rows take the number on either side of that range and a
    /// negative one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-2)]
    public void Other_decision_numbers_do_nothing(int decision)
    {
        using var stage = Ready(100);
        // The world and the probe start from the same seed, so they give the same numbers as long
        // as neither is ahead. A draw made inside the ignored decision would put the world one
        // step further and show in the last comparison.
        stage.World.Random.Reseed(77);
        var probe = new AuraClash.Engine.GameRandom(77);
        stage.Boss.Check_Boss_State(decision);
        Assert.Null(Action_Taken(stage));
        Assert.False(stage.Boss.is_Begin_State_Boss_Ani);
        Assert.Equal(probe.Range(1, 100), stage.World.Random.Range(1, 100)); // no draw was taken
    }
}
