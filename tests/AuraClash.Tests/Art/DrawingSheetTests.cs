/*
 * Checks how an SVG file becomes a usable drawing. DrawingSheet.Parse reads the text, refuses what
 * is unsafe or malformed with DrawingDamagedException, and takes the canvas box and joints from
 * the marks; Filled then returns SVG text with the slots replaced by colours. DrawingLibrary sits
 * above it, finding files by id in one folder and turning each failure into a null sheet and a log
 * line instead of an exception. The parsing tests work on strings alone, while the library tests
 * write to a temporary folder that Dispose removes.
 */
using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Tests.Art;

/// <summary>What a drawing file may hold, what its marks and slots give, and what a missing or damaged one does.</summary>
public class DrawingSheetTests : IDisposable
{
    /// <summary>
    /// A constant because attribute arguments and the constant Forearm text are built from it, and
    /// both accept constants only.
    /// </summary>
    const string Svg = "http://www.w3.org/2000/svg";

    /// <summary>A forearm: pivot at the elbow, the wrist 40 below, a skin slot and its shade.</summary>
    public const string Forearm = $"""
        <svg xmlns="{Svg}" viewBox="-20 -10 40 60">
          <defs><linearGradient id="slot-skin"><stop offset="0" stop-color="#c08060"/></linearGradient></defs>
          <g id="marks"><circle id="pivot" cx="0" cy="0" r="2"/><circle id="joint-wrist" cx="0" cy="40" r="2"/></g>
          <rect x="-20" y="-10" width="40" height="60" fill="url(#slot-skin)"/>
          <path d="M0 0 L10 40 Z" stroke="url(#slot-skin-shade)" fill="none"/>
        </svg>
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets a folder name of
    /// its own and cases cannot see one another's files. The folder is only named here; a test that
    /// needs it creates it.
    /// </summary>
    readonly string _folder = Path.Combine(Path.GetTempPath(), "aura-art-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Most tests never create the folder, and deleting one that does not exist would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void The_marks_place_the_canvas_about_the_pivot_in_game_units_and_are_never_drawn()
    {
        var sheet = DrawingSheet.Parse("arm", Forearm);
        var (min, max) = sheet.Box;
        // The canvas runs from -20 to 20 across and -10 to 50 down, with the pivot at 0, 0. A
        // hundred drawing units make one game unit and y turns upward, so the lower edge at 50
        // becomes -0.5 and the upper edge at -10 becomes 0.1. The wrist at 40 becomes -0.4 in the
        // same way.
        Assert.Equal(new Vector2(-0.2f, -0.5f), min);
        Assert.Equal(new Vector2(0.2f, 0.1f), max);
        Assert.Equal(new Vector2(0f, -0.4f), sheet.Joint("wrist"));
        // A joint the file does not mark gives null, not a zero position that could pass for the
        // pivot.
        Assert.Null(sheet.Joint("elbow"));
        var filled = sheet.Filled(ColourSlots.None);
        Assert.DoesNotContain("pivot", filled);
        Assert.DoesNotContain("joint-wrist", filled);
    }

    [Fact]
    public void Slots_take_the_palettes_colours_and_tones_and_the_files_swatch_where_the_palette_has_none()
    {
        var sheet = DrawingSheet.Parse("arm", Forearm);
        // The file defines a swatch for skin only; skin-shade counts as used because the stroke
        // refers to it.
        Assert.Equal(new[] { "skin", "skin-shade" }, sheet.SlotsUsed());

        var red = new Color4(1f, 0f, 0f);
        // The palette names skin alone, so the stroke's colour has to be worked out from it with
        // ColourSlots.Shade.
        var filled = sheet.Filled(new ColourSlots(("skin", red)));
        Assert.Contains("fill=\"#ff0000\"", filled);
        Assert.Contains($"stroke=\"{ColourSlots.Hex(ColourSlots.Shade(red))}\"", filled);
        Assert.DoesNotContain("url(#slot-skin", filled.Replace("id=\"slot-skin\"", ""));

        // This palette lacks skin, so the fill falls back to the gradient's stop colour, #c08060,
        // and the shade is derived from that same swatch.
        var own = sheet.Filled(new ColourSlots(("hair", red)));
        Assert.Contains("fill=\"#c08060\"", own);
        Assert.Contains($"stroke=\"{ColourSlots.Hex(ColourSlots.Shade(Color4.FromHex(0xC08060)))}\"", own);
    }

    [Fact]
    public void A_shade_is_darker_and_not_grey()
    {
        var skin = Color4.FromHex(0xF0C8A0);
        var shade = ColourSlots.Shade(skin);
        // Skin's channels add up to 240 + 200 + 160 = 600, so its shade must add up to less than
        // 510. A grey would have red equal to blue, which the next check rules out.
        Assert.True(shade.R + shade.G + shade.B < 0.85f * (skin.R + skin.G + skin.B));
        Assert.True(shade.R - shade.B > 0.05f, "a warm colour keeps some warmth in its shadow");
    }

    /// <summary>Each file can run code, reach outside itself or is not a drawing: refused with the reason.</summary>
    [Theory]
    [InlineData("<script>alert(1)</script>", "<script>")]
    [InlineData("<foreignObject><div xmlns='http://www.w3.org/1999/xhtml'/></foreignObject>", "<foreignObject>")]
    [InlineData("<image href='face.png' width='10' height='10'/>", "<image>")]
    [InlineData("<style>@import url(http://example.invalid/a.css);</style>", "<style>")]
    [InlineData("<a href='#x'><rect width='1' height='1'/></a>", "<a>")]
    [InlineData("<rect width='1' height='1' onclick='run()'/>", "event attribute")]
    [InlineData("<use href='other.svg#part'/>", "links outside")]
    [InlineData("<use xmlns:xlink='http://www.w3.org/1999/xlink' xlink:href='file:///etc/passwd'/>", "links outside")]
    [InlineData("<rect width='1' height='1' fill='url(http://example.invalid/p.svg#g)'/>", "refers outside")]
    [InlineData("<rect width='1' height='1' style='fill:url(\"other.svg#g\")'/>", "refers outside")]
    [InlineData("<rect width='1' height='1' style='behavior:expression(alert(1))'/>", "loads or runs")]
    [InlineData("<animate attributeName='x' to='1'/>", "<animate>")]
    public void A_drawing_that_could_run_code_or_reach_outside_is_refused(string body, string reason)
    {
        // The wrapper is a valid SVG root with a viewBox, so only the body can be the cause of the
        // refusal, and the reason looked for in the message shows which rule caught it.
        var e = Assert.Throws<DrawingDamagedException>(() => DrawingSheet.Parse("bad", $"<svg xmlns='{Svg}' viewBox='0 0 10 10'>{body}</svg>"));
        Assert.Contains(reason, e.Message);
    }

    /// <summary>
    /// These fail on the document itself. A document type with an external entity is turned away at
    /// the reading stage, with the same message as markup cut short; the rest can be read but lack
    /// a viewBox, an area or an SVG root.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/passwd'>]><svg xmlns='" + Svg + "' viewBox='0 0 1 1'><desc>&x;</desc></svg>", "not readable")]
    [InlineData("<svg xmlns='" + Svg + "' viewBox='0 0 1 1'><rect", "not readable")]
    [InlineData("<svg xmlns='" + Svg + "'><rect width='1' height='1'/></svg>", "no viewBox")]
    [InlineData("<svg xmlns='" + Svg + "' viewBox='0 0 0 5'/>", "no area")]
    [InlineData("<html/>", "root is not an SVG")]
    public void A_file_that_is_not_a_plain_drawing_is_damaged(string text, string reason)
    {
        var e = Assert.Throws<DrawingDamagedException>(() => DrawingSheet.Parse("bad", text));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void An_editors_own_notes_are_dropped_and_its_drawing_kept()
    {
        var text = $"""
            <svg xmlns="{Svg}" xmlns:inkscape="http://www.inkscape.org/namespaces/inkscape" viewBox="0 0 10 10">
              <metadata><x xmlns="urn:rdf"/></metadata>
              <inkscape:grid/>
              <rect inkscape:label="body" width="10" height="10" fill="#123456"/>
            </svg>
            """;
        var filled = DrawingSheet.Parse("ok", text).Filled(ColourSlots.None);
        Assert.Contains("#123456", filled);
        // The colon matters: it finds the prefix used on an element or attribute, but not a
        // namespace declaration that may remain on the root.
        Assert.DoesNotContain("inkscape:", filled);
        Assert.DoesNotContain("metadata", filled);
    }

    [Fact]
    public void A_missing_or_damaged_drawing_is_named_in_the_log_once_and_shown_as_a_silhouette_of_its_size()
    {
        // Three cases in one folder: arm is sound, broken holds a script, and leg has no file at
        // all.
        Directory.CreateDirectory(Path.Combine(_folder, "fighter"));
        File.WriteAllText(Path.Combine(_folder, "fighter", "arm.svg"), Forearm);
        File.WriteAllText(Path.Combine(_folder, "fighter", "broken.svg"), "<svg xmlns='" + Svg + "' viewBox='0 0 1 1'><script/></svg>");
        using var log = new GameLog();
        var library = new DrawingLibrary(_folder, log);

        Assert.NotNull(library.Sheet("fighter/arm"));
        var missing = library.Drawing("fighter/leg", ColourSlots.None, new Vector2(-0.1f, -0.5f), new Vector2(0.1f, 0f), Color4.White);
        var broken = library.Drawing("fighter/broken", ColourSlots.None, new Vector2(-0.2f, 0f), new Vector2(0.2f, 0.3f), Color4.White);
        // Asks a second time for the missing drawing, so the single log line expected below proves
        // that the failure is reported once and not on each request.
        library.Sheet("fighter/leg");

        Assert.Null(missing.Sheet);
        // With no sheet to measure, the drawing keeps the box its caller gave, which is the size
        // its silhouette takes.
        Assert.Equal((new Vector2(-0.1f, -0.5f), new Vector2(0.1f, 0f)), (missing.Min, missing.Max));
        Assert.Null(broken.Sheet);
        var lines = log.Lines;
        Assert.Single(lines, l => l.Contains("drawing 'fighter/leg' is missing") && l.Contains("silhouette"));
        // The log line carries the parser's own reason, so the file's author can see what to
        // remove.
        Assert.Single(lines, l => l.Contains("drawing 'fighter/broken' is damaged") && l.Contains("<script>"));
    }

    /// <summary>
    /// The rule is stricter than staying inside the folder: capitals, backslashes and an empty id
    /// are refused as well.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("fighter/../../x")]
    [InlineData("Fighter/Arm")]
    [InlineData("fighter\\arm")]
    [InlineData("")]
    public void An_id_names_nothing_outside_the_art_folder(string id)
    {
        Assert.False(DrawingLibrary.IsValidId(id));
        using var log = new GameLog();
        // The folder was never created, yet the log speaks of the name and not of a missing file,
        // so the id is judged before the file is looked for.
        Assert.Null(new DrawingLibrary(_folder, log).Sheet(id));
        Assert.Contains(log.Lines, l => l.Contains("not a name of the art folder"));
    }

    [Fact]
    public void A_drawing_that_is_a_link_out_of_the_art_folder_is_refused()
    {
        Directory.CreateDirectory(_folder);
        // This file lies beside the art folder, where Dispose does not reach, so the finally block
        // has to delete it.
        var outside = Path.Combine(Path.GetTempPath(), "aura-outside-" + Guid.NewGuid().ToString("N") + ".svg");
        File.WriteAllText(outside, Forearm);
        try
        {
            // The id "arm" is valid and the target is a sound drawing, so only where the link
            // leads can cause the refusal. On Windows, creating a symbolic link may need extra
            // rights.
            File.CreateSymbolicLink(Path.Combine(_folder, "arm.svg"), outside);
            using var log = new GameLog();
            Assert.Null(new DrawingLibrary(_folder, log).Sheet("arm"));
            Assert.Contains(log.Lines, l => l.Contains("links outside the art folder"));
        }
        finally
        {
            File.Delete(outside);
        }
    }
}
