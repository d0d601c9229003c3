using System.Diagnostics;

namespace AuraClash.Engine;

/// <summary>
/// Opens an outside web address with the system's opener (the default browser).
/// Only absolute http/https addresses pass; anything else is refused with a log line.
/// The address is handed over as ONE entry of <see cref="ProcessStartInfo.ArgumentList"/>
/// with <see cref="ProcessStartInfo.UseShellExecute"/> off, so no shell ever reads it:
/// <c>xdg-open</c> on Linux and the BSDs, <c>open</c> on macOS, <c>explorer.exe</c> on Windows.
/// </summary>
public sealed class LinkOpener
{
    internal enum DesktopOs { Linux, MacOS, Windows, Unsupported }

    private const int MaxLoggedChars = 200;

    private readonly GameLog _log;
    private readonly Func<ProcessStartInfo, bool> _start;
    private readonly DesktopOs _os;

    /// <param name="log">Where refusals and failures are reported.</param>
    /// <param name="startProcess">
    /// Starts the prepared process and says whether it started; by default <see cref="Process.Start(ProcessStartInfo)"/>.
    /// Tests pass their own to see the arguments without opening anything.
    /// </param>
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

    /// <summary>
    /// Opens <paramref name="address"/> if it is an absolute http or https URI. Returns true when
    /// the opener was started; false (with a log line) when the address was refused or the start failed.
    /// Never throws.
    /// </summary>
    public bool Open(string? address)
    {
        if (!TryGetWebUri(address, out Uri? uri))
        {
            _log.Warn("link refused (only absolute http/https addresses open): '" + Shorten(address) + "'");
            return false;
        }

        ProcessStartInfo? psi = BuildStartInfo(uri, _os);
        if (psi is null)
        {
            _log.Warn("link not opened: no known opener on this system for '" + Shorten(uri.AbsoluteUri) + "'");
            return false;
        }

        try
        {
            if (_start(psi)) return true;
            _log.Warn("link not opened: '" + psi.FileName + "' did not start for '" + Shorten(uri.AbsoluteUri) + "'");
            return false;
        }
        catch (Exception ex)
        {
            _log.Error("link not opened: starting '" + psi.FileName + "' failed (" + ex.GetType().Name + ": " +
                       ex.Message + ") for '" + Shorten(uri.AbsoluteUri) + "'");
            return false;
        }
    }

    /// <summary>True for an absolute http/https URI with a host; <paramref name="uri"/> is then the parsed address.</summary>
    internal static bool TryGetWebUri(string? address, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address)) return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        uri = parsed;
        return true;
    }

    /// <summary>The opener process for <paramref name="uri"/>: the address is the single argument.</summary>
    internal static ProcessStartInfo? BuildStartInfo(Uri uri, DesktopOs os)
    {
        string? opener = os switch
        {
            DesktopOs.Linux => "xdg-open",
            DesktopOs.MacOS => "open",
            DesktopOs.Windows => "explorer.exe",
            _ => null,
        };
        if (opener is null) return null;

        var psi = new ProcessStartInfo(opener)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        // AbsoluteUri is the escaped form: no spaces, quotes or control characters, and it starts
        // with "http", so the opener cannot take it for an option.
        psi.ArgumentList.Add(uri.AbsoluteUri);
        return psi;
    }

    private static DesktopOs CurrentOs()
    {
        if (OperatingSystem.IsWindows()) return DesktopOs.Windows;
        if (OperatingSystem.IsMacOS()) return DesktopOs.MacOS;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) return DesktopOs.Linux;
        return DesktopOs.Unsupported;
    }

    private static bool StartWithProcess(ProcessStartInfo psi)
    {
        using var process = Process.Start(psi);
        return process is not null;
    }

    private static string Shorten(string? text)
    {
        if (text is null) return "(null)";
        return text.Length <= MaxLoggedChars ? text : text[..MaxLoggedChars] + "…";
    }
}
