using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Input;

/// <summary>
/// The replay text: what a writer records reads back to the very same input frames, a hand-written
/// file needs only a header and its events, and a damaged one is refused with its line named.
/// </summary>
public class ReplayFormatTests
{
    /// <summary>
    /// The order matters: Held[0] is Attack, Held[1] is Block and Held[2] is Confirm throughout the
    /// replay tests.
    /// </summary>
    static readonly string[] Actions = { "Attack", "Block", "Confirm" };

    /// <summary>A run's input with every kind of change, including two pointer edges within one frame.</summary>
    static List<InputFrame> Run()
    {
        var frames = new List<InputFrame>();
        var f = new InputFrame(Actions);
        InputFrame Next(Action<InputFrame> change)
        {
            f.EndFrame();
            change(f);
            var copy = new InputFrame(Actions);
            copy.CopyFrom(f);
            frames.Add(copy);
            return copy;
        }
        Next(_ => { });
        Next(x => x.Held[0] = true);
        Next(x => { x.Held[0] = false; x.Held[1] = true; x.Stick = new Vector2(0.123456789f, -1f); });
        Next(_ => { });
        Next(x => { x.PointerPressed = true; x.PointerDown = true; x.PointerPosition = new Vector2(100.25f, 600.1f); });
        Next(x => x.PointerPosition = new Vector2(1f / 3f, 7f));
        Next(_ => { });
        Next(x => { x.PointerReleased = true; x.PointerDown = false; });
        Next(x => { x.PointerPressed = true; x.PointerReleased = true; x.PointerPosition = new Vector2(640f, 360f); }); // a click
        Next(x => { x.PointerPressed = true; x.PointerDown = true; });
        Next(x => { x.PointerReleased = true; x.PointerPressed = true; x.PointerPosition = new Vector2(5f, 5f); }); // let go and pressed again
        Next(x => { x.Held[1] = false; x.Held[2] = true; x.Stick = Vector2.Zero; x.KeyPressed = Key.K; x.PadPressed = PadButton.FaceTop; });
        Next(x => x.Focused = false); // the player clicked another window
        Next(_ => { });
        Next(x => x.Focused = true);
        Next(x => x.Hover = new Vector2(300.5f, 200f)); // the mouse comes to rest over the picture
        Next(x => { x.Hover = null; x.Gamepad = ""; }); // it leaves; a pad is plugged in
        Next(x => x.Gamepad = null); // and pulled out again
        return frames;
    }

    static void AssertSame(InputFrame expected, InputFrame actual, int frame)
    {
        Assert.True(expected.Held.SequenceEqual(actual.Held), $"held actions differ at frame {frame}");
        Assert.Equal((expected.Stick, expected.PointerDown, expected.PointerPressed, expected.PointerReleased),
            (actual.Stick, actual.PointerDown, actual.PointerPressed, actual.PointerReleased));
        Assert.Equal(expected.PointerPosition, actual.PointerPosition);
        Assert.Equal((expected.KeyPressed, expected.PadPressed), (actual.KeyPressed, actual.PadPressed));
        Assert.True(expected.Focused == actual.Focused, $"the window's focus differs at frame {frame}");
        Assert.True(expected.Hover == actual.Hover, $"the resting mouse differs at frame {frame}");
        Assert.True((expected.Gamepad == null) == (actual.Gamepad == null), $"the gamepad's presence differs at frame {frame}");
    }

