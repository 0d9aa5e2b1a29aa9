namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>
/// A level plane at its object's height, endless unless it is given a <see cref="Patch"/>. Put higher ones first: they hide the lower.
/// </summary>
public sealed class Ground : Renderer
{
    /// <summary>The side of the square after which a pattern repeats: more than a camera sees at once.</summary>
    public const float TileSize = 40f;

    /// <summary>
    /// Names <c>Grounds/&lt;pattern&gt;.glsl</c> in the assets, which is painted into a texture once. "depot#plates" paints with another
    /// of the file's functions than <c>ground</c>.
    /// </summary>
    public required string Pattern { get; init; }

    /// <summary>The (x, z) corners of the triangles that it covers, in the world.</summary>
    public IReadOnlyList<Vector2>? Patch { get; init; }

    /// <summary>Metres a second at which the pattern flows.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>Multiplies the ground towards the corners of the view.</summary>
    public Color Vignette { get; init; } = new(0.68f, 0.66f, 0.82f);

    protected internal override void Draw(DrawList list) => list.Grounds.Add(this);
}
