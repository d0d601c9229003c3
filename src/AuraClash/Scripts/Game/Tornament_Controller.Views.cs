using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Tornament_Controller
{
    /// <summary>A line no winner has walked yet.</summary>
    public static readonly Color4 Plain_Line = new(0.42f, 0.42f, 0.55f, 1f);
    /// <summary>A place of a round nobody has reached yet.</summary>
    public static readonly Color4 Empty_Bg = new(0.16f, 0.14f, 0.26f, 1f);

    /// <summary>
    /// How long the bracket stays up before Esc or pad B gives the tournament up: both are fight keys
    /// too (pause, dash), and one pressed as the match ends must not throw the run away.
    /// </summary>
    public const float Back_Key_Wait_Seconds = 0.75f;
    float _back_Key_Wait;

    /// <summary>The bracket screen shows, with the bracket view and without the podium.</summary>
    void Show_Bracket_View()
    {
        tournament_Mode_Match?.SetActive(true);
        tournament_Win_Object?.SetActive(false);
        Open_Screen(continue_Button, null);
        _back_Key_Wait = Back_Key_Wait_Seconds;
    }

    /// <summary>Arms the bracket's back key once the bracket has been up a moment (real time: the game stands still).</summary>
    protected override void Update()
    {
        if (_back_Key_Wait <= 0f) return;
        if (tournament_Canvas_Object is not { Enabled: true } canvas || tournament_Mode_Match is not { ActiveSelf: true })
        {
            _back_Key_Wait = 0f;
            return;
        }
        _back_Key_Wait -= Time.UnscaledDeltaTime;
        if (_back_Key_Wait <= 0f) canvas.Back = bracket_Back_Button;
    }

    void Show_Podium_View()
    {
        tournament_Mode_Match?.SetActive(false);
        tournament_Win_Object?.SetActive(true);
        var ways_Out = player_Placing > 0 ? win_Tournament_Button : lost_Tournament_Button;
        var menu = ways_Out?.GetComponentInChildren<Button>();
        Open_Screen(menu, menu);
    }

    /// <summary>Shows the screen with the keyboard focus on <paramref name="first"/>, so Enter presses it, and Esc on <paramref name="back"/>.</summary>
    void Open_Screen(Button? first, Button? back)
    {
        var canvas = tournament_Canvas_Object;
        if (canvas == null) return;
        canvas.First = first;
        canvas.Back = back;
        canvas.Enabled = true;
        if (round_Hud_Canvas != null) round_Hud_Canvas.Enabled = false;
        if (first != null) World.Ui.Focus.Set(first);
    }

    /// <summary>The podium's second way out: the story map.</summary>
    public void Go_Story_Map()
    {
        Static_SinTon.game_Mode_Choose = GameModes.Story;
        UIButton.Go(World, AuraClash.Content.GameScenes.LevelStory);
    }

    /// <summary>The bracket screen goes away (the next match starts).</summary>
    public void Hide_Screen()
    {
        if (tournament_Canvas_Object != null) tournament_Canvas_Object.Enabled = false;
        if (round_Hud_Text != null && tournament_Banner_Text != null) round_Hud_Text.Value = tournament_Banner_Text.Value;
        if (round_Hud_Canvas != null) round_Hud_Canvas.Enabled = !is_Tournament_Over;
    }

    /// <summary>The bracket view is up and waits for its continue button; null otherwise.</summary>
    public Button? Waiting_Continue_Button =>
        tournament_Canvas_Object is { Enabled: true } && tournament_Mode_Match is { ActiveSelf: true } && continue_Button is { } b && b.IsActiveAndEnabled ? b : null;

    void Banner(string title)
    {
        if (tournament_Banner_Text != null) tournament_Banner_Text.Value = title;
    }

    /// <summary>The player's place in round <paramref name="round"/> (0 the round of 16 … 3 the final).</summary>
    void Draw_Player_Place(int round)
    {
        var hero = Static_SinTon.player_Choose;
        Show(At(player_Image, round), Player_Panel, null);
        Show(At(player_Icon_Bg, round), Still_In_Bg, null);
        Show(At(player_Icon, round), Color4.White, Icon_Of(hero));
        Show(At(player_Vien, round), Color4.White, Frame(0));
        Name(At(player_Name_Text, round), hero);
    }

    /// <summary>The player won round <paramref name="round"/>: its branch lines turn red and it takes its next place.</summary>
    void Player_Goes_Through(int round)
    {
        Light_Line(player_Nhanh_Line_Ngang, round);
        Light_Line(player_Nhanh_Line_Doc, round);
        Draw_Player_Place(round + 1);
    }

    void Draw_Still_In(Image?[] icon_Bgs, Image?[] icons, Image?[] frames, Text?[] names, int place, int hero) =>
        Draw_Still_In(At(icon_Bgs, place), At(icons, place), At(frames, place), At(names, place), hero);

    void Draw_Still_In(Image? icon_Bg, Image? icon, Image? frame, Text? name, int hero)
    {
        Show(icon_Bg, Still_In_Bg, null);
        Show(icon, Color4.White, Icon_Of(hero));
        Show(frame, Color4.White, Frame(1));
        Name(name, hero);
    }

    void Draw_Knocked_Out(Image?[] icon_Bgs, Image?[] icons, Image?[] frames, int place)
    {
        Show(At(icon_Bgs, place), Knocked_Out_Bg, null);
        if (At(icons, place) is { } icon) icon.Color = Knocked_Out_Tint;
        Show(At(frames, place), Color4.White, Frame(2));
    }

    static void Light_Line(Image?[] lines, int place)
    {
        if (At(lines, place) is { } line) line.Color = Winner_Line;
    }

    /// <summary>Every place of the later rounds empty, every line plain: a bracket nobody has played yet.</summary>
    void Clear_Bracket()
    {
        Clear_Places(boss_1vs8_Icon_bg, boss_1vs8_Icon, boss_1vs8_Vien, boss_1vs8_Name);
        Clear_Places(boss_1vs4_Icon_bg, boss_1vs4_Icon, boss_1vs4_Vien, boss_1vs4_Name);
        Clear_Place(boss_Final_Icon_bg, boss_Final_Icon, boss_Final_Vien, boss_Final_Name);
        for (var round = 1; round < player_Icon.Length; round++)
        {
            Show(At(player_Image, round), Player_Panel.WithAlpha(0f), null);
            Clear_Place(At(player_Icon_Bg, round), At(player_Icon, round), At(player_Vien, round), At(player_Name_Text, round));
        }
        Plain(player_Nhanh_Line_Ngang);
        Plain(player_Nhanh_Line_Doc);
        Plain(boss_1vs16_Line_Ngang);
        Plain(boss_1vs16_Line_Doc);
        Plain(boss_1vs8_Line_Ngang);
        Plain(boss_1vs8_Line_Doc);
        Plain(boss_1vs4_Line_Ngang);
        Plain(boss_1vs4_Line_Doc);
        if (boss_Final_Line_Ngang != null) boss_Final_Line_Ngang.Color = Plain_Line;
    }

    static void Plain(Image[] lines)
    {
        foreach (var line in lines) if (line != null) line.Color = Plain_Line;
    }

    void Clear_Places(Image[] icon_Bgs, Image[] icons, Image[] frames, Text[] names)
    {
        for (var i = 0; i < icon_Bgs.Length; i++) Clear_Place(At(icon_Bgs, i), At(icons, i), At(frames, i), At(names, i));
    }

    static void Clear_Place(Image? icon_Bg, Image? icon, Image? frame, Text? name)
    {
        Show(icon_Bg, Empty_Bg, null);
        if (icon != null)
        {
            icon.Picture = null;
            icon.Color = Color4.White.WithAlpha(0f);
        }
        if (frame != null) frame.Color = Color4.White.WithAlpha(0f);
        if (name != null) name.Value = "";
    }

    /// <summary>The podium's three places (roster indices); <paramref name="placing"/> is the player's, 0 for none.</summary>
    void Set_Podium(int first, int second, int third, int placing)
    {
        podium_Value[0] = first;
        podium_Value[1] = second;
        podium_Value[2] = third;
        var player = Static_SinTon.player_Choose;
        for (var i = 0; i < 3; i++)
        {
            Show(At(player_Boss_1th_2th_3th_Win_Icon, i), Color4.White, Icon_Of(podium_Value[i]));
            Name(At(podium_Name_Text, i), podium_Value[i]);
            At(podium_Player_Mark, i)?.SetActive(placing == i + 1 && podium_Value[i] == player);
        }
        player_Placing = placing;
        win_Tournament_Button?.SetActive(placing > 0);
        lost_Tournament_Button?.SetActive(placing == 0);
        if (finish_Text != null) finish_Text.Value = Finish_Words(placing, _ending_Round);
        reward_Xephang_Icon?.GameObject.SetActive(placing > 0);
        reward_Resource_Text?.GameObject.SetActive(placing > 0);
        reward_Icon_Resource?.GameObject.SetActive(placing > 0);
        if (placing == 0) return;

        var before_Gold = gameControl_Script?.total_Gold ?? 0;
        var before_Gem = gameControl_Script?.total_Gem ?? 0;
        gameControl_Script?.Get_Tournament_Rewards(placing);
        reward_Gold = (gameControl_Script?.total_Gold ?? 0) - before_Gold;
        reward_Gem = (gameControl_Script?.total_Gem ?? 0) - before_Gem;
        Show(reward_Xephang_Icon, Color4.White, At(th_Resource_Icon_Sprite, placing - 1));
        if (reward_Resource_Text != null) reward_Resource_Text.Value = placing switch { 1 => "3.000", 2 => "2.000", _ => "20.000" };
        Show(reward_Icon_Resource, Color4.White, At(th_Resource_Icon_Sprite, placing == 3 ? 3 : 4));
    }

    /// <summary>The line under the podium that tells the player how far they got.</summary>
    static string Finish_Words(int placing, int lost_In_Round) => placing switch
    {
        1 => "Champion! You won the tournament",
        2 => "Runner-up: you reached the final",
        3 => "Third place: you reached the semi-final",
        _ => lost_In_Round <= 1 ? "Knocked out in the round of 16" : "Knocked out in the quarter-final",
    };

    VectorArt? Icon_Of(int hero) => At(tournament_Boss_Player_Icon, hero);
    VectorArt? Frame(int kind) => At(vien_Sprite, kind);

    public string Name_Of(int hero) => hero >= 0 && hero < hero_Names.Length ? hero_Names[hero] : "Hero " + hero;

    void Name(Text? text, int hero)
    {
        if (text != null) text.Value = Name_Of(hero);
    }

    static void Show(Image? image, Color4 color, VectorArt? picture)
    {
        if (image == null) return;
        image.Color = color;
        if (picture != null) image.Picture = picture;
    }

    static T? At<T>(T[] items, int index) where T : class? => index >= 0 && index < items.Length ? items[index] : null;
}
