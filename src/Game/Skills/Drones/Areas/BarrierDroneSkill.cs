/*
 * Hurts enemies round the squad's barrier point at a fixed interval while the skill is active, and
 * shows an aura of the same radius. Activate restarts the timer and replaces the effect, so
 * activating again leaves no second aura behind; Tick counts the time and strikes; Cleanup takes
 * the effect away.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Areas;

public sealed class BarrierDroneSkillData : DroneSkillData
{
    public float DamageInterval { get; init; } = 1f;
    public float DamageRadius { get; init; }

    /// <summary>Authored at radius 1.</summary>
    public Template<SimpleVfx>? BarrierVfxPrefab { get; init; }
}

/// <summary>A lasting aura that hurts whatever comes close to the squad.</summary>
public sealed class BarrierDroneSkill(
    BarrierDroneSkillData data, IDroneService droneService, Squad squad, ICollisionService collisionService, AudioService audioService,
    IStaticDataService staticData)
    : DroneSkill(data, droneService, squad, audioService, staticData)
{
    private readonly BarrierDroneSkillData _data = data;
    private readonly AreaDamage _aura = new(collisionService, data.EnemyLayerMask, data.DamageRadius);
    private SimpleVfx? _barrierVfx;
    private float _timer;

    public override void Activate()
    {
        base.Activate();
        _timer = 0f;
        RemoveAura();
        _barrierVfx = _data.BarrierVfxPrefab?.Play(new DespawnWithTargetDeath(Squad.BarrierPoint, reposition: true));
        _barrierVfx?.SetScale(_data.DamageRadius);
    }

    public override void Tick(float deltaTime)
    {
        // The order of the tests matters: while the skill is inactive, the timer does not advance.
        if (!IsActive || !Interval.HasElapsed(_timer += deltaTime, _data.DamageInterval))
            return;
        // Subtracting the interval keeps the excess: a hit at 1.03 s with an interval of 1 s
        // leaves 0.03 s towards the next. One tick deals one hit at most, so a long frame is made
        // up for over the ticks that follow.
        _timer -= _data.DamageInterval;
        if (_aura.Deal(Squad.BarrierPoint.Position, Damage))
            AudioService.PlaySound(_data.SoundId);
    }

    public override void Cleanup()
    {
        base.Cleanup();
        RemoveAura();
    }

    private void RemoveAura()
    {
        // The effect may have ended before the skill does, so it is checked before being sent
        // back.
        if (_barrierVfx.Exists())
            _barrierVfx.Decommission();
        _barrierVfx = null;
    }
}
