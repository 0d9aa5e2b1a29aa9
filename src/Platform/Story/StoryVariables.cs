using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Fivefold.Platform.Story;

/// <summary>Named texts that scripts set, ask for and print.</summary>
public sealed partial class StoryVariables
{
    private readonly Dictionary<string, string> _values = [];

    /// <summary>Matches <c>{name}</c> and <c>{name|what to say while it is unset}</c>.</summary>
    [GeneratedRegex(@"\{(\w+)(?:\|([^{}]*))?\}")]
    internal static partial Regex Placeholder { get; }

    public void Set(string name, string value) => _values[name] = value;

    public bool TryGet(string name, [NotNullWhen(true)] out string? value) => _values.TryGetValue(name, out value);

    /// <summary>Fills in the placeholders. A value may come from the player, so it is never read as markup.</summary>
    public string Expand(string text) =>
        Placeholder.Replace(text, match => TryGet(match.Groups[1].Value, out var value) ? Markup.Escape(value) : match.Groups[2].Value);

    internal void Reset() => _values.Clear();
}
