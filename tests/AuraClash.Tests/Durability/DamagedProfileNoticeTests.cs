using AuraClash.Content;
using AuraClash.Engine;
using AuraClash.Scripts;
using AuraClash.Tests.Engine.Services;
using AuraClash.Tests.Screen;

namespace AuraClash.Tests.Durability;

/// <summary>
/// A saved game that cannot be opened as it is: the menu comes up on what could be kept, and its
/// first screen tells the player, who may have no terminal, what became of the saved game.
/// </summary>
public sealed class DamagedProfileNoticeTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("auraclash-profile-notice-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    string ProfilePath => Path.Combine(_folder, "profile.json");

    const string Played = "{\"version\":1,\"ints\":{\"FIRST_SAVE_GAME\":1,\"TOTAL_GOLD\":4321,\"New_LEVELS\":9}}";
    // The ints survive, the broken strings section does not.
    const string Half_Broken = "{\"version\":1,\"ints\":{\"FIRST_SAVE_GAME\":1,\"TOTAL_GOLD\":4321,\"New_LEVELS\":9},\"strings\":7}";

    /// <summary>The profile, its kept copy (null: none) → what opening fell back on, the gold the menu shows.</summary>
    public static readonly TheoryData<string, string?, StoreRecovery, int> Cases = new()
    {
        { Played, null, StoreRecovery.None, 4321 },
        { "{\"TOTAL_GOLD\": 50", Played, StoreRecovery.KeptCopy, 4321 },
        { Half_Broken, "not json", StoreRecovery.Partial, 4321 },
        { "{\"TOTAL_GOLD\": 50", null, StoreRecovery.Empty, 1000 },
        { "folder", Played, StoreRecovery.NotSaved, 4321 },
        { "in use", null, StoreRecovery.InUse, 4321 },
    };

    [Theory, MemberData(nameof(Cases))]
    public void The_menu_opens_on_what_was_kept_and_says_what_became_of_the_saved_game(string profile, string? kept, StoreRecovery recovery, int gold)
    {
        if (profile == "folder") SpecialFiles.Make("folder", ProfilePath);
        else File.WriteAllText(ProfilePath, profile == "in use" ? Played : profile);
        if (kept != null) File.WriteAllText(ProfilePath + ".bak", kept);
        // Another copy of the game holding the profile.
        using var other = profile == "in use" ? KeyValueStore.OpenLocked(ProfilePath, new GameLog()) : null;

        using var host = new HeadlessHost(profilePath: ProfilePath, registerContent: GameContent.Register,
            configure: settings => settings.LockProfile = true);
        host.Open(GameScenes.Menu);
        host.RunFrames(2);

        Assert.Equal(recovery, host.World.Store.Recovery);
        Assert.Equal(gold, host.World.Store.GetInt("TOTAL_GOLD"));
        var notice = ScreenNotices.Profile_Notice(recovery);
        var showing = ScreenNotices.Of(host.World)!.Showing.ToList();
        if (notice == null)
        {
            Assert.Empty(showing);
            return;
        }
        Assert.Contains(notice, showing);
        Assert.NotEmpty(host.World.DrawList.FindText(notice));
        // It stays up longer than a passing notice, then goes.
        host.RunSeconds(ScreenNotices.Seconds + 1f);
        Assert.Contains(notice, ScreenNotices.Of(host.World)!.Showing);
        host.RunSeconds(ScreenNotices.Profile_Seconds);
        Assert.DoesNotContain(notice, ScreenNotices.Of(host.World)!.Showing);
    }
}
