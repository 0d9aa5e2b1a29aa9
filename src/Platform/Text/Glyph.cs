namespace Fivefold.Platform.Text;

/// <summary>One character of laid-out text.</summary>
public record struct Glyph
{
    public char Character { get; internal set; }

    /// <summary>Its place in the text as given, tags included.</summary>
    public int SourceIndex { get; internal set; }

    public Typeface Typeface { get; internal set; }
    public ushort Index { get; internal set; }
    public float Size { get; internal set; }
    public float Skew { get; internal set; }

    /// <summary>Set by markup, in place of the label's colour.</summary>
    public Color? Color { get; internal set; }

    public bool IsUnderlined { get; internal set; }

    /// <summary>A picture that stands in the line in place of a letter.</summary>
    public Sprite? Sprite { get; internal set; }

    public int Line { get; internal set; }

    /// <summary>The left end of its baseline.</summary>
    public Vector2 Origin { get; internal set; }

    public float Advance { get; internal set; }

    public readonly bool HasInk => Sprite is null && !char.IsWhiteSpace(Character);

    /// <summary>The font has no shape for it.</summary>
    public readonly bool IsMissing => HasInk && Index == 0;

    /// <summary>As wide as its advance, and centred on the capitals.</summary>
    public readonly Rect Bounds =>
        new(Origin.X, Origin.Y + Size * (Typeface.CapHeight - TextLayout.SpriteSize) / 2f, Advance, Size * TextLayout.SpriteSize);
}
