/*
 * Finds a collider in a sphere set by the subclass, damages the hero it belongs to and raises
 * OnAttacked. Subclasses choose when to call: TryAttack respects the reload and starts it, while
 * TryStrike does neither.
 */
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Enemies.Attacks;

/// <summary>The attacks that strike whichever hero is first in a sphere, and report the end of their period.</summary>
public abstract class ContactAttack : EnemyAttack
{
    private const int NoOwner = -1;

    private readonly Collider[] _collidersBuff = new Collider[10];

    public required LayerMask TargetsLayerMask { get; init; }

    protected abstract Vector3 SphereCenter { get; }

    protected virtual bool SkipsIgnoredColliders => true;

    public override void TryAttack()
    {
        // The reload starts only after a hit, so a miss costs nothing and the next call may try
        // again.
        if (IsReady && TryStrike())
            StartReload();
    }

    protected bool TryStrike()
    {
        if (FindCandidate() is not { SceneObject: { Tag: Tags.Player } hero } || !hero.TryGet(out IDamageable? target))
            return false;

        // The damage lands before OnAttacked is raised, so listeners run after the hit.
        target.TakeDamage(Damage, NoOwner);
        InvokeOnAttacked();
        return true;
    }

    protected override void OnReloadEnded() => InvokeOnReloaded();

    private Collider? FindCandidate()
    {
        // The buffer is reused and holds at most ten colliders; entries from count on may be left
        // from an earlier query.
        var count = PhysicsWorld.Current.OverlapSphere(SphereCenter, AttackRange, _collidersBuff, TargetsLayerMask);
        for (var i = 0; i < count; i++)
        {
            if (!SkipsIgnoredColliders || _collidersBuff[i].SceneObject.Find<IgnoreOverlapCast>() is null)
                return _collidersBuff[i];
        }
        return null;
    }
}
