namespace Fivefold.Platform.Ui;

/// <summary>A corner of a polygon. <paramref name="Uv"/> runs from (0, 0) at the sprite's lower left to (1, 1).</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>What fills a polygon: a sprite, or with none the vertices' colours alone.</summary>
/// <param name="Sprite">The picture, multiplied by the vertices' colours.</param>
/// <param name="Density">Canvas pixels per sprite unit at which it should be sharp. Each new value may cost a rasterisation.</param>
/// <param name="Grey">From 0, in colour, to 1.</param>
/// <param name="Brightness">From 0, unchanged, to 1, white.</param>
/// <param name="IsAdditive">Adds light to what lies below.</param>
public readonly record struct Brush(Sprite? Sprite = null, float Density = 1f, float Grey = 0f, float Brightness = 0f, bool IsAdditive = false);

/// <summary>One pass over a glyph: its body, or with an <paramref name="Outline"/> its body grown by that much.</summary>
public readonly record struct GlyphShape(Typeface Typeface, ushort Index, float Size, float Skew, float Outline);

/// <summary>What the user interface is drawn with. The window has the real one.</summary>
public interface IPainter
{
    /// <summary>From the space of the calls to the canvas.</summary>
    Matrix3x2 Transform { get; set; }

    float Opacity { get; set; }

    /// <summary>Draws a fan of triangles around the first vertex.</summary>
    void DrawPolygon(ReadOnlySpan<UiVertex> vertices, in Brush brush);

    /// <summary>The colours are those at the height of the capitals and at the baseline.</summary>
    void DrawGlyph(in GlyphShape shape, Vector2 origin, Color top, Color bottom, float density);

    /// <summary>Fills a rectangle except for rounded holes, which are given on the canvas.</summary>
    void DrawDim(Rect rect, Color color, ReadOnlySpan<(Rect Rect, float Radius)> holes);

    /// <summary>Works over everything drawn so far.</summary>
    void DrawEffect(ScreenEffectKind kind, float progress, Color color);

    /// <summary>Confines drawing to the upright box around a rectangle, within any earlier clip.</summary>
    void PushClip(Rect rect);

    void PopClip();
}
