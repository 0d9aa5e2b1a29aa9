namespace Fivefold.Platform.Text;

/// <summary>The room that text is laid out in. The <paramref name="Unbounded"/> axes neither wrap nor shrink it.</summary>
public readonly record struct TextBox(
    Rect Rect, Vector2 Alignment, bool Wraps = false, float MinScale = 1f, bool UsesMarkup = true, Axes Unbounded = Axes.None);
