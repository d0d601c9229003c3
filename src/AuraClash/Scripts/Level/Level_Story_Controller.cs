using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The waiting room of the story, the tournament and the challenge. The story map: fifteen chapter
/// pages of ten levels, opening on the chapter of the next level to play, with the star reward box;
/// choosing an open level shows the selected-fight panel with its reward, stars, the hero picker
/// (owned heroes first) and both previews; play writes the fight and loads it behind a loading
/// screen. The tournament opens on its draw, the challenge straight on its fight panel.
/// </summary>
public sealed partial class Level_Story_Controller : Component
{
    public const string Stars_Key_Prefix = Profile_Keys.Stars_Classic_Level_Prefix;
    public const int Last_Page = 14;
    static readonly Color4 White = new(1f, 1f, 1f, 1f);
    static readonly Color4 Green = new(0f, 1f, 0f, 1f);
    static readonly Color4 Red = new(1f, 0f, 0f, 1f);
    static readonly Color4 Black = new(0f, 0f, 0f, 1f);
    static readonly Vector3 Player_Stand = new(-5.5f, 1.37f, 0f);
    static readonly Vector3 Enemy_Stand = new(5.5f, 1.37f, 0f);

    public AudioSource? audio_Soud;
    public Current_Level_Classic_Per_Button[] button_Level_Script = Array.Empty<Current_Level_Classic_Per_Button>();
    public int current_Level_Campain;
    public int number_State_Level;
    public Text? chapter_Text;
    public string[] classic_Boss_Load = Array.Empty<string>();
    public VectorArt?[] classic_Boss_Icon_Sprite = Array.Empty<VectorArt?>();
    public int this_Level_Play_Game;
    public int this_Level_Enemy_Choosed;
    public GameObject? levelLoadScene;
    /// <summary>The loading screen's bar, filled to the background load's progress.</summary>
    public Image? load_Bar_Fill;
    public float load_Bar_Width = 600f;
    /// <summary>The left end of the loading bar, in reference pixels.</summary>
    public float load_Bar_Left = 340f;
    public GameObject? level_Ui_Bg, tornament_Ui_Bg, sellected_Level_Bg;
    /// <summary>The map's canvas, whose first key focus is the next level's button.</summary>
    public Canvas? map_Canvas;
    public Image[] line_Image = Array.Empty<Image>();
    public int line_Check;
    public GameObject? next_Arrow_Button, back_Arrow_Button;
    public GameObject[] BeDung_Object = Array.Empty<GameObject>();
    public Text? level_Sellected_Text;
    public Image[] level_Sellected_stars = Array.Empty<Image>();
    public Text[] level_Sellected_Notice_Text = Array.Empty<Text>();
    public VectorArt?[] stars_Sprite = new VectorArt?[2];
    public Text[] resources_When_Conplete_Level_text = Array.Empty<Text>();
    public GameObject[] bouns_Level_Complete_Object = Array.Empty<GameObject>();
    public int player_1_Choosed;
    public int load_Player_1_Choosed_Value = 1;
    public int[] load_Unlock_Char = Array.Empty<int>();
    public string[] load_Char_String_Save = Array.Empty<string>();
    public VectorArt?[] icon_Char_Sprite = Array.Empty<VectorArt?>();
    public string[] local_Load_Player = Array.Empty<string>();
    public Text[] char_Player_Boss_Choose_Text = Array.Empty<Text>();
    public Button[] char_Button_Button = Array.Empty<Button>();
    public Image[] char_Icon_Button_Image = Array.Empty<Image>();
    public Image[] char_Vien_Image = Array.Empty<Image>();
    public int[] choose_Char_Score_On_Button = Array.Empty<int>();
    public int add_Button_State;
    public int number_Button_Unlock_Heroes;
    public int this_Choose_Button;
    public VectorArt?[] char_unlock_Lock_Sprite = new VectorArt?[2];
    public Text[] player_Status_Text = Array.Empty<Text>();
    public Text[] load_enemy_Ablity_text = Array.Empty<Text>();
    public Prefab? player_Perfabs;
    public GameObject? player_Instan_Object;
    public Prefab? boss_Perfabs;
    public GameObject? boss_Object;
    public PB_Load_Character? boss_Load_Script;
    public PB_Load_Character? player_Load_Script;
    /// <summary>Shown over the opponent's stat panel on a boss level.</summary>
    public GameObject? boss_Text_Notice_Object;
    SceneLoad? _loading;
    /// <summary>True while the scene sets itself up: the panels it opens on make no click.</summary>
    bool _opening;

