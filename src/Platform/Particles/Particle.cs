/*
 * Holds the state of one particle, which ParticleSystem updates in place and copies forward over
 * expired ones.
 */
namespace Fivefold.Platform.Particles;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>In degrees, as is <see cref="Spin"/>.</summary>
    public float Angle;

    public float Spin;
}
