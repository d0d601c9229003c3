namespace AuraClash.Engine;

/// <summary>The argument an animation event passes to the operation it calls.</summary>
public enum EventArgKind { None, Int, Float, String }

/// <summary>
/// At <see cref="Time"/> seconds into its clip, call the named operation of the object's components.
/// With <see cref="FiresOnEarlyExit"/> the call is made also when the state is left before that time,
/// as the state is left: a clean-up that must run however the clip ends.
/// </summary>
public sealed record AnimationEvent(float Time, string Operation, EventArgKind Kind = EventArgKind.None,
    int IntArg = 0, float FloatArg = 0f, string StringArg = "", bool FiresOnEarlyExit = false)
{
    public static AnimationEvent Call(float time, string operation) => new(time, operation);
    /// <summary>A clean-up at <paramref name="time"/>, or earlier if the state is left before it.</summary>
    public static AnimationEvent Ending(float time, string operation) => new(time, operation, FiresOnEarlyExit: true);
    public static AnimationEvent WithInt(float time, string operation, int value) => new(time, operation, EventArgKind.Int, IntArg: value);
    public static AnimationEvent WithFloat(float time, string operation, float value) => new(time, operation, EventArgKind.Float, FloatArg: value);
    public static AnimationEvent WithString(float time, string operation, string value) => new(time, operation, EventArgKind.String, StringArg: value);
}

/// <summary>How the motion from the previous key arrives at a key.</summary>
public enum KeyEase
{
    /// <summary>Starts and arrives slowly (smoothstep): a held pose flowing into the next.</summary>
    InOut,
    /// <summary>Starts slowly and arrives at full speed: a blow snapping into contact.</summary>
    In,
    /// <summary>Starts at full speed and slows into the key: a limb carried on after the blow.</summary>
    Out,
    /// <summary>A constant rate.</summary>
    Linear,
}

/// <summary>
/// A pose at a moment of a clip: one value per channel of the clip's figure, and how the motion
/// from the key before eases into it.
/// </summary>
public sealed record PoseKey(float Time, float[] Values, KeyEase Ease = KeyEase.InOut);

/// <summary>
/// An animation clip: data only. A length, whether it loops, pose keyframes that the renderer
/// interpolates, and the events that call the game's operations at chosen times.
/// </summary>
public sealed class AnimationClip
{
    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public AnimationEvent[] Events { get; }
    public PoseKey[] Poses { get; }

    public AnimationClip(string name, float length, bool loop, AnimationEvent[]? events = null, PoseKey[]? poses = null)
    {
        Name = name;
        Length = length > 0f ? length : 0.0001f;
        Loop = loop;
        Events = events ?? Array.Empty<AnimationEvent>();
        Array.Sort(Events, static (a, b) => a.Time.CompareTo(b.Time));
        Poses = poses ?? Array.Empty<PoseKey>();
        Array.Sort(Poses, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>Writes the pose at <paramref name="time"/> into <paramref name="values"/>, eased between keys as the later key asks.</summary>
    public void SamplePose(float time, Span<float> values)
    {
        if (Poses.Length == 0) return;
        if (Poses.Length == 1 || time <= Poses[0].Time) { Copy(Poses[0].Values, values); return; }
        var last = Poses[^1];
        if (time >= last.Time)
        {
            if (!Loop) { Copy(last.Values, values); return; }
            // A looping clip eases from its last key back to its first across the end of the loop.
            var span = Length - last.Time;
            var t = span > 0f ? (time - last.Time) / span : 1f;
            Blend(last.Values, Poses[0].Values, Ease(Poses[0].Ease, t), values);
            return;
        }
        for (var i = 1; i < Poses.Length; i++)
        {
            var b = Poses[i];
            if (time > b.Time) continue;
            var a = Poses[i - 1];
            var t = (time - a.Time) / MathF.Max(1e-6f, b.Time - a.Time);
            Blend(a.Values, b.Values, Ease(b.Ease, t), values);
            return;
        }
    }

    /// <summary>How far along the way between two keys the pose is at fraction <paramref name="t"/> of the time between them.</summary>
    public static float Ease(KeyEase ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            KeyEase.In => t * t,
            KeyEase.Out => t * (2f - t),
            KeyEase.Linear => t,
            _ => t * t * (3f - 2f * t),
        };
    }

    static void Copy(float[] from, Span<float> to)
    {
        var n = Math.Min(from.Length, to.Length);
        for (var i = 0; i < n; i++) to[i] = from[i];
    }

    static void Blend(float[] a, float[] b, float t, Span<float> to)
    {
        var n = Math.Min(Math.Min(a.Length, b.Length), to.Length);
        for (var i = 0; i < n; i++) to[i] = a[i] + (b[i] - a[i]) * t;
    }
}
