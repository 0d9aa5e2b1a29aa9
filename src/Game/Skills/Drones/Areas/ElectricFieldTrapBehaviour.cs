/*
 * Shocks what is near it at an interval until its lifetime is over, then decommissions itself.
 * Initialize must run at each reuse, since it clears the timers of the previous life.
 */
namespace Fivefold.Game.Skills.Drones.Areas;

public sealed class ElectricFieldTrapBehaviour : PoolElement
{
    private ElectricFieldDroneSkillData _data = null!;
    private int _damage;
    private AreaDamage _shock = null!;
    private float _damageTimer;
    private float _lifetimeTimer;

    public void Initialize(ElectricFieldDroneSkillData data, int damage, Vector3 position, AreaDamage shock)
    {
        (_data, _damage, _shock, _damageTimer, _lifetimeTimer) = (data, damage, shock, 0f, 0f);
        Transform.Position = position;
    }

    protected override void OnUpdate()
    {
        // Lifetime is tested first, so a frame in which both timers run out brings no last shock:
        // a Lifetime of 3 with an interval of 1 gives two at most.
        if (Interval.HasElapsed(_lifetimeTimer += Time.Delta, _data.Lifetime))
        {
            Decommission();
        }
        else if (Interval.HasElapsed(_damageTimer += Time.Delta, _data.DamageInterval))
        {
            _shock.Deal(Transform.Position, _damage);
            _damageTimer = 0f;
        }
    }
}
