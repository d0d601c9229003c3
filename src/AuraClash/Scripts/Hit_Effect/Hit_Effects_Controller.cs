using AuraClash.Platform;

namespace AuraClash.Scripts;

// Filled in by its owner.
public sealed partial class Hit_Effects_Controller : Component
{
    public PlayerController? player_Con;
    public Boss_Controller? boss_Con;
}
