using System.Reflection;

namespace AuraClash.Content;

/// <summary>
/// The game's version as the build stamped it (Directory.Build.props holds the one number): what
/// --version prints, the settings' about line shows and the log starts with.
/// </summary>
public static class GameVersion
{
    public const string GameName = "Aura Clash";

    /// <summary>The version, such as "1.0.0".</summary>
    public static string Number { get; } = Read(typeof(GameVersion).Assembly);

    /// <summary>The name with its version: "Aura Clash 1.0.0".</summary>
    public static string Line => GameName + " " + Number;

    /// <summary>An assembly's informational version, without a build's "+hash" should one be stamped on.</summary>
    internal static string Read(Assembly assembly)
    {
        var stamped = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                      ?? assembly.GetName().Version?.ToString(3)
                      ?? "0.0.0";
        var plus = stamped.IndexOf('+');
        return plus < 0 ? stamped : stamped[..plus];
    }
}
