using System.Globalization;
using System.Numerics;

namespace AuraClash.Engine;

public enum ReplayEventKind { Press, Release, Stick, PointerPress, PointerMove, PointerRelease, KeyPress, PadPress, FocusOut, FocusIn, PointerHover, PointerAway, GamepadIn, GamepadOut }

/// <summary>One change of the input at a logic frame (frames count from 1).</summary>
public readonly record struct ReplayEvent(long Frame, ReplayEventKind Kind, int Action, Vector2 Value);

/// <summary>
/// A run's input, one line per change, as plain text that a person can also write:
/// <code>
/// replay 1
/// options --seed 3
/// 260 tap Jump
/// 300 press Shield
/// 330 release Shield
/// 340 stick 1 0
/// 400 pointer press 640 360
/// 402 pointer release 640 360
/// 410 pointer hover 300 200
/// 430 pointer away
/// 440 key K
/// 450 focus out
/// 520 focus in
/// 530 gamepad out
/// end 600
/// </code>
/// The first line names the format's version; the options line holds the host's own run options
/// as words; each event line is a frame, an event and its values; "end" says how long the run was.
/// Blank lines and everything after a '#' are ignored. The action names are the host's; this
/// class knows them only as strings.
/// </summary>
public sealed class Replay
{
    public const int Version = 1;
    public const string Magic = "replay";

    public IReadOnlyList<string> Actions { get; }
    /// <summary>The words of the options line, empty when there is none.</summary>
    public string[] Options { get; private set; } = Array.Empty<string>();
    /// <summary>The line number of the options line (0 when there is none), for messages about them.</summary>
    public int OptionsLine { get; private set; }
    public List<ReplayEvent> Events { get; } = new();
    /// <summary>The number of logic frames the run lasted, when the file says.</summary>
    public long? End { get; private set; }

    Replay(IReadOnlyList<string> actions) => Actions = actions;

    /// <summary>Reads a replay; on any fault, null and a message that names the line.</summary>
    public static Replay? Parse(string text, IReadOnlyList<string> actions, out string? problem) =>
        Parse(new StringReader(text), actions, out problem);

    /// <summary>Reads a replay line by line as it streams in; on any fault, null and a message that names the line.</summary>
    public static Replay? Parse(TextReader text, IReadOnlyList<string> actions, out string? problem)
    {
        var replay = new Replay(actions);
        problem = replay.Read(text);
        if (problem != null) return null;
        replay.PutInFrameOrder();
        return replay;
    }

