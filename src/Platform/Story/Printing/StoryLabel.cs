using System.Text;
using System.Text.RegularExpressions;

namespace Fivefold.Platform.Story.Printing;

/// <summary>
/// Adds the story's own tags to a label: <c>em</c> for emphasis, <c>ruby</c> for a small annotation after the word that it
/// explains, and <c>event=…</c>, which clings to the character before it.
/// </summary>
public partial class StoryLabel : Component
{
    private readonly List<(int CharIndex, string Text)> _events = [];
    private readonly HashSet<int> _ruby = [];

    /// <summary>Raised once the new text is laid out.</summary>
    public event Action? TextChanged;

    public required Label Label { get; init; }

    /// <summary>Emphasis among dark letters.</summary>
    public Color DarkEmphasis { get; init; } = Color.Black;

    /// <summary>Emphasis among light letters.</summary>
    public Color LightEmphasis { get; init; } = Color.White;

    public IReadOnlyList<Glyph> Characters => Label.Glyphs;

    [GeneratedRegex("<(?<tag>/?em|/?ruby|event=(?<event>[^>]+))>")]
    internal static partial Regex Tag { get; }

    public bool IsRuby(int charIndex) => _ruby.Contains(charIndex);

    /// <summary>Each event is handed out once.</summary>
    public List<string> TakeEventsAt(int charIndex)
    {
        var taken = _events.Where(entry => entry.CharIndex == charIndex).Select(entry => entry.Text).ToList();
        _events.RemoveAll(entry => entry.CharIndex == charIndex);
        return taken;
    }

    protected void SetMarkup(string markup)
    {
        var shown = new StringBuilder();
        var marks = new List<(int Place, Match Tag)>();
        var read = 0;
        foreach (Match tag in Tag.Matches(markup))
        {
            shown.Append(markup, read, tag.Index - read);
            marks.Add((shown.Length, tag));
            shown.Append(Translate(tag.Groups["tag"].Value));
            read = tag.Index + tag.Length;
        }

        Label.Text = shown.Append(markup, read, markup.Length - read).ToString();
        FindCharacters(marks);
        TextChanged?.Invoke();
    }

    private string Translate(string tag) => tag switch
    {
        "em" => $"<b><color={(Label.Color.G > 0.5f ? LightEmphasis : DarkEmphasis).ToHex()}>",
        "/em" => "</color></b>",
        "ruby" => "<size=60%>",
        "/ruby" => "</size>",
        _ => "",
    };

    private void FindCharacters(List<(int Place, Match Tag)> marks)
    {
        _events.Clear();
        _ruby.Clear();
        var rubyStart = 0;
        foreach (var (place, tag) in marks)
        {
            var before = Characters.Count(character => character.SourceIndex < place);
            if (tag.Groups["event"] is { Success: true, Value: var text })
                _events.Add((Math.Max(before - 1, 0), text));
            else if (tag.Value == "<ruby>")
                rubyStart = before;
            else if (tag.Value == "</ruby>")
                _ruby.UnionWith(Enumerable.Range(rubyStart, before - rubyStart));
        }
    }
}
