namespace Fivefold.Game.Combat.Stats;

/// <summary>An owner id is the <see cref="ECharacterId"/> of the hero who dealt the damage, or negative if no hero did.</summary>
public interface IDamageable
{
    void TakeDamage(DamageArgs args, int ownerId);

    /// <summary>Skips elements, defence and shields.</summary>
    void TakePureDamage(int damage, int ownerId);
}
