namespace Fivefold.Platform.Text;

/// <summary>How text looks. Lengths other than <see cref="Size"/> are fractions of it.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    public float Size { get; init; } = 36f;
    public bool IsBold { get; init; }
    public bool IsUppercase { get; init; }

    /// <summary>Degrees of lean to the right.</summary>
    public float Skew { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Makes each line a gradient, from <see cref="Color"/> down to this.</summary>
    public Color? BottomColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy of the outline drops below it.</summary>
    public float Shadow { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }

    public float LineHeight { get; init; } = 1.2f;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color, Color? bottom = null) => this with { Color = color, BottomColor = bottom };
}
