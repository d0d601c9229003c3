/*
 * Loads the cast through the game's registered content in a HeadlessHost, with no window. One
 * theory pairs each fight asset with its preview, compares their records and uses reflection in
 * Answers to see that clip events find a method. Another opens fights: the profile is prepared, a
 * FightLaunch is applied, and only then is the play scene opened and run for some frames, with
 * faults read from the log. The last test fixes the point at which a story level unlocks.
 */
using System.Numerics;
using System.Reflection;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Cast;

/// <summary>Every fighter of the cast as the game loads it: its fight asset and its preview, its clips' events, a fight opened with it.</summary>
public class CastAssetTests
{
    /// <summary>Each fighter's fight asset path, its preview path and the fighter class its clips call.</summary>
    public static TheoryData<string, string, bool> Fighter_And_Preview()
    {
        // The third value is true where the fighter must carry PlayerController and false where it
        // must carry Boss_Controller.
        var data = new TheoryData<string, string, bool>();
        foreach (var h in HeroRoster.All)
        {
            // Each hero gives two rows, as player and as boss, and both share one preview.
            data.Add("Player/" + h.AssetName, "Player_Ui/" + h.AssetName, true);
            data.Add("Boss/" + h.AssetName, "Player_Ui/" + h.AssetName, false);
        }
        foreach (var e in EnemyRoster.All) data.Add("Enemy/" + e.AssetName, "Enemy_UI/" + e.AssetName, false);
        // The challengers' preview names do not follow from their asset names, so both paths are
        // written out.
        data.Add("Boss_Challenge/Boss_Challenger_1", "Boss_Challenge_Ui/Boss_Challen_UI_1", false);
        data.Add("Boss_Challenge/Boss_Challenger_2", "Boss_Challenge_Ui/Boss_Challen_UI_2", false);
        return data;
    }

    [Theory]
    [MemberData(nameof(Fighter_And_Preview))]
    public void The_fight_asset_and_its_preview_load_each_with_its_own_record_and_every_clip_event_reaches_the_fighter(
        string fight, string preview, bool player)
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var world = host.World;
        Assert.True(world.Assets.TryLoad(fight, out var fightAsset), fight);
        Assert.True(world.Assets.TryLoad(preview, out var previewAsset), preview);
        var fighter = world.Instantiate(fightAsset, new Vector3(0f, -2f, 0f));
        var shown = world.Instantiate(previewAsset, new Vector3(5.5f, 1.37f, 0f));

        var record = fighter.GetComponent<PB_Load_Character>()!;
        var previewRecord = shown.GetComponent<PB_Load_Character>()!;
        // The two records must be separate components holding equal values. A change to a
        // fighter's numbers therefore has to reach both its fight asset and its preview.
        Assert.NotSame(record, previewRecord);
        Assert.Equal(record.name_Character, previewRecord.name_Character);
        Assert.Equal((record.combat_power_Value, record.character_Atk, record.character_Hp, record.character_Mp, record.character_Crit, record.boss_Streng_Rewar),
            (previewRecord.combat_power_Value, previewRecord.character_Atk, previewRecord.character_Hp, previewRecord.character_Mp, previewRecord.character_Crit, previewRecord.boss_Streng_Rewar));
        Assert.NotNull(previewRecord.icon_Character);
        Assert.NotNull(shown.GetComponent<FigureRenderer>()?.Figure);
        // A preview only shows the fighter: nothing of it fights.
        Assert.Null(shown.GetComponent<PlayerController>());
        Assert.Null(shown.GetComponent<Boss_Controller>());
        // Its animator only poses it: the win and lose it plays for a result panel call nothing.
        var previewClips = shown.GetComponent<Animator>()!.Controller!;
        // With neither controller on the preview, an event in its clips would have nothing to
        // receive it.
        Assert.All(previewClips.AllStates, s => Assert.Empty(s.Clip.Events));
        Assert.NotNull(previewClips.FindState(FighterPreviewClips.Win));
        Assert.NotNull(previewClips.FindState(FighterPreviewClips.Lose));