    string? Read(TextReader text)
    {
        var sawHeader = false;
        long lastFrame = 0;
        var n = 0;
        for (var line = text.ReadLine(); line != null; line = text.ReadLine())
        {
            n++;
            var hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            var at = $"line {n}: ";

            if (!sawHeader)
            {
                if (words[0] != Magic || words.Length != 2)
                    return at + $"this is not a replay: its first line must be \"{Magic} {Version}\"";
                if (!int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out var version))
                    return at + $"\"{words[1]}\" is not a version number";
                if (version != Version)
                    return at + $"the replay is of version {version}; this game reads version {Version} only";
                sawHeader = true;
                continue;
            }
            if (End != null) return at + "nothing may follow the \"end\" line";

            if (words[0] == "options")
            {
                if (OptionsLine != 0) return at + $"a second options line (the first is line {OptionsLine})";
                if (Events.Count > 0) return at + "the options line must come before the first event";
                Options = words[1..];
                OptionsLine = n;
                continue;
            }
            if (words[0] == "end")
            {
                if (words.Length != 2 || !TryFrame(words[1], out var end))
                    return at + "\"end\" takes the number of frames the run lasted (1 or more)";
                if (end < lastFrame) return at + $"the run ends at frame {end}, before the event at frame {lastFrame}";
                End = end;
                continue;
            }

            if (!TryFrame(words[0], out var frame))
                return at + $"\"{words[0]}\" is not a frame number (frames count from 1)";
            if (frame < lastFrame)
                return at + $"frame {frame} comes after frame {lastFrame}: the lines must be in frame order";
            lastFrame = frame;
            if (words.Length < 2) return at + "a frame number needs an event after it (press, release, tap, stick, pointer, key, pad, focus)";
            var problem = ReadEvent(frame, words);
            if (problem != null) return at + problem;
        }
        return sawHeader ? null : $"the file is empty: a replay starts with the line \"{Magic} {Version}\"";
    }

    string? ReadEvent(long frame, string[] words)
    {
        switch (words[1])
        {
            case "press":
            case "release":
            case "tap":
                if (words.Length != 3) return $"\"{words[1]}\" takes one action name";
                var action = IndexOf(words[2]);
                if (action < 0) return $"unknown action \"{words[2]}\" (the actions are {string.Join(", ", Actions)})";
                if (words[1] == "press") Add(frame, ReplayEventKind.Press, action, default);
                else if (words[1] == "release") Add(frame, ReplayEventKind.Release, action, default);
                else
                {
                    // A tap holds the action for one frame: a button bound to it is clicked.
                    Add(frame, ReplayEventKind.Press, action, default);
                    Add(frame + 1, ReplayEventKind.Release, action, default);
                }
                return null;
            case "stick":
                if (words.Length != 4 || !TryNumber(words[2], out var x) || !TryNumber(words[3], out var y)
                    || MathF.Abs(x) > 1f || MathF.Abs(y) > 1f)
                    return "\"stick\" takes two numbers from -1 to 1 (across, then up)";
                Add(frame, ReplayEventKind.Stick, -1, new Vector2(x, y));
                return null;
            case "pointer":
                // The mouse resting over the picture without a button held, or gone from it.
                if (words.Length == 3 && words[2] == "away")
                {
                    Add(frame, ReplayEventKind.PointerAway, -1, default);
                    return null;
                }
                var kind = words.Length > 2 ? words[2] switch
                {
                    "press" => ReplayEventKind.PointerPress,
                    "hover" => ReplayEventKind.PointerHover,
                    "move" => ReplayEventKind.PointerMove,
                    "release" => ReplayEventKind.PointerRelease,
                    _ => (ReplayEventKind?)null,
                } : null;
                if (kind == null || words.Length != 5 || !TryNumber(words[3], out var px) || !TryNumber(words[4], out var py))
                    return "\"pointer\" takes press, move or release and two numbers (x and y in the 1280x720 picture), hover and two numbers, or away";
                Add(frame, kind.Value, -1, new Vector2(px, py));
                return null;
            case "key":
                if (words.Length != 3 || !Enum.TryParse<Key>(words[2], out var key) || !Enum.IsDefined(key) || char.IsDigit(words[2][0]))
                    return $"\"key\" takes a key's name ({string.Join(", ", Enum.GetNames<Key>())})";
                Add(frame, ReplayEventKind.KeyPress, (int)key, default);
                return null;
            case "pad":
                if (words.Length != 3 || !Enum.TryParse<PadButton>(words[2], out var pad) || !Enum.IsDefined(pad) || char.IsDigit(words[2][0]))
                    return $"\"pad\" takes a gamepad button's name ({string.Join(", ", Enum.GetNames<PadButton>())})";
                Add(frame, ReplayEventKind.PadPress, (int)pad, default);
                return null;
            case "gamepad":
                // A gamepad plugged in or pulled out (a fight pauses when the one in use goes).
                var pad_Change = words.Length == 3 ? words[2] switch
                {
                    "out" => ReplayEventKind.GamepadOut,
                    "in" => ReplayEventKind.GamepadIn,
                    _ => (ReplayEventKind?)null,
                } : null;
                if (pad_Change == null) return "\"gamepad\" takes in or out";
                Add(frame, pad_Change.Value, -1, default);
                return null;
            case "focus":
                // The window lost the keyboard focus to another one, or got it back.
                var focus = words.Length == 3 ? words[2] switch
                {
                    "out" => ReplayEventKind.FocusOut,
                    "in" => ReplayEventKind.FocusIn,
                    _ => (ReplayEventKind?)null,
                } : null;
                if (focus == null) return "\"focus\" takes out or in";
                Add(frame, focus.Value, -1, default);
                return null;
            default:
                return $"unknown event \"{words[1]}\" (the events are press, release, tap, stick, pointer, key, pad, focus)";
        }
    }

    // A tap's release goes one frame on, so it can come before events of a later line: such a list is
    // put in order once, at the end, rather than by inserting each event in place (which took time
    // growing with the square of the taps on one frame).
    bool _outOfOrder;

    void Add(long frame, ReplayEventKind kind, int action, Vector2 value)
    {
        if (Events.Count > 0 && Events[^1].Frame > frame) _outOfOrder = true;
        Events.Add(new ReplayEvent(frame, kind, action, value));
    }

    /// <summary>Events by frame; those of one frame keep the order of their lines.</summary>
    void PutInFrameOrder()
    {
        if (!_outOfOrder) return;
        // OrderBy keeps equal frames in their order, where List.Sort would not.
        var ordered = Events.OrderBy(e => e.Frame).ToArray();
        Events.Clear();
        Events.AddRange(ordered);
    }

    int IndexOf(string action)
    {
        for (var i = 0; i < Actions.Count; i++)
            if (Actions[i] == action) return i;
        return -1;
    }

    static bool TryFrame(string word, out long frame) =>
        long.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out frame) && frame >= 1;

    static bool TryNumber(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}

