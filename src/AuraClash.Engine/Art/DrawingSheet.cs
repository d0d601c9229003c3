using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace AuraClash.Engine;

/// <summary>Why a drawing file cannot be used: it is not the plain vector drawing the game takes.</summary>
public sealed class DrawingDamagedException(string reason) : Exception(reason);

/// <summary>
/// One drawing file of the art folder, read and checked: an SVG of paths, shapes, gradients and
/// strokes and nothing else. It can run no code and reach nothing outside itself: no scripts, no
/// event attributes, no style sheets, no images, no links, no references but to its own elements,
/// no document type (so no entities). Its marks (a circle with the id "pivot", circles "joint-NAME")
/// say where it hangs from its bone and where the next part hangs from it; they are never drawn.
/// Colours given as <c>url(#slot-NAME)</c> are filled from a fighter's palette (<see cref="ColourSlots"/>);
/// a swatch of that id in the file gives the colour an editor shows and the one used when a
/// palette has no such slot. 100 units of the drawing make one unit of the game, y down as SVG has it.
/// </summary>
public sealed partial class DrawingSheet
{
    public const float UnitsPerGameUnit = 100f;
    public const int MaxBytes = 512 * 1024;
    public const string SvgNamespace = "http://www.w3.org/2000/svg";
    const string XlinkNamespace = "http://www.w3.org/1999/xlink";

    /// <summary>The elements a drawing may have: shapes, groups, paints and the editor's notes, nothing that runs or loads.</summary>
    static readonly HashSet<string> Allowed = new(StringComparer.Ordinal)
    {
        "svg", "g", "defs", "path", "circle", "ellipse", "rect", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath", "mask", "use", "title", "desc",
    };

    readonly XDocument _document;
    readonly Dictionary<string, Vector2> _joints;
    readonly Dictionary<string, string> _swatches;

    public string Id { get; }
    /// <summary>A hash of the file's text: two sheets with the same one look alike, whatever their id or where they were read.</summary>
    public string ContentHash { get; private init; } = "";
    /// <summary>The drawing's canvas in its own units (SVG's: y down).</summary>
    public Vector2 ViewMin { get; }
    public Vector2 ViewSize { get; }
    /// <summary>Where the drawing hangs from its bone, in its own units.</summary>
    public Vector2 Pivot { get; }

    DrawingSheet(string id, XDocument document, Vector2 viewMin, Vector2 viewSize, Vector2 pivot,
        Dictionary<string, Vector2> joints, Dictionary<string, string> swatches)
    {
        Id = id;
        _document = document;
        ViewMin = viewMin;
        ViewSize = viewSize;
        Pivot = pivot;
        _joints = joints;
        _swatches = swatches;
    }

    /// <summary>The canvas in game units about the pivot, y up: where the drawing's picture lies on its bone.</summary>
    public (Vector2 Min, Vector2 Max) Box
    {
        get
        {
            var a = ToGame(ViewMin);
            var b = ToGame(ViewMin + ViewSize);
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>The joint mark of that name in game units about the pivot (y up), if the drawing has one.</summary>
    public Vector2? Joint(string name) => _joints.TryGetValue(name, out var at) ? ToGame(at) : null;

    public IReadOnlyCollection<string> JointNames => _joints.Keys;

    Vector2 ToGame(Vector2 svg) => new((svg.X - Pivot.X) / UnitsPerGameUnit, -(svg.Y - Pivot.Y) / UnitsPerGameUnit);

    /// <summary>The drawing as SVG text with its slots filled from <paramref name="slots"/>, ready for a rasteriser.</summary>
    public string Filled(ColourSlots slots)
    {
        var copy = new XDocument(_document);
        foreach (var element in copy.Descendants())
            foreach (var attribute in element.Attributes())
                if (attribute.Value.Contains("#slot-", StringComparison.Ordinal))
                    attribute.Value = SlotReference().Replace(attribute.Value, m => SlotColour(m.Groups[1].Value, slots));
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    string SlotColour(string slot, ColourSlots slots)
    {
        if (slots.Find(slot) is { } colour) return ColourSlots.Hex(colour);
        if (_swatches.TryGetValue(slot, out var own)) return own;
        // A tone of a slot the file only shows in its swatch: worked out from that swatch.
        foreach (var (suffix, tone) in new[] { ("-shade", -1), ("-light", 1) })
            if (slot.EndsWith(suffix, StringComparison.Ordinal) && _swatches.TryGetValue(slot[..^suffix.Length], out var baseHex)
                && TryHex(baseHex, out var c))
                return ColourSlots.Hex(tone < 0 ? ColourSlots.Shade(c) : ColourSlots.Light(c));
        return "#808080";
    }

    /// <summary>The slots the drawing's colours name, tones included ("skin", "skin-shade").</summary>
    public IReadOnlySet<string> SlotsUsed()
    {
        var used = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var element in _document.Descendants())
            foreach (var attribute in element.Attributes())
                foreach (Match m in SlotReference().Matches(attribute.Value))
                    used.Add(m.Groups[1].Value);
        return used;
    }

    [GeneratedRegex(@"url\(\s*#slot-([A-Za-z0-9_-]+)\s*\)")]
    private static partial Regex SlotReference();

    [GeneratedRegex(@"url\(\s*([^)]*)\)", RegexOptions.IgnoreCase)]
    private static partial Regex AnyUrl();

    /// <summary>Reads and checks a drawing; a file that is not a plain, self-contained drawing throws <see cref="DrawingDamagedException"/>.</summary>
    public static DrawingSheet Parse(string id, string text)
    {
        if (text.Length > MaxBytes) throw new DrawingDamagedException($"larger than {MaxBytes / 1024} KB");
        XDocument document;
        try
        {
            var settings = new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit,
                XmlResolver = null,
                IgnoreProcessingInstructions = true,
                IgnoreComments = true,
                MaxCharactersFromEntities = 0,
            };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            document = XDocument.Load(reader);
        }
        catch (XmlException e)
        {
            throw new DrawingDamagedException("not readable as SVG: " + e.Message);
        }
        var root = document.Root;
        if (root == null || root.Name != XName.Get("svg", SvgNamespace)) throw new DrawingDamagedException("its root is not an SVG element");

        Check(root);
        var (viewMin, viewSize) = ViewBox(root);
        var joints = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        Vector2? pivot = null;
        var marks = new List<XElement>();
        foreach (var element in root.Descendants().ToList())
        {
            var markId = (string?)element.Attribute("id");
            if (markId == "marks") { marks.Add(element); continue; }
            if (markId == null || (markId != "pivot" && !markId.StartsWith("joint-", StringComparison.Ordinal))) continue;
            var at = new Vector2(Number(element, "cx"), Number(element, "cy"));
            if (markId == "pivot") pivot = at;
            else joints[markId["joint-".Length..]] = at;
            marks.Add(element);
        }
        foreach (var mark in marks) mark.Remove();

        var swatches = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var gradient in root.Descendants().Where(e => e.Name.LocalName is "linearGradient" or "radialGradient"))
        {
            var gid = (string?)gradient.Attribute("id");
            if (gid == null || !gid.StartsWith("slot-", StringComparison.Ordinal)) continue;
            var stop = gradient.Elements().FirstOrDefault(e => e.Name.LocalName == "stop");
            var colour = (string?)stop?.Attribute("stop-color");
            if (colour != null && TryHex(colour, out _)) swatches[gid["slot-".Length..]] = colour;
        }
        return new DrawingSheet(id, document, viewMin, viewSize, pivot ?? Vector2.Zero, joints, swatches)
        {
            ContentHash = Engine.ContentHash.Of(text),
        };
    }

