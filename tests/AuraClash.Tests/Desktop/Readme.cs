namespace AuraClash.Tests.Desktop;

/// <summary>The README beside the solution, for the tests that keep what it says true.</summary>
static class Readme
{
    public static string[] Lines() => File.ReadAllLines(Path.Combine(Folder(), "README.md"));

    /// <summary>The repository's folder: where README.md sits beside AuraClash.sln, above the test folder.</summary>
    public static string Folder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "README.md")) && File.Exists(Path.Combine(dir.FullName, "AuraClash.sln"))) return dir.FullName;
        throw new FileNotFoundException("README.md beside AuraClash.sln was not found above the test folder");
    }

    /// <summary>The indented block that starts with <paramref name="firstLine"/>, without its indent.</summary>
    public static string Block(string firstLine)
    {
        var lines = Lines();
        var start = Array.IndexOf(lines, "    " + firstLine);
        if (start < 0) throw new InvalidOperationException($"the README has no block starting \"{firstLine}\"");
        var block = lines.Skip(start).TakeWhile(l => l.StartsWith("    ", StringComparison.Ordinal)).Select(l => l[4..]);
        return string.Join("\n", block) + "\n";
    }
}
