using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Match;

public class ProfileTests
{
    [Fact]
    public void The_first_run_writes_the_starting_profile_and_a_second_start_leaves_it_alone()
    {
        using var host = new HeadlessHost(fileProfile: true, registerContent: GameContent.Register);
        Assert.True(GameContent.Prepare_Profile(host.World));
        var store = host.World.Store;
        Assert.Equal(1000, store.GetInt("TOTAL_GOLD"));
        Assert.Equal(0, store.GetInt("TOTAL_GEM"));
        Assert.Equal(1, store.GetInt("New_LEVELS"));
        Assert.Equal(1, store.GetInt("FIRST_SAVE_GAME"));
        for (var i = 0; i < RosterKeys.All.Length; i++)
            Assert.Equal(i < 4 ? 1 : 0, store.GetInt(RosterKeys.All[i]));
        Assert.Equal(55, RosterKeys.All.Length);
        Assert.Equal(0, store.GetInt("Stars_Classic_Mode_Level_150"));
        Assert.True(store.HasKey("Stars_Classic_Mode_Level_150"));
        Assert.Equal(2, store.GetInt("PLAYER_3_CHOOSE"));
        Assert.False(store.HasKey("Daily_CHALLENGE")); // never written: reads as not done
        Assert.True(store.Save());

        store.SetInt("TOTAL_GOLD", 4321);
        store.Save();
        using var again = new HeadlessHost(profilePath: store.FilePath, registerContent: GameContent.Register);
        Assert.False(GameContent.Prepare_Profile(again.World));
        Assert.Equal(4321, again.World.Store.GetInt("TOTAL_GOLD"));
    }

    [Fact]
    public void An_interrupted_first_run_runs_again_in_full()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var store = host.World.Store;
        store.SetInt("TOTAL_GOLD", 5); // as if the first run stopped before its last key
        Assert.True(GameContent.Prepare_Profile(host.World));
        Assert.Equal(1000, store.GetInt("TOTAL_GOLD"));
    }
}
