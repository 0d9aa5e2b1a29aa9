using System.Globalization;

namespace Fivefold.Platform.Graphics.Renderers;

/// <summary>A short, centred, outlined label that faces the camera. It knows the ASCII characters only.</summary>
public sealed class WorldText : Renderer
{
    private string? _text = "";
    private int _number;

    /// <summary>The height of a line in world units.</summary>
    public float Size { get; init; } = 0.5f;

    public string Text { get => _text ?? _number.ToString(CultureInfo.InvariantCulture); set => _text = value; }

    /// <summary>Allocates nothing.</summary>
    public void SetNumber(int number) => (_text, _number) = (null, number);

    protected internal override void Draw(DrawList list)
    {
        Span<char> digits = stackalloc char[11];
        _number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        list.AddText(_text is null ? digits[..length] : _text, Transform.DrawPosition, Size * Transform.WorldScale.Y, Material.FadedColor);
    }
}
