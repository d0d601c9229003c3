/*
 * Holds the control tables to each other, to Raylib's key names and to the README. Controls lists
 * the keys and pad buttons for the fight, the stick, hero training, the screens and the window,
 * and InputBindings translates them for Raylib. The tests look for keys that are unmapped or bound
 * twice, allow a short exact list of shared ones, and compare the hints and README rows with the
 * tables. A changed binding therefore usually needs the README and the expected values here
 * changed with it.
 */
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;
using Raylib_cs;

namespace AuraClash.Tests.Desktop;

/// <summary>
/// A new fight, stick, window or training key must be free in all four of those groups. A screen
/// key is held to the exact list of overlaps instead.
/// </summary>
public class ControlsTableTests
{
    [Fact]
    public void Every_key_and_pad_button_of_the_engine_has_its_own_raylib_key()
    {
        // Going through the whole enum means that a newly added key is tested at once: it fails if
        // it maps to Null or to a Raylib key already taken.
        var keys = Enum.GetValues<Key>().Select(InputBindings.ToRaylib).ToList();
        Assert.DoesNotContain(KeyboardKey.Null, keys);
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var buttons = Enum.GetValues<PadButton>().Select(InputBindings.ToRaylib).ToList();
        Assert.DoesNotContain(GamepadButton.Unknown, buttons);
        Assert.Equal(buttons.Count, buttons.Distinct().Count());
        // Spot checks against Raylib's own names, so a shifted range is caught.
        Assert.Equal(KeyboardKey.J, InputBindings.ToRaylib(Key.J));
        Assert.Equal(KeyboardKey.Three, InputBindings.ToRaylib(Key.Digit3));
        Assert.Equal(KeyboardKey.F11, InputBindings.ToRaylib(Key.F11));
        Assert.Equal(GamepadButton.RightFaceDown, InputBindings.ToRaylib(PadButton.FaceBottom));
        Assert.Equal(GamepadButton.MiddleRight, InputBindings.ToRaylib(PadButton.Start));
    }

    [Fact]
    public void No_key_or_pad_button_does_two_things_and_every_action_has_both()
    {
        // Both sets live through all the loops below, so a clash is found between tables as well
        // as within one. Add returns false for a key already present, and the message then names
        // it.
        var keys = new HashSet<Key>();
        var buttons = new HashSet<PadButton>();
        foreach (var b in Controls.Table)
        {
            Assert.NotEmpty(b.Keys);
            Assert.NotEmpty(b.PadButtons);
            foreach (var k in b.Keys) Assert.True(keys.Add(k), $"key {k} is bound twice");
            foreach (var p in b.PadButtons) Assert.True(buttons.Add(p), $"pad button {p} is bound twice");
        }
        foreach (var s in Controls.Stick)
        {
            foreach (var k in s.Keys) Assert.True(keys.Add(k), $"key {k} is bound twice");
            foreach (var p in s.PadButtons) Assert.True(buttons.Add(p), $"pad button {p} is bound twice");
        }
        // The window's two actions are checked for keys only.
        foreach (var k in Controls.Window_Full_Screen.Keys) Assert.True(keys.Add(k), $"key {k} is bound twice");
        foreach (var k in Controls.Window_Screenshot.Keys) Assert.True(keys.Add(k), $"key {k} is bound twice");
        // Hero training's keys come on top of the fight's, so they may share none of them.
        foreach (var b in Controls.Training_Table)
        {
            Assert.NotEmpty(b.Keys);
            foreach (var k in b.Keys) Assert.True(keys.Add(k), $"key {k} is bound twice");
            foreach (var p in b.PadButtons) Assert.True(buttons.Add(p), $"pad button {p} is bound twice");
        }
        // Screen keys stay out of the sets because they may share some with the fight, but with
        // training they may share none.
        foreach (var screen in Controls.Screen_Table)
            foreach (var training in Controls.Training_Table)
            {
                Assert.Empty(screen.Keys.Intersect(training.Keys));
                Assert.Empty(screen.PadButtons.Intersect(training.PadButtons));
            }
        // Only the number of rows is compared, which catches an action added to one table and not
        // the other.
        Assert.Equal(Controls.All.Length, InputBindings.Table.Length);
    }

