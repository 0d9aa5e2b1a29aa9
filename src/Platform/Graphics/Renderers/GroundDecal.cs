namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A shape or sprite that lies on the ground below its object, and turns and scales with it.</summary>
public sealed class GroundDecal : Renderer
{
    public Shape Shape { get; set; } = Shape.Ring;

    /// <summary>Shown in place of the shape.</summary>
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = new(2f);
    public float Radius { get => Size.X / 2f; set => Size = new Vector2(value * 2f); }

    /// <summary>Of the ground that it lies on.</summary>
    public float Height { get; init; }

    /// <summary>0 adds light to the ground; 1 paints over it.</summary>
    public float Cover { get; init; } = 1f;

    /// <summary><see cref="QuadLayer.Overlay"/> shows it over whatever stands on it.</summary>
    public QuadLayer Layer { get; init; } = QuadLayer.Ground;

    /// <summary>Where <see cref="Fill"/> lies, if not in <see cref="Layer"/>.</summary>
    public QuadLayer? FillLayer { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>From 0 to 1: a disc that grows from the middle, or for a square a band that grows forwards.</summary>
    public float Fill { get => Material.Fill; set => Material.Fill = value; }

    protected internal override void Draw(DrawList list)
    {
        var centre = Transform.DrawPosition with { Y = Height + DrawList.DecalLift };
        var half = Size * Transform.WorldScale.XZ() / 2f;
        if (!list.View.Sees(centre, half.Length()))
            return;

        var turn = Quaternion.LookRotation(Transform.Forward.Flat()) * Quaternion.Euler(0f, Spin * Time.Now, 0f);
        var (right, forward) = (turn.Rotate(Vector3.Right) * half.X, turn.Rotate(Vector3.Forward) * half.Y);
        var color = Material.FadedColor;
        list.Quads(Layer, Sprite).Add(Shape, centre, right, forward, new QuadPaint(color, Cover));
        if (Fill <= 0f)
            return;

        var (fill, paint) = (MathF.Min(Fill, 1f), new QuadPaint(color.WithAlpha(color.A * 0.5f), Cover));
        if (Shape == Shape.Square)
            list.Quads(FillLayer ?? Layer).Add(Shape.Square, centre - forward * (1f - fill), right, forward * fill, paint);
        else
            list.Quads(FillLayer ?? Layer).Add(Shape.Disc, centre, right * fill, forward * fill, paint);
    }
}
