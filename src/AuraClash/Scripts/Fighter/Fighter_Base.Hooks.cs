using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// Where the two sides differ inside the shared fighter rules: the rule data of the side, the fields
/// it names in its own way, and the hooks each side fills in.
/// </summary>
public abstract partial class Fighter_Base
{
    internal abstract Fighter_Side_Rules Rules { get; }
    /// <summary>This fighter's fields under the names the shared rules use.</summary>
    public abstract IFighter_Side Side { get; }
    /// <summary>The attack values of the other side, read when this fighter takes a hit.</summary>
    internal abstract Fighter_Attack Opponent_Attack { get; }

    /// <summary>The fighter acts by itself this frame (the stick, or the mind when it is not the training partner).</summary>
    internal abstract bool Acts_On_Its_Own { get; }
    /// <summary>What the side does with a free frame: the stick or the decisions.</summary>
    internal abstract void Act();
    /// <summary>Every frame of a power-up.</summary>
    internal abstract void Charge_Power_Up();
    /// <summary>What the side drops when a hit gets through its guards, before the hit is worked out.</summary>
    internal abstract void Brace_For_Hit();
    /// <summary>The chance to raise a guard against the very hit taken; true when the side did.</summary>
    internal virtual bool Starts_Block(int odds, int cost) => false;
    /// <summary>The next of the three hurt animations.</summary>
    internal virtual void Hurt_Reaction() => Fighter_Reactions.Hurt(this);
    /// <summary>Holds the side's next decision for <paramref name="k"/> × its wait factor (a side without decisions does nothing).</summary>
    internal virtual void Hold_Decisions(float k) { }
    /// <summary>At 0 health the fighter refills instead of dying.</summary>
    internal virtual bool Refills_At_Zero => false;
    internal abstract bool Skill_3_Is_Cut_Scene { get; }
    internal abstract int Approach_Phase(int skill);
    internal abstract int Approach_Range(int skill);
    /// <summary>Set-up first destroys the skill objects an earlier fighter of this side made.</summary>
    internal virtual bool Replaces_Previous_Objects => false;
    /// <summary>The other side's skill-3 cut-scene holds this fighter on <paramref name="point"/> until it ends.</summary>
    internal abstract void Hold_For_Cut_Scene(GameObject? point);
    /// <summary>The other side's cut-scene is over: this fighter is let go where it stood before.</summary>
    internal abstract void Release_From_Cut_Scene();
    /// <summary>What the side does once a hurt clip has ended.</summary>
    protected virtual void After_Hurt_Clip() { }
}