    [Fact]
    public void The_stick_is_the_arrows_W_A_S_D_the_d_pad_and_the_left_stick()
    {
        var expected = new (StickDirection, Key, Key, PadButton)[]
        {
            (StickDirection.Left, Key.ArrowLeft, Key.A, PadButton.DpadLeft),
            (StickDirection.Right, Key.ArrowRight, Key.D, PadButton.DpadRight),
            (StickDirection.Up, Key.ArrowUp, Key.W, PadButton.DpadUp),
            (StickDirection.Down, Key.ArrowDown, Key.S, PadButton.DpadDown),
        };
        foreach (var (direction, arrow, letter, dpad) in expected)
        {
            var binding = Assert.Single(Controls.Stick, s => s.Direction == direction);
            // Order counts: the arrow comes first and the letter second.
            Assert.Equal(new[] { arrow, letter }, binding.Keys);
            Assert.Equal(new[] { dpad }, binding.PadButtons);
        }
        Assert.Equal((GamepadAxis.LeftX, GamepadAxis.LeftY), InputBindings.StickAxes);
        // Pushes add up: left and up together is the diagonal.
        var pushes = InputBindings.Stick;
        // The indexes rely on the stick rows running left, right, up, down. Up is positive, so
        // (-1, 0) plus (0, 1) gives (-1, 1).
        Assert.Equal(new System.Numerics.Vector2(-1f, 1f), pushes[0].Direction + pushes[2].Direction);
    }

    /// <summary>Each fight button's hint, and the row of the README's button table that must say the same keys.</summary>
    [Theory]
    [InlineData(Controls.Attack, "J", "| Attack")]
    [InlineData(Controls.Dash, "K", "| Dash")]
    [InlineData(Controls.Block, "L", "| Block")]
    [InlineData(Controls.Power_Up, "I", "| Power up")]
    [InlineData(Controls.Skill_1, "U", "| Skill 1")]
    [InlineData(Controls.Skill_2, "O", "| Skill 2")]
    [InlineData(Controls.Skill_3, "H", "| Skill 3")]
    [InlineData(Controls.Pause, "Esc", "| Pause / resume")]
    [InlineData(Controls.Confirm, "Enter", null)]
    public void The_buttons_show_their_first_key_and_the_README_names_every_key(string action, string hint, string? readmeRow)
    {
        Assert.Equal(hint, Controls.Hint(action));
        // Confirm passes null here, so only its hint is checked.
        if (readmeRow == null) return;
        var row = Assert.Single(Readme.Lines(), l => l.StartsWith(readmeRow, StringComparison.Ordinal));
        // The row starts with a bar, so splitting leaves an empty piece at 0, the action at 1 and
        // the keys at 2.
        var keysCell = row.Split('|')[2].Trim();
        var binding = Assert.Single(Controls.Table, b => b.Action == action);
        // Labels are joined in table order, so the README must list the keys in that order too.
        Assert.Equal(string.Join(" or ", binding.Keys.Select(KeyNames.Label)), keysCell);
    }

    /// <summary>
    /// The screens' keys take no key of the fight but the two they mean to share: Esc pauses a fight
    /// and goes back on a panel, pad B dashes and goes back. Anything else shared would act twice.
    /// </summary>
    [Fact]
    public void The_screen_keys_share_only_Esc_with_pause_and_pad_B_with_dash()
    {
        // Each overlap is written as screen action, fight action and key. The stick's rows are
        // wrapped as bindings so that one loop covers them along with the fight's buttons.
        var shared = new List<string>();
        foreach (var screen in Controls.Screen_Table)
            foreach (var fight in Controls.Table.Concat(Controls.Stick.Select(s => new InputBinding(s.Direction.ToString(), s.Keys, s.PadButtons))))
            {
                foreach (var k in screen.Keys.Intersect(fight.Keys)) shared.Add($"{screen.Action}/{fight.Action}/{k}");
                foreach (var p in screen.PadButtons.Intersect(fight.PadButtons)) shared.Add($"{screen.Action}/{fight.Action}/{p}");
            }
        // The list is exact and ordered: Pause comes before Dash because the fight table is walked
        // in its own order. Moving those rows changes the result even if no key changes.
        Assert.Equal(new[] { "Back/Pause/Escape", "Back/Dash/FaceRight" }, shared);
        // All joins these three tables only; the stick and the window keys are not counted in it.
        Assert.Equal(Controls.Table.Length + Controls.Screen_Table.Length + Controls.Training_Table.Length, Controls.All.Length);
        var readme = Assert.Single(Readme.Lines(), l => l.StartsWith("| Back", StringComparison.Ordinal));
        Assert.Equal("Esc or Backspace", readme.Split('|')[2].Trim());
    }

    [Fact]
    public void The_title_reads_the_movement_keys_from_the_table()
    {
        Assert.Equal("arrows or WASD", Controls.Move_Hint());
        Assert.Equal("F11", Controls.Window_Full_Screen.Hint);
    }
}
