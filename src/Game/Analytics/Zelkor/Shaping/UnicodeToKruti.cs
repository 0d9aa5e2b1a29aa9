using System.Text;
using System.Text.RegularExpressions;

namespace Fivefold.Game.Analytics.Zelkor.Shaping;

/// <summary>
/// Puts Devanagari into the order in which a typewriter-style font draws it. No such font ships with the game, so the letters
/// keep their Unicode codes.
/// </summary>
public static partial class UnicodeToKruti
{
    private const string Cluster = @"(?:[\u0915-\u0939]\u093C?\u094D)*[\u0915-\u0939]\u093C?";

    public static string Convert(string text)
    {
        text = AlternateQuotes(AlternateQuotes(text, '\'', "‘’"), '"', "“”");
        text = NuktaLetters().Replace(text, letter => letter.Value.Normalize(NormalizationForm.FormD));
        text = ShortI().Replace(text, "$2$1");
        return Reph().Replace(text, "$2$1");
    }

    private static string AlternateQuotes(string text, char straight, string pair)
    {
        var seen = 0;
        return string.Concat(text.Select(c => c == straight ? pair[seen++ % 2] : c));
    }

    [GeneratedRegex(@"[\u0929\u0931\u0934\u0958-\u095F]")]
    private static partial Regex NuktaLetters();

    /// <summary>The vowel sign that is written before its consonants.</summary>
    [GeneratedRegex($@"({Cluster})(\u093F)")]
    private static partial Regex ShortI();

    /// <summary>A leading r that is written above the end of its syllable.</summary>
    [GeneratedRegex($@"(\u0930\u094D)({Cluster}[\u0901\u0902\u093E\u0940-\u094C]*)")]
    private static partial Regex Reph();
}