    protected override void Start()
    {
        if (World.MainCamera != null) World.MainCamera.Aspect = 1.7777778f;
        Time.TimeScale = 1f;
        audio_Soud ??= GetComponent<AudioSource>();
        levelLoadScene?.SetActive(false);
        sellected_Level_Bg?.SetActive(false);
        tornament_Ui_Bg?.SetActive(false);
        level_Ui_Bg?.SetActive(false);
        _opening = true;
        switch (Static_SinTon.game_Mode_Choose)
        {
            case GameModes.Tournament:
                Set_Tornament_Mode();
                break;
            case GameModes.Challenge:
                Open_Challenge();
                break;
            default:
                // The story map; a scene opened on its own (no mode chosen) is the story's too.
                Static_SinTon.game_Mode_Choose = GameModes.Story;
                level_Ui_Bg?.SetActive(true);
                current_Level_Campain = World.Store.GetInt(Profile_Keys.New_Levels);
                number_State_Level = Math.Clamp((current_Level_Campain - 1) / 10, 0, Last_Page);
                Check_Stage_level();
                Load_Classic_Rewards_Box();
                Check_Classic_Rewards_Box();
                Check_All_Levels_Won();
                break;
        }
        _opening = false;
    }

    protected override void Update()
    {
        if (_loading == null) return;
        if (load_Bar_Fill != null)
        {
            // The bar grows from its left end.
            var t = load_Bar_Fill.Transform;
            var progress = MathF.Max(0.001f, _loading.Progress);
            t.LocalScale = new Vector3(progress, t.LocalScale.Y, t.LocalScale.Z);
            t.Position = new Vector3(load_Bar_Left + load_Bar_Width * progress / 2f, t.Position.Y, t.Position.Z);
        }
    }

    /// <summary>Lights the three star slots by a star code; a code outside 0 to 4 leaves them as they are.</summary>
    public static bool Light_Stars(int code, Image[] slots, VectorArt?[] sprites)
    {
        if (code < 0 || code > 4) return false;
        for (var i = 0; i < slots.Length && i < 3; i++)
            slots[i].Picture = sprites.Length > 1 ? sprites[Star_Lit(code, i) ? 1 : 0] : null;
        return true;
    }

    /// <summary>Whether slot <paramref name="slot"/> (0 win, 1 fast win, 2 health kept) is earned by <paramref name="code"/>.</summary>
    public static bool Star_Lit(int code, int slot) => slot switch
    {
        0 => code >= 1 && code <= 4,
        1 => code == 2 || code == 4,
        2 => code == 3 || code == 4,
        _ => false,
    };

    public void Next_State_level()
    {
        if (number_State_Level >= Last_Page) return;
        number_State_Level++;
        Check_Stage_level();
        Click();
    }

    public void Back_State_level()
    {
        if (number_State_Level <= 0) return;
        number_State_Level--;
        Check_Stage_level();
        Click();
    }

    /// <summary>Draws the page shown: its title, arrows, ten buttons and the path lines, red up to the next level.</summary>
    public void Check_Stage_level()
    {
        current_Level_Campain = World.Store.GetInt(Profile_Keys.New_Levels);
        if (chapter_Text != null) chapter_Text.Value = "Chapter " + (number_State_Level + 1);
        back_Arrow_Button?.SetActive(number_State_Level > 0);
        next_Arrow_Button?.SetActive(number_State_Level < Last_Page);
        for (var i = 0; i < button_Level_Script.Length; i++)
        {
            button_Level_Script[i].Load_Button(number_State_Level, current_Level_Campain);
            // The keys start on the next level to play when it is on this page.
            if (map_Canvas != null && button_Level_Script[i].current_This_Level_Button == current_Level_Campain)
                map_Canvas.First = button_Level_Script[i].this_Level_Button;
        }
        for (var i = 0; i < BeDung_Object.Length; i++) BeDung_Object[i].SetActive(false);
        var nextPage = (current_Level_Campain - 1) / 10;
        var place = (current_Level_Campain - 1) % 10 + 1;
        line_Check = current_Level_Campain % 10;
        for (var i = 0; i < line_Image.Length; i++)
        {
            var red = number_State_Level < nextPage || (number_State_Level == nextPage && i <= place - 2);
            line_Image[i].Color = red ? Red : Black;
        }
    }

