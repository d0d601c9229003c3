using AuraClash.Platform;

namespace AuraClash.Scripts;

public sealed partial class GameController
{
    /// <summary>The opponent's death animation has ended: the player has won.</summary>
    public void CheckWin()
    {
        Time.TimeScale = 0f;
        is_Pause_Game = true;
        match_Result = "win";
        P_B_Audio_Script?.Audio_Ui_WinGame();
        Show_Result_Screen(win: true);
    }

    /// <summary>The player's death animation has ended: the match is lost and pays nothing.</summary>
    public void CheckLost()
    {
        match_Result = "lost";
        Show_Result_Screen(win: false);
        P_B_Audio_Script?.Audio_Ui_LostGame();
        Time.TimeScale = 0f;
        is_Pause_Game = true;
    }

    void Show_Result_Screen(bool win)
    {
        win_Lost_Effect_Ani?.SetTrigger("Active");
        if (ui_Status_Canvas != null) ui_Status_Canvas.Enabled = false;
        if (ui_Button_Canvas != null) ui_Button_Canvas.Enabled = false;
        if (win_Lost_Canvas != null) win_Lost_Canvas.Enabled = true;
        var storyWin = win && Static_SinTon.game_Mode_Choose == 2;
        var panel = storyWin ? 1 : 0;
        for (var i = 0; i < win_Lost_Per_Mode_Object.Length; i++) win_Lost_Per_Mode_Object[i].SetActive(i == panel);
        if (panel < win_Lost_Animator_text.Length) win_Lost_Animator_text[panel].SetTrigger(win ? "Win_Active" : "Lost_Active");
        earn_Gold_gem_Object?.SetActive(win && !storyWin);
        home_Button?.SetActive(true);
        next_level_Button?.SetActive(win);
        play_Again_Button?.SetActive(!win);
        if (!win)
            foreach (var b in video_Ads_Button) b.SetActive(false);
    }
}

public sealed partial class GameController
{
    /// <summary>Home from the result screen (the title stands in for the menu for now).</summary>
    public void Go_Home()
    {
        Time.TimeScale = 1f;
        World.Scenes.LoadScene(GameScenes.Title);
    }

    /// <summary>Plays the same match again: the cross-scene state still holds its set-up.</summary>
    public void Play_Again()
    {
        Time.TimeScale = 1f;
        World.Scenes.ReloadScene();
    }
}
