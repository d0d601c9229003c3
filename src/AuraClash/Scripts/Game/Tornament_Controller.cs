using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// The tournament bracket of the fight scene: sixteen heroes, the player and fifteen drawn computer
/// heroes, in a knockout of four rounds. The player fights one match per round; every match between
/// two computer heroes is settled here without a fight. Between rounds the bracket shows over the
/// paused fight with the next opponent, and the tournament ends on a podium of three.
/// </summary>
public sealed partial class Tornament_Controller : Component
{
    public GameController? gameControl_Script;
    public Text? tournament_Banner_Text;

    // The player's branch: its lines after the round of 16, the quarter-final and the semi-final,
    // and its place in each of the four rounds.
    public Image[] player_Nhanh_Line_Ngang = new Image[3];
    public Image[] player_Nhanh_Line_Doc = new Image[3];
    public Image[] player_Image = new Image[4];
    public Image[] player_Icon_Bg = new Image[4];
    public Image[] player_Icon = new Image[4];
    public Image[] player_Vien = new Image[4];

    /// <summary>The fifteen drawn heroes E0 to E14; E0 meets the player first.</summary>
    public int[] boss_1vs16_Value = new int[15];
    public Image[] boss_1vs16_Line_Ngang = new Image[15];
    public Image[] boss_1vs16_Line_Doc = new Image[15];
    public Image[] boss_1vs16_Icon_bg = new Image[15];
    public Image[] boss_1vs16_Icon = new Image[15];
    public Image[] boss_1vs16_Vien = new Image[15];

    /// <summary>Q0 to Q6, the computer winners of the round of 16; Q0 meets the player in the quarter-final.</summary>
    public int[] boss_1vs8_Value = new int[7];
    public Image[] boss_1vs8_Line_Ngang = new Image[7];
    public Image[] boss_1vs8_Line_Doc = new Image[7];
    public Image[] boss_1vs8_Icon_bg = new Image[7];
    public Image[] boss_1vs8_Icon = new Image[7];
    public Image[] boss_1vs8_Vien = new Image[7];

    /// <summary>S0 to S2, the computer winners of the quarter-finals; S0 meets the player in the semi-final.</summary>
    public int[] boss_1vs4_Value = new int[3];
    public Image[] boss_1vs4_Line_Ngang = new Image[3];
    public Image[] boss_1vs4_Line_Doc = new Image[3];
    public Image[] boss_1vs4_Icon_bg = new Image[3];
    public Image[] boss_1vs4_Icon = new Image[3];
    public Image[] boss_1vs4_Vien = new Image[3];

    /// <summary>F, the computer finalist.</summary>
    public int boss_Final_Value;
    public Image? boss_Final_Line_Ngang;
    public Image? boss_Final_Icon_bg;
    public Image? boss_Final_Icon;
    public Image? boss_Final_Vien;

    public int random_Choose_Boss_Win_next_Round_In_Array;
    public int choose_Boss_Win_Next_Round;

    /// <summary>A hero icon per roster index.</summary>
    public VectorArt?[] tournament_Boss_Player_Icon = Array.Empty<VectorArt?>();
    /// <summary>Frames: [0] the player, [1] a hero still in, [2] a hero knocked out.</summary>
    public VectorArt?[] vien_Sprite = new VectorArt?[3];

    public Canvas? tournament_Canvas_Object;
    public GameObject? tournament_Mode_Match;
    public GameObject? tournament_Win_Object;
    public Image[] player_Boss_1th_2th_3th_Win_Icon = new Image[3];
    public GameObject? lost_Tournament_Button;
    public GameObject? win_Tournament_Button;
    public Image? reward_Xephang_Icon;
    public Text? reward_Resource_Text;
    public Image? reward_Icon_Resource;
    /// <summary>[0] first-place badge, [1] second, [2] third, [3] gold icon, [4] gem icon.</summary>
    public VectorArt?[] th_Resource_Icon_Sprite = new VectorArt?[5];

    // What the screen adds around the bracket: the next match in words, the continue button, and
    // the podium's names and the player's finish.
    public Text? next_Match_Text;
    public Button? continue_Button;
    /// <summary>The bracket view's way back to the menu (Esc), which gives the tournament up.</summary>
    public Button? bracket_Back_Button;
    public Text[] podium_Name_Text = new Text[3];
    public GameObject[] podium_Player_Mark = new GameObject[3];
    public Text? finish_Text;
    /// <summary>The round's name under the fight clock while a tournament match runs.</summary>
    public Canvas? round_Hud_Canvas;
    public Text? round_Hud_Text;
    /// <summary>Hero names by roster index, for the bracket's captions and the podium.</summary>
    public string[] hero_Names = Array.Empty<string>();
    public Text[] player_Name_Text = new Text[4];
    public Text[] boss_1vs16_Name = new Text[15];
    public Text[] boss_1vs8_Name = new Text[7];
    public Text[] boss_1vs4_Name = new Text[3];
    public Text? boss_Final_Name;

    // Where the tournament stands, for the run report and the bot at the controls.
    /// <summary>The podium, places 1 to 3, as roster indices; empty until the tournament ends.</summary>
    public readonly int[] podium_Value = { -1, -1, -1 };
    /// <summary>The player's final place: 1, 2 or 3, or 0 for knocked out earlier.</summary>
    public int player_Placing;
    public int reward_Gold;
    public int reward_Gem;
    public bool is_Tournament_Over;
    /// <summary>The opponent the player met in each round, in order (roster indices).</summary>
    public readonly List<int> opponents_Met = new(4);

    public static readonly Color4 Still_In_Bg = new(1f, 0.3f, 0f, 1f);
    public static readonly Color4 Knocked_Out_Bg = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color4 Knocked_Out_Tint = new(0.8f, 0.8f, 0.8f, 1f);
    public static readonly Color4 Winner_Line = new(1f, 0f, 0f, 1f);
    public static readonly Color4 Player_Panel = new(0f, 1f, 0.7f, 1f);

    /// <summary>
    /// A match between two computer heroes: three or more places apart in the roster, the higher
    /// index wins; closer than that, a coin decides (one of the pair's two places drawn uniformly).
    /// </summary>
    public static int Match_Winner(int a, int b, GameRandom random, out bool coin_Flipped)
    {
        coin_Flipped = Math.Abs(a - b) < 3;
        if (!coin_Flipped) return Math.Max(a, b);
        return random.Range(0, 1) == 0 ? a : b;
    }

    /// <summary>The final played out after the player's semi-final loss goes to the higher index: no coin.</summary>
    public static int Final_Winner_Without_Coin(int a, int b) => Math.Max(a, b);
}
