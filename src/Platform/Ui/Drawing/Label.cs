using System.Globalization;
using System.Runtime.InteropServices;

namespace Fivefold.Platform.Ui;

/// <summary>Text in a rectangle. It is laid out when somebody asks, so its glyphs are valid right after a change.</summary>
public sealed class Label : Graphic, ILayout
{
    private readonly TextLayout _layout = new();
    private readonly List<float> _glyphOpacities = [];

    public string Text
    {
        get;
        set
        {
            if (field != value)
                _glyphOpacities.Clear();
            field = value ?? "";
        }
    } = "";

    /// <summary>Setting it shows that term's text.</summary>
    public string? Term
    {
        get;
        set => (field, Text) = (value, string.IsNullOrEmpty(value) ? "" : Terms.Get(value));
    }

    /// <summary>Setting it sets <see cref="Graphic.Color"/> too.</summary>
    public TextStyle Style
    {
        get;
        set => (field, Color) = (value, value.Color);
    } = TextStyle.Plain;

    public float FontSize
    {
        get => Style.Size;
        set
        {
            if (value != Style.Size)
                (Style, Color) = (Style with { Size = value }, Color);
        }
    }

    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; }

    /// <summary>Text that overflows shrinks, down to this fraction of its size; 1 keeps the size.</summary>
    public float MinScale { get; set; } = 1f;

    /// <summary>Whether tags are read; see <see cref="Markup"/>. Switch it off for anything that the player typed.</summary>
    public bool UsesMarkup { get; set; } = true;

    /// <summary>The axes on which the rectangle takes the size of the text.</summary>
    public Axes Fit { get; set; }

    /// <summary>Only so many glyphs are drawn, each where it will be in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>One for each character outside tags, spaces and line breaks included, in the label's own space.</summary>
    public IReadOnlyList<Glyph> Glyphs => LaidOut().Glyphs;

    public Vector2 TextSize => LaidOut().Size;
    public int LineCount => LaidOut().LineCount;

    /// <summary>The text is larger than the rectangle even after shrinking.</summary>
    public bool Overflows => LaidOut().Overflows;

    public void SetNumber(int number) => Text = number.ToString(CultureInfo.InvariantCulture);

    public void SetTerm(string term, params ReadOnlySpan<object?> arguments) => Text = Terms.Format(term, arguments);

    /// <summary>Fades one glyph, until the text changes.</summary>
    public void SetGlyphOpacity(int index, float opacity)
    {
        while (_glyphOpacities.Count <= index)
            _glyphOpacities.Add(1f);
        _glyphOpacities[index] = opacity;
    }

    public float GetGlyphOpacity(int index) => index < _glyphOpacities.Count ? _glyphOpacities[index] : 1f;

    public bool ApplyLayout() => Fit != Axes.None && Layout.Fit(RectTransform, TextSize, Fit);

    protected override void OnCreated() => ApplyLayout();

    protected internal override void Paint(IPainter painter) =>
        TextPainter.Paint(painter, LaidOut(), Color, VisibleCharacters, CollectionsMarshal.AsSpan(_glyphOpacities), SettledDensity(1f));

    private TextLayout LaidOut()
    {
        _layout.Set(Text, Style, new TextBox(RectTransform.Rect, Alignment, Wraps, MinScale, UsesMarkup, Fit));
        return _layout;
    }
}
