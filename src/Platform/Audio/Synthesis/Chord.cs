namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>A chord symbol such as "Am", "Fmaj7" or "Bbsus4".</summary>
public sealed class Chord : IAssetValue<Chord>
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    private readonly int _root;
    private readonly int[] _intervals;

    private Chord(int root, int[] intervals) => (_root, _intervals) = (root, intervals);

    public static Chord Read(AssetNode node) =>
        Pitch.SplitLetter(node.As<string>(), out var kind) is { } root && Kinds.TryGetValue(kind, out var intervals)
            ? new Chord(root, intervals)
            : throw node.Expected("a chord such as \"Am\", \"Fmaj7\" or \"Bbsus4\"");

    /// <summary>Degree 1 is the first root at or above <paramref name="lowest"/>; 2, 3 and 4 are the third, the fifth and the octave.</summary>
    internal int KeyOf(int degree, int lowest) => Above(lowest, _root) + _intervals[(degree - 1) % 3] + 12 * ((degree - 1) / 3);

    /// <summary>All its notes within one octave, so that from chord to chord the voices move by small steps.</summary>
    internal IEnumerable<int> Voicing(int lowest) => _intervals.Select(interval => Above(lowest, _root + interval));

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
