using System.Globalization;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>Writes a fighter's character record into a selection screen's stat panel.</summary>
public static class Stat_Lines
{
    /// <summary>The six lines: name, combat power, attack, health, energy, critical chance, padded as the panels lay them out.</summary>
    public static void Fill(Text[] lines, PB_Load_Character? record)
    {
        if (lines.Length < 6 || record == null) return;
        lines[0].Value = record.name_Character;
        lines[1].Value = record.combat_power_Value.ToString("n0");
        lines[2].Value = record.character_Atk.ToString("n0") + "    ";
        lines[3].Value = record.character_Hp.ToString("n0") + "    ";
        lines[4].Value = record.character_Mp.ToString(CultureInfo.InvariantCulture) + "    ";
        lines[5].Value = record.character_Crit.ToString(CultureInfo.InvariantCulture) + "%   ";
    }
}
