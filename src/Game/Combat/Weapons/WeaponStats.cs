/*
 * Gives each weapon its own attack speed, ammunition, reload and range, starting from the shared
 * base numbers. Each stat is registered through Hold under its type and also kept as a typed
 * property.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;
using Range = Fivefold.Game.Combat.Stats.Range;

namespace Fivefold.Game.Combat.Weapons;

public sealed class WeaponStats : StatHolder
{
    public WeaponStats(WeaponStatsData baseStats, TimeService timeService)
    {
        AttackSpeed = Hold(EStatType.AttackSpeed, new AttackSpeed(baseStats.AttackSpeed));
        Ammo = Hold(EStatType.Ammo, new Ammo(baseStats.MagazineSize));
        Reload = Hold(EStatType.Reload, new Reload(baseStats.ReloadTime, timeService));
        Range = Hold(EStatType.Range, new Range(baseStats.Range));
    }

    public AttackSpeed AttackSpeed { get; }
    public Ammo Ammo { get; }
    public Reload Reload { get; }
    public Range Range { get; }

    public override void Dispose()
    {
        // The reload and the ammunition are disposed of here, before the base class does its own
        // part.
        Reload.Dispose();
        Ammo.Dispose();
        base.Dispose();
    }
}
