namespace Fivefold.Platform.Video;

/// <summary>Sparks, debris and speed lines. Each copy's place follows from its number and the time, so a clip can be entered anywhere.</summary>
public sealed class Swarm
{
    public required int Count { get; init; }

    /// <summary>Seconds that a copy lives.</summary>
    public float Life { get; init; } = 1f;

    /// <summary>The copies are born evenly over this many seconds.</summary>
    public float Over { get; init; }

    /// <summary>A steady stream, already flowing at the start.</summary>
    public bool IsEndless { get; init; }

    /// <summary>The size of the box that they start in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>The degrees round <see cref="Direction"/> that they fan out over.</summary>
    public float Spread { get; init; }

    /// <summary>How far along its direction a copy starts.</summary>
    public float Radius { get; init; }

    /// <summary>[least, most] pixels a second.</summary>
    public Vector2 Speed { get; init; }

    public float Gravity { get; init; }

    /// <summary>Up to this many degrees a second either way. Without it a copy's right side points along its direction.</summary>
    public float Spin { get; init; }

    public bool IsUpright { get; init; }

    /// <summary>[least, most].</summary>
    public Vector2 Sizes { get; init; } = Vector2.One;

    /// <summary>Over a copy's life, from 0 to 1.</summary>
    public Keyframes Scale { get; init; } = Keyframes.One;

    /// <inheritdoc cref="Scale"/>
    public Keyframes Alpha { get; init; } = Keyframes.One;

    /// <summary>Null while that copy isn't alive.</summary>
    internal (Matrix3x2 Transform, float Alpha)? CopyAt(int index, float time)
    {
        var share = (index + 0.5f) / Count;
        var order = index * 0.618034f % 1f;
        var age = IsEndless ? (time + order * Life) % Life : time - order * Over;
        if (age < 0f || age > Life)
            return null;

        var seed = index + Count * 31 + (IsEndless ? 977 * (int)(time / Life + order) : 0);
        var angle = (Direction + Spread * (share - 0.5f)) * Maths.DegToRad;
        var (sin, cos) = MathF.SinCos(angle);
        var position = Area * new Vector2(share - 0.5f, Noise(seed, 1) - 0.5f)
            + new Vector2(cos, sin) * (Radius + float.Lerp(Speed.X, Speed.Y, Noise(seed, 2)) * age)
            - Vector2.UnitY * Gravity * age * age / 2f;
        var turn = IsUpright ? 0f : Spin == 0f ? angle : (Noise(seed, 3) * 2f - 1f) * Spin * Maths.DegToRad * (age + 1f);
        var size = float.Lerp(Sizes.X, Sizes.Y, Noise(seed, 4)) * Scale.At(age / Life);
        return (Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position), Alpha.At(age / Life));
    }

    /// <summary>From 0 to 1, always the same for the same two numbers.</summary>
    private static float Noise(int seed, int channel)
    {
        var hash = (uint)(seed * 8 + channel) * 0x9E3779B1u;
        hash = (hash ^ hash >> 15) * 0x85EBCA77u;
        hash = (hash ^ hash >> 13) * 0xC2B2AE3Du;
        return (hash >> 8) / (float)(1 << 24);
    }
}
