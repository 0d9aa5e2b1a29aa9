using System.Runtime.InteropServices;

namespace Fivefold.Platform.Graphics.Drawing;

/// <summary>Back to front. The first two are hidden by meshes, the next three are not, and the last lies over the user interface.</summary>
public enum QuadLayer
{
    Shadows,
    Ground,
    Air,

    /// <summary>
    /// The insides of <see cref="Warnings"/>, drawn under their outlines. They thin out round each hero as the air does, so that a
    /// hero under a blow is still seen.
    /// </summary>
    WarningFills,

    /// <summary>Marks on the ground that must be read through whatever stands or burns on them.</summary>
    Warnings,

    Overlay,
    Canvas,
}

/// <param name="Cover">0 adds light to what is behind; 1 paints over it.</param>
/// <param name="Core">How white-hot the densest part of the shape is.</param>
public readonly record struct QuadPaint(Color Color, float Cover = 1f, float Core = 0f);

/// <summary>Laid out as the graphics card reads it; <paramref name="Color"/> is premultiplied.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Vector4 Color, float Core);

/// <summary>Flat things that share a texture: a sprite, or else the sheet of all <see cref="Shape"/>s.</summary>
public sealed class QuadBatch(Sprite? sprite, int capacity = 0)
{
    public const int ShapesPerRow = 4;

    private readonly List<QuadVertex> _vertices = new(capacity);

    public Sprite? Sprite { get; } = sprite;

    /// <summary>Four for each quad, in order round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public static Rect CellOf(Shape shape) =>
        new(new Vector2((int)shape % ShapesPerRow, (int)shape / ShapesPerRow) / ShapesPerRow, Vector2.One / ShapesPerRow);

    /// <summary>The axes run from the centre to the edges. A sprite's batch shows the sprite, whatever the shape.</summary>
    public void Add(Shape shape, Vector3 centre, Vector3 right, Vector3 up, in QuadPaint paint) =>
        Add(Sprite is null ? CellOf(shape) : new Rect(0f, 1f, 1f, -1f), centre, right, up, paint);

    public void Add(Rect uv, Vector3 centre, Vector3 right, Vector3 up, in QuadPaint paint)
    {
        var (color, core) = Premultiply(paint);
        _vertices.Add(new(centre - right - up, uv.Min, color, core));
        _vertices.Add(new(centre + right - up, new(uv.Max.X, uv.Min.Y), color, core));
        _vertices.Add(new(centre + right + up, uv.Max, color, core));
        _vertices.Add(new(centre - right + up, new(uv.Min.X, uv.Max.Y), color, core));
    }

    /// <summary>A level triangle of (x, z) corners, which are also its texture coordinates once moved and scaled.</summary>
    public void AddTriangle(ReadOnlySpan<Vector2> corners, float height, Vector2 uvShift, float uvScale, in QuadPaint paint)
    {
        var (color, core) = Premultiply(paint);
        foreach (var corner in (ReadOnlySpan<Vector2>)[corners[0], corners[1], corners[2], corners[2]])
            _vertices.Add(new(corner.OnGround(height), (corner + uvShift) * uvScale, color, core));
    }

    /// <summary>A piece of ribbon, with the shape's middle row drawn out along it.</summary>
    public void AddRibbon(Shape shape, in RibbonJoint from, in RibbonJoint to)
    {
        var cell = CellOf(shape);
        var (left, right) = (cell.Center with { X = cell.Min.X }, cell.Center with { X = cell.Max.X });
        var (fromColor, fromCore) = Premultiply(from.Paint);
        var (toColor, toCore) = Premultiply(to.Paint);
        _vertices.Add(new(from.Centre - from.Side, left, fromColor, fromCore));
        _vertices.Add(new(from.Centre + from.Side, right, fromColor, fromCore));
        _vertices.Add(new(to.Centre + to.Side, right, toColor, toCore));
        _vertices.Add(new(to.Centre - to.Side, left, toColor, toCore));
    }

    public void Clear() => _vertices.Clear();

    private static (Vector4 Color, float Core) Premultiply(in QuadPaint paint) =>
        (paint.Color.WithAlpha(paint.Cover).ToVector4() * paint.Color.A, paint.Core * paint.Color.A);
}

/// <summary>A cut across a ribbon; <paramref name="Side"/> runs from its middle to one edge.</summary>
public readonly record struct RibbonJoint(Vector3 Centre, Vector3 Side, QuadPaint Paint);
