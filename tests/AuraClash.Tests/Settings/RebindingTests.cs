using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;
using AuraClash.Tests.Menu;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Settings;

/// <summary>The rules of a new binding, and a rebound key at work in a fight and in the menus.</summary>
[Collection(ProcessWide.Name)]
public class RebindingTests : SettingsFixture
{
    // row, slot, key, then the row's keys and the other row's keys after it
    [Theory]
    [InlineData("Attack", 0, Key.K, "K Z", "Dash", "J X")]   // taken from another row: swapped
    [InlineData("Attack", 1, Key.Q, "J Q", "Dash", "K X")]   // a free key: nobody else changes
    [InlineData("Attack", 1, Key.J, "Z J", "Dash", "K X")]   // its own other key: the two change places
    [InlineData("Move_Up", 0, Key.I, "I W", "Power_Up", "ArrowUp V")] // the stick's rows follow the same rules
    [InlineData("Partner_Skill_1", 0, Key.J, "J", "Attack", "Z")] // a training row's F key stays off the fight's rows
    [InlineData("Pause", 0, Key.K, "K P", "Dash", "X")]            // and so does Pause's Esc
    public void A_key_is_on_one_row_only_and_taking_it_swaps(string row, int slot, Key key, string mine, string other, string theirs)
    {
        var said = Rebinding.Bind_Key(row, slot, key);
        Assert.Equal(mine, string.Join(' ', Controls.Keys_Of(row)));
        Assert.Equal(theirs, string.Join(' ', Controls.Keys_Of(other)));
        var all = Controls.Rebindable.SelectMany(Controls.Keys_Of).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
        if (theirs != string.Join(' ', Controls.Default_Keys(other))) Assert.Contains(Controls.Row_Label(other), said);
    }

