using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class GameController
{
    /// <summary>The bracket on the same object (tournament fights).</summary>
    public Tornament_Controller? tournament_Script;

    /// <summary>
    /// The run's fight has its final result: the match is over and, in a tournament, so is the
    /// tournament (a won round only leads to the bracket and the next match).
    /// </summary>
    public bool Has_Final_Result =>
        match_Result != "running" && (Static_SinTon.game_Mode_Choose != GameModes.Tournament || tournament_Script == null || tournament_Script.is_Tournament_Over);

    /// <summary>Set-up in a tournament's first round: the bracket is filled, then hidden so the match starts at once.</summary>
    void Begin_Tournament()
    {
        if (Static_SinTon.game_Mode_Choose != GameModes.Tournament || Static_SinTon.check_State_Next_Round_Tournament != 1) return;
        if (tournament_Script == null)
        {
            World.Log.Error("A tournament fight without its bracket: the rounds cannot go on after this match");
            return;
        }
        tournament_Script.Load_Tournament_Begin();
        tournament_Script.Hide_Screen();
        // The day's tournament is used as its first round starts: one given up and begun again gains nothing.
        World.Store.SetInt(Profile_Keys.Daily_Tournament, 1);
        World.Store.Save();
        World.Log.Info("Today's tournament has begun: the mode choice locks it until the next day");
    }

    /// <summary>A tournament win moves the bracket on (or ends the tournament after the final); true when the bracket took the result over.</summary>
    bool Tournament_Round_Won()
    {
        ui_Status_Canvas_Animator?.SetActive(false);
        if (!Bracket_Can_Go_On()) return false;
        Hide_Fight_Displays();
        var script = tournament_Script!;
        var state = Static_SinTon.check_State_Next_Round_Tournament;
        Static_SinTon.check_State_Next_Round_Tournament = state + 1;
        switch (state)
        {
            case 1: script.Load_1vs8_Tournament_Player_Win(); break;
            case 2: script.Load_1vs4_Tournament_Player_Win(); break;
            case 3: script.Load_Final_Tournament_Player_Win(); break;
            default: script.When_Player_lost_Set_Boss_Win_Tournament(5); break;
        }
        return true;
    }

    /// <summary>A tournament loss ends the tournament on the podium; true when the bracket took the result over.</summary>
    bool Tournament_Round_Lost()
    {
        if (!Bracket_Can_Go_On()) return false;
        Hide_Fight_Displays();
        tournament_Script!.When_Player_lost_Set_Boss_Win_Tournament(Static_SinTon.check_State_Next_Round_Tournament);
        return true;
    }

    /// <summary>
    /// The bracket is there, filled, and the tournament stands in one of its four rounds; otherwise (a
    /// fight opened in mode 3 without a tournament begun) the match ends on the common result panel
    /// rather than on a bracket of nobody.
    /// </summary>
    bool Bracket_Can_Go_On()
    {
        var state = Static_SinTon.check_State_Next_Round_Tournament;
        var bracket = tournament_Script;
        if (bracket != null && state >= 1 && state <= 4 && bracket.opponents_Met.Count > 0 && !bracket.is_Tournament_Over) return true;
        World.Log.Warn($"A tournament result in round state {state} with no bracket to take it; the result panel shows instead");
        return false;
    }

    /// <summary>
    /// The pause menu's restart in a tournament past its first round: the scene keeps its bracket and
    /// the match starts again against the same opponent (reloading the scene would lose the bracket).
    /// False when there is no such match to restart.
    /// </summary>
    public bool Restart_Tournament_Match()
    {
        var state = Static_SinTon.check_State_Next_Round_Tournament;
        if (Static_SinTon.game_Mode_Choose != GameModes.Tournament || tournament_Script == null || tournament_Script.is_Tournament_Over || state < 2 || state > 4) return false;
        if (pauseConvas != null) pauseConvas.Enabled = false;
        World.Log.Info("Tournament match restarted against the same opponent");
        Respawn_Pair();
        return true;
    }

    /// <summary>The bracket covers the fight: its heads-up display and controls step aside until the next match.</summary>
    void Hide_Fight_Displays()
    {
        if (ui_Status_Canvas != null) ui_Status_Canvas.Enabled = false;
        if (ui_Button_Canvas != null) ui_Button_Canvas.Enabled = false;
    }
}
