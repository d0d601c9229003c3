/*
 * Checks how settings travel between a GameSettings object, the JSON file and the command line.
 * SettingsFile.Load does two things at once: it returns the volumes, window and other values as an
 * object, and it puts the file's key bindings into the process-wide Controls table, so the tests
 * look at both. The base fixture gives each case its own folder and resets the shared state around
 * it. Most cases write or save a file, load it, then compare the values, the log and what is left
 * on disk.
 */
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Settings;

/// <summary>The settings file: kept whole, read back, and what it does with damage, strange entries and the command line.</summary>
[Collection(ProcessWide.Name)]
public class SettingsFileTests : SettingsFixture
{
    [Fact]
    public void Every_setting_and_a_rebound_key_come_back_from_the_file()
    {
        var log = new GameLog();
        var s = SettingsFile.Load(SettingsPath, log);
        s.Master_Volume = 0.25f;
        s.Music_Volume = 0.5f;
        s.Effects_Volume = 0f;
        s.Window_Mode = WindowMode.Full_Screen;
        s.Window_Size = (1600, 900);
        s.Vsync = true;
        s.Frame_Cap = 144;
        s.Fight_Controls = FightControlsShown.With_Mouse;
        // Only the named slot changes: Attack starts as J and Z, so binding slot 0 to B leaves B
        // and Z.
        Rebinding.Bind_Key(Controls.Attack, 0, Key.B);
        Rebinding.Bind_Pad(Controls.Dash, PadButton.Select);
        // Pause keeps Esc, a menu key it comes with, through the file.
        Rebinding.Bind_Key(Controls.Pause, 1, Key.Q);
        Assert.True(s.Unsaved);
        Assert.True(s.Save());
        Assert.False(s.Unsaved);

        // The bindings outlive the settings object, so without this reset the checks below would
        // pass on keys still in the table even if Load had read none.
        Controls.Reset_Bindings();
        var back = SettingsFile.Load(SettingsPath, log);
        // 0.25, 0.5 and 0 have exact binary forms, so the floats can be compared without a
        // tolerance.
        Assert.Equal((0.25f, 0.5f, 0f), (back.Master_Volume, back.Music_Volume, back.Effects_Volume));
        Assert.Equal((WindowMode.Full_Screen, (1600, 900), true, 144, FightControlsShown.With_Mouse),
            (back.Window_Mode, back.Window_Size, back.Vsync, back.Frame_Cap, back.Fight_Controls));
        Assert.Equal(new[] { Key.B, Key.Z }, Controls.Keys_Of(Controls.Attack));
        Assert.Equal(new[] { PadButton.Select }, Controls.Pads_Of(Controls.Dash));
        Assert.Equal(new[] { Key.Escape, Key.Q }, Controls.Keys_Of(Controls.Pause));
        // Applying what the file says does not count as a change, so a freshly loaded object has
        // nothing to save.
        Assert.False(back.Unsaved);
        // Only the rows the player changed are written, so the others follow the game's defaults.
        var text = File.ReadAllText(SettingsPath);
        Assert.Contains("keys.Attack", text);
        Assert.DoesNotContain("keys.Block", text);
    }

    /// <summary>
    /// Three kinds of damage: broken syntax, valid JSON whose root is an array instead of an
    /// object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ this is not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_game_starts_on_the_defaults(string content)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(SettingsPath, content);
        // A key bound before the load shows that Load puts the keys back to their defaults even
        // when it can read nothing from the file.
        Rebinding.Bind_Key(Controls.Attack, 0, Key.B);
        var log = new GameLog();

        var s = SettingsFile.Load(SettingsPath, log);