    /// <summary>Opens the selected-fight panel for an open level.</summary>
    public void On_Sellected_Level(int level, int level_Enemy, int stars_Score)
    {
        this_Level_Play_Game = level;
        this_Level_Enemy_Choosed = level_Enemy;
        level_Ui_Bg?.SetActive(false);
        sellected_Level_Bg?.SetActive(true);
        for (var i = 0; i < BeDung_Object.Length; i++) BeDung_Object[i].SetActive(true);
        for (var i = 0; i < bouns_Level_Complete_Object.Length; i++) bouns_Level_Complete_Object[i].SetActive(false);
        current_Level_Campain = World.Store.GetInt(Profile_Keys.New_Levels);
        var replay = level < current_Level_Campain;
        var (gold, gem) = Story_Level_Rules.Reward(level, replay);
        Static_SinTon.earn_Level_Gold = gold;
        Static_SinTon.earn_Level_Gem = gem;
        if (level == current_Level_Campain)
            for (var i = 0; i < bouns_Level_Complete_Object.Length; i++) bouns_Level_Complete_Object[i].SetActive(true);
        if (level_Sellected_Text != null) level_Sellected_Text.Value = "Lvl: " + level;
        if (!replay)
        {
            Light_Stars(0, level_Sellected_stars, stars_Sprite);
            for (var i = 0; i < level_Sellected_Notice_Text.Length; i++) level_Sellected_Notice_Text[i].Color = White;
        }
        else if (Light_Stars(stars_Score, level_Sellected_stars, stars_Sprite))
        {
            for (var i = 0; i < level_Sellected_Notice_Text.Length; i++)
                level_Sellected_Notice_Text[i].Color = Star_Lit(stars_Score, i) ? Red : White;
        }
        if (resources_When_Conplete_Level_text.Length >= 2)
        {
            resources_When_Conplete_Level_text[0].Value = gold.ToString("n0");
            resources_When_Conplete_Level_text[1].Value = gem.ToString("n0");
        }
        Add_Start_Sellect_Level();
        Load_Enemy_Of_Level();
    }

    /// <summary>Fills the hero buttons: owned heroes first in roster order, then the locked ones; chooses the stored hero if owned.</summary>
    public void Add_Start_Sellect_Level()
    {
        var stored = World.Store.GetInt(Profile_Keys.Player_1_Choose);
        add_Button_State = 0;
        number_Button_Unlock_Heroes = 0;
        load_Player_1_Choosed_Value = 1;
        choose_Char_Score_On_Button = new int[char_Button_Button.Length];
        load_Unlock_Char = new int[Math.Max(char_Button_Button.Length, load_Char_String_Save.Length)];
        for (var i = 0; i < load_Char_String_Save.Length; i++)
        {
            if (World.Store.GetInt(load_Char_String_Save[i]) != 1) continue;
            load_Unlock_Char[i] = 1;
            if (i == stored) load_Player_1_Choosed_Value = add_Button_State + 1;
            Fill_Button(i, 0);
            number_Button_Unlock_Heroes++;
        }
        for (var i = 0; i < load_Char_String_Save.Length; i++)
            if (load_Unlock_Char[i] != 1) Fill_Button(i, 1);
        Set_Choose_Character(load_Player_1_Choosed_Value);
    }

    void Fill_Button(int roster, int frame)
    {
        if (Hero_Grid.Put(add_Button_State, roster, frame, char_Button_Button, char_Icon_Button_Image, char_Vien_Image,
                icon_Char_Sprite, char_unlock_Lock_Sprite, choose_Char_Score_On_Button))
            add_Button_State++;
    }

