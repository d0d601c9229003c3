using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;

namespace AuraClash.Tests.Desktop;

public class ControlsTableTests
{
    [Fact]
    public void Every_key_and_button_of_the_controls_table_is_one_the_window_knows()
    {
        var log = new GameLog();
        var table = InputBindings.Build(Controls.Table, log);
        Assert.Empty(log.Lines);
        for (var i = 0; i < table.Length; i++)
        {
            Assert.Equal(Controls.Table[i].Keys.Length, table[i].Keys.Length);
            Assert.NotEmpty(table[i].Buttons);
        }
        // One key never does two things.
        var seen = new HashSet<string>();
        foreach (var b in Controls.Table)
            foreach (var k in b.Keys)
                Assert.True(seen.Add(k), $"key {k} is bound twice");
    }

    [Fact]
    public void A_misspelt_key_is_reported_and_left_out()
    {
        var log = new GameLog();
        var table = InputBindings.Build(new[] { new InputBinding("Attack", new[] { "J", "Jay" }, new[] { "RightFaceLeft" }) }, log);
        Assert.Single(table[0].Keys);
        Assert.True(log.Contains("Unknown key \"Jay\""));
    }
}
