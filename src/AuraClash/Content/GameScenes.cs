using AuraClash.Engine;

namespace AuraClash.Content;

/// <summary>The game's scenes: their names, and the one table that registers them and lists them for --scene.</summary>
public static class GameScenes
{
    public const string Title = "Title";
    public const string Menu = "Menu";
    public const string LevelStory = "Level_Story";
    public const string Venus = "Venus";
    public const string Play = "Play";
    public const string Gallery = "Gallery";

    /// <summary>Every scene of the game, in the order it is registered (and named when --scene asks for one it lacks).</summary>
    public static SceneDefinition[] All() =>
    [
        TitleScene.Definition,
        MenuScene.Definition,
        PlayScene.Definition,
        GalleryScene.Definition,
        VenusScene.Definition,
        StoryScene.Definition,
    ];

    /// <summary>The scenes for the command line's help: the one opened first, then the others.</summary>
    public static string Help() =>
        $"default: {Menu}; also {string.Join(", ", All().Select(s => s.Name).Where(name => name != Menu))}";
}
