namespace AuraClash.Content;

/// <summary>
/// The kinds of fight, by the number the cross-scene record, the profile's reports and the command
/// line's --mode give them.
/// </summary>
public static class GameModes
{
    /// <summary>A practice bout against a partner that never strikes back or falls.</summary>
    public const int Training = 0;
    public const int Versus = 1;
    public const int Story = 2;
    public const int Tournament = 3;
    public const int Challenge = 4;

    public const int First = Training, Last = Challenge;
}
