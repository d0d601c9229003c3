using System.Globalization;

namespace AuraClash.Desktop;

/// <summary>
/// A fault thrown on purpose, to prove what a crash leaves behind: with AURA_CLASH_CRASH_AT_FRAME=N
/// in the environment the run throws as logic frame N starts, as a bug in the game would.
/// </summary>
public static class ForcedFault
{
    public const string Variable = "AURA_CLASH_CRASH_AT_FRAME";

    /// <summary>The frame to fail on, or null when the variable is not set to a frame number.</summary>
    public static long? Frame(Func<string, string?> environment) =>
        long.TryParse(environment(Variable), NumberStyles.None, CultureInfo.InvariantCulture, out var frame) && frame > 0 ? frame : null;

    internal static void Throw(long frame) =>
        throw new InvalidOperationException($"A fault forced by {Variable} at frame {frame.ToString(CultureInfo.InvariantCulture)}");
}
