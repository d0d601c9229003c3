namespace AuraClash.Content;

/// <summary>
/// What a sound is for, and so how loud it is made: every clip and theme of a kind is brought to its
/// kind's integrated loudness (LUFS), so a click and a beam sit where they belong in the mix before
/// the player's volumes and each call's own volume apply.
/// </summary>
public enum SoundKind { Music, Effects, Interface }

public static class SoundLevels
{
    public static double Target(SoundKind kind) => kind switch
    {
        SoundKind.Music => -18.0,
        SoundKind.Effects => -16.0,
        _ => -20.0,
    };
}
