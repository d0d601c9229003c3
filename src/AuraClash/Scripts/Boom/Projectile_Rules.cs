using System.Numerics;
using AuraClash.Engine;

namespace AuraClash.Scripts;

/// <summary>What every energy projectile of a fight shares: whom it may hurt, how it homes, how it aims.</summary>
public static class Projectile_Rules
{
    /// <summary>Where a spent projectile waits, out of view, until its fighter fires it again.</summary>
    public static readonly Vector3 Spent_Position = new(100f, 100f, 100f);

    /// <summary>Where a pooled projectile waits before its first use.</summary>
    public static readonly Vector3 Pool_Position = new(100f, 100f, 0f);

    /// <summary>A squared distance below this counts as having reached the target.</summary>
    public const float Arrival_Distance_Squared = 1e-10f;

    /// <summary>
    /// The side a projectile of <paramref name="owner"/> hurts: the player's (1) hurt the opponent (2)
    /// and the other way round. Any other owner hurts nobody (0: the effect is only shown).
    /// </summary>
    public static int Victim_Side(int owner) => owner == 1 ? 2 : owner == 2 ? 1 : 0;

    /// <summary>Whether an owner code may deal damage at all.</summary>
    public static bool Can_Hurt(int owner) => owner == 1 || owner == 2;

    /// <summary>
    /// One bounded homing step toward <paramref name="target"/>; lands exactly on it when the step
    /// covers the rest. Returns whether the projectile has arrived.
    /// </summary>
    public static bool Home_In(Transform self, Vector3 target, float speed, float deltaTime)
    {
        var next = Motion.MoveTowards(self.Position, target, speed * deltaTime);
        self.Position = next;
        return Vector3.DistanceSquared(next, target) < Arrival_Distance_Squared;
    }

    /// <summary>
    /// Turns <paramref name="self"/> toward <paramref name="enemy"/>: world rotation to the enemy, and
    /// mirrored vertically when its owner stands level with or right of the enemy. Returns the angle.
    /// </summary>
    public static float Aim(Transform self, GameObject? enemy, GameObject? owner)
    {
        if (enemy == null) return self.Rotation;
        var own = self.Position;
        var target = enemy.Transform.Position;
        var angle = MathF.Atan2(target.Y - own.Y, target.X - own.X) * Motion.Rad2Deg;
        self.Rotation = angle;
        var ownerX = owner != null ? owner.Transform.Position.X : own.X;
        self.LocalScale = ownerX >= target.X ? new Vector3(1f, -1f, 0f) : new Vector3(1f, 1f, 0f);
        return angle;
    }

    public static void Play(ParticleSystem?[] slots, int index)
    {
        if (index >= 0 && index < slots.Length) slots[index]?.Play();
    }

    public static void Stop(ParticleSystem?[] slots, int index)
    {
        if (index >= 0 && index < slots.Length) slots[index]?.Stop();
    }

    public static void Stop_All(ParticleSystem?[] slots)
    {
        for (var i = 0; i < slots.Length; i++) slots[i]?.Stop();
    }
}
