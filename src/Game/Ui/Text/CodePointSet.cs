/*
 * Answers whether a code point is allowed, and cleans text for the two input validators. The
 * constructor puts the ranges in order and merges them once, which lets Contains use a binary
 * search. Callers pass text through Prepare before Filter.
 */
using System.Text;

namespace Fivefold.Game.Ui.Text;

/// <summary>The characters that a validator allows, as sorted ranges that neither overlap nor touch.</summary>
internal sealed class CodePointSet
{
    private readonly List<UnicodeRange> _merged = [];

    public CodePointSet(IEnumerable<UnicodeRange> ranges, string extraCharacters)
    {
        // Ends given in reverse are swapped before sorting, since the merge below relies on
        // ascending starts and need look only at the last range.
        var sorted = ranges.Concat(extraCharacters.EnumerateRunes().Select(rune => new UnicodeRange(rune.Value, rune.Value)))
            .Select(range => new UnicodeRange(Math.Min(range.From, range.To), Math.Max(range.From, range.To)))
            .OrderBy(range => range.From);
        foreach (var range in sorted)
        {
            // The -1 joins neighbours too: 10-20 and 21-30 become 10-30. Max keeps the end of a
            // range that encloses the next: 10-20 and 15-18 stay 10-20.
            if (_merged is [.., var last] && range.From - 1 <= last.To)
                _merged[^1] = last with { To = Math.Max(last.To, range.To) };
            else
                _merged.Add(range);
        }
    }

    /// <summary>Form KC if asked for. What normalising would throw on is dropped first: half surrogate pairs and U+FFFE.</summary>
    public static string Prepare(string text, bool normalize)
    {
        var whole = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            // A pair is copied whole, and ++i steps over its second half.
            if (char.IsSurrogatePair(text, i))
                whole.Append(text[i]).Append(text[++i]);
            else if (!char.IsSurrogate(text[i]) && text[i] != '\uFFFE')
                whole.Append(text[i]);
        }
        return normalize ? whole.ToString().Normalize(NormalizationForm.FormKC) : whole.ToString();
    }

    public bool Contains(int codePoint)
    {
        // With no ranges high starts at -1, the loop doesn't run and nothing is allowed.
        for (int low = 0, high = _merged.Count - 1; low <= high;)
        {
            var middle = (low + high) / 2;
            if (codePoint < _merged[middle].From)
                high = middle - 1;
            else if (codePoint > _merged[middle].To)
                low = middle + 1;
            else
                return true;
        }
        return false;
    }

    public string Filter(string text) => string.Concat(text.EnumerateRunes().Where(rune => Contains(rune.Value)));
}
