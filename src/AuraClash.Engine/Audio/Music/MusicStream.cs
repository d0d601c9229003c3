namespace AuraClash.Engine;

/// <summary>
/// Plays a <see cref="TuneScore"/> as samples, a block at a time, so a theme of minutes is never held in
/// memory: only the notes, a pool of voices and the room. At the end of a pass it goes on from the
/// start while the last notes ring on, so the loop has no seam. Nothing allocates once it runs.
/// </summary>
public sealed class MusicStream
{
    const int MaxVoices = 48;
    const int ControlStep = 32;

    readonly TuneScore _score;
    readonly Instrument[] _instruments;
    readonly SynthVoice[] _voices = new SynthVoice[MaxVoices];
    readonly SmallRoom _room;
    readonly float _gain;
    long _position;
    int _next;
    long _age;
    long _tailLeft;

    public MusicStream(TuneScore score)
    {
        _score = score;
        _instruments = score.Tune.Instruments;
        for (var i = 0; i < _voices.Length; i++) _voices[i] = new SynthVoice(score.SampleRate);
        _room = new SmallRoom(score.Tune.RoomSize, score.Tune.RoomDecay, 0.45f, score.SampleRate);
        _gain = score.Tune.Gain;
        _tailLeft = 2L * score.SampleRate;
    }

    public TuneScore Score => _score;
    /// <summary>Samples played since the start, over every pass.</summary>
    public long Played { get; private set; }
    /// <summary>A tune that does not loop has played out: its last note and the room's tail are done.</summary>
    public bool Finished { get; private set; }

    /// <summary>Fills <paramref name="into"/> with the next samples.</summary>
    public void Render(Span<float> into)
    {
        var done = 0;
        while (done < into.Length)
        {
            // Blocks keep to a grid of the tune's own time, so a host's buffer size never changes a sample.
            var block = (int)Math.Min(ControlStep - Played % ControlStep, into.Length - done);
            if (!_score.Tune.Loops && _position >= _score.PassLength) block = Math.Min(block, (int)Math.Max(1, _tailLeft));
            else block = (int)Math.Min(block, _score.PassLength - _position);
            StartNotesBefore(_position + block);
            RenderBlock(into.Slice(done, block));
            done += block;
            _position += block;
            Played += block;
            if (_position >= _score.PassLength)
            {
                if (_score.Tune.Loops)
                {
                    _position = 0;
                    _next = 0;
                }
                else
                {
                    _tailLeft -= block;
                    if (_tailLeft <= 0) Finished = true;
                }
            }
        }
    }

    void StartNotesBefore(long end)
    {
        var notes = _score.Notes;
        while (_next < notes.Length && notes[_next].Start < end)
        {
            var note = notes[_next++];
            var voice = FreeVoice();
            voice.Start(_instruments[note.Instrument], note, (int)(note.Start - _position), ++_age);
        }
    }

    SynthVoice FreeVoice()
    {
        var oldest = _voices[0];
        foreach (var v in _voices)
        {
            if (!v.Active) return v;
            if (v.Age < oldest.Age) oldest = v;
        }
        return oldest;
    }

    void RenderBlock(Span<float> block)
    {
        block.Clear();
        Span<float> send = stackalloc float[ControlStep];
        send = send[..block.Length];
        send.Clear();
        foreach (var v in _voices)
            if (v.Active) v.Render(block, send);
        for (var i = 0; i < block.Length; i++)
        {
            var x = (block[i] + _room.Process(send[i])) * _gain;
            block[i] = Loudness.SoftLimit(x);
        }
    }
}
