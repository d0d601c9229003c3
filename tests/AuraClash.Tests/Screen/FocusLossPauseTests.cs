using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Tests.Fighters;

namespace AuraClash.Tests.Screen;

/// <summary>
/// A fight pauses on its own pause panel when the window loses the keyboard focus: at once while it
/// runs, the moment it starts when the focus went during the countdown, never twice for one loss,
/// and not at all once it is over. The focus travels with the frame's input, so a replay pauses too.
/// </summary>
public sealed class FocusLossPauseTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-focus-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    static bool Paused(Fighters_Stage f) => f.Match.pauseConvas!.Enabled && f.World.Time.TimeScale == 0f && f.Match.is_Pause_Game;

    // Esc is both the pause key and the back key, as the host reports it.
    static void Esc(Fighters_Stage f) => f.Host.Stroke(Controls.Pause, Controls.Back);

    static void Focus(Fighters_Stage f, bool focused, int frames = 2)
    {
        f.World.Input.WindowFocused = focused;
        f.Host.RunFrames(frames);
    }

    [Fact]
    public void A_running_fight_pauses_when_the_focus_goes_and_stays_resumed_once_the_player_resumes()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        Focus(f, true);
        Assert.False(Paused(f));

        Focus(f, false);
        Assert.True(Paused(f), "the fight ran on without the focus");
        // Coming back leaves the panel up: the player resumes when ready.
        Focus(f, true);
        Assert.True(Paused(f));
        Esc(f);
        Assert.False(Paused(f));

        // Resumed (from the pad, say) while the window is still away: one loss, one pause.
        Focus(f, false);
        Assert.True(Paused(f));
        f.Host.Stroke(Controls.Back);
        f.Host.RunFrames(30);
        Assert.False(Paused(f));
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    /// <summary>
    /// Recorded in a real window: the focus went away in hero training (the fight paused) and came back,
    /// then Esc. That press resumed the fight and went on to the fight's own pause button, which the
    /// resume had just brought back, pausing it again for good. One press answers one button now.
    /// </summary>
    [Fact]
    public void Esc_after_a_focus_loss_in_a_frantic_training_bout_resumes_the_fight()
    {
        using var stream = System.Reflection.Assembly.GetExecutingAssembly().GetManifestResourceStream("screen-replays/esc_after_focus_loss.rec")!;
        var replay = Path.Combine(_tmp, "esc.rec");
        using (var file = File.Create(replay)) stream.CopyTo(file);
        var report = Path.Combine(_tmp, "esc.json");
        var code = AuraClash.Desktop.CommandLine.Run(
            new[] { "--headless", "--mute", "--profile", Path.Combine(_tmp, "profile.json"), "--replay", replay, "--report", report },
            options => HeadlessRunner.Run(options));
        Assert.Equal(ExitCodes.Ok, code);
        var json = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
        Assert.Equal(1f, json.GetProperty("time_scale").GetSingle());
        Assert.True(json.GetProperty("fight_clock").GetSingle() > 5.5f, "the fight clock stood still: the fight stayed paused");
    }

    [Fact]
    public void Pulling_out_the_gamepad_pauses_a_running_fight_once_and_plugging_it_back_does_not_resume_it()
    {
        using var f = Fighters_Stage.Versus();
        f.World.Input.Gamepad = "Test Pad";
        f.Run_To_Fight();
        Assert.False(Paused(f));

        f.World.Input.Gamepad = null;
        f.Host.RunFrames(2);
        Assert.True(Paused(f), "the fight ran on without the gamepad");
        Assert.True(f.Host.Log.Contains("The gamepad was disconnected: the fight is paused"));
        f.World.Input.Gamepad = "Test Pad";
        f.Host.RunFrames(2);
        Assert.True(Paused(f));
        Esc(f);
        Assert.False(Paused(f));
        f.Host.RunFrames(30);
        Assert.False(Paused(f));

        // A fight with no pad at all never pauses for one.
        using var padless = Fighters_Stage.Versus();
        padless.Run_To_Fight();
        padless.Host.RunFrames(30);
        Assert.False(Paused(padless));
    }

    [Fact]
    public void A_pause_in_the_middle_of_a_skill_sequence_resumes_with_the_fights_buttons_still_hidden_until_it_ends()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        var game = f.Match;
        var buttons = game.ui_Button_Canvas!;
        game.player_Con!.p_Current_Power_Enegi = game.player_Con.max_Power_Enegi;
        game.Player_Skill_2();
        f.Host.RunFrames(10);
        Assert.True(game.is_Player_Skill_Activing, "the skill sequence did not start");
        Assert.False(buttons.Enabled);

        Focus(f, false);
        Assert.True(Paused(f));
        Focus(f, true);
        Esc(f);
        Assert.False(Paused(f));
        Assert.False(buttons.Enabled, "the fight's buttons came back in the middle of the skill");

        for (var i = 0; i < 600 && game.is_Player_Skill_Activing; i++) f.Host.RunFrames(1);
        Assert.False(game.is_Player_Skill_Activing, "the skill sequence never ended");
        f.Host.RunFrames(2);
        Assert.True(buttons.Enabled, "the fight's buttons did not come back after the skill");
    }

    [Theory]
    [InlineData(false, true)]  // still away when the fight starts: it starts paused
    [InlineData(true, false)]  // back before the countdown ends: nothing to pause
    public void A_focus_lost_during_the_countdown_pauses_the_fight_as_it_starts_if_still_away(bool backInTime, bool paused)
    {
        using var f = Fighters_Stage.Versus();
        f.Host.RunFrames(30);
        Focus(f, false);
        if (backInTime) Focus(f, true);
        Assert.False(f.Match.pauseConvas!.Enabled, "the countdown was paused");
        f.Run_To_Fight();
        f.Host.RunFrames(2);
        Assert.Equal(paused, Paused(f));
    }

    [Fact]
    public void A_fight_that_is_over_is_left_on_its_result()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        f.Match.CheckLost();
        f.Host.RunFrames(30);
        Focus(f, false, frames: 30);
        Assert.False(f.Match.pauseConvas!.Enabled);
        Assert.True(f.Match.win_Lost_Canvas!.Enabled);
    }

    [Fact]
    public void A_fight_the_computer_plays_for_the_player_runs_on_as_a_demo()
    {
        using var f = Fighters_Stage.Versus(autoplay: true);
        f.Run_To_Fight();
        Focus(f, false, frames: 30);
        Assert.False(f.Match.pauseConvas!.Enabled);
        Assert.Equal(1f, f.World.Time.TimeScale);
    }

    /// <summary>The program headless, replaying a script in which the window loses the focus, and its recording of that.</summary>
    [Fact]
    public void A_replay_with_the_focus_going_pauses_where_the_run_did()
    {
        var script = Path.Combine(_tmp, "away.txt");
        File.WriteAllText(script, """
            replay 1
            options --seed 5 --mode 0 --hero 0 --opponent 0 --frames 420
            # the countdown lets the fighters go at frame 210
            240 focus out
            270 focus in
            """);
        int Run(string name, params string[] args) => AuraClash.Desktop.CommandLine.Run(
            new[] { "--headless", "--profile", Path.Combine(_tmp, name, "profile.json"), "--report", Path.Combine(_tmp, name + ".json") }.Concat(args).ToArray(),
            options => HeadlessRunner.Run(options));
        JsonElement Report(string name) => JsonDocument.Parse(File.ReadAllText(Path.Combine(_tmp, name + ".json"))).RootElement;

        var recording = Path.Combine(_tmp, "again.txt");
        Assert.Equal(ExitCodes.Ok, Run("away", "--replay", script, "--record", recording));
        Assert.Equal(0, Report("away").GetProperty("time_scale").GetDouble());
        var lines = File.ReadAllLines(recording);
        Assert.Contains("240 focus out", lines);
        Assert.Contains("270 focus in", lines);

        Assert.Equal(ExitCodes.Ok, Run("again", "--replay", recording));
        Assert.Equal(File.ReadAllText(Path.Combine(_tmp, "away.json")), File.ReadAllText(Path.Combine(_tmp, "again.json")));
    }
}
