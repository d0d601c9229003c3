/*
 * Runs the program through CommandLine.Run and HeadlessRunner with a settings file prepared in the
 * fixture's folder. The run happens in the test's own process, so the bindings and levels it
 * leaves in Controls and GameSettings.Current can be checked once it returns. The log beside the
 * profile tells what the program said about the file.
 */
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;
using AuraClash.Tests.Engine.Services;

namespace AuraClash.Tests.Settings;

/// <summary>The program run with --settings: a good file puts its keys in force, a bad one never stops the run.</summary>
[Collection(ProcessWide.Name)]
public class SettingsRunTests : SettingsFixture
{
    string ProfilePath => Path.Combine(Folder, "profile.json");

    /// <summary>
    /// Without a replay the run gets ten frames, so that it ends; a replay brings its own count in
    /// its options line. Opening a fifo to read can wait for a writer for ever, hence the NotStuck
    /// wrapper around the run.
    /// </summary>
    int Run(params string[] extra) => SpecialFiles.NotStuck(
        () => CommandLine.Run(new[] { "--headless", "--mute", "--profile", ProfilePath, "--settings", SettingsPath }
                .Concat(extra.Contains("--replay") ? extra : extra.Append("--frames").Append("10")).ToArray(),
            options => HeadlessRunner.Run(options)),
        SettingsPath);

    string Log => File.ReadAllText(GamePaths.LogBeside(ProfilePath));

    [Fact]
    public void The_files_keys_and_levels_are_in_force_for_the_run()
    {
        // Written on one line on purpose: the last check takes a line break in the file as the
        // sign of a save.
        File.WriteAllText(SettingsPath, """{"version":1,"floats":{"effects_volume":0.3},"strings":{"keys.Skill_1":"N 1","keys.Skill_2":"Digit2 esc"}}""");
        Assert.Equal(ExitCodes.Ok, Run());
        // Keys by their names in the table or as the screen writes them; a menu key is left out.
        Assert.Equal(new[] { Key.N, Key.Digit1 }, Controls.Keys_Of(Controls.Skill_1));
        Assert.Equal(new[] { Key.Digit2 }, Controls.Keys_Of(Controls.Skill_2));
        Assert.Equal(0.3f, GameSettings.Current.Effects_Volume);
        Assert.Contains("settings: read", Log);
        // Nothing changed in the run, so the file is as it was.
        Assert.DoesNotContain("\n", File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData("damaged", "the game starts on the default settings")]
    [InlineData("folder", "nothing will be written there")]
    [InlineData("fifo", "nothing will be written there")]
    public void A_bad_settings_file_is_reported_and_the_run_goes_on_on_the_defaults(string kind, string logged)
    {
        if (kind == "damaged") File.WriteAllText(SettingsPath, "{\"version\":1,\"ints\":");
        else SpecialFiles.Make(kind, SettingsPath);
        Assert.Equal(ExitCodes.Ok, Run());
        Assert.Contains(logged, Log);
        // The settings file is not the profile: the message must not send the player looking for one.
        Assert.DoesNotContain("profile file", Log);
        Assert.Contains("stopped after 10 frames", Log);
        Assert.Equal(Controls.Default_Keys(Controls.Attack), Controls.Keys_Of(Controls.Attack));
        // Only a damaged file is moved aside; a folder or fifo at that path must be left where it
        // is.
        if (kind == "damaged") Assert.Single(Directory.GetFiles(Folder, "settings.json.damaged-*"));
        else Assert.True(SpecialFiles.StillThere(kind, SettingsPath));
    }

    [Fact]
    public void A_replay_rebinds_a_key_on_the_settings_panel_and_the_file_keeps_it()
    {
        var replay = Path.Combine(Folder, "rebind.replay");
        var settings = MenuScene.Settings_At;
        // The Settings button's place comes from the scene, but the tab and slot positions are
        // fixed numbers that must follow the panel's layout. The last event falls on frame 40 of
        // 60, leaving frames for the binding to take hold.
        File.WriteAllText(replay, $"""
            replay 1
            options --seed 1 --frames 60
            # Settings on the main menu, the controls page, Attack's first key, then K (Dash's)
            10 pointer press {settings.X:0} {settings.Y:0}
            12 pointer release {settings.X:0} {settings.Y:0}
            20 pointer press 840 180
            22 pointer release 840 180
            30 pointer press 640 238
            32 pointer release 640 238
            40 key K
            """);
        Assert.Equal(ExitCodes.Ok, Run("--replay", replay));
        // The two rows swap: Attack's J goes to Dash in exchange for K, and the second slots, Z
        // and X, stay.
        Assert.Equal(new[] { Key.K, Key.Z }, Controls.Keys_Of(Controls.Attack));
        Assert.Equal(new[] { Key.J, Key.X }, Controls.Keys_Of(Controls.Dash));

        Controls.Reset_Bindings();
        // The returned object is not needed; the load is made for the keys it puts into Controls.
        SettingsFile.Load(SettingsPath, new GameLog());
        Assert.Equal(new[] { Key.K, Key.Z }, Controls.Keys_Of(Controls.Attack));
    }
}
