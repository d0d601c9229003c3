/*
 * Launches the program headless through its command line and checks the exit code and the world
 * left behind. Run captures that world while content is registered, so a null world shows that the
 * launch stopped before registration.
 */
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Desktop;

/// <summary>--scene Level_Story with --mode opens the story map, the tournament draw or the challenge; what it cannot take is refused.</summary>
public sealed class StorySceneLaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no profile carries over between cases.
    /// </summary>
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-story-launch-").FullName;

    public void Dispose()
    {
        // A leftover directory does not fail a test, though only an IOException is tolerated.
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    int Run(out World? world, params string[] extra)
    {
        // A lambda cannot capture an out parameter, so a local carries the world out.
        World? seen = null;
        var args = new[] { "--headless", "--frames", "5", "--seed", "2", "--profile", Path.Combine(_tmp, "profile.json") }.Concat(extra).ToArray();
        var code = AuraClash.Desktop.CommandLine.Run(args, options => HeadlessRunner.Run(options, w =>
        {
            GameContent.Register(w);
            seen = w;
        }));
        world = seen;
        return code;
    }

    [Theory]
    [InlineData(null, 2, "Story Map")]
    [InlineData("2", 2, "Story Map")]
    [InlineData("3", 3, "Tournament Draw")]
    [InlineData("4", 4, "Sellected_Level")]
    public void The_story_scene_opens_on_the_panel_of_its_mode(string? mode, int code, string panel)
    {
        // Without --mode the scene must fall back to mode 2.
        var args = mode == null ? new[] { "--scene", "Level_Story" } : new[] { "--scene", "Level_Story", "--mode", mode };
        Assert.Equal(ExitCodes.Ok, Run(out var world, args));
        Assert.Equal(GameScenes.LevelStory, world!.Scenes.ActiveScene);
        Assert.Equal(code, Static_SinTon.game_Mode_Choose);
        var c = world.Objects.FindByName("Story Canvas")!.GetComponent<Level_Story_Controller>()!;
        // Comparing the whole list of active panels also fails when a second one is open.
        var shown = new[] { c.level_Ui_Bg, c.tornament_Ui_Bg, c.sellected_Level_Bg }.Where(o => o!.ActiveSelf).Select(o => o!.Name);
        Assert.Equal(new[] { panel }, shown);
    }

    /// <summary>
    /// Mode 3 alone opens above, so --hero causes the second row's refusal.
    /// </summary>
    [Theory]
    [InlineData("--scene", "Level_Story", "--mode", "1")]
    [InlineData("--scene", "Level_Story", "--mode", "3", "--hero", "2")]
    [InlineData("--scene", "Level_Story", "--level", "4")]
    public void What_the_story_scene_cannot_take_is_refused_before_it_opens(params string[] args)
    {
        Assert.Equal(AuraClash.Desktop.CommandLine.UsageExitCode, Run(out var world, args));
        Assert.Null(world);
    }
}
