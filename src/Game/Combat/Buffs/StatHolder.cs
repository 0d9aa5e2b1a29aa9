using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Combat.Buffs;

/// <summary>A set of stats that modifiers can address by kind.</summary>
public abstract class StatHolder
{
    public Dictionary<EStatType, Stat> Stats { get; } = [];

    public bool IsContainStat(EStatType type) => Stats.ContainsKey(type);

    public virtual void Dispose() => Stats.Clear();

    protected T Hold<T>(EStatType type, T stat) where T : Stat
    {
        Stats.Add(type, stat);
        return stat;
    }
}
