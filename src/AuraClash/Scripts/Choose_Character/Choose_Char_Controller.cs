using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The versus set-up: the player previews and picks a hero among the owned ones, then the computer's
/// hero among the whole roster, then a difficulty that raises the opponent and sets the reward, and
/// plays. A locked hero can be looked at; picking it sends the player to the menu to unlock it.
/// </summary>
public sealed class Choose_Char_Controller : Component
{
    static readonly Color4 White = new(1f, 1f, 1f, 1f);
    static readonly Color4 Grey = new(0.5f, 0.5f, 0.5f, 1f);
    static readonly Color4 Green = new(0f, 1f, 0f, 1f);
    static readonly Color4 Red = new(1f, 0f, 0f, 1f);
    static readonly Color4 Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);
    static readonly Vector3 Player_Stand = new(-5.5f, 1.37f, 0f);
    static readonly Vector3 Boss_Stand = new(5.5f, 1.37f, 0f);
    const string Unknown = "???????";
    const string Unknown_Value = "?????    ";

    public AudioSource? audio_Soud;
    public string[] load_Char_String_Save = Array.Empty<string>();
    public int[] load_Unlock_Char = Array.Empty<int>();
    public VectorArt?[] icon_Char_Sprite = Array.Empty<VectorArt?>();
    public string[] local_Load_Char = Array.Empty<string>();
    public Text[] char_Player_Boss_Choose_Text = Array.Empty<Text>();
    public Button[] char_Button_Button = Array.Empty<Button>();
    public Image[] char_Icon_Button_Image = Array.Empty<Image>();
    public Image[] char_Vien_Image = Array.Empty<Image>();
    public int[] choose_Char_Score_On_Button = Array.Empty<int>();
    public int add_Button_State;
    public int this_Choose_Button;
    public VectorArt?[] char_unlock_Lock_Sprite = new VectorArt?[2];
    public Text[] player_Status_Text = Array.Empty<Text>();
    public Text[] boss_Status_Text = Array.Empty<Text>();
    /// <summary>1 while the player's hero is chosen, 2 while the computer's.</summary>
    public int is_Player_Boss_Sellect = 1;
    public Prefab? player_Boss_Perfabs;
    public GameObject? player_Instan_Object;
    public GameObject? boss_Instan_Object;
    public PB_Load_Character? player_Boss_Load_Script;
    public float boss_Streng_Bonud_Rewar;
    /// <summary>[0] the pick button, [1] the play button (which opens the difficulty panel).</summary>
    public Button[] pick_Play_Char_Button = Array.Empty<Button>();
    public Image[] pick_Play_Char_Button_Image = Array.Empty<Image>();
    public Text[] pick_Play_Char_Button_text = Array.Empty<Text>();
    public GameObject? reset_Button;
    public GameObject? sellect_difficulty_Object;
    public Button[] difficulty_Button = Array.Empty<Button>();
    public Image[] difficulty_Button_Image = Array.Empty<Image>();
    public Text[] difficulty_Button_text = Array.Empty<Text>();
    /// <summary>A rim around each difficulty button, shown on the chosen one.</summary>
    public GameObject[] difficulty_Chosen_Mark = Array.Empty<GameObject>();
    public Text[] Bound_Atk_Hp_text = Array.Empty<Text>();
    public Text[] earn_Gold_Gem_Win_Game_text = Array.Empty<Text>();
    /// <summary>Leaves the scene for the menu (and stands in with the title while the game has no menu).</summary>
    public UIButton? scene_Buttons;
    /// <summary>What the player is doing now: choosing a hero, choosing the opponent, or ready.</summary>
    public Text? step_Text;
    /// <summary>The gold and gem totals, always in view.</summary>
    public Text[] purse_Text = Array.Empty<Text>();
    /// <summary>The scene's buttons under the difficulty panel: shut while it is open, so neither a click nor a key reaches them.</summary>
    public Button[] under_Panel_Buttons = Array.Empty<Button>();
    bool[] _under_Panel_Was = Array.Empty<bool>();
    bool _reopen_Under_Panel;

    protected override void Start() => Begin_Selection();

    protected override void Update()
    {
        if (!_reopen_Under_Panel) return;
        _reopen_Under_Panel = false;
        for (var i = 0; i < under_Panel_Buttons.Length && i < _under_Panel_Was.Length; i++) under_Panel_Buttons[i].Interactable = _under_Panel_Was[i];
    }

    /// <summary>A fresh selection: the pick button open, play shut, no reset, the player's step, the hero buttons built, button 1 previewed.</summary>
    void Begin_Selection()
    {
        if (World.MainCamera != null) World.MainCamera.Aspect = 1.7777778f;
        Time.TimeScale = 1f;
        audio_Soud ??= GetComponent<AudioSource>();
        if (purse_Text.Length >= 2)
        {
            purse_Text[0].Value = World.Store.GetInt(Profile_Keys.Total_Gold).ToString("n0");
            purse_Text[1].Value = World.Store.GetInt(Profile_Keys.Total_Gem).ToString("n0");
        }
        Set_Button(0, true, White);
        Set_Button(1, false, Grey);
        reset_Button?.SetActive(false);
        is_Player_Boss_Sellect = 1;
        Build_Hero_Buttons();
        Set_Choose_Character(1);
    }

    /// <summary>Owned heroes first in roster order with the open frame, then the locked ones with the locked frame.</summary>
    void Build_Hero_Buttons()
    {
        var count = load_Char_String_Save.Length;
        if (load_Unlock_Char.Length != count) load_Unlock_Char = new int[count];
        if (choose_Char_Score_On_Button.Length != char_Button_Button.Length) choose_Char_Score_On_Button = new int[char_Button_Button.Length];
        add_Button_State = 0;
        for (var i = 0; i < count; i++)
        {
            load_Unlock_Char[i] = World.Store.GetInt(load_Char_String_Save[i]) == 1 ? 1 : 0;
            if (load_Unlock_Char[i] == 1) Fill_Button(i, 0);
        }
        for (var i = 0; i < count; i++)
            if (load_Unlock_Char[i] != 1) Fill_Button(i, 1);
    }

    void Fill_Button(int roster, int frame)
    {
        if (Hero_Grid.Put(add_Button_State, roster, frame, char_Button_Button, char_Icon_Button_Image, char_Vien_Image,
                icon_Char_Sprite, char_unlock_Lock_Sprite, choose_Char_Score_On_Button))
            add_Button_State++;
    }

    bool Is_Unlocked(int roster) => roster >= 0 && roster < load_Unlock_Char.Length && load_Unlock_Char[roster] == 1;

    /// <summary>The roster index of the highlighted button.</summary>
    public int Highlighted_Hero => this_Choose_Button >= 0 && this_Choose_Button < choose_Char_Score_On_Button.Length
        ? choose_Char_Score_On_Button[this_Choose_Button] : 0;

    /// <summary>Shows the hero on button <paramref name="choose_Button"/> (from 1) for the current step.</summary>
    public void Set_Choose_Character(int choose_Button)
    {
        if (choose_Button < 1 || choose_Button > Math.Min(add_Button_State, char_Button_Button.Length))
        {
            World.Log.Warn($"Versus: there is no hero button {choose_Button}");
            return;
        }
        this_Choose_Button = choose_Button - 1;
        Hero_Grid.Dim_All(char_Button_Button, char_Player_Boss_Choose_Text, char_Icon_Button_Image, char_Vien_Image, char_Button_Button.Length);
        var roster = Highlighted_Hero;
        var unlocked = Is_Unlocked(roster);
        var name = roster < local_Load_Char.Length ? local_Load_Char[roster] : "";
        player_Boss_Perfabs = World.Assets.Load(FighterAssets.Hero_Preview_Prefix + name);
        var caption = this_Choose_Button < char_Player_Boss_Choose_Text.Length ? char_Player_Boss_Choose_Text[this_Choose_Button] : null;
        if (is_Player_Boss_Sellect == 1)
        {
            if (player_Instan_Object != null) Destroy(player_Instan_Object);
            player_Instan_Object = Preview_Stand.Place(World, player_Boss_Perfabs, Player_Stand, 1f);
            player_Boss_Load_Script = player_Instan_Object.GetComponent<PB_Load_Character>();
            Stat_Lines.Fill(player_Status_Text, player_Boss_Load_Script);
            Caption(caption, unlocked ? "PLAYER" : "UNLOCK", unlocked ? Green : Red);
        }
        else
        {
            if (boss_Instan_Object != null) Destroy(boss_Instan_Object);
            boss_Instan_Object = Preview_Stand.Place(World, player_Boss_Perfabs, Boss_Stand, -1f);
            player_Boss_Load_Script = boss_Instan_Object.GetComponent<PB_Load_Character>();
            boss_Streng_Bonud_Rewar = player_Boss_Load_Script?.boss_Streng_Rewar ?? 0f;
            Stat_Lines.Fill(boss_Status_Text, player_Boss_Load_Script);
            Caption(caption, unlocked ? "COMP" : "UNLOCK", unlocked ? Yellow : Red);
        }
        Set_Button(0, true, White);
        if (pick_Play_Char_Button_text.Length > 0)
        {
            pick_Play_Char_Button_text[0].Value = unlocked ? "Pick" : "Unlock";
            pick_Play_Char_Button_text[0].Color = unlocked ? White : Yellow;
        }
        Step(!unlocked ? Locked_Step(roster) : is_Player_Boss_Sellect == 1 ? "Choose your hero" : "Choose your opponent");
        Hero_Grid.Light(this_Choose_Button, char_Button_Button, char_Icon_Button_Image, char_Vien_Image);
        Click();
    }

    static void Caption(Text? caption, string value, Color4 color)
    {
        if (caption == null) return;
        caption.Value = value;
        caption.Color = color;
    }

    /// <summary>The computer's panel before its hero is known.</summary>
    public static void Clear_Stats(Text[] lines)
    {
        for (var i = 0; i < lines.Length; i++) lines[i].Value = i < 2 ? Unknown : Unknown_Value;
    }

    /// <summary>Fixes the highlighted hero for the current step; a locked one sends the player to the menu to unlock it.</summary>
    public void Pick_Character()
    {
        var roster = Highlighted_Hero;
        if (!Is_Unlocked(roster))
        {
            Static_SinTon.char_Pick_To_Unlock = roster;
            Click();
            if (scene_Buttons != null) scene_Buttons.ReturnHome();
            else World.Scenes.LoadScene(GameScenes.Menu);
            return;
        }
        if (is_Player_Boss_Sellect == 1)
        {
            Static_SinTon.player_Choose = roster;
            is_Player_Boss_Sellect = 2;
            Set_Choose_Character(1);
        }
        else
        {
            Static_SinTon.boss_Choose = roster;
            Set_Button(0, false, Grey);
            Set_Button(1, true, White);
            // Pick is done with: keys that were on it go on to Play rather than to whatever lies nearest (Reset).
            if (pick_Play_Char_Button.Length > 1 && World.Ui.Focus.Current == pick_Play_Char_Button[0])
                World.Ui.Focus.Set(pick_Play_Char_Button[1]);
            for (var i = 0; i < char_Button_Button.Length; i++) char_Button_Button[i].Interactable = false;
            Step("Both fighters ready: press Play");
        }
        reset_Button?.SetActive(true);
        Click();
    }

    /// <summary>Clears the computer's pick and starts the selection over from the player's hero.</summary>
    public void Reset_All_Pick_Character()
    {
        if (boss_Instan_Object != null) Destroy(boss_Instan_Object);
        boss_Instan_Object = null;
        Clear_Stats(boss_Status_Text);
        Begin_Selection();
        Click();
    }

    /// <summary>Shows the difficulty panel with difficulty 1 chosen, whatever was chosen before.</summary>
    public void Open_Difficulty_Level()
    {
        if (sellect_difficulty_Object != null && !sellect_difficulty_Object.ActiveSelf)
        {
            if (_under_Panel_Was.Length != under_Panel_Buttons.Length) _under_Panel_Was = new bool[under_Panel_Buttons.Length];
            for (var i = 0; i < under_Panel_Buttons.Length; i++)
            {
                _under_Panel_Was[i] = under_Panel_Buttons[i].Interactable;
                under_Panel_Buttons[i].Interactable = false;
            }
            sellect_difficulty_Object.SetActive(true);
        }
        Set_Difficulty_Level(1);
    }

    /// <summary>Sets the difficulty and the reward; a level outside 1 to 3 only redraws the texts from the current values.</summary>
    public void Set_Difficulty_Level(int level)
    {
        for (var i = 0; i < difficulty_Button.Length; i++)
        {
            difficulty_Button[i].Interactable = true;
            // The chosen difficulty is switched off but keeps the keys, which stay on the row.
            difficulty_Button[i].HoldsFocus = true;
            if (i < difficulty_Button_Image.Length) difficulty_Button_Image[i].Color = Grey;
            if (i < difficulty_Chosen_Mark.Length) difficulty_Chosen_Mark[i].SetActive(false);
        }
        if (Versus_Difficulty.Write(level, boss_Streng_Bonud_Rewar))
        {
            if (level - 1 < difficulty_Button.Length) difficulty_Button[level - 1].Interactable = false;
            if (level - 1 < difficulty_Button_Image.Length) difficulty_Button_Image[level - 1].Color = White;
            if (level - 1 < difficulty_Chosen_Mark.Length) difficulty_Chosen_Mark[level - 1].SetActive(true);
        }
        if (Bound_Atk_Hp_text.Length >= 2)
        {
            Bound_Atk_Hp_text[0].Value = Static_SinTon.atk_Difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
            Bound_Atk_Hp_text[1].Value = Static_SinTon.hp_Difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }
        if (earn_Gold_Gem_Win_Game_text.Length >= 2)
        {
            earn_Gold_Gem_Win_Game_text[0].Value = Static_SinTon.earn_Level_Gold.ToString("n0");
            earn_Gold_Gem_Win_Game_text[1].Value = Static_SinTon.earn_Level_Gem.ToString("n0");
        }
        Click();
    }

    public void Back_Difficulty_Canvas()
    {
        if (sellect_difficulty_Object != null && sellect_difficulty_Object.ActiveSelf)
        {
            sellect_difficulty_Object.SetActive(false);
            // Opened again after this frame's keys are handled, so the key that closed the panel does not press the back button under it too.
            _reopen_Under_Panel = true;
        }
        Click();
    }

    /// <summary>Counts the launch for the two versus quests, whatever the fight's outcome, and opens the fight.</summary>
    public void Play_Venus_Game()
    {
        Count_Versus_Launch(World.Store);
        Static_SinTon.game_Mode_Choose = GameModes.Versus;
        World.Scenes.LoadScene(GameScenes.Play);
    }

    /// <summary>One more versus fight started, for the daily and the feat quest, saved at once; a versus fight started from the command line counts the same.</summary>
    public static void Count_Versus_Launch(KeyValueStore store)
    {
        store.SetInt("FeatQuest_3__Value", store.GetInt("FeatQuest_3__Value") + 1);
        store.SetInt("Daily_2_Versus_3_Times_Value", store.GetInt("Daily_2_Versus_3_Times_Value") + 1);
        store.Save();
    }

    void Set_Button(int which, bool interactable, Color4 color)
    {
        if (which < pick_Play_Char_Button.Length) pick_Play_Char_Button[which].Interactable = interactable;
        if (which < pick_Play_Char_Button_Image.Length) pick_Play_Char_Button_Image[which].Color = color;
    }

    /// <summary>What a locked hero costs, and where it is bought.</summary>
    static string Locked_Step(int roster)
    {
        var (gold, gem) = HeroRoster.Price(roster);
        var price = gold > 0 ? gold.ToString("n0") + " gold" : gem.ToString("n0") + " gems";
        return "Locked: " + price + " (Unlock to buy)";
    }

    void Step(string what)
    {
        if (step_Text != null) step_Text.Value = what;
    }

    void Click()
    {
        if (audio_Soud == null) return;
        audio_Soud.Stop();
        audio_Soud.Play();
    }
}