        Assert.Equal(GameSettings.Default_Volume, s.Master_Volume);
        Assert.Equal(GameSettings.Default_Frame_Cap, s.Frame_Cap);
        Assert.Equal(Controls.Default_Keys(Controls.Attack), Controls.Keys_Of(Controls.Attack));
        Assert.True(log.Contains("default settings"));
        // The name ends in a varying part, hence the pattern; Single also fails if the damaged
        // file were copied twice.
        var aside = Assert.Single(Directory.GetFiles(Folder, "settings.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        // The player, who may have no terminal, is told on the first screen, once.
        GameSettings.Current = s;
        // The menu finds the notice through GameSettings.Current, which is why that is set before
        // the host opens.
        using (var host = Menu.MenuFixture.Open())
        {
            Assert.Contains(SettingsFile.Damaged_Notice, ScreenNotices.Of(host.World)!.Showing);
            Assert.NotEmpty(host.World.DrawList.FindText(SettingsFile.Damaged_Notice));
        }
        // Showing the notice uses it up. The load on the next line has none either, because the
        // damaged file no longer sits at the settings path.
        Assert.Null(s.Load_Notice);
        Assert.Null(SettingsFile.Load(SettingsPath, new GameLog()).Load_Notice);
        // The next save writes a sound file in its place.
        s.Vsync = true;
        Assert.True(s.Save());
        Assert.True(SettingsFile.Load(SettingsPath, new GameLog()).Vsync);
    }

    [Fact]
    public void Unknown_keys_and_bad_values_are_each_named_in_the_log_and_the_rest_still_loads()
    {
        Directory.CreateDirectory(Folder);
        // Each entry is its own case: -5 and 7.5 are out of range, "huge" is no window mode,
        // "NEVER" matches despite its capitals, colour_depth and keys.Jump are unknown, and Dash's
        // list mixes a good key, a menu key and a name that is no key.
        File.WriteAllText(SettingsPath, """
            {"version":1,
             "ints":{"frame_cap":-5,"colour_depth":3,"vsync":1},
             "floats":{"master_volume":7.5,"music_volume":0.4},
             "strings":{"window_mode":"huge","fight_controls":"NEVER","keys.Dash":"J Escape Nope","keys.Jump":"Q"}}
            """);
        var log = new GameLog();

        var s = SettingsFile.Load(SettingsPath, log);

        Assert.Equal((GameSettings.Default_Frame_Cap, true, 1f, 0.4f), (s.Frame_Cap, s.Vsync, s.Master_Volume, s.Music_Volume));
        Assert.Equal((WindowMode.Windowed, FightControlsShown.Never), (s.Window_Mode, s.Fight_Controls));
        // The file gave J to Dash, so Attack, left on its defaults, lets it go.
        Assert.Equal(new[] { Key.J }, Controls.Keys_Of(Controls.Dash));
        Assert.Equal(new[] { Key.Z }, Controls.Keys_Of(Controls.Attack));
        // Escape is looked for as "Esc", the way the screen writes it, though the file spells it
        // in full.
        foreach (var named in new[] { "'colour_depth'", "'keys.Jump'", "frame_cap", "master_volume", "window_mode", "Esc", "'Nope'" })
            Assert.True(log.Lines.Any(l => l.Contains("settings:") && l.Contains(named)), named + " is not named in the log");

        // A save keeps what this version does not know.
        s.Vsync = false;
        Assert.True(s.Save());
        Assert.Contains("colour_depth", File.ReadAllText(SettingsPath));
    }

    /// <summary>Every numeric setting at the edges of what the game takes: past one, it is named in the log and its default taken.</summary>
    [Theory]
    [InlineData("frame_cap", "0", true)]
    [InlineData("frame_cap", "30", true)]
    [InlineData("frame_cap", "75", true)]
    [InlineData("frame_cap", "240", true)]
    [InlineData("frame_cap", "1", false)]
    [InlineData("frame_cap", "29", false)]
    [InlineData("frame_cap", "241", false)]
    [InlineData("frame_cap", "1000", false)]
    [InlineData("window_width", "319", false)]
    [InlineData("window_height", "8193", false)]
    [InlineData("window_width", "8192", true)]
    [InlineData("vsync", "2", false)]
    [InlineData("master_volume", "1.01", false)]
    [InlineData("effects_volume", "-0.01", false)]
    [InlineData("music_volume", "0", true)]
    public void A_number_out_of_its_range_is_named_and_replaced_by_its_default(string key, string value, bool taken)
    {
        // The frame cap's range has a gap: 0 is taken and so is 30 to 240, but 1 and 29 between
        // them are refused.
        Directory.CreateDirectory(Folder);
        // The key's ending decides as well as the dot: music_volume with "0" has no dot, yet must
        // go under floats.
        var section = value.Contains('.') || key.EndsWith("volume") ? "floats" : "ints";
        File.WriteAllText(SettingsPath, "{\"version\":1,\"" + section + "\":{\"" + key + "\":" + value + "}}");
        var log = new GameLog();

        var s = SettingsFile.Load(SettingsPath, log);

        // The cast in the last arm makes object the common type, so whole numbers and floats are
        // each boxed as they are and converted to double only when compared.
        var read = key switch
        {
            "frame_cap" => s.Frame_Cap,
            "window_width" => s.Window_Size.Width,
            "window_height" => s.Window_Size.Height,
            "vsync" => s.Vsync ? 1 : 0,
            "master_volume" => s.Master_Volume,
            "effects_volume" => s.Effects_Volume,
            _ => (object)s.Music_Volume,
        };
        var fallback = key switch
        {
            "frame_cap" => GameSettings.Default_Frame_Cap,
            "window_width" => GameSettings.Default_Window_Size.Width,
            "window_height" => GameSettings.Default_Window_Size.Height,
            "vsync" => 0,
            _ => (object)GameSettings.Default_Volume,
        };
        var named = log.Lines.Any(l => l.Contains("settings: " + key));
        // The invariant culture reads "1.01" alike on machines that write a decimal comma. Rows
        // marked as taken hold whole numbers, so float and double agree; a taken 0.3 would fail,
        // since 0.3f widens to about 0.3000000119.
        if (taken) Assert.Equal((Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture), false), (Convert.ToDouble(read), named));
        else Assert.Equal((Convert.ToDouble(fallback), true), (Convert.ToDouble(read), named));
    }

