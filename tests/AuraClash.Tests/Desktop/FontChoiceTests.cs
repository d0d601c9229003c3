/*
 * Tests the choice of font file without touching the real disk, environment or fontconfig.
 * FontChoice.Find receives all three as functions, and each case lets exactly one path exist, or
 * none, so the result shows whether that place is looked at on the given platform.
 */
using AuraClash.Desktop;
using AuraClash.Desktop.Rendering;

namespace AuraClash.Tests.Desktop;

/// <summary>The text's font on each platform: the carried DejaVu first, then fontconfig's, then the system's own.</summary>
public sealed class FontChoiceTests
{
    const string Program = "/opt/aura-clash";
    const string Carried = "/opt/aura-clash/fonts/DejaVuSans.ttf";
    const string FromFontconfig = "/usr/share/fonts/dejavu/DejaVuSans.ttf";
    /// <summary>
    /// Built with Path.Combine, as the separator depends on the system running the tests; a fixed
    /// backslash path could differ from the one looked up.
    /// </summary>
    static readonly string Segoe = Path.Combine(@"D:\Win", "Fonts", "segoeui.ttf");
    static readonly string Arial = Path.Combine(@"D:\Win", "Fonts", "arial.ttf");
    const string MacArial = "/System/Library/Fonts/Supplemental/Arial.ttf";

    [Theory]
    [InlineData(DesktopPlatform.Linux, Carried, Carried)]
    [InlineData(DesktopPlatform.Windows, Carried, Carried)]
    [InlineData(DesktopPlatform.Linux, FromFontconfig, FromFontconfig)]
    [InlineData(DesktopPlatform.Linux, "", null)]
    [InlineData(DesktopPlatform.Windows, "segoe", "segoe")]
    [InlineData(DesktopPlatform.Windows, "arial", "arial")]
    [InlineData(DesktopPlatform.Windows, FromFontconfig, null)]
    [InlineData(DesktopPlatform.MacOS, MacArial, MacArial)]
    [InlineData(DesktopPlatform.MacOS, FromFontconfig, FromFontconfig)]
    public void The_regular_face_is_the_first_that_is_there(DesktopPlatform platform, string there, string? expected)
    {
        // Attribute arguments must be constants, which these combined paths are not, so the cases
        // carry short names that are swapped here.
        there = there switch { "segoe" => Segoe, "arial" => Arial, _ => there };
        expected = expected switch { "segoe" => Segoe, "arial" => Arial, _ => expected };
        // fontconfig names its file only when it has one; Windows is never asked.
        var found = FontChoice.Find(false, Program, platform, name => name == "WINDIR" ? @"D:\Win" : null,
            path => path == there, _ => there == FromFontconfig ? FromFontconfig : null);
        // On Windows with only the fontconfig file present the answer is null, although the
        // stubbed lookup would have named it.
        Assert.Equal(expected, found);
    }
}
