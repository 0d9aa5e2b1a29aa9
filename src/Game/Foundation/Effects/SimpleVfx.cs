namespace Fivefold.Game.Foundation.Effects;

/// <summary>A pooled particle effect. Its despawn strategy decides where it sits and when it goes back.</summary>
public class SimpleVfx : PoolElement
{
    private IDespawnStrategy? _despawnStrategy;

    /// <summary>Every particle system on the effect and below it.</summary>
    public ParticleSystem[] AllParticles => field ??= [.. SceneObject.AllInChildren<ParticleSystem>()];

    /// <summary>Starts a use. A strategy serves one use only.</summary>
    public void Init(IDespawnStrategy despawnStrategy)
    {
        _despawnStrategy?.Cleanup();
        _despawnStrategy = despawnStrategy;
        despawnStrategy.Init(this);
        foreach (var particles in AllParticles)
            particles.Play();
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => Transform.SetPositionAndRotation(position, rotation);

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    public void SetScale(float scale) => SetScale(new Vector3(scale));

    public void SetParent(Transform? parent, bool saveWorldPos) => Transform.SetParent(parent, saveWorldPos);

    public void StopAllParticles()
    {
        foreach (var particles in AllParticles)
        {
            particles.Stop();
            particles.Clear();
        }
    }

    public bool AreAllParticlesDead() => !Array.Exists(AllParticles, static particles => particles.IsAlive);

    protected override void OnDecommission()
    {
        StopAllParticles();
        _despawnStrategy?.Cleanup();
    }

    protected override void OnUpdate() => _despawnStrategy?.Tick();
}
