/*
 * Runs KeyValueStore against real files in a temporary folder to see what it does when the profile
 * is locked, changed, linked or cannot be written. Tests open stores through Open, change GOLD,
 * save, then look at the files, the log and the values a fresh store reads back. The log and the
 * fixed clock are shared by the stores of one test, so messages can be searched in one place and
 * the names of files set aside are known beforehand. Dispose closes the opened stores before it
 * deletes the folder.
 */
using AuraClash.Engine;

namespace AuraClash.Tests.Engine.Services;

/// <summary>
/// The profile among other writers: a second game on it, another program editing it, links at its
/// names, and saves that fail. Whatever happens, no one's version of the profile is lost.
/// </summary>
public sealed class ProfileOnDiskTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("auraclash-ondisk-").FullName;
    readonly GameLog _log = new();
    /// <summary>
    /// Standing still at 10:15:00 on 1 March 2024, this gives the "20240301-101500" that Aside
    /// expects at the end of a name.
    /// </summary>
    readonly FakeClock _clock = new(new DateTime(2024, 3, 1, 10, 15, 0, DateTimeKind.Local));
    readonly List<KeyValueStore> _opened = new();

    public void Dispose()
    {
        // Stores go first, so that locks and open files are released before the folder is deleted.
        // A test may have disposed a store already, so a second Dispose must be harmless.
        foreach (var store in _opened) store.Dispose();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    string ProfilePath => Path.Combine(_folder, "profile.json");
    string Aside(string infix) => ProfilePath + infix + "20240301-101500";

    /// <summary>
    /// Opens without the lock unless asked, so a test can read the profile back while another store
    /// is still open on it.
    /// </summary>
    KeyValueStore Open(string? path = null, bool locked = false)
    {
        var store = KeyValueStore.OpenFile(path ?? ProfilePath, _log, _clock, locked);
        _opened.Add(store);
        return store;
    }

    /// <summary>
    /// The ordinal sort gives a fixed order to compare with, as the file system promises none.
    /// Folders are not listed.
    /// </summary>
    static string[] Names(string folder) =>
        Directory.GetFiles(folder).Select(Path.GetFileName).OrderBy(n => n, StringComparer.Ordinal).ToArray()!;

    string Logged => string.Join("\n", _log.Lines);

    /// <summary>
    /// Uses a new store for each call, so a second call loads the file the first one wrote and
    /// leaves that version in the kept copy.
    /// </summary>
    void SaveGold(int gold, string? path = null)
    {
        var store = Open(path);
        store.SetInt("GOLD", gold);
        Assert.True(store.Save(), Logged);
    }

    // ---- one game per profile ------------------------------------------------------------------

    [Fact]
    public void A_second_game_on_a_locked_profile_plays_it_in_memory_until_the_first_lets_go()
    {
        SaveGold(100);
        var first = Open(locked: true);
        var second = Open(locked: true);

        Assert.Equal(StoreRecovery.InUse, second.Recovery);
        Assert.Equal(KeyValueStore.InUseReason, second.InMemoryReason);
        Assert.Equal(100, second.GetInt("GOLD"));
        Assert.Contains("in use by another copy of the game", Logged);
        byte[] before = File.ReadAllBytes(ProfilePath);
        second.SetInt("GOLD", 999);
        // Save answers true although nothing is written: a store kept in memory on purpose has not
        // failed.
        Assert.True(second.Save());
        Assert.Null(second.UnsavedReason); // kept in memory on purpose: no failed save
        Assert.Equal(before, File.ReadAllBytes(ProfilePath));

        // The one holding the lock saves as usual, and finds nothing changed behind its back.
        first.SetInt("GOLD", 150);
        Assert.True(first.Save(), Logged);
        // No file set aside is in the list, which shows that the first store still recognised the
        // profile as its own.
        Assert.Equal(new[] { "profile.json", "profile.json.bak", "profile.json.lock" }, Names(_folder));

        first.Dispose();
        var third = Open(locked: true);
        Assert.Equal(StoreRecovery.None, third.Recovery);
        Assert.Null(third.InMemoryReason);
        Assert.Equal(150, third.GetInt("GOLD"));
        third.SetInt("GOLD", 175);
        Assert.True(third.Save(), Logged);
        // Read back without asking for the lock, which the third store still holds.
        Assert.Equal(175, Open().GetInt("GOLD"));
    }

    [Fact]
    public void A_game_that_finds_its_profile_in_use_moves_nothing_not_even_a_damaged_file()
    {
        SaveGold(100);
        SaveGold(200); // the kept copy holds 100
        Open(locked: true);
        // The JSON is cut off in the middle, so it cannot be parsed and the store has to turn to
        // the kept copy.
        File.WriteAllText(ProfilePath, "{\"ints\":{\"GOLD\":"); // damaged while the first game plays
        string[] names = Names(_folder);

        var second = Open(locked: true);

        Assert.Equal(100, second.GetInt("GOLD")); // read from the sound kept copy
        // Without the lock, the second game may read but not rename: the files belong to the one
        // playing.
        Assert.Equal(names, Names(_folder));
        Assert.DoesNotContain("aside", Logged);
    }

    // ---- changed on disk by someone else -------------------------------------------------------

    public static TheoryData<string> OtherWriters => new()
    {
        "edited after this run loaded it",
        "edited after this run's own save",
        "edited to the same length, its write time put back",
        "written where this run found none",
    };

    [Theory]
    [MemberData(nameof(OtherWriters))]
    public void Someone_elses_version_is_set_aside_before_a_save_and_both_are_kept(string how)
    {
        // In the last case the store opens with no file there, so whatever it finds when saving
        // must count as someone else's.
        if (how != "written where this run found none") SaveGold(100);
        var store = Open();
        // After its own save the store must compare with what it wrote then, not with what it
        // loaded at the start.
        if (how == "edited after this run's own save")
        {
            store.SetInt("GOLD", 120);
            Assert.True(store.Save(), Logged);
        }
        byte[] theirs = "{\"ints\":{\"GOLD\":555}}"u8.ToArray();
        if (how == "edited to the same length, its write time put back")
        {
            // Length and write time will both match the old file, 555 having as many digits as
            // 100, so the change can be found only by something else, such as the content. The
            // replacement relies on the saved text having a space after the colon.
            var written = File.GetLastWriteTimeUtc(ProfilePath);
            var mine = File.ReadAllText(ProfilePath);
            theirs = System.Text.Encoding.UTF8.GetBytes(mine.Replace("\"GOLD\": 100", "\"GOLD\": 555"));
            Assert.Equal(mine.Length, theirs.Length);
            File.WriteAllBytes(ProfilePath, theirs);
            File.SetLastWriteTimeUtc(ProfilePath, written);
        }
        else
        {
            File.WriteAllBytes(ProfilePath, theirs);
        }

        store.SetInt("GOLD", 300);
        Assert.True(store.Save(), Logged);

        // The other writer's bytes are kept exactly under the new name, while this run's 300 takes
        // the profile's place.
        Assert.Equal(theirs, File.ReadAllBytes(Aside(".changed-")));
        Assert.Equal(300, Open().GetInt("GOLD"));
        Assert.Single(_log.Lines, l => l.StartsWith("[warn]") && l.Contains("'" + ProfilePath + "'") &&
                                       l.Contains("'" + Aside(".changed-") + "'") && l.Contains("changed on disk by someone else"));
    }

    [Fact]
    public void A_runs_own_saves_are_never_taken_for_someone_elses()
    {
        var store = Open();
        // Several saves in a row, since each one changes the file that the next must still know as
        // its own.
        for (var gold = 1; gold <= 4; gold++)
        {
            store.SetInt("GOLD", gold);
            Assert.True(store.Save(), Logged);
        }
        Assert.Equal(new[] { "profile.json", "profile.json.bak" }, Names(_folder));
        Assert.DoesNotContain("changed on disk", Logged);
    }

    // ---- links -----------------------------------------------------------------------------------

    [Theory]
    [InlineData("relative")]
    [InlineData("absolute")]
    public void A_symlinked_profile_stays_a_link_and_its_target_gets_every_save(string how)
    {
        var real = Directory.CreateDirectory(Path.Combine(_folder, "real")).FullName;
        var target = Path.Combine(real, "mine.json");
        SaveGold(100, target);
        // A relative link is resolved from the folder that holds it, not from the current
        // directory, so the store has to do the same to find the target.
        string written = how == "relative" ? Path.Combine("real", "mine.json") : target;
        File.CreateSymbolicLink(ProfilePath, written);

        var store = Open();
        Assert.Equal(100, store.GetInt("GOLD"));
        Assert.Equal(ProfilePath, store.FilePath);
        Assert.Equal(target, store.RealPath);
        // Two saves, so the target ends at 300 and its kept copy at 200. Replacing the file at the
        // link's own name would break the link on the first one.
        foreach (var gold in new[] { 200, 300 })
        {
            store.SetInt("GOLD", gold);
            Assert.True(store.Save(), Logged);
        }

        // The link must still hold the text it was made with, so a relative one has not been
        // rewritten as absolute.
        Assert.Equal(written, new FileInfo(ProfilePath).LinkTarget);
        Assert.Equal(300, Open(target).GetInt("GOLD"));
        Assert.Equal(200, Open(target + ".bak").GetInt("GOLD"));
        Assert.Equal(new[] { "profile.json" }, Names(_folder)); // kept copy and temp beside the target, not the link
        Assert.Single(_log.Lines, l => l.Contains("'" + ProfilePath + "' is a link; the profile is really '" + target + "'"));
    }

    [Theory]
    [InlineData("to another file")]
    [InlineData("to nothing")]
    public void A_link_planted_at_the_temp_name_is_removed_and_what_it_names_left_alone(string how)
    {
        SaveGold(100);
        var victim = Path.Combine(_folder, "victim.txt");
        if (how == "to another file") File.WriteAllText(victim, "precious");
        // Writing the temp file through this link would overwrite the victim, or create it where
        // it was missing.
        File.CreateSymbolicLink(ProfilePath + ".tmp", victim);

        var store = Open();
        store.SetInt("GOLD", 200);
        Assert.True(store.Save(), Logged);

        Assert.Equal(200, Open().GetInt("GOLD"));
        // Looks for a link as well as a file, so neither a leftover temp file nor the planted link
        // passes.
        Assert.False(File.Exists(ProfilePath + ".tmp") || FileKinds.IsLink(ProfilePath + ".tmp"));
        if (how == "to another file") Assert.Equal("precious", File.ReadAllText(victim));
        else Assert.False(File.Exists(victim));
        Assert.Contains("was a symbolic link to '" + victim + "'", Logged);
    }

    // ---- saves that fail -------------------------------------------------------------------------

    [Fact]
    public void A_failed_save_is_remembered_until_a_later_save_writes_the_changes()
    {
        var store = Open();
        store.SetInt("GOLD", 1);
        // The hook makes Save fail partway with a disk error, without needing a full disk.
        store.AfterTempWritten = _ => throw new IOException("No space left on device");

        Assert.False(store.Save());
        Assert.Contains("No space left on device", store.UnsavedReason);

        store.AfterTempWritten = null;
        // No value is set again before this save, so it succeeds in writing GOLD only if the
        // failed one kept the change pending.
        Assert.True(store.Save(), Logged);
        Assert.Null(store.UnsavedReason);
        Assert.Equal(1, Open().GetInt("GOLD"));
    }

    [Theory]
    [InlineData("kept in memory on purpose", true, false)]
    [InlineData("its place is a folder", false, false)]
    [InlineData("its place is a folder", true, true)]
    public void Changes_that_cannot_reach_the_disk_count_as_unsaved_unless_kept_in_memory_on_purpose(string how, bool changed, bool unsaved)
    {
        if (how == "its place is a folder") Directory.CreateDirectory(ProfilePath);
        else SaveGold(100);
        var store = Open();
        if (how == "kept in memory on purpose") store.KeepInMemory("a throwaway run");
        if (changed) store.SetInt("GOLD", 500);

        // Save gives true in all three cases, even with a folder in the way, so UnsavedReason is
        // what tells a caller that changes are not on disk. With nothing changed there is nothing
        // to lose, and it stays null.
        Assert.True(store.Save());

        Assert.Equal(unsaved, store.UnsavedReason != null);
        // The file still holds 100, not 500, so the store really did keep the change to itself.
        if (how == "kept in memory on purpose") Assert.Equal(100, Open().GetInt("GOLD"));
    }
}
