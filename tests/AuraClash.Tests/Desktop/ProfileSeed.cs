using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Desktop;

/// <summary>A profile file as a player's game leaves it: the first run's values, the menu visited on a given day, and the keys a case needs.</summary>
static class ProfileSeed
{
    public static void Write(string path, DateTime visitedOn, params (string Key, int Value)[] keys)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var store = KeyValueStore.OpenFile(path, new GameLog());
        New_Save_Game.Initialise_If_New(store, RosterKeys.All, new GameLog());
        store.SetInt(Time_Controller.First_Times_Key, 1);
        store.SetString(Time_Controller.Login_Key, DateText.ToBinaryText(DateTime.SpecifyKind(visitedOn.Date, DateTimeKind.Unspecified)));
        store.SetString(Time_Controller.Spin_Key, "0");
        foreach (var (key, value) in keys) store.SetInt(key, value);
        Assert.True(store.Save());
    }

    public static KeyValueStore Read(string path) => KeyValueStore.OpenFile(path, new GameLog());
}
