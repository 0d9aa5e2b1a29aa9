namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A shape or sprite that faces the camera and shows through meshes: a glow, an icon.</summary>
public sealed class Billboard : Renderer
{
    public Shape Shape { get; set; } = Shape.Glow;

    /// <summary>Shown in place of the shape, and above all effects.</summary>
    public Sprite? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>0 adds light to what is behind; 1 paints over it.</summary>
    public float Cover { get; init; } = 1f;

    /// <summary>How white-hot the middle is.</summary>
    public float Core { get; init; }

    /// <summary>Lays the picture's height along the object's forward axis, as for a bullet's streak.</summary>
    public bool PointsForward { get; init; }

    /// <summary>A sprite that thins out over the heroes, as effects in the air do: one of many, such as a machine's badge.</summary>
    public bool ThinsOverHeroes { get; init; }

    protected internal override void Draw(DrawList list)
    {
        var centre = Transform.DrawPosition;
        var half = Size * Transform.WorldScale.XY() / 2f;
        if (!list.View.Sees(centre, half.Length()))
            return;

        var (right, up) = PointsForward ? (list.View.Across(Transform.Forward), Transform.Forward) : (list.View.Right, list.View.Up);
        list.Quads(Sprite is null || ThinsOverHeroes ? QuadLayer.Air : QuadLayer.Overlay, Sprite)
            .Add(Shape, centre, right * half.X, up * half.Y, new QuadPaint(Material.FadedColor, Cover, Core));
    }
}
