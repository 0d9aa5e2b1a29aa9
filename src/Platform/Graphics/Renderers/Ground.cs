namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>An endless level plane at its object's height. A scene shows one.</summary>
public sealed class Ground : Renderer
{
    /// <summary>The side of the square after which a pattern repeats: more than a camera sees at once.</summary>
    public const float TileSize = 40f;

    /// <summary>Names <c>Grounds/&lt;pattern&gt;.glsl</c> in the assets, which is painted into a texture once.</summary>
    public required string Pattern { get; init; }

    /// <summary>Multiplies the ground towards the corners of the view.</summary>
    public Color Vignette { get; init; } = new(0.68f, 0.66f, 0.82f);

    protected internal override void Draw(DrawList list) => list.Ground = this;
}
