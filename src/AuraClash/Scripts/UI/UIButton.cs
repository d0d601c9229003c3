using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The buttons that change scene or open an outside page, from any scene. A scene the game does not
/// have yet leads to the title instead, with a line in the log.
/// </summary>
public sealed class UIButton : Component
{
    public void PlayAgain()
    {
        Time.TimeScale = 1f;
        World.Scenes.ReloadScene();
    }

    public void ReturnHome() => Go(GameScenes.Menu);

    public void Versus_Scene() => Go(GameScenes.Venus);

    /// <summary>After a win: versus picks the next fight, story the next level, a challenge goes home.</summary>
    public void Next_Level_When_Win_Game()
    {
        switch (Static_SinTon.game_Mode_Choose)
        {
            case 1: Versus_Scene(); break;
            case 2: Go(GameScenes.LevelStory); break;
            case 4: Go(GameScenes.Menu); break;
        }
    }

    public void Google() => World.Links.Open(Game_Links.Store_Page);

    public void FaceBook() => World.Links.Open(Game_Links.Social_Page);

    void Go(string scene)
    {
        Time.TimeScale = 1f;
        if (World.Scenes.Has(scene))
        {
            World.Scenes.LoadScene(scene);
            return;
        }
        World.Log.Info($"\"{scene}\" is not in the game yet; the title stands in for it");
        World.Scenes.LoadScene(GameScenes.Title);
    }
}