    /// <summary>Refuses whatever could run or reach out; drops the editor's own elements and attributes, which draw nothing.</summary>
    static void Check(XElement root)
    {
        foreach (var element in root.DescendantsAndSelf().ToList())
        {
            if (element.Name.NamespaceName != SvgNamespace)
            {
                element.Remove();
                continue;
            }
            var name = element.Name.LocalName;
            if (name == "metadata")
            {
                element.Remove();
                continue;
            }
            if (!Allowed.Contains(name)) throw new DrawingDamagedException($"it has a <{name}> element, which a drawing may not have");
            foreach (var attribute in element.Attributes().ToList())
            {
                if (attribute.IsNamespaceDeclaration) continue;
                var ns = attribute.Name.NamespaceName;
                var local = attribute.Name.LocalName;
                if (ns != "" && ns != XlinkNamespace && ns != XNamespace.Xml.NamespaceName)
                {
                    attribute.Remove();
                    continue;
                }
                if (local.StartsWith("on", StringComparison.OrdinalIgnoreCase))
                    throw new DrawingDamagedException($"<{name}> has an event attribute '{local}'");
                var value = attribute.Value;
                if (local == "href" && !value.TrimStart().StartsWith('#'))
                    throw new DrawingDamagedException($"<{name}> links outside the drawing ('{Short(value)}')");
                if (local == "style" && (value.Contains("@import", StringComparison.OrdinalIgnoreCase)
                    || value.Contains("expression(", StringComparison.OrdinalIgnoreCase)))
                    throw new DrawingDamagedException($"<{name}> has a style that loads or runs something");
                foreach (Match m in AnyUrl().Matches(value))
                    if (!m.Groups[1].Value.Trim().Trim('\'', '"').StartsWith('#'))
                        throw new DrawingDamagedException($"<{name}> refers outside the drawing ('{Short(m.Value)}')");
            }
        }
    }

    static string Short(string s) => s.Length <= 60 ? s : s[..57] + "...";

    static (Vector2 Min, Vector2 Size) ViewBox(XElement root)
    {
        var text = (string?)root.Attribute("viewBox") ?? throw new DrawingDamagedException("it has no viewBox");
        var parts = text.Split(new[] { ' ', ',', '\t', '\n', '\r' }, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 4) throw new DrawingDamagedException($"its viewBox '{Short(text)}' is not four numbers");
        var n = new float[4];
        for (var i = 0; i < 4; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out n[i]) || !float.IsFinite(n[i]))
                throw new DrawingDamagedException($"its viewBox '{Short(text)}' is not four numbers");
        if (n[2] <= 0f || n[3] <= 0f || n[2] > 100000f || n[3] > 100000f) throw new DrawingDamagedException($"its viewBox '{Short(text)}' has no area");
        return (new Vector2(n[0], n[1]), new Vector2(n[2], n[3]));
    }

    static float Number(XElement element, string attribute)
    {
        var text = (string?)element.Attribute(attribute);
        if (text == null) return 0f;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw new DrawingDamagedException($"its mark '{(string?)element.Attribute("id")}' has a bad {attribute}");
    }

    static bool TryHex(string text, out Color4 colour)
    {
        colour = default;
        var t = text.Trim();
        if (t.Length != 7 || t[0] != '#' || !uint.TryParse(t.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)) return false;
        colour = Color4.FromHex(rgb);
        return true;
    }
}
