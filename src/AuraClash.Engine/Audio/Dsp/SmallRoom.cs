namespace AuraClash.Engine;

/// <summary>
/// A short room: four damped feedback combs in parallel, then two all-passes (the classic Schroeder
/// shape, kept small). It gives a dry synthesised hit the sense of a place without washing it out.
/// </summary>
public sealed class SmallRoom
{
    static readonly int[] CombDelays = { 557, 617, 683, 751 };   // samples at 44.1 kHz, about 13 to 17 ms
    static readonly int[] AllPassDelays = { 223, 149 };

    readonly float[][] _combs;
    readonly float[] _combStore;
    readonly float[][] _allPasses;
    readonly int[] _combAt, _allPassAt;
    readonly float _feedback, _damping;

    /// <param name="size">0.5 .. 1.5: scales the delays (a bigger room).</param>
    /// <param name="decay">0 .. 0.95: how long it rings.</param>
    public SmallRoom(float size, float decay, float damping = 0.35f, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var scale = Math.Clamp(size, 0.3f, 2f) * sampleRate / 44100f;
        _combs = new float[CombDelays.Length][];
        for (var i = 0; i < _combs.Length; i++) _combs[i] = new float[Math.Max(1, (int)(CombDelays[i] * scale))];
        _allPasses = new float[AllPassDelays.Length][];
        for (var i = 0; i < _allPasses.Length; i++) _allPasses[i] = new float[Math.Max(1, (int)(AllPassDelays[i] * scale))];
        _combStore = new float[_combs.Length];
        _combAt = new int[_combs.Length];
        _allPassAt = new int[_allPasses.Length];
        _feedback = Math.Clamp(decay, 0f, 0.95f);
        _damping = Math.Clamp(damping, 0f, 0.95f);
    }

    /// <summary>The room's answer to one input sample (wet only).</summary>
    public float Process(float input)
    {
        var sum = 0f;
        for (var i = 0; i < _combs.Length; i++)
        {
            var line = _combs[i];
            var at = _combAt[i];
            var delayed = line[at];
            _combStore[i] = delayed * (1f - _damping) + _combStore[i] * _damping;
            line[at] = input + _combStore[i] * _feedback;
            _combAt[i] = at + 1 == line.Length ? 0 : at + 1;
            sum += delayed;
        }
        var output = sum * 0.25f;
        for (var i = 0; i < _allPasses.Length; i++)
        {
            var line = _allPasses[i];
            var at = _allPassAt[i];
            var delayed = line[at];
            line[at] = output + delayed * 0.5f;
            output = delayed - output * 0.5f;
            _allPassAt[i] = at + 1 == line.Length ? 0 : at + 1;
        }
        return output;
    }

    /// <summary>Adds the room to a whole buffer, <paramref name="mix"/> of wet over the dry sound.</summary>
    public static void Apply(float[] buffer, float size, float decay, float mix)
    {
        if (mix <= 0f) return;
        var room = new SmallRoom(size, decay);
        for (var i = 0; i < buffer.Length; i++) buffer[i] += mix * room.Process(buffer[i]);
    }
}
