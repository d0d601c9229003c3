namespace AuraClash.Engine;

public enum AudioCommandKind { Play, OneShot, Stop }

public readonly record struct AudioCommand(AudioCommandKind Kind, AudioSource Source, AudioClip Clip, float Volume);

/// <summary>
/// A named setting of the mix groups' volumes (0..1). A group left null keeps its volume, so the music
/// switch and the sound switch each move only their own group.
/// </summary>
public sealed record MixerSnapshot(string Name, float? Music, float? Effects);

/// <summary>
/// The sound model: a queue of what sources asked to play this frame (drained by the host) and the
/// two mix groups, whose volumes move to a snapshot over a timed transition in unscaled time.
/// </summary>
public sealed class AudioSystem
{
    readonly List<AudioCommand> _queue = new(64);
    readonly Dictionary<string, MixerSnapshot> _snapshots = new();
    readonly Fade _music = new(), _effects = new();

    /// <summary>One group's volume gliding from where it was to where a snapshot put it.</summary>
    sealed class Fade
    {
        public float Volume = 1f, From = 1f, To = 1f, Length, Elapsed;

        public void Start(float to, float seconds)
        {
            From = Volume;
            To = to;
            Length = MathF.Max(0f, seconds);
            Elapsed = 0f;
            if (Length == 0f) Volume = To;
        }

        public void Tick(float dt)
        {
            if (Elapsed >= Length) return;
            Elapsed += dt;
            var t = Length <= 0f ? 1f : MathF.Min(1f, Elapsed / Length);
            Volume = From + (To - From) * t;
        }
    }

    public float MusicVolume => _music.Volume;
    readonly Fade _duck = new();
    float _duckHold;

    /// <summary>
    /// Lowers the music to <paramref name="level"/> for a moment (a cut-scene, a knockout) over a short
    /// glide, for at least <paramref name="holdSeconds"/> of unscaled time; asked again, the hold goes on.
    /// The switches' and the player's levels are untouched: this comes on top.
    /// </summary>
    public void DuckMusic(float level, float holdSeconds)
    {
        level = Math.Clamp(level, 0f, 1f);
        if (_duck.To != level) _duck.Start(level, 0.35f);
        _duckHold = MathF.Max(_duckHold, holdSeconds);
    }

    /// <summary>How far the music is ducked now (1: not at all).</summary>
    public float MusicDuck => _duck.Volume;
    public float EffectsVolume => _effects.Volume;
    /// <summary>The whole game's output is off (the --mute option).</summary>
    public bool MasterMute;
    /// <summary>
    /// The player's own levels, 0 to 1: the whole game's, then each group's. The mix the snapshots
    /// set (the music and sound switches) comes on top, so a switch still silences its group.
    /// </summary>
    public float MasterLevel = 1f, MusicLevel = 1f, EffectsLevel = 1f;
    /// <summary>Every command ever queued, counted; tests read it.</summary>
    public long CommandsQueued { get; private set; }

    public IReadOnlyList<AudioCommand> Pending => _queue;

    /// <summary>One line of the sound log: in which frame a source asked for which clip.</summary>
    public readonly record struct LoggedSound(long Frame, AudioCommandKind Kind, string Clip, MixerGroup Group);

    List<LoggedSound>? _log;
    long _frame;

    /// <summary>
    /// Keeps every command from now on, with its frame, for the run's report (which sounds played
    /// when). Off unless a report is asked for, so an ordinary run keeps nothing.
    /// </summary>
    public void KeepLog() => _log ??= new List<LoggedSound>(1024);

    /// <summary>The kept commands, oldest first; empty unless <see cref="KeepLog"/> was called.</summary>
    public IReadOnlyList<LoggedSound> Log => (IReadOnlyList<LoggedSound>?)_log ?? Array.Empty<LoggedSound>();

    public AudioSystem()
    {
        AddSnapshot(new MixerSnapshot("Default", 1f, 1f));
    }

    public void AddSnapshot(MixerSnapshot snapshot) => _snapshots[snapshot.Name] = snapshot;

    public MixerSnapshot? FindSnapshot(string name) => _snapshots.TryGetValue(name, out var s) ? s : null;

    /// <summary>Moves the groups the snapshot names to its volumes over <paramref name="seconds"/>.</summary>
    public bool TransitionTo(string snapshot, float seconds)
    {
        if (!_snapshots.TryGetValue(snapshot, out var s)) return false;
        if (s.Music is { } music) _music.Start(Math.Clamp(music, 0f, 1f), seconds);
        if (s.Effects is { } effects) _effects.Start(Math.Clamp(effects, 0f, 1f), seconds);
        return true;
    }

    public float GroupVolume(MixerGroup group) =>
        MasterMute ? 0f : MasterLevel * (group == MixerGroup.Music ? MusicLevel * MusicVolume * MusicDuck : EffectsLevel * EffectsVolume);

    internal void Enqueue(AudioCommand command)
    {
        _queue.Add(command);
        CommandsQueued++;
        _log?.Add(new LoggedSound(_frame, command.Kind, command.Clip.Name, command.Source.Group));
    }

    internal void Tick(float unscaledDelta)
    {
        _frame++;
        _music.Tick(unscaledDelta);
        _effects.Tick(unscaledDelta);
        if (_duckHold > 0f)
        {
            _duckHold -= unscaledDelta;
            if (_duckHold <= 0f) _duck.Start(1f, 1.2f);
        }
        _duck.Tick(unscaledDelta);
    }

    /// <summary>The host takes this frame's commands; the queue is then empty again.</summary>
    public void Drain(List<AudioCommand> into)
    {
        into.AddRange(_queue);
        _queue.Clear();
    }

    public void DiscardPending() => _queue.Clear();
}
