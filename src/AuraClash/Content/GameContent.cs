using AuraClash.Platform;

namespace AuraClash.Content;

/// <summary>Registers every scene, asset and sound of the game with a world.</summary>
public static class GameContent
{
    public static void Register(World world)
    {
        GameSounds.Register(world.Assets);
        MusicLoops.Register(world.Assets);
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Music_On, 1f, null));
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Music_Off, 0f, null));
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Sound_On, null, 1f));
        world.Audio.AddSnapshot(new MixerSnapshot(Scripts.Mix_Switch.Sound_Off, null, 0f));
        FightSounds.Register(world.Assets);
        FighterAssets.Register(world);
        SkillCatalog.Register(world.Assets);
        world.Scenes.Register(TitleScene.Definition);
        world.Scenes.Register(PlayScene.Definition);
    }

    /// <summary>
    /// Gives a new player the first-run profile. The program calls it at start-up, before any scene
    /// reads a key, so a fight opened from the command line also meets an initialised profile.
    /// </summary>
    public static bool Prepare_Profile(World world) => Scripts.New_Save_Game.Initialise_If_New(world.Store, RosterKeys.All);
}
