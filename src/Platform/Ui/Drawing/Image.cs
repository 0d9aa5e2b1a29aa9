/*
 * Paints a picture, a sprite or a flat colour into the object's rectangle. Paint takes the first
 * path that fits: the Target, a sliced sprite in nine pieces, a clockwise sector, a chamfered
 * polygon, or a single quad. Frame says where the whole sprite would lie; what falls outside the
 * rectangle or the filled share is cut off together with its texture coordinates, not squeezed.
 * Colours come from ColorAt, and the brush's density from SettledDensity, which a new sprite
 * resets.
 */
namespace Fivefold.Platform.Ui;

/// <summary>Shows a sprite, a render target or, with neither, its plain colour; one that keeps proportions then stays empty.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
                ResetDensity();
            field = value;
        }
    }

    /// <summary>Shown in place of the sprite.</summary>
    public IPicture? Target { get; set; }

    public ImageMode Mode { get; set; }
    public Vector2 Alignment { get; set; } = Anchor.Center;
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    /// <summary>Makes the tint a gradient, from <see cref="Graphic.Color"/> at the top to this, each with its own alpha.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Scales a sliced sprite's borders.</summary>
    public float SliceScale { get; set; } = 1f;

    /// <summary>Cuts the top left and bottom right corners off an image that is neither sliced nor partly filled.</summary>
    public float Chamfer { get; set; }

    /// <inheritdoc cref="Brush.Grey"/>
    public float Grey { get; set; }

    /// <inheritdoc cref="Brush.Brightness"/>
    public float Brightness { get; set; }

    public bool IsAdditive { get; set; }

    internal override bool IsClear => base.IsClear && BottomColor is not { A: > 0f };

    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.Size = SpriteShape.Of(Sprite).Size;
    }

    protected internal override void Paint(IPainter painter)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0f || rect.Height <= 0f || FillAmount <= 0f)
            return;
        if (Target is not null)
        {
            PaintPicture(painter, Target, rect);
            return;
        }

        if (Sprite is null && Mode != ImageMode.Stretch)
            return;

        var shape = Sprite is null ? null : SpriteShape.Of(Sprite);
        var frame = Frame(rect, shape?.Size ?? rect.Size);
        var visible = frame.Intersect(rect);
        if (shape is { IsSliced: true } && Mode == ImageMode.Stretch && Fill != ImageFill.Clockwise)
        {
            PaintSliced(painter, rect, shape);
            return;
        }

        var scale = frame.Size / (shape?.Size ?? frame.Size);
        // The larger scale keeps the more stretched direction sharp: a 100 by 50 sprite over 200
        // by 200 asks for 4.
        var brush = BrushAt(MathF.Max(scale.X, scale.Y));
        if (FillAmount < 1f && Fill == ImageFill.Clockwise)
            PaintSector(painter, visible, frame, brush);
        else if (FillAmount >= 1f && Chamfer > 0f)
            PaintChamfered(painter, visible, frame, brush);
        else
            PaintCell(painter, frame, new Rect(0f, 0f, 1f, 1f), Filled(visible), brush);
    }

    private Brush BrushAt(float density) => new(Sprite, SettledDensity(density), Grey, Brightness, IsAdditive);

    /// <summary>Where the whole picture lies, which for a cover is beyond the rectangle.</summary>
    private Rect Frame(Rect rect, Vector2 naturalSize)
    {
        if (Mode == ImageMode.Stretch)
            return rect;
        // A 200 by 100 sprite in a 100 by 100 rectangle has scales 0.5 and 1. A cover takes 1 and
        // is 100 too wide; otherwise 0.5 is taken, which leaves 50 of the height free. Alignment
        // shares out the difference.
        var scale = rect.Size / naturalSize;
        var size = naturalSize * (Mode == ImageMode.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y));
        return new Rect(rect.Min + (rect.Size - size) * Alignment, size);
    }

    private Rect Filled(Rect rect)
    {
        var size = rect.Size * (Fill is ImageFill.FromBottom or ImageFill.FromTop ? new Vector2(1f, FillAmount) : new Vector2(FillAmount, 1f));
        // FromRight and FromTop are anchored at the far side: 0.25 of a width of 200 keeps the
        // last 50, not the first.
        return new Rect(Fill is ImageFill.FromRight or ImageFill.FromTop ? rect.Max - size : rect.Min, size);
    }

    /// <summary>
    /// The gradient spans the whole rectangle, not the piece being drawn, so that neighbouring
    /// pieces meet in the same colour.
    /// </summary>
    private Color ColorAt(float y) => BottomColor is { } bottom
        ? Color.Lerp(bottom, Color, Maths.InverseLerp(RectTransform.Rect.Min.Y, RectTransform.Rect.Max.Y, y))
        : Color;

    private UiVertex VertexAt(Vector2 point, Rect frame) => new(point, (point - frame.Min) / frame.Size, ColorAt(point.Y));

    private void PaintPicture(IPainter painter, IPicture picture, Rect rect)
    {
        var frame = Frame(rect, picture.Size);
        // The clip comes first, as its rectangle is in the image's space and the transform below
        // switches to the picture's.
        painter.PushClip(frame.Intersect(rect));
        painter.Opacity *= Color.A;
        painter.Transform = Matrix3x2.CreateScale(frame.Size / picture.Size) * Matrix3x2.CreateTranslation(frame.Min) * painter.Transform;
        Log.Guard((picture, painter), static state => state.picture.Paint(state.painter));
        painter.PopClip();
    }

    private void PaintCell(IPainter painter, Rect cell, Rect uv, Rect visible, in Brush brush)
    {
        var shown = cell.Intersect(visible);
        if (shown.Width <= 0f || shown.Height <= 0f)
            return;
        // Trims the texture by the same share as the cell: a cell 100 wide cut to its first 25
        // shows the first quarter of its uv.
        var shownUv = new Rect(uv.Min + (shown.Min - cell.Min) / cell.Size * uv.Size, shown.Size / cell.Size * uv.Size);
        painter.DrawQuad(shown, shownUv, ColorAt(shown.Max.Y), ColorAt(shown.Min.Y), brush);
    }

    private void PaintSliced(IPainter painter, Rect rect, SpriteShape shape)
    {
        // How far the borders can scale before they overlap: 40 of border in a width of 30 gives
        // 0.75. The lower bound of 1 avoids dividing by zero.
        var room = rect.Size / Vector2.Max(shape.Slice.Total, Vector2.One);
        // A sprite that is sliced only from left to right scales with the height, and so keeps the shape of its ends.
        var scale = shape.Slice.Total.Y == 0f ? rect.Height / shape.Size.Y : MathF.Min(SliceScale, room.Y);
        var brush = BrushAt(scale);
        var borders = shape.Slice * MathF.Min(scale, room.X);
        var visible = Filled(rect);
        // Grow shortens the image itself, though not below its two ends. With 30 of borders and 20
        // filled, the pieces are laid out over 30 and visible cuts them at 20.
        if (Fill == ImageFill.Grow)
            rect = rect with { Size = rect.Size with { X = MathF.Max(visible.Width, borders.Total.X) } };

        var middle = borders.Shrink(rect);
        var middleUv = shape.Slice.Shrink(new Rect(Vector2.Zero, shape.Size));
        ReadOnlySpan<Vector2> edges = [rect.Min, middle.Min, middle.Max, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, middleUv.Min / shape.Size, middleUv.Max / shape.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                PaintCell(painter, Cell(edges, x, y), Cell(uvs, x, y), visible, brush);
        }

        static Rect Cell(ReadOnlySpan<Vector2> edges, int x, int y) => Rect.Between(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
    }

    private void PaintChamfered(IPainter painter, Rect rect, Rect frame, in Brush brush)
    {
        var (min, max) = (rect.Min, rect.Max);
        painter.DrawPolygon(
        [
            VertexAt(min, frame), VertexAt(new(max.X - Chamfer, min.Y), frame), VertexAt(new(max.X, min.Y + Chamfer), frame),
            VertexAt(max, frame), VertexAt(new(min.X + Chamfer, max.Y), frame), VertexAt(new(min.X, max.Y - Chamfer), frame),
        ], brush);
    }

    private void PaintSector(IPainter painter, Rect rect, Rect frame, in Brush brush)
    {
        // Room for the centre, the start, at most four corners and the end.
        Span<UiVertex> fan = stackalloc UiVertex[7];
        var count = 0;
        fan[count++] = VertexAt(rect.Center, frame);
        fan[count++] = VertexAt(OnEdge(0f), frame);
        // The corners lie an eighth of a turn in and then a quarter apart; without them the fan
        // would cut straight across. Half full passes 0.125 and 0.375, which makes five vertices.
        for (var corner = 0.125f; corner < FillAmount; corner += 0.25f)
            fan[count++] = VertexAt(OnEdge(corner), frame);
        fan[count++] = VertexAt(OnEdge(FillAmount), frame);
        painter.DrawPolygon(fan[..count], brush);

        Vector2 OnEdge(float turns)
        {
            // Sine as x and cosine as y start at the top and go clockwise. Dividing by the larger
            // moves the point from the circle out to the square, so an eighth of a turn gives (1,
            // 1), the top right corner.
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return rect.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * rect.Size / 2f;
        }
    }
}