    [Fact]
    public void A_key_taken_into_an_empty_slot_leaves_the_other_row_without_it_and_says_so()
    {
        Rebinding.Clear_Key(Controls.Attack, 1);
        var said = Rebinding.Bind_Key(Controls.Attack, 1, Key.X);
        Assert.Equal(new[] { Key.J, Key.X }, Controls.Keys_Of(Controls.Attack));
        Assert.Equal(new[] { Key.K }, Controls.Keys_Of(Controls.Dash));
        Assert.Contains("Dash lost it", said);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Tab)]
    [InlineData(Key.F1)]
    [InlineData(Key.Space)]
    public void The_menus_keys_cannot_be_taken(Key key)
    {
        var said = Rebinding.Bind_Key(Controls.Attack, 0, key);
        Assert.Equal(Controls.Default_Keys(Controls.Attack), Controls.Keys_Of(Controls.Attack));
        Assert.Contains("choose another key", said);
    }

    [Fact]
    public void Pause_may_have_its_own_Esc_back_but_no_other_row_may_take_it()
    {
        Rebinding.Bind_Key(Controls.Pause, 0, Key.Q);
        Assert.Equal(new[] { Key.Q, Key.P }, Controls.Keys_Of(Controls.Pause));
        Rebinding.Bind_Key(Controls.Attack, 1, Key.Escape);
        Assert.Equal(Controls.Default_Keys(Controls.Attack), Controls.Keys_Of(Controls.Attack));
        Rebinding.Bind_Key(Controls.Pause, 0, Key.Escape);
        Assert.Equal(new[] { Key.Escape, Key.P }, Controls.Keys_Of(Controls.Pause));
    }

    [Fact]
    public void A_pad_button_swaps_too_and_a_reset_brings_every_row_back()
    {
        Rebinding.Bind_Pad(Controls.Attack, PadButton.FaceTop);
        Assert.Equal(new[] { PadButton.FaceTop }, Controls.Pads_Of(Controls.Attack));
        Assert.Equal(new[] { PadButton.FaceLeft }, Controls.Pads_Of(Controls.Skill_1));
        Rebinding.Bind_Key(Controls.Block, 0, Key.B);
        Assert.Equal("B", Controls.Hint(Controls.Block));

        Rebinding.Reset();
        foreach (var row in Controls.Rebindable)
        {
            Assert.False(Controls.Is_Rebound(row), row);
            Assert.Equal(Controls.Default_Keys(row), Controls.Keys_Of(row));
        }
        Assert.Equal("L", Controls.Hint(Controls.Block));
    }

    [Fact]
    public void In_a_fight_the_rebound_key_blocks_and_the_old_one_no_longer_does()
    {
        Rebinding.Bind_Key(Controls.Block, 0, Key.B);
        Rebinding.Clear_Key(Controls.Block, 1);
        using var f = Fighters_Stage.Versus();
        var keys = new TestDevices(f.Host);
        f.Run_To_Fight();
        // The fight's button shows the new key.
        Assert.Equal("B", f.World.Objects.FindByName("Block")!.GetComponent<Button>()!.KeyHint);

        keys.Held[Key.L] = true;
        f.Host.RunFrames(10);
        Assert.False(f.Player.is_Player_Defe);
        keys.Held[Key.L] = false;
        keys.Held[Key.B] = true;
        f.Host.RunFrames(10);
        Assert.True(f.Player.is_Player_Defe);
        keys.Held[Key.B] = false;
        f.Host.RunFrames(10);
        Assert.False(f.Player.is_Player_Defe);
    }

    [Fact]
    public void In_the_menu_a_rebound_move_key_moves_the_focus()
    {
        Rebinding.Bind_Key(Controls.Move_Down, 0, Key.M);
        using var host = MenuFixture.Open();
        var keys = new TestDevices(host);
        void Stroke(Key key) => Key_Stroke(host, keys, key);
        Stroke(Key.M); // shows the focus, on Play
        Assert.Equal("Play", host.World.Ui.Focus.Shown?.GameObject.Name);
        Stroke(Key.M);
        Assert.Equal("Heroes", host.World.Ui.Focus.Shown?.GameObject.Name);
        // The arrow that was moved off the row no longer moves it.
        Stroke(Key.ArrowDown);
        Assert.Equal("Heroes", host.World.Ui.Focus.Shown?.GameObject.Name);
    }

    [Fact]
    public void A_pad_button_taken_from_a_training_row_swaps_so_no_button_does_two_things_in_training()
    {
        Rebinding.Bind_Pad(Controls.Dash, PadButton.Select);
        Assert.Equal(new[] { PadButton.Select }, Controls.Pads_Of(Controls.Dash));
        Assert.Equal(new[] { PadButton.FaceRight }, Controls.Pads_Of(Controls.Partner_Skill_3));
        var pads = Controls.Rebindable.SelectMany(Controls.Pads_Of).ToList();
        Assert.Equal(pads.Count, pads.Distinct().Count());
        // What the host samples follows: the training table and the table of every action.
        Assert.Equal(new[] { PadButton.FaceRight }, Controls.Training_Table.Single(b => b.Action == Controls.Partner_Skill_3).PadButtons);
        Assert.Equal(new[] { PadButton.Select }, Controls.All.Single(b => b.Action == Controls.Dash).PadButtons);
    }

    [Fact]
    public void In_hero_training_a_rebound_partner_skill_key_casts_and_the_controls_card_lists_it()
    {
        Rebinding.Bind_Key(Controls.Partner_Skill_2, 0, Key.N);
        using var f = Fighters_Stage.Launched(new FightLaunch(0, Hero: 0, Opponent: 0));
        var keys = new TestDevices(f.Host);
        f.Run_To_Fight();
        Assert.Equal("N", f.World.Objects.FindByName("Partner Skill 2")!.GetComponent<Button>()!.KeyHint);
        void Stroke(Key key) => Key_Stroke(f.Host, keys, key);
        Stroke(Key.F6);
        Assert.False(f.Match.is_Boss_Skill_Activing);
        Stroke(Key.N);
        Assert.True(f.Match.is_Boss_Skill_Activing);

        Stroke(Key.F1);
        var texts = f.World.DrawList.TextsIn(ScreenRect.Whole);
        Assert.Contains("CONTROLS", texts);
        foreach (var line in new[] { "Training info", "F3", "Partner skill 2", "N", "Partner skill 3", "F7", "Screenshot", "F12" })
            Assert.Contains(line, texts);
    }

    /// <summary>A key down for a frame, then up for one.</summary>
    [Theory]
    [InlineData(Key.G, 0, "Up/Left/G/Right or WASD")]   // one arrow rebound: the set is spelt out
    [InlineData(Key.G, 1, "arrows or WAGD")]            // a letter for a letter still reads as one word
    [InlineData(null, 1, "arrows or W/A/D")]             // a cleared slot leaves its direction out, not the set
    [InlineData(null, 0, "Up/Left/S/Right or W/A/D")]   // the first cleared, the second key moves up into its place
    public void The_movement_hint_reads_a_rebound_or_cleared_move_key_as_the_keys_now_are(Key? key, int slot, string hint)
    {
        if (key is { } k) Rebinding.Bind_Key(Controls.Move_Down, slot, k);
        else Rebinding.Clear_Key(Controls.Move_Down, slot);
        Assert.Equal(hint, Controls.Move_Hint());
    }

    static void Key_Stroke(HeadlessHost host, TestDevices keys, Key key)
    {
        keys.Held[key] = true;
        host.RunFrames(1);
        keys.Held[key] = false;
        host.RunFrames(1);
    }
}
