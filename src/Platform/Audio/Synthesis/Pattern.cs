namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>
/// What a track plays, a word a step, in bars divided by "|". A bar's steps share it equally. "." rests, "-" holds, "C#5" is a note,
/// "1" to "9" climb the bar's chord, "c" is the whole chord, and "x" and "o" strike the track's own note hard and softly.
/// </summary>
public sealed class Pattern : IAssetValue<Pattern>
{
    private readonly List<Step> _steps = [];

    internal int Bars { get; private set; }
    internal IReadOnlyList<Step> Steps => _steps;

    public static Pattern Read(AssetNode node)
    {
        var pattern = new Pattern();
        foreach (var bar in node.As<string>().Split('|'))
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0 || 96 % words.Length != 0)
                throw node.Error($"bar {pattern.Bars + 1} has {words.Length} steps, which don't divide a bar");

            foreach (var (i, word) in words.Index())
            {
                if (word == "-" && pattern._steps is [.., var held])
                    pattern._steps[^1] = held with { Length = held.Length + 1f / words.Length };
                else if (word is "x" or "o" or "c" or [>= '1' and <= '9'] || Pitch.KeyOf(word) is not null)
                    pattern._steps.Add(new Step(word, pattern.Bars + (float)i / words.Length, 1f / words.Length));
                else if (word != ".")
                    throw node.Error($"bar {pattern.Bars + 1} has the unknown step \"{word}\"");
            }
            pattern.Bars++;
        }
        return pattern;
    }

    /// <summary>Start and length are in bars.</summary>
    internal readonly record struct Step(string Word, float Start, float Length)
    {
        public float Force => Word == "o" ? 0.45f : 1f;

        public IEnumerable<int> Keys(Chord chord, int trackKey) => Word switch
        {
            "x" or "o" => [trackKey],
            "c" => chord.Voicing(trackKey),
            [var degree] => [chord.KeyOf(degree - '0', trackKey)],
            _ => [Pitch.KeyOf(Word) ?? trackKey],
        };
    }
}
