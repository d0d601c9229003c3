namespace AuraClash.Engine;

/// <summary>
/// Assets by path string ("Folder/Name", ...), as the content registers them,
/// and the sounds by name. A path that does not resolve is logged with the path and reported to the
/// caller as a missing prefab.
/// </summary>
public sealed class AssetRegistry
{
    readonly Dictionary<string, Prefab> _prefabs = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<AudioClip>> _soundMakers = new(StringComparer.Ordinal);
    readonly Dictionary<string, AudioClip> _sounds = new(StringComparer.Ordinal);
    readonly HashSet<string> _reported = new();
    readonly GameLog _log;

    internal AssetRegistry(GameLog log) => _log = log;

    public void Register(string path, Func<World, GameObject> build) => _prefabs[path] = new Prefab(path, build);

    public bool Exists(string path) => _prefabs.ContainsKey(path);

    /// <summary>The asset at <paramref name="path"/>; never null. Check <see cref="Prefab.IsMissing"/>.</summary>
    public Prefab Load(string path)
    {
        path ??= "";
        if (_prefabs.TryGetValue(path, out var prefab)) return prefab;
        if (_reported.Add(path)) _log.Error($"Asset not found: \"{path}\"");
        return new Prefab(path, null);
    }

    public bool TryLoad(string path, out Prefab prefab)
    {
        prefab = Load(path);
        return !prefab.IsMissing;
    }

    /// <summary>A sound by name; its samples are made (synthesised) when first read, then kept.</summary>
    public void RegisterSound(string name, Func<AudioClip> make) => _soundMakers[name] = make;

    public AudioClip? Sound(string name)
    {
        if (_sounds.TryGetValue(name, out var clip)) return clip;
        if (!_soundMakers.TryGetValue(name, out var make))
        {
            if (_reported.Add("sound:" + name)) _log.Error($"Sound not found: \"{name}\"");
            return null;
        }
        clip = AudioClip.MadeOnFirstUse(name, make);
        _sounds[name] = clip;
        return clip;
    }

    public IEnumerable<string> SoundNames => _soundMakers.Keys;
    public IEnumerable<string> Paths => _prefabs.Keys;
}
