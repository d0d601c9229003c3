using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>
/// On a fighter's body collider (a child of the fighter, tagged for the projectiles that look for
/// it): passes every contact up to the fighter's own components, which decide what a touch means
/// (a knocked-back fighter bounces off the walls).
/// </summary>
public sealed class Fighter_Body_Contact : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var fighter = Transform.Parent?.GameObject;
        if (fighter == null || !fighter.ActiveInHierarchy) return;
        fighter.RelayTriggerEnter(other);
    }
}
