using AuraClash.Engine;
using AuraClash.Scripts;

namespace AuraClash.Content;

/// <summary>Registers every scene, asset and sound of the game with a world.</summary>
public static class GameContent
{
    public static void Register(World world)
    {
        GameArt.Attach(world);
        world.Ui.Ring_Look = UiKit.Ring;
        Controls.Bind_Focus(world.Ui.Focus);
        GameSettings.Current.Apply_Audio(world.Audio);
        GameSounds.Register(world.Assets);
        MusicLoops.Register(world.Assets);
        MenuSounds.Register(world.Assets);
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Music_On, 1f, null));
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Music_Off, 0f, null));
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Sound_On, null, 1f));
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Sound_Off, null, 0f));
        FightSounds.Register(world.Assets);
        FighterAssets.Register(world);
        SkillCatalog.Register(world.Assets);
        foreach (var scene in GameScenes.All()) world.Scenes.Register(scene);
        // An ad service whose card the game draws (the local stand-in for an ad network) shows it through
        // the game; a real network brings its own screen.
        if (world.Ads is IOnScreenAd ads) world.Overlays.Add(new SponsorCard(ads));
        world.Overlays.Add(new ControlsCard(world));
        world.Overlays.Add(new ScreenNotices());
    }

    /// <summary>The sponsors of the local rewarded-video cards.</summary>
    public static readonly AdCard[] Sponsors =
    {
        new("Ember Dojo", "Train your aura where the masters trained theirs."),
        new("Thunder Noodle Bar", "Fuel for fighters. Open after every tournament."),
        new("Crescent Gear", "Gloves, wraps and sandals that survive a clash."),
        new("Sky Temple Tours", "Climb the thousand steps. Stay for the view."),
    };

    /// <summary>Fits a host to this game: its scenes to open first and to fall back on, its ad service and sponsors.</summary>
    public static HostSettings Configure(HostSettings settings)
    {
        if (settings.FirstScene.Length == 0) settings.FirstScene = GameScenes.Menu;
        settings.FallbackScene = GameScenes.Menu;
        settings.SponsorCards = Sponsors;
        // The menu's videos are the local sponsor's cards, drawn by the game (SponsorCard): nothing leaves the machine.
        settings.Ads = LocalSponsorAdService.From;
        return settings;
    }

    /// <summary>The profile's totals in the run report.</summary>
    public static void Write_Report(System.Text.Json.Utf8JsonWriter json, World world)
    {
        json.WriteNumber("TOTAL_GOLD", world.Store.GetInt(Profile_Keys.Total_Gold));
        json.WriteNumber("TOTAL_GEM", world.Store.GetInt(Profile_Keys.Total_Gem));
    }

    /// <summary>
    /// Gives a new player the first-run profile. The program calls it at start-up, before any scene
    /// reads a key, so a fight opened from the command line also meets an initialised profile. The
    /// menu's hub runs the same initialiser on the same keys when it wakes, which then finds it done.
    /// </summary>
    public static bool Prepare_Profile(World world) => Scripts.New_Save_Game.Initialise_If_New(world.Store, RosterKeys.All, world.Log);
}
