/*
 * Tests the sound export from both ends: the file list and WAV writer called directly, and the
 * command line given targets it must refuse. Run sends arguments through the real parser with a
 * profile path inside the temporary folder, and the refusal cases reuse that same path to aim the
 * export at the profile. Each test instance has its own folder, which Dispose removes.
 */
using AuraClash.Desktop;

namespace AuraClash.Tests.Sound;

/// <summary>--export-sounds: every sound and take is written as a WAV that reads back, and a folder that cannot take them is refused with exit code 2.</summary>
public sealed class SoundExportTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-export-").FullName;

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException is left behind rather than
        // failing the test.
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    int Run(params string[] args)
    {
        var profile = Path.Combine(_tmp, "profile", "profile.json");
        // Without an export path the callback returns Failed, so a switch that was not understood
        // cannot pass for a refused folder.
        return AuraClash.Desktop.CommandLine.Run(new[] { "--profile", profile }.Concat(args).ToArray(), options =>
            options.ExportSoundsPath != null ? SoundExport.Run(options, TextWriter.Null, TextWriter.Null) : ExitCodes.Failed);
    }

    [Fact]
    public void The_export_names_every_take_and_theme_and_a_written_file_reads_back_as_its_samples()
    {
        using var host = new AuraClash.Engine.HeadlessHost(registerContent: AuraClash.Content.GameContent.Register);
        var files = SoundExport.Files(host.World.Assets).Select(f => f.Name).ToList();
        foreach (var name in AuraClash.Content.FightSounds.Close_Combat)
            Assert.True(files.Count(f => f.StartsWith(name + ".take")) >= 3, name);
        foreach (var tune in AuraClash.Content.MusicLoops.Fight_Themes.Concat(AuraClash.Content.MusicLoops.Title_Themes))
            Assert.Contains(files, f => f.EndsWith("." + tune.Name + ".wav"));
        // Two entries with one name would overwrite each other on disk.
        Assert.Equal(files.Count, files.Distinct().Count());

        var samples = new[] { 0f, 0.5f, -0.5f, 0.9f, -1f };
        var path = Path.Combine(_tmp, "five.wav");
        SoundExport.Write(path, samples);
        var bytes = File.ReadAllBytes(path);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // A 44-byte header and two bytes per sample: five samples make 54 bytes.
        Assert.Equal(44 + samples.Length * 2, bytes.Length);
        // 16-bit steps cannot hold 0.5 exactly, so the values are compared to three decimals.
        for (var i = 0; i < samples.Length; i++)
            Assert.Equal(samples[i], BitConverter.ToInt16(bytes, 44 + 2 * i) / 32767f, 3);
        Assert.False(File.Exists(path + ".part"));
    }

    [Fact]
    public void A_folder_that_is_a_file_a_pipe_or_a_kept_file_is_refused_and_nothing_is_written()
    {
        var plain = Path.Combine(_tmp, "plain.txt");
        File.WriteAllText(plain, "mine");
        Assert.Equal(ExitCodes.Usage, Run("--export-sounds", plain));
        Assert.Equal("mine", File.ReadAllText(plain));

        // This must stay the path Run passes as the profile, or the next case would test an
        // ordinary file.
        var profile = Path.Combine(_tmp, "profile", "profile.json");
        Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
        File.WriteAllText(profile, "{}");
        Assert.Equal(ExitCodes.Usage, Run("--export-sounds", profile));
        Assert.Equal("{}", File.ReadAllText(profile));

        // A link inside the folder, named as an export file, that leads to the profile.
        var folder = Path.Combine(_tmp, "out");
        Directory.CreateDirectory(folder);
        File.CreateSymbolicLink(Path.Combine(folder, "Fight_Death.wav"), profile);
        Assert.Equal(ExitCodes.Usage, Run("--export-sounds", folder));
        Assert.Equal("{}", File.ReadAllText(profile));
        // Only the link is left, so the refusal came before any sound was written beside it.
        Assert.Single(Directory.GetFileSystemEntries(folder));

        if (OperatingSystem.IsWindows()) return;
        // Opening a pipe for writing normally blocks until someone reads it, so an export that
        // tried would hang here instead of returning.
        var pipe = Path.Combine(_tmp, "pipe");
        System.Diagnostics.Process.Start("mkfifo", pipe)!.WaitForExit();
        Assert.Equal(ExitCodes.Usage, Run("--export-sounds", pipe));
    }
}
