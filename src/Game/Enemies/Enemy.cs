using Fivefold.Game.Combat.Shockwaves;
using Fivefold.Game.Combat.Stats;

namespace Fivefold.Game.Enemies;

public abstract class Enemy : PoolElement, IShockwaveDamagable
{
    public abstract Health Health { get; }
    public bool IsAlive => Health.IsAlive;
    public bool IsDead => Health.IsDead;
    public object? Life => Health;

    public abstract void WaveHit();
}
