/*
 * Checks that the key line is on screen when it should be, by searching the drawn texts for the
 * line the current bindings produce. Bindings are changed through static calls, so the class runs
 * in the process-wide collection.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Tests.Fighters;
using AuraClash.Tests.Settings;

namespace AuraClash.Tests.Screen;

/// <summary>With the touch buttons hidden a newcomer still learns the keys: on the pause panel, and along the foot of a first fight.</summary>
[Collection(ProcessWide.Name)]
public class KeyHintTests : SettingsFixture
{
    static bool Hint_Showing(Fighters_Stage f) => f.World.DrawList.TextsIn(ScreenRect.Whole).Contains(Controls.Fight_Keys_Line());

    [Fact]
    public void The_pause_panel_shows_the_fight_keys_as_bound_now()
    {
        using var f = Fighters_Stage.Versus();
        // Marks the first-fight hint as already seen; otherwise it could show the same line and
        // hide whether the pause panel drew it.
        f.World.Store.SetInt(First_Fight_Hint.Seen_Key, 1);
        f.Run_To_Fight();
        Assert.False(Hint_Showing(f));
        f.Match.PauseGame();
        f.Host.RunFrames(1);
        Assert.True(Hint_Showing(f));
        Rebinding.Bind_Key(Controls.Attack, 0, Key.B);
        f.Host.RunFrames(1);
        // Proves the expected line itself changed, so the next check cannot pass on the old text.
        Assert.Contains("Attack B", Controls.Fight_Keys_Line());
        Assert.True(Hint_Showing(f));
    }

    [Fact]
    public void A_first_fight_tells_the_keys_for_a_few_seconds_and_the_profile_remembers_it()
    {
        using var f = Fighters_Stage.Versus();
        Assert.Equal(0, f.World.Store.GetInt(First_Fight_Hint.Seen_Key));
        f.Run_To_Fight();
        f.Host.RunFrames(2);
        Assert.True(Hint_Showing(f), "a newcomer's first fight says nothing of the keys");
        f.Host.RunSeconds(First_Fight_Hint.Show_Seconds + 0.5f);
        Assert.False(Hint_Showing(f));
        Assert.Equal(1, f.World.Store.GetInt(First_Fight_Hint.Seen_Key));
    }
}
