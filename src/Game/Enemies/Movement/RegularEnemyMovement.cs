namespace Fivefold.Game.Enemies.Movement;

/// <summary>Walks straight at the target, and presses on until told to stop.</summary>
public sealed class RegularEnemyMovement : EnemyMovement
{
    protected override void UpdateMovement(Vector3 target, float dt)
    {
        TurnTowards((target - Transform.Position).Flat(), dt);
        Rigidbody.Velocity = Transform.Forward * CurrentMovementSpeed;
    }
}
