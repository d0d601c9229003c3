/*
 * Checks that a player's saved profile outlives restarts, lost marks and damaged files. Each case
 * works on a real file: a played profile is saved through the game, its JSON is changed from
 * outside, and new hosts on the same path play the part of later starts of the game.
 * Prepare_Profile is called after each start and returns true when it has written the starting
 * profile, false when it has kept an existing one. Beside the profile the store keeps an earlier
 * copy, and it sets aside a file it could not read properly under a name with "damaged".
 */
using System.Text.Json.Nodes;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Tests.Match;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets a folder of its own and
    /// the counts of set-aside files start at zero.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("auraclash-profile-").FullName;

    public void Dispose()
    {
        // A folder that cannot be deleted, for instance because a file is still held open, must
        // not turn a passed test into a failed one.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    string ProfilePath => Path.Combine(_folder, "profile.json");

    /// <summary>
    /// Calling this again reads the same file anew, as a restart of the game does. The caller
    /// disposes of the host.
    /// </summary>
    HeadlessHost Start() => new(profilePath: ProfilePath, registerContent: GameContent.Register);

    /// <summary>A profile that has been played: gold, gems, story progress, stars and a bought hero, saved through the game.</summary>
    void SavePlayedProfile()
    {
        using var host = Start();
        Assert.True(GameContent.Prepare_Profile(host.World));
        var store = host.World.Store;
        store.SetInt("TOTAL_GOLD", 4321);
        store.SetInt("TOTAL_GEM", 17);
        store.SetInt("New_LEVELS", 12);
        store.SetInt("Stars_Classic_Mode_Level_3", 4);
        // A new profile owns the first four heroes, so owning number 20 can only come from play.
        store.SetInt(RosterKeys.All[20], 1);
        // This one is kept as text, in another section of the file than the integers, so damage to
        // the integers need not touch it.
        store.SetString("LOGIN_GAME_TIME", "-8584464000000000000");
        Assert.True(store.Save());
    }

    static void AssertPlayedProfile(KeyValueStore store)
    {
        Assert.Equal(4321, store.GetInt("TOTAL_GOLD"));
        Assert.Equal(17, store.GetInt("TOTAL_GEM"));
        Assert.Equal(12, store.GetInt("New_LEVELS"));
        Assert.Equal(4, store.GetInt("Stars_Classic_Mode_Level_3"));
        Assert.Equal(1, store.GetInt(RosterKeys.All[20]));
        Assert.Equal("-8584464000000000000", store.GetString("LOGIN_GAME_TIME"));
    }

    /// <summary>The saved profile's JSON, changed by <paramref name="edit"/> as a hand or a fault might.</summary>
    void EditProfile(Action<JsonObject> edit)
    {
        var root = JsonNode.Parse(File.ReadAllText(ProfilePath))!.AsObject();
        edit(root);
        File.WriteAllText(ProfilePath, root.ToJsonString());
    }

    /// <summary>
    /// The endings matter: the test picks its edit by comparing these texts, and the last one is
    /// recognised by the word "too".
    /// </summary>
    public static TheoryData<string> LostMarks => new()
    {
        "missing", "a text", "zero", "in the strings section", "missing, with first-run keys missing too",
    };

    [Theory]
    [MemberData(nameof(LostMarks))]
    public void A_played_profile_whose_first_run_mark_is_lost_keeps_gold_and_progress(string how)
    {
        SavePlayedProfile();
        EditProfile(root =>
        {
            var ints = root["ints"]!.AsObject();
            // The mark goes in each case; the lines after it put it back in a wrong form or place.
            // For "missing" nothing more happens.
            ints.Remove("FIRST_SAVE_GAME");
            if (how == "a text") ints["FIRST_SAVE_GAME"] = "1";
            if (how == "zero") ints["FIRST_SAVE_GAME"] = 0;
            if (how == "in the strings section") root["strings"]!.AsObject()["FIRST_SAVE_GAME"] = "1";
            if (how.EndsWith("too", StringComparison.Ordinal))
            {
                ints.Remove("Stars_Classic_Mode_Level_150");
                ints.Remove(RosterKeys.All[2]);
            }
        });
        // Taken before a host has touched the file, for comparison with the copy that may be set
        // aside.
        byte[] edited = File.ReadAllBytes(ProfilePath);

        for (int run = 0; run < 3; run++) // each run saves, so the kept copy turns over twice
        {
            using var host = Start();
            // False means the starting profile was not written over the player's, although the
            // mark was gone.
            Assert.False(GameContent.Prepare_Profile(host.World));
            AssertPlayedProfile(host.World.Store);
            Assert.Equal(1, host.World.Store.GetInt("FIRST_SAVE_GAME"));
            // The first run repairs the mark and saves it, so the two later runs find it and have
            // nothing to report.
            Assert.Equal(run == 0, host.Log.Contains("no first-run mark"));
            Assert.True(host.World.Store.Save());
        }

        using var after = Start();
        AssertPlayedProfile(after.World.Store);
        // The first-run keys that were lacking have their starting values; the rest are as played.
        Assert.Equal(1, after.World.Store.GetInt(RosterKeys.All[2]));
        Assert.True(after.World.Store.HasKey("Stars_Classic_Mode_Level_150"));
        // Hero 0 is owned from the start and hero 30 was never bought; filling in the gaps must
        // change neither.
        Assert.Equal(1, after.World.Store.GetInt(RosterKeys.All[0]));
        Assert.Equal(0, after.World.Store.GetInt(RosterKeys.All[30]));
        // A mark that could not be read was part of the file: the file itself was kept whole.
        var aside = Directory.GetFiles(_folder, "profile.json.damaged-*");
        // Text among the integers is a value of the wrong type, so the whole file is set aside,
        // byte for byte. A missing or zero mark, or one in the strings section, still leaves a
        // file that reads without error.
        if (how is "a text") Assert.Equal(edited, File.ReadAllBytes(Assert.Single(aside)));
        else Assert.Empty(aside);
    }

    [Fact]
    public void A_profile_whose_integers_are_not_an_object_is_set_aside_and_the_kept_copy_played_on()
    {
        SavePlayedProfile();
        using (var host = Start()) // a second save: the kept copy holds the played profile too
        {
            // The kept copy is one save behind: it holds the profile before this value, which is
            // why WATCH_VALUE reads 0 after the recovery.
            host.World.Store.SetInt("WATCH_VALUE", 2);
            Assert.True(host.World.Store.Save());
        }
        EditProfile(root => root["ints"] = new JsonArray(1, 2, 3));
        byte[] broken = File.ReadAllBytes(ProfilePath);

        using (var host = Start())
        {
            Assert.False(GameContent.Prepare_Profile(host.World));
            AssertPlayedProfile(host.World.Store);
            Assert.Equal(0, host.World.Store.GetInt("WATCH_VALUE")); // the one save the broken file held
            Assert.True(host.Log.Contains("section \"ints\" is an array"));
            Assert.True(host.Host.Flush());
        }

        Assert.Equal(broken, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder, "profile.json.damaged-*"))));
        // A further start shows that the recovered profile was really written back and no longer
        // depends on the kept copy.
        using var again = Start();
        AssertPlayedProfile(again.World.Store);
    }

    [Fact]
    public void A_broken_profile_with_no_kept_copy_starts_new_and_keeps_the_broken_file()
    {
        // There has been a single save, so no earlier file existed from which a copy could be
        // kept.
        SavePlayedProfile();
        EditProfile(root => root["ints"] = "gone");
        byte[] broken = File.ReadAllBytes(ProfilePath);

        using (var host = Start())
        {
            GameContent.Prepare_Profile(host.World);
            // Without readable integers there is no progress to go by, and gold starts at 1000
            // again instead of the played 4321.
            Assert.Equal(1000, host.World.Store.GetInt("TOTAL_GOLD"));
            // What could still be read stays.
            Assert.Equal("-8584464000000000000", host.World.Store.GetString("LOGIN_GAME_TIME"));
            Assert.True(host.Host.Flush());
        }
        Assert.Equal(broken, File.ReadAllBytes(Assert.Single(Directory.GetFiles(_folder, "profile.json.damaged-*"))));
    }

    [Fact]
    public void The_first_run_writes_the_starting_profile_and_a_second_start_leaves_it_alone()
    {
        using var host = new HeadlessHost(fileProfile: true, registerContent: GameContent.Register);
        Assert.True(GameContent.Prepare_Profile(host.World));
        var store = host.World.Store;
        Assert.Equal(1000, store.GetInt("TOTAL_GOLD"));
        Assert.Equal(0, store.GetInt("TOTAL_GEM"));
        Assert.Equal(1, store.GetInt("New_LEVELS"));
        Assert.Equal(1, store.GetInt("FIRST_SAVE_GAME"));
        // The first four heroes are owned and the other 51 are written as 0, so that each roster
        // key exists from the first run on.
        for (var i = 0; i < RosterKeys.All.Length; i++)
            Assert.Equal(i < 4 ? 1 : 0, store.GetInt(RosterKeys.All[i]));
        Assert.Equal(55, RosterKeys.All.Length);
        Assert.Equal(0, store.GetInt("Stars_Classic_Mode_Level_150"));
        Assert.True(store.HasKey("Stars_Classic_Mode_Level_150"));
        Assert.Equal(2, store.GetInt("PLAYER_3_CHOOSE"));
        Assert.False(store.HasKey("Daily_CHALLENGE")); // never written: reads as not done
        Assert.True(store.Save());

        store.SetInt("TOTAL_GOLD", 4321);
        store.Save();
        // Opens the same file through a second host, which must find the 4321 saved just above and
        // leave it.
        using var again = new HeadlessHost(profilePath: store.FilePath, registerContent: GameContent.Register);
        Assert.False(GameContent.Prepare_Profile(again.World));
        Assert.Equal(4321, again.World.Store.GetInt("TOTAL_GOLD"));
    }

    [Fact]
    public void An_interrupted_first_run_runs_again_in_full()
    {
        using var host = new HeadlessHost(registerContent: GameContent.Register);
        var store = host.World.Store;
        store.SetInt("TOTAL_GOLD", 5); // as if the first run stopped before its last key
        // Gold alone, without the first-run mark, does not count as a played profile, so the 5 is
        // replaced by the starting 1000.
        Assert.True(GameContent.Prepare_Profile(host.World));
        Assert.Equal(1000, store.GetInt("TOTAL_GOLD"));
    }
}