    [Fact]
    public void The_command_line_overrides_the_window_for_one_run_and_the_file_keeps_the_players_choice()
    {
        // No file exists yet, so this starts from the defaults and the save below creates one with
        // a cap of 144.
        var s = SettingsFile.Load(SettingsPath, new GameLog());
        s.Frame_Cap = 144;
        s.Save();
        var options = CommandLine.Read(CommandLine.Parse(new[] { "--settings", SettingsPath, "--fullscreen", "--no-frame-cap" }));
        Assert.Equal(SettingsPath, options.SettingsPath);

        var run = SettingsFile.Load(options.SettingsPath!, new GameLog());
        // The override is given by hand here; from the parsed options the test uses only the path.
        run.Override(mode: WindowMode.Borderless, frameCap: 0);
        Assert.Equal((WindowMode.Borderless, 0), (run.Window_Mode, run.Frame_Cap));
        Assert.False(run.Unsaved);
        // A real change makes the save worth doing. Had the override leaked into it, the next load
        // would show Borderless and 0 instead of Windowed and 144.
        run.Vsync = true;
        run.Save();

        var next = SettingsFile.Load(SettingsPath, new GameLog());
        Assert.Equal((WindowMode.Windowed, 144, true), (next.Window_Mode, next.Frame_Cap, next.Vsync));
        // A choice on the panel replaces the override at once.
        run.Frame_Cap = 30;
        Assert.Equal(30, run.Frame_Cap);
    }

    [Theory]
    [InlineData("--window-size 1600x900", 0)]
    [InlineData("--windowed --window-size 320x180", 0)]
    [InlineData("--window-size 1600", 2)]
    [InlineData("--window-size 100x100", 2)]
    [InlineData("--window-size 1600x-900", 2)]
    [InlineData("--windowed --fullscreen", 2)]
    public void The_window_options_are_checked_before_the_run(string args, int code)
    {
        LaunchOptions? seen = null;
        // The callback returns 0, so an exit code of 2 can only come from the check made before
        // it.
        var exit = CommandLine.Run(args.Split(' '), o => { seen = o; return 0; });
        Assert.Equal(code, exit);
        // Refused rows end here; past this point the options captured by the callback are needed.
        if (code != 0) return;
        var settings = new GameSettings();
        settings.Override(size: LaunchOptions.ReadSize(seen!.WindowSize));
        // The size is the last argument in both accepted rows, so [^1] picks it with or without
        // --windowed before it.
        Assert.Equal(LaunchOptions.ReadSize(args.Split(' ')[^1]), settings.Window_Size);
    }

    [Fact]
    public void The_settings_live_in_the_config_folder()
    {
        // The environment is passed in as a function, so the process's own variables are neither
        // read nor changed. The three calls cover an absolute config folder, none, and a relative
        // one, which is ignored in favour of .config under HOME.
        string? Env(string name, string? config) => name switch { "XDG_CONFIG_HOME" => config, "HOME" => "/home/ada", _ => null };
        Assert.Equal("/cfg/aura-clash/settings.json", GamePaths.DefaultSettings(n => Env(n, "/cfg")));
        Assert.Equal("/home/ada/.config/aura-clash/settings.json", GamePaths.DefaultSettings(n => Env(n, null)));
        Assert.Equal("/home/ada/.config/aura-clash/settings.json", GamePaths.DefaultSettings(n => Env(n, "relative/cfg")));
    }
}
