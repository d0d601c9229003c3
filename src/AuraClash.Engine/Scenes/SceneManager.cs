namespace AuraClash.Engine;

/// <summary>A scene: a builder that creates its objects, and the sounds it wants ready before it opens.</summary>
public sealed record SceneDefinition(string Name, Action<World> Build, string[]? Preload = null);

/// <summary>A scene loading in the background: progress from 0 to 1 and a done flag.</summary>
public sealed class SceneLoad
{
    internal SceneDefinition Scene = null!;
    internal int Loaded;
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool Failed { get; internal set; }
    public string SceneName => Scene.Name;
}

/// <summary>
/// Loads scenes by name. A load takes effect at the end of the frame that asked for it, so the
/// objects of the old scene finish their frame. A background load warms one asset per frame and
/// switches scene once all are ready.
/// </summary>
public sealed class SceneManager
{
    readonly Dictionary<string, SceneDefinition> _scenes = new(StringComparer.Ordinal);
    readonly World _world;
    SceneDefinition? _requested;
    SceneLoad? _background;

    public string ActiveScene { get; private set; } = "";
    /// <summary>The scene that was active before this one ("" at the first scene), so a screen can tell the way the player came.</summary>
    public string PreviousScene { get; private set; } = "";
    public int LoadCount { get; private set; }

    internal SceneManager(World world) => _world = world;

    public void Register(SceneDefinition scene) => _scenes[scene.Name] = scene;
    public bool Has(string name) => _scenes.ContainsKey(name);
    public IEnumerable<string> Names => _scenes.Keys;

    /// <summary>Replaces the current scene at the end of this frame. An unknown name is logged and ignored.</summary>
    public bool LoadScene(string name)
    {
        if (!_scenes.TryGetValue(name, out var scene))
        {
            _world.Log.Error($"Scene not found: \"{name}\"");
            return false;
        }
        _requested = scene;
        return true;
    }

    public SceneLoad? LoadSceneAsync(string name)
    {
        if (!_scenes.TryGetValue(name, out var scene))
        {
            _world.Log.Error($"Scene not found: \"{name}\"");
            return null;
        }
        _background = new SceneLoad { Scene = scene };
        return _background;
    }

    public void ReloadScene()
    {
        if (ActiveScene.Length > 0) LoadScene(ActiveScene);
    }

    /// <summary>Builds a scene right now; the host uses it for the first scene.</summary>
    public bool OpenNow(string name)
    {
        if (!LoadScene(name)) return false;
        Apply();
        return true;
    }

    internal void Tick()
    {
        var bg = _background;
        if (bg == null || bg.IsDone) return;
        var preload = bg.Scene.Preload ?? Array.Empty<string>();
        // Sounds are made when first read: reading one here makes it now, on the loading screen,
        // rather than in the middle of the fight when it first plays.
        if (bg.Loaded < preload.Length) _ = _world.Assets.Sound(preload[bg.Loaded++])?.Samples;
        bg.Progress = preload.Length == 0 ? 0.9f : 0.9f * bg.Loaded / preload.Length;
        if (bg.Loaded >= preload.Length) _requested = bg.Scene;
    }

    /// <summary>At the end of the frame: tear down the old scene and build the requested one.</summary>
    internal void Apply()
    {
        var scene = _requested;
        if (scene == null) return;
        _requested = null;
        _world.Overlays.Close_All();
        _world.ClearScene();
        PreviousScene = ActiveScene;
        ActiveScene = scene.Name;
        LoadCount++;
        _world.Lifecycle.BeginBuild();
        try { scene.Build(_world); }
        finally { _world.Lifecycle.EndBuild(); }
        if (_background != null && _background.Scene == scene)
        {
            _background.Progress = 1f;
            _background.IsDone = true;
            _background = null;
        }
        _world.Log.Info($"Scene \"{scene.Name}\" opened");
    }
}
