/*
 * Turns its object at a steady speed in one of three engine callbacks. All three call TurnOn,
 * which acts only for the one that UpdateType names.
 */
namespace Fivefold.Game.Foundation.Helpers;

/// <summary>Spins its object about its own axes.</summary>
public sealed class SimpleRotation : Component
{
    public enum EUpdateType { Update, PhysicsStep, LateUpdate }

    /// <summary>
    /// Not normalised, so its length scales the speed: (0, 2, 0) with a Speed of 90 turns 180
    /// degrees a second.
    /// </summary>
    public Vector3 RotationAxis { get; init; } = Vector3.Up;

    /// <summary>Degrees per second.</summary>
    public float Speed { get; init; }

    public EUpdateType UpdateType { get; init; }

    protected override void OnUpdate() => TurnOn(EUpdateType.Update);

    protected override void OnPhysicsStep() => TurnOn(EUpdateType.PhysicsStep);

    protected override void OnLateUpdate() => TurnOn(EUpdateType.LateUpdate);

    private void TurnOn(EUpdateType tick)
    {
        if (tick == UpdateType)
            Transform.Rotate(RotationAxis * Speed * Time.Delta);
    }
}
