/*
 * Looks an instrument up by name in the store's catalogue and renders a note by adding its tones
 * into one buffer, each through a fresh Oscillator.
 */
namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>Tones that sound together. Recipes and pieces name one by its key in Instruments.json.</summary>
public sealed class Instrument : IAssetValue<Instrument>
{
    private const string Catalogue = "Instruments";

    private readonly Tone[] _tones;

    private Instrument(Tone[] tones) => _tones = tones;

    /// <summary>
    /// The pattern refuses an unknown name and an empty list alike, so the Max in LengthOf has at
    /// least one tone.
    /// </summary>
    public static Instrument Read(AssetNode node) =>
        node.Store.Load<Dictionary<string, Tone[]>>(Catalogue).GetValueOrDefault(node.As<string>()) is [_, ..] tones
            ? new Instrument(tones)
            : throw node.Expected($"the name of an instrument in {Catalogue}.json");

    internal float LengthOf(Note note) => _tones.Max(tone => tone.LengthOf(note));

    internal float[] Play(Note note, RandomSource random)
    {
        var samples = new float[Waveform.FramesIn(LengthOf(note))];
        foreach (var tone in _tones)
            new Oscillator(tone, note, random).AddTo(samples);
        return samples;
    }
}
