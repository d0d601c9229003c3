using System.Text;
using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Tests.Desktop;

/// <summary>A hand-written script that plays the story from the map: level 1 chosen and won, and back on the map with its stars.</summary>
public sealed class StoryReplayTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-story-replay-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_scripted_story_run_wins_level_one_and_the_map_shows_its_stars()
    {
        // A run of the program starts a process of its own: nothing left over from other tests.
        var script = new StringBuilder("replay 1\noptions --seed 1 --scene Level_Story --autoplay --frames 1900\n");
        script.Append(MenuReplayTests.Click(10, StoryScene.Place_Centre(1)));   // level 1 on the map
        script.Append(MenuReplayTests.Click(30, new(640, 665)));                // Play
        // The computer fights for the player; a click on the result's "Next" leads back to the map (Enter
        // there would now go on into level 2, the map's first button).
        for (var frame = 600; frame < 1900; frame += 60) script.Append(MenuReplayTests.Click(frame, FightScreens.Next_At));
        var path = Path.Combine(_tmp, "story.txt");
        File.WriteAllText(path, script.ToString());
        var profile = Path.Combine(_tmp, "profile", "profile.json");
        var report = Path.Combine(_tmp, "story.json");
        World? world = null;
        void Register(World w)
        {
            GameContent.Register(w);
            world = w;
        }

        var code = AuraClash.Desktop.CommandLine.Run(new[] { "--headless", "--profile", profile, "--replay", path, "--report", report },
            options => HeadlessRunner.Run(options, Register));

        Assert.Equal(ExitCodes.Ok, code);
        var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
        Assert.Equal(GameScenes.LevelStory, root.GetProperty("scene").GetString());
        Assert.Equal((1, 2), (Static_SinTon.this_Level, Static_SinTon.game_Mode_Choose));
        var saved = JsonDocument.Parse(File.ReadAllText(profile)).RootElement.GetProperty("ints");
        var stars = saved.GetProperty("Stars_Classic_Mode_Level_1").GetInt32();
        Assert.InRange(stars, 1, 4);
        Assert.Equal(2, saved.GetProperty("New_LEVELS").GetInt32());
        Assert.Equal(GameController.Stars_Of(stars), saved.GetProperty("Total_STARS_CLASSIC_MODE").GetInt32());

        // On the map: level 1 wears the stars it won, level 2 is open and next.
        var c = world!.Objects.FindByName("Story Canvas")!.GetComponent<Level_Story_Controller>()!;
        Assert.True(c.level_Ui_Bg!.ActiveSelf);
        Assert.False(c.sellected_Level_Bg!.ActiveSelf);
        var first = c.button_Level_Script[0];
        for (var slot = 0; slot < 3; slot++)
            Assert.Same(c.stars_Sprite[Level_Story_Controller.Star_Lit(stars, slot) ? 1 : 0], first.stars_Level_3_Stars_Image[slot].Picture);
        Assert.True(c.button_Level_Script[1].this_Level_Button!.Interactable);
        Assert.True(c.button_Level_Script[1].this_Level_Effect_Button!.ActiveSelf);
        Assert.Equal(GameController.Stars_Of(stars).ToString(), c.total_Stars_To_Unlock_Rewards_Text!.Value);
    }
}
