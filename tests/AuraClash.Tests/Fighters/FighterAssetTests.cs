/*
 * Checks the hero and enemy roster tables, then the game objects and animation clips built from
 * them. The roster tests read the tables directly and depend on row order as well as on values.
 * The asset test loads each path from All_Fighter_Assets in a headless host and inspects the new
 * object without running a frame, so it sees the state that instantiation leaves. The clip tests
 * need no host: they build a controller from a hero row and look at the events on its states.
 */
using System.Numerics;
using System.Reflection;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Fighters;

/// <summary>The roster tables and the fighter assets built from them.</summary>
public class FighterAssetTests
{
    /// <summary>Every trigger a fighter's animator must answer.</summary>
    static readonly string[] Fight_Triggers =
    {
        "Idle", "Hurt_1", "Hurt_2", "Hurt_3", "Death", "Attack 1", "Attack 2", "Attack 3", "Attack 4", "Attack 5",
        "Dash", "Defe", "Saiyan_Power", "Skill_1_1", "Skill_1_2", "Skill_2", "Skill_3", "Spect_Run_Skill", "Begin_Spect_Combo",
    };

    /// <summary>
    /// Yields each asset path with the tag its root object must carry. A hero gives two rows,
    /// because it can be fought as well as played; an enemy gives one, under the opponent's "Boss"
    /// tag. Challengers are not in this list.
    /// </summary>
    public static TheoryData<string, string> All_Fighter_Assets()
    {
        var data = new TheoryData<string, string>();
        foreach (var h in HeroRoster.All)
        {
            data.Add("Player/" + h.AssetName, "Player");
            data.Add("Boss/" + h.AssetName, "Boss");
        }
        foreach (var e in EnemyRoster.All) data.Add("Enemy/" + e.AssetName, "Boss");
        return data;
    }

    [Fact]
    public void The_four_starting_heroes_hold_the_first_unlock_keys_and_there_are_the_ten_training_enemies()
    {
        // An exact count, so adding or removing a hero means changing this number too.
        Assert.Equal(55, HeroRoster.All.Count);
        for (var i = 0; i < 4; i++) Assert.Equal("CHARACTER_" + i, HeroRoster.All[i].UnlockKey);
        Assert.True(EnemyRoster.All.Count >= 10);
        // One set serves both rosters, so an enemy may not reuse a hero's asset name either; Add
        // returns false on the first repeat.
        var names = new HashSet<string>();
        foreach (var h in HeroRoster.All) Assert.True(names.Add(h.AssetName));
        foreach (var e in EnemyRoster.All) Assert.True(names.Add(e.AssetName));
    }

    [Fact]
    public void Early_enemies_are_weaker_than_every_starting_hero()
    {
        // The two minimums are taken separately over the whole hero roster, so they may come from
        // different heroes. A new hero with low health or attack can therefore fail this test
        // without any enemy changing.
        var weakestHealth = int.MaxValue;
        var weakestAttack = int.MaxValue;
        foreach (var h in HeroRoster.All)
        {
            weakestHealth = Math.Min(weakestHealth, h.Stats.Health);
            weakestAttack = Math.Min(weakestAttack, h.Stats.Attack);
        }
        // "Early" means the first five rows, so reordering the enemy roster changes which ones are
        // held to this. The comparison is strict: equalling the weakest hero fails.
        for (var i = 0; i < 5; i++)
        {
            Assert.True(EnemyRoster.All[i].Stats.Health < weakestHealth);
            Assert.True(EnemyRoster.All[i].Stats.Attack < weakestAttack);
        }
    }

