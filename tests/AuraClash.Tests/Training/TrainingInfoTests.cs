/*
 * Runs training fights without a window and checks what the draw list shows against the fighters'
 * own state. Most tests take a stage from Training(), with both fighters at fixed places, then
 * send blows straight into the match's hit effects or press actions through the host. Frames have
 * to run after a change before the screen is read, by caption through Shown or by a search for the
 * text. The partner-skill tests also follow a press from its waiting note to the cast and its end,
 * with Casting telling whether a skill has begun. Attack strengths are set by static calls that
 * take no stage, and the shared collection keeps these tests from running beside others in it.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Fighters;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Training;

/// <summary>Hero training's read-outs, input column, reach rings and partner-skill keys, as the screen shows them.</summary>
[Collection(ProcessWide.Name)]
public class TrainingInfoTests
{
    /// <summary>
    /// With criticals off this is the exact loss per blow, so expected figures are multiples of it:
    /// two blows make 240.
    /// </summary>
    const int Attack = 120;

    /// <summary>
    /// The caller owns the returned stage and disposes it with a using. Tests that need another
    /// hero, opponent or seed, or a fight that has not started, launch their own stage instead.
    /// </summary>
    static Fighters_Stage Training()
    {
        var f = Fighters_Stage.Launched(new FightLaunch(0, Hero: 0, Opponent: 0));
        f.Run_To_Fight();
        // No criticals: every melee hit removes exactly the attack.
        Fighters_Stage.Player_Attack(Attack, crit: 0);
        // Both stand at the same height, 1.5 units apart, near enough for the attack chain pressed
        // in a later test to connect.
        f.Place(new Vector3(-1f, -2f, 0f), new Vector3(0.5f, -2f, 0f));
        f.Host.RunFrames(1);
        return f;
    }

    /// <summary>
    /// Goes past the keys and the swing, so a blow lands whatever the player's fighter is doing.
    /// The damage is not among the arguments: it comes from the strength set by Player_Attack.
    /// </summary>
    static void Blow(Fighters_Stage f) => f.Match.hit_Effect_Con!.Add_Hit_Effect(f.Boss.GameObject, 2, 0f, 1.5f, 8, Fighter_Damage.Melee);

    /// <summary>
    /// Reads the figure as a player would see it. Thousands separators are accepted in the
    /// invariant culture, so "1,200" gives 1200, but a sign or a word makes the parse throw; a
    /// caption with nothing beside it fails with the caption named.
    /// </summary>
    static int Shown(Fighters_Stage f, string caption)
    {
        var value = f.World.DrawList.ValueBeside(caption);
        Assert.True(value != null, $"no figure beside \"{caption}\"");
        return int.Parse(value!, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void The_hit_figures_follow_the_blows_and_a_new_combo_starts_once_the_partner_has_recovered()
    {
        using var f = Training();
        var boss = f.Boss;
        var before = boss.current_Heath_Boss;
        Blow(f);
        f.Host.RunFrames(2);
        Blow(f);
        f.Host.RunFrames(2);
        // The health really lost is checked first, 240 for two blows, so the figures below are
        // compared with damage that was dealt.
        Assert.Equal(before - 2 * Attack, boss.current_Heath_Boss);
        Assert.Equal(Attack, Shown(f, "Last hit"));
        Assert.Equal(2 * Attack, Shown(f, "Combo damage"));
        Assert.Equal(2, Shown(f, "Combo hits"));

        // The finished combo stays up while the partner gets back on its feet...
        Assert.True(f.Host.RunUntil(() => !((IFighter_Side)boss).Hurt && !((IFighter_Side)boss).Fly_Hurt, 600));
        f.Host.RunFrames(2);
        Assert.Equal(2, Shown(f, "Combo hits"));
        // ...and the next blow starts a new one: the counter and the combo damage begin again.
        Fighters_Stage.Player_Attack(Attack + 30, crit: 0);
        Blow(f);
        f.Host.RunFrames(2);
        Assert.Equal(1, Shown(f, "Combo hits"));
        // The second strength differs from the first so that stale figures stand out: a combo
        // carried on would read 240 + 150 = 390, and an old last hit 120, where 150 is due.
        Assert.Equal(Attack + 30, Shown(f, "Combo damage"));
        Assert.Equal(Attack + 30, Shown(f, "Last hit"));
    }

    /// <summary>
    /// Compares two independent counts of the same chain: the partner's lost health divided by the
    /// attack, and the highest value the combo counter reached.
    /// </summary>
    [Fact]
    public void A_whole_attack_chain_on_the_partner_is_one_combo()
    {
        using var f = Training();
        var start = f.Boss.current_Heath_Boss;
        var info = f.World.Objects.FindByName("Training_Info_Canvas")!.GetComponent<Training_Info>()!;
        var most = 0;
        // Attack pressed again and again, as a player runs the chain out.
        for (var i = 0; i < 150; i++)
        {
            // One pass in six presses the key, 25 presses in 150 passes, and the others let a
            // frame go by so the swings can play on.
            if (i % 6 == 0) f.Host.Stroke(Controls.Attack);
            else f.Host.RunFrames(1);
            // The peak is kept because a counter that began again mid-chain would end lower: five
            // blows split as three and two would give 3 here against 5 landed.
            most = Math.Max(most, info.combo_Hits);
        }
        var landed = (start - f.Boss.current_Heath_Boss) / Attack;
        // Without a minimum, a chain that landed one blow or none would satisfy the comparison
        // below and prove nothing about combos.
        Assert.True(landed >= 3, $"only {landed} blows of the chain landed");
        Assert.Equal(landed, most);
        Assert.Equal(landed * Attack, Shown(f, "Combo damage"));
    }

    /// <summary>
    /// Plays the same seeded, autoplayed fight twice and demands zero bytes only of the second run.
    /// </summary>
    [Fact]
    public void A_warm_training_fight_with_its_read_outs_allocates_nothing()
    {
        // The first run makes the process's one-off texts and clips; the second meets them made.
        for (var run = 0; run < 2; run++)
        {
            using var f = Fighters_Stage.Launched(new FightLaunch(0, Hero: 1, Opponent: 0), seed: 4, autoplay: true);
            f.Run_To_Fight();
            long allocated = 0;
            for (var frame = 0; frame < 1500; frame++)
            {
                // The counter only covers this thread and is read right around the frame, so the
                // launch, the run up to the fight and the test's own lookups stay out of the sum.
                var before = GC.GetAllocatedBytesForCurrentThread();
                f.Host.RunFrames(1);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            var info = f.World.Objects.FindByName("Training_Info_Canvas")!.GetComponent<Training_Info>()!;
            // Guards against an empty success: read-outs whose figures never changed could be free
            // of allocations without showing anything.
            Assert.True(info.combo_Hits > 0, "the autoplayed hero never landed a blow");
            if (run == 1) Assert.Equal(0L, allocated);
        }
    }

    /// <summary>
    /// The partner has 40 health left and takes 120, then stands at full health again. A figure
    /// worked out from health before and after would be wrong, so the read-outs must show the
    /// blow's own 120.
    /// </summary>
    [Fact]
    public void A_blow_that_empties_the_partner_shows_its_whole_damage_though_the_partner_refills()
    {
        using var f = Training();
        f.Boss.current_Heath_Boss = 40;
        Blow(f);
        f.Host.RunFrames(2);
        Assert.Equal(((IFighter_Side)f.Boss).Start_Health, f.Boss.current_Heath_Boss);
        Assert.Equal(Attack, Shown(f, "Last hit"));
        Assert.Equal(Attack, Shown(f, "Combo damage"));
    }

    /// <summary>
    /// The two values differ from each other, so captions wired to the wrong fighter would be
    /// caught.
    /// </summary>
    [Fact]
    public void Both_energies_are_shown_as_the_fighters_have_them()
    {
        using var f = Training();
        ((IFighter_Side)f.Player).Energy = 137;
        ((IFighter_Side)f.Boss).Energy = 64;
        f.Host.RunFrames(1);
        Assert.Equal(137, Shown(f, "Your energy"));
        Assert.Equal(64, Shown(f, "Partner energy"));
    }

    /// <summary>
    /// Picks the reach rings out of the drawn shapes by the prefix of their art's name; an empty
    /// list means that no ring is drawn.
    /// </summary>
    static List<DrawCommand> Rings(DrawList list) =>
        list.OfKind(DrawKind.Shape).Where(c => c.Art!.Name.StartsWith("Reach_", StringComparison.Ordinal)).ToList();

    [Fact]
    public void The_reach_rings_sit_on_the_fighters_as_wide_as_their_blows_reach()
    {
        using var f = Training();
        var rings = Rings(f.World.DrawList);
        Assert.Equal(2, rings.Count);
        foreach (var (name, side) in new[] { ("Reach_Player", (Fighter_Base)f.Player), ("Reach_Partner", f.Boss) })
        {
            var ring = Assert.Single(rings, r => r.Art!.Name == name);
            var at = side.Transform.Position;
            // Carrying the origin through the ring's transform gives the point it is drawn around,
            // which must be exactly the fighter's position without its depth.
            Assert.Equal(new Vector2(at.X, at.Y), Vector2.Transform(Vector2.Zero, ring.Transform));
            var shape = Assert.Single(ring.Art!.Shapes, s => s.Kind == ShapeKind.Ring);
            // The first entry of the fighter's distance table is the reach the ring has to show,
            // so a changed reach must change the ring's art as well.
            Assert.Equal(side.distan_Atk_Move_RunSkill_Dash[0], shape.Radius);
        }
    }

    [Fact]
    public void The_info_key_and_the_info_button_hide_and_show_the_read_outs()
    {
        using var f = Training();
        var list = f.World.DrawList;
        // Seen once before the key is pressed, so that the empty searches below mean hidden and
        // not never drawn.
        Assert.NotEmpty(list.FindText("Last hit"));
        f.Host.Stroke(Controls.Training_Info);
        Assert.Empty(list.FindText("Last hit"));
        Assert.Empty(list.FindText("INPUTS"));
        Assert.Empty(Rings(list));
        // The buttons stay, so the key (or a click) brings the read-outs back.
        Assert.NotEmpty(list.FindText("Partner S1"));
        var info = f.World.Objects.FindByName("Info")!.GetComponent<Button>()!;
        f.Host.Tap(info);
        Assert.NotEmpty(list.FindText("Last hit"));
        Assert.Equal(2, Rings(list).Count);
    }

    [Fact]
    public void The_pause_panel_switches_the_read_outs_by_the_arrows_and_confirm_as_a_gamepad_does()
    {
        using var f = Training();
        var list = f.World.DrawList;
        // Held for one frame and let go for one, which makes a single press; the panel must then
        // be open.
        f.World.Input.SetAction(Controls.Pause, true);
        f.Host.RunFrames(1);
        f.World.Input.SetAction(Controls.Pause, false);
        f.Host.RunFrames(1);
        Assert.True(f.Match.pauseConvas!.Enabled);
        Assert.Single(list.FindText(Training_Info.Hide_Words));
        // The small buttons under the pause button would peek out from behind the panel's box.
        Assert.Empty(list.FindText("Partner S1"));
        // The d-pad walks the focus down the panel to the switch under it.
        for (var i = 0; i < 6 && f.World.Ui.Focus.Shown?.GameObject.Name != "Training Read-outs"; i++)
        {
            // Each pass pushes the stick down for a frame and centres it for a frame, so that
            // every push is a new step. Six passes are the limit, and the focus may be null on the
            // way; the assertion after the loop reports a switch that was not reached.
            f.World.Input.KeyStick = new Vector2(0f, -1f);
            f.Host.RunFrames(1);
            f.World.Input.KeyStick = Vector2.Zero;
            f.Host.RunFrames(1);
        }
        Assert.Equal("Training Read-outs", f.World.Ui.Focus.Shown?.GameObject.Name);
        f.Host.Stroke(Controls.Confirm);
        Assert.Single(list.FindText(Training_Info.Show_Words));
        Assert.Empty(list.FindText("Last hit"));
        // Confirm has to flip the switch only: the panel stays open until Pause is pressed again.
        Assert.True(f.Match.pauseConvas.Enabled);
        f.Host.Stroke(Controls.Pause);
        Assert.False(f.Match.pauseConvas.Enabled);
        // The small buttons return with the panel gone, even though the read-outs were left
        // switched off.
        Assert.NotEmpty(list.FindText("Partner S1"));
    }

    [Fact]
    public void The_input_column_lists_each_change_newest_first_with_its_frames()
    {
        using var f = Training();
        var input = f.World.Input;
        // Three inputs are held in turn: right for 12 frames, right with block for 5, nothing for
        // 3. Each change starts a new row and the frames count how long it lasted.
        input.KeyStick = new Vector2(1f, 0f);
        f.Host.RunFrames(12);
        input.SetAction(Controls.Block, true);
        f.Host.RunFrames(5);
        input.SetAction(Controls.Block, false);
        input.KeyStick = Vector2.Zero;
        f.Host.RunFrames(3);

        var log = f.World.Objects.FindByName("Read-outs")!.GetComponent<Training_Input_Log>()!;
        // A row holds direction, buttons and frames. Direction 5 is the centred stick and 6 is
        // right, so the newest row is 5, no buttons, 3 frames.
        Assert.Equal(new Training_Input_Log.Row(5, 0, 3), log[0]);
        Assert.Equal(6, log[1].Direction);
        Assert.Equal(5, log[1].Frames);
        Assert.Equal(new Training_Input_Log.Row(6, 0, 12), log[2]);

        // On screen: frames, the arrow of the direction and the buttons, on the same line, top down.
        var list = f.World.DrawList;
        var column = new ScreenRect(0f, 180f, 240f, 430f);
        // Sorting by height and then from left to right turns the column into reading order: "3",
        // then "5" and "BLK" on one line, then "12". Only the first four are compared, as rows
        // from before the test may follow.
        var texts = list.OfKind(DrawKind.Text).Where(c => column.Contains(c.Centre) && c.String != "").OrderBy(c => c.Centre.Y).ThenBy(c => c.Centre.X).Select(c => c.String).ToList();
        Assert.Equal(new[] { "3", "5", "BLK", "12" }, texts.Take(4));
        var arrows = list.OfKind(DrawKind.Picture).Where(c => column.Contains(c.Centre) && c.Art!.Name.StartsWith("input_dir_")).OrderBy(c => c.Centre.Y).Select(c => c.Art!.Name).ToList();
        Assert.Equal(new[] { "input_dir_5", "input_dir_6", "input_dir_6" }, arrows.Take(3));
    }

    [Fact]
    public void A_struck_attack_swings_on_the_frame_its_key_goes_down_and_still_shows_in_the_input_column()
    {
        using var f = Training();
        var input = f.World.Input;
        // The key is still down when the clip is checked, so a swing that began on release would
        // fail.
        input.SetAction(Controls.Attack, true);
        f.Host.RunFrames(1);
        // Watching the buttons must not make them wait for the key's release, as in any other fight.
        Assert.Equal("Attack 1", f.Player.ani!.CurrentStateName);
        input.SetAction(Controls.Attack, false);
        f.Host.RunFrames(2);

        // A tap of the on-screen button that goes down and up between two frames shows too.
        var attack = f.World.Objects.FindByName("Attack")!.GetComponent<Button>()!;
        // No frame runs between press and release, so a log that only sampled the held state once
        // a frame would miss this tap.
        attack.Press();
        attack.Release(click: false);
        f.Host.RunFrames(1);
        var log = f.World.Objects.FindByName("Read-outs")!.GetComponent<Training_Input_Log>()!;
        // The lowest bit of Buttons stands for attack. Row 0 is the button's tap, row 1 the pause
        // before it, and row 2 the key struck earlier.
        Assert.Equal(1, log[0].Buttons & 1);
        Assert.Equal(1, log[2].Buttons & 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_partner_skill_key_makes_the_training_partner_cast_that_skill(int skill)
    {
        using var f = Training();
        var boss = f.Boss;
        string[] actions = { Controls.Partner_Skill_1, Controls.Partner_Skill_2, Controls.Partner_Skill_3 };
        var energy = ((IFighter_Side)boss).Energy;
        // Skills are numbered from 1 and the array from 0, hence the subtraction.
        f.Host.Stroke(actions[skill - 1]);
        if (skill == 1)
        {
            // The throw pays for itself; the partner's 100 covers it.
            Assert.Equal(energy - Fighter_Actions.Skill_1_Cost, ((IFighter_Side)boss).Energy);
            Assert.True(f.Boss_Animator.IsInState("Skill_1_1") || f.Boss_Animator.IsInState("Skill_1_2"));
        }
        else
        {
            Assert.True(f.Match.is_Boss_Skill_Activing);
            Assert.Equal(skill, boss.is_What_Skill_Is_Active);
            // The partner never charges: it was given what the skill costs, and paid it.
            Assert.Equal(0, ((IFighter_Side)boss).Energy);
            // The sequence plays out and lets the fight go on.
            Assert.True(f.Host.RunUntil(() => !f.Match.is_Boss_Skill_Activing, 1200));
        }
    }

    /// <summary>The partner has begun skill <paramref name="skill"/>: a throw's clip, or its sequence holding the fight.</summary>
    static bool Casting(Fighters_Stage f, int skill) => skill == 1
        ? f.Boss_Animator.IsInState("Skill_1_1") || f.Boss_Animator.IsInState("Skill_1_2")
        : f.Match.is_Boss_Skill_Activing && f.Boss.is_What_Skill_Is_Active == skill;

    static readonly string[] Partner_Keys = { Controls.Partner_Skill_1, Controls.Partner_Skill_2, Controls.Partner_Skill_3 };

    // A partner still reeling from a knock-back does not cast at once, as an opponent's own decisions
    // never do: the press waits, the note says why, and the skill comes once the partner stands; it
    // then plays out and hands the fight back.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_partner_skill_asked_for_while_it_reels_waits_until_it_stands_then_plays_out(int skill)
    {
        // Goes through six opponents; the hero is the remainder by 4, so opponents 4 and 5 meet
        // heroes 0 and 1.
        for (var partner = 0; partner < 6; partner++)
        {
            using var f = Fighters_Stage.Launched(new FightLaunch(0, Hero: partner % 4, Opponent: partner));
            f.Run_To_Fight();
            f.Place(new Vector3(-1f, -2f, 0f), new Vector3(0.5f, -2f, 0f));
            f.Host.RunFrames(1);
            f.Match.hit_Effect_Con!.Add_Hit_Effect(f.Boss.GameObject, 2, 0f, 1.5f, 10, Fighter_Damage.Melee_Knockout);
            f.Host.RunFrames(2);
            f.Host.Stroke(Partner_Keys[skill - 1]);
            // Checked straight after the press, while the knock-back still lasts: no cast yet, and
            // the note gives the reason.
            Assert.False(Casting(f, skill), $"partner {partner} cast skill {skill} while knocked back");
            Assert.NotEmpty(f.World.DrawList.FindText("Partner skill " + skill + " waits: it is knocked back"));

            IFighter_Side side = f.Boss;
            Assert.True(f.Host.RunUntil(() => Casting(f, skill), 120), $"partner {partner}'s waiting skill {skill} never came");
            // Read on the very frame the cast is first seen, so a skill that started before the
            // partner had recovered fails here.
            Assert.False(side.Hurt || side.Fly_Hurt);
            // The idle clip is asked for as well, because the partner may have stopped casting and
            // still be in some other clip.
            Assert.True(f.Host.RunUntil(() => !Casting(f, skill) && f.Boss_Animator.IsInState("Idle"), 3000), $"partner {partner}'s skill {skill} never ended");
            Assert.Empty(f.World.DrawList.FindText("Partner skill " + skill + " waits: it is knocked back"));
            f.Host.RunFrames(30);
            // The player's fighter moves again: nothing of the skill still holds it.
            var x = f.Player.Transform.Position.X;
            f.World.Input.KeyStick = new Vector2(1f, 0f);
            f.Host.RunFrames(30);
            f.World.Input.KeyStick = Vector2.Zero;
            // The distance is taken without its sign, so any real movement counts. The time scale
            // below must also be back at 1, or the fight would go on at the wrong speed.
            Assert.True(MathF.Abs(f.Player.Transform.Position.X - x) > 0.1f, $"after partner {partner}'s skill {skill} the player cannot move");
            Assert.Equal(1f, f.World.Time.TimeScale);
        }
    }

    // Each state in which the partner could not act on its own holds the press back with its reason;
    // the last press is the one that comes.
    [Theory]
    [InlineData("hit", "it is hurt")]
    [InlineData("knockout", "it is knocked back")]
    [InlineData("player skill 2", "your skill is running")]
    [InlineData("player skill 3", "your skill is running")]
    [InlineData("own skill 2", "its skill is running")]
    public void A_press_waits_while_the_partner_cannot_act_and_says_why(string state, string reason)
    {
        using var f = Training();
        var info = f.World.Objects.FindByName("Training_Info_Canvas")!.GetComponent<Training_Info>()!;
        var hits = f.Match.hit_Effect_Con!;
        ((IFighter_Side)f.Player).Energy = 400;
        switch (state)
        {
            case "hit": hits.Add_Hit_Effect(f.Boss.GameObject, 2, 0f, 1.5f, 8, Fighter_Damage.Melee); break;
            case "knockout": hits.Add_Hit_Effect(f.Boss.GameObject, 2, 0f, 1.5f, 10, Fighter_Damage.Melee_Knockout); break;
            case "player skill 2": f.Match.Player_Skill_2(); break;
            case "player skill 3": f.Match.Player_Skill_3(); break;
            case "own skill 2": info.Partner_Skill(2); break;
        }
        // Gives the chosen state two frames to take hold before the keys are pressed.
        f.Host.RunFrames(2);
        f.Host.Stroke(Controls.Partner_Skill_1);
        f.Host.Stroke(Controls.Partner_Skill_3);
        // One slot holds the waiting skill and 0 means none: skill 1 is pressed first, and skill 3
        // replaces it.
        Assert.Equal(3, info.waiting_Skill);
        Assert.NotEmpty(f.World.DrawList.FindText("Partner skill 3 waits: " + reason));
        if (state == "player skill 3") Assert.True(((IFighter_Side)f.Boss).Held_By_Skill_3);

        Assert.True(f.Host.RunUntil(() => info.waiting_Skill == 0, 1200), "the waiting skill never came");
        // The slot has just emptied, so this proves that the request was carried out and not
        // merely dropped.
        Assert.True(Casting(f, 3));
        Assert.False(f.Match.is_Player_Skill_Activing);
        Assert.Empty(f.World.DrawList.FindText("Partner skill 3 waits: " + reason));
    }

    [Fact]
    public void The_partner_skill_keys_do_nothing_before_the_fight_starts_or_outside_training()
    {
        using (var f = Fighters_Stage.Launched(new FightLaunch(0, Hero: 0, Opponent: 0)))
        {
            // The stage is not run up to the fight, so the press comes too early. The untouched
            // energy of 100 shows that the partner was not even given the skill's cost.
            f.Host.RunFrames(30);
            f.Host.Stroke(Controls.Partner_Skill_2);
            Assert.False(f.Match.is_Boss_Skill_Activing);
            Assert.Equal(100, ((IFighter_Side)f.Boss).Energy);
        }
        using var versus = Fighters_Stage.Versus(0, 1);
        versus.Run_To_Fight();
        Assert.Null(versus.World.Objects.FindByName("Training_Info_Canvas"));
        Assert.Empty(versus.World.DrawList.FindText("Partner S2"));
        Assert.Empty(versus.World.DrawList.FindText("Last hit"));
        // Only skills 2 and 3 are tried, since they are the ones Casting recognises by this flag;
        // the throw is told by its clip.
        foreach (var action in new[] { Controls.Partner_Skill_2, Controls.Partner_Skill_3 })
        {
            versus.Host.Stroke(action);
            Assert.False(versus.Match.is_Boss_Skill_Activing);
        }
        // The operations themselves stay a development entry point that works in any fight.
        ((IFighter_Side)versus.Boss).Energy = 300;
        versus.Match.______________Test_Boss_Skill_2();
        // The flag can rise in this fight when the operation is called directly, so it was the
        // keys that did nothing above.
        Assert.True(versus.Match.is_Boss_Skill_Activing);
    }

    [Fact]
    public void The_hit_taken_reads_blocked_for_a_guarded_blow_and_the_damage_for_one_that_lands()
    {
        using var f = Training();
        Fighters_Stage.Boss_Attack(90, crit: 0);
        var hits = f.Match.hit_Effect_Con!;
        var health = f.Player.current_Player_Health;
        f.Match.Player_Start_Defe();
        f.Host.RunFrames(1);
        // The second argument is 1 for a blow on the player and 2 for one on the partner, as in
        // Blow. The guard went up a frame earlier, so this one costs no health.
        hits.Add_Hit_Effect(f.Player.GameObject, 1, 0f, 1.5f, 9, Fighter_Damage.Melee);
        f.Host.RunFrames(1);
        Assert.Equal(health, f.Player.current_Player_Health);
        // Read without Shown, which would fail to parse a word as a number.
        Assert.Equal(Training_Info.Blocked_Word, f.World.DrawList.ValueBeside("Hit taken"));

        f.Match.Player_End_Defe();
        f.Host.RunFrames(1);
        hits.Add_Hit_Effect(f.Player.GameObject, 1, 0f, 1.5f, 9, Fighter_Damage.Melee);
        f.Host.RunFrames(1);
        // The same blow with the guard down costs the whole 90, so it was the guard that made the
        // difference.
        Assert.Equal(health - 90, f.Player.current_Player_Health);
        Assert.Equal(90, Shown(f, "Hit taken"));
        // Blows on the player are no part of the player's combo.
        Assert.Equal(0, Shown(f, "Combo hits"));
    }
}
