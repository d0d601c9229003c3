using System.Buffers;
using System.Text;
using System.Text.Unicode;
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
/// for its key, and the rest still loads. A file that is not UTF-8 JSON, or whose sections are not
/// objects, is damaged as a whole.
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

    /// <summary>
    /// What a file held. <see cref="Damage"/> says why the file as a whole cannot be trusted (null
    /// when it can); <see cref="Values"/> then still holds what could be read of it.
    /// </summary>
    public sealed class Reading
    {
        public readonly StoreValues Values = new();
        public readonly List<string> Problems = new();
        public string? Damage;
        /// <summary>Sections this version does not know: a save would not write them back.</summary>
        public bool HasForeignSections;
        readonly HashSet<string> _reportedKeys = new(StringComparer.Ordinal);

        /// <summary>True when saving over the file would lose something of it: a skipped entry, an unknown section.</summary>
        public bool LosesOnSave => Problems.Count > 0 || HasForeignSections;

        /// <summary>One line per key, however many ways it is wrong.</summary>
        public void KeyProblem(string key, string text)
        {
            if (_reportedKeys.Add(key)) Problems.Add(text);
        }
    }

    /// <summary>Never throws: whatever is wrong with the bytes ends up in the reading's damage or problems.</summary>
    public static Reading Read(ReadOnlyMemory<byte> bytes)
    {
        var result = new Reading();
        var data = bytes;
        if (data.Span.StartsWith("\uFEFF"u8)) data = data[3..]; // a text editor's byte order mark
        if (bytes.Length == 0 || data.Span.IndexOfAnyExcept(" \t\r\n"u8) < 0)
        {
            result.Damage = bytes.Length == 0 ? "the file is empty" : "the file holds only blank space";
            return result;
        }
        // Checked up front: the JSON reader finds bad bytes only when a text is taken out, mid-way.
        // The file is damaged, but what stands around the bad bytes can still be read.
        if (!Utf8.IsValid(data.Span))
        {
            result.Damage = "not UTF-8 text: the byte at offset " + FirstInvalidUtf8(data.Span, bytes.Length - data.Length) +
                            " is not part of any character";
            data = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(data.Span)); // each bad sequence made U+FFFD
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(data, ReadOptions);
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or InvalidOperationException)
        {
            result.Damage ??= "not valid JSON: " + ex.Message;
            return result;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                result.Damage ??= "the top level is " + Describe(root) + ", not a JSON object";
                return result;
            }
            try
            {
                foreach (var section in root.EnumerateObject()) ReadSection(result, section);
            }
            catch (Exception ex) when (ex is InvalidOperationException or FormatException or ArgumentException)
            {
                // Each way a value can be wrong is handled where it is read; this is for a way not
                // foreseen, which must not stop the game from starting.
                result.Damage ??= "cannot be read as a profile (" + ex.GetType().Name + ": " + ex.Message + ")";
            }
            return result;
        }
    }

    static int FirstInvalidUtf8(ReadOnlySpan<byte> text, int offset)
    {
        var at = 0;
        while (at < text.Length && Rune.DecodeFromUtf8(text[at..], out _, out var used) == OperationStatus.Done) at += used;
        return offset + at;
    }

    static void ReadSection(Reading result, JsonProperty section)
    {
        string name;
        try
        {
            name = section.Name;
        }
        catch (InvalidOperationException)
        {
            result.Problems.Add("a section name is not valid text (a lone surrogate escape); that section is skipped");
            return;
        }

        switch (name)
        {
            case "version":
                if (section.Value.ValueKind == JsonValueKind.Number && section.Value.TryGetInt32(out var version)
                    && version > KeyValueStore.FormatVersion)
                {
                    result.Problems.Add("format version " + version + " is newer than " + KeyValueStore.FormatVersion +
                                        "; reading the sections this version knows");
                }
                return;
            case IntsSection:
            case FloatsSection:
            case StringsSection:
                if (section.Value.ValueKind != JsonValueKind.Object)
                {
                    // The file's shape is broken, not one value: the whole file is suspect.
                    result.Damage ??= "section \"" + name + "\" is " + Describe(section.Value) + ", not an object";
                    return;
                }
                foreach (var entry in section.Value.EnumerateObject()) ReadEntry(result, name, entry);
                return;
            default:
                // A section this version does not know belongs to someone else: left alone.
                result.HasForeignSections = true;
                return;
        }
    }

    static void ReadEntry(Reading result, string section, JsonProperty entry)
    {
        string key;
        try
        {
            key = entry.Name;
        }
        catch (InvalidOperationException)
        {
            result.Problems.Add("a key in \"" + section + "\" is not valid text (a lone surrogate escape); skipped");
            return;
        }
        var value = entry.Value;
        var values = result.Values;

        var existing = SectionOf(values, key);
        if (existing != null)
        {
            result.KeyProblem(key, existing == section
                ? "key '" + key + "' appears twice in \"" + section + "\"; keeping the first"
                : "key '" + key + "' is in both \"" + existing + "\" and \"" + section + "\"; keeping the one in \"" + existing + "\"");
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
            case StringsSection when TryGetText(value, out var text):
                values.Strings[key] = text;
                return;
        }
        var belongs = section == IntsSection ? "an int" : section == FloatsSection ? "a float" : "a string";
        result.KeyProblem(key, "key '" + key + "' holds " + Describe(value) + " where " + belongs +
                               " belongs; it reads the fallback");
    }

    /// <summary>A JSON text that is valid Unicode: an escaped lone surrogate is not.</summary>
    static bool TryGetText(JsonElement value, out string text)
    {
        text = "";
        if (value.ValueKind != JsonValueKind.String) return false;
        try
        {
            text = value.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>A finite number, or one of the texts that stand for the floats JSON has no number for.</summary>
    static bool TryGetFloat(JsonElement value, out float f)
    {
        f = 0f;
        if (value.ValueKind == JsonValueKind.Number) return value.TryGetSingle(out f) && float.IsFinite(f);
        if (!TryGetText(value, out var text)) return false;
        switch (text)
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
        JsonValueKind.String => TryGetText(value, out var text) ? "the text \"" + Shorten(text) + "\"" : "a text that is not valid Unicode",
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
