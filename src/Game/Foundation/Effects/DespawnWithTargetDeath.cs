namespace Fivefold.Game.Foundation.Effects;

/// <summary>Ends the effect when its target is destroyed or deactivated; with <paramref name="reposition"/> it follows it until then.</summary>
public class DespawnWithTargetDeath(Transform? target, bool reposition) : DespawnStrategy
{
    private Transform? _target = target;

    public override void Tick()
    {
        base.Tick();
        Place();
    }

    public override void Cleanup() => _target = null;

    protected override void Place()
    {
        if (reposition && _target.Exists())
            Vfx.Transform.Follow(_target);
    }

    protected override bool HasEnded() => _target is not { SceneObject.IsActiveInHierarchy: true };
}

/// <summary>Follows a target for a length of game time at most.</summary>
public sealed class DespawnAfterDurationOrTargetDeath(Transform? target, float duration) : DespawnWithTargetDeath(target, reposition: true)
{
    private float _elapsed;

    protected override bool HasEnded() => Interval.HasElapsed(_elapsed += Time.Delta, duration) || base.HasEnded();
}

/// <summary>Follows a target until the effect's particles are gone.</summary>
public sealed class DespawnAfterParticlesOrTargetDeath(Transform? target) : DespawnWithTargetDeath(target, reposition: true)
{
    protected override bool HasEnded() => Vfx.AreAllParticlesDead() || base.HasEnded();
}
