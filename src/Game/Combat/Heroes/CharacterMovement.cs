/*
 * Moves the hero by a step worked out by the caller and reports the length of the velocity given
 * with it as its speed.
 */
namespace Fivefold.Game.Combat.Heroes;

public sealed class CharacterMovement : Component
{
    private Vector3 _velocity;

    public float Speed => _velocity.Length();

    public void UpdatePositionWithVelocity(Vector3 delta, Vector3 velocity)
    {
        Transform.Position += delta;
        _velocity = velocity;
    }
}
