using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Menu;

/// <summary>The menu opened headless on a fresh profile, with the few keys a case needs set first.</summary>
static class MenuFixture
{
    public static HeadlessHost Open(params (string Key, int Value)[] keys)
    {
        var host = new HeadlessHost(registerContent: GameContent.Register);
        if (keys.Length > 0)
        {
            // The first run writes the starting profile; the case's keys go over it. The profile has
            // been to the menu earlier today, so the day's flags the case sets are not reset.
            Scripts.New_Save_Game.Initialise_If_New(host.World.Store, RosterKeys.All, host.World.Log);
            Visited_Today(host);
            foreach (var (key, value) in keys) host.World.Store.SetInt(key, value);
        }
        host.Open(GameScenes.Menu);
        host.RunFrames(2);
        return host;
    }

    /// <summary>The menu with the hero panel opened by its button.</summary>
    public static HeadlessHost Open_Heroes(params (string Key, int Value)[] keys)
    {
        var host = Open(keys);
        host.Click("Heroes");
        return host;
    }

    /// <summary>The day timers' keys as a visit of the menu earlier on the clock's day leaves them.</summary>
    public static void Visited_Today(HeadlessHost host)
    {
        var store = host.World.Store;
        store.SetInt(Time_Controller.First_Times_Key, 1);
        store.SetString(Time_Controller.Login_Key, DateText.ToBinaryText(DateTime.SpecifyKind(host.Clock.Now.Date, DateTimeKind.Unspecified)));
        store.SetString(Time_Controller.Spin_Key, "0");
    }

    public static Upgrades_Shop Hub(this HeadlessHost host) =>
        host.World.FindWithTag(MenuScene.Controller_Tag)!.GetComponent<Upgrades_Shop>()!;

    public static Button Button(this HeadlessHost host, string name) =>
        host.World.Objects.FindByName(name)!.GetComponent<Button>()!;

    /// <summary>Clicks a button by name and lets the frame run, as a player's click would.</summary>
    public static void Click(this HeadlessHost host, string name)
    {
        host.Button(name).Click();
        host.RunFrames(1);
    }
}
