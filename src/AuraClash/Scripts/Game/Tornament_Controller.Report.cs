/*
 * Adds one "tournament" object to the JSON the caller is writing, copied from the live bracket
 * fields and the cross-scene round state.
 */
using System.Text.Json;
using AuraClash.Content;
using AuraClash.Engine;

namespace AuraClash.Scripts;

public sealed partial class Tornament_Controller : IReportSource
{
    /// <summary>The tournament's part of the run report: rounds played, whom the player met, the podium and the pay.</summary>
    public void WriteReport(Utf8JsonWriter json)
    {
        // In other modes not even the property name is written.
        if (Static_SinTon.game_Mode_Choose != GameModes.Tournament) return;
        json.WriteStartObject("tournament");
        // A won round raises this by one, so winning the final leaves 5, while a loss in round 2
        // leaves 2.
        json.WriteNumber("state", Static_SinTon.check_State_Next_Round_Tournament);
        json.WriteNumber("rounds_played", rounds_Played);
        json.WriteBoolean("finished", is_Tournament_Over);
        json.WriteNumber("placing", player_Placing);
        json.WriteStartArray("opponents");
        foreach (var hero in opponents_Met) json.WriteNumberValue(hero);
        json.WriteEndArray();
        json.WriteStartArray("podium");
        // Until the tournament ends the places hold -1 from the fresh start, so the array stays
        // empty.
        if (is_Tournament_Over) foreach (var hero in podium_Value) json.WriteNumberValue(hero);
        json.WriteEndArray();
        json.WriteStartObject("reward");
        json.WriteNumber("gold", reward_Gold);
        json.WriteNumber("gems", reward_Gem);
        json.WriteEndObject();
        json.WriteEndObject();
    }
}
