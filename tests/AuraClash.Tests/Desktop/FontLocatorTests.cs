using System.Diagnostics;
using AuraClash.Desktop.Rendering;

namespace AuraClash.Tests.Desktop;

/// <summary>The font lookup through an outside tool, here a stand-in script: its answer taken, and a hung tool not waited for past the limit.</summary>
public sealed class FontLocatorTests : IDisposable
{
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-fonts-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    string Tool(string body)
    {
        var path = Path.Combine(_tmp, "fc-match");
        File.WriteAllText(path, "#!/bin/sh\n" + body + "\n");
        // The game runs on Linux; the stand-in is a shell script.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    [Theory]
    [InlineData("font.ttf", true)]
    [InlineData("font.OTF", true)]
    [InlineData("font.pcf.gz", false)] // a bitmap font Raylib cannot load
    public void The_tools_answer_is_taken_when_it_is_an_outline_font(string file, bool taken)
    {
        var font = Path.Combine(_tmp, file);
        File.WriteAllText(font, "");
        var tool = Tool($"printf '%s' '{font}'");

        Assert.Equal(taken ? font : null, FontLocator.Find("DejaVu Sans", tool, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// A tool that hangs, with a child of its own holding the output open (so reading to the end
    /// would wait as long): the lookup gives up at its limit, and both are killed.
    /// </summary>
    [Fact]
    public void A_hung_tool_does_not_hold_the_start_past_the_limit_and_is_killed_with_its_child()
    {
        var pids = Path.Combine(_tmp, "pids");
        var tool = Tool($"echo $$ > '{pids}'\nsleep 300 &\necho $! >> '{pids}'\nsleep 300");
        var limit = TimeSpan.FromSeconds(1);

        var clock = Stopwatch.StartNew();
        var found = FontLocator.Find("DejaVu Sans", tool, limit);
        clock.Stop();

        Assert.Null(found);
        // Far less than the tool's 300 s; the slack is for a busy machine.
        Assert.True(clock.Elapsed < limit + TimeSpan.FromSeconds(10), $"the lookup took {clock.Elapsed.TotalSeconds:0.0} s");
        var started = File.ReadAllLines(pids).Select(int.Parse).ToArray();
        Assert.Equal(2, started.Length);
        // The kill is sent at once; the system may take a moment to end them.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (started.Any(Alive) && DateTime.UtcNow < deadline) Thread.Sleep(50);
        Assert.DoesNotContain(started, Alive);
    }

    /// <summary>Running, or stopped; not gone nor a zombie waiting for its parent.</summary>
    static bool Alive(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..][0] != 'Z';
        }
        catch (IOException) { return false; }
    }
}
