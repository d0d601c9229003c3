/*
 * Opens the menu headless on a profile whose chosen and owned heroes are set beforehand, then
 * reads what the Menu_Hero on the menu's canvas shows. Open prepares the store and the scene,
 * Stand fetches the component, and the tests compare its name, figure and aura with the HeroRoster
 * row of the same index. Two more tests check that the figure hides with its canvas and that no
 * button's rectangle meets it.
 */
using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>The hero standing on the main menu: which one, in whose aura, and clear of every button.</summary>
public sealed class MenuHeroTests
{
    /// <summary>
    /// The starting profile is written first, so that the owned heroes and the choice go over it
    /// and are not overwritten. All keys are in the store before the menu opens, and two frames
    /// then run before anything is read.
    /// </summary>
    static HeadlessHost Open(int chosen, params int[] owned)
    {
        var host = new HeadlessHost(registerContent: GameContent.Register);
        New_Save_Game.Initialise_If_New(host.World.Store, RosterKeys.All, host.World.Log);
        MenuFixture.Visited_Today(host);
        foreach (var hero in owned) host.World.Store.SetInt(RosterKeys.All[hero], 1);
        host.World.Store.SetInt(Profile_Keys.Player_1_Choose, chosen);
        host.Open(GameScenes.Menu);
        host.RunFrames(2);
        return host;
    }

    static Menu_Hero Stand(HeadlessHost host) => host.World.Objects.FindByName("Menu Canvas")!.GetComponent<Menu_Hero>()!;

    [Theory]
    [InlineData(2, new int[0], 2)]       // a starting hero, owned from the first run
    [InlineData(17, new[] { 17 }, 17)]   // a hero bought since
    [InlineData(17, new int[0], 0)]      // a hero not owned (a profile edited by hand) is not shown as the player's
    [InlineData(-1, new int[0], 0)]
    [InlineData(99, new int[0], 0)]
    public void The_menu_shows_the_chosen_hero_when_owned_and_the_first_hero_otherwise(int chosen, int[] owned, int shown)
    {
        using var host = Open(chosen, owned);
        var stand = Stand(host);
        var row = HeroRoster.All[shown];
        Assert.Equal(shown, stand.shown_Hero);
        Assert.Equal(row.Name, stand.name_Text!.Value);
        // Label and figure are separate objects, so both are checked: a right name over a wrong
        // figure would fail here.
        Assert.Equal(row.Name, stand.preview_Object!.GetComponent<PB_Load_Character>()!.name_Character);
        // The glow is painted in that hero's own aura colour.
        Assert.Equal(row.Look.Aura, stand.aura_Image!.Picture!.Drawings[0].Drawing.Slots.Find("aura"));
    }

    [Fact]
    public void The_hero_goes_with_the_main_menu_when_a_panel_opens()
    {
        using var host = Open(1);
        var preview = Stand(host).preview_Object!;
        Assert.True(preview.ActiveInHierarchy);
        host.Click("Heroes");
        Assert.False(preview.ActiveInHierarchy);
        host.Click("Back To Menu");
        Assert.True(preview.ActiveInHierarchy);
    }

    [Fact]
    public void No_button_of_the_main_menu_covers_the_hero_or_its_aura()
    {
        using var host = Open(0);
        var stand = Stand(host);
        var hero = new[] { stand.figure_Place!, stand.aura_Image!.Transform };
        var buttons = new List<Button>();
        host.World.Objects.FindByName("Menu Canvas")!.GetComponentsInChildren(buttons);
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
            foreach (var part in hero)
                Assert.False(Overlap(button.Transform, part), $"\"{button.GameObject.Name}\" lies over the menu's hero ({part.GameObject.Name})");
    }

    /// <summary>
    /// Compares the distance between centres with half the summed sizes, on both axes. Widths of
    /// 100 and 60 meet only when the centres are less than 80 apart; edges that just touch do not
    /// count. Rotation is not considered.
    /// </summary>
    static bool Overlap(Transform a, Transform b)
    {
        var gap = Vector2.Abs(new Vector2(a.Position.X - b.Position.X, a.Position.Y - b.Position.Y));
        return gap.X < (a.Size.X + b.Size.X) / 2f && gap.Y < (a.Size.Y + b.Size.Y) / 2f;
    }
}
