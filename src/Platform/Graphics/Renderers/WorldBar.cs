/*
 * Layers a dark frame, a fill and a pale highlight, each a pill of three quads laid along the
 * camera's right and up axes, with the fill level kept in the material.
 */
namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A rounded bar in an ink frame that faces the camera.</summary>
public sealed class WorldBar : Renderer
{
    private const float Frame = 0.055f;

    private static readonly Color Ink = Color.Hex(0x1C1230);

    public WorldBar() => Fill = 1f;

    public Vector2 Size { get; init; } = new(1.2f, 0.14f);
    public float Fill { get => Material.Fill; set => Material.Fill = value; }

    protected internal override void Draw(DrawList list)
    {
        var (centre, scale, color) = (Transform.DrawPosition, Transform.WorldScale.X, Material.FadedColor);
        if (!list.View.Sees(centre, Size.X * scale))
            return;

        // The axes carry the object's scale, so the sizes and offsets below stay unscaled.
        var (right, up) = (list.View.Right * scale, list.View.Up * scale);
        var quads = list.Quads(QuadLayer.Overlay);
        Pill(centre, Size + new Vector2(2f * Frame), Ink.WithAlpha(color.A));
        if (Fill <= 0f)
            return;

        var filled = Size with { X = Size.X * MathF.Min(Fill, 1f) };
        // Shifts the fill so that its left end stays put: at width 1.2 and Fill 0.5 it is 0.6 wide
        // and moves 0.3 left.
        var middle = centre - right * (Size.X - filled.X) / 2f;
        Pill(middle, filled, color);
        Pill(middle + up * Size.Y * 0.2f, filled * new Vector2(0.9f, 0.3f), Color.White.WithAlpha(0.3f * color.A));

        // The two halves of a disc, and its middle column drawn out between them.
        void Pill(Vector3 at, Vector2 size, Color pillColor)
        {
            // Taking the smaller side keeps the column's half-width from going negative when a
            // nearly empty fill is narrower than it is high.
            var cap = MathF.Min(size.X, size.Y) / 2f;
            var (disc, paint, height) = (QuadBatch.CellOf(Shape.Disc), new QuadPaint(pillColor), up * size.Y / 2f);
            var half = disc with { Size = disc.Size * new Vector2(0.5f, 1f) };
            var column = new Rect(disc.Center.X, disc.Min.Y, 0f, disc.Height);
            quads.Add(column, at, right * (size.X / 2f - cap), height, paint);
            quads.Add(half, at - right * (size.X - cap) / 2f, right * cap / 2f, height, paint);
            // The negated side vector mirrors the same half disc for the right end.
            quads.Add(half, at + right * (size.X - cap) / 2f, -right * cap / 2f, height, paint);
        }
    }
}
