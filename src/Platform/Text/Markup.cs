using System.Globalization;

namespace Fivefold.Platform.Text;

/// <summary>
/// Reads text into glyphs. The tags are b, i, u, color=#RRGGBB and size=40 or size=80%, each closed with a slash, and
/// br and sprite=Name, which stand alone. Anything else in angle brackets is shown as it is.
/// </summary>
public sealed class Markup
{
    private const float ItalicSkew = 10f;

    // A word joiner: it has no width and is dropped when the text is read.
    private const char Joiner = '\u2060';

    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private int _bold;
    private int _italic;
    private int _underline;

    internal Markup()
    {
    }

    /// <summary>Makes text safe to put inside marked-up text: its tags are shown, not obeyed.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Joiner}", StringComparison.Ordinal);

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";

    internal void Read(string text, TextStyle style, bool usesTags, List<Glyph> glyphs)
    {
        (_bold, _italic, _underline) = (0, 0, 0);
        _colors.Clear();
        _sizes.Clear();
        glyphs.Clear();

        for (var i = 0; i < text.Length; i++)
        {
            if (usesTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && TryObey(text.AsSpan((i + 1)..end), i, style, glyphs))
                i = end;
            else if (text[i] is not ('\r' or Joiner))
                glyphs.Add(GlyphFor(text[i], i, style));
        }
    }

    private static bool TryReadSize(ReadOnlySpan<char> value, float baseSize, out float size)
    {
        var isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out size);
        if (value.EndsWith('%'))
            size *= baseSize / 100f;
        return isNumber && size > 0f;
    }

    private Glyph GlyphFor(char character, int sourceIndex, TextStyle style)
    {
        var typeface = style.IsBold || _bold > 0 ? Typeface.Bold : Typeface.Regular;
        var shown = char.IsWhiteSpace(character) ? ' ' : style.IsUppercase ? char.ToUpperInvariant(character) : character;
        return new Glyph
        {
            Character = character,
            SourceIndex = sourceIndex,
            Typeface = typeface,
            Index = typeface.IndexOf(shown),
            Size = _sizes.TryPeek(out var size) ? size : style.Size,
            Skew = _italic > 0 ? ItalicSkew : style.Skew,
            Color = _colors.TryPeek(out var color) ? color : null,
            IsUnderlined = _underline > 0,
        };
    }

    private bool TryObey(ReadOnlySpan<char> tag, int sourceIndex, TextStyle style, List<Glyph> glyphs)
    {
        var nameLength = tag.IndexOf('=') + 1;
        var value = tag[nameLength..].Trim('"');
        var step = tag.StartsWith('/') ? -1 : 1;
        switch (nameLength > 0 ? tag[..nameLength] : tag)
        {
            case "b" or "/b": _bold += step; break;
            case "i" or "/i": _italic += step; break;
            case "u" or "/u": _underline += step; break;
            case "color=" when Color.TryParse(value, out var color): _colors.Push(color); break;
            case "/color": _colors.TryPop(out _); break;
            case "size=" when TryReadSize(value, style.Size, out var size): _sizes.Push(size); break;
            case "/size": _sizes.TryPop(out _); break;
            case "br": glyphs.Add(GlyphFor('\n', sourceIndex, style)); break;
            case "sprite=": glyphs.Add(GlyphFor('\uFFFC', sourceIndex, style) with { Sprite = new Sprite(value.ToString()) }); break;
            default: return false;
        }
        return true;
    }
}
