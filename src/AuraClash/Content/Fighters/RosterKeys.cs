namespace AuraClash.Content;

/// <summary>
/// The profile key that says a hero is owned, for every roster place 0..54 in roster order (each
/// hero's <see cref="HeroUnlock.Key"/>). The first four heroes are owned from the first run.
/// </summary>
public static class RosterKeys
{
    public static readonly string[] All = Array.ConvertAll(HeroUnlocks.All, unlock => unlock.Key);
}
