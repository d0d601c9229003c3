namespace AuraClash.Content;

/// <summary>The names of the game's scenes.</summary>
public static class GameScenes
{
    public const string Title = "Title";
    public const string Menu = "Menu";
    public const string LevelStory = "Level_Story";
    public const string Venus = "Venus";
    public const string Play = "Play";
}
