/*
 * Keeps one hero's active buffs and carries their modifiers to the hero's stats. Loose modifiers
 * can be added and removed too, but they aren't tracked and don't raise OnBuffsChanged.
 * SetWeaponStats has to come before any modifier for a weapon stat, since a modifier whose stat
 * isn't found has no effect.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Combat.Buffs;

/// <summary>Takes modifiers to whichever of a hero's stat holders has the stat.</summary>
public sealed class BuffsSystem(CharacterStats characterStats, SkillsStats skillsStats)
{
    private readonly List<Buff> _activeBuffs = [];
    private WeaponStats? _weaponStats;

    public event Action? OnBuffsChanged;

    public void SetWeaponStats(WeaponStats weaponStats) => _weaponStats = weaponStats;

    /// <summary>A buff never stacks on one hero.</summary>
    public void AddBuff(Buff buff)
    {
        if (_activeBuffs.Contains(buff))
            return;
        _activeBuffs.Add(buff);
        AddStatModifiersRange(buff.StatModifiers);
        OnBuffsChanged?.Invoke();
    }

    public void RemoveBuff(Buff buff)
    {
        // Only an active buff is taken off, so a second call changes no stat and raises no event.
        if (!_activeBuffs.Contains(buff))
            return;
        RemoveStatModifiersRange(buff.StatModifiers);
        _activeBuffs.Remove(buff);
        OnBuffsChanged?.Invoke();
    }

    public void AddStatModifier(StatModifier modifier) => FindStat(modifier.StatType)?.AddModifier(modifier);

    public void RemoveStatModifier(StatModifier modifier) => FindStat(modifier.StatType)?.RemoveModifier(modifier);

    public void AddStatModifiersRange(IEnumerable<StatModifier> modifiers)
    {
        foreach (var modifier in modifiers)
            AddStatModifier(modifier);
    }

    public void RemoveStatModifiersRange(IEnumerable<StatModifier> modifiers)
    {
        foreach (var modifier in modifiers)
            RemoveStatModifier(modifier);
    }

    /// <summary>
    /// Only lets go of the listeners; active buffs and their modifiers stay.
    /// </summary>
    public void Dispose() => OnBuffsChanged = null;

    /// <summary>
    /// The first holder with the stat wins, in the order character, weapon, skills. Without a
    /// weapon, the search goes straight on to the skills.
    /// </summary>
    private Stat? FindStat(EStatType type) =>
        characterStats.Stats.GetValueOrDefault(type) ?? _weaponStats?.Stats.GetValueOrDefault(type) ?? skillsStats.Stats.GetValueOrDefault(type);
}
