using System.Globalization;
using System.Text.RegularExpressions;
using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Story.Scripting;

/// <summary>A line that is being parsed, left to right. Each reader checks what it reads, and complains with file and line.</summary>
internal sealed partial class ScriptLine(string file, int number, string text)
{
    private string _rest = text.Trim();

    public bool HasMore => _rest.Length > 0;

    [GeneratedRegex(@"\*([^*]+)\*")]
    private static partial Regex Emphasis { get; }

    public AssetException Error(string problem) => new(file, $"line {number}", problem);

    /// <summary>Something written inside this line, to be parsed by itself.</summary>
    public ScriptLine Inner(string innerText) => new(file, number, innerText);

    /// <summary>Reads past a prefix, if the rest starts with it.</summary>
    public bool Skip(string prefix)
    {
        var isThere = _rest.StartsWith(prefix, StringComparison.Ordinal);
        if (isThere)
            _rest = _rest[prefix.Length..].TrimStart();
        return isThere;
    }

    /// <summary>Reads up to and past a mark; null if there is none.</summary>
    public string? UpTo(char mark)
    {
        if (_rest.Split(mark, 2, StringSplitOptions.TrimEntries) is not [var before, var after])
            return null;
        _rest = after;
        return before;
    }

    public string Rest(string what)
    {
        var rest = HasMore ? _rest : throw Error($"expected {what}");
        _rest = "";
        return rest;
    }

    public string Word(string what) => UpTo(' ') ?? Rest(what);

    public string OneOf(string what, IEnumerable<string> names) => Find(Word(what), what, names);

    public T OneOf<T>(string what) where T : struct, Enum => Enum.Parse<T>(OneOf(what, Enum.GetNames<T>()));

    /// <summary>The name as its owner spells it: a writer's case doesn't matter.</summary>
    public string Find(string word, string what, IEnumerable<string> names) =>
        names.FirstOrDefault(name => name.Equals(word, StringComparison.OrdinalIgnoreCase))
        ?? throw Error($"expected {what} ({string.Join(", ", names)}), found \"{AssetNode.Quote(word)}\"");

    public float Seconds()
    {
        var word = Word("seconds");
        return float.TryParse(word, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0f && float.IsFinite(seconds)
            ? seconds
            : throw Error($"expected seconds, found \"{AssetNode.Quote(word)}\"");
    }

    public Sprite Sprite(string folder)
    {
        var sprite = new Sprite($"{folder}/{Word("a picture")}");
        return Engine.Current.Assets.HasFile(sprite.File) ? sprite : throw Error($"there is no {AssetNode.Quote(sprite.File)}");
    }

    public SoundId Sound() => Engine.Current.Assets.Sounds.Check(Word("a sound"), Error);

    /// <summary>The rest as words to print, with *emphasis* turned into a tag.</summary>
    public string Speech()
    {
        var speech = Emphasis.Replace(Rest("something to say"), "<em>$1</em>");
        if (speech.Contains('*'))
            throw Error("a * opens an emphasis that is never closed");
        if (StoryVariables.Placeholder.Replace(speech, "").AsSpan().ContainsAny('{', '}'))
            throw Error("expected {variable} or {variable|fallback}");
        return speech;
    }

    public void ExpectEnd()
    {
        if (HasMore)
            throw Error($"expected the end of the line, found \"{AssetNode.Quote(_rest)}\"");
    }
}