/// <summary>Plays a replay's events back into an <see cref="InputFrame"/>, one logic frame at a time.</summary>
public sealed class ReplayPlayer
{
    readonly Replay _replay;
    readonly InputFrame _state;
    int _next;

    public ReplayPlayer(Replay replay, IReadOnlyList<string> actions)
    {
        _replay = replay;
        _state = new InputFrame(actions);
    }

    /// <summary>Fills <paramref name="target"/> with the input of <paramref name="frame"/>; frames are asked for in order.</summary>
    public void Fill(long frame, InputFrame target)
    {
        _state.EndFrame();
        var events = _replay.Events;
        while (_next < events.Count && events[_next].Frame <= frame)
        {
            var e = events[_next++];
            switch (e.Kind)
            {
                case ReplayEventKind.Press: _state.Held[e.Action] = true; break;
                case ReplayEventKind.Release: _state.Held[e.Action] = false; break;
                case ReplayEventKind.Stick: _state.Stick = e.Value; break;
                case ReplayEventKind.KeyPress: _state.KeyPressed = (Key)e.Action; break;
                case ReplayEventKind.PadPress: _state.PadPressed = (PadButton)e.Action; break;
                case ReplayEventKind.PointerPress:
                    _state.PointerPressed = true;
                    _state.PointerDown = true;
                    _state.PointerPosition = e.Value;
                    break;
                case ReplayEventKind.PointerRelease:
                    _state.PointerReleased = true;
                    _state.PointerDown = false;
                    _state.PointerPosition = e.Value;
                    break;
                case ReplayEventKind.FocusOut: _state.Focused = false; break;
                case ReplayEventKind.FocusIn: _state.Focused = true; break;
                case ReplayEventKind.PointerHover: _state.Hover = e.Value; break;
                case ReplayEventKind.PointerAway: _state.Hover = null; break;
                // A replay knows that a pad is there, not its name.
                case ReplayEventKind.GamepadIn: _state.Gamepad = ""; break;
                case ReplayEventKind.GamepadOut: _state.Gamepad = null; break;
                default: _state.PointerPosition = e.Value; break;
            }
        }
        target.CopyFrom(_state);
    }
}

