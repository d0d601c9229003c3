using AuraClash.Platform;

namespace AuraClash.Scripts;

/// <summary>
/// On a fighter's body collider (a child of the fighter, tagged for the projectiles that look for
/// it): passes every contact up to the fighter's own components, which decide what a touch means
/// (a knocked-back fighter bounces off the walls).
/// </summary>
public sealed class Fighter_Body_Contact : Component
{
    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        var fighter = Transform.Parent?.GameObject;
        if (fighter == null || !fighter.ActiveInHierarchy) return;
        var components = fighter.AllComponents;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Awoken && c.IsActiveAndEnabled) c.OnTriggerEnter2D(other);
        }
    }
}
