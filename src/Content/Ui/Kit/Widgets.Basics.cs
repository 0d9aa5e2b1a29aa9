namespace Fivefold.Content.Ui.Kit;

/// <summary>The pieces that screens are written with; import it with <c>using static</c>.</summary>
public static partial class Widgets
{
    private const float MinTextScale = 0.55f;

    /// <summary>Fills its parent; the children place themselves.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject?> children) => RectTransform.NewObject("Group").WithChildren(children);

    /// <summary>As wide as its parent and as tall as its tallest child.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject?> children) =>
        Group(children).Named("Row").Tall(0f).With(new StackLayout { Spacing = Theme.Gap, Fit = Axes.Vertical });

    /// <summary>As wide as its parent and as tall as its children together.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject?> children) =>
        Group(children).Named("Column").Tall(0f).With(new StackLayout { IsVertical = true, Spacing = Theme.Gap, Fit = Axes.Vertical });

    public static SceneObject Grid(int columns, Vector2 cellSize, float gap, params IEnumerable<SceneObject?> children) =>
        Group(children).Named("Grid").Tall(0f)
            .With(new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(gap), Fit = Axes.Vertical });

    /// <summary>Takes the spare room of a row or column.</summary>
    public static SceneObject Spacer() => Group().Named("Spacer");

    public static SceneObject Spacer(float length) => Spacer().Sized(length);

    /// <summary>A sprite stretched over its parent.</summary>
    public static SceneObject Picture(string? sprite) => Picture(sprite, out _);

    /// <inheritdoc cref="Picture(string)"/>
    public static SceneObject Picture(string? sprite, out Image image) => Shown(sprite is null ? null : new Sprite(sprite), out image);

    /// <summary>A sprite in its own proportions within a square.</summary>
    public static SceneObject Icon(string sprite, float size) => Icon(sprite, size, out _);

    /// <inheritdoc cref="Icon(string, float)"/>
    public static SceneObject Icon(string? sprite, float size, out Image image)
    {
        var icon = Picture(sprite, out image).Sized(size);
        image.Mode = ImageMode.KeepAspect;
        return icon;
    }

    public static SceneObject Solid(Color color) => Group().Named("Solid").With(new Image { Color = color });

    public static SceneObject Gradient(Color top, Color bottom) => Solid(top).Adjust<Image>(image => image.BottomColor = bottom);

    /// <summary>One line, as large as its text. Given a width, it shrinks its text to fit.</summary>
    public static SceneObject Text(string term, TextStyle style) => Text(term, style, out _);

    /// <inheritdoc cref="Text(string, TextStyle)"/>
    public static SceneObject Text(TextStyle style, out Label label) => Text(null, style, out label);

    /// <inheritdoc cref="Text(string, TextStyle)"/>
    public static SceneObject Text(string? term, TextStyle style, out Label label) =>
        Group().Named(term ?? "Text").Sized(0f).With(new Label { Style = style, Term = term, Fit = Axes.Both, MinScale = MinTextScale }, out label);

    /// <summary>Text that is the same in every language, such as a sign or a numeral.</summary>
    public static SceneObject Literal(string text, TextStyle style) => Text(style, out _).Adjust<Label>(label => label.Text = text);

    /// <summary>Wrapping text as wide as its parent and as tall as it needs. Given a height, it shrinks its text to fit.</summary>
    public static SceneObject Paragraph(string? term, TextStyle style, out Label label) =>
        Text(term, style, out label).StretchedWide().Adjust<Label>(paragraph => paragraph.Wraps = true);

    /// <summary>A <see cref="Paragraph"/> of running text.</summary>
    public static SceneObject Body(string term) => Paragraph(term, Theme.Body, out _);

    /// <inheritdoc cref="Body(string)"/>
    public static SceneObject Body(out Label label) => Paragraph(null, Theme.Body, out label);

    public static SceneObject Divider() => Solid(Theme.Line).Tall(4f);

    /// <summary>A heading with an amber tick and a line under it.</summary>
    public static SceneObject Section(string term) => Column(
        Row(Picture("Ui/slant").Tinted(Theme.Gold).Sized(24f, 32f), Text(term, Theme.Heading with { Size = 32f, Skew = 0f, Tracking = 0.1f }))
            .Spaced(14f).Aligned(Anchor.Left),
        Divider()).Spaced(10f);

    private static SceneObject Shown(Sprite? sprite, out Image image) =>
        Group().Named(sprite?.Name ?? "Picture").With(new Image { Sprite = sprite }, out image);
}
