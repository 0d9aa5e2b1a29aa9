/*
 * Turns text into placed glyphs in three passes over one shared list: Markup fills it, BreakLines
 * sets the advances and records lines as index ranges, and Place gives each glyph its origin and
 * line number. Set drives them, repeating the second pass with smaller glyphs while the text
 * overflows and the scale may still fall. Place must come last, because it rests on the final
 * advances, lines and total size.
 */
using System.Runtime.InteropServices;

namespace Fivefold.Platform.Text;

/// <summary>Breaks text into lines and gives every glyph its place.</summary>
public sealed class TextLayout
{
    /// <summary>The side of a picture in a line, as a fraction of the font size.</summary>
    internal const float SpriteSize = 1.15f;

    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private readonly Markup _markup = new();
    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private string? _text;
    private TextBox _box;

    public TextStyle Style { get; private set; } = TextStyle.Plain;
    public IReadOnlyList<Glyph> Glyphs => _glyphs;
    public Vector2 Size { get; private set; }
    public int LineCount => _lines.Count;

    /// <summary>The leading above and below the text may stick out.</summary>
    public bool Overflows => Size.X > Room.X + Tolerance || Size.Y - _lines[0].Height * (1f - 1f / Style.LineHeight) > Room.Y + Tolerance;

    /// <summary>
    /// An infinite side makes the comparisons against it false, so that axis neither wraps nor
    /// overflows. Place still aligns to the real rectangle.
    /// </summary>
    private Vector2 Room => new(
        (_box.Unbounded & Axes.Horizontal) != 0 ? float.PositiveInfinity : _box.Rect.Width,
        (_box.Unbounded & Axes.Vertical) != 0 ? float.PositiveInfinity : _box.Rect.Height);

    /// <summary>Costs nothing when nothing has changed.</summary>
    public void Set(string text, TextStyle style, TextBox box)
    {
        if (text == _text && style == Style && box == _box)
            return;
        (_text, Style, _box) = (text, style, box);

        _markup.Read(text, style, box.UsesMarkup, _glyphs);
        // The span lets the glyph structs be changed in place. It holds only while nothing is
        // added to or removed from the list, so Read must come first.
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        BreakLines(glyphs, 1f);
        // With a MinScale of 0.9 this tries 0.95 and 0.9025, then stops at about 0.857. The floor
        // of 0.1 ends the loop even for a MinScale of 0.
        for (var scale = ShrinkStep; Overflows && scale >= MathF.Max(box.MinScale, 0.1f); scale *= ShrinkStep)
        {
            // Each pass shrinks the sizes left by the last one, so sizes set by markup keep their
            // proportion to the rest.
            foreach (ref var glyph in glyphs)
                glyph.Size *= ShrinkStep;
            BreakLines(glyphs, scale);
        }
        Place(glyphs);
    }

    private void BreakLines(Span<Glyph> glyphs, float scale)
    {
        for (var i = 0; i < glyphs.Length; i++)
        {
            ref var glyph = ref glyphs[i];
            // Glyph indices belong to one font, so a pair across two typefaces has no kerning to
            // look up.
            var isPaired = i + 1 < glyphs.Length && glyphs[i + 1].Typeface == glyph.Typeface;
            var kerning = isPaired ? glyph.Typeface.Kerning(glyph.Index, glyphs[i + 1].Index) : 0f;
            glyph.Advance = glyph.Size * (glyph.Sprite is null ? glyph.Typeface.Advance(glyph.Index) + kerning + Style.Tracking : SpriteSize);
        }

        _lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        // The body runs once even without glyphs, so there is always a first line for Overflows to
        // read.
        do
        {
            var end = LineEnd(glyphs, start);
            var (width, pen, size) = (0f, 0f, end > start ? 0f : Style.Size * scale);
            foreach (var glyph in glyphs[start..end])
            {
                pen += glyph.Advance;
                size = MathF.Max(size, glyph.Size);
                // Trailing spaces and the line feed move the pen but not the width, so they affect
                // neither alignment nor shrinking.
                if (!char.IsWhiteSpace(glyph.Character))
                    width = pen;
            }
            _lines.Add(new Line(start, end, width, size, size * Style.LineHeight));
            Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * Style.LineHeight);
            start = end;
        }
        while (start < glyphs.Length);
    }

    // Spaces hang over the edge; a word longer than the line is cut where it must be.
    private int LineEnd(ReadOnlySpan<Glyph> glyphs, int start)
    {
        // With glyphs 10 wide and room for 40, "ab cd" reaches 50 at the d and breaks after the
        // space, at 3; "abcde" has no break and is cut at 4.
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            var character = glyphs[i].Character;
            pen += glyphs[i].Advance;
            if (character == '\n')
                return i + 1;
            // Requiring i > start gives each line at least one glyph; otherwise a glyph wider than
            // the room would keep BreakLines looping forever.
            if (_box.Wraps && character != ' ' && pen > Room.X + Tolerance && i > start)
                return lastBreak > start ? lastBreak : i;
            // A dash allows a break only after a letter, so "-5" is not parted from its sign.
            if (character == ' ' || (character is '-' or '—' && i > start && char.IsLetter(glyphs[i - 1].Character)))
                lastBreak = i + 1;
        }
        return glyphs.Length;
    }

    private void Place(Span<Glyph> glyphs)
    {
        var (rect, alignment) = (_box.Rect, _box.Alignment);
        // Y grows upwards, and this is the upper edge of the text: in a rectangle 100 high, text
        // 40 high with alignment 0.5 starts 70 above the bottom.
        var top = rect.Min.Y + (rect.Height - Size.Y) * alignment.Y + Size.Y;
        for (var number = 0; number < _lines.Count; number++)
        {
            var line = _lines[number];
            // Capitals sit in the middle of the line, which is what looks centred on a button.
            var baseline = top - (line.Height + line.FontSize * Typeface.Bold.CapHeight) / 2f;
            var pen = new Vector2(rect.Min.X + (rect.Width - line.Width) * alignment.X, baseline);
            foreach (ref var glyph in glyphs[line.Start..line.End])
            {
                (glyph.Origin, glyph.Line) = (pen, number);
                pen.X += glyph.Advance;
            }
            top -= line.Height;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float FontSize, float Height);
}
