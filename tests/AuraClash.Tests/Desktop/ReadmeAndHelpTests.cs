/*
 * Holds the README and the help text to what the program and the solution really contain, so that
 * a change to one without the other fails a test. The README checks take its lines through Readme,
 * pull names out with regular expressions and compare them with the option list, the exit code
 * constants, the folder tree or the solution file. The rest call the command line code inside the
 * test process. Some of them swap the current culture or the console streams and put them back in
 * a finally; the class shares one xUnit collection, whose tests run one after another.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using AuraClash.Desktop;

namespace AuraClash.Tests.Desktop;

/// <summary>What a new player or developer reads (the README, --help) against what the program and the repository are.</summary>
[Collection(ProcessWide.Name)]
public sealed class ReadmeAndHelpTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder.
    /// </summary>
    readonly string _tmp = Directory.CreateTempSubdirectory("auraclash-help-").FullName;

    public void Dispose()
    {
        // A folder that is still in use must not turn a passed test into a failure, so an
        // IOException leaves it behind.
        try { Directory.Delete(_tmp, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void The_READMEs_options_table_lists_every_option_of_the_program_and_no_other()
    {
        var lines = Readme.Lines();
        var start = Array.IndexOf(lines, "## Options");
        Assert.True(start >= 0, "the README has no \"## Options\" section");
        // The section runs to the next "## " heading, so "###" subsections still count. A row such
        // as "| `--seed N` | ..." yields "--seed"; the header and separator rows do not match.
        var rows = lines.Skip(start + 1).TakeWhile(l => !l.StartsWith("## ", StringComparison.Ordinal))
            .Select(l => Regex.Match(l, @"^\| `(--[a-z-]+)"))
            .Where(m => m.Success).Select(m => m.Groups[1].Value).ToList();

        var options = AuraClash.Desktop.CommandLine.BuildRoot().Options.Select(o => o.Name).ToList();

        // Sorted lists are compared, not sets, so an option listed twice in the README fails as
        // well.
        Assert.Equal(options.Order(), rows.Order());
    }

    /// <summary>The README's exit codes are the program's: every code it can end with has its row, and no other.</summary>
    [Fact]
    public void The_READMEs_exit_codes_are_the_programs()
    {
        var lines = Readme.Lines();
        var start = Array.IndexOf(lines, "### Exit codes");
        Assert.True(start >= 0, "the README has no \"### Exit codes\" section");
        var rows = lines.Skip(start + 1).TakeWhile(l => !l.StartsWith("#", StringComparison.Ordinal))
            .Select(l => Regex.Match(l, @"^\| (\d+) \|")).Where(m => m.Success).Select(m => int.Parse(m.Groups[1].Value));

        // Only public const fields count, and each must be an int for the cast to work. Distinct
        // lets two names share one code, while a README row given twice still fails.
        var codes = typeof(ExitCodes).GetFields().Where(f => f.IsLiteral).Select(f => (int)f.GetRawConstantValue()!).Distinct();

        Assert.Equal(codes.Order(), rows.Order());
    }

    /// <summary>The files and folders the README points a new developer to are where it says (a glob such as Time_Controller*.cs matches one at least).</summary>
    [Fact]
    public void Every_file_and_folder_the_README_names_is_there()
    {
        var root = Readme.Folder();
        // Each path gets a leading slash, so the pattern below can demand a whole name even at the
        // root. Build output is left out, or a copy there could stand in for a missing source
        // file.
        var files = Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .Select(f => "/" + Path.GetRelativePath(root, f).Replace('\\', '/'))
            .Where(f => !f.Contains("/bin/", StringComparison.Ordinal) && !f.Contains("/obj/", StringComparison.Ordinal) && !f.StartsWith("/.git/", StringComparison.Ordinal))
            .ToList();
        var named = Readme.Lines().SelectMany(l => Regex.Matches(l, "`([^` ]+)`").Select(m => m.Groups[1].Value))
            .Where(n => Regex.IsMatch(n, @"^(src|tests|bench|build|\.ci)/|\.(cs|props)$"))
            .Distinct().ToList();
        Assert.NotEmpty(named);

        var missing = named.Where(name =>
        {
            // Escape turns "*" into "\*", which then becomes "[^/]*", so a glob stays within one
            // folder level. With no anchor at the start, a bare file name matches at any depth.
            var pattern = new Regex("/" + Regex.Escape(name.TrimEnd('/')).Replace(@"\*", "[^/]*") + "$");
            return !files.Any(f => pattern.IsMatch(f));
        }).ToList();

        Assert.True(missing.Count == 0, "the README names what is not there: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_READMEs_layout_names_every_project_of_the_solution()
    {
        var root = Readme.Folder();
        // An entry "src\Game\Game.csproj" gives "src/Game", the project's folder.
        var projects = Regex.Matches(File.ReadAllText(Path.Combine(root, "AuraClash.sln")), @"""([^""]+)\\[^""\\]+\.csproj""")
            .Select(m => m.Groups[1].Value.Replace('\\', '/')).ToList();
        // Without a "## Layout" heading this is empty, and every project is then reported as left
        // out.
        var layout = string.Join("\n", Readme.Lines().SkipWhile(l => l != "## Layout").Skip(1).TakeWhile(l => !l.StartsWith("## ", StringComparison.Ordinal)));
        Assert.NotEmpty(projects);

        // The backticks on both sides keep "src/Game.Tests" from passing for "src/Game".
        var missing = projects.Where(p => !layout.Contains("`" + p + "`", StringComparison.Ordinal)).ToList();

        Assert.True(missing.Count == 0, "the README's layout leaves out " + string.Join(", ", missing));
    }

    [Fact]
    public void The_scene_the_help_names_as_the_default_is_the_one_a_run_without_scene_opens()
    {
        var scene = AuraClash.Desktop.CommandLine.BuildRoot().Options.Single(o => o.Name == "--scene");
        var named = Regex.Match(scene.Description ?? "", @"default: (\w+)");
        Assert.True(named.Success, scene.Description);
        var report = Path.Combine(_tmp, "report.json");
        // No --scene here: the run must choose the scene itself.
        var args = new[] { "--headless", "--frames", "2", "--profile", Path.Combine(_tmp, "profile.json"), "--report", report };

        Assert.Equal(ExitCodes.Ok, AuraClash.Desktop.CommandLine.Run(args, options => HeadlessRunner.Run(options)));

        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(named.Groups[1].Value, json.RootElement.GetProperty("scene").GetString());
    }

    /// <summary>
    /// Each problem is only the start of the expected message. 99999999999 is made of digits but
    /// exceeds the int maximum of 2147483647, hence its own wording.
    /// </summary>
    [Theory]
    [InlineData("--frames abc is not a whole number", "--frames", "abc")]
    [InlineData("--frames 3.5 is not a whole number", "--frames", "3.5")]
    [InlineData("--seed 99999999999 is too large a number", "--seed", "99999999999")]
    [InlineData("--ad-fail x is not a number (written with a dot", "--ad-fail", "x")]
    [InlineData("--ad-fail NaN is not a number", "--ad-fail", "NaN")]
    public void A_number_that_cannot_be_read_is_refused_in_the_games_words(string problem, params string[] args)
    {
        var parsed = AuraClash.Desktop.CommandLine.Parse(args);

        var error = Assert.Single(parsed.Errors);
        Assert.StartsWith(problem, error.Message, StringComparison.Ordinal);
        // A framework conversion message would name a type such as System.Int32.
        Assert.DoesNotContain("System.", error.Message, StringComparison.Ordinal);
    }

    /// <summary>Numbers are written with a dot whatever language the machine speaks: 0.5 is a half, not five.</summary>
    [Fact]
    public void A_number_with_a_dot_reads_the_same_on_a_machine_that_writes_a_comma()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // In German the dot groups digits, so a culture-bound parse could read "0.5" as 5.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            // The -4 also shows that a value with a leading dash is not taken for an option.
            var parsed = AuraClash.Desktop.CommandLine.Parse(new[] { "--ad-fail", "0.5", "--seed", "-4" });

            Assert.Empty(parsed.Errors);
            var options = AuraClash.Desktop.CommandLine.Read(parsed);
            Assert.Equal(0.5f, options.AdFail);
            Assert.Equal(-4, options.Seed);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = culture; }
    }

    /// <summary>--version beside another option is refused; the refusal must say why, not only print the version.</summary>
    [Fact]
    public void Version_beside_another_option_is_refused_with_its_reason()
    {
        var error = new StringWriter();
        var output = new StringWriter();
        var (oldError, oldOutput) = (Console.Error, Console.Out);
        Console.SetError(error);
        Console.SetOut(output);
        int code;
        // The callback returns Ok, so a command line wrongly accepted would fail the exit code
        // check.
        try { code = AuraClash.Desktop.CommandLine.Run(new[] { "--version", "--mute" }, _ => ExitCodes.Ok); }
        finally
        {
            Console.SetError(oldError);
            Console.SetOut(oldOutput);
        }

        Assert.Equal(AuraClash.Desktop.CommandLine.UsageExitCode, code);
        Assert.Contains("--version", error.ToString());
    }
}
