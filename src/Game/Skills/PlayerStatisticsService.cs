/*
 * Adds up what happens in a battle: hits and kills as observable counters, and damage dealt,
 * damage taken and health regained per hero. The Register methods add to the totals and nothing
 * sets them back, so each battle needs a new instance. UltBarService charges its bar from Hits.
 */
using R3;

namespace Fivefold.Game.Skills;

/// <summary>The counters of one battle.</summary>
public sealed class PlayerStatisticsService
{
    private readonly ReactiveProperty<int> _hits = new();
    private readonly ReactiveProperty<int> _kills = new();
    private readonly Dictionary<ECharacterId, int> _charactersDamage = [];
    private readonly Dictionary<ECharacterId, int> _charactersTakeDamage = [];
    private readonly Dictionary<ECharacterId, int> _charactersRegenerationHP = [];

    public ReadOnlyReactiveProperty<int> Hits => _hits;
    public ReadOnlyReactiveProperty<int> Kills => _kills;

    /// <summary>
    /// Counts hits, not damage. RegisterHitWithId leaves this counter alone, so the two are
    /// reported separately.
    /// </summary>
    public void RegisterHit(int hitCount) => _hits.Value += hitCount;

    public void RegisterKill() => _kills.Value++;

    /// <summary>
    /// A hero without an entry counts as 0, so the first hit of 30 stores 30 and a next one of 20
    /// makes it 50.
    /// </summary>
    public void RegisterHitWithId(ECharacterId ownerId, int damage) => _charactersDamage[ownerId] = GetTotalDamage(ownerId) + damage;

    public void RegisterTakeDamageWithId(ECharacterId ownerId, int damage) => _charactersTakeDamage[ownerId] = GetTotalTakeDamage(ownerId) + damage;

    public void RegisterRegenerationWithId(ECharacterId ownerId, int health) =>
        _charactersRegenerationHP[ownerId] = GetTotalRegeneration(ownerId) + health;

    public int GetTotalDamage(ECharacterId ownerId) => _charactersDamage.GetValueOrDefault(ownerId);

    public int GetTotalTakeDamage(ECharacterId ownerId) => _charactersTakeDamage.GetValueOrDefault(ownerId);

    public int GetTotalRegeneration(ECharacterId ownerId) => _charactersRegenerationHP.GetValueOrDefault(ownerId);
}
