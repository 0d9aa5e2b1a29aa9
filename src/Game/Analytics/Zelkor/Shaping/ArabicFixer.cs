using System.Text;
using System.Text.RegularExpressions;

namespace Fivefold.Game.Analytics.Zelkor.Shaping;

/// <summary>
/// Shapes Arabic for fonts that don't: each letter takes the form that its neighbours call for, and each line goes into visual order.
/// </summary>
public static partial class ArabicFixer
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char FirstForm = '\uFE80';
    private const char FirstLigature = '\uFEF5';

    // Unicode lists a letter's forms side by side as isolated, final, initial, medial, in the order of these letters.
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    private const string FormCounts = "122224242444442222444444444444444224";
    private const string AlefsAfterLam = "آأإا";

    public static string Fix(string text, bool showTashkeel, bool useHinduNumbers) =>
        string.Join('\n', text.Split('\n').Select(line => FixLine(line, showTashkeel, useHinduNumbers)));

    private static string FixLine(string line, bool showTashkeel, bool useHinduNumbers)
    {
        var clusters = Clusters().Matches(line)
            .Select(match => (Letters: match.Groups[1].Value + match.Groups[3].Value, Marks: match.Groups[2].Value + match.Groups[4].Value))
            .ToList();
        var shaped = new StringBuilder();
        for (var i = 0; i < clusters.Count; i++)
        {
            var (letters, marks) = clusters[i];
            var joinsPrevious = i > 0 && JoinsNext(clusters[i - 1].Letters) && FormCount(letters[0]) > 1;
            var joinsNext = i + 1 < clusters.Count && JoinsNext(letters) && FormCount(clusters[i + 1].Letters[0]) > 1;
            shaped.Append(Form(letters, joinsPrevious, joinsNext)).Append(showTashkeel ? marks : "");
        }

        // Latin words and numbers read from the left even inside Arabic, so they are turned back.
        var visual = LeftToRightRuns().Replace(TextRtlConverter.SwitchRTL(shaped.ToString()), run => TextRtlConverter.SwitchRTL(run.Value));
        return useHinduNumbers ? string.Concat(visual.Select(c => char.IsAsciiDigit(c) ? (char)('\u0660' + c - '0') : c)) : visual;
    }

    private static int FormCount(char letter) => letter == Tatweel ? 4 : Letters.IndexOf(letter) is var index and >= 0 ? FormCounts[index] - '0' : 0;

    private static bool JoinsNext(string letters) => FormCount(letters[^1]) == 4;

    private static char Form(string letters, bool joinsPrevious, bool joinsNext)
    {
        var form = (joinsPrevious ? 1 : 0) + (joinsNext ? 2 : 0);
        if (letters is [Lam, var alef])
            return (char)(FirstLigature + 2 * AlefsAfterLam.IndexOf(alef) + form);
        var index = Letters.IndexOf(letters[0]);
        return index < 0 ? letters[0] : (char)(FirstForm + FormCounts[..index].Sum(count => count - '0') + form);
    }

    /// <summary>A character with its diacritics; a lam takes a following alef along.</summary>
    [GeneratedRegex(@"(.)([\u064B-\u0652]*)(?:(?<=\u0644[\u064B-\u0652]*)([آأإا])([\u064B-\u0652]*))?")]
    private static partial Regex Clusters();

    [GeneratedRegex(@"[A-Za-z0-9]+(?:[ .,&'-]+[A-Za-z0-9]+)*")]
    private static partial Regex LeftToRightRuns();
}
