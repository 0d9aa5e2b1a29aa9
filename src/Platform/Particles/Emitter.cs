namespace Fivefold.Platform.Particles;

/// <summary>Where particles start and which way they fly, in the space of the system's object.</summary>
public readonly struct Emitter
{
    private readonly Kind _kind;
    private readonly float _radius;
    private readonly float _degrees;

    private Emitter(Kind kind, float radius, float degrees = 0f) => (_kind, _radius, _degrees) = (kind, radius, degrees);

    private enum Kind
    {
        Sphere,
        Dome,
        Cone,
        Fountain,
        Ring,
        CanvasDisc,
    }

    /// <summary>Outwards in all directions.</summary>
    public static Emitter Sphere(float radius = 0f) => new(Kind.Sphere, radius);

    /// <summary>Outwards and never down.</summary>
    public static Emitter Dome(float radius = 0f) => new(Kind.Dome, radius);

    /// <summary>Forwards, straying by up to an angle.</summary>
    public static Emitter Cone(float degrees, float radius = 0f) => new(Kind.Cone, radius, degrees);

    /// <summary>Upwards from a level disc, straying by up to an angle.</summary>
    public static Emitter Fountain(float degrees, float radius = 0f) => new(Kind.Fountain, radius, degrees);

    /// <summary>Level and outwards from a circle, round which they are spread evenly.</summary>
    public static Emitter Ring(float radius) => new(Kind.Ring, radius);

    /// <summary>Outwards in the plane of x and y.</summary>
    public static Emitter CanvasDisc(float radius = 0f) => new(Kind.CanvasDisc, radius);

    internal (Vector3 Position, Vector3 Direction) Sample(RandomSource random, int serial)
    {
        // Steps of the golden angle leave no gaps, however few particles there are.
        var (sin, cos) = MathF.SinCos(serial % 1000 * 2.39996f + random.Value * 0.4f);
        var (round, reach) = (new Vector2(sin, cos), MathF.Sqrt(random.Value));
        var (stray, ahead) = MathF.SinCos(_degrees * Maths.DegToRad * MathF.Sqrt(random.Value));
        var height = _kind == Kind.Dome ? random.Value : random.Range(-1f, 1f);
        var outward = (round * MathF.Sqrt(1f - height * height)).OnGround(height);
        return _kind switch
        {
            Kind.Cone => (new Vector3(round * reach * _radius, 0f), new Vector3(round * stray, ahead)),
            Kind.Fountain => (round.OnGround() * reach * _radius, (round * stray).OnGround(ahead)),
            Kind.Ring => (round.OnGround() * _radius, round.OnGround()),
            Kind.CanvasDisc => (new Vector3(round * reach * _radius, 0f), new Vector3(round, 0f)),
            _ => (outward * reach * _radius, outward),
        };
    }
}