    /// <summary>Shows the hero on button <paramref name="choose_Button"/> (from 1); an owned one is stored in the profile at once.</summary>
    public void Set_Choose_Character(int choose_Button)
    {
        if (choose_Button < 1 || choose_Button > Math.Min(add_Button_State, char_Button_Button.Length))
        {
            World.Log.Warn($"Story: there is no hero button {choose_Button}");
            return;
        }
        if (player_Instan_Object != null) Destroy(player_Instan_Object);
        this_Choose_Button = choose_Button - 1;
        Hero_Grid.Dim_All(char_Button_Button, char_Player_Boss_Choose_Text, char_Icon_Button_Image, char_Vien_Image, number_Button_Unlock_Heroes);
        var roster = choose_Char_Score_On_Button[this_Choose_Button];
        var name = roster < local_Load_Player.Length ? local_Load_Player[roster] : "";
        player_Perfabs = World.Assets.Load(FighterAssets.Hero_Preview_Prefix + name);
        player_Instan_Object = Preview_Stand.Place(World, player_Perfabs, Player_Stand, 1f);
        player_Load_Script = player_Instan_Object.GetComponent<PB_Load_Character>();
        Stat_Lines.Fill(player_Status_Text, player_Load_Script);
        var caption = this_Choose_Button < char_Player_Boss_Choose_Text.Length ? char_Player_Boss_Choose_Text[this_Choose_Button] : null;
        var unlocked = roster < load_Unlock_Char.Length && load_Unlock_Char[roster] == 1;
        if (caption != null)
        {
            caption.Value = unlocked ? "PLAYER" : "UNLOCK";
            caption.Color = unlocked ? Green : Red;
        }
        if (unlocked)
        {
            player_1_Choosed = roster;
            World.Store.SetInt(Profile_Keys.Player_1_Choose, roster);
            World.Store.Save();
        }
        Hero_Grid.Light(this_Choose_Button, char_Button_Button, char_Icon_Button_Image, char_Vien_Image);
        Click();
    }

    /// <summary>Writes the fight of the mode and shows the loading screen; "Play" starts loading a moment later.</summary>
    public void On_Play_Game()
    {
        if (_loading != null || (levelLoadScene != null && levelLoadScene.ActiveSelf)) return;
        switch (Static_SinTon.game_Mode_Choose)
        {
            case GameModes.Tournament:
                if (list_Add_Boss.Count == 0) return;
                Tournament_Draw.Write_Launch(player_1_Choosed, list_Add_Boss[0]);
                break;
            case GameModes.Challenge:
                Challenge_Draw.Write_Launch(player_1_Choosed);
                break;
            default:
                Story_Level_Rules.Write_Launch(this_Level_Play_Game, player_1_Choosed, this_Level_Enemy_Choosed, World.Store.GetInt(Profile_Keys.New_Levels));
                break;
        }
        levelLoadScene?.SetActive(true);
        Click();
        Invoke(nameof(Begin_Load_Level), 1.5f);
    }

    public void Begin_Load_Level() => _loading = World.Scenes.LoadSceneAsync(GameScenes.Play);

    /// <summary>Back from the selected fight: the challenge goes home, the tournament to the same draw, the story to the map.</summary>
    public void Exit_Sellected_Level()
    {
        if (levelLoadScene != null && levelLoadScene.ActiveSelf) return;
        if (Static_SinTon.game_Mode_Choose == GameModes.Challenge)
        {
            UIButton.Go(World, GameScenes.Menu);
            return;
        }
        Destroy_Previews();
        sellected_Level_Bg?.SetActive(false);
        if (Static_SinTon.game_Mode_Choose == GameModes.Tournament)
            Show_Draw();
        else
        {
            level_Ui_Bg?.SetActive(true);
            Check_Stage_level();
            // The keys come back to the level the player had opened, not to the next one to play.
            for (var i = 0; i < button_Level_Script.Length; i++)
                if (map_Canvas != null && button_Level_Script[i].current_This_Level_Button == this_Level_Play_Game)
                    map_Canvas.First = button_Level_Script[i].this_Level_Button;
        }
        Click();
    }

    void Destroy_Previews()
    {
        if (player_Instan_Object != null) Destroy(player_Instan_Object);
        if (boss_Object != null) Destroy(boss_Object);
        player_Instan_Object = boss_Object = null;
        for (var i = 0; i < BeDung_Object.Length; i++) BeDung_Object[i].SetActive(false);
    }

    /// <summary>The level select's money abbreviation, with one decimal ("12.3k"), as the menu's.</summary>
    public void RenDer_Text(string nothing_Text, Text? text_Get_Up, int value_Text_Need_Render)
        => Money_Text.RenDer_Text(nothing_Text, text_Get_Up, value_Text_Need_Render, Money_Text.Screen_Decimals);

    void Click()
    {
        if (audio_Soud == null || _opening) return;
        audio_Soud.Stop();
        audio_Soud.Play();
    }
}
