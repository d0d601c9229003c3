using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;
using AuraClash.Tests.Menu;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Settings;

/// <summary>The settings panel and the controls card, worked as a player would: keys, pointer and what the screen shows.</summary>
[Collection(ProcessWide.Name)]
public class SettingsPanelTests : SettingsFixture
{
    static void Stick(HeadlessHost host, Vector2 push)
    {
        host.World.Input.KeyStick = push;
        host.RunFrames(1);
        host.World.Input.KeyStick = Vector2.Zero;
        host.RunFrames(1);
    }

    static void Key_Down(HeadlessHost host, Key key)
    {
        host.World.Input.KeyPressed = key;
        host.RunFrames(1);
    }

    [Fact]
    public void The_keys_move_a_volume_slider_and_the_mix_follows_at_once()
    {
        using var host = MenuFixture.Open();
        host.Tap(host.Button("Settings"));
        Stick(host, new Vector2(0f, -1f)); // shows the focus, on the master volume
        Assert.Equal("Master volume Slider", host.World.Ui.Focus.Shown?.GameObject.Name);
        Stick(host, new Vector2(-1f, 0f));
        Stick(host, new Vector2(-1f, 0f));
        Assert.Equal(0.9f, GameSettings.Current.Master_Volume, 3);
        Assert.Equal(0.9f, host.World.Audio.MasterLevel, 3);
        Assert.Contains("90%", host.World.DrawList.TextsIn(ScreenRect.Whole));
        // The sound switch still silences its group on top of the level.
        host.Tap(host.Button("Sound Switch"));
        host.RunSeconds(1f);
        Assert.Equal(0f, host.World.Audio.GroupVolume(MixerGroup.Effects));

        // Esc closes the panel and the menu has the keys again.
        host.Stroke(Controls.Back);
        Assert.DoesNotContain("Master volume", host.World.DrawList.TextsIn(ScreenRect.Whole));
        Assert.Equal("Settings", host.World.Ui.Focus.Current?.GameObject.Name);
    }

    [Fact]
    public void A_gamepad_alone_opens_the_settings_moves_a_slider_changes_a_choice_and_backs_out()
    {
        using var host = MenuFixture.Open();
        var pad = new TestDevices(host);
        void Press(PadButton button)
        {
            pad.Held[button] = true;
            host.RunFrames(1);
            pad.Held[button] = false;
            host.RunFrames(1);
        }
        // The d-pad walks the menu to its Settings button, and A presses it.
        for (var i = 0; i < 8 && host.World.Ui.Focus.Shown?.GameObject.Name != "Settings"; i++) Press(PadButton.DpadDown);
        Assert.Equal("Settings", host.World.Ui.Focus.Shown?.GameObject.Name);
        Press(PadButton.FaceBottom);
        Assert.Contains("Master volume", host.World.DrawList.TextsIn(ScreenRect.Whole));

        // Opened by a button, the panel shows the focus on its first control at once.
        Assert.Equal("Master volume Slider", host.World.Ui.Focus.Shown?.GameObject.Name);
        Press(PadButton.DpadLeft);
        Assert.Equal(0.95f, GameSettings.Current.Master_Volume, 3);
        for (var i = 0; i < 8 && host.World.Ui.Focus.Shown?.GameObject.Name != "Vertical sync Choice"; i++) Press(PadButton.DpadDown);
        Press(PadButton.FaceBottom);
        Assert.True(GameSettings.Current.Vsync);

        // B closes the panel as Esc does, and the menu has the pad again.
        Press(PadButton.FaceRight);
        Assert.DoesNotContain("Master volume", host.World.DrawList.TextsIn(ScreenRect.Whole));
        Assert.Equal("Settings", host.World.Ui.Focus.Current?.GameObject.Name);
    }

    [Fact]
    public void Reset_all_on_the_general_page_says_so_there_and_brings_the_settings_back()
    {
        using var host = MenuFixture.Open();
        GameSettings.Current.Frame_Cap = 144;
        host.Tap(host.Button("Settings"));
        host.Tap(host.Button("Reset Settings"));
        Assert.Equal(GameSettings.Default_Frame_Cap, GameSettings.Current.Frame_Cap);
        var texts = host.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains(texts, t => t.StartsWith("Every setting is back"));
        // The line takes the note's place; the other page starts without it.
        Assert.DoesNotContain(texts, t => t.StartsWith("Left and right change the setting"));
        host.Tap(host.Button("Controls Tab"));
        Assert.DoesNotContain(host.World.DrawList.TextsIn(ScreenRect.Whole), t => t.StartsWith("Every setting is back"));
        host.Tap(host.Button("General Tab"));
        Assert.Contains(host.World.DrawList.TextsIn(ScreenRect.Whole), t => t.StartsWith("Left and right change the setting"));
    }

    [Fact]
    public void Left_and_right_on_a_choice_step_it_back_and_on_and_keep_the_focus_there()
    {
        using var host = MenuFixture.Open();
        host.Tap(host.Button("Settings"));
        Stick(host, new Vector2(0f, -1f)); // shows the focus, on the master volume
        for (var i = 0; i < 8 && host.World.Ui.Focus.Shown?.GameObject.Name != "Frame cap Choice"; i++) Stick(host, new Vector2(0f, -1f));
        Assert.Equal("Frame cap Choice", host.World.Ui.Focus.Shown?.GameObject.Name);
        Stick(host, new Vector2(1f, 0f));
        Assert.Equal(120, GameSettings.Current.Frame_Cap);
        Stick(host, new Vector2(-1f, 0f));
        Stick(host, new Vector2(-1f, 0f));
        Assert.Equal(30, GameSettings.Current.Frame_Cap);
        Stick(host, new Vector2(-1f, 0f)); // round the end: no cap
        Assert.Equal(0, GameSettings.Current.Frame_Cap);
        Assert.Contains("No cap", host.World.DrawList.TextsIn(ScreenRect.Whole));
        Assert.Equal("Frame cap Choice", host.World.Ui.Focus.Shown?.GameObject.Name);
        // Enter still steps it on.
        host.Stroke(Controls.Confirm);
        Assert.Equal(30, GameSettings.Current.Frame_Cap);
    }

