using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The menu hub: sets the profile up on the first run, holds the gold and gem totals the menu shows,
/// opens and closes the menu's panels and plays the menu's three sounds. The roster of the hero panel
/// and the choice of game mode live in the other parts of this class.
/// </summary>
public sealed partial class Upgrades_Shop : Component
{
    public New_Save_Game? new_Save_Script;
    public Shop_Controller? shop_Script;
    public Quest_Controller? quest_Script;
    public AudioSource? audi;
    /// <summary>0 the click, 1 the banner closing, 2 the reward.</summary>
    public AudioClip?[] audio_Clip = new AudioClip?[3];

    public GameObject? menu_Canvas, Heroes_Canvas, shop_Canvas, spin_Canvas, Quest_Canvas, play_Game_Canvas;
    public GameObject? end_All_Canvas_Object;

    public Text? total_Gold_Text, total_Gem_Text;
    public int total_Gold_Value, total_Gem_Value;
    public int level_Story;

    /// <summary>Where the hero panel's preview stands while the panel is closed: out of the camera's sight.</summary>
    static readonly Vector3 Preview_Away = new(100f, 0f, 0f);

    protected override void Awake()
    {
        new_Save_Script?.First_Save_Game();
        shop_Script = GetComponent<Shop_Controller>();
        shop_Script?.Start_Shop_Code();
        Time.TimeScale = 1f; // a fight's result screen leaves the clock stopped
        audi = GetComponent<AudioSource>();
        level_Story = World.Store.GetInt(Profile_Keys.New_Levels);
        World.Log.Info("Level Story: " + level_Story);
        (total_Gold_Value, total_Gem_Value) = Purse.Totals(World.Store);
        Redraw_Totals();
    }

    // A locked hero picked on the versus selection sent the player here to buy it: the hero panel opens on it.
    // Back from a mode's own screen (the story map, the draw, the challenge, the versus selection), the
    // player returns to the mode choice they left it from, on that mode, not to the menu's top.
    protected override void Start()
    {
        var hero = Static_SinTon.char_Pick_To_Unlock;
        Static_SinTon.char_Pick_To_Unlock = 0;
        if (hero < 4 || hero >= load_Char_String_Save.Length || World.Store.GetInt(load_Char_String_Save[hero]) == 1)
        {
            Back_From_A_Mode();
            return;
        }
        Open_Heroes_Traning();
        var slot = Array.IndexOf(choose_Char_Score_On_Button, hero);
        if (slot < 0) return;
        Choose_Heroes_Button(slot + 1);
        if (slot < char_Button_Button.Length && char_Button_Button[slot] is { } button) World.Ui.Focus.Set(button);
    }

    /// <summary>The mode to choose again once the day's locks are set, after coming back from its screen; 0 none.</summary>
    int _mode_Came_From;

    void Back_From_A_Mode()
    {
        var came_From = World.Scenes.PreviousScene;
        if (came_From != GameScenes.LevelStory && came_From != GameScenes.Venus) return;
        _mode_Came_From = Static_SinTon.game_Mode_Choose;
        Open_Play_Game();
    }

    // The day timers set the once-a-day locks in their first frames; after them the mode the player
    // left is chosen again if its card is open, so PLAY, where the keys start, goes back the same way.
    protected override void LateUpdate()
    {
        if (_mode_Came_From == 0) return;
        var mode = _mode_Came_From;
        _mode_Came_From = 0;
        var lockable = mode switch { GameModes.Versus => 0, GameModes.Tournament => 1, GameModes.Challenge => 2, _ => -1 };
        if (lockable < 0 || lock_Button_Play_Game_Mode[lockable] is not { Interactable: true }) return;
        if (play_Game_Canvas == null || !play_Game_Canvas.ActiveSelf) return;
        switch (mode)
        {
            case 1: On_Go_Versus_Mode(); break;
            case 3: On_Go_Tornament_Mode(); break;
            default: On_Go_Challenge_Mode(); break;
        }
    }

    public void Redraw_Totals()
    {
        RenDer_Text("", total_Gold_Text, total_Gold_Value);
        RenDer_Text("", total_Gem_Text, total_Gem_Value);
    }

