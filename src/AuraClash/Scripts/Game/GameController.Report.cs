/*
 * Adds the fight's state to a run report through the IReportSource interface. WriteReport writes
 * properties only, so the caller must already have an object open in the writer, and it reads the
 * controller's shared fields without changing them.
 */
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
        json.WriteStartObject("player");
        // Both fighter objects are opened and closed outside their null checks, so before a spawn
        // the report holds an empty object under the key, not a missing key.
        if (player_Con != null)
        {
            json.WriteNumber("health", player_Con.current_Player_Health);
            json.WriteNumber("start_health", player_Con.start_Health);
            json.WriteNumber("energy", player_Con.p_Current_Power_Enegi);
            json.WriteBoolean("dead", player_Con.is_Player_Death);
        }
        json.WriteEndObject();
        json.WriteStartObject("opponent");
        if (boss_Con != null)
        {
            json.WriteNumber("health", boss_Con.current_Heath_Boss);
            json.WriteNumber("start_health", boss_Con.start_heath_Boss);
            json.WriteNumber("energy", boss_Con.current_Power_Enegi);
            json.WriteBoolean("dead", boss_Con.is_Boss_Death);
        }
        json.WriteEndObject();
    }
}
