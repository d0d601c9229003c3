namespace AuraClash.Scripts;

/// <summary>
/// Adding to a gold or gem total. A total already near the top of what it can hold stops there
/// instead of wrapping round to a negative sum, which would wipe the player's money.
/// </summary>
public static class Purse
{
    public static int Add(int total, int amount)
    {
        var sum = (long)total + amount;
        return sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }
}
