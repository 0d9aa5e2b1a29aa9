/*
 * Switches a lasting rumble on and off and fires single jolts, both on the same CameraShake. The
 * rumble is switched off on creation.
 */
namespace Fivefold.Game.Combat.Cameras;

public sealed class CameraShakeService : Component
{
    public required CameraShake Shake { get; init; }

    public void EnableShaking() => Shake.IsRumbling = true;

    public void DisableShaking() => Shake.IsRumbling = false;

    /// <summary>One jolt. Returns how many seconds it lasts.</summary>
    public float EnableBossLandShaking()
    {
        Shake.FireImpulse();
        return Shake.ImpulseDuration;
    }

    protected override void OnCreated() => DisableShaking();
}
