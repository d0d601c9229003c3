using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Desktop;

/// <summary>
/// --export-sounds DIR: every sound of the game, each take of it, and one full pass of every theme,
/// written as WAV files (16-bit, mono) for players, reviewers and modders to listen to outside the
/// game. A folder that cannot take them (a plain file, a pipe or device, a file the game keeps) is
/// refused before anything is written, with exit code 2.
/// </summary>
public static class SoundExport
{
    public const string Option = "--export-sounds";

    public static int Run(LaunchOptions options, TextWriter? output = null, TextWriter? errors = null)
    {
        output ??= Console.Out;
        errors ??= Console.Error;
        var folder = options.ExportSoundsPath!;
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var files = Files(host.World.Assets);
        if (Problem(options, folder, files.Select(f => f.Name)) is { } problem)
        {
            errors.WriteLine(problem);
            return ExitCodes.Usage;
        }
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var (name, make) in files) Write(Path.Combine(folder, name), make());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"{Option} {folder}: the sounds could not all be written: {e.Message}");
            return ExitCodes.OutputNotWritten;
        }
        output.WriteLine($"Wrote {files.Count} sounds to {folder}");
        return ExitCodes.Ok;
    }

    /// <summary>Every file the export writes, by name, with how to make its samples (a theme's pass is made only as it is written).</summary>
    public static List<(string Name, Func<float[]> Samples)> Files(AssetRegistry assets)
    {
        var files = new List<(string, Func<float[]>)>();
        foreach (var name in assets.SoundNames.OrderBy(n => n, StringComparer.Ordinal))
        {
            var clip = assets.Sound(name)!;
            if (clip.IsStreamed)
            {
                var themes = name == MusicLoops.Fight ? MusicLoops.Fight_Themes : MusicLoops.Title_Themes;
                for (var take = 0; take < clip.StreamTakes; take++)
                {
                    var t = take;
                    files.Add(($"{name}.{themes[t].Name}.wav", () => OnePass(clip, t)));
                }
                continue;
            }
            if (clip.VariantCount == 1) files.Add(($"{name}.wav", () => clip.Samples));
            else
                for (var take = 0; take < clip.VariantCount; take++)
                {
                    var t = take;
                    files.Add(($"{name}.take{t + 1}.wav", () => clip.Variant(t)));
                }
        }
        return files;
    }

    static float[] OnePass(AudioClip clip, int take)
    {
        var stream = clip.OpenStream(take);
        var samples = new float[stream.Score.PassLength];
        stream.Render(samples);
        return samples;
    }

    /// <summary>Null when the export can be written into <paramref name="folder"/>; otherwise why not.</summary>
    public static string? Problem(LaunchOptions options, string folder, IEnumerable<string> names)
    {
        var kind = FileKinds.Of(folder);
        if (kind == FileKind.Regular) return $"{Option} {folder} is a file, not a folder";
        if (kind is not (FileKind.Missing or FileKind.Directory))
            return $"{Option} {folder} is {FileKinds.Describe(kind)}, not a folder (it is not opened)";
        var kept = GamePaths.KeptFiles(options).Select(k => (k.What, k.Path, Identity: FileIdentity.Of(k.Path))).ToList();
        foreach (var name in names)
        {
            var path = Path.Combine(folder, name);
            if (OutputFile.SpecialFile(Option, path) is { } special) return special;
            var identity = FileIdentity.Of(path);
            foreach (var k in kept)
                if (k.Identity == identity)
                    return $"{Option} {path} is {k.What} ({k.Path}), a file the game keeps: no output may be written over it";
        }
        if (kind == FileKind.Missing) return OutputFile.Problem(Option, Path.Combine(folder, "probe.wav"));
        return null;
    }

    /// <summary>
    /// A 16-bit mono WAV, written beside its name and then moved over it, so a link standing at the
    /// name is replaced, never followed, and a half-written file is never left under the name.
    /// </summary>
    public static void Write(string path, float[] samples, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var temporary = path + ".part";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var w = new BinaryWriter(file))
        {
            var bytes = samples.Length * 2;
            w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
            w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
            w.Write(sampleRate); w.Write(sampleRate * 2); w.Write((short)2); w.Write((short)16);
            w.Write("data"u8); w.Write(bytes);
            foreach (var s in samples) w.Write((short)Math.Clamp(MathF.Round(s * 32767f), -32767f, 32767f));
        }
        File.Move(temporary, path, overwrite: true);
    }
}
