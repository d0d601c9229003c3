using System.Numerics;
using AuraClash.Engine;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Engine.Core;

/// <summary>
/// The keyboard and gamepad focus on a small screen: a grid of three by two buttons with a wide one
/// below, and a second canvas (opted out or on top) where a case needs one.
/// </summary>
public class FocusTests
{
    static readonly Vector2 Size = new(160f, 80f);

    sealed class Screen : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly Dictionary<string, Button> Buttons = new();
        public readonly List<string> Clicks = new();
        public readonly Canvas Canvas;
        public World World => Host.World;
        public UiFocus Focus => World.Ui.Focus;

        public Screen()
        {
            var keys = World.Ui.Focus.Keys;
            (keys.Next, keys.Reverse, keys.Confirm, keys.Back) = ("Next", "Reverse", "Confirm", "Back");
            Canvas = Add_Canvas("screen", 0);
            for (var row = 0; row < 2; row++)
                for (var col = 0; col < 3; col++)
                    Add(Canvas, $"{row}{col}", new Vector2(400f + col * 240f, 300f + row * 120f));
            Add(Canvas, "wide", new Vector2(620f, 560f), new Vector2(500f, 80f));
            Host.RunFrames(1);
        }

        public Canvas Add_Canvas(string name, int order)
        {
            var canvas = World.CreateObject(name).AddComponent<Canvas>();
            canvas.SortOrder = order;
            return canvas;
        }

        public Button Add(Canvas canvas, string name, Vector2 centre, Vector2? size = null, string action = "")
        {
            var go = World.CreateObject(name, canvas.Transform);
            go.Transform.Position = new Vector3(centre, 0f);
            go.Transform.Size = size ?? Size;
            go.AddComponent<Image>();
            var b = go.AddComponent<Button>();
            b.Action = action;
            b.OnClick.Add(() => Clicks.Add(name));
            Buttons[name] = b;
            return b;
        }

        public void Stick(Vector2 push)
        {
            World.Input.KeyStick = push;
            Host.RunFrames(1);
            World.Input.KeyStick = Vector2.Zero;
            Host.RunFrames(1);
        }

        public void Tap(params string[] actions)
        {
            foreach (var a in actions) World.Input.SetAction(a, true);
            Host.RunFrames(1);
            foreach (var a in actions) World.Input.SetAction(a, false);
            Host.RunFrames(1);
        }

        public void Move(string move)
        {
            switch (move)
            {
                case "right": Stick(new Vector2(1f, 0f)); break;
                case "left": Stick(new Vector2(-1f, 0f)); break;
                case "up": Stick(new Vector2(0f, 1f)); break; // the stick's up is positive
                case "down": Stick(new Vector2(0f, -1f)); break;
                case "tab": Tap("Next"); break;
                case "shift-tab":
                    World.Input.SetAction("Reverse", true);
                    Tap("Next");
                    World.Input.SetAction("Reverse", false);
                    break;
            }
        }

        public string? Shown => Focus.Shown?.GameObject.Name;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>Directions go to the nearest button that way and stop at the edge; Tab reads row by row and wraps.</summary>
    [Theory]
    [InlineData("00", "right", "01")]
    [InlineData("01", "right", "02")]
    [InlineData("02", "right", "02")]
    [InlineData("00", "left", "00")]
    [InlineData("02", "down", "12")]
    [InlineData("12", "left", "11")]
    [InlineData("11", "up", "01")]
    [InlineData("01", "up", "01")]
    [InlineData("10", "down", "wide")]
    [InlineData("12", "down", "wide")]
    [InlineData("wide", "down", "wide")]
    [InlineData("wide", "up", "11")]
    [InlineData("02", "tab", "10")]
    [InlineData("12", "tab", "wide")]
    [InlineData("wide", "tab", "00")]
    [InlineData("00", "shift-tab", "wide")]
    [InlineData("10", "shift-tab", "02")]
    public void The_focus_moves_as_a_grid_and_tab_runs_in_reading_order(string from, string move, string to)
    {
        using var s = new Screen();
        s.Move("tab"); // the first key only shows the focus
        Assert.Equal("00", s.Shown);
        s.Focus.Set(s.Buttons[from]);
        s.Move(move);
        Assert.Equal(to, s.Shown);
        Assert.Empty(s.Clicks);
    }

    // The ring: a rounded plate a little larger than the button, just behind it.
    static int Rings(DrawList list, Vector2 centre) =>
        list.OfKind(DrawKind.Panel).Count(c => c.Size.X > Size.X && c.Size.X < Size.X + 40f && c.Size.Y > Size.Y && c.Radius > 0f
            && Vector2.Distance(c.Centre, centre) < 0.01f);

