using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>How this run plays, as it was launched: options that are the run's, not the player's settings.</summary>
public sealed class RunOptions
{
    /// <summary>The computer plays the player's side too (demos, soak runs): the fight scene adds its bot.</summary>
    public bool Autoplay { get; set; }

    /// <summary>The world's run options; a world launched without any has the defaults.</summary>
    public static RunOptions Of(World world) => world.Extras.Get<RunOptions>();
}
