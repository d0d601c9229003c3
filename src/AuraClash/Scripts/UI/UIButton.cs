using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The buttons that change scene or open an outside page, from any scene. A scene the game does not
/// have yet leads to the menu instead, with a line in the log.
/// </summary>
public sealed class UIButton : Component
{
    public void PlayAgain()
    {
        Time.TimeScale = 1f;
        if (World.FindWithTag("GameController")?.GetComponent<GameController>() is { } game && game.Restart_Tournament_Match()) return;
        World.Scenes.ReloadScene();
    }

    public void ReturnHome() => Go(World, GameScenes.Menu);

    public void Versus_Scene() => Go(World, GameScenes.Venus);

    /// <summary>After a win: versus picks the next fight, story the next level, a challenge goes home.</summary>
    public void Next_Level_When_Win_Game()
    {
        switch (Static_SinTon.game_Mode_Choose)
        {
            case GameModes.Versus: Versus_Scene(); break;
            case GameModes.Story: Go(World, GameScenes.LevelStory); break;
            case GameModes.Challenge: Go(World, GameScenes.Menu); break;
        }
    }

    public void Google() => Open_Link(Game_Links.Store_Page);

    public void FaceBook() => Open_Link(Game_Links.Social_Page);

    // The log has the reason; the player, who only sees that nothing happened, is told on the screen.
    void Open_Link(string address)
    {
        if (!World.Links.Open(address)) ScreenNotices.Of(World)?.Show(Link_Failed_Notice + address);
    }

    public const string Link_Failed_Notice = "The page could not be opened: ";

    /// <summary>Loads <paramref name="scene"/>, or the menu when the game does not have that scene yet.</summary>
    public static void Go(World world, string scene)
    {
        world.Time.TimeScale = 1f;
        if (world.Scenes.Has(scene))
        {
            world.Scenes.LoadScene(scene);
            return;
        }
        world.Log.Info($"\"{scene}\" is not in the game yet; the menu stands in for it");
        world.Scenes.LoadScene(world.Scenes.Has(GameScenes.Menu) ? GameScenes.Menu : GameScenes.Title);
    }
}
