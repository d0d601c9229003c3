using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace AuraClash.Engine;

/// <summary>
/// Opens an outside web address in the default browser. Only absolute http and https addresses
/// pass. The address goes to the system's opener (<c>xdg-open</c>, <c>open</c> or <c>explorer.exe</c>)
/// as its one argument with the shell off, so no shell ever reads it.
/// </summary>
public sealed class LinkOpener
{
    internal enum DesktopOs { Linux, MacOS, Windows, Unsupported }

    const int MaxLoggedChars = 200;

    readonly GameLog _log;
    readonly Func<ProcessStartInfo, bool> _start;
    readonly DesktopOs _os;

    /// <param name="startProcess">Starts the prepared process and says whether it started; tests pass their own to open nothing.</param>
    public LinkOpener(GameLog log, Func<ProcessStartInfo, bool>? startProcess = null)
        : this(log, startProcess, CurrentOs())
    {
    }

    internal LinkOpener(GameLog log, Func<ProcessStartInfo, bool>? startProcess, DesktopOs os)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _start = startProcess ?? StartWithProcess;
        _os = os;
    }

    /// <summary>True when the opener started; false, with a log line, when the address was refused or the start failed.</summary>
    public bool Open(string? address)
    {
        if (!TryGetWebUri(address, out var uri))
        {
            _log.Warn("link refused (only absolute http/https addresses open): '" + Shorten(address) + "'");
            return false;
        }
        var psi = BuildStartInfo(uri, _os);
        if (psi == null)
        {
            _log.Warn("link not opened: no known opener on this system for '" + Shorten(uri.AbsoluteUri) + "'");
            return false;
        }
        try
        {
            if (_start(psi)) return true;
            _log.Warn("link not opened: '" + psi.FileName + "' did not start for '" + Shorten(uri.AbsoluteUri) + "'");
        }
        catch (Exception ex)
        {
            _log.Error("link not opened: starting '" + psi.FileName + "' failed (" + ex.GetType().Name + ": " +
                       ex.Message + ") for '" + Shorten(uri.AbsoluteUri) + "'");
        }
        return false;
    }

    /// <summary>An absolute http or https address with a host.</summary>
    internal static bool TryGetWebUri(string? address, [NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    internal static ProcessStartInfo? BuildStartInfo(Uri uri, DesktopOs os)
    {
        var opener = os switch
        {
            DesktopOs.Linux => "xdg-open",
            DesktopOs.MacOS => "open",
            DesktopOs.Windows => "explorer.exe",
            _ => null,
        };
        if (opener == null) return null;
        var psi = new ProcessStartInfo(opener) { UseShellExecute = false, CreateNoWindow = true };
        // AbsoluteUri is the escaped form: no spaces, quotes or control characters, and it starts
        // with "http", so the opener cannot take it for an option.
        psi.ArgumentList.Add(uri.AbsoluteUri);
        return psi;
    }

    static DesktopOs CurrentOs()
    {
        if (OperatingSystem.IsWindows()) return DesktopOs.Windows;
        if (OperatingSystem.IsMacOS()) return DesktopOs.MacOS;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) return DesktopOs.Linux;
        return DesktopOs.Unsupported;
    }

    static bool StartWithProcess(ProcessStartInfo psi)
    {
        using var process = Process.Start(psi);
        return process != null;
    }

    static string Shorten(string? text)
    {
        if (text == null) return "(null)";
        return text.Length <= MaxLoggedChars ? text : text[..MaxLoggedChars] + "…";
    }
}
