namespace AuraClash.Platform;

public enum AudioCommandKind { Play, OneShot, Stop }

public readonly record struct AudioCommand(AudioCommandKind Kind, AudioSource Source, AudioClip Clip, float Volume);

/// <summary>A named setting of both mix groups' volumes (0..1), as the sound switches choose.</summary>
public sealed record MixerSnapshot(string Name, float Music, float Effects);

/// <summary>
/// The sound model: a queue of what sources asked to play this frame (drained by the host) and the
/// two mix groups, whose volumes move to a snapshot over a timed transition in unscaled time.
/// </summary>
public sealed class AudioSystem
{
    readonly List<AudioCommand> _queue = new(64);
    readonly Dictionary<string, MixerSnapshot> _snapshots = new();
    float _musicFrom, _effectsFrom, _musicTo = 1f, _effectsTo = 1f;
    float _transition, _elapsed;

    public float MusicVolume { get; private set; } = 1f;
    public float EffectsVolume { get; private set; } = 1f;
    /// <summary>The whole game's output is off (the --mute option).</summary>
    public bool MasterMute;
    /// <summary>Every command ever queued, counted; tests read it.</summary>
    public long CommandsQueued { get; private set; }

    public IReadOnlyList<AudioCommand> Pending => _queue;

    public AudioSystem()
    {
        AddSnapshot(new MixerSnapshot("Default", 1f, 1f));
    }

    public void AddSnapshot(MixerSnapshot snapshot) => _snapshots[snapshot.Name] = snapshot;

    public MixerSnapshot? FindSnapshot(string name) => _snapshots.TryGetValue(name, out var s) ? s : null;

    /// <summary>Moves both groups to the snapshot's volumes over <paramref name="seconds"/>.</summary>
    public bool TransitionTo(string snapshot, float seconds)
    {
        if (!_snapshots.TryGetValue(snapshot, out var s)) return false;
        _musicFrom = MusicVolume;
        _effectsFrom = EffectsVolume;
        _musicTo = s.Music;
        _effectsTo = s.Effects;
        _transition = MathF.Max(0f, seconds);
        _elapsed = 0f;
        if (_transition == 0f) { MusicVolume = _musicTo; EffectsVolume = _effectsTo; }
        return true;
    }

    public float GroupVolume(MixerGroup group) =>
        MasterMute ? 0f : group == MixerGroup.Music ? MusicVolume : EffectsVolume;

    internal void Enqueue(AudioCommand command)
    {
        _queue.Add(command);
        CommandsQueued++;
    }

    internal void Tick(float unscaledDelta)
    {
        if (_elapsed >= _transition) return;
        _elapsed += unscaledDelta;
        var t = _transition <= 0f ? 1f : MathF.Min(1f, _elapsed / _transition);
        MusicVolume = _musicFrom + (_musicTo - _musicFrom) * t;
        EffectsVolume = _effectsFrom + (_effectsTo - _effectsFrom) * t;
    }

    /// <summary>The host takes this frame's commands; the queue is then empty again.</summary>
    public void Drain(List<AudioCommand> into)
    {
        into.AddRange(_queue);
        _queue.Clear();
    }

    public void DiscardPending() => _queue.Clear();
}
