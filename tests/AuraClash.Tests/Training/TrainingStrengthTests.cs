using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Menu;

namespace AuraClash.Tests.Training;

/// <summary>
/// Hero training brings the partner at its own record's strength, whatever the same process played
/// before: a hard versus fight once left its doubled health and attack on the training partner.
/// </summary>
public class TrainingStrengthTests
{
    static Boss_Controller Partner(HeadlessHost host) =>
        host.World.FindWithTag("GameController")!.GetComponent<GameController>()!.boss_Con!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_hard_versus_fight_the_training_partner_has_its_records_health_and_attack(bool from_Command_Line)
    {
        using var host = MenuFixture.Open();
        Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(1, 0, 5, 3)));
        host.Open(GameScenes.Play);
        host.RunFrames(200);
        Assert.Equal(HeroRoster.All[5].Stats.Health * 2, Partner(host).start_heath_Boss);

        if (from_Command_Line)
        {
            Assert.Null(QuickLaunch.Apply(host.World, new FightLaunch(0, 2, 4)));
            host.Open(GameScenes.Play);
        }
        else
        {
            // Back to the menu and into training from the hero panel, as a player goes.
            host.Open(GameScenes.Menu);
            host.RunFrames(2);
            host.Click("Heroes");
            host.Click("Hero Slot 2");
            host.Click("Training Fight");
        }
        host.RunFrames(2);
        Assert.Equal(GameScenes.Play, host.World.Scenes.ActiveScene);
        Assert.Equal(0, Static_SinTon.game_Mode_Choose);
        var record = EnemyRoster.All[Static_SinTon.boss_Choose].Stats;
        var partner = Partner(host);
        Assert.Equal((record.Health, record.Attack, (long)record.CombatPower),
            (partner.start_heath_Boss, Boss_Controller.boss_Dame, partner.b_Combat_power_Value));
        Assert.Equal(record.Health, partner.current_Heath_Boss);
    }
}
