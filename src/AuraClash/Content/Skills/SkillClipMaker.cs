using AuraClash.Engine;
using static AuraClash.Content.SkillLayers;

namespace AuraClash.Content;

/// <summary>
/// Builds a skill object's clips from a function of time: the looks of its layers are sampled every
/// few hundredths of a second into pose keys, so flights and growths move smoothly between them.
/// </summary>
public static class SkillClipMaker
{
    public const float Step = 0.04f;

    public static AnimationClip Sampled(string name, float length, bool loop, AnimationEvent[] events, int layers,
        Func<float, Look[]> looks)
    {
        var keys = new List<PoseKey>();
        var count = Math.Max(1, (int)MathF.Ceiling(length / Step));
        for (var i = 0; i <= count; i++)
        {
            var t = MathF.Min(length, i * Step);
            keys.Add(Key(layers, t, looks(t)));
        }
        return new AnimationClip(name, length, loop, events, keys.ToArray());
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, straight in between.</summary>
    public static float Ramp(float t, float from, float to) => to <= from ? (t >= to ? 1f : 0f) : Math.Clamp((t - from) / (to - from), 0f, 1f);

    public static float Lerp(float a, float b, float u) => a + (b - a) * u;

    /// <summary>Brightness that rises over <paramref name="rise"/> from <paramref name="start"/>, holds, and dies over <paramref name="fall"/> until <paramref name="end"/>.</summary>
    public static float Envelope(float t, float start, float rise, float end, float fall)
    {
        if (t < start || t > end) return 0f;
        return MathF.Min(Ramp(t, start, start + rise), 1f - Ramp(t, end - fall, end));
    }

    /// <summary>A gentle throb of ±<paramref name="depth"/> at <paramref name="hertz"/> times a second.</summary>
    public static float Throb(float t, float hertz, float depth) => 1f + depth * MathF.Sin(t * hertz * MathF.Tau);

    /// <summary>The times of <paramref name="count"/> evenly spaced moments from <paramref name="first"/> to <paramref name="last"/>.</summary>
    public static float[] Spread(int count, float first, float last)
    {
        var times = new float[Math.Max(0, count)];
        for (var i = 0; i < times.Length; i++) times[i] = times.Length == 1 ? first : first + (last - first) * i / (times.Length - 1);
        return times;
    }
}