        var controller = fighter.GetComponent<Animator>()!.Controller!;
        // Together the two checks ask for exactly one kind of controller, never both and never
        // neither.
        Assert.Equal(player, fighter.GetComponent<PlayerController>() != null);
        Assert.Equal(!player, fighter.GetComponent<Boss_Controller>() != null);
        // Unanswered events are gathered as "state: operation", so a failure lists them all at
        // once.
        var missing = new List<string>();
        foreach (var state in controller.States)
            foreach (var e in state.Clip.Events)
                if (!Answers(fighter, e.Operation)) missing.Add(state.Name + ": " + e.Operation);
        Assert.Empty(missing);
    }

    /// <summary>Whether a component of the fighter has the public operation an event names, taking nothing or one int, float or text.</summary>
    static bool Answers(GameObject fighter, string operation)
    {
        // Searches every component, inherited public methods included, and stops at the first
        // match. It compares the name and the shape of the method only, not whether the argument
        // an event carries suits the parameter's type.
        foreach (var c in fighter.AllComponents)
            foreach (var m in c.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
            {
                // A method that returns a value does not count as an answer, even if its name
                // fits.
                if (m.Name != operation || m.ReturnType != typeof(void)) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0 || (ps.Length == 1 && (ps[0].ParameterType == typeof(int) || ps[0].ParameterType == typeof(float) || ps[0].ParameterType == typeof(string))))
                    return true;
            }
        return false;
    }

    /// <summary>Every hero as the player and as the opponent, every enemy in training and in one of its story levels, both challengers.</summary>
    public static TheoryData<int, int, int, int> Fights()
    {
        var data = new TheoryData<int, int, int, int>();
        var heroes = HeroRoster.All.Count;
        // mode, hero, opponent, story level
        for (var h = 0; h < heroes; h++) data.Add(1, h, (h + 1) % heroes, 0);
        for (var e = 0; e < EnemyRoster.All.Count; e++)
        {
            data.Add(0, e % heroes, e, 0);
            // Each enemy holds two story levels, 2e + 1 and 2e + 2, and e % 2 picks the first for
            // even e and the second for odd: enemy 0 is met at level 1, enemy 1 at 4, enemy 2 at
            // 5. Multiplying by 3 varies the heroes.
            data.Add(2, (e * 3) % heroes, e, 2 * e + 1 + e % 2);
        }
        data.Add(4, 0, 1, 0);
        data.Add(4, 54, 2, 0);
        return data;
    }

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_fight_opens_with_the_fighter_and_runs_without_a_fault(int mode, int hero, int opponent, int level)
    {
        // The seed depends only on the hero, so a failing case runs the same way again.
        using var host = new HeadlessHost(seed: 3 + hero, registerContent: GameContent.Register);
        AuraClash.Content.RunOptions.Of(host.World).Autoplay = true;
        GameContent.Prepare_Profile(host.World);
        // A story level is refused while the stored progress is below it, so the profile is raised
        // to exactly the level wanted.
        if (mode == 2) host.World.Store.SetInt("New_LEVELS", level);
        // A story fight names its level and no opponent; the level decides who is met, which the
        // check on boss_Perfabs confirms.
        var launch = mode == 2 ? new FightLaunch(2, hero, Level: level) : new FightLaunch(mode, hero, opponent, mode == 1 ? 2 : null);
        // Null means that the launch was accepted. It must be applied before the scene opens,
        // because the scene builds its fighters from it.
        Assert.Null(QuickLaunch.Apply(host.World, launch));
        host.Open(GameScenes.Play);
        var match = host.World.FindWithTag("GameController")!.GetComponent<GameController>()!;
        Assert.NotNull(match.player_Con);
        Assert.NotNull(match.boss_Con);
        if (mode == 2) Assert.Equal("Enemy/" + EnemyRoster.All[opponent].AssetName, match.boss_Perfabs!.Path);
        host.RunFrames(400);
        // Faults inside the run show up as log lines, not as exceptions here, so the log is
        // searched for errors, events nobody received and assets not found.
        Assert.DoesNotContain(host.Log.Lines, l => l.StartsWith("[error]") || l.Contains("has no receiver") || l.Contains("Asset not found"));
    }

    [Fact]
    public void Story_level_twenty_one_opens_its_eleventh_enemy_when_the_profile_has_reached_it()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        // Still locked on a new profile: the menu's rules say so (the run would play it unsaved).
        Assert.Equal("story level 21 is still locked", MenuRules.Refusal(host.World.Store, new FightLaunch(2, 0, Level: 21)));
        // Progress of 20 is still one short and 21 is enough, so a level opens when the stored
        // number reaches the level itself.
        host.World.Store.SetInt("New_LEVELS", 20);
        Assert.Equal("story level 21 is still locked", MenuRules.Refusal(host.World.Store, new FightLaunch(2, 0, Level: 21)));
        host.World.Store.SetInt("New_LEVELS", 21);
        Assert.Null(MenuRules.Refusal(host.World.Store, new FightLaunch(2, 0, Level: 21)));
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(2, 0, Level: 21)));
        host.Open(GameScenes.Play);
        var match = host.World.FindWithTag("GameController")!.GetComponent<GameController>()!;
        // Level 21 is the first of enemy 10's two levels, as 2 x 10 + 1 = 21, and index 10 is the
        // eleventh enemy.
        Assert.Equal("Enemy/" + EnemyRoster.All[10].AssetName, match.boss_Perfabs!.Path);
        Assert.Equal(EnemyRoster.All[10].Name, match.boss_Name_Tranform!.Value);
    }
}
