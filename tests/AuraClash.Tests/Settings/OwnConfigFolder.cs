using System.Runtime.CompilerServices;

namespace AuraClash.Tests.Settings;

/// <summary>
/// The program runs the tests start in this process (and their children) read the settings from a
/// folder of the test run's own, never the settings of whoever runs the tests: keys rebound on
/// this machine must not change what a test presses.
/// </summary>
static class OwnConfigFolder
{
    [ModuleInitializer]
    internal static void Use()
    {
        var folder = Path.Combine(Path.GetTempPath(), "aura-clash-tests-config-" + Environment.ProcessId);
        Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        };
    }
}
