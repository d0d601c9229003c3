using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>
/// A fight is what its panel shows: the challenge's and the tournament's opponents come in with the
/// health, attack and combat power their fight panels preview, whatever difficulty the same process
/// played before (a hard versus fight once doubled them).
/// </summary>
public class PanelStrengthTests
{
    static GameController Match(HeadlessHost host) => host.World.FindWithTag("GameController")!.GetComponent<GameController>()!;

    /// <summary>A hard versus fight picked and started on the versus screen, fought a little.</summary>
    static void Hard_Versus(HeadlessHost host)
    {
        host.Open(GameScenes.Venus);
        host.RunFrames(2);
        var c = host.World.Objects.FindByName("Venus Canvas")!.GetComponent<Choose_Char_Controller>()!;
        host.Tap(c.char_Button_Button[2]);
        host.Tap(c.pick_Play_Char_Button[0]);
        host.Tap(c.char_Button_Button[1]);
        host.Tap(c.pick_Play_Char_Button[0]);
        host.Tap(c.pick_Play_Char_Button[1]);
        host.Tap(c.difficulty_Button[2]);
        host.Tap(host.World.Objects.FindByName("Fight")!.GetComponent<Button>()!);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        Assert.Equal(HeroRoster.All[1].Stats.Health * 2, Match(host).boss_Con!.start_heath_Boss);
        host.RunFrames(300);
    }

    /// <summary>The opponent's three stat lines on the fight panel, as numbers.</summary>
    static (int power, int attack, int health) Panel(Level_Story_Controller c)
    {
        int Number(int line) => int.Parse(c.load_enemy_Ablity_text[line].Value.Trim(), System.Globalization.NumberStyles.AllowThousands);
        return (Number(1), Number(2), Number(3));
    }

    static (int power, int attack, int health) Fight(HeadlessHost host)
    {
        var boss = Match(host).boss_Con!;
        return ((int)boss.b_Combat_power_Value, Boss_Controller.boss_Dame, boss.start_heath_Boss);
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(9, 3)]
    public void After_a_hard_versus_fight_the_challenge_and_the_tournament_bring_what_their_panels_show(int seed, int mode_First)
    {
        using var host = new HeadlessHost(seed, registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        host.World.Store.SetInt("New_LEVELS", 30);
        Hard_Versus(host);
        // Both of the other modes, in either order, each straight after the hard fight's percentages.
        foreach (var mode in new[] { mode_First, 7 - mode_First })
        {
            Static_SinTon.game_Mode_Choose = mode; // as the menu's mode choice sets it
            host.Open(GameScenes.LevelStory);
            host.RunFrames(2);
            var c = host.World.Objects.FindByName("Story Canvas")!.GetComponent<Level_Story_Controller>()!;
            if (mode == 3) host.Tap(host.World.Objects.FindByName("Continue")!.GetComponent<Button>()!);
            var panel = Panel(c);
            host.Tap(host.World.Objects.FindByName("Play")!.GetComponent<Button>()!);
            Assert.True(host.RunUntil(() => host.World.Scenes.ActiveScene == GameScenes.Play, 400));
            Assert.Equal(panel, Fight(host));
            Assert.Equal(Match(host).boss_Con!.start_heath_Boss, Match(host).boss_Con!.current_Heath_Boss);
            host.RunFrames(120);
            Hard_Versus(host);
        }
    }

    // The quick launch writes the same fights: a tournament opponent at four fifths of its record, a
    // challenger at its record, after a hard versus fight of the same process.
    [Theory]
    [InlineData(3, 7)]
    [InlineData(3, 30)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    public void A_quick_launch_after_a_hard_versus_fight_brings_the_panels_strength(int mode, int opponent)
    {
        using var host = new HeadlessHost(1, registerContent: GameContent.Register);
        GameContent.Prepare_Profile(host.World);
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(1, 0, 5, 3)));
        host.Open(GameScenes.Play);
        host.RunFrames(200);
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(mode, 0, opponent)));
        host.Open(GameScenes.Play);
        var stats = mode == 3 ? HeroRoster.All[opponent].Stats : ChallengerRoster.All[opponent - 1].Stats;
        var share = mode == 3 ? 0.8 : 1.0;
        Assert.Equal(((int)(stats.CombatPower * share), (int)(stats.Attack * share), (int)(stats.Health * share)), Fight(host));
    }
}
