using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Tornament_Controller
{
    /// <summary>How many of the player's matches have ended in this tournament.</summary>
    public int rounds_Played;
    readonly int[] _final_Scratch = new int[1];
    int _ending_Round;

    /// <summary>One round's places of the bracket: the heroes kept there and their widgets, place by place.</summary>
    readonly record struct Column(int[] Values, Image?[] Across, Image?[] Down, Image?[] Icon_Bgs, Image?[] Icons, Image?[] Frames, Text?[] Names);

    /// <summary>The computer places of round 0 (the round of 16) to 3 (the final, F alone).</summary>
    Column Column_Of(int round) => round switch
    {
        0 => new(boss_1vs16_Value, boss_1vs16_Line_Ngang, boss_1vs16_Line_Doc, boss_1vs16_Icon_bg, boss_1vs16_Icon, boss_1vs16_Vien, boss_1vs16_Name),
        1 => new(boss_1vs8_Value, boss_1vs8_Line_Ngang, boss_1vs8_Line_Doc, boss_1vs8_Icon_bg, boss_1vs8_Icon, boss_1vs8_Vien, boss_1vs8_Name),
        2 => new(boss_1vs4_Value, boss_1vs4_Line_Ngang, boss_1vs4_Line_Doc, boss_1vs4_Icon_bg, boss_1vs4_Icon, boss_1vs4_Vien, boss_1vs4_Name),
        _ => new(_final_Scratch, new[] { boss_Final_Line_Ngang }, Array.Empty<Image?>(), new[] { boss_Final_Icon_bg }, new[] { boss_Final_Icon }, new[] { boss_Final_Vien }, new[] { boss_Final_Name }),
    };

    /// <summary>The fight scene opens on the round of 16: fills the bracket and names the first opponent.</summary>
    public void Load_Tournament_Begin()
    {
        gameControl_Script ??= GetComponent<GameController>();
        Show_Bracket_View();
        Start_Afresh();
        Draw_Player_Place(0);
        Read_Draw();
        Hand_Over_Next(boss_1vs16_Value[0]);
        Draw_Column_Still_In(Column_Of(0));
        Banner("Round of 16");
    }

    /// <summary>The player won the round of 16: the other matches are settled, the quarter-final shows.</summary>
    public void Load_1vs8_Tournament_Player_Win() => Player_Won(0, "Quarter-Final");

    /// <summary>The player won the quarter-final: the other quarter-finals are settled, the semi-final shows.</summary>
    public void Load_1vs4_Tournament_Player_Win() => Player_Won(1, "Semi-Final");

    /// <summary>The player won the semi-final: the other semi-final is settled, the final shows.</summary>
    public void Load_Final_Tournament_Player_Win() => Player_Won(2, "Final");

    /// <summary>
    /// After the player's win in <paramref name="round"/>: everyone of that round is drawn out, its
    /// other matches are settled (their winners drawn back in), the player's next opponent is handed
    /// over, and the next round shows with the player's branch in red.
    /// </summary>
    void Player_Won(int round, string banner)
    {
        rounds_Played++;
        Show_Bracket_View();
        var finished = Column_Of(round);
        for (var i = 0; i < finished.Values.Length; i++) Draw_Knocked_Out(finished.Icon_Bgs, finished.Icons, finished.Frames, i);
        Decide(round);
        var next = Column_Of(round + 1);
        Hand_Over_Next(next.Values[0]);
        Draw_Column_Still_In(next);
        Player_Goes_Through(round);
        Banner(banner);
    }

    void Draw_Column_Still_In(Column c)
    {
        for (var i = 0; i < c.Values.Length; i++) Draw_Still_In(c.Icon_Bgs, c.Icons, c.Frames, c.Names, i, c.Values[i]);
    }

    /// <summary>
    /// The tournament is over for the player: lost in round <paramref name="value_Of_Round_Tournament"/>
    /// (1 to 4), or 5 for the final won. The rest is settled, the podium shows and a placing pays.
    /// </summary>
    public void When_Player_lost_Set_Boss_Win_Tournament(int value_Of_Round_Tournament)
    {
        gameControl_Script ??= GetComponent<GameController>();
        var player = Static_SinTon.player_Choose;
        Banner("Tournament");
        _ending_Round = value_Of_Round_Tournament;
        switch (value_Of_Round_Tournament)
        {
            case 1:
                Check_1vs8_Boss_Next_Round();
                Check_1vs4_Boss_Next_Round();
                Podium_Of_Semi_Finalists();
                break;
            case 2:
                Check_1vs4_Boss_Next_Round();
                Podium_Of_Semi_Finalists();
                break;
            case 3:
                Check_Final_Boss_Next_Round();
                var champion = Final_Winner_Without_Coin(boss_1vs4_Value[0], boss_Final_Value);
                var runner_Up = champion == boss_Final_Value ? boss_1vs4_Value[0] : boss_Final_Value;
                Set_Podium(champion, runner_Up, player, 3);
                break;
            case 4:
                Set_Podium(boss_Final_Value, player, boss_1vs4_Value[0], 2);
                break;
            case 5:
                Set_Podium(player, boss_Final_Value, boss_1vs4_Value[0], 1);
                break;
            default:
                World.Log.Warn($"The tournament has no round {value_Of_Round_Tournament} to end in; the bracket stays as it is");
                return;
        }
        rounds_Played++;
        is_Tournament_Over = true;
        World.Log.Info($"Tournament over after {rounds_Played} rounds: placing {player_Placing}, reward {reward_Gold} gold and {reward_Gem} gems; podium {podium_Value[0]}, {podium_Value[1]}, {podium_Value[2]}");
        Show_Podium_View();
        World.Store.SetInt(Profile_Keys.Daily_Tournament, 1);
        World.Store.Save();
    }

    void Podium_Of_Semi_Finalists()
    {
        int a = boss_1vs4_Value[0], b = boss_1vs4_Value[1], c = boss_1vs4_Value[2];
        // Highest roster index first.
        if (a < b) (a, b) = (b, a);
        if (b < c) (b, c) = (c, b);
        if (a < b) (a, b) = (b, a);
        Set_Podium(a, b, c, 0);
    }

    /// <summary>Settles E1–E2, E3–E4, … E13–E14 into Q0 to Q6.</summary>
    void Check_1vs8_Boss_Next_Round() => Decide(0);

    /// <summary>Settles Q1–Q2, Q3–Q4, Q5–Q6 into S0 to S2.</summary>
    void Check_1vs4_Boss_Next_Round() => Decide(1);

    /// <summary>Settles S1–S2 into F.</summary>
    void Check_Final_Boss_Next_Round() => Decide(2);

    /// <summary>
    /// The computer-only matches of <paramref name="round"/>: its places 1–2, 3–4, … (place 0 meets
    /// the player), each winner kept in the next round and marked on the bracket.
    /// </summary>
    void Decide(int round)
    {
        var c = Column_Of(round);
        var winners = Column_Of(round + 1).Values;
        if (round == 2) _final_Scratch[0] = boss_Final_Value;
        var random = World.Random;
        for (var k = 0; k < winners.Length; k++)
        {
            int first = 1 + 2 * k, second = first + 1;
            var winner = Match_Winner(c.Values[first], c.Values[second], random, out var coin);
            var place = winner == c.Values[first] ? first : second;
            winners[k] = winner;
            if (coin)
            {
                random_Choose_Boss_Win_next_Round_In_Array = place;
                choose_Boss_Win_Next_Round = winner;
            }
            Light_Line(c.Across, place);
            Light_Line(c.Down, place);
            Draw_Still_In(c.Icon_Bgs, c.Icons, c.Frames, c.Names, place, winner);
        }
        if (round == 2) boss_Final_Value = _final_Scratch[0];
    }

    /// <summary>The next match's opponent, for the match controller's next spawn.</summary>
    void Hand_Over_Next(int opponent)
    {
        Static_SinTon.boss_Tournamet_Next_Round = opponent;
        opponents_Met.Add(opponent);
        if (next_Match_Text != null) next_Match_Text.Value = "Next: " + Name_Of(Static_SinTon.player_Choose) + "  vs  " + Name_Of(opponent);
        World.Log.Info($"Tournament round {opponents_Met.Count}: {Name_Of(Static_SinTon.player_Choose)} against {Name_Of(opponent)} (hero {opponent})");
    }

    void Start_Afresh()
    {
        rounds_Played = 0;
        is_Tournament_Over = false;
        player_Placing = 0;
        reward_Gold = reward_Gem = 0;
        opponents_Met.Clear();
        Array.Fill(podium_Value, -1);
        Array.Clear(boss_1vs8_Value);
        Array.Clear(boss_1vs4_Value);
        boss_Final_Value = 0;
        Clear_Bracket();
    }
}
