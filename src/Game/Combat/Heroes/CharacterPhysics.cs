using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Combat.Heroes;

/// <summary>What enemies hit. It has an object of its own, so that switching it off stops hits without stopping the hero.</summary>
public sealed class CharacterPhysics : Component, IDamageable
{
    public required Collider CharCollider { get; init; }
    public required Body CharRb { get; init; }

    public event Action<DamageArgs>? TakenDamage;
    public event Action<int>? TakenPureDamage;

    public void TakeDamage(DamageArgs args, int ownerId) => TakenDamage?.Invoke(args);

    public void TakePureDamage(int damage, int ownerId) => TakenPureDamage?.Invoke(damage);

    public void ActivatePhysics() => SceneObject.SetActive(true);

    public void DeactivatePhysics() => SceneObject.SetActive(false);

    public void Dispose() => TakenDamage = null;
}
