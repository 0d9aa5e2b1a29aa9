/*
 * Deals area damage at a set interval on the spot where a bottle landed, until its lifetime is
 * over.
 */
namespace Fivefold.Game.Skills.Drones.Areas;

/// <summary>Burning ground. Authored at radius 1.</summary>
public sealed class MolotovFireArea : PoolElement
{
    private MolotovDroneSkillData _data = null!;
    private int _damage;
    private AreaDamage _burn = null!;
    private float _timer;
    private float _tickTimer;

    public void Initialize(MolotovDroneSkillData data, int damage, Vector3 position, AreaDamage burn)
    {
        (_data, _damage, _burn, _timer, _tickTimer) = (data, damage, burn, 0f, 0f);
        Transform.Position = position;
        Transform.LocalScale = new Vector3(data.DamageRadius);
    }

    protected override void OnUpdate()
    {
        if (Interval.HasElapsed(_tickTimer += Time.Delta, _data.DamageInterval))
        {
            // The overshoot is dropped: with an interval of 0.5 s and frames of 0.2 s it burns at
            // 0.6 s and 1.2 s.
            _tickTimer = 0f;
            _burn.Deal(Transform.Position, _damage);
        }
        // Checked after the burn, so a burn that falls due in the last frame is still dealt.
        if (Interval.HasElapsed(_timer += Time.Delta, _data.Lifetime))
            Decommission();
    }
}