    [Fact]
    public void Every_fighter_has_a_look_of_its_own()
    {
        var looks = new List<(FighterLook, FighterStyle)>();
        foreach (var h in HeroRoster.All) looks.Add((h.Look, h.Style));
        foreach (var e in EnemyRoster.All) looks.Add((e.Look, e.Style));
        // Compares each pair once. Heroes were added first, so in the failure message an index
        // from 55 up is an enemy: fighter 57 is enemy 2.
        for (var i = 0; i < looks.Count; i++)
            for (var j = i + 1; j < looks.Count; j++)
            {
                // Two fighters may share a haircut, but not the colours of hair and outfit as well.
                var (a, sa) = looks[i];
                var (b, sb) = looks[j];
                Assert.False(a.Hair == b.Hair && a.Outfit == b.Outfit && sa.Hair == sb.Hair, $"fighters {i} and {j} look alike");
            }
    }

    [Theory]
    [MemberData(nameof(All_Fighter_Assets))]
    public void Each_asset_is_a_complete_fighter(string path, string tag)
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var world = host.World;
        Assert.True(world.Assets.Exists(path));
        var go = world.Instantiate(world.Assets.Load(path), new Vector3(1f, 2f, 0f));

        Assert.Equal(tag, go.Tag);
        Assert.NotNull(go.GetComponent<Rigidbody2D>());
        Assert.NotNull(go.GetComponent<AudioSource>()?.Clip);
        Assert.NotNull(go.GetComponent<FigureRenderer>()?.Figure);
        var record = go.GetComponent<PB_Load_Character>()!;
        Assert.NotNull(record.icon_Character);
        Assert.False(string.IsNullOrEmpty(record.name_Character));
        Assert.True(record.character_Hp > 0 && record.character_Atk > 0 && record.character_Mp >= 250);
        Assert.InRange(record.character_Crit, 0, 100);

        var body = go.Transform.Find("Body")!.GameObject;
        Assert.Equal(tag + "_Collider", body.Tag);
        Assert.True(body.GetComponent<Collider2D>()!.IsTrigger);

        var animator = go.GetComponent<Animator>()!;
        foreach (var trigger in Fight_Triggers) Assert.NotNull(animator.Controller!.FindState(trigger));
        // Setting a trigger proves nothing by itself; the log check below is what fails if one of
        // these calls reports a "has no" message. Each trigger is reset at once so that none stays
        // pending.
        foreach (var trigger in Fight_Triggers)
        {
            animator.SetTrigger(trigger);
            animator.ResetTrigger(trigger);
        }
        Assert.Equal(1, animator.GetInteger("Run")); // standing
        Assert.False(host.Log.Contains("has no"));

