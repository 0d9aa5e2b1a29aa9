namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>A sound effect: layers of instruments in a room.</summary>
public sealed class Recipe : Sound
{
    public required Layer[] Layers { get; init; }

    /// <summary>Above 0, the sound repeats after this many seconds until it is stopped.</summary>
    public float Loop { get; init; }

    /// <summary>[level, seconds].</summary>
    public Vector2 Reverb { get; init; }

    /// <summary>[level, seconds between repeats].</summary>
    public Vector2 Echo { get; init; }

    public override bool IsLooping => Loop > 0f;

    public override float Length => field > 0f ? field : field = IsLooping ? Loop : LayersEnd + MathF.Max(Reverb.Y * 0.5f, Echo.Y * 3f);

    private float LayersEnd => Layers.Select(layer => layer.End).DefaultIfEmpty().Max() + 0.02f;

    public override Waveform Render()
    {
        var waveform = new Waveform(Waveform.FramesIn(Length));
        var random = new RandomSource(waveform.Frames);
        foreach (var layer in Layers)
            layer.AddTo(waveform, random);

        Room.AddEcho(waveform.ToMono(), waveform, Echo.X, Echo.Y, IsLooping);
        Room.AddReverb(waveform.ToMono(), waveform, Reverb.X, Reverb.Y, IsLooping);
        Mastering.Finish(waveform, Loudness, IsLooping);
        return waveform;
    }
}
