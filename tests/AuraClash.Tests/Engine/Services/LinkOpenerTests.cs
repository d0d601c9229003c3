/*
 * Checks how LinkOpener turns an address into a process start, without launching anything. Most
 * tests build the opener through one helper whose injected start callback keeps each
 * ProcessStartInfo in a list and reports success. A test then calls Open and reads three things:
 * the returned bool, the recorded starts and the log. Accepted addresses must give exactly one
 * start, while refused ones must give none and leave a log line.
 */
using System.Diagnostics;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

public class LinkOpenerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the log and the list start
    /// empty every time and Assert.Single can count on that.
    /// </summary>
    private readonly GameLog _log = new();
    private readonly List<ProcessStartInfo> _started = new();

    /// <summary>
    /// Fixing the system to Linux by default keeps the expected file name the same on whatever
    /// machine runs the tests.
    /// </summary>
    private LinkOpener Opener(LinkOpener.DesktopOs os = LinkOpener.DesktopOs.Linux) =>
        new(_log, psi =>
        {
            _started.Add(psi);
            return true;
        }, os);

    [Theory]
    [InlineData("http://example.com/", "http://example.com/")]
    [InlineData("https://example.com/path?q=1&r=2#top", "https://example.com/path?q=1&r=2#top")]
    [InlineData("HTTPS://Example.COM", "https://example.com/")]
    public void Http_and_https_pass_as_one_argument(string address, string expected)
    {
        Assert.True(Opener().Open(address));

        ProcessStartInfo psi = Assert.Single(_started);
        Assert.Equal("xdg-open", psi.FileName);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(string.Empty, psi.Arguments); // nothing in the shell-style string
        Assert.Equal(new[] { expected }, psi.ArgumentList);
    }

    [Theory]
    [InlineData("Linux", "xdg-open")]
    [InlineData("MacOS", "open")]
    [InlineData("Windows", "explorer.exe")]
    public void Each_desktop_uses_its_opener(string os, string fileName)
    {
        // The name is parsed into the enum, so a renamed DesktopOs member makes this throw at run
        // time instead of failing to compile.
        Assert.True(Opener(Enum.Parse<LinkOpener.DesktopOs>(os)).Open("https://example.com/aura"));
        ProcessStartInfo psi = Assert.Single(_started);
        Assert.Equal(fileName, psi.FileName);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(new[] { "https://example.com/aura" }, psi.ArgumentList);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("JavaScript:alert(document.cookie)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("http://x; rm -rf /")]  // not a valid URI: a host cannot hold spaces or ';'
    [InlineData("http://x;rm -rf /")]
    [InlineData("/etc/passwd")]         // on Unix Uri takes this for file:///etc/passwd
    [InlineData("//example.com/share")] // a UNC-style path: file://
    [InlineData("relative/page.html")]
    [InlineData("example.com")]
    [InlineData("http:example.com")]
    [InlineData("http://")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    public void Everything_else_is_refused_with_a_log_line(string? address)
    {
        Assert.False(Opener().Open(address));
        Assert.Empty(_started);
        Assert.True(_log.Contains("link refused"), string.Join("\n", _log.Lines));
    }

    [Fact]
    public void Shell_looking_text_inside_a_valid_address_stays_one_escaped_argument()
    {
        // Uri accepts this one (the text after the host is a path): it must reach the opener
        // as a single argument, escaped, and no shell ever reads it.
        const string address = "http://example.com/a; rm -rf / && echo $(id) `id` \"q\"";

        Assert.True(Opener().Open(address));

        ProcessStartInfo psi = Assert.Single(_started);
        Assert.False(psi.UseShellExecute);
        string argument = Assert.Single(psi.ArgumentList);
        Assert.StartsWith("http://example.com/a;", argument);
        // Percent-escaping removes these characters: a space becomes %20, a double quote %22 and a
        // backtick %60. The semicolon is legal in a path and stays.
        Assert.DoesNotContain(' ', argument);
        Assert.DoesNotContain('"', argument);
        Assert.DoesNotContain('`', argument);
    }

    [Fact]
    public void A_failing_start_is_logged_not_thrown()
    {
        var throwing = new LinkOpener(_log, _ => throw new InvalidOperationException("no opener"), LinkOpener.DesktopOs.Linux);
        Assert.False(throwing.Open("https://example.com"));
        Assert.True(_log.Contains("no opener"));

        // A start that returns false is a separate path from one that throws, so it has its own
        // log text.
        var refusing = new LinkOpener(_log, _ => false, LinkOpener.DesktopOs.Linux);
        Assert.False(refusing.Open("https://example.com"));
        Assert.True(_log.Contains("did not start"));
    }

    [Fact]
    public void An_unknown_system_opens_nothing()
    {
        // The recording callback would have returned true, so a false result with an empty list
        // shows that Open stopped before calling it.
        Assert.False(Opener(LinkOpener.DesktopOs.Unsupported).Open("https://example.com"));
        Assert.Empty(_started);
        Assert.True(_log.Contains("no known opener"));
    }

    [Fact]
    public void The_public_constructor_takes_an_injected_start()
    {
        var seen = new List<ProcessStartInfo>();
        var opener = new LinkOpener(_log, psi =>
        {
            seen.Add(psi);
            return true;
        });
        bool opened = opener.Open("https://example.com");
        // No system is passed here, so the outcome depends on the host. On any other platform the
        // test only proves that Open does not throw.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsWindows())
        {
            Assert.True(opened);
            Assert.Single(seen);
        }
    }
}
