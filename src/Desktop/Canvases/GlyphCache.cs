/*
 * Looks glyphs up by shape, rounded pixel size and phase, and on a miss draws the font's vector
 * path into a bitmap that goes to the raster store. Fonts last until Dispose, but rasters point
 * into the store's textures, so ForgetRasters must accompany clearing the store.
 */
using Fivefold.Platform.Text;
using Fivefold.Platform.Ui;
using SkiaSharp;

namespace Fivefold.Desktop.Canvases;

/// <summary>Rasterises glyphs and their outlines in white, once for each size on screen.</summary>
internal sealed class GlyphCache(RasterStore store) : IDisposable
{
    /// <summary>Positions within a pixel that a glyph can start at; whole pixels alone would space small text unevenly.</summary>
    public const int Phases = 3;

    /// <summary>
    /// Paths are taken at this one size and scaled afterwards, so one font object serves a typeface
    /// at every size.
    /// </summary>
    private const float PathSize = 256f;
    private const float StepsPerPixel = 4f;

    private readonly Dictionary<Typeface, SKFont> _fonts = [];
    private readonly Dictionary<(GlyphShape, int), (Raster, Vector2)> _glyphs = [];

    /// <summary>The offset leads from the glyph's origin to the raster's top left, in pixels, y down.</summary>
    public (Raster Raster, Vector2 Offset) Get(in GlyphShape shape, float pixelsPerUnit, int phase)
    {
        // Rounding before the lookup lets nearly equal scales share a raster: 26.6 pixels becomes
        // 26.5. Skew is an angle and stays unscaled.
        var inPixels = shape with { Size = Quantise(shape.Size * pixelsPerUnit), Outline = Quantise(shape.Outline * pixelsPerUnit) };
        if (!_glyphs.TryGetValue((inPixels, phase), out var glyph))
            _glyphs[(inPixels, phase)] = glyph = Rasterise(inPixels, phase);
        return glyph;
    }

    public void ForgetRasters() => _glyphs.Clear();

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            font.Dispose();
    }

    /// <summary>
    /// Ties go to the even step, so an outline of 0.125 pixels becomes 0 and is not stroked.
    /// </summary>
    private static float Quantise(float pixels) => MathF.Round(pixels * StepsPerPixel) / StepsPerPixel;

    private (Raster, Vector2) Rasterise(GlyphShape shape, int phase)
    {
        using var path = FontOf(shape.Typeface).GetGlyphPath(shape.Index) ?? new SKPath();
        var scale = shape.Size / PathSize;
        // Y points down, so the negated tangent leans the parts above the baseline to the right
        // for a positive skew. Phase 1 shifts the path by a third of a pixel.
        path.Transform(new SKMatrix(scale, -scale * MathF.Tan(shape.Skew * Maths.DegToRad), (float)phase / Phases, 0f, scale, 0f, 0f, 0f, 1f));
        // The extra pixel leaves room for soft edges, and whole bounds keep the offset whole. An
        // empty path without outline still gives 2 by 2 pixels.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, shape.Outline + 1f, shape.Outline + 1f), outwards: true);

        using var bitmap = Raster.NewBitmap(bounds.Width, bounds.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        // A stroke straddles the path, hence twice the width; its inner half falls on the fill.
        if (shape.Outline > 0f)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2f * shape.Outline);
            canvas.DrawPath(path, paint);
        }
        return (store.Add(bitmap), new Vector2(bounds.Left, bounds.Top));
    }

    private SKFont FontOf(Typeface typeface)
    {
        if (_fonts.TryGetValue(typeface, out var font))
            return font;
        using var data = SKData.CreateCopy(Engine.Current.Assets.ReadBytes(typeface.File));
        // Without hinting the path scales evenly from the large size.
        return _fonts[typeface] = new SKFont(SKTypeface.FromData(data), PathSize) { Hinting = SKFontHinting.None };
    }
}
