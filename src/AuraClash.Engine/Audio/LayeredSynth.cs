/*
 * Turns a sound recipe into mono float samples at 44.1 kHz. RenderAll calls Render once per take;
 * Render sizes one buffer, has AddLayer mix the layers into it, then applies saturation, room and
 * end fade in that order. AddLayer works sample by sample: oscillator or noise, filter, drive,
 * envelope. Phases, filter memory and noise state live in locals, and the noise seed comes from
 * recipe name, take and layer index, so renders share nothing and repeat exactly.
 */
namespace AuraClash.Engine;

/// <summary>
/// Renders a <see cref="SoundRecipe"/>: each layer on its own, summed, saturated, through the room.
/// Deterministic: a recipe and a variant number give the same samples every time.
/// </summary>
public static class LayeredSynth
{
    const int Rate = AudioClip.DefaultSampleRate;
    /// <summary>The filter follows its cutoff sweep this often (samples); finer buys nothing audible.</summary>
    const int FilterStep = 16;

    public static float[][] RenderAll(SoundRecipe recipe)
    {
        // At least one take even for a count of zero, since AudioClip throws on an empty set.
        var variants = new float[Math.Max(1, recipe.Variants)][];
        for (var v = 0; v < variants.Length; v++) variants[v] = Render(recipe, v);
        return variants;
    }

    public static float[] Render(SoundRecipe recipe, int variant = 0)
    {
        var count = Math.Max(1, recipe.Variants);
        // Variant 0 is the recipe as written; the others spread evenly either side of it, with their own noise.
        var offset = count == 1 ? 0f : (variant % 2 == 1 ? 1f : -1f) * ((variant + 1) / 2) / (float)((count) / 2);
        var pitch = 1f + recipe.VariantSpread * offset;
        // A higher take is also shorter and brighter: spread 0.1 at offset 1 gives pitch 1.1,
        // stretch 0.96, brightness 1.08.
        var stretch = 1f - 0.4f * recipe.VariantSpread * offset;
        var brightness = 1f + 0.8f * recipe.VariantSpread * offset;
        var end = 0f;
        // Stretch scales a layer's length but not its start, so layers keep their timing against
        // one another.
        foreach (var layer in recipe.Layers) end = MathF.Max(end, layer.Start + layer.Length * stretch);
        var buffer = new float[Math.Max(1, (int)((end + recipe.Tail) * Rate))];
        var seed = (uint)(Hash(recipe.Name) + variant * 7919);
        for (var i = 0; i < recipe.Layers.Length; i++)
            AddLayer(buffer, recipe.Layers[i], pitch, stretch, brightness, seed + (uint)i * 104729u);
        if (recipe.Saturation > 0f)
        {
            // Dividing by this keeps an input of 1 at 1 while quieter samples rise: with
            // saturation 1, 0.5 becomes about 0.79.
            var norm = MathF.Tanh(1f + recipe.Saturation);
            for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i] * (1f + recipe.Saturation)) / norm;
        }
        SmallRoom.Apply(buffer, recipe.RoomSize, recipe.RoomDecay, recipe.RoomMix);
        // Comes last because the room may still be ringing where the buffer ends.
        FadeEdges(buffer);
        return buffer;
    }

    static void AddLayer(float[] buffer, SoundLayer layer, float pitchScale, float stretch, float brightness, uint seed)
    {
        var first = (int)(layer.Start * Rate);
        var count = (int)(layer.Length * stretch * Rate);
        var length = count / (float)Rate;
        var decay = layer.Decay * stretch;
        var filter = new StateVariableFilter();
        var partials = layer.Partials;
        var phases = new double[1 + (partials?.Length ?? 0)];
        // The generator would stay at zero for ever from a zero state, so one bit is forced on.
        var state = seed | 1u;
        var burst = 0f;
        var driveNorm = layer.Drive > 0f ? MathF.Tanh(1f + layer.Drive) : 1f;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var t = i / (float)Rate;
            // Runs at i = 0 too, so the filter has its coefficients before the first sample.
            if (i % FilterStep == 0 && layer.Filter != FilterKind.None)
                filter.Set(layer.Cutoff.At(t) * brightness, layer.Resonance, Rate);
            // Curves are read in unstretched seconds from the layer's start; a shortened take cuts
            // a sweep off earlier instead of speeding it up.
            var hz = layer.Pitch.At(t) * pitchScale;
            if (layer.VibratoHz > 0f) hz *= 1f + layer.VibratoDepth * MathF.Sin(2f * MathF.PI * layer.VibratoHz * t);
            float s;
            switch (layer.Voice)
            {
                case Voice.Noise:
                    s = White(ref state);
                    break;
                case Voice.Crackle:
                    // Short bursts at random moments: each sample may start one, which then dies within a few ms.
                    if (White(ref state) * 0.5f + 0.5f < layer.Density / Rate) burst = 0.5f + 0.5f * (White(ref state) * 0.5f + 0.5f);
                    // Halves the burst about every 462 samples, roughly 10 ms.
                    burst *= 0.9985f;
                    s = White(ref state) * burst;
                    break;
                default:
                    s = Wave(layer.Voice, ref phases[0], hz);
                    if (partials != null)
                        for (var p = 0; p < partials.Length; p++)
                            s += Wave(Voice.Sine, ref phases[p + 1], hz * partials[p]) / (p + 2);
                    break;
            }
            s = filter.Process(s, layer.Filter);
            if (layer.Drive > 0f) s = MathF.Tanh(s * (1f + layer.Drive)) / driveNorm;
            // The envelope follows the drive, so distortion does not thin out as the layer fades.
            buffer[first + i] += s * layer.Level * Envelope(t, length, layer.Attack, decay);
        }
    }

    static float Wave(Voice voice, ref double phase, float hz)
    {
        // Phase is accumulated in cycles, not computed from time, so a changing pitch causes no
        // jumps.
        phase += hz / Rate;
        phase -= Math.Floor(phase);
        var p = (float)phase;
        return voice switch
        {
            Voice.Sine => MathF.Sin(2f * MathF.PI * p),
            Voice.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            Voice.Saw => 2f * p - 1f,
            _ => p < 0.5f ? 0.7f : -0.7f,
        };
    }

    /// <summary>Linear attack, exponential fall (60 dB over <paramref name="decay"/>), and a 4 ms release at the end so no layer stops with a click.</summary>
    static float Envelope(float t, float length, float attack, float decay)
    {
        var up = attack <= 0f ? 1f : MathF.Min(1f, t / attack);
        var fall = decay <= 0f ? 1f : MathF.Exp(-6.9f * MathF.Max(0f, t - attack) / decay);
        // A layer under 4 ms never reaches full level: one of 2 ms starts at half.
        var release = MathF.Min(1f, MathF.Max(0f, (length - t) / 0.004f));
        return up * fall * release;
    }

    static float White(ref uint state)
    {
        state ^= state << 13; state ^= state >> 17; state ^= state << 5;
        return state / (float)uint.MaxValue * 2f - 1f;
    }

    static void FadeEdges(float[] buffer)
    {
        // Only the end is faded, over at most 176 samples; the last one becomes zero.
        var fade = Math.Min(buffer.Length / 2, Rate / 250);
        for (var i = 0; i < fade; i++) buffer[buffer.Length - 1 - i] *= i / (float)fade;
    }

    static int Hash(string text)
    {
        // Hashed by hand because string.GetHashCode can differ between runs, which would change
        // the noise.
        var h = 2166136261u;
        foreach (var c in text) h = (h ^ c) * 16777619u;
        return (int)(h & 0x7FFFFFFF);
    }
}
