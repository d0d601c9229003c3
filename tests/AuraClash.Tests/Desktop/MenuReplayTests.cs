/*
 * Writes a replay script of three pointer clicks, runs it through the headless game and checks
 * where the player ended up. The positions come from MenuScene, so the script follows the layout
 * when it moves. The outcome is read from the JSON report and from the static choices the run
 * leaves behind in this process.
 */
using System.Text.Json;
using AuraClash.Content;
using AuraClash.Desktop;
using AuraClash.Scripts;

namespace AuraClash.Tests.Desktop;

/// <summary>A hand-written script that walks the menu with the pointer: the hero panel, a starting hero, its training fight.</summary>
public sealed class MenuReplayTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-menu-replay-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>A pointer click at <paramref name="at"/> as two replay lines.</summary>
    internal static string Click(int frame, System.Numerics.Vector2 at) =>
        $"{frame} pointer press {at.X:0} {at.Y:0}\n{frame + 1} pointer release {at.X:0} {at.Y:0}\n";

    [Fact]
    public void The_pointer_goes_from_the_menu_to_a_starting_hero_and_its_training_fight()
    {
        // Each click takes two frames, a press and a release on the next: 5 and 6, 12 and 13, 20
        // and 21. The gaps between them let the menu react before the next press, and the rest of
        // the 60 frames lets the fight's scene load.
        var script = "replay 1\noptions --seed 3 --scene Menu --frames 60\n" +
                     Click(5, MenuScene.Heroes_At) +           // Heroes
                     Click(12, MenuScene.Slot_Centre(2)) +     // slot 3: the third starting hero
                     Click(20, new(MenuScene.Preview_X, 560));   // Training fight
        var path = Path.Combine(_tmp, "menu.txt");
        File.WriteAllText(path, script);
        var report = Path.Combine(_tmp, "menu.json");
        // Neither the folder nor the file exists yet, so the run starts from a new profile.
        var profile = Path.Combine(_tmp, "profile", "profile.json");
        var code = CommandLine.Run(new[] { "--headless", "--profile", profile, "--replay", path, "--report", report }, options => HeadlessRunner.Run(options));
        Assert.Equal(ExitCodes.Ok, code);
        var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
        Assert.Equal(GameScenes.Play, root.GetProperty("scene").GetString());
        // Mode 0 is the training fight, and hero 2 is the third slot, counted from zero as in
        // Slot_Centre(2).
        Assert.Equal((0, 2), (Static_SinTon.game_Mode_Choose, Static_SinTon.player_Choose));
        Assert.InRange(Static_SinTon.boss_Choose, 0, 9);
        // The gold of a new profile, still whole: picking the hero and entering training cost
        // nothing.
        Assert.Equal(1000, root.GetProperty("TOTAL_GOLD").GetInt32());
    }
}
