namespace Fivefold.Game.Foundation.Effects;

public abstract class DespawnStrategy : IDespawnStrategy
{
    public event Action? OnDespawned;

    protected SimpleVfx Vfx { get; private set; } = null!;

    public void Init(SimpleVfx vfx)
    {
        Vfx = vfx;
        Place();
    }

    public virtual void Tick()
    {
        if (!HasEnded())
            return;

        Vfx.Decommission();
        var listeners = OnDespawned;
        OnDespawned = null;
        listeners?.Invoke();
    }

    public virtual void Cleanup() { }

    protected abstract void Place();

    /// <summary>Asked once a frame.</summary>
    protected abstract bool HasEnded();
}

/// <summary>Leaves the effect at one spot for a length of game time.</summary>
public sealed class DespawnAfterDuration(float duration, Vector3 position, Quaternion rotation) : DespawnStrategy
{
    private float _elapsed;

    protected override void Place() => Vfx.SetPositionAndRotation(position, rotation);

    protected override bool HasEnded() => Interval.HasElapsed(_elapsed += Time.Delta, duration);
}

/// <summary>Leaves the effect at one spot until its particles are gone.</summary>
public sealed class DespawnAfterParticles(Vector3 position, Quaternion rotation) : DespawnStrategy
{
    protected override void Place() => Vfx.SetPositionAndRotation(position, rotation);

    protected override bool HasEnded() => Vfx.AreAllParticlesDead();
}
