namespace Fivefold.Game.Combat.Projectiles;

/// <summary>Flies on through whatever it hits, to the end of its range.</summary>
public sealed class SniperProjectile : BaseProjectile
{
    protected override void HandleCollision(Collider collider) => TryHit(collider);
}
