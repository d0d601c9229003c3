using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace AuraClash.Engine;

/// <summary>The profile's values by type, each sorted by key (ordinal) so the file comes out the same every time.</summary>
sealed class StoreValues
{
    public readonly SortedDictionary<string, int> Ints = new(StringComparer.Ordinal);
    public readonly SortedDictionary<string, float> Floats = new(StringComparer.Ordinal);
    public readonly SortedDictionary<string, string> Strings = new(StringComparer.Ordinal);

    public int Count => Ints.Count + Floats.Count + Strings.Count;
}

/// <summary>
/// The profile file: one JSON object, <c>{"version":1,"ints":{...},"floats":{...},"strings":{...}}</c>,
/// read and written without reflection. Non-finite floats are the texts "NaN", "Infinity" and
/// "-Infinity". A hand-edited file may be wrong in one entry: that entry is skipped with one line
/// for its key, and the rest still loads.
/// </summary>
static class StoreFormat
{
    const string IntsSection = "ints";
    const string FloatsSection = "floats";
    const string StringsSection = "strings";
    const int MaxQuotedChars = 60;

    static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    static readonly JsonWriterOptions WriteOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        // A file, not HTML: keep texts readable. A lone surrogate comes out as U+FFFD, never a failure.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(StoreValues values)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, WriteOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", KeyValueStore.FormatVersion);

            writer.WriteStartObject(IntsSection);
            foreach (var (key, value) in values.Ints) writer.WriteNumber(key, value);
            writer.WriteEndObject();

            writer.WriteStartObject(FloatsSection);
            foreach (var (key, value) in values.Floats)
            {
                if (float.IsFinite(value)) writer.WriteNumber(key, value);
                else writer.WriteString(key, float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
            }
            writer.WriteEndObject();

            writer.WriteStartObject(StringsSection);
            foreach (var (key, value) in values.Strings) writer.WriteString(key, value);
            writer.WriteEndObject();

            writer.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>What a readable file held, and what was wrong with single entries of it.</summary>
    public sealed class Reading
    {
        public readonly StoreValues Values = new();
        public readonly List<string> Problems = new();
        readonly HashSet<string> _reportedKeys = new(StringComparer.Ordinal);

        /// <summary>One line per key, however many ways it is wrong.</summary>
        public void KeyProblem(string key, string text)
        {
            if (_reportedKeys.Add(key)) Problems.Add(text);
        }
    }

    /// <summary>Null when the file as a whole is damaged; <paramref name="reason"/> then says how.</summary>
    public static Reading? Read(byte[] bytes, out string reason)
    {
        reason = "";
        ReadOnlyMemory<byte> data = bytes;
        if (data.Span.StartsWith("\uFEFF"u8)) data = data[3..]; // a text editor's byte order mark

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(data, ReadOptions);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            reason = bytes.Length == 0 ? "the file is empty" : "not valid JSON: " + ex.Message;
            return null;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                reason = "the top level is " + Describe(root) + ", not a JSON object";
                return null;
            }

            var result = new Reading();
            foreach (var section in root.EnumerateObject())
            {
                switch (section.Name)
                {
                    case "version":
                        if (section.Value.ValueKind == JsonValueKind.Number && section.Value.TryGetInt32(out var version)
                            && version > KeyValueStore.FormatVersion)
                        {
                            result.Problems.Add("format version " + version + " is newer than " + KeyValueStore.FormatVersion +
                                                "; reading the sections this version knows");
                        }
                        break;
                    case IntsSection:
                    case FloatsSection:
                    case StringsSection:
                        if (section.Value.ValueKind != JsonValueKind.Object)
                        {
                            result.Problems.Add("section \"" + section.Name + "\" is " + Describe(section.Value) +
                                                ", not an object; skipped");
                            break;
                        }
                        foreach (var entry in section.Value.EnumerateObject()) ReadEntry(result, section.Name, entry);
                        break;
                    // A section this version does not know belongs to someone else: left alone.
                }
            }
            return result;
        }
    }

    static void ReadEntry(Reading result, string section, JsonProperty entry)
    {
        var key = entry.Name;
        var value = entry.Value;
        var values = result.Values;

        var existing = SectionOf(values, key);
        if (existing != null && existing != section)
        {
            result.KeyProblem(key, "key '" + key + "' is in both \"" + existing + "\" and \"" + section +
                                   "\"; keeping the one in \"" + existing + "\"");
            return;
        }

        switch (section)
        {
            case IntsSection when value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i):
                values.Ints[key] = i;
                return;
            case FloatsSection when TryGetFloat(value, out var f):
                values.Floats[key] = f;
                return;
            case StringsSection when value.ValueKind == JsonValueKind.String:
                values.Strings[key] = value.GetString()!;
                return;
        }
        var belongs = section == IntsSection ? "an int" : section == FloatsSection ? "a float" : "a string";
        result.KeyProblem(key, "key '" + key + "' holds " + Describe(value) + " where " + belongs +
                               " belongs; it reads the fallback");
    }

    /// <summary>A finite number, or one of the texts that stand for the floats JSON has no number for.</summary>
    static bool TryGetFloat(JsonElement value, out float f)
    {
        f = 0f;
        if (value.ValueKind == JsonValueKind.Number) return value.TryGetSingle(out f) && float.IsFinite(f);
        if (value.ValueKind != JsonValueKind.String) return false;
        switch (value.GetString())
        {
            case "NaN": f = float.NaN; return true;
            case "Infinity": f = float.PositiveInfinity; return true;
            case "-Infinity": f = float.NegativeInfinity; return true;
            default: return false;
        }
    }

    static string? SectionOf(StoreValues values, string key) =>
        values.Ints.ContainsKey(key) ? IntsSection
        : values.Floats.ContainsKey(key) ? FloatsSection
        : values.Strings.ContainsKey(key) ? StringsSection
        : null;

    static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => "the text \"" + Shorten(value.GetString() ?? "") + "\"",
        JsonValueKind.Number => "the number " + Shorten(value.GetRawText()),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => "nothing",
    };

    static string Shorten(string text) => text.Length <= MaxQuotedChars ? text : text[..MaxQuotedChars] + "…";
}
