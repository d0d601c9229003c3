/*
 * Checks the settings by driving them three ways: straight through the settings file, through taps
 * in the headless menu, and through a headless fight whose draw list is measured. The settings
 * path and folder come from the base fixture, while the menu and fight tests share the static
 * GameSettings.Current. That shared state is why both classes sit in one xUnit collection, whose
 * tests do not run in parallel. Settings are put in place before a menu or fight is opened, and
 * frames are run before the drawn result is read.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Menu;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Settings;

/// <summary>The comfort settings, the defaults a desktop player meets, the window's hand-made size and the command line's marks.</summary>
[Collection(ProcessWide.Name)]
public class ComfortSettingsTests : SettingsFixture
{
    [Fact]
    public void A_new_player_sees_no_touch_buttons_until_the_mouse_is_used_and_every_comfort_setting_starts_off()
    {
        var s = SettingsFile.Load(SettingsPath, new GameLog());
        Assert.Equal(FightControlsShown.With_Mouse, s.Fight_Controls);
        // The strength is a multiplier that stands at 1 while reduced effects are off.
        Assert.Equal((false, 100, HealthBarColours.Standard, 1f), (s.Reduced_Effects, s.Interface_Scale, s.Health_Bars, s.Effects_Strength));
        // Reset All goes back to the same.
        s.Fight_Controls = FightControlsShown.Always;
        s.Reduced_Effects = true;
        s.Interface_Scale = 115;
        s.Health_Bars = HealthBarColours.Colour_Blind_Safe;
        // The values set above all differ from the defaults, so a setting the reset missed would
        // show up below.
        s.Reset_All();
        Assert.Equal((FightControlsShown.With_Mouse, false, 100, HealthBarColours.Standard), (s.Fight_Controls, s.Reduced_Effects, s.Interface_Scale, s.Health_Bars));
    }

    [Fact]
    public void The_comfort_settings_come_back_from_the_file()
    {
        var s = SettingsFile.Load(SettingsPath, new GameLog());
        s.Reduced_Effects = true;
        s.Interface_Scale = 115;
        s.Health_Bars = HealthBarColours.Colour_Blind_Safe;
        Assert.True(s.Save());
        var back = SettingsFile.Load(SettingsPath, new GameLog());
        Assert.Equal((true, 115, HealthBarColours.Colour_Blind_Safe), (back.Reduced_Effects, back.Interface_Scale, back.Health_Bars));
        // The strength was not set here: it follows from the reduced flag that came back from the
        // file.
        Assert.Equal(GameSettings.Reduced_Effects_Strength, back.Effects_Strength);
    }

    /// <summary>
    /// Each entry is well-formed JSON with a bad value: sizes above and below the accepted ones, a
    /// number that is no on/off flag, and an unknown colour name. The second argument is the key
    /// the log line has to mention.
    /// </summary>
    [Theory]
    [InlineData("\"ints\":{\"interface_scale\":120}", "interface_scale")]
    [InlineData("\"ints\":{\"interface_scale\":50}", "interface_scale")]
    [InlineData("\"ints\":{\"reduced_effects\":7}", "reduced_effects")]
    [InlineData("\"strings\":{\"health_bars\":\"purple\"}", "health_bars")]
    public void A_comfort_value_out_of_range_is_named_in_the_log_and_its_default_taken(string entry, string named)
    {
        // WriteAllText does not create folders, so the folder has to exist first.
        Directory.CreateDirectory(Folder);
        File.WriteAllText(SettingsPath, "{\"version\":1," + entry + "}");
        var log = new GameLog();
        var s = SettingsFile.Load(SettingsPath, log);
        // All three settings are compared for every entry, so one bad value must not disturb its
        // neighbours either.
        Assert.Equal((false, 100, HealthBarColours.Standard), (s.Reduced_Effects, s.Interface_Scale, s.Health_Bars));
        Assert.Contains(log.Lines, l => l.Contains("settings:") && l.Contains(named));
    }

    [Fact]
    public void The_panel_marks_what_the_command_line_holds_for_this_run_until_a_choice_replaces_it()
    {
        GameSettings.Current = SettingsFile.Load(SettingsPath, new GameLog());
        // The override goes on after loading and before the menu opens, so the panel is built over
        // a run that already holds it. A frame cap of 0 is the value shown as "No cap".
        GameSettings.Current.Override(size: (1600, 900), frameCap: 0);
        using var host = MenuFixture.Open();
        host.Tap(host.Button("Settings"));
        host.RunFrames(1);
        var shown = host.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains("1600 x 900" + SettingsPanel.Override_Mark, shown);
        Assert.Contains("No cap" + SettingsPanel.Override_Mark, shown);
        // The match is on a whole text, so this also proves that the window mode, which was not
        // overridden, carries no mark.
        Assert.Contains("Windowed", shown);

        host.Tap(host.Button("Frame cap Choice"));
        host.RunFrames(1);
        shown = host.World.DrawList.TextsIn(ScreenRect.Whole);
        // One tap replaces the cap's override only: neither the old text nor a marked new one may
        // remain, while the size below keeps its mark.
        Assert.DoesNotContain(shown, t => t.StartsWith("No cap") || t.Contains("frames a second" + SettingsPanel.Override_Mark));
        Assert.Contains("1600 x 900" + SettingsPanel.Override_Mark, shown);
    }

    /// <summary>
    /// One tap moves each setting one step from its default: off to on, 100 to 110, standard to
    /// colour-blind safe.
    /// </summary>
    [Fact]
    public void The_comfort_page_steps_each_setting_and_the_fight_display_follows()
    {
        using var host = MenuFixture.Open();
        host.Tap(host.Button("Settings"));
        host.Tap(host.Button("Comfort Tab"));
        host.Tap(host.Button("Flashes and camera shake Choice"));
        host.Tap(host.Button("Fight display size Choice"));
        host.Tap(host.Button("Health bar colours Choice"));
        host.RunFrames(1);
        var s = GameSettings.Current;
        Assert.Equal((true, 110, HealthBarColours.Colour_Blind_Safe), (s.Reduced_Effects, s.Interface_Scale, s.Health_Bars));
        var shown = host.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains("Reduced", shown);
        Assert.Contains("110%", shown);
        Assert.Contains("Blue and orange (colour-blind safe)", shown);

        // RESET ALL on this page says so in the note's place, not over it.
        var buttons = new List<Button>();
        // The button is looked up among this page's own children, so the tap lands on the reset
        // that belongs to the comfort page.
        host.World.Objects.FindByName("Comfort Page")!.GetComponentsInChildren(buttons);
        host.Tap(buttons.First(b => b.GameObject.Name == "Reset Settings"));
        host.RunFrames(1);
        shown = host.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains("Every setting is back as the game comes.", shown);
        Assert.DoesNotContain(shown, t => t.StartsWith("Reduced tones down"));
        // The variable was taken before the reset, so this holds only if the reset changes the
        // same settings object in place.
        Assert.False(s.Reduced_Effects);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(110)]
    [InlineData(115)]
    public void The_fight_display_grows_from_the_screen_edges_in_the_colours_chosen(int scale)
    {
        GameSettings.Current.Interface_Scale = scale;
        GameSettings.Current.Health_Bars = HealthBarColours.Colour_Blind_Safe;
        using var f = Fighters.Fighters_Stage.Versus();
        f.Run_To_Fight();
        // Sliders in the top 200 units are the health bars; sorted by X, the first is the player's
        // on the left.
        var bars = f.Host.World.DrawList.OfKind(DrawKind.Slider).Where(c => c.Centre.Y < 200f).OrderBy(c => c.Centre.X).ToList();
        Assert.Equal(2, bars.Count);
        // The bar is 360 wide at 100, so 396 at 110 and 414 at 115.
        Assert.Equal(360f * scale / 100f, bars[0].Size.X, 1f);
        // Each corner's group stays on the screen whatever the size.
        Assert.All(bars, b => Assert.InRange(b.Centre.X - b.Size.X / 2f, 0f, ReferenceFrame.Width - b.Size.X));
        // The two bars mirror each other: the left one's distance from the left edge equals the
        // right one's from the right edge.
        Assert.Equal(ReferenceFrame.Width - bars[0].Centre.X, bars[1].Centre.X, 1f);
        // The bars stop short of the clock between them, at every size offered.
        var clock = f.Match.time_Min_Play_Game_Text!.Transform.Parent!;
        // 75 is half the clock's width before scaling; the parent's overall scale turns it into
        // screen units.
        var clockHalf = 75f * clock.LossyScale.X;
        Assert.True(bars[0].Centre.X + bars[0].Size.X / 2f < ReferenceFrame.Width / 2f - clockHalf, "the player's bar runs under the clock");
        Assert.Equal(Hud_Comfort.Bar_Colour(true, HealthBarColours.Colour_Blind_Safe), f.Match.slider_Player_Health!.FillColor);
        Assert.NotEqual(Hud_Comfort.Bar_Colour(true, HealthBarColours.Standard), f.Match.slider_Player_Health.FillColor);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(115)]
    public void Each_health_bar_sits_in_its_trough_clear_of_the_clock_with_its_light_as_long_as_its_fill(int scale)
    {
        GameSettings.Current.Interface_Scale = scale;
        using var f = Fighters.Fighters_Stage.Versus();
        f.Run_To_Fight();
        var health = f.Match.slider_Player_Health!;
        // Sets the bar to 40% of its range, counted from the minimum so that it holds even if the
        // minimum is not zero.
        health.Value = health.MinValue + (health.MaxValue - health.MinValue) * 0.4f;
        f.Host.RunFrames(1);
        var list = f.Host.World.DrawList;
        var bar = list.OfKind(DrawKind.Slider).Where(c => c.Centre.Y < 200f).MinBy(c => c.Centre.X);
        var sliced = list.OfKind(DrawKind.NineSlice).Where(c => c.Centre.X < ReferenceFrame.Width / 2f && c.Centre.Y < 200f).ToList();
        var trough = Assert.Single(sliced, c => c.Slices == UiKit.Bar);
        Assert.Equal(bar.Centre, trough.Centre);
        Assert.True(trough.Size.X > bar.Size.X && trough.Size.Y > bar.Size.Y, "the bar spills out of its trough");
        var gloss = Assert.Single(sliced, c => c.Slices == UiKit.Gloss);
        // The slider's drawn size is the full bar, not its fill, so the light must be 0.4 of it:
        // 144 of 360 at scale 100.
        Assert.Equal(bar.Size.X * 0.4f, gloss.Size.X, 0.5f);
        // Equal left edges show that the light starts where the fill starts, and is not centred on
        // the bar.
        Assert.Equal(bar.Centre.X - bar.Size.X / 2f, gloss.Centre.X - gloss.Size.X / 2f, 0.5f);
        var clock = Assert.Single(list.OfKind(DrawKind.NineSlice), c => c.Slices == UiKit.Panel && c.Centre.X == ReferenceFrame.Width / 2f && c.Centre.Y < 100f);
        Assert.True(trough.Centre.X + trough.Size.X / 2f < clock.Centre.X - clock.Size.X / 2f, "the player's trough runs under the clock");
    }

    [Fact]
    public void A_window_resized_by_hand_keeps_that_size_and_replaces_a_command_line_size()
    {
        var s = SettingsFile.Load(SettingsPath, new GameLog());
        s.Override(size: (1600, 900));
        // A resize report that matches the size already in force is not a choice by hand, so it
        // returns false.
        Assert.False(s.Resized_By_Hand((1600, 900)));
        Assert.True(s.Resized_By_Hand((1111, 640)));
        Assert.Equal((1111, 640), s.Window_Size);
        Assert.False(s.Window_Size_Overridden);
        Assert.True(s.Save());
        // Loading afresh proves that the hand-made size reached the file, not the command line's
        // 1600 x 900.
        Assert.Equal((1111, 640), SettingsFile.Load(SettingsPath, new GameLog()).Window_Size);
        // A full screen's size is the monitor's, not the window's.
        s.Window_Mode = WindowMode.Borderless;
        // Outside windowed mode the report is refused and the saved window size stays as it was.
        Assert.False(s.Resized_By_Hand((1920, 1080)));
        Assert.Equal((1111, 640), s.Saved_Window_Size);
    }
}

/// <summary>A desktop player's first fight: no touch buttons over the fighters until the mouse is used.</summary>
[Collection(ProcessWide.Name)]
public class TouchButtonsByDefaultTests : SettingsFixture
{
    [Fact]
    public void The_fights_buttons_show_only_once_the_mouse_moves_and_a_key_hides_them_again()
    {
        using var f = Fighters.Fighters_Stage.Versus();
        f.Run_To_Fight();
        var canvas = f.Match.ui_Button_Canvas!;
        f.Host.RunFrames(2);
        Assert.False(canvas.Visible, "the touch buttons cover the fight of a keyboard player");
        // Two different positions on successive frames give the pointer a real movement between
        // them.
        f.World.Input.Hover = new System.Numerics.Vector2(600f, 400f);
        f.Host.RunFrames(1);
        f.World.Input.Hover = new System.Numerics.Vector2(640f, 420f);
        f.Host.RunFrames(1);
        Assert.True(canvas.Visible);
        f.Host.Stroke(Controls.Attack);
        Assert.False(canvas.Visible);
    }
}
