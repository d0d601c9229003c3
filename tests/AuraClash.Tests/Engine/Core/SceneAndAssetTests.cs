/*
 * Checks how the world finds assets and changes scenes, including names that do not exist.
 * WithScenes registers two small scenes and opens the first. Since both scenes tag their only
 * object "GameController", a search by that tag tells which scene is live.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Core;

public class SceneAndAssetTests
{
    /// <summary>
    /// Sounds are registered as functions that make the clip on demand. Only scene "Two" lists them
    /// as its own, which gives its background load something to prepare.
    /// </summary>
    static HeadlessHost WithScenes()
    {
        var host = new HeadlessHost(registerContent: w =>
        {
            w.Assets.RegisterSound("tick", () => new AudioClip("tick", new float[10]));
            w.Assets.RegisterSound("tock", () => new AudioClip("tock", new float[10]));
            w.Scenes.Register(new SceneDefinition("One", world => world.CreateObject("one").Tag = "GameController"));
            w.Scenes.Register(new SceneDefinition("Two", world => world.CreateObject("two").Tag = "GameController",
                new[] { "tick", "tock" }));
        });
        host.Open("One");
        return host;
    }

    [Fact]
    public void A_missing_asset_is_logged_with_its_path_and_reported_to_the_caller()
    {
        using var host = WithScenes();
        // Loading an unknown path still returns a prefab, marked as missing, and instantiating it
        // gives an inactive object. Callers that want a plain yes or no use TryLoad.
        var prefab = host.World.Assets.Load("Player/Nobody");
        Assert.True(prefab.IsMissing);
        Assert.False(host.World.Assets.TryLoad("Player/Nobody", out _));
        Assert.True(host.Log.Contains("Asset not found: \"Player/Nobody\""));
        var placeholder = host.World.Instantiate(prefab, new System.Numerics.Vector3(1f, 2f, 0f));
        Assert.False(placeholder.ActiveInHierarchy); // harmless, never a null
        Assert.Null(host.World.Assets.Sound("no such sound"));
        Assert.True(host.Log.Contains("Sound not found"));
    }

    [Fact]
    public void Scene_loads_replace_the_objects_at_the_end_of_the_frame()
    {
        using var host = WithScenes();
        Assert.Equal("one", host.World.FindWithTag("GameController")!.Name);
        // The call only asks for the scene; the swap happens while the next frame runs. The object
        // count of 1 afterwards shows that the old scene's object went and was not merely joined
        // by the new one.
        host.World.Scenes.LoadScene("Two");
        Assert.Equal("one", host.World.FindWithTag("GameController")!.Name); // still this frame
        host.RunFrames(1);
        Assert.Equal("two", host.World.FindWithTag("GameController")!.Name);
        Assert.Equal(1, host.World.Objects.Count);

        host.World.Scenes.ReloadScene();
        host.RunFrames(1);
        Assert.Equal("Two", host.World.Scenes.ActiveScene);
        Assert.Equal(1, host.World.Objects.Count);

        // An unknown scene is refused by the return value and a log line, not by an exception.
        Assert.False(host.World.Scenes.LoadScene("Nowhere"));
        Assert.True(host.Log.Contains("Scene not found: \"Nowhere\""));
    }

    [Fact]
    public void A_background_load_reports_progress_then_completes()
    {
        using var host = WithScenes();
        var load = host.World.Scenes.LoadSceneAsync("Two")!;
        var seen = new List<float>();
        // The limit of five frames makes a load that never finishes fail at the check below
        // instead of looping forever.
        for (var i = 0; i < 5 && !load.IsDone; i++)
        {
            host.RunFrames(1);
            seen.Add(load.Progress);
        }
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.True(seen.Count >= 2);
        // The first loading frame must leave the work partly done, so a load that jumps straight
        // from 0 to 1 does not pass.
        Assert.True(seen[0] > 0f && seen[0] < 1f);
        Assert.Equal("Two", host.World.Scenes.ActiveScene);
        // The loading frames made the scene's sounds, so the scene does not make them as it plays.
        Assert.True(host.World.Assets.Sound("tick")!.IsMade);
        Assert.True(host.World.Assets.Sound("tock")!.IsMade);
    }
}
