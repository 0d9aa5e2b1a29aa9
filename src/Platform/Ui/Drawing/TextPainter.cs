/*
 * Paints laid-out text in two passes over the same leading glyphs: outlines with their shadows,
 * then sprites, underlines and fills. Label and Painting.DrawText hand it a finished layout, and
 * it keeps no state between calls. Both passes scale alpha by the text colour's alpha and the
 * glyph's own opacity.
 */
namespace Fivefold.Platform.Ui;

internal static class TextPainter
{
    public static void Paint(IPainter painter, TextLayout text, Color color, int visibleCount, ReadOnlySpan<float> opacities, float density)
    {
        var (style, glyphs) = (text.Style, text.Glyphs);
        var count = Math.Min(visibleCount, glyphs.Count);

        // All outlines first, or each would cut into the letter before it.
        for (var i = 0; i < count && style.Outline > 0f; i++)
        {
            var glyph = glyphs[i];
            if (!glyph.HasInk)
                continue;
            var ink = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A * OpacityAt(opacities, i));
            var shape = new GlyphShape(glyph.Typeface, glyph.Index, glyph.Size, glyph.Skew, glyph.Size * style.Outline);
            // The shadow is the outlined shape moved down, so a style without an outline draws
            // none.
            if (style.Shadow > 0f)
                painter.DrawGlyph(shape, glyph.Origin - new Vector2(0f, glyph.Size * style.Shadow), ink, ink, density);
            painter.DrawGlyph(shape, glyph.Origin, ink, ink, density);
        }

        for (var i = 0; i < count; i++)
        {
            var glyph = glyphs[i];
            // A glyph's own colour replaces the text's, but alphas multiply: 0.5 in both gives
            // 0.25.
            var alpha = color.A * (glyph.Color?.A ?? 1f) * OpacityAt(opacities, i);
            var top = (glyph.Color ?? color).WithAlpha(alpha);
            if (glyph.Sprite is not null)
                painter.DrawSprite(glyph.Sprite, glyph.Bounds, Color.White.WithAlpha(alpha));
            if (glyph.IsUnderlined)
                painter.DrawRect(new Rect(glyph.Origin.X, glyph.Origin.Y - glyph.Size * 0.16f, glyph.Advance, glyph.Size * 0.07f), top);
            // Tested only after the underline, which therefore also runs beneath glyphs without
            // ink.
            if (!glyph.HasInk)
                continue;
            // A glyph's own colour wins over the style's gradient and fills it evenly.
            var bottom = (glyph.Color ?? style.BottomColor ?? color).WithAlpha(alpha);
            painter.DrawGlyph(new GlyphShape(glyph.Typeface, glyph.Index, glyph.Size, glyph.Skew, 0f), glyph.Origin, top, bottom, density);
        }
    }

    /// <summary>
    /// The span may be shorter than the text; glyphs past its end are opaque.
    /// </summary>
    private static float OpacityAt(ReadOnlySpan<float> opacities, int index) => index < opacities.Length ? opacities[index] : 1f;
}