        // The two controller classes are read in separate branches, and what they have in common
        // is copied into these locals so that one set of checks covers both.
        GameObject? notice;
        GameObject[] skillPoints;
        float[] distances;
        if (tag == "Player")
        {
            var fighter = go.GetComponent<PlayerController>()!;
            notice = fighter.p_B_Notice;
            skillPoints = fighter.skill_Pos;
            distances = fighter.distan_Atk_Move_RunSkill_Dash;
            Assert.NotNull(fighter.pos_Cam_Skill_Follow);
            Assert.NotNull(fighter.pos_Enemy_Skill_3);
            Assert.True(fighter.skill_2_SoLan_GayDame >= 1 && fighter.skill_3_SoLan_GayDame >= 1);
        }
        else
        {
            var fighter = go.GetComponent<Boss_Controller>()!;
            notice = fighter.p_B_Notice;
            skillPoints = fighter.skill_Pos;
            distances = fighter.distan_Atk_Move_RunSkill_Dash;
            Assert.NotNull(fighter.pos_Cam_Skill_Follow);
            Assert.NotNull(fighter.pos_Enemy_Skill_3);
            Assert.True(fighter.skill_2_SoLan_GayDame >= 1 && fighter.skill_3_SoLan_GayDame >= 1);
        }
        Assert.NotNull(notice);
        Assert.False(notice!.ActiveSelf);
        Assert.NotNull(notice.GetComponent<ShapeRenderer>()?.Art);
        Assert.True(skillPoints.Length >= 3);
        // Checked before the comparison below, which reads the first and last of the four entries.
        Assert.Equal(4, distances.Length);
        // A hit must land from where the opponent stops to attack.
        Assert.True(distances[3] <= distances[0]);
    }

    /// <summary>
    /// The last column picks both the side the controller is built for and the class that must have
    /// the method.
    /// </summary>
    public static TheoryData<string, string, string, bool> Clip_Events => new()
    {
        // state, operation, where in the clip (start / end), fighter side is the player
        { "Idle", "Check_Idle_Animation", "start", true },
        { "Idle", "Check_Idle_Animation", "start", false },
        { "Hurt_1", "End_Hurt_Ani", "end", true },
        { "Hurt_2", "End_Hurt_Ani", "end", false },
        { "Hurt_3", "End_Hurt_Ani", "end", true },
        { "Death", "Set_End_Death_Player", "end", true },
        { "Death", "Set_End_Death_Player", "end", false },
        { "Attack 1", "EndSkill", "end", true },
        { "Attack 5", "EndSkill", "end", false },
        { "Skill_2", "EndSkill", "end", true },
        { "Skill_3", "EndSkill", "end", false },
        { "Defe", "End_Defe_Boss_Ani", "end", false },
    };

    [Theory]
    [MemberData(nameof(Clip_Events))]
    public void The_clips_call_the_fighters_reactions_and_resets_where_they_fall(string state, string operation, string where, bool player)
    {
        var row = HeroRoster.All[1];
        var controller = FighterClips.Controller("test", player ? FighterSide.Player : FighterSide.Opponent, row.Look, row.Kit);
        var clip = controller.FindState(state)!.Clip;
        // Any word but "start" is taken as the end of the clip.
        var at = where == "start" ? 0f : clip.Length;
        Assert.Contains(clip.Events, e => e.Operation == operation && MathF.Abs(e.Time - at) < 1e-4f);
        var fighter = player ? typeof(PlayerController) : typeof(Boss_Controller);
        // The event names its operation as text, so the compiler would not notice a renamed
        // method. The lookup matches only a public instance method without parameters.
        Assert.NotNull(fighter.GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes));
    }

    /// <summary>
    /// The knock-back must stop strictly before the clip's length, whereas End_Hurt_Ani is expected
    /// at the very end.
    /// </summary>
    [Fact]
    public void The_knock_back_end_is_called_before_the_hurt_and_death_clips_finish()
    {
        var row = HeroRoster.All[0];
        var controller = FighterClips.Controller("test", FighterSide.Opponent, row.Look, row.Kit);
        foreach (var state in new[] { "Hurt_1", "Hurt_2", "Hurt_3", "Death" })
        {
            var clip = controller.FindState(state)!.Clip;
            Assert.Contains(clip.Events, e => e.Operation == "Add_End_Fly_Hurt" && e.Time < clip.Length);
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(3, true)]
    public void The_opponents_chain_runs_its_kits_length_and_a_short_one_ends_on_the_heavy_punch(int chain, bool heavy)
    {
        var row = HeroRoster.All[0];
        // The with expression makes a changed copy, leaving the roster's own kit as it was for
        // other tests.
        var controller = FighterClips.Controller("test", FighterSide.Opponent, row.Look, row.Kit with { Opponent_Chain = chain });
        for (var n = 1; n <= 5; n++)
        {
            var events = controller.FindState("Attack " + n)!.Clip.Events;
            // Each attack but the chain's last must carry an event naming the next one. With a
            // chain of 3, Attack 1 carries 2 and Attack 2 carries 3, while Attacks 3 to 5 must not
            // carry their successor's number.
            Assert.Equal(n < chain, events.Any(e => e.Operation == "_____Check_Combo_2_3_4_5" && e.IntArg == n + 1));
        }
        // Only the chain's final attack is examined: Attack 3 must have the heavy hit when the
        // chain is 3, and Attack 5 must not when it is 5.
        var last = controller.FindState("Attack " + chain)!.Clip.Events;
        Assert.Equal(heavy, last.Any(e => e.Operation == "Check_Big_Nomar_Attack_Per_Hit"));
    }
}
