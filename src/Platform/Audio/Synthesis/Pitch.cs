using System.Text.Json;

namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>In an asset file: a number of hertz, or a note such as "A4", "F#3" or "Bb2".</summary>
public readonly record struct Pitch(float Hertz) : IAssetValue<Pitch>
{
    private const string Letters = "C D EF G A B";

    /// <summary>Keys count semitones, with middle C at 60.</summary>
    public static Pitch OfKey(int key) => new(440f * MathF.Pow(2f, (key - 69) / 12f));

    public static Pitch Read(AssetNode node) =>
        node.Json.ValueKind == JsonValueKind.Number && node.As<float>() is > 0f and var hertz ? new Pitch(hertz)
        : node.Json.ValueKind == JsonValueKind.String && KeyOf(node.As<string>()) is { } key ? OfKey(key)
        : throw node.Expected("hertz above 0 or a note such as \"F#3\"");

    public static int? KeyOf(string note) =>
        SplitLetter(note, out var rest) is { } semitone && rest is [>= '0' and <= '9' and var octave] ? semitone + 12 * (octave - '0' + 1) : null;

    /// <summary>The semitones above C of the letter and accidental that a text starts with.</summary>
    public static int? SplitLetter(string text, out string rest)
    {
        rest = text;
        if (text is not [>= 'A' and <= 'G' and var letter, ..])
            return null;
        var accidental = text.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(letter) + accidental;
    }
}
