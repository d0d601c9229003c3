using AuraClash.Platform;

namespace AuraClash.Content;

/// <summary>Writes fighter pose keys by channel name, so clips read like a choreographer's notes.</summary>
public static class PoseBook
{
    /// <summary>Standing at ease, fists up: every clip starts from here.</summary>
    public static readonly float[] Guard = Make(
        ("torso", -6f), ("head", 4f),
        ("arm_back_upper", 40f), ("arm_back_lower", 95f),
        ("arm_front_upper", 30f), ("arm_front_lower", 105f),
        ("leg_back_upper", -14f), ("leg_back_lower", -8f),
        ("leg_front_upper", 16f), ("leg_front_lower", -12f));

    public static float[] Make(params (string Channel, float Value)[] values) => From(new float[FighterFigure.Channels.Length], values);

    /// <summary>The guard pose with some channels changed.</summary>
    public static float[] FromGuard(params (string Channel, float Value)[] values) => From((float[])Guard.Clone(), values);

    static float[] From(float[] pose, (string Channel, float Value)[] values)
    {
        foreach (var (channel, value) in values)
        {
            var i = FighterFigure.Ch(channel);
            if (i >= 0) pose[i] = value;
        }
        return pose;
    }

    public static PoseKey Key(float time, float[] pose) => new(time, pose);
}
