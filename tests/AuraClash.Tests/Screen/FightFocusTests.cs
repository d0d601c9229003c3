/*
 * Drives a fight through simulated input and checks where the focus lies, whether the match is
 * paused and which scene is open. The helpers switch an action or the stick on, step frames,
 * switch it off and step again, so each call is one complete press. Every test first runs to the
 * fight; those about a panel then reach it by the pause key or by ending the match directly.
 * Pausing is judged by both the pause canvas and the time scale.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Screen;

/// <summary>The fight worked by the keys: the arrows stay the fighter's, Esc pauses and resumes, the pause panel's ways out.</summary>
public class FightFocusTests
{
    // Esc is both the pause key and the back key, as the host reports it.
    static void Esc(Fighters_Stage f) => Tap(f, Controls.Pause, Controls.Back);

    /// <summary>
    /// All the actions go down before the frame runs, so they arrive together; the frame after
    /// release lets the next tap count as a new press.
    /// </summary>
    static void Tap(Fighters_Stage f, params string[] actions)
    {
        foreach (var a in actions) f.World.Input.SetAction(a, true);
        f.Host.RunFrames(1);
        foreach (var a in actions) f.World.Input.SetAction(a, false);
        f.Host.RunFrames(1);
    }

    /// <summary>
    /// Keeps the action down for several frames, then up for as many, to show that one long press
    /// acts once and its outcome lasts after release.
    /// </summary>
    static void Hold(Fighters_Stage f, string action, int frames)
    {
        f.World.Input.SetAction(action, true);
        f.Host.RunFrames(frames);
        f.World.Input.SetAction(action, false);
        f.Host.RunFrames(frames);
    }

    /// <summary>
    /// One frame pushed and one frame centred give a single focus step per call. Positive y is up,
    /// so (0, -1) moves down the panel.
    /// </summary>
    static void Stick(Fighters_Stage f, Vector2 push)
    {
        f.World.Input.KeyStick = push;
        f.Host.RunFrames(1);
        f.World.Input.KeyStick = Vector2.Zero;
        f.Host.RunFrames(1);
    }

    static string? Focused(Fighters_Stage f) => f.World.Ui.Focus.Shown?.GameObject.Name;

    [Fact]
    public void In_a_running_fight_the_arrows_move_the_fighter_and_no_focus()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        var x = f.Player.Transform.Position.X;
        f.World.Input.KeyStick = new Vector2(1f, 0f);
        f.Host.RunFrames(20);
        f.World.Input.KeyStick = Vector2.Zero;
        // The focus key is tried as well as the stick, since neither may give a button the focus
        // while the fight runs.
        Tap(f, Controls.Focus_Next);
        Assert.True(f.Player.Transform.Position.X > x + 1f, "the fighter did not move right");
        Assert.Null(f.World.Ui.Focus.Current);
        Assert.Null(f.World.Ui.Focus.Shown);
    }

    [Fact]
    public void Esc_pauses_the_fight_and_Esc_or_pad_B_on_the_pause_panel_resumes()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        var pause = f.Match.pauseConvas!;
        // Esc sends Pause and Back in the same frame, yet one press must act once: if both took
        // effect in turn, the panel would open and close again at once.
        Esc(f);
        Assert.True(pause.Enabled);
        Assert.Equal(0f, f.World.Time.TimeScale);
        Esc(f);
        Assert.False(pause.Enabled);
        Assert.Equal(1f, f.World.Time.TimeScale);

        Esc(f);
        Assert.True(pause.Enabled);
        Tap(f, Controls.Back); // pad B alone
        Assert.False(pause.Enabled);
        Assert.Equal(1f, f.World.Time.TimeScale);

        // Pad Start is the pause key alone: it pauses, and on the panel it resumes and stays resumed.
        Hold(f, Controls.Pause, 6);
        Assert.True(pause.Enabled);
        Hold(f, Controls.Pause, 6);
        f.Host.RunFrames(2);
        Assert.False(pause.Enabled);
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Fact]
    public void On_the_pause_panel_the_arrows_pick_resume_home_or_restart_and_Enter_presses_it()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        Esc(f);
        Stick(f, new Vector2(0f, -1f)); // shows the focus on the first button
        Assert.Equal("Resume", Focused(f));
        Stick(f, new Vector2(0f, -1f));
        Assert.Equal("Home", Focused(f));
        Stick(f, new Vector2(1f, 0f));
        Assert.Equal("Restart", Focused(f));
        // Restart ends its row: right does not drop to the row under it.
        Stick(f, new Vector2(1f, 0f));
        Assert.Equal("Restart", Focused(f));
        Stick(f, new Vector2(0f, 1f));
        Assert.Equal("Resume", Focused(f));
        Stick(f, new Vector2(0f, -1f));
        Stick(f, new Vector2(-1f, 0f));
        Assert.Equal("Home", Focused(f));

        // Resumed and paused again, the panel comes up with the focus on Resume, its first button.
        Esc(f);
        // Resuming must drop the focus left on Home, so that the next pause starts on Resume
        // again.
        Assert.Null(f.World.Ui.Focus.Current);
        Esc(f);
        Assert.Equal("Resume", Focused(f));
        Stick(f, new Vector2(0f, -1f));
        Assert.Equal("Home", Focused(f));

        Tap(f, Controls.Confirm);
        Assert.Equal(GameScenes.Menu, f.World.Scenes.ActiveScene);
        // Leaving from the pause panel must undo its time scale of 0, or the menu would open with
        // time stopped.
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Fact]
    public void Restart_on_the_pause_panel_opens_the_fight_anew()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        Esc(f);
        // The play scene is active both before and after, so the load count is what proves that
        // Restart opened it again.
        var loads = f.World.Scenes.LoadCount;
        var buttons = new List<Button>();
        f.Match.pauseConvas!.GameObject.GetComponentsInChildren(buttons);
        buttons.Single(b => b.GameObject.Name == "Restart").Click();
        f.Host.RunFrames(2);
        Assert.Equal(GameScenes.Play, f.World.Scenes.ActiveScene);
        Assert.Equal(loads + 1, f.World.Scenes.LoadCount);
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_result_panel_the_focus_picks_home_or_play_again_and_pad_B_goes_home(bool byFocus)
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        // Ends the match directly as a loss, without fighting it out, to bring up the result
        // panel.
        f.Match.CheckLost();
        f.Host.RunFrames(30);
        if (byFocus)
        {
            Stick(f, new Vector2(1f, 0f)); // shows the focus
            var first = Focused(f);
            Assert.Contains(first, new[] { "Home", "Play Again" });
            // Either button may hold the focus first, so the push goes towards the other one:
            // right from Home, left from Play Again.
            Stick(f, new Vector2(first == "Home" ? 1f : -1f, 0f));
            Assert.Equal(first == "Home" ? "Play Again" : "Home", Focused(f));
            if (Focused(f) != "Home") Stick(f, new Vector2(-1f, 0f));
            Tap(f, Controls.Confirm);
        }
        else Tap(f, Controls.Back);
        Assert.Equal(GameScenes.Menu, f.World.Scenes.ActiveScene);
    }

    /// <summary>
    /// Confirm straight after the first focus key must load one scene, and not the menu: the
    /// starting button is Next after a win and Play Again after a loss.
    /// </summary>
    [Theory]
    [InlineData(true, "Next")]
    [InlineData(false, "Play Again")]
    public void On_the_result_panel_the_keys_start_on_going_on_not_on_home(bool won, string expected)
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        if (won) f.Match.CheckWin();
        else f.Match.CheckLost();
        f.Host.RunFrames(90);
        Tap(f, Controls.Focus_Next); // the first key shows where the focus starts
        Assert.Equal(expected, Focused(f));
        var loads = f.World.Scenes.LoadCount;
        Tap(f, Controls.Confirm);
        f.Host.RunFrames(1);
        Assert.Equal(loads + 1, f.World.Scenes.LoadCount);
        Assert.NotEqual(GameScenes.Menu, f.World.Scenes.ActiveScene);
    }
}
