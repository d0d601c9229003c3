using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>Writes fighter pose keys by channel name, so clips read like a choreographer's notes.</summary>
public static class PoseBook
{
    public static float[] Make(params (string Channel, float Value)[] values) => Write(new float[FighterFigure.Channels.Length], values);

    /// <summary>Sets the named channels of <paramref name="pose"/> in place and returns it.</summary>
    public static float[] Write(float[] pose, (string Channel, float Value)[] values)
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
