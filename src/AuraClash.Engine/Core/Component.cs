using System.Collections;

namespace AuraClash.Engine;

/// <summary>
/// The base of every role an object can play. The world calls the hooks in this order each frame:
/// physics steps (<see cref="FixedUpdate"/>, trigger contacts), <see cref="Update"/>, animation, then
/// <see cref="LateUpdate"/>. <see cref="Awake"/> runs when the component is created on an active
/// object (or when the object first becomes active), <see cref="Start"/> once before its first frame.
/// </summary>
public abstract class Component
{
    GameObject? _gameObject;
    bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool WasActive;
    static int _nextInstanceId;

    /// <summary>Unique for the life of the process.</summary>
    public int InstanceId { get; private set; }

    public GameObject GameObject => _gameObject!;
    public Transform Transform => _gameObject!.Transform;
    public World World => _gameObject!.World;
    public GameTime Time => _gameObject!.World.Time;
    public string Tag => _gameObject!.Tag;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            ActiveChanged();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _gameObject is { ActiveInHierarchy: true };

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        InstanceId = Interlocked.Increment(ref _nextInstanceId);
    }
    internal void ActiveChanged() => World.Lifecycle.ActiveChanged(this);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Calls the named operation of this component after <paramref name="seconds"/> of scaled time.</summary>
    public void Invoke(string operation, float seconds) => World.Invokes.Schedule(this, operation, seconds, 0f);

    /// <summary>Calls the named operation after <paramref name="seconds"/>, then every <paramref name="repeat"/> seconds.</summary>
    public void InvokeRepeating(string operation, float seconds, float repeat) =>
        World.Invokes.Schedule(this, operation, seconds, repeat);

    public void CancelInvoke(string operation) => World.Invokes.Cancel(this, operation);
    public void CancelInvoke() => World.Invokes.Cancel(this, null);
    public bool IsInvoking(string operation) => World.Invokes.IsPending(this, operation);

    /// <summary>Runs a routine that resumes once per frame (after <see cref="Update"/>) until it ends.</summary>
    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);
    public void StopAllRoutines() => World.Routines.StopAll(this);

    public GameObject Instantiate(Prefab prefab, System.Numerics.Vector3 position) => World.Instantiate(prefab, position);
    public void Destroy(GameObject target) => World.Destroy(target);
}
