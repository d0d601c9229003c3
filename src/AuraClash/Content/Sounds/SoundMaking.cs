using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>
/// Turns a recipe (or a plain synthesis) into a registered clip: made on first use, brought to its
/// kind's loudness, and kept once per process so every world shares the same samples, read only.
/// </summary>
public static class SoundMaking
{
    static readonly Made_Once<(float[][] Takes, float Spread)> Made = new();

    /// <summary>Every sound registered through here, with its kind: what --export-sounds writes and the mix tests measure.</summary>
    public static IReadOnlyDictionary<string, SoundKind> Kinds => _kinds;
    static readonly Dictionary<string, SoundKind> _kinds = new();
    static readonly Lock _gate = new();

    public static void Register(AssetRegistry assets, SoundRecipe recipe, SoundKind kind)
    {
        Note(recipe.Name, kind);
        assets.RegisterSound(recipe.Name, () => Clip(recipe.Name, recipe, static r => (LayeredSynth.RenderAll(r), r.PlaySpread), kind));
    }

    public static void Register(AssetRegistry assets, string name, Func<float[]> synthesis, SoundKind kind)
    {
        Note(name, kind);
        assets.RegisterSound(name, () => Clip(name, synthesis, static s => (new[] { s() }, 0f), kind));
    }

    /// <summary>Records a sound's kind (one registered by other means, such as a streamed theme).</summary>
    public static void Note(string name, SoundKind kind)
    {
        lock (_gate) _kinds[name] = kind;
    }

    static AudioClip Clip<T>(string name, T source, Func<T, (float[][] Takes, float Spread)> make, SoundKind kind)
    {
        var made = Made.Get(name, (source, make, kind), static s =>
        {
            var (takes, spread) = s.make(s.source);
            var target = SoundLevels.Target(s.kind);
            for (var i = 0; i < takes.Length; i++) takes[i] = Loudness.Normalise(takes[i], target);
            return (takes, spread);
        });
        return new AudioClip(name, made.Takes, made.Spread);
    }
}
