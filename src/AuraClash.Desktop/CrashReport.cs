using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// What an error that escaped the game leaves beside the log, for whoever looks into it: the
/// version, the platform, the seed, where the run was, the last frames' input as a replay to play
/// again, and the stack. A new file each time, never over an earlier one.
/// </summary>
public static class CrashReport
{
    public const string FilePrefix = "aura-clash-crash-";
    public const string FileExtension = ".txt";

    /// <summary>The file written, or why none could be.</summary>
    public readonly record struct Written(string? Path, string? Problem);

    internal static Written Write(GameSession session, Exception error, bool profileSaved)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(session.Host.Log.FilePath ?? GamePaths.LogBeside(GamePaths.ProfileOf(session.Options))))!;
        var now = DateTime.Now;
        try
        {
            var stem = FilePrefix + now.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);
            var text = Text(session, error, profileSaved, now);
            return new Written(NewFile.Write(folder, NewFile.Names(stem, FileExtension), new UTF8Encoding(false).GetBytes(text), "crash reports of one second"), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new Written(null, $"{folder}: {e.Message}");
        }
    }

    static string Text(GameSession session, Exception error, bool profileSaved, DateTime now)
    {
        var world = session.Host.World;
        var frames = session.Frames;
        var text = new StringBuilder();
        text.Append(GameVersion.Line).Append(" crash report\n");
        text.Append("version: ").Append(GameVersion.Number).Append('\n');
        text.Append("platform: ").Append(RuntimeInformation.RuntimeIdentifier).Append(", ").Append(RuntimeInformation.OSDescription).Append('\n');
        text.Append("time: ").Append(now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)).Append('\n');
        text.Append("seed: ").Append(session.Seed.ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append("frame: ").Append(frames.ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append("scene: ").Append(world.Scenes.ActiveScene).Append('\n');
        text.Append("profile: ").Append(profileSaved ? "saved before this report" : "could not be saved (see the log)").Append('\n');
        text.Append('\n');

        // The input as a replay: the lines below, saved as a file, play with --replay from the run's seed.
        var recent = session.Recent.Lines;
        var from = Math.Max(1, frames - RecentInput.Frames + 1);
        text.Append("# The last frames' input as a replay: save from the \"replay\" line to \"end\" as a file and play it with --replay.\n");
        text.Append("# It holds frames ").Append(from.ToString(CultureInfo.InvariantCulture)).Append(" to ").Append(frames.ToString(CultureInfo.InvariantCulture))
            .Append(from > 1 ? " (input before them is not kept, so a replay may part from the run there)\n" : " (the whole run)\n");
        text.Append(Replay.Magic).Append(' ').Append(Replay.Version.ToString(CultureInfo.InvariantCulture)).Append('\n');
        // The seed and the clock's start as the run had them, so the replay plays the same run.
        var started = session.Options.Now ?? session.StartedAt.ToString(LaunchOptions.NowFormat, CultureInfo.InvariantCulture);
        var options = CommandLine.RunOptionWords(session.Options with { Seed = session.Seed, Now = started, Frames = null });
        if (options.Count > 0) text.Append("options ").Append(string.Join(' ', options)).Append('\n');
        foreach (var line in recent) text.Append(line).Append('\n');
        text.Append("end ").Append(frames.ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append('\n');
        text.Append("stack:\n").Append(error).Append('\n');
        return text.ToString();
    }
}