    [Fact]
    public void The_focus_is_drawn_only_once_a_key_is_used_and_a_pointer_press_hides_it()
    {
        using var s = new Screen();
        var list = s.World.DrawList;
        var first = new Vector2(400f, 300f);
        s.Host.RunFrames(5);
        Assert.Null(s.Shown);
        Assert.Equal(0, Rings(list, first));

        s.Move("right"); // shows the focus on the first button, where it starts
        Assert.Equal("00", s.Shown);
        Assert.Equal(1, Rings(list, first));

        // A click on another button takes the focus there and hides the ring.
        var input = s.World.Input;
        input.PointerPosition = new Vector2(880f, 420f);
        input.PointerDown = input.PointerPressed = true;
        s.Host.RunFrames(1);
        input.PointerDown = false;
        input.PointerReleased = true;
        s.Host.RunFrames(1);
        Assert.Equal(new[] { "12" }, s.Clicks);
        Assert.Null(s.Shown);
        Assert.Equal(0, Rings(list, first));
        Assert.Equal(0, Rings(list, new Vector2(880f, 420f)));
        s.Move("left"); // shows it where the click left it
        Assert.Equal("12", s.Shown);
    }

    [Fact]
    public void The_focus_starts_on_the_button_the_screen_names_first()
    {
        using var s = new Screen();
        s.Canvas.First = s.Buttons["11"];
        s.Host.RunFrames(1);
        s.Move("right"); // the first key only shows where the focus starts
        Assert.Equal("11", s.Shown);
        s.Move("right");
        Assert.Equal("12", s.Shown);
    }

    [Fact]
    public void The_resting_mouse_lights_the_button_under_it_and_moves_nothing()
    {
        using var s = new Screen();
        var list = s.World.DrawList;
        var under = new Vector2(640f, 420f);
        s.World.Input.Hover = under + new Vector2(30f, 10f);
        s.Host.RunFrames(1);
        Assert.Same(s.Buttons["11"], s.World.Ui.Hovered);
        Assert.Equal(1, Rings(list, under));
        Assert.Null(s.Focus.Current); // looks only: the focus and what Enter presses stay
        s.Tap("Confirm");
        Assert.Equal(new[] { "00" }, s.Clicks); // the screen's first button, not the one under the mouse

        s.World.Input.Hover = new Vector2(640f, 360f); // between the rows
        s.Host.RunFrames(1);
        Assert.Null(s.World.Ui.Hovered);
        Assert.Equal(0, Rings(list, under));
    }

    [Fact]
    public void A_world_that_draws_no_frames_still_finds_the_button_under_the_resting_mouse()
    {
        using var s = new Screen();
        s.World.DrawsFrames = false;
        s.World.DrawList.Clear();
        s.World.Input.Hover = new Vector2(670f, 430f);
        s.Host.RunFrames(1);
        Assert.Same(s.Buttons["11"], s.World.Ui.Hovered);
        Assert.Equal(0, s.World.DrawList.Count);
    }

    // Enter with no ring shown: the ring comes up on the screen's first button (the one the topmost
    // canvas names, else the first in reading order) and Enter presses it; a button bound to Enter
    // answers it instead, as before.
    [Theory]
    [InlineData(false, false, "00")]
    [InlineData(true, false, "wide")]
    [InlineData(false, true, "bound")]
    public void Confirm_with_no_ring_shown_presses_the_first_button_and_shows_the_ring(bool named_First, bool bound, string pressed)
    {
        using var s = new Screen();
        if (named_First) s.Canvas.First = s.Buttons["wide"];
        if (bound) s.Add(s.Canvas, "bound", new Vector2(1100f, 660f), action: "Confirm");
        s.Host.RunFrames(1);
        Assert.False(s.Focus.KeyMode);
        s.Tap("Confirm");
        Assert.Equal(new[] { pressed }, s.Clicks);
        if (bound) Assert.False(s.Focus.KeyMode);
        else Assert.Same(s.Buttons[pressed], s.Focus.Shown);
        // The ring is up now: the next Enter presses where it is, as any key-driven Enter does.
        s.Tap("Confirm");
        Assert.Equal(2, s.Clicks.Count);
        Assert.Equal(pressed, s.Clicks[1]);
    }

    [Fact]
    public void Confirm_presses_the_focused_button_and_not_a_button_bound_to_it()
    {
        using var s = new Screen();
        s.Add(s.Canvas, "bound", new Vector2(1100f, 660f), action: "Confirm");
        s.Host.RunFrames(1);

        s.Tap("Confirm"); // no focus shown: the key presses its own button
        Assert.Equal(new[] { "bound" }, s.Clicks);

        s.Buttons["bound"].KeyHint = "Enter";
        s.Host.RunFrames(1);
        Assert.Single(s.World.DrawList.OfKind(DrawKind.KeyHint));
        s.Move("tab");
        s.Move("right");
        // Enter is the focus's now, so the bound button no longer shows it.
        Assert.Empty(s.World.DrawList.OfKind(DrawKind.KeyHint));
        s.Tap("Confirm");
        Assert.Equal(new[] { "bound", "01" }, s.Clicks);
        Assert.False(s.Buttons["01"].IsHeld);
    }

