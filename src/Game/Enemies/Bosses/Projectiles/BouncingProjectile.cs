/*
 * Makes a shot that reflects off walls and damages what it passes through. Every physics step
 * records the position, and an overlap test that finds only new contacts either bounces the shot
 * or hurts the target. A test that finds nothing clears both contacts and positions, so the two
 * collections cover only the time since the last empty test.
 */
namespace Fivefold.Game.Enemies.Bosses.Projectiles;

/// <summary>Comes back off the arena's wall, and passes through the squad, hurting it at most once between two bounces.</summary>
public class BouncingProjectile : RegularBossProjectile
{
    /// <summary>
    /// The latest position is on top, so FindNormal walks back along the path from the most recent
    /// step.
    /// </summary>
    private readonly Stack<Vector3> _posBetweenCollisionCheck = [];
    private readonly HashSet<Collider> _lastHitColliders = [];
    private BouncingBossProjectileConfig _config = null!;
    private int _bounceHappened;
    private bool _didDamage;

    protected override void Launch()
    {
        _config = ProjectileConfig.As<BouncingBossProjectileConfig>();
        _bounceHappened = 0;
        _didDamage = false;
        // A pooled shot could otherwise take contacts from its last flight for current ones.
        ForgetContacts();
        base.Launch();
    }

    protected override void OnPreFixedUpdate(float dt) => _posBetweenCollisionCheck.Push(Transform.Position);

    protected override void AfterCollisionChecked(bool hasCollision)
    {
        if (!hasCollision)
            ForgetContacts();
    }

    protected override void HandleCollision(Collider target, ReadOnlySpan<Collider> overlaps)
    {
        // Still touching something from an earlier test is no new collision.
        foreach (var collider in overlaps)
        {
            if (!_lastHitColliders.Add(collider))
                return;
        }

        PlayHitEffects(Transform.Position);
        if (target.HasTag(Tags.Wall))
            Bounce(target);
        else if (!_didDamage)
            _didDamage = TryDamage(target);
    }

    private void Bounce(Collider wall)
    {
        // With a BounceCount of 2, the first two walls turn the shot and the third ends it.
        if (_bounceHappened == _config.BounceCount)
        {
            Decommission();
            return;
        }

        _bounceHappened++;
        _didDamage = false;

        // Turning the normal turns the reflection twice as far: an AngleArcRange of 30 turns the
        // normal by up to 15 degrees and the new course by up to 30.
        var halfAngleArc = _config.AngleArcRange * 0.5f;
        var normal = Quaternion.Euler(0f, Rng.Range(-halfAngleArc, halfAngleArc), 0f).Rotate(FindNormal(wall.Bounds));
        Direction = Vector3.Reflect(Transform.Forward, normal) with { Y = Direction.Y };
        Transform.Rotation = Quaternion.LookRotation(Direction);
        Rigidbody?.Velocity = Direction * Speed;
    }

    /// <summary>Points back the way that the shot came.</summary>
    private Vector3 FindNormal(Bounds wall)
    {
        if (wall.Contains(Transform.Position))
            return -Transform.Forward;

        // Tests can lie several steps apart, so the shot's centre may have entered the wall and
        // left it again in between. The sign of the normal doesn't matter to Reflect.
        while (_posBetweenCollisionCheck.TryPop(out var earlier))
        {
            if (wall.Contains(earlier))
                return (earlier - Transform.Position).Normalized();
        }
        return Vector3.Zero;
    }

    private void ForgetContacts()
    {
        _lastHitColliders.Clear();
        _posBetweenCollisionCheck.Clear();
    }
}

public sealed class MirroringProjectile : BouncingProjectile;
