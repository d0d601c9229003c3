using System.Reflection;
using System.Text.Json;
using AuraClash.Desktop;

namespace AuraClash.Tests.Sound;

/// <summary>
/// Fights recorded before the sounds and the music were remade, replayed headless: the report's sound
/// log (which sound each source asked for, in which frame) must be the one they had then. What a sound
/// is made of may change; when the game asks for it may not, and nothing the sound does may move the
/// game's seeded random numbers.
/// </summary>
public sealed class SoundLogReplayTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-soundlog-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    static string Resource(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("replays/" + name)
            ?? throw new InvalidOperationException($"no recorded replay {name}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [Theory]
    [InlineData("versus_hard")]
    [InlineData("story_12")]
    [InlineData("challenge_1")]
    public void A_fight_recorded_before_asks_for_the_same_sounds_in_the_same_frames(string name)
    {
        var replay = Path.Combine(_tmp, name + ".rec");
        File.WriteAllText(replay, Resource(name + ".rec"));
        var report = Path.Combine(_tmp, name + ".json");
        var profile = Path.Combine(_tmp, "profile.json");
        var code = AuraClash.Desktop.CommandLine.Run(
            new[] { "--headless", "--profile", profile, "--replay", replay, "--report", report }, options => HeadlessRunner.Run(options));
        Assert.Equal(ExitCodes.Ok, code);

        var log = JsonDocument.Parse(File.ReadAllText(report)).RootElement.GetProperty("sound_log")
            .EnumerateArray().Select(e => e.GetString()!).ToArray();
        var expected = Resource(name + ".sounds").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(expected.Length > 10, "the recording holds a whole fight's sounds");
        Assert.Equal(expected, log);
    }
}
