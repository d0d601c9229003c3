using System.Text;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// The input of the run's last frames, kept as replay lines (the recording's own form), so that a
/// crash report can show what the player did just before: written only on frames where something
/// changed, like a recording, and holding no more than the last <see cref="Frames"/> frames' lines.
/// </summary>
sealed class RecentInput
{
    /// <summary>Ten seconds of play.</summary>
    public const int Frames = 600;
    /// <summary>A run that changes its input on every frame still keeps a bounded number of lines.</summary>
    const int MostLines = 4096;

    readonly LineRing _lines = new();
    readonly ReplayWriter _writer;

    public RecentInput(IReadOnlyList<string> actions) => _writer = new ReplayWriter(_lines, actions);

    public void Write(long frame, InputFrame input)
    {
        _lines.Frame = frame;
        _writer.Write(frame, input);
        _lines.DropBefore(frame - Frames);
    }

    /// <summary>The kept lines, oldest first, each "FRAME EVENT ...".</summary>
    public IReadOnlyCollection<string> Lines => _lines.Kept;

    /// <summary>Collects whole lines with the frame they were written on, dropping the oldest past the bound.</summary>
    sealed class LineRing : TextWriter
    {
        readonly StringBuilder _line = new();
        readonly Queue<(long Frame, string Text)> _kept = new();
        public long Frame;

        public override Encoding Encoding => Encoding.UTF8;

        public IReadOnlyCollection<string> Kept => _kept.Select(k => k.Text).ToList();

        public override void Write(char value)
        {
            if (value == '\r') return;
            if (value != '\n')
            {
                _line.Append(value);
                return;
            }
            _kept.Enqueue((Frame, _line.ToString()));
            _line.Clear();
            if (_kept.Count > MostLines) _kept.Dequeue();
        }

        public override void Write(string? value)
        {
            if (value == null) return;
            foreach (var c in value) Write(c);
        }

        public override void Write(ReadOnlySpan<char> buffer)
        {
            foreach (var c in buffer) Write(c);
        }

        public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

        public void DropBefore(long frame)
        {
            while (_kept.Count > 0 && _kept.Peek().Frame < frame) _kept.Dequeue();
        }
    }
}
