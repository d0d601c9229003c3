using AuraClash.Platform;

namespace AuraClash.Content;

/// <summary>Registers every scene, asset and sound of the game with a world.</summary>
public static class GameContent
{
    public static void Register(World world)
    {
        GameSounds.Register(world.Assets);
        FightSounds.Register(world.Assets);
        FighterAssets.Register(world);
        world.Scenes.Register(TitleScene.Definition);
        world.Scenes.Register(PlayScene.Definition);
    }
}