    [Fact]
    public void A_drag_on_a_slider_sets_it_where_the_pointer_is()
    {
        using var host = MenuFixture.Open();
        host.Tap(host.Button("Settings"));
        var slider = host.World.Objects.FindByName("Music volume Slider")!.Transform;
        var left = slider.Position.X - slider.Size.X / 2f;
        var input = host.World.Input;
        input.PointerPosition = new Vector2(left + slider.Size.X * 0.5f, slider.Position.Y);
        input.PointerDown = input.PointerPressed = true;
        host.RunFrames(1);
        input.PointerPosition = new Vector2(left + slider.Size.X * 0.25f, slider.Position.Y);
        host.RunFrames(1);
        input.PointerDown = false;
        input.PointerReleased = true;
        host.RunFrames(1);
        Assert.Equal(0.25f, GameSettings.Current.Music_Volume, 2);
    }

    [Fact]
    public void A_slot_asks_for_a_key_binds_it_and_says_what_it_took_from_another_row()
    {
        using var host = MenuFixture.Open();
        host.Tap(host.Button("Settings"));
        host.Tap(host.Button("Controls Tab"));
        host.Tap(host.Button("Attack Slot 0"));
        Assert.Contains("Press a key for Attack", host.World.DrawList.TextsIn(ScreenRect.Whole));

        // A menu key is refused and the card waits; then K, Dash's, is taken and Dash gets J.
        Key_Down(host, Key.Enter);
        Assert.Contains(host.World.DrawList.TextsIn(ScreenRect.Whole), t => t.Contains("choose another key"));
        // The question stays up beside the refusal: the player still sees which slot waits.
        Assert.Contains("Press a key for Attack", host.World.DrawList.TextsIn(ScreenRect.Whole));
        Key_Down(host, Key.K);
        host.RunFrames(1);
        Assert.Equal(new[] { Key.K, Key.Z }, Controls.Keys_Of(Controls.Attack));
        Assert.Equal(new[] { Key.J, Key.X }, Controls.Keys_Of(Controls.Dash));
        var texts = host.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains(texts, t => t.Contains("Dash takes J"));
        Assert.Contains("K", texts);

        // Esc on the card keeps the binding as it is; Reset brings the defaults back.
        host.Tap(host.Button("Dash Slot 1"));
        Key_Down(host, Key.Escape);
        Assert.Equal(new[] { Key.J, Key.X }, Controls.Keys_Of(Controls.Dash));
        host.Tap(host.Button("Reset Keys"));
        Assert.Equal(new[] { Key.J, Key.Z }, Controls.Keys_Of(Controls.Attack));
    }

    [Fact]
    public void F1_over_a_running_fight_pauses_it_and_shows_the_keys_in_force_until_F1_closes_it()
    {
        Rebinding.Bind_Key(Controls.Skill_3, 0, Key.N);
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        f.Host.Stroke(Controls.Show_Controls);
        Assert.True(f.Match.is_Pause_Game);
        var texts = f.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains("CONTROLS", texts);
        Assert.Contains("N or 3", texts);

        f.Host.Stroke(Controls.Show_Controls);
        Assert.DoesNotContain("CONTROLS", f.World.DrawList.TextsIn(ScreenRect.Whole));
        // Under it the pause panel waits, as after Esc.
        Assert.True(f.Match.pauseConvas!.IsActiveAndEnabled);
    }

    [Fact]
    public void The_pause_panels_settings_hide_the_fight_controls_and_give_the_pause_panel_back()
    {
        using var f = Fighters_Stage.Versus();
        f.Run_To_Fight();
        f.Match.PauseGame();
        f.Host.RunFrames(1);
        var pause = f.Match.pauseConvas!;
        var buttons = new List<Button>();
        pause.GameObject.GetComponentsInChildren(buttons);
        var settings = buttons.Single(b => b.GameObject.Name == "Settings");
        f.Host.Tap(settings);
        Assert.False(pause.Enabled);
        // Esc closes the settings, not the pause: the fight stays paused.
        f.Host.Stroke(Controls.Back);
        Assert.True(pause.Enabled);
        Assert.True(f.Match.is_Pause_Game);

        // A key rebound while paused shows on its button when the fight goes on.
        Rebinding.Bind_Key(Controls.Block, 0, Key.B);
        GameSettings.Current.Fight_Controls = FightControlsShown.Never;
        f.Match.ResumeGame();
        f.Host.RunFrames(2);
        Assert.Equal("B", f.World.Objects.FindByName("Block")!.GetComponent<Button>()!.KeyHint);
        Assert.False(f.Buttons.Visible);
        Assert.DoesNotContain(f.World.DrawList.OfKind(DrawKind.Stick), _ => true);
        // Hidden, the buttons still answer their keys.
        f.World.Input.SetAction(Controls.Block, true);
        f.Host.RunFrames(3);
        Assert.True(f.Player.is_Player_Defe);
        f.World.Input.SetAction(Controls.Block, false);
        GameSettings.Current.Fight_Controls = FightControlsShown.Always;
        f.Host.RunFrames(1);
        Assert.True(f.Buttons.Visible);
    }
}
