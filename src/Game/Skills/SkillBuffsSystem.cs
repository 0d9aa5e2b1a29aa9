/*
 * Applies skill buffs to a hero's stats and takes them off again. AddBuff and RemoveBuff keep the
 * lists here in step with the modifiers in BuffsSystem, and Update counts temporary buffs down and
 * removes those that have run out.
 */
using Fivefold.Game.Combat.Buffs;

namespace Fivefold.Game.Skills;

/// <summary>The skill buffs on one hero. A buff that is already on it is neither stacked nor refreshed.</summary>
public sealed class SkillBuffsSystem(BuffsSystem buffsSystem)
{
    private readonly List<SkillBuff> _permanentBuffs = [];
    private readonly List<SkillBuff> _temporaryBuffs = [];
    /// <summary>
    /// Time left for each entry of _temporaryBuffs. Update reads it without a check, so both must
    /// change together.
    /// </summary>
    private readonly Dictionary<SkillBuff, float> _temporaryBuffsTime = [];

    public event Action<SkillBuff>? TemporaryBuffAdded;
    public event Action<SkillBuff>? TemporaryBuffRemoved;

    public void AddBuff(SkillBuff buff)
    {
        var buffs = ListFor(buff);
        if (buffs.Contains(buff))
            return;
        buffs.Add(buff);
        buffsSystem.AddStatModifier(buff.StatModifier);
        if (buff.IsPermanent)
            return;
        _temporaryBuffsTime[buff] = buff.Duration;
        TemporaryBuffAdded?.Invoke(buff);
    }

    public void RemoveBuff(SkillBuff buff)
    {
        if (!ListFor(buff).Remove(buff))
            return;
        buffsSystem.RemoveStatModifier(buff.StatModifier);
        // Permanent buffs have no time entry, so this result also decides whether the event is
        // raised.
        if (_temporaryBuffsTime.Remove(buff))
            TemporaryBuffRemoved?.Invoke(buff);
    }

    public void Update(float deltaTime)
    {
        // Runs backwards because RemoveBuff shortens the list: taking out index 2 leaves 0 and 1
        // where they were.
        for (var i = _temporaryBuffs.Count - 1; i >= 0; i--)
        {
            var buff = _temporaryBuffs[i];
            _temporaryBuffsTime[buff] -= deltaTime;
            if (Interval.HasRunOut(_temporaryBuffsTime[buff]))
                RemoveBuff(buff);
        }
    }

    private List<SkillBuff> ListFor(SkillBuff buff) => buff.IsPermanent ? _permanentBuffs : _temporaryBuffs;
}
