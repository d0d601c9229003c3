using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The pose channels every fighter figure and clip shares (the figures themselves are built by FighterBody).</summary>
public static class FighterFigure
{
    /// <summary>The pose channels every fighter clip writes: two root offsets, then joint angles in degrees.</summary>
    public static readonly string[] Channels =
    {
        "root_x", "root_y", "torso", "head",
        "arm_back_upper", "arm_back_lower", "arm_front_upper", "arm_front_lower",
        "leg_back_upper", "leg_back_lower", "leg_front_upper", "leg_front_lower",
    };

    public static int Ch(string name) => Array.IndexOf(Channels, name);
}