    [Fact]
    public void Back_clicks_the_back_button_of_the_topmost_canvas_that_names_one_once()
    {
        using var s = new Screen();
        s.Canvas.Back = s.Buttons["wide"];
        var panel = s.Add_Canvas("panel", 5);
        var close = s.Add(panel, "close", new Vector2(1100f, 100f), action: "Pause");
        panel.Back = close;
        var bare = s.Add_Canvas("bare", 9); // on top, but names no back button
        s.Add(bare, "other", new Vector2(100f, 660f));
        s.Host.RunFrames(1);

        s.Tap("Back");
        Assert.Equal(new[] { "close" }, s.Clicks);
        // A key that is both the back button's own key and the back key clicks it once.
        s.Tap("Back", "Pause");
        Assert.Equal(new[] { "close", "close" }, s.Clicks);

        panel.Enabled = false;
        s.Host.RunFrames(1);
        s.Tap("Back");
        Assert.Equal(new[] { "close", "close", "wide" }, s.Clicks);
    }

    [Fact]
    public void A_modal_panel_keeps_the_focus_on_its_buttons_until_it_closes()
    {
        using var s = new Screen();
        var panel = s.Add_Canvas("panel", 5);
        panel.Modal = true;
        s.Add(panel, "ok", new Vector2(640f, 200f));
        s.Add(panel, "cancel", new Vector2(880f, 200f));
        s.Host.RunFrames(1);

        s.Move("tab");
        Assert.Equal("ok", s.Shown);
        foreach (var move in new[] { "down", "left", "tab" }) s.Move(move);
        Assert.Equal("cancel", s.Shown); // down and left lead nowhere, Tab wraps within the panel
        s.Move("tab");
        Assert.Equal("ok", s.Shown);

        panel.Enabled = false;
        s.Host.RunFrames(1);
        Assert.Equal("01", s.Shown); // the nearest on the screen beneath
    }

    [Fact]
    public void A_panel_opened_over_the_focused_button_takes_the_focus_to_the_button_it_names()
    {
        using var s = new Screen();
        s.Move("tab");
        s.Focus.Set(s.Buttons["00"]);
        var panel = s.Add_Canvas("panel", 5);
        panel.Modal = true;
        s.Add(panel, "near", new Vector2(400f, 200f));
        panel.First = s.Add(panel, "go", new Vector2(900f, 600f));
        s.Host.RunFrames(1);
        Assert.Equal("go", s.Shown); // not "near", though it sits right by the button the keys were on
        s.Tap("Confirm");
        Assert.Equal(new[] { "go" }, s.Clicks);

        // Closed, it hands the keys back to the button that had them, not to the one nearest "go".
        panel.Enabled = false;
        s.Host.RunFrames(1);
        Assert.Equal("00", s.Shown);
    }

    [Fact]
    public void A_switched_off_button_that_holds_the_focus_keeps_it_and_is_not_pressed()
    {
        using var s = new Screen();
        var chosen = s.Buttons["01"];
        chosen.OnClick.Add(() => { chosen.Interactable = false; chosen.HoldsFocus = true; });
        s.Move("tab");
        s.Move("right");
        s.Tap("Confirm");
        Assert.Equal("01", s.Shown);
        s.Tap("Confirm");
        Assert.Equal(new[] { "01" }, s.Clicks);
        s.Move("right");
        Assert.Equal("02", s.Shown); // the arrows go on from it
    }

    [Fact]
    public void A_focused_button_that_goes_away_hands_the_focus_to_the_nearest()
    {
        using var s = new Screen();
        s.Move("tab");
        s.Focus.Set(s.Buttons["01"]);
        s.Buttons["01"].GameObject.SetActive(false);
        s.Host.RunFrames(1);
        Assert.Equal("11", s.Shown);
        s.Buttons["11"].Interactable = false;
        s.Host.RunFrames(1);
        Assert.Equal("wide", s.Shown); // 140 below, nearer than its row neighbours 240 away
    }

    [Fact]
    public void A_canvas_that_opts_out_takes_no_focus_and_the_keys_move_nothing()
    {
        using var s = new Screen();
        s.Canvas.Enabled = false;
        var fight = s.Add_Canvas("fight", 1);
        fight.Focusable = false;
        s.Add(fight, "attack", new Vector2(1100f, 600f), action: "Attack");
        s.Host.RunFrames(1);

        foreach (var move in new[] { "right", "down", "tab" }) s.Move(move);
        s.Tap("Confirm");
        Assert.Null(s.Focus.Current);
        Assert.Empty(s.Clicks);
        s.Tap("Attack");
        Assert.Equal(new[] { "attack" }, s.Clicks);
    }
}
