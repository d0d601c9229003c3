namespace AuraClash.Scripts;

/// <summary>One hit as the hit-effect controller relayed it: who took it (1 the player, 2 the opponent), its damage code and what became of it.</summary>
public readonly record struct Hit_Report(int Victim_Side, int Damage_Code, Hit_Outcome Outcome);

/// <summary>Something that shows the hits as they are relayed (the victim's flash, the training read-outs); it changes nothing in the fight.</summary>
public interface IHit_Watcher
{
    void Hit_Relayed(in Hit_Report hit);
}
