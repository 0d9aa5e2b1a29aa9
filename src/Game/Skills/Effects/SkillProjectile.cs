/*
 * Flies a pooled object to a point and sets off area damage there. Init stores the shot and starts
 * MovingLogic, which moves the object each frame and ends in Explode, where the object is
 * decommissioned.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Targeting;

namespace Fivefold.Game.Skills.Effects;

/// <summary>Carries a skill's area damage in a straight line to a point.</summary>
public sealed class SkillProjectile : PoolElement
{
    public required LayerMask AffectedLayers { get; init; }
    public Template<SimpleVfx>? FlyVfxPrefab { get; init; }
    public Template<SimpleVfx>? HitVfxPrefab { get; init; }

    private readonly AreaQuery _area = new();
    private DamageArgs _damageArgs;
    private float _explosionRadius;
    private float _speed;
    private Vector3 _destination;

    /// <summary>
    /// Place the object first: the flight starts from wherever its transform is when the routine
    /// begins.
    /// </summary>
    public void Init(DamageArgs args, float explosionRadius, float speed, Vector3 destination)
    {
        (_damageArgs, _explosionRadius, _speed, _destination) = (args, explosionRadius, speed, destination);
        Launch();
    }

    private void Launch()
    {
        FlyVfxPrefab?.Play(new DespawnWithTargetDeath(Transform, reposition: true));
        StartRoutine(MovingLogic());
    }

    private IEnumerator<Wait?> MovingLogic()
    {
        var (start, startTime) = (Transform.Position, Time.Now);
        var duration = Vector3.Distance(start, _destination) / _speed;
        for (var t = 0f; t < 1f;)
        {
            // Progress comes from the time elapsed, not from summed steps: 20 units at speed 10
            // take 2 seconds, so after 0.5 seconds t is 0.25. A shot that starts at its
            // destination would divide zero by zero, hence the jump to 1.
            t = duration > 0f ? (Time.Now - startTime) / duration : 1f;
            // Clamping keeps a late frame, with t above 1, from overshooting the destination.
            Transform.Position = Vector3.LerpClamped(start, _destination, t);
            yield return null;
        }
        Explode();
    }

    private void Explode()
    {
        _area.Damage(Transform.Position, _explosionRadius, AffectedLayers, _damageArgs);
        HitVfxPrefab?.Play(new DespawnAfterParticles(Transform.Position, Transform.Rotation));
        Decommission();
    }
}
