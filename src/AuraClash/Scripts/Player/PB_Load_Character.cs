using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// A character's card: display name, portrait and base statistics. Every fighter asset and every
/// preview copy carries one; the fight and the selection screens read it, nothing ever writes it.
/// </summary>
public sealed class PB_Load_Character : Component
{
    /// <summary>Portrait shown in the fight's heads-up display.</summary>
    public VectorArt? icon_Character;
    public string name_Character = "";
    /// <summary>A display figure, shown with thousands separators.</summary>
    public int combat_power_Value;
    /// <summary>The damage of one normal hit (twice that when critical).</summary>
    public int character_Atk;
    /// <summary>Health at the start of a fight.</summary>
    public int character_Hp;
    /// <summary>Energy capacity: the fighter's maximum energy.</summary>
    public int character_Mp;
    /// <summary>Critical-hit chance in percent: a hit is critical when a roll of 1..100 is at most this.</summary>
    public int character_Crit;
    /// <summary>How strong this character is as a versus opponent; scales the versus win reward.</summary>
    public float boss_Streng_Rewar;
}
