/*
 * Creates a hero's live stats and files each with the base holder under its EStatType. Health,
 * defence and attack start from the level stats, the others from the hero's base stats. The Base
 * properties read those source figures, so a buffed value can be compared with where it started.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Combat.Heroes;

public sealed class CharacterStats : StatHolder
{
    private readonly CharacterBaseStatsData _baseStats;
    private readonly LevelStats _levelStats;

    public CharacterStats(CharacterBaseStatsData baseStats, LevelStats levelStats, TimeService timeService)
    {
        (_baseStats, _levelStats) = (baseStats, levelStats);
        Health = Hold(EStatType.Health, new Health(levelStats.HP));
        // Needs Health, so it has to be created after it.
        Regeneration = Hold(EStatType.Regeneration, new Regeneration(baseStats.Regen, Health, timeService));
        Defence = Hold(EStatType.Defense, new Defence(levelStats.Defence));
        Attack = Hold(EStatType.Attack, new Attack(levelStats.Attack));
        CritDamage = Hold(EStatType.CritDamage, new CritDamage(baseStats.CritDmg));
        CritRate = Hold(EStatType.CritRate, new CritRate(baseStats.CritRate));
        // The cast drops the fraction: a base speed of 4.7 becomes 4.
        Speed = Hold(EStatType.Speed, new Speed((int)baseStats.Speed));
        ElementalType = baseStats.ElementalType;
        ReloadModifier = baseStats.ReloadModifier;
    }

    public Health Health { get; }
    public Regeneration Regeneration { get; }
    public Defence Defence { get; }
    public Attack Attack { get; }
    public CritDamage CritDamage { get; }
    public CritRate CritRate { get; }
    public Speed Speed { get; }
    public EElementalType ElementalType { get; set; }

    /// <summary>Percent added to the reload time while the hero leads.</summary>
    public float ReloadModifier { get; set; }

    public EClass Class => _baseStats.Class;
    /// <summary>
    /// Reads the level stats, not the live Attack, so changes to that stat don't show here.
    /// </summary>
    public int BaseAttack => _levelStats.Attack;
    public int BaseDefence => _levelStats.Defence;
    public int BaseHp => _levelStats.HP;
    public int BaseRegen => _baseStats.Regen;
    public int BaseCritDmg => _baseStats.CritDmg;
    public int BaseCritRate => _baseStats.CritRate;

    public override void Dispose()
    {
        // These two get their own disposal before the base class does its part.
        Health.Dispose();
        Regeneration.Dispose();
        base.Dispose();
    }
}
