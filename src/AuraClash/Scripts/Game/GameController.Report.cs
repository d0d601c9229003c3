using System.Text.Json;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class GameController : IReportSource
{
    /// <summary>The fight's part of the run report: mode, clock, start stage, both fighters and the result.</summary>
    public void WriteReport(Utf8JsonWriter json)
    {
        json.WriteNumber("mode", Static_SinTon.game_Mode_Choose);
        json.WriteNumber("fight_clock", Math.Round(time_Play_Game, 3));
        json.WriteNumber("stage_Begin_Play_Game", stage_Begin_Play_Game);
        json.WriteString("result", match_Result);
        Write_Fighter(json, "player", player_Con);
        Write_Fighter(json, "opponent", boss_Con);
    }

    /// <summary>One fighter's part of the report: health, start health, energy and whether it is down; empty without the fighter.</summary>
    static void Write_Fighter(Utf8JsonWriter json, string name, Fighter_Base? fighter)
    {
        json.WriteStartObject(name);
        if (fighter != null)
        {
            var side = fighter.Side;
            json.WriteNumber("health", side.Health);
            json.WriteNumber("start_health", side.Start_Health);
            json.WriteNumber("energy", side.Energy);
            json.WriteBoolean("dead", side.Dead);
        }
        json.WriteEndObject();
    }
}
