/*
 * Checks fighter data against the skill assets without playing a match. Fighters lists every entry
 * of the three rosters and Kit turns a row back into its kit. One test loads the prefabs a kit
 * names and checks their components against the declared kind; the other builds the fighter's
 * clips for skills 2 and 3 and checks the order and timing of their events.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Skills;

/// <summary>The skill assets every fighter names, and the skill clips timed to them.</summary>
public class SkillContentTests
{
    /// <summary>
    /// The rows follow the roster lengths, so a newly added fighter is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string, int> Fighters()
    {
        var data = new TheoryData<string, int>();
        for (var i = 0; i < HeroRoster.All.Count; i++) data.Add("hero", i);
        for (var i = 0; i < EnemyRoster.All.Count; i++) data.Add("enemy", i);
        for (var i = 0; i < ChallengerRoster.All.Count; i++) data.Add("challenger", i);
        return data;
    }

    /// <summary>
    /// Any name other than "hero" or "enemy" falls through to the challengers, so a new roster
    /// needs its own arm as well as its own loop in Fighters.
    /// </summary>
    static FighterKit Kit(string roster, int i) => roster switch
    {
        "hero" => HeroRoster.All[i].Kit,
        "enemy" => EnemyRoster.All[i].Kit,
        _ => ChallengerRoster.All[i].Kit,
    };

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_skill_a_fighter_names_is_an_asset_of_its_kind(string roster, int i)
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var world = host.World;
        var kit = Kit(roster, i);
        // The asset name is passed as the assertion message, so a failed load says which prefab is
        // missing.
        GameObject Make(string name)
        {
            Assert.True(world.Assets.TryLoad("Skill_Pefabs/" + name, out var prefab), name);
            return world.Instantiate(prefab, new System.Numerics.Vector3(100f, 100f, 0f));
        }

        var ball = Make(kit.Skill_1);
        Assert.NotNull(ball.GetComponent<Smail_Boom_Player_Boss>());
        Assert.NotNull(ball.GetComponent<Rigidbody2D>());
        Assert.True(ball.GetComponent<Collider2D>()!.IsTrigger);

        foreach (var (names, kind, hits) in new[] { (kit.Skill_2, kit.Skill_2_Kind, kit.Skill_2_Hits), (kit.Skill_3, kit.Skill_3_Kind, kit.Skill_3_Hits) })
        {
            Assert.NotEmpty(names);
            foreach (var name in names)
            {
                var entry = SkillCatalog.Find(name);
                Assert.NotNull(entry);
                // A kit holds one kind per skill, so the assets listed for that skill must all be
                // of that kind.
                Assert.Equal(kind, entry!.Kind);
                var go = Make(name);
                switch (kind)
                {
                    case 0:
                        Assert.NotNull(go.GetComponent<Skill_Controller>());
                        // Its own hits are the skill's hits, so the whole skill takes its 5 or 8 times the attack.
                        Assert.Equal(hits, entry.Hits);
                        break;
                    case 1: Assert.NotNull(go.GetComponent<Mid_boom_Controller>()); break;
                    case 2: Assert.NotNull(go.GetComponent<Sprit_Boom_Controller>()); break;
                }
                Assert.NotNull(go.GetComponent<Animator>());
            }
        }
        // A lookup that fails while a prefab is being built would show only in the log, so the log
        // is searched too.
        Assert.False(host.Log.Contains("Asset not found"));
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_special_skill_clip_puts_its_object_away_after_it_is_spent_and_then_lets_go(string roster, int i)
    {
        var kit = Kit(roster, i);
        foreach (var side in new[] { FighterSide.Player, FighterSide.Opponent })
            foreach (var name in new[] { "Skill_2", "Skill_3" })
            {
                // The look is plain white because only the timing of the events is examined.
                var clip = FighterSkillClips.Special_Skill(name, side, new FighterLook(Color4.White, Color4.White, Color4.White, Color4.White, Color4.White, Color4.White), kit);
                // Returns the time of the first matching event. A missing event gives NaN, and
                // every comparison with NaN is false, so the order check below fails for an absent
                // event as well as for a misplaced one.
                float At(string operation) => Array.Find(clip.Events, e => e.Operation == operation)?.Time ?? float.NaN;
                var bring_Out = At("Active_Start_Skill_2_3");
                var fire = At("Active_Skill_2_3_Effect_Object");
                var put_Away = At("End_Skill_2_3_Object");
                var open = At("Open_Ui_When_End_Skill");
                var end = At("EndSkill");
                Assert.True(bring_Out < fire && fire < put_Away && put_Away < open && open < end, $"{name} of {roster} {i}");
                // The fighter is let go exactly at the end of the clip; an earlier EndSkill would
                // free it while the animation still runs.
                Assert.Equal(clip.Length, end, 4);

                var three = name == "Skill_3";
                var names = three ? kit.Skill_3 : kit.Skill_2;
                var kind = three ? kit.Skill_3_Kind : kit.Skill_2_Kind;
                var entry = SkillCatalog.Find(names[0])!;
                // An effect object fires by its own clip, so it must stay out for the whole of it:
                // fired at 1 s with an active length of 2 s, it may not be put away before 3 s.
                if (kind == 0) Assert.True(put_Away >= fire + entry.Active_Length, $"{names[0]} is put away while it still fires");
                if (kind == 1)
                {
                    var shots = Array.FindAll(clip.Events, e => e.Operation == "Active_Skill_2_3_Effect_Object").Length;
                    // The larger number wins: 3 shown and 5 hits need 5 fire events, while 6 shown
                    // and 5 hits need 6.
                    Assert.Equal(Math.Max(kit.Volley_Shown, three ? kit.Skill_3_Hits : kit.Skill_2_Hits), shots);
                }

                // The player's skill 3 always has the cut scene; an opponent's has it only when
                // its kit sets Opponent_Skill_Number to 2.
                var cut_Scene = three && (side == FighterSide.Player || kit.Opponent_Skill_Number == 2);
                var sizes = Array.FindAll(clip.Events, e => e.Operation == FighterSkillClips.Camera_Size_Event);
                Assert.Equal(cut_Scene, sizes.Length > 0);
                Assert.All(sizes, e => Assert.InRange(e.FloatArg, 3f, 6f));
                // The first size must be set at time 0, so the cut scene never opens with the size
                // left over from the fight.
                if (cut_Scene) Assert.Equal(0f, sizes.Min(e => e.Time));
            }
    }
}
