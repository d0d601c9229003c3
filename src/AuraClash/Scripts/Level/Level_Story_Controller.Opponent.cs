using System.Numerics;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The opponent side of the fight panel for every mode (the story's enemy, a tenth stronger on a
/// boss level; the tournament's first opponent at four fifths of its strength; the drawn
/// challenger), and the tournament's draw of fifteen opponents that the continue button leads on from.
/// </summary>
public sealed partial class Level_Story_Controller
{
    static readonly Vector3 Challenger_Stand = new(5.5f, 1.55f, 0f);

    /// <summary>The status panel of the fight panel per mode: 0 story, 1 tournament, 2 challenge.</summary>
    public GameObject[] story_Tournament_Challenge_Status_Object = Array.Empty<GameObject>();
    /// <summary>The notice's words, which say why this opponent is out of the ordinary.</summary>
    public Text? boss_Text_Notice_Text;
    public Image? player_Tornament_Load_Icon;
    public Image[] boss_Tornament_Load_Icon = Array.Empty<Image>();
    /// <summary>The names under the draw's portraits: the player's, and the fifteen opponents' in draw order.</summary>
    public Text? player_Tornament_Name_Text;
    public Text[] boss_Tornament_Name_Text = Array.Empty<Text>();
    /// <summary>Each hero's name by roster index.</summary>
    public string[] hero_Names = Array.Empty<string>();
    /// <summary>Preview asset name of each hero by roster index, for the tournament's opponents.</summary>
    public string[] boss_Tournament_Local = Array.Empty<string>();
    public readonly List<int> list_Random = new();
    public readonly List<int> list_Add_Boss = new();

    /// <summary>The opponent of the mode on the right stand, facing the hero, with its stat panel, status panel and notice.</summary>
    public void Load_Enemy_Of_Level()
    {
        if (boss_Object != null) Destroy(boss_Object);
        boss_Object = null;
        boss_Load_Script = null;
        var mode = Static_SinTon.game_Mode_Choose;
        if (mode < GameModes.Story || mode > GameModes.Challenge) return;
        for (var i = 0; i < story_Tournament_Challenge_Status_Object.Length; i++)
            story_Tournament_Challenge_Status_Object[i].SetActive(i == mode - GameModes.Story);
        var (path, at, percent, notice) = mode switch
        {
            GameModes.Story => Story_Opponent(),
            GameModes.Tournament => Tournament_Opponent(),
            _ => Challenger(),
        };
        if (path == null)
        {
            boss_Text_Notice_Object?.SetActive(false);
            return;
        }
        boss_Perfabs = World.Assets.Load(path);
        boss_Object = Preview_Stand.Place(World, boss_Perfabs, at, -1f);
        var record = boss_Load_Script = boss_Object.GetComponent<PB_Load_Character>();
        boss_Text_Notice_Object?.SetActive(notice != null);
        if (notice != null && boss_Text_Notice_Text != null) boss_Text_Notice_Text.Value = notice;
        // Raised or lowered by the percentages the launch will write, through the fight's own sum.
        if (record != null && percent != 0f)
        {
            record.combat_power_Value = Opponent_Strength.Raise(record.combat_power_Value, percent);
            record.character_Atk = Opponent_Strength.Raise(record.character_Atk, percent);
            record.character_Hp = Opponent_Strength.Raise(record.character_Hp, percent);
        }
        Stat_Lines.Fill(load_enemy_Ablity_text, record);
    }

    (string? path, Vector3 at, float percent, string? notice) Story_Opponent()
    {
        if (this_Level_Enemy_Choosed < 0 || this_Level_Enemy_Choosed >= classic_Boss_Load.Length)
        {
            World.Log.Warn($"Story: level {this_Level_Play_Game} has no enemy {this_Level_Enemy_Choosed}");
            return (null, default, 0f, null);
        }
        var path = FighterAssets.Enemy_Preview_Prefix + classic_Boss_Load[this_Level_Enemy_Choosed];
        // A boss level's opponent comes in a tenth stronger, and the notice says so.
        return Story_Level_Rules.Is_Boss_Level(this_Level_Play_Game)
            ? (path, Enemy_Stand, Opponent_Strength.Boss_Level_Percent, "BOSS  +10%")
            : (path, Enemy_Stand, 0f, null);
    }

    (string? path, Vector3 at, float percent, string? notice) Tournament_Opponent()
    {
        var first = list_Add_Boss.Count > 0 ? list_Add_Boss[0] : -1;
        if (first < 0 || first >= boss_Tournament_Local.Length)
        {
            World.Log.Warn("Tournament: there is no drawn opponent to preview");
            return (null, default, 0f, null);
        }
        return (FighterAssets.Hero_Preview_Prefix + boss_Tournament_Local[first], Enemy_Stand, Opponent_Strength.Tournament_Percent, "ROUND OF 16");
    }

    (string? path, Vector3 at, float percent, string? notice) Challenger()
    {
        for (var i = 0; i < BeDung_Object.Length; i++) BeDung_Object[i].SetActive(true);
        var number = Challenge_Draw.Make(World.Random);
        return (ChallengerRoster.Preview_Prefix + ChallengerRoster.Preview_Name(number), Challenger_Stand, Opponent_Strength.Challenge_Percent, "CHALLENGER");
    }

    /// <summary>Opens the draw: the hero chosen last time in the player's place and fifteen freshly drawn opponents.</summary>
    public void Set_Tornament_Mode()
    {
        Add_Start_Sellect_Level();
        if (!Tournament_Draw.Make(World.Random, char_Button_Button.Length, list_Random, list_Add_Boss))
        {
            World.Log.Error($"Tournament: a draw needs {Tournament_Draw.Opponents} heroes and the roster has {char_Button_Button.Length}; back to the menu");
            UIButton.Go(World, GameScenes.Menu);
            return;
        }
        for (var i = 0; i < boss_Tornament_Load_Icon.Length && i < list_Add_Boss.Count; i++)
        {
            var roster = list_Add_Boss[i];
            boss_Tornament_Load_Icon[i].Picture = roster < icon_Char_Sprite.Length ? icon_Char_Sprite[roster] : null;
            if (i < boss_Tornament_Name_Text.Length) boss_Tornament_Name_Text[i].Value = Hero_Name(roster);
        }
        Show_Draw();
    }

    /// <summary>The draw panel alone, the previews gone, the player's place showing the chosen hero.</summary>
    void Show_Draw()
    {
        Destroy_Previews();
        level_Ui_Bg?.SetActive(false);
        sellected_Level_Bg?.SetActive(false);
        tornament_Ui_Bg?.SetActive(true);
        if (player_Tornament_Load_Icon != null && player_1_Choosed >= 0 && player_1_Choosed < icon_Char_Sprite.Length)
            player_Tornament_Load_Icon.Picture = icon_Char_Sprite[player_1_Choosed];
        if (player_Tornament_Name_Text != null) player_Tornament_Name_Text.Value = Hero_Name(player_1_Choosed);
    }

    string Hero_Name(int roster) => roster >= 0 && roster < hero_Names.Length ? hero_Names[roster] : "";

    /// <summary>The challenge's fight panel, open at once: the hero picker and a drawn challenger.</summary>
    void Open_Challenge()
    {
        sellected_Level_Bg?.SetActive(true);
        if (level_Sellected_Text != null) level_Sellected_Text.Value = "Challenge";
        Add_Start_Sellect_Level();
        Load_Enemy_Of_Level();
    }

    /// <summary>The draw's continue button: the fight panel with the hero picker and the first opponent.</summary>
    public void Tornament_Choose_Character()
    {
        if (list_Add_Boss.Count == 0) return;
        level_Ui_Bg?.SetActive(false);
        tornament_Ui_Bg?.SetActive(false);
        sellected_Level_Bg?.SetActive(true);
        for (var i = 0; i < BeDung_Object.Length; i++) BeDung_Object[i].SetActive(true);
        if (level_Sellected_Text != null) level_Sellected_Text.Value = "Tournament";
        Add_Start_Sellect_Level();
        Load_Enemy_Of_Level();
    }
}
