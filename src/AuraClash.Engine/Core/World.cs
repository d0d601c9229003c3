using System.Numerics;

namespace AuraClash.Engine;

/// <summary>The services a world runs on, chosen by its host.</summary>
public sealed record WorldServices(GameLog Log, KeyValueStore Store, GameRandom Random, IClock Clock,
    IRewardedAdService Ads, LinkOpener Links);

/// <summary>
/// One running game: the objects of the active scene and every service they use. A frame runs, in
/// order: pending starts, the overlays' look at the frame, pointer on the overlays or else the widgets, physics steps (fixed 0.02 s of scaled time), delayed
/// calls, updates, routines, animation (clip events fire here), late updates, sound, then the scene
/// switch that was asked for; last the frame's <see cref="DrawList"/> is filled, which the host draws.
/// </summary>
public sealed class World
{
    public GameTime Time { get; } = new();
    public GameLog Log { get; }
    public KeyValueStore Store { get; }
    public GameRandom Random { get; }
    public IClock Clock { get; }
    public IRewardedAdService Ads { get; }
    public LinkOpener Links { get; }
    public ObjectRegistry Objects { get; } = new();
    public PhysicsWorld2D Physics { get; } = new();
    public AudioSystem Audio { get; } = new();
    public UiSystem Ui { get; } = new();
    public InputState Input { get; } = new();
    public DrawRegistry Drawables { get; } = new();
    /// <summary>
    /// False leaves the draw list as it is after each step: for a host that shows nothing (the
    /// program's headless run), which then does not pay for a picture no one sees. The pointer's
    /// hover, which the game reads, is found either way.
    /// </summary>
    public bool DrawsFrames { get; set; } = true;
    /// <summary>What the screen shows after the last <see cref="Step"/>.</summary>
    public DrawList DrawList { get; } = new();
    public ScreenOverlays Overlays { get; } = new();
    public AssetRegistry Assets { get; }
    public SceneManager Scenes { get; }
    public Camera? MainCamera { get; internal set; }
    /// <summary>The game's own objects for this world, one of each type, handed in by the host's settings.</summary>
    public WorldExtras Extras { get; } = new();

    static readonly AsyncLocal<World?> _current = new();

    /// <summary>
    /// The world this flow of the program last built or stepped (null before any): where a game finds its
    /// per-world state when code reaches it through a class-wide name. Each host's world is current in the
    /// flow that drives it, so two hosts on two threads each see their own.
    /// </summary>
    public static World? Current => _current.Value;

    /// <summary>Makes this world the current one of the calling flow.</summary>
    public void MakeCurrent()
    {
        if (!ReferenceEquals(_current.Value, this)) _current.Value = this;
    }

    internal Lifecycle Lifecycle { get; } = new();
    internal InvokeScheduler Invokes { get; }
    internal RoutineRunner Routines { get; } = new();
    internal List<Animator> Animators { get; } = new(64);

    readonly List<(GameObject Target, double Due)> _timedDestroys = new();

    public World(WorldServices services)
    {
        Log = services.Log;
        Store = services.Store;
        Random = services.Random;
        Clock = services.Clock;
        Ads = services.Ads;
        Links = services.Links;
        Assets = new AssetRegistry(Log);
        Scenes = new SceneManager(this);
        Invokes = new InvokeScheduler(Time, Log);
        MakeCurrent();
    }

    /// <summary>Runs one frame of <paramref name="unscaledSeconds"/>.</summary>
    public void Step(float unscaledSeconds)
    {
        MakeCurrent();
        Time.BeginFrame(unscaledSeconds);
        Lifecycle.RunStarts();
        Overlays.Watch(this);
        Ui.Process(Input, keysTaken: Overlays.TakeInput(Input));

        var steps = Physics.StepsFor(Time.DeltaTime);
        for (var i = 0; i < steps; i++)
        {
            Lifecycle.RunFixedUpdates();
            Physics.Step();
        }

        Invokes.Run();
        Lifecycle.RunUpdates();
        Routines.Run();
        for (var i = 0; i < Animators.Count; i++) Animators[i].Tick(Time.DeltaTime, Time.UnscaledDeltaTime);
        Lifecycle.RunLateUpdates();
        Audio.Tick(Time.UnscaledDeltaTime);

        RunTimedDestroys();
        Scenes.Tick();
        Lifecycle.Sweep();
        Objects.Sweep();
        Scenes.Apply();
        Input.EndFrame();
        if (DrawsFrames) DrawList.Refill(this);
        else WidgetDrawing.Find_Hover(this);
    }

    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name);
        Objects.Add(go);
        if (parent != null) go.Transform.SetParent(parent, keepWorldPosition: false);
        return go;
    }

    /// <summary>A copy of a loaded asset at a position. Awake runs once the whole tree is built.</summary>
    public GameObject Instantiate(Prefab prefab, Vector3 position)
    {
        Lifecycle.BeginBuild();
        try { return prefab.Build(this, position); }
        finally { Lifecycle.EndBuild(); }
    }

    /// <summary>Builds objects by hand with Awake held back until the block ends, as for an asset.</summary>
    public BuildScope Building() => new(this);

    public readonly struct BuildScope : IDisposable
    {
        readonly World _world;
        internal BuildScope(World world) { _world = world; world.Lifecycle.BeginBuild(); }
        public void Dispose() => _world.Lifecycle.EndBuild();
    }

    /// <summary>Destroys the object and its children at once; they are gone from look-ups immediately.</summary>
    public void Destroy(GameObject target)
    {
        if (target.Destroyed) return;
        for (var i = target.Transform.ChildCount - 1; i >= 0; i--) Destroy(target.Transform.GetChild(i).GameObject);
        target.Destroyed = true;
        Lifecycle.Destroyed(target);
        Objects.MarkDoomed(target);
        target.Transform.SetParent(null, keepWorldPosition: true);
    }

    public void Destroy(GameObject target, float seconds) => _timedDestroys.Add((target, Time.Time + seconds));

    void RunTimedDestroys()
    {
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            if (_timedDestroys[i].Due > Time.Time) continue;
            var target = _timedDestroys[i].Target;
            _timedDestroys.RemoveAt(i);
            Destroy(target);
        }
    }

    public GameObject? FindWithTag(string tag) => Objects.FindWithTag(tag);

    /// <summary>Tears the scene down before the next one is built; services and time scale survive.</summary>
    internal void ClearScene()
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            var go = Objects[i];
            if (go.Transform.Parent == null) Destroy(go);
        }
        Lifecycle.Sweep();
        Objects.Sweep();
        Lifecycle.Clear();
        Objects.Clear();
        Physics.Clear();
        Drawables.Clear();
        Ui.Clear();
        Animators.Clear();
        Invokes.Clear();
        Routines.Clear();
        _timedDestroys.Clear();
        MainCamera = null;
    }
}
