namespace Fivefold.Platform.Ui;

/// <summary>Everyday shapes for an <see cref="IPainter"/>.</summary>
public static class Painting
{
    private static readonly Rect WholeSprite = new(0f, 0f, 1f, 1f);

    extension(IPainter painter)
    {
        public void DrawRect(Rect rect, Color color) => painter.DrawQuad(rect, WholeSprite, color, color, new Brush(null));

        /// <summary>Stretches a sprite over a rectangle, sharp at that size whatever the painter's transform.</summary>
        public void DrawSprite(Sprite sprite, Rect rect, Color tint, bool isAdditive = false)
        {
            var scale = Vector2.Abs(rect.Size) / SpriteShape.Of(sprite).Size;
            painter.DrawQuad(rect, WholeSprite, tint, tint, new Brush(sprite, MathF.Max(scale.X, scale.Y), IsAdditive: isAdditive));
        }

        public void DrawQuad(Rect rect, Rect uv, Color top, Color bottom, in Brush brush) => painter.DrawPolygon(
        [
            new(rect.Min, uv.Min, bottom),
            new(new(rect.Max.X, rect.Min.Y), new(uv.Max.X, uv.Min.Y), bottom),
            new(rect.Max, uv.Max, top),
            new(new(rect.Min.X, rect.Max.Y), new(uv.Min.X, uv.Max.Y), top),
        ], brush);

        /// <summary>Draws text that has been laid out, in its style's colour times a tint.</summary>
        public void DrawText(TextLayout text, Color tint) => TextPainter.Paint(painter, text, text.Style.Color * tint, int.MaxValue, [], 1f);
    }
}
