/*
 * Checks KeyValueStore, a typed store of ints, floats and strings kept in a JSON file, from plain
 * reads and writes to damaged files and failing saves. Most tests prepare the folder, open the
 * store, then compare values, file names, bytes and log lines. A save goes through a .tmp file and
 * keeps the previous profile as .bak; opening falls back to .bak and moves damaged content to a
 * .damaged- name. The log and the fake clock belong to one test and are shared by the stores it
 * opens, so log lines add up across openings.
 */
using System.Text;
using System.Text.Json;
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// A new instance, and so a new folder, is made for each test; file names can therefore be
    /// compared exactly.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "auraclash-store-" + Guid.NewGuid().ToString("N"));
    private readonly GameLog _log = new();
    /// <summary>
    /// The fixed time gives set-aside files a known name: 10:15:00 on 1 March 2024 becomes the
    /// suffix .damaged-20240301-101500.
    /// </summary>
    private readonly FakeClock _clock = new(new DateTime(2024, 3, 1, 10, 15, 0, DateTimeKind.Local));

    public KeyValueStoreTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A folder that cannot be deleted is left behind rather than failing the test.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// The store's own side files sit next to this path, under the same name with .tmp, .bak or
    /// .damaged- added.
    /// </summary>
    private string ProfilePath => Path.Combine(_folder, "profile.json");

    /// <summary>
    /// Each call reads the disk again, so a value seen through a second Open was really saved and
    /// not just held in memory.
    /// </summary>
    private KeyValueStore Open() => KeyValueStore.OpenFile(ProfilePath, _log, _clock);

    /// <summary>
    /// Ordinal order makes the expected arrays independent of the culture. Folders are not listed,
    /// since only Directory.GetFiles is asked.
    /// </summary>
    private static string[] Names(string folder) =>
        Directory.GetFiles(folder).Select(Path.GetFileName).OrderBy(n => n, StringComparer.Ordinal).ToArray()!;

    /// <summary>
    /// Counts lines, not occurrences: a line that names the fragment twice counts once.
    /// </summary>
    private int LinesNaming(string fragment) => _log.Lines.Count(l => l.Contains(fragment, StringComparison.Ordinal));

    /// <summary>Saves a profile holding GOLD = <paramref name="gold"/>, through the real Save.</summary>
    private void SaveGold(int gold)
    {
        // Opens the existing file first, so a second call replaces it and leaves the earlier one
        // as .bak. Tests that need a kept copy therefore call this twice, with different amounts.
        var store = Open();
        store.SetInt("GOLD", gold);
        Assert.True(store.Save(), string.Join("\n", _log.Lines));
    }

    // ---- values ----------------------------------------------------------------------------------

    [Fact]
    public void All_three_types_round_trip_through_the_file()
    {
        // The hard cases are the sign of -0, the smallest and largest magnitudes, and NaN and the
        // infinities, for which JSON has no number.
        float[] floats = { 0.1f, 1f / 3f, -0f, float.MaxValue, -float.MaxValue, float.Epsilon, float.NaN,
                           float.PositiveInfinity, float.NegativeInfinity, 123456.789f };
        // Covers JSON escapes, control characters, text outside ASCII, a character that needs a
        // surrogate pair, and markup.
        string[] texts = { "", "plain", "quote \" backslash \\ slash /", "line\nbreak\ttab", "é ü 漢字 🥋", "<script>&amp;" };

        var store = Open();
        store.SetInt("TOTAL_GOLD", 1000);
        store.SetInt("MIN", int.MinValue);
        store.SetInt("MAX", int.MaxValue);
        for (int i = 0; i < floats.Length; i++) store.SetFloat("F" + i, floats[i]);
        for (int i = 0; i < texts.Length; i++) store.SetString("S" + i, texts[i]);
        store.SetString("Date", DateText.ToBinaryText(new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Local)));
        Assert.True(store.IsDirty);

        Assert.True(store.Save());
        Assert.False(store.IsDirty);

        var again = Open();
        Assert.False(again.IsDirty);
        Assert.Equal(1000, again.GetInt("TOTAL_GOLD"));
        Assert.Equal(int.MinValue, again.GetInt("MIN"));
        Assert.Equal(int.MaxValue, again.GetInt("MAX"));
        // Compares bits, because -0f equals 0f by value and a lost sign would go unnoticed.
        for (int i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(again.GetFloat("F" + i)));
        for (int i = 0; i < texts.Length; i++) Assert.Equal(texts[i], again.GetString("S" + i));
        Assert.True(DateText.TryParseBinaryText(again.GetString("Date"), out DateTime date));
        Assert.Equal(new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Local), date);
        // Both hold 20 entries: 3 ints, 10 floats, 6 texts and the date.
        Assert.Equal(store.Count, again.Count);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Missing_keys_read_zero_empty_or_the_fallback()
    {
        var store = Open();
        // Opening alone must not create the file; only a save does.
        Assert.False(File.Exists(ProfilePath));
        Assert.Equal(0, store.GetInt("TOTAL_GOLD"));
        Assert.Equal(0f, store.GetFloat("VOLUME"));
        Assert.Equal("", store.GetString("NAME"));
        Assert.Equal(7, store.GetInt("TOTAL_GOLD", 7));
        Assert.Equal(0.5f, store.GetFloat("VOLUME", 0.5f));
        Assert.Equal("Kai", store.GetString("NAME", "Kai"));
        Assert.False(store.HasKey("TOTAL_GOLD"));
        Assert.Empty(_log.Lines); // a first run is no news
    }

    [Fact]
    public void Reading_a_key_with_another_type_gives_the_fallback_silently()
    {
        var store = KeyValueStore.InMemory(_log);
        store.SetInt("LEVEL", 4);
        store.SetString("NAME", "Rin");

        // Reads do not convert: the int 4 is neither the text "4" nor the float 4, so both calls
        // return their fallback.
        Assert.Equal("none", store.GetString("LEVEL", "none"));
        Assert.Equal(-1f, store.GetFloat("LEVEL", -1f));
        Assert.Equal(9, store.GetInt("NAME", 9));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_key_holds_one_type_at_a_time()
    {
        var store = KeyValueStore.InMemory(_log);
        store.SetInt("K", 1);
        // Setting replaces the entry together with its type, so the int is gone and reads as 0.
        // The three sets share one key, which is why the count ends at 1.
        store.SetString("K", "one");
        Assert.Equal(0, store.GetInt("K"));
        Assert.Equal("one", store.GetString("K"));
        store.SetFloat("K", 1.5f);
        Assert.Equal("", store.GetString("K"));
        Assert.Equal(1.5f, store.GetFloat("K"));
        Assert.Equal(1, store.Count);
    }

    [Fact]
    public void Dirty_tracks_unsaved_changes()
    {
        var store = Open();
        Assert.False(store.IsDirty);
        store.SetInt("A", 1);
        Assert.True(store.IsDirty);
        Assert.True(store.Save());
        Assert.False(store.IsDirty);

        store.SetInt("A", 1); // same value: nothing to save
        Assert.False(store.IsDirty);
        // Deleting what is not there changes nothing, so it must not cause a write either.
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        store.DeleteKey("A");
        Assert.True(store.IsDirty);
        Assert.False(store.HasKey("A"));
        Assert.True(store.Save());

        store.SetString("B", "x");
        store.SetFloat("C", 2f);
        // B and C were never saved, but the file still has to end up without entries, which the
        // reopening below confirms.
        store.DeleteAll();
        Assert.Equal(0, store.Count);
        Assert.True(store.Save());
        Assert.Equal(0, Open().Count);
    }

    [Fact]
    public void In_memory_store_saves_nothing()
    {
        var store = KeyValueStore.InMemory(_log);
        // A null path marks a store that lives in memory. Save then reports success and clears the
        // dirty flag, so callers need no special case for it.
        Assert.Null(store.FilePath);
        store.SetInt("A", 1);
        Assert.True(store.Save());
        Assert.False(store.IsDirty);
        Assert.Equal(1, store.GetInt("A"));
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    // ---- file format -----------------------------------------------------------------------------

    [Fact]
    public void The_file_is_one_json_object_with_sorted_keys()
    {
        var store = Open();
        // Set out of order on purpose. Ordinal sorting puts capitals first, hence B, a, b below; a
        // culture-aware sort would place the two letters b together.
        store.SetInt("b", 2);
        store.SetInt("a", 1);
        store.SetInt("B", 3);
        store.SetFloat("speed", 1.5f);
        store.SetString("Date", "523");
        Assert.True(store.Save());
        byte[] first = File.ReadAllBytes(ProfilePath);

        using (var doc = JsonDocument.Parse(first))
        {
            JsonElement root = doc.RootElement;
            Assert.Equal(1, root.GetProperty("version").GetInt32());
            Assert.Equal(new[] { "B", "a", "b" }, root.GetProperty("ints").EnumerateObject().Select(p => p.Name));
            Assert.Equal(2, root.GetProperty("ints").GetProperty("b").GetInt32());
            Assert.Equal(1.5f, root.GetProperty("floats").GetProperty("speed").GetSingle());
            Assert.Equal("523", root.GetProperty("strings").GetProperty("Date").GetString());
        }

        // The same content in another order of setting writes the same bytes: stable diffs.
        var other = KeyValueStore.OpenFile(Path.Combine(_folder, "other.json"), _log, _clock);
        other.SetString("Date", "523");
        other.SetFloat("speed", 1.5f);
        other.SetInt("B", 3);
        other.SetInt("a", 1);
        other.SetInt("b", 2);
        Assert.True(other.Save());
        Assert.Equal(first, File.ReadAllBytes(Path.Combine(_folder, "other.json")));
        // Line ends are a bare \n on each platform, otherwise the same profile would have
        // different bytes on Windows.
        Assert.DoesNotContain((byte)'\r', first);
    }

    [Fact]
    public void Save_creates_a_missing_folder()
    {
        // Two folder levels are missing, so creating just the last one would not be enough.
        string path = Path.Combine(_folder, "deep", "er", "profile.json");
        var store = KeyValueStore.OpenFile(path, _log, _clock);
        store.SetInt("A", 1);
        Assert.True(store.Save());
        Assert.Equal(1, KeyValueStore.OpenFile(path, _log, _clock).GetInt("A"));
    }

    [Fact]
    public void A_lone_surrogate_does_not_break_saving()
    {
        var store = Open();
        // Half of a surrogate pair has no UTF-8 form. The save must not throw over it; the half is
        // written as the replacement character U+FFFD and the rest of the text survives.
        store.SetString("NAME", "Kai\uD800");
        Assert.True(store.Save());
        Assert.Equal("Kai\uFFFD", Open().GetString("NAME"));
    }

    // ---- durability ------------------------------------------------------------------------------

    [Fact]
    public void Each_save_keeps_the_previous_file_as_bak()
    {
        // The first save finds no earlier file, so there is nothing to keep.
        SaveGold(100);
        Assert.False(File.Exists(ProfilePath + ".bak"));
        SaveGold(200);
        // Only one generation is kept: after 100, 200 and 300 the profile holds 300, .bak holds
        // 200, and 100 is gone.
        SaveGold(300);

        Assert.Equal(300, Open().GetInt("GOLD"));
        Assert.Equal(200, KeyValueStore.OpenFile(ProfilePath + ".bak", _log, _clock).GetInt("GOLD"));
        // Also shows that the temp file does not outlive a successful save.
        Assert.Equal(new[] { "profile.json", "profile.json.bak" }, Names(_folder));
    }

    [Fact]
    public void A_crash_between_temp_and_rename_keeps_the_old_profile_whole()
    {
        // Two saves, so that both a profile (150) and a kept copy (100) exist and can be checked
        // for changes.
        SaveGold(100);
        SaveGold(150);
        byte[] before = File.ReadAllBytes(ProfilePath);
        byte[] backupBefore = File.ReadAllBytes(ProfilePath + ".bak");

        var store = Open();
        store.SetInt("GOLD", 999_999);
        store.SetString("NEW", "never saved");
        string? tempSeen = null;
        // The hook is called with the temp file's path once that file is written and before the
        // profile or the kept copy is touched. Throwing from it stops the save at exactly that
        // point.
        store.AfterTempWritten = temp =>
        {
            tempSeen = temp;
            // The new file is complete and on disk before anything else moves.
            using (var doc = JsonDocument.Parse(File.ReadAllBytes(temp)))
                Assert.Equal(999_999, doc.RootElement.GetProperty("ints").GetProperty("GOLD").GetInt32());
            Assert.Equal(before, File.ReadAllBytes(ProfilePath));
            throw new IOException("simulated crash");
        };

        // Starts as true, so the false checked below can only come from Save's own result.
        bool saved = true;
        var exception = Record.Exception(() => saved = store.Save());

        Assert.Null(exception);
        Assert.False(saved);
        // The changes are still pending after a failed save, which is what lets the retry below
        // write them.
        Assert.True(store.IsDirty);
        Assert.Equal(ProfilePath + ".tmp", tempSeen);
        Assert.True(_log.Contains("simulated crash"));
        Assert.Equal(before, File.ReadAllBytes(ProfilePath));
        Assert.Equal(backupBefore, File.ReadAllBytes(ProfilePath + ".bak"));

        // The complete temp file may still be lying there, but a new store reads the profile, not
        // the temp.
        var reopened = Open();
        Assert.Equal(150, reopened.GetInt("GOLD"));
        Assert.False(reopened.HasKey("NEW"));

        // The same store saves fine once the "crash" is gone.
        store.AfterTempWritten = null;
        Assert.True(store.Save());
        Assert.Equal(999_999, Open().GetInt("GOLD"));
        // The failed attempt did not rotate the files, so the retry keeps 150, the last profile
        // that was really in place.
        Assert.Equal(150, KeyValueStore.OpenFile(ProfilePath + ".bak", _log, _clock).GetInt("GOLD"));
    }

    [Fact]
    public void A_leftover_temp_is_ignored_and_gone_after_the_next_save()
    {
        SaveGold(100);
        // Text that would not parse: if opening looked at the temp file, a log line or a wrong
        // amount would show it.
        File.WriteAllText(ProfilePath + ".tmp", "{\"ints\":{\"GOLD\":5"); // half written, then the crash

        var store = Open();
        Assert.Equal(100, store.GetInt("GOLD"));
        Assert.Empty(_log.Lines);

        store.SetInt("GOLD", 120);
        Assert.True(store.Save());
        Assert.False(File.Exists(ProfilePath + ".tmp"));
        Assert.Equal(120, Open().GetInt("GOLD"));
    }

    [Fact]
    public void A_missing_file_with_a_bak_loads_the_bak()
    {
        SaveGold(100);
        SaveGold(200);
        // Only the kept copy with 100 remains; the 200 is lost with the profile.
        File.Delete(ProfilePath); // e.g. a replace that stopped half way on Windows

        var store = Open();

        Assert.Equal(100, store.GetInt("GOLD"));
        Assert.True(store.IsDirty); // the next save puts it back under its name
        Assert.True(_log.Contains("missing"));
        Assert.True(_log.Contains("profile.json.bak"));
        Assert.True(store.Save());
        Assert.Equal(100, Open().GetInt("GOLD"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_logged_and_the_kept_copy_loaded()
    {
        SaveGold(100);
        SaveGold(200); // .bak now holds 100
        // JSON cut off in the middle of a number, as an interrupted write can leave it.
        byte[] garbage = Encoding.UTF8.GetBytes("{\"version\":1,\"ints\":{\"GOLD\":2");
        File.WriteAllBytes(ProfilePath, garbage);

        var store = Open();

        string aside = ProfilePath + ".damaged-20240301-101500";
        Assert.True(File.Exists(aside));
        Assert.Equal(garbage, File.ReadAllBytes(aside)); // set aside untouched
        // The file was moved, not copied, so its name is free for the next save.
        Assert.False(File.Exists(ProfilePath));
        // The closing quote after the path matters: it keeps lines that name only the .bak or
        // .damaged- path from matching.
        Assert.Single(_log.Lines, l => l.Contains(ProfilePath + "'", StringComparison.Ordinal) && l.Contains(aside));
        Assert.True(_log.Contains("is damaged"));
        Assert.Equal(100, store.GetInt("GOLD"));

        store.SetInt("GOLD", 110);
        Assert.True(store.Save());
        Assert.Equal(110, Open().GetInt("GOLD"));
        // Saving after the recovery must not touch the file that was set aside.
        Assert.Equal(garbage, File.ReadAllBytes(aside));
    }

    [Fact]
    public void A_damaged_file_without_a_kept_copy_starts_empty()
    {
        // No .bak exists here, and nothing in this text can be read, so the store starts with no
        // entries.
        File.WriteAllText(ProfilePath, "this is not json");

        var store = Open();

        Assert.Equal(0, store.Count);
        Assert.Equal(0, store.GetInt("GOLD"));
        Assert.Equal("this is not json", File.ReadAllText(ProfilePath + ".damaged-20240301-101500"));
        Assert.True(_log.Contains("empty"));
        Assert.True(_log.Contains(".damaged-20240301-101500"));

        store.SetInt("GOLD", 5);
        Assert.True(store.Save());
        Assert.Equal("this is not json", File.ReadAllText(ProfilePath + ".damaged-20240301-101500"));
    }

    [Fact]
    public void A_damaged_kept_copy_is_set_aside_too()
    {
        // Two kinds of damage: the first is valid JSON but an array, the second stops after its
        // opening brace. Both files have to move, each under its own name.
        File.WriteAllText(ProfilePath, "[]");
        File.WriteAllText(ProfilePath + ".bak", "{");

        var store = Open();

        Assert.Equal(0, store.Count);
        Assert.Equal(new[]
        {
            "profile.json.bak.damaged-20240301-101500",
            "profile.json.damaged-20240301-101500",
        }, Names(_folder));
    }

    [Fact]
    public void A_taken_set_aside_name_gets_a_counter()
    {
        // The first two names are taken, so the search must go on past -2. Counting starts at 2:
        // the plain name, then -2, then -3.
        string taken = ProfilePath + ".damaged-20240301-101500";
        File.WriteAllText(taken, "older damage");
        File.WriteAllText(taken + "-2", "even more");
        File.WriteAllText(ProfilePath, "\"just a string\"");

        // The store itself is not needed; opening it is what moves the damaged file.
        Open();

        Assert.Equal("older damage", File.ReadAllText(taken));
        Assert.Equal("even more", File.ReadAllText(taken + "-2"));
        Assert.Equal("\"just a string\"", File.ReadAllText(taken + "-3"));
        Assert.True(_log.Contains(taken + "-3"));
    }

    /// <summary>
    /// Valid JSON is not enough: null, a number and an array parse but are not objects, and text
    /// after the closing brace spoils an otherwise good object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("[1,2,3]")]
    [InlineData("42")]
    [InlineData("{\"ints\":{}} trailing")]
    [InlineData("\0\0\0\0")]
    public void Whatever_is_not_a_json_object_counts_as_damaged(string content)
    {
        File.WriteAllText(ProfilePath, content);
        var store = Open();
        Assert.Equal(0, store.Count);
        Assert.False(File.Exists(ProfilePath));
        Assert.Single(Directory.GetFiles(_folder, "profile.json.damaged-*"));
    }

    // ---- tolerant loading ------------------------------------------------------------------------

    [Fact]
    public void A_hand_edited_wrong_typed_value_reads_the_fallback_with_one_log_line()
    {
        File.WriteAllText(ProfilePath,
            "{\"version\":1,\"ints\":{\"TOTAL_GOLD\":\"abc\",\"LEVEL\":3},\"floats\":{},\"strings\":{\"Name\":\"Kai\"}}");

        var store = Open();

        // Five reads, one log line: a game may read a key each frame, so a report for each read
        // would flood the log.
        for (int i = 0; i < 5; i++) Assert.Equal(77, store.GetInt("TOTAL_GOLD", 77));
        Assert.Equal(0, store.GetInt("TOTAL_GOLD"));
        Assert.Equal(3, store.GetInt("LEVEL"));
        Assert.Equal("Kai", store.GetString("Name"));
        Assert.False(store.HasKey("TOTAL_GOLD"));
        Assert.Equal(1, LinesNaming("TOTAL_GOLD"));
        // The log line quotes the rejected value, so that whoever edited the file can find it.
        Assert.True(_log.Contains("\"abc\""));
        Assert.Single(_log.Lines);
        Assert.True(File.Exists(ProfilePath)); // a readable file with a bad value is not "damaged"

        // Reopening reports it again (once for that store), not per read.
        var again = Open();
        again.GetInt("TOTAL_GOLD");
        again.GetInt("TOTAL_GOLD");
        // The log is shared by both stores: one line from the first plus one from the second makes
        // 2.
        Assert.Equal(2, LinesNaming("TOTAL_GOLD"));
    }

    [Fact]
    public void Loading_skips_bad_values_per_key_and_ignores_unknown_sections()
    {
        // The leading comment and the trailing comma are not strict JSON but are accepted. In the
        // values, 3000000000 exceeds the int maximum of 2147483647 and 1e39 exceeds the float
        // maximum of about 3.4e38, while the text "NaN" is a valid float entry.
        File.WriteAllText(ProfilePath, """
            // hand-edited
            {
              "version": 1,
              "ints": { "ok": 1, "fraction": 1.5, "huge": 3000000000, "flag": true, "nothing": null },
              "floats": { "speed": 2, "text": "fast", "nan": "NaN", "big": 1e39 },
              "strings": { "name": "Kai", "number": 5, "list": [1] },
              "extras": { "whatever": [1, 2, 3] },
              "achievements": "not ours",
            }
            """);

        var store = Open();

        Assert.Equal(1, store.GetInt("ok"));
        Assert.Equal(2f, store.GetFloat("speed"));
        Assert.True(float.IsNaN(store.GetFloat("nan")));
        Assert.Equal("Kai", store.GetString("name"));
        // The four are ok, speed, nan and name; the other eight entries are refused one by one.
        Assert.Equal(4, store.Count);
        foreach (string key in new[] { "fraction", "huge", "flag", "nothing", "text", "big", "number", "list" })
        {
            Assert.False(store.HasKey(key));
            // The quotes around the key keep short names such as text or list from matching other
            // words in the log.
            Assert.Equal(1, LinesNaming("'" + key + "'"));
        }
        Assert.False(_log.Contains("extras"));
        Assert.False(_log.Contains("achievements"));
        Assert.True(File.Exists(ProfilePath));
    }

    [Fact]
    public void A_section_of_the_wrong_kind_is_skipped()
    {
        // A section of the wrong kind counts as damage, but with no kept copy to load, the store
        // goes on with what the other sections still give.
        File.WriteAllText(ProfilePath, "{\"ints\":[1,2],\"strings\":{\"name\":\"Kai\"}}");
        var store = Open();
        Assert.Equal("Kai", store.GetString("name"));
        Assert.True(_log.Contains("section \"ints\""));
    }

    [Fact]
    public void A_key_in_two_sections_keeps_the_first_with_one_line()
    {
        // A key has one type in the store, so both entries cannot be held. The int comes first and
        // stays; the text is refused with a single line.
        File.WriteAllText(ProfilePath, "{\"ints\":{\"K\":1},\"strings\":{\"K\":\"one\"}}");
        var store = Open();
        Assert.Equal(1, store.GetInt("K"));
        Assert.Equal("", store.GetString("K"));
        Assert.Equal(1, LinesNaming("'K'"));
    }

    [Fact]
    public void A_byte_order_mark_is_accepted()
    {
        File.WriteAllText(ProfilePath, "{\"ints\":{\"GOLD\":5}}", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        // Confirms that the test file really begins with the three bytes of the mark; the JSON
        // itself is ASCII, so its characters and bytes are equal in number.
        Assert.Equal(3, File.ReadAllBytes(ProfilePath).Length - "{\"ints\":{\"GOLD\":5}}".Length);
        Assert.Equal(5, Open().GetInt("GOLD"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_newer_version_is_read_as_far_as_known()
    {
        // A higher version is no reason to refuse the file: the known section is loaded, the
        // unknown one passed over, and the version logged.
        File.WriteAllText(ProfilePath, "{\"version\":7,\"ints\":{\"GOLD\":5},\"gems\":{}}");
        var store = Open();
        Assert.Equal(5, store.GetInt("GOLD"));
        Assert.True(_log.Contains("version 7"));
    }

    // ---- files that cannot be trusted ------------------------------------------------------------

    /// <summary>One byte per char: "\u00FF" is a byte in no UTF-8 character, "\u00C3" one that starts a two-byte one.</summary>
    private static byte[] Latin1(string text) => Encoding.Latin1.GetBytes(text);

    /// <summary>What is wrong, the bytes, and the GOLD that can still be read of them (0: none).</summary>
    public static TheoryData<string, byte[], int> DamagedFiles => new()
    {
        { "a bad byte in a value", Latin1("{\"ints\":{\"GOLD\":7},\"strings\":{\"NAME\":\"Kai\u00FF\"}}"), 7 },
        { "a bad byte in a key", Latin1("{\"ints\":{\"GO\u00FFLD\":7}}"), 0 },
        { "a bad byte in a section name", Latin1("{\"in\u00FFts\":{\"GOLD\":7}}"), 0 },
        { "a bad byte in a comment", Latin1("// \u00FF\n{\"ints\":{\"GOLD\":7}}"), 7 },
        { "a cut-off UTF-8 character", Latin1("{\"strings\":{\"N\":\"\u00C3\"}}"), 0 },
        { "empty", Array.Empty<byte>(), 0 },
        { "only blank space", " \n\t\r\n "u8.ToArray(), 0 },
        { "truncated JSON", "{\"version\":1,\"ints\":{\"GOLD\":7,\"LEV"u8.ToArray(), 0 },
        { "an array at the top", "[{\"ints\":{\"GOLD\":7}}]"u8.ToArray(), 0 },
        { "the ints section not an object", "{\"ints\":[[\"GOLD\",7]],\"strings\":{\"NAME\":\"Kai\"}}"u8.ToArray(), 0 },
        { "the strings section a text", "{\"ints\":{\"GOLD\":7},\"strings\":\"Kai\"}"u8.ToArray(), 7 },
        { "nested too deep", Encoding.UTF8.GetBytes("{\"ints\":" + new string('[', 200) + new string(']', 200) + "}"), 0 },
    };

    /// <summary>
    /// The readable amount is ignored here: a sound kept copy wins over a damaged profile even
    /// where 7 could still be read from it, so the result is 100 in each case.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_profile_is_set_aside_and_the_kept_copy_loaded(string what, byte[] content, int _)
    {
        SaveGold(100);
        SaveGold(200); // .bak now holds 100
        File.WriteAllBytes(ProfilePath, content);

        var store = Open();

        string aside = ProfilePath + ".damaged-20240301-101500";
        Assert.True(File.Exists(aside), what);
        Assert.Equal(content, File.ReadAllBytes(aside));
        // The opening bracket is part of the check, because the reason for the damage follows it
        // in the log line.
        Assert.True(_log.Contains("'" + ProfilePath + "' is damaged ("), what);
        Assert.Equal(100, store.GetInt("GOLD"));
        Assert.True(store.IsDirty);
        Assert.True(store.Save());
        Assert.Equal(100, Open().GetInt("GOLD"));
        Assert.Equal(content, File.ReadAllBytes(aside));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_kept_copy_is_set_aside_whether_the_profile_is_sound_missing_or_damaged_too(string what, byte[] content, int readableGold)
    {
        string bakAside = ProfilePath + ".bak.damaged-20240301-101500";
        foreach (string profile in new[] { "sound", "missing", "damaged" })
        {
            // The rounds share one folder and one fixed time. Without clearing it, the second
            // round would find the set-aside name taken and get a counter added to it.
            foreach (string name in Directory.GetFiles(_folder)) File.Delete(name);
            SaveGold(300);
            // Overwrites or creates the kept copy after the save, so that it alone carries the
            // damage being tested.
            File.WriteAllBytes(ProfilePath + ".bak", content);
            if (profile == "missing") File.Delete(ProfilePath);
            if (profile == "damaged") File.WriteAllText(ProfilePath, "{\"ints\":{\"GOLD\":");

            var store = Open();

            // A sound profile is used as it is. Otherwise no sound file is left, and the amount is
            // what can be read of the kept copy: 7 in some cases, 0 in the others.
            Assert.Equal(profile == "sound" ? 300 : readableGold, store.GetInt("GOLD"));
            Assert.True(File.Exists(bakAside), what + ", profile " + profile);
            Assert.Equal(content, File.ReadAllBytes(bakAside));
            Assert.True(_log.Contains("kept copy '" + ProfilePath + ".bak' is damaged"), what);
            // The damaged copy was moved away on opening, so this save cannot overwrite its bytes.
            store.SetInt("GOLD", 310);
            Assert.True(store.Save());
            Assert.Equal(310, Open().GetInt("GOLD"));
            Assert.Equal(content, File.ReadAllBytes(bakAside));
        }
    }

    [Fact]
    public void With_no_sound_copy_left_what_can_still_be_read_is_kept_the_profile_before_the_kept_copy()
    {
        // Both files are damaged, and each still has one readable entry: NAME in the profile, GOLD
        // in the kept copy.
        File.WriteAllText(ProfilePath, "{\"ints\":\"lost\",\"strings\":{\"NAME\":\"Kai\"}}");
        File.WriteAllText(ProfilePath + ".bak", "{\"ints\":{\"GOLD\":5},\"floats\":7}");

        var store = Open();

        Assert.Equal("Kai", store.GetString("NAME"));
        // The two files are not merged. The profile gave something, so the kept copy's GOLD of 5
        // is not taken over.
        Assert.Equal(0, store.GetInt("GOLD"));
        Assert.Equal(1, store.LoadedCount);
        Assert.True(store.IsDirty);
        Assert.True(_log.Contains("1 values that could still be read of '" + ProfilePath + "'"));
        Assert.Equal(new[] { "profile.json.bak.damaged-20240301-101500", "profile.json.damaged-20240301-101500" },
            Names(_folder));

        // Only the kept copy can be read in part: then that is what the start goes on with.
        foreach (string name in Directory.GetFiles(_folder)) File.Delete(name);
        // Cut off before the value, so the profile gives no entry at all and the choice falls to
        // the kept copy.
        File.WriteAllText(ProfilePath, "{\"ints\":{\"GOLD\":");
        File.WriteAllText(ProfilePath + ".bak", "{\"ints\":{\"GOLD\":5},\"floats\":7}");
        Assert.Equal(5, Open().GetInt("GOLD"));

        // One bad byte in a text of the only copy: everything else in it is still read.
        foreach (string name in Directory.GetFiles(_folder)) File.Delete(name);
        byte[] oneBadByte = Latin1("{\"ints\":{\"GOLD\":9,\"LEVEL\":4},\"strings\":{\"NAME\":\"K\u00FFi\"}}");
        File.WriteAllBytes(ProfilePath, oneBadByte);
        var salvaged = Open();
        Assert.Equal(9, salvaged.GetInt("GOLD"));
        Assert.Equal(4, salvaged.GetInt("LEVEL"));
        Assert.Equal("K\uFFFDi", salvaged.GetString("NAME"));
        // The set-aside file keeps the raw byte, unlike the loaded text, where it has been
        // replaced.
        Assert.Equal(oneBadByte, File.ReadAllBytes(ProfilePath + ".damaged-20240301-101500"));
    }

    [Fact]
    public void A_file_too_large_to_be_a_profile_is_set_aside_unread()
    {
        SaveGold(100);
        SaveGold(200);
        // Only the length is set, to 65 * 1024 * 1024 = 68,157,440 bytes, so the test makes a huge
        // file without writing its content.
        using (var huge = new FileStream(ProfilePath, FileMode.Create)) huge.SetLength(65L * 1024 * 1024); // sparse

        var store = Open();

        Assert.Equal(100, store.GetInt("GOLD"));
        // The full length shows that the file was moved whole and not cut down.
        Assert.Equal(65L * 1024 * 1024, new FileInfo(ProfilePath + ".damaged-20240301-101500").Length);
        Assert.True(_log.Contains("far more than a profile can be"));
    }

    /// <summary>
    /// Each row holds a description, the file's text, and a fragment that must appear in the log. A
    /// null fragment means that the log is not checked for that row.
    /// </summary>
    public static TheoryData<string, string, string> EntriesASaveWouldDrop => new()
    {
        { "a number too big for an int", "{\"ints\":{\"GOLD\":99999999999999999999,\"LEVEL\":3}}", "'GOLD'" },
        { "a mistyped value", "{\"ints\":{\"GOLD\":\"500\",\"LEVEL\":3}}", "'GOLD'" },
        { "a float out of range", "{\"ints\":{\"LEVEL\":3},\"floats\":{\"SPEED\":1e999}}", "'SPEED'" },
        { "a duplicate key", "{\"ints\":{\"LEVEL\":3,\"GOLD\":500,\"GOLD\":9}}", "appears twice" },
        { "a lone surrogate in a text", "{\"ints\":{\"LEVEL\":3},\"strings\":{\"NAME\":\"Kai\\uD800\"}}", "'NAME'" },
        { "a lone surrogate in a key", "{\"ints\":{\"LEVEL\":3,\"G\\uDC00\":1}}", "not valid text" },
        { "a section of a newer version", "{\"version\":2,\"ints\":{\"LEVEL\":3},\"gems\":{\"RED\":4}}", "version 2" },
        { "a section this version does not know", "{\"ints\":{\"LEVEL\":3},\"achievements\":[1]}", null! },
    };

    /// <summary>
    /// A middle case between sound and damaged: the file is readable, but saving would lose part of
    /// it. Opening therefore leaves it in place, and the first save moves it to a .damaged- name,
    /// so the dropped entries still exist somewhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(EntriesASaveWouldDrop))]
    public void A_profile_with_entries_a_save_would_drop_loads_the_rest_and_is_set_aside_before_the_first_save(
        string what, string content, string? logged)
    {
        SaveGold(50);
        // The bytes of the profile with 50, which the next SaveGold turns into the kept copy.
        byte[] keptBefore = File.ReadAllBytes(ProfilePath);
        SaveGold(60); // .bak holds 50
        File.WriteAllText(ProfilePath, content);

        var store = Open();

        Assert.Equal(3, store.GetInt("LEVEL"));
        if (logged != null) Assert.True(_log.Contains(logged), what + ": " + string.Join("\n", _log.Lines));
        Assert.True(File.Exists(ProfilePath)); // readable: not damaged, left in place while nothing is saved
        Assert.Empty(Directory.GetFiles(_folder, "*.damaged-*"));

        store.SetInt("LEVEL", 4);
        Assert.True(store.Save());
        // Nothing changed since the last save; this call must not set anything aside a second
        // time.
        Assert.True(store.Save());
        store.SetInt("LEVEL", 5);
        Assert.True(store.Save());

        string aside = ProfilePath + ".damaged-20240301-101500";
        Assert.Equal(content, File.ReadAllText(aside));
        // One line for three saves: only the first had the original file to move.
        Assert.Single(_log.Lines, l => l.Contains(aside, StringComparison.Ordinal));
        Assert.Equal(5, Open().GetInt("LEVEL"));
        // The last save replaced the profile with LEVEL 4 by the one with 5, so the older of the
        // two is now the kept copy.
        Assert.Equal(4, KeyValueStore.OpenFile(ProfilePath + ".bak", _log, _clock).GetInt("LEVEL"));
        Assert.NotEqual(keptBefore, File.ReadAllBytes(ProfilePath + ".bak"));
    }

    [Fact]
    public void A_duplicate_key_keeps_its_first_value()
    {
        // Many JSON readers let the last duplicate win, which would give 9 and "b"; the store has
        // to keep 500 and "a".
        File.WriteAllText(ProfilePath, "{\"ints\":{\"GOLD\":500,\"GOLD\":9},\"strings\":{\"N\":\"a\",\"N\":\"b\"}}");
        var store = Open();
        Assert.Equal(500, store.GetInt("GOLD"));
        Assert.Equal("a", store.GetString("N"));
        Assert.Equal(1, LinesNaming("'GOLD'"));
    }

    // ---- what is not a file ----------------------------------------------------------------------

    [Theory]
    [InlineData("fifo")]
    [InlineData("folder")]
    [InlineData("device")]
    public void Something_other_than_a_file_at_the_profile_path_is_left_alone_and_the_profile_kept_in_memory(string kind)
    {
        SaveGold(100);
        // Moving the saved profile gives a sound kept copy and frees the profile's name for the
        // special entry made next.
        File.Move(ProfilePath, ProfilePath + ".bak");
        SpecialFiles.Make(kind, ProfilePath);

        // Opening a pipe for reading can block until something opens its other end, so the call
        // goes through NotStuck instead of being made directly.
        var store = SpecialFiles.NotStuck(Open, ProfilePath);

        // With its path taken by something that is not a file, the store drops the path and works
        // in memory.
        Assert.Null(store.FilePath);
        Assert.Equal(100, store.GetInt("GOLD")); // the sound kept copy, in memory
        Assert.True(_log.Contains("progress will not be saved this run"), string.Join("\n", _log.Lines));
        store.SetInt("GOLD", 150);
        // Reports success as an in-memory store does, though nothing reaches the disk: the kept
        // copy below still holds 100.
        Assert.True(store.Save());
        Assert.True(SpecialFiles.StillThere(kind, ProfilePath));
        Assert.Equal(100, KeyValueStore.OpenFile(ProfilePath + ".bak", _log, _clock).GetInt("GOLD"));
        // The profile's name is filtered out because Directory.GetFiles omits a folder but can
        // list other kinds of entry there.
        Assert.Equal(new[] { "profile.json.bak" }, Names(_folder).Where(n => n != "profile.json"));

        // Without a kept copy the start is a new profile, in memory just the same.
        File.Delete(ProfilePath + ".bak");
        var fresh = SpecialFiles.NotStuck(Open, ProfilePath);
        Assert.Null(fresh.FilePath);
        Assert.Equal(0, fresh.Count);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("folder")]
    public void Something_other_than_a_file_at_the_kept_copys_name_is_left_alone_and_saves_go_on(string kind)
    {
        SaveGold(100);
        // This time the profile is sound and only the kept copy's name is taken, so the store
        // keeps its path.
        SpecialFiles.Make(kind, ProfilePath + ".bak");

        var store = SpecialFiles.NotStuck(Open, ProfilePath + ".bak");
        Assert.Equal(100, store.GetInt("GOLD"));
        Assert.True(_log.Contains("it is left alone"));
        store.SetInt("GOLD", 200);
        // The save has to succeed without keeping the previous profile, since the name for it
        // cannot be used.
        Assert.True(SpecialFiles.NotStuck(store.Save, ProfilePath + ".bak"));

        Assert.Equal(200, Open().GetInt("GOLD"));
        Assert.True(SpecialFiles.StillThere(kind, ProfilePath + ".bak"));

        // With the profile missing too, the start is a new profile that saves.
        File.Delete(ProfilePath);
        // Neither file can be loaded, so the store is empty. Unlike with a blocked profile path,
        // it still writes to disk, as the reopening below shows.
        var fresh = SpecialFiles.NotStuck(Open, ProfilePath + ".bak");
        Assert.Equal(0, fresh.Count);
        fresh.SetInt("GOLD", 5);
        Assert.True(fresh.Save());
        Assert.Equal(5, Open().GetInt("GOLD"));
        Assert.True(SpecialFiles.StillThere(kind, ProfilePath + ".bak"));
    }

    [Fact]
    public void A_pipe_at_the_temp_name_stops_the_save_with_a_log_line_and_no_wait()
    {
        SaveGold(100);
        SpecialFiles.Make("fifo", ProfilePath + ".tmp");
        var store = Open();
        store.SetInt("GOLD", 200);

        // The temp file is the first step of a save. If its name cannot be used, the save ends
        // there with false, the profile still holds 100 and the change stays pending.
        Assert.False(SpecialFiles.NotStuck(store.Save, ProfilePath + ".tmp"));
        Assert.True(_log.Contains("the temp name"));
        Assert.True(store.IsDirty);
        Assert.Equal(100, Open().GetInt("GOLD"));
    }

    // ---- failures --------------------------------------------------------------------------------

    [Fact]
    public void A_save_that_cannot_write_returns_false_and_logs()
    {
        string blocker = Path.Combine(_folder, "a-file");
        File.WriteAllText(blocker, "x");
        // The parent of this path is an ordinary file. Opening still gives a usable store; the
        // failure only shows when saving.
        var store = KeyValueStore.OpenFile(Path.Combine(blocker, "profile.json"), _log, _clock);
        store.SetInt("GOLD", 1);

        bool saved = true;
        var exception = Record.Exception(() => saved = store.Save());

        Assert.Null(exception);
        Assert.False(saved);
        Assert.True(store.IsDirty);
        Assert.True(_log.Contains("could not save"));
        // The save must not remove or replace the file that is in its way.
        Assert.Equal("x", File.ReadAllText(blocker));
    }

    [Fact]
    public void The_public_factory_opens_and_saves()
    {
        // Uses the overload without a clock, which the other tests avoid because they need a fixed
        // time.
        var store = KeyValueStore.OpenFile(ProfilePath, _log);
        Assert.Equal(ProfilePath, store.FilePath);
        store.SetInt("GOLD", 3);
        Assert.True(store.Save());
        Assert.Equal(3, KeyValueStore.OpenFile(ProfilePath, _log).GetInt("GOLD"));
    }
}
