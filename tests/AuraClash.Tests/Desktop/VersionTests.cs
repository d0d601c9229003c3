/*
 * Reads the version from the repository's Directory.Build.props and holds three places to it:
 * GameVersion.Number, what the program prints for --version, and a text in the settings panel.
 */
using System.Text.RegularExpressions;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Desktop;

/// <summary>The one version number the build holds is the one every place shows.</summary>
[Collection(ProcessWide.Name)]
public sealed class VersionTests
{
    static string Props_Version()
    {
        var props = File.ReadAllText(Path.Combine(Readme.Folder(), "Directory.Build.props"));
        // Without a Version element the failed match gives an empty string, which the pattern
        // check in the test rejects.
        return Regex.Match(props, "<Version>([^<]+)</Version>").Groups[1].Value;
    }

    [Fact]
    public void Version_prints_the_builds_number_and_the_settings_panel_shows_it()
    {
        Assert.Matches(@"^\d+\.\d+\.\d+$", Props_Version());
        Assert.Equal(Props_Version(), GameVersion.Number);

        var output = new StringWriter();
        var oldOutput = Console.Out;
        Console.SetOut(output);
        int code;
        // The callback returns 99, so a run that passed its result on would fail the check for 0.
        // Console.Out belongs to the whole process, hence the finally.
        try { code = AuraClash.Desktop.CommandLine.Run(new[] { "--version" }, _ => 99); }
        finally { Console.SetOut(oldOutput); }
        Assert.Equal(0, code);
        Assert.Equal(Props_Version(), output.ToString().Trim());

        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var panel = MenuScene.Settings_Panel(host.World, 50);
        var texts = new List<Text>();
        panel.GameObject.GetComponentsInChildren(texts, includeInactive: true);
        Assert.Contains(texts, t => t.Value == "Aura Clash " + Props_Version());
    }
}
