using System.Numerics;
using AuraClash.Desktop;
using AuraClash.Engine;

namespace AuraClash.Tests.Desktop;

/// <summary>What the devices show between two logic frames reaches the next one, once.</summary>
public class InputGathererTests
{
    static readonly string[] Actions = { "Attack" };
    static readonly Vector2 Here = new(300f, 400f);

    /// <summary>
    /// Each step is a displayed frame ('d' key held, 't' key tapped, 'p' pointer down, 'f' the window
    /// without the focus, '.' nothing) or a logic frame taking its input ('L'). Each logic frame reads
    /// back as A (Attack held), P (pointer down), + (pressed), - (released), F (no focus), or 0 for none of them.
    /// </summary>
    [Theory]
    [InlineData("t L L", "A 0 ")]                // a tap between logic frames holds Attack once
    [InlineData("t . . L", "A ")]                // displayed frames without a logic frame keep it
    [InlineData("t L L L", "A 0 0 ")]            // several logic frames for one displayed frame: only the first
    [InlineData("d L d L . L", "A A 0 ")]        // a held key holds Attack until it is let go
    [InlineData("p L", "P+ ")]                   // the pointer went down
    [InlineData("p L p L L", "P+ P P ")]         // and stays down, with no second press
    [InlineData("p . L", "+- ")]                 // a click between two logic frames: pressed and let go
    [InlineData("p L . L", "P+ - ")]             // down, then let go
    [InlineData("p L . p L", "P+ P+- ")]         // let go and pressed again between two logic frames
    [InlineData("f L L . L", "F F 0 ")]          // the focus away for as long as the window says
    [InlineData("f . L L", "F 0 ")]              // away and back between two logic frames: the next one still sees it go
    public void Taps_and_clicks_between_logic_frames_reach_the_next_one(string steps, string expected)
    {
        var gathered = new InputGatherer(Actions.Length);
        var frame = new InputFrame(Actions);
        var seen = "";
        foreach (var step in steps.Split(' '))
        {
            if (step == "L")
            {
                gathered.Take(frame);
                var mark = (frame.Held[0] ? "A" : "") + (frame.PointerDown ? "P" : "") +
                    (frame.PointerPressed ? "+" : "") + (frame.PointerReleased ? "-" : "") + (frame.Focused ? "" : "F");
                seen += (mark.Length == 0 ? "0" : mark) + " ";
                continue;
            }
            gathered.Sample(new[] { step == "d" }, new[] { step == "t" }, Vector2.Zero, step == "p", Here);
            gathered.Focus(step != "f");
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_free_pointer_is_followed_only_while_it_is_held()
    {
        var gathered = new InputGatherer(Actions.Length);
        var frame = new InputFrame(Actions);
        gathered.Sample(new[] { false }, new[] { false }, Vector2.Zero, true, Here);
        gathered.Take(frame);
        gathered.Sample(new[] { false }, new[] { false }, Vector2.Zero, false, Here + Vector2.One);
        gathered.Take(frame);
        Assert.Equal(Here + Vector2.One, frame.PointerPosition); // where it was let go
        gathered.Sample(new[] { false }, new[] { false }, new Vector2(1f, 0f), false, new Vector2(5f, 5f));
        gathered.Take(frame);
        Assert.Equal(Here + Vector2.One, frame.PointerPosition);
        Assert.Equal(new Vector2(1f, 0f), frame.Stick);
    }

    [Fact]
    public void An_arrow_tapped_between_two_displayed_frames_pushes_the_stick_for_one_logic_frame()
    {
        var gathered = new InputGatherer(Actions.Length);
        var frame = new InputFrame(Actions);
        var left = new Vector2(-1f, 0f);
        // Down and up again before the poll: no key reads as held, only the queue of strikes saw it.
        gathered.Sample(new[] { false }, new[] { false }, Vector2.Zero, false, Here);
        gathered.Sample_Stick_Tap(left);
        gathered.Sample(new[] { false }, new[] { false }, Vector2.Zero, false, Here);
        gathered.Sample_Stick_Tap(Vector2.Zero);
        gathered.Take(frame);
        Assert.Equal(left, frame.Stick);
        gathered.Take(frame);
        Assert.Equal(Vector2.Zero, frame.Stick);
        // A stick held at the same time wins over the tap.
        gathered.Sample(new[] { false }, new[] { false }, Vector2.UnitY, false, Here);
        gathered.Sample_Stick_Tap(left);
        gathered.Take(frame);
        Assert.Equal(Vector2.UnitY, frame.Stick);
    }

    [Fact]
    public void The_first_key_and_pad_button_pressed_since_the_last_logic_frame_reach_it_once()
    {
        var gathered = new InputGatherer(Actions.Length);
        var frame = new InputFrame(Actions);
        gathered.Sample_Pressed(Key.Q, null);
        gathered.Sample_Pressed(Key.W, PadButton.FaceTop);
        gathered.Take(frame);
        Assert.Equal((Key.Q, PadButton.FaceTop), (frame.KeyPressed, frame.PadPressed));
        gathered.Take(frame);
        Assert.Equal((null, null), (frame.KeyPressed, frame.PadPressed));
    }
}
