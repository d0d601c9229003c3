using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>The mode choice: story always, versus past level 10, tournament from 21 and challenge from 6, each of the last two once a day.</summary>
public sealed partial class Upgrades_Shop
{
    /// <summary>Frames and markers by mode: 0 story, 1 versus, 2 tournament, 3 challenge.</summary>
    public Image?[] vien_Game_Mode_Choose = new Image?[4];
    public GameObject?[] notice_Game_Mode_Choose = new GameObject?[4];
    /// <summary>The lockable modes: 0 versus, 1 tournament, 2 challenge.</summary>
    public Button?[] lock_Button_Play_Game_Mode = new Button?[3];
    public GameObject?[] lock_Panel_Play_Game_Mode = new GameObject?[3];
    /// <summary>The level each once-a-day mode needs: 0 tournament, 1 challenge.</summary>
    public Text?[] pass_Level_Player_Game_text = new Text?[2];
    /// <summary>What a once-a-day lock shows in place of the level text, until the day timers count down to the next day.</summary>
    public Text?[] wait_Next_Day_Text = new Text?[2];

    public const int Versus_After_Level = 10, Tournament_From_Level = 21, Challenge_From_Level = 6;
    static readonly Color4 Frame_Off = new(0f, 1f, 1f, 0f);
    static readonly Color4 Frame_On = new(0f, 1f, 1f, 1f);

    public void On_Go_Story_Mode() => Choose_Mode(0, 2);
    public void On_Go_Versus_Mode() => Choose_Mode(1, 1);
    public void On_Go_Tornament_Mode() => Choose_Mode(2, 3);
    public void On_Go_Challenge_Mode() => Choose_Mode(3, 4);

    void Choose_Mode(int frame, int mode)
    {
        for (var i = 0; i < vien_Game_Mode_Choose.Length; i++)
        {
            if (vien_Game_Mode_Choose[i] is { } vien) vien.Color = i == frame ? Frame_On : Frame_Off;
            notice_Game_Mode_Choose[i]?.SetActive(i == frame);
        }
        Static_SinTon.game_Mode_Choose = mode;
        Set_Audio_Sounds(1);
    }

    /// <summary>Leaves for the chosen mode's selection screen; one the game lacks yet falls back to the menu.</summary>
    public void On___Play_Game_Mode_Choose()
    {
        switch (Static_SinTon.game_Mode_Choose)
        {
            case GameModes.Versus: UIButton.Go(World, GameScenes.Venus); break;
            case GameModes.Story: case GameModes.Tournament: case GameModes.Challenge: UIButton.Go(World, GameScenes.LevelStory); break;
        }
    }

    /// <summary>The once-a-day locks: 1 tournament open today, 2 tournament played today, 3 challenge open today, 4 challenge won today.</summary>
    public void Check_Tornament_Challenge_Mode(int time_Check_Value)
    {
        switch (time_Check_Value)
        {
            case 1:
                if (level_Story >= Tournament_From_Level) Unlock_Mode(1);
                break;
            case 2:
                Lock_Mode(1, level_Story >= Tournament_From_Level);
                break;
            case 3:
                if (level_Story >= Challenge_From_Level) Unlock_Mode(2);
                break;
            case 4:
                Lock_Mode(2, level_Story >= Challenge_From_Level);
                break;
        }
    }

    /// <summary>The day timers set the once-a-day locks every frame; the panel takes them at once as it opens.</summary>
    void Apply_Daily_Locks() => GetComponent<Time_Controller>()?.Apply_Mode_Locks();

    void Unlock_Mode(int lockable)
    {
        Set_Interactable(lock_Button_Play_Game_Mode[lockable], true);
        lock_Panel_Play_Game_Mode[lockable]?.SetActive(false);
    }

    /// <summary>Locks a once-a-day mode; when its level is reached the level text goes, leaving the wait for the next day.</summary>
    void Lock_Mode(int lockable, bool levelReached)
    {
        Set_Interactable(lock_Button_Play_Game_Mode[lockable], false);
        lock_Panel_Play_Game_Mode[lockable]?.SetActive(true);
        if (!levelReached) return;
        if (pass_Level_Player_Game_text[lockable - 1] is { } level) level.Enabled = false;
        if (wait_Next_Day_Text[lockable - 1] is { } wait) wait.Enabled = true;
    }
}
