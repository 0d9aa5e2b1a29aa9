/*
 * Overwrites the camera's picture offset on each late update with two sine wobbles along this
 * object's right and up axes. FireImpulse only refills a countdown that the update runs down, so
 * firing again restarts the jolt instead of adding to it.
 */
namespace Fivefold.Platform.Graphics.Cameras;

/// <summary>Shakes a camera's picture: steadily while <see cref="IsRumbling"/>, and hard for a moment after an impulse.</summary>
public sealed class CameraShake : Component
{
    private float _impulseLeft;

    public required Camera Camera { get; init; }
    public float RumbleAmplitude { get; init; } = 0.06f;
    public float ImpulseAmplitude { get; init; } = 0.55f;
    public float ImpulseDuration { get; init; } = 0.5f;

    public bool IsRumbling { get; set; }

    public void FireImpulse() => _impulseLeft = ImpulseDuration;

    protected internal override void OnLateUpdate()
    {
        _impulseLeft = MathF.Max(0f, _impulseLeft - Time.Delta);
        var impulse = Maths.InverseLerp(0f, ImpulseDuration, _impulseLeft);
        // Squared, the jolt fades quickly and ends gently: at half time 0.55 * 0.25, about 0.14,
        // is left.
        var amplitude = (IsRumbling ? RumbleAmplitude : 0f) + ImpulseAmplitude * impulse * impulse;
        Camera.PictureOffset = (Transform.Right * Wobble(37f) * 0.6f + Transform.Up * Wobble(53f)) * amplitude;
    }

    /// <summary>
    /// The weights add up to 1, so the result stays within -1..1.
    /// </summary>
    private static float Wobble(float speed) => MathF.Sin(Time.Now * speed) * 0.7f + MathF.Sin(Time.Now * speed * 1.73f) * 0.3f;
}