    /// <summary>The menu's money texts and banner, abbreviated with one decimal ("12.3k"); a negative value leaves the text alone.</summary>
    public void RenDer_Text(string nothing_Text, Text? text_Get_Up, int value_Text_Need_Render)
        => Money_Text.RenDer_Text(nothing_Text, text_Get_Up, value_Text_Need_Render, Money_Text.Screen_Decimals);

    public void Open_Heroes_Traning()
    {
        Open(Heroes_Canvas);
        if (player_BackGround != null)
        {
            player_BackGround.SetActive(true);
            player_BackGround.Transform.Position = Vector3.Zero;
        }
        Load_heroes();
        Set_Audio_Sounds(1);
    }

    public void Open_Shop_Game() => Open_Plain(shop_Canvas);

    public void Open_Spin_Canvas() => Open_Plain(spin_Canvas);

    public void Open_Quest_Canvas()
    {
        // The refresh comes first: it picks the reward the keys start on.
        quest_Script?.Check_All_Quest();
        Open(Quest_Canvas);
        Set_Audio_Sounds(1);
    }

    public void Open_Play_Game()
    {
        Open(play_Game_Canvas);
        On_Go_Story_Mode();
        for (var i = 0; i < lock_Button_Play_Game_Mode.Length; i++)
        {
            Set_Interactable(lock_Button_Play_Game_Mode[i], false);
            lock_Panel_Play_Game_Mode[i]?.SetActive(true);
        }
        if (level_Story > 10)
        {
            Set_Interactable(lock_Button_Play_Game_Mode[0], true);
            lock_Panel_Play_Game_Mode[0]?.SetActive(false);
        }
        Apply_Daily_Locks();
        Set_Audio_Sounds(1);
    }

    public void End_All_Canvas()
    {
        Show_Only(menu_Canvas);
        end_All_Canvas_Object?.SetActive(false);
        if (player_BackGround != null)
        {
            player_BackGround.Transform.Position = Preview_Away;
            player_BackGround.SetActive(false);
        }
        // Back on the main menu, its quest marker tells of any reward waiting.
        quest_Script?.Check_All_Quest();
        Set_Audio_Sounds(1);
    }

    /// <summary>Plays menu sound 1 (click), 2 (banner closing) or 3 (reward), cutting off the one playing.</summary>
    public void Set_Audio_Sounds(int score_Audio)
    {
        if (score_Audio < 1 || score_Audio > 3 || audi == null) return;
        audi.Stop();
        audi.Clip = audio_Clip[score_Audio - 1];
        audi.Play();
    }

    /// <summary>
    /// Adds earned gold and gems to the totals and the profile; the texts catch up when the banner
    /// closes. It does not save: whoever pays saves the money together with what was paid for (a
    /// quest's claimed flag, a spin's count), so a game stopped between two saves never pays twice.
    /// </summary>
    public void Earn_All_Gold_Gem(int gold_Trans, int gem_Trans)
    {
        (total_Gold_Value, total_Gem_Value) = Purse.Credit(World.Store, (total_Gold_Value, total_Gem_Value), gold_Trans, gem_Trans);
    }

    void Open_Plain(GameObject? panel)
    {
        Open(panel);
        Set_Audio_Sounds(1);
    }

    void Open(GameObject? panel)
    {
        Show_Only(panel);
        end_All_Canvas_Object?.SetActive(true);
    }

    void Show_Only(GameObject? panel)
    {
        menu_Canvas?.SetActive(panel == menu_Canvas);
        Heroes_Canvas?.SetActive(panel == Heroes_Canvas);
        shop_Canvas?.SetActive(panel == shop_Canvas);
        spin_Canvas?.SetActive(panel == spin_Canvas);
        Quest_Canvas?.SetActive(panel == Quest_Canvas);
        play_Game_Canvas?.SetActive(panel == play_Game_Canvas);
    }

    static void Set_Interactable(Button? button, bool on)
    {
        if (button != null) button.Interactable = on;
    }
}
