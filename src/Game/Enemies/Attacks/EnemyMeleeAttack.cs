namespace Fivefold.Game.Enemies.Attacks;

/// <summary>Looks for a hero in front of the enemy. The hit lands at once; the animation follows it.</summary>
public class EnemyMeleeAttack : ContactAttack
{
    private float _checkTimePassed;

    public float CheckInterval { get; init; } = 0.1f;

    protected override Vector3 SphereCenter => EnemyTransform.Position + 0.5f * (EnemyTransform.Forward + Transform.Up);

    protected override void OnPhysicsStep()
    {
        _checkTimePassed += Time.PhysicsStep;
        if (!Interval.HasElapsed(_checkTimePassed, CheckInterval))
            return;
        _checkTimePassed = 0f;
        TryAttack();
    }
}
