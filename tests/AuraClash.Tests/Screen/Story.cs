/*
 * Opens the story scene on a headless host with chosen save data, and gives a test short ways to
 * press its buttons and keys. The constructor prepares the profile, writes the store and the
 * static mode, and only then opens the scene, which reads them. The host belongs to this object,
 * so a test must dispose it.
 */
using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Screen;

/// <summary>The "Level_Story" scene opened headless in a mode, on a profile with the given keys.</summary>
sealed class Story : IDisposable
{
    public readonly HeadlessHost Host;
    public World World => Host.World;
    /// <summary>
    /// Looked up anew on each read, so after the scene is opened again it gives the new controller,
    /// not the old one.
    /// </summary>
    public Level_Story_Controller C => World.Objects.FindByName("Story Canvas")!.GetComponent<Level_Story_Controller>()!;

    public Story(int newLevels, params (string Key, int Value)[] keys) : this(2, newLevels, 1, keys) { }

    public Story(int mode, int newLevels, int seed, params (string Key, int Value)[] keys)
    {
        Host = new HeadlessHost(seed, registerContent: GameContent.Register);
        GameContent.Prepare_Profile(World);
        World.Store.SetInt("New_LEVELS", newLevels);
        // Written after New_LEVELS, so a pair with that same key would win over the argument.
        foreach (var (key, value) in keys) World.Store.SetInt(key, value);
        Static_SinTon.game_Mode_Choose = mode;
        Host.Open(GameScenes.LevelStory);
        Host.RunFrames(2);
    }

    public void Tap(Button b) => Host.Tap(b);
    public void Key(string action) => Host.Stroke(action);

    public Button Named(string name) => World.Objects.FindByName(name)!.GetComponent<Button>()!;
    /// <summary>
    /// Places count from 1 and the array from 0.
    /// </summary>
    public Current_Level_Classic_Per_Button Place(int p) => C.button_Level_Script[p - 1];

    /// <summary>Pages forward with the arrow until the page shown is <paramref name="page"/>.</summary>
    public void Go_To_Page(int page)
    {
        while (C.number_State_Level < page) Tap(Named("Next Chapter"));
        while (C.number_State_Level > page) Tap(Named("Previous Chapter"));
    }

    public void Dispose() => Host.Dispose();
}