/// <summary>Writes a run's input as a replay: the header, then a line for each change a frame brings.</summary>
public sealed class ReplayWriter
{
    readonly TextWriter _out;
    readonly InputFrame _last;
    readonly char[] _number = new char[32];

    public ReplayWriter(TextWriter output, IReadOnlyList<string> actions)
    {
        _out = output;
        _last = new InputFrame(actions);
    }

    public void WriteHeader(IReadOnlyList<string> options)
    {
        _out.Write(Replay.Magic);
        _out.Write(' ');
        _out.WriteLine(Replay.Version.ToString(CultureInfo.InvariantCulture));
        if (options.Count == 0) return;
        _out.Write("options");
        foreach (var word in options)
        {
            _out.Write(' ');
            _out.Write(word);
        }
        _out.WriteLine();
    }

    /// <summary>The lines for what changed since the previous frame; nothing for a frame without a change.</summary>
    public void Write(long frame, InputFrame input)
    {
        for (var i = 0; i < input.Held.Length; i++)
        {
            if (input.Held[i] == _last.Held[i]) continue;
            Start(frame, input.Held[i] ? "press" : "release");
            _out.Write(' ');
            _out.WriteLine(input.Actions[i]);
        }
        if (input.Stick != _last.Stick) Line(frame, "stick", input.Stick);
        if (input.PointerPressed && input.PointerReleased)
        {
            // Both within one frame: a click (ends up) or a let-go and a new press (ends down).
            Line(frame, input.PointerDown ? "pointer release" : "pointer press", input.PointerPosition);
            Line(frame, input.PointerDown ? "pointer press" : "pointer release", input.PointerPosition);
        }
        else if (input.PointerPressed) Line(frame, "pointer press", input.PointerPosition);
        else if (input.PointerReleased) Line(frame, "pointer release", input.PointerPosition);
        else if (input.PointerDown && input.PointerPosition != _last.PointerPosition) Line(frame, "pointer move", input.PointerPosition);
        // Where the free mouse rests: a screen may show what lies under it (the hero grid does).
        if (input.Hover != _last.Hover)
        {
            if (input.Hover is { } hover) Line(frame, "pointer hover", hover);
            else
            {
                Start(frame, "pointer away");
                _out.WriteLine();
            }
        }
        // A key or pad button itself, for a screen that asks for one (the host passes them only then).
        if (input.KeyPressed is { } key) Name(frame, "key", key.ToString());
        if (input.PadPressed is { } pad) Name(frame, "pad", pad.ToString());
        if ((input.Gamepad == null) != (_last.Gamepad == null))
        {
            Start(frame, input.Gamepad == null ? "gamepad out" : "gamepad in");
            _out.WriteLine();
        }
        if (input.Focused != _last.Focused)
        {
            Start(frame, input.Focused ? "focus in" : "focus out");
            _out.WriteLine();
        }
        _last.CopyFrom(input);
    }

    public void WriteEnd(long frames)
    {
        _out.Write("end ");
        Number(frames);
        _out.WriteLine();
        _out.Flush();
    }

    void Name(long frame, string what, string name)
    {
        Start(frame, what);
        _out.Write(' ');
        _out.WriteLine(name);
    }

    void Line(long frame, string what, Vector2 value)
    {
        Start(frame, what);
        _out.Write(' ');
        Number(value.X);
        _out.Write(' ');
        Number(value.Y);
        _out.WriteLine();
    }

    void Start(long frame, string what)
    {
        Number(frame);
        _out.Write(' ');
        _out.Write(what);
    }

    // Shortest text that reads back to the same number, without a string per number.
    void Number<T>(T value) where T : ISpanFormattable
    {
        if (value.TryFormat(_number, out var written, default, CultureInfo.InvariantCulture)) _out.Write(_number, 0, written);
        else _out.Write(value.ToString(null, CultureInfo.InvariantCulture));
    }
}