    [Fact]
    public void What_is_written_reads_back_to_the_same_frames_with_lines_only_for_changes()
    {
        var run = Run();
        var text = new StringWriter { NewLine = "\n" };
        var writer = new ReplayWriter(text, Actions);
        writer.WriteHeader(new[] { "--seed", "9" });
        for (var i = 0; i < run.Count; i++) writer.Write(i + 1, run[i]);
        writer.WriteEnd(run.Count + 3);

        var lines = text.ToString().TrimEnd('\n').Split('\n');
        Assert.Equal(new[] { "replay 1", "options --seed 9" }, lines[..2]);
        Assert.Equal("end 21", lines[^1]);
        Assert.Contains("13 focus out", lines);
        Assert.Contains("15 focus in", lines);
        Assert.Contains("16 pointer hover 300.5 200", lines);
        Assert.Contains("17 pointer away", lines);
        Assert.Contains("17 gamepad in", lines);
        Assert.Contains("18 gamepad out", lines);
        // Frames 1, 4 and 7 change nothing, so no line names them.
        Assert.DoesNotContain(lines, l => l.StartsWith("1 ") || l.StartsWith("4 ") || l.StartsWith("7 "));

        var replay = Replay.Parse(text.ToString(), Actions, out var problem);
        Assert.Null(problem);
        Assert.Equal(new[] { "--seed", "9" }, replay!.Options);
        Assert.Equal(21, replay.End);
        var player = new ReplayPlayer(replay, Actions);
        var played = new InputFrame(Actions);
        for (var i = 0; i < run.Count; i++)
        {
            player.Fill(i + 1, played);
            AssertSame(run[i], played, i + 1);
        }
    }

    [Fact]
    public void A_hand_written_script_needs_a_header_and_its_events()
    {
        // Comments may fill a line or follow an event, and two events may share a frame, as at 11.
        const string script = """
            # two taps and a held guard
            replay 1
            10 tap Attack
            11 press Block     # held from frame 11
            11 tap Attack
            14 release Block
            """;
        var replay = Replay.Parse(script, Actions, out var problem);
        Assert.Null(problem);
        Assert.Empty(replay!.Options);
        // Without an end line the end is null, which keeps "not given" apart from a frame number.
        Assert.Null(replay.End);

        var player = new ReplayPlayer(replay, Actions);
        var frame = new InputFrame(Actions);
        var attack = new List<bool>();
        var block = new List<bool>();
        for (var f = 1; f <= 15; f++)
        {
            player.Fill(f, frame);
            attack.Add(frame.Held[0]);
            block.Add(frame.Held[1]);
        }
        // A tap holds its action for exactly one frame; two taps in a row hold it for two.
        Assert.Equal(new[] { 10, 11 }, Enumerable.Range(1, 15).Where(f => attack[f - 1]));
        // A press counts from its own frame and a release already takes effect in its own, so
        // Block is held at 11, 12 and 13 but not at 14.
        Assert.Equal(new[] { 11, 12, 13 }, Enumerable.Range(1, 15).Where(f => block[f - 1]));
    }

