namespace Fivefold.Game.Combat.Cameras;

public sealed class CameraShakeService : Component
{
    public required CameraNoise Noise { get; init; }
    public required CameraImpulse Impulse { get; init; }

    public void EnableShaking() => Noise.Enabled = true;

    public void DisableShaking() => Noise.Enabled = false;

    /// <summary>One jolt. Returns how many seconds it lasts.</summary>
    public float EnableBossLandShaking()
    {
        Impulse.Fire();
        return Impulse.Duration;
    }

    protected override void OnCreated() => DisableShaking();
}
