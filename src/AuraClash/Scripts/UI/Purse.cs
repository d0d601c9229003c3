using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The player's gold and gems: every reward is credited here. A total already near the top of what
/// it can hold stops there instead of wrapping round to a negative sum, which would wipe the
/// player's money. Crediting does not save: whoever pays saves the money together with what was
/// paid for (a quest's claimed flag, a box's count), so a game stopped between two saves never pays twice.
/// </summary>
public static class Purse
{
    public static int Add(int total, int amount)
    {
        var sum = (long)total + amount;
        return sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }

    /// <summary>The totals in the profile.</summary>
    public static (int Gold, int Gem) Totals(KeyValueStore store) =>
        (store.GetInt(Profile_Keys.Total_Gold), store.GetInt(Profile_Keys.Total_Gem));

    /// <summary>Credits the profile's totals; returns the new totals.</summary>
    public static (int Gold, int Gem) Credit(KeyValueStore store, int gold, int gem) => Credit(store, Totals(store), gold, gem);

    /// <summary>
    /// Credits on top of the totals a screen holds (read from the profile when it opened) and writes
    /// the new totals to the profile; returns them.
    /// </summary>
    public static (int Gold, int Gem) Credit(KeyValueStore store, (int Gold, int Gem) totals, int gold, int gem)
    {
        var paid = (Gold: Add(totals.Gold, gold), Gem: Add(totals.Gem, gem));
        store.SetInt(Profile_Keys.Total_Gold, paid.Gold);
        store.SetInt(Profile_Keys.Total_Gem, paid.Gem);
        return paid;
    }
}