    /// <summary>
    /// Three hundred thousand taps on one frame: each one's release goes a frame on, behind the taps
    /// still to come. They read back in frame order with each frame's events in the order of their
    /// lines, and in time that grows with the file, not its square (which took half a minute here; the
    /// guard below is for that, the benchmark has the figures).
    /// </summary>
    [Fact]
    public async Task A_flood_of_taps_on_one_frame_reads_in_frame_order_and_in_linear_time()
    {
        const int taps = 300_000;
        var text = new System.Text.StringBuilder("replay 1\n");
        for (var i = 0; i < taps; i++) text.Append(i % 2 == 0 ? "10 tap Attack\n" : "10 tap Confirm\n");
        text.Append("11 press Block\n");

        var reading = Task.Run(() => Replay.Parse(new StringReader(text.ToString()), Actions, out var problem) ?? throw new Exception(problem));
        var first = await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(20)));
        Assert.True(first == reading, "reading the taps did not end: its time grows faster than the file");
        var events = (await reading).Events;

        Assert.Equal(2 * taps + 1, events.Count);
        Assert.All(events.Take(taps), e => Assert.Equal((10L, ReplayEventKind.Press), (e.Frame, e.Kind)));
        Assert.All(events.Skip(taps).Take(taps), e => Assert.Equal((11L, ReplayEventKind.Release), (e.Frame, e.Kind)));
        // Attack (0) and Confirm (2) take turns, presses and releases alike, as the lines do.
        Assert.Equal(new[] { 0, 2, 0, 2 }, events.Take(4).Select(e => e.Action));
        Assert.Equal(new[] { 0, 2, 0, 2 }, events.Skip(taps).Take(4).Select(e => e.Action));
        Assert.Equal((11L, ReplayEventKind.Press, 1), (events[^1].Frame, events[^1].Kind, events[^1].Action));
    }

    [Theory]
    [InlineData("", 0, "the file is empty")]
    [InlineData("10 tap Attack\n", 1, "this is not a replay")]
    [InlineData("# made by hand\n\noptions --seed 1\n", 3, "this is not a replay")]
    [InlineData("replay 2\n10 tap Attack\n", 1, "version 2")]
    [InlineData("replay one\n", 1, "\"one\" is not a version number")]
    [InlineData("replay 1\n10 tap Atack\n", 2, "unknown action \"Atack\"")]
    [InlineData("replay 1\n10 jump\n", 2, "unknown event \"jump\"")]
    [InlineData("replay 1\n10 key Jump\n", 2, "\"key\" takes a key's name")]
    [InlineData("replay 1\n10 pad 3\n", 2, "\"pad\" takes a gamepad button's name")]
    [InlineData("replay 1\nten tap Attack\n", 2, "\"ten\" is not a frame number")]
    [InlineData("replay 1\n0 tap Attack\n", 2, "\"0\" is not a frame number")]
    [InlineData("replay 1\n10 stick 1.5 0\n", 2, "\"stick\" takes two numbers from -1 to 1")]
    [InlineData("replay 1\n10 stick 1,0 0\n", 2, "\"stick\" takes two numbers")]
    [InlineData("replay 1\n10 pointer press 5 NaN\n", 2, "\"pointer\" takes press, move or release")]
    [InlineData("replay 1\n10 pointer drag 5 5\n", 2, "\"pointer\" takes press, move or release")]
    [InlineData("replay 1\n10 focus away\n", 2, "\"focus\" takes out or in")]
    [InlineData("replay 1\n20 tap Attack\n\n10 tap Block\n", 4, "frame 10 comes after frame 20")]
    [InlineData("replay 1\n10 tap Attack\noptions --seed 3\n", 3, "before the first event")]
    [InlineData("replay 1\nend 30\n40 tap Attack\n", 3, "nothing may follow")]
    [InlineData("replay 1\n40 tap Attack\nend 30\n", 3, "before the event at frame 40")]
    public void A_damaged_replay_is_refused_with_its_line(string text, int line, string message)
    {
        Assert.Null(Replay.Parse(text, Actions, out var problem));
        Assert.NotNull(problem);
        Assert.Contains(message, problem);
        // An empty text has no line to blame, so its case carries 0 and only the message is
        // checked.
        if (line > 0) Assert.StartsWith($"line {line}: ", problem);
    }
}

/// <summary>The input goes into the world as changes, so what else pushes the stick keeps its push.</summary>
public class InputFeedTests
{
    /// <summary>
    /// The feed compares a frame with the one it applied before, not with what the world holds now.
    /// The three calls to Apply show this with an unchanged, a changed and again an unchanged
    /// stick.
    /// </summary>
    [Fact]
    public void Only_changes_of_actions_and_stick_reach_the_world()
    {
        var actions = new[] { "Attack" };
        var feed = new InputFeed(actions);
        var input = new InputState();
        var frame = new InputFrame(actions);

        input.KeyStick = new Vector2(0.5f, 0f); // the computer's push
        // The frame's stick is still at rest, which is no change for a new feed, so the push of
        // 0.5 stays.
        feed.Apply(frame, input);
        Assert.Equal(new Vector2(0.5f, 0f), input.KeyStick);

        frame.Stick = new Vector2(-1f, 0f);
        frame.Held[0] = true;
        frame.PointerDown = frame.PointerPressed = true;
        frame.PointerPosition = new Vector2(10f, 20f);
        // The stick went from rest to -1, and this change replaces the other push outright instead
        // of adding to it.
        feed.Apply(frame, input);
        Assert.Equal(new Vector2(-1f, 0f), input.KeyStick);
        Assert.True(input.WasPressed("Attack"));
        Assert.Equal((true, true, new Vector2(10f, 20f)), (input.PointerDown, input.PointerPressed, input.PointerPosition));

        input.KeyStick = Vector2.Zero; // pushed elsewhere; the unchanged stick does not undo it
        // The frame still says -1, as it did last time, so nothing is written and the zero set
        // from elsewhere stands. Attack stays held for the same reason: no change means no
        // release.
        feed.Apply(frame, input);
        Assert.Equal(Vector2.Zero, input.KeyStick);
        Assert.True(input.IsHeld("Attack"));
    }
}
