using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>The one place money is credited: on top of the totals the payer holds, stopping at the top, written but not saved.</summary>
public class PurseTests
{
    static KeyValueStore Profile(int gold, int gem)
    {
        var store = KeyValueStore.InMemory(new GameLog { ToConsole = false });
        store.SetInt("TOTAL_GOLD", gold);
        store.SetInt("TOTAL_GEM", gem);
        store.Save();
        return store;
    }

    [Theory]
    // held gold, held gems, credited gold, credited gems, totals after
    [InlineData(1000, 50, 200, 7, 1200, 57)]
    [InlineData(0, 0, 0, 3000, 0, 3000)]
    [InlineData(int.MaxValue - 100, 5, 500, 0, int.MaxValue, 5)]
    [InlineData(12, int.MaxValue - 1, 0, 5, 12, int.MaxValue)]
    public void A_credit_writes_both_totals_and_stops_at_the_top(int gold, int gem, int addGold, int addGem, int goldAfter, int gemAfter)
    {
        var store = Profile(gold, gem);

        var paid = Purse.Credit(store, addGold, addGem);

        Assert.Equal((goldAfter, gemAfter), paid);
        Assert.Equal((goldAfter, gemAfter), (store.GetInt("TOTAL_GOLD"), store.GetInt("TOTAL_GEM")));
        // The payer saves the money together with what it paid for.
        Assert.True(store.IsDirty);
    }

    [Fact]
    public void A_screen_credits_on_top_of_the_totals_it_holds()
    {
        var store = Profile(5, 5);

        Assert.Equal((1500, 40), Purse.Credit(store, (1000, 30), 500, 10));
        Assert.Equal((1500, 40), Purse.Totals(store));
    }
}
