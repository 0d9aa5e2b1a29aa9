namespace Fivefold.Platform.Audio;

/// <summary>Something that can be played by id: an effect or a piece of music. All but its samples is known without rendering it.</summary>
public abstract class Sound
{
    /// <summary>The level of its loudest moment, in decibels below full scale; rendering meets it whatever the layers add up to.</summary>
    public float Loudness { get; init; } = -18f;

    public string Bus { get; init; } = SoundBus.Sfx;

    /// <summary>How many may sound at once; one more takes the place of the oldest.</summary>
    public int Limit { get; init; } = 2;

    /// <summary>Seconds after a start in which another is dropped: a crowd dying in one frame is one sound, not a hundred.</summary>
    public float Gap { get; init; } = 0.04f;

    /// <summary>Each start is up to this fraction higher or lower.</summary>
    public float Variation { get; init; }

    public abstract float Length { get; }
    public abstract bool IsLooping { get; }

    /// <summary>Slow, and safe on any thread.</summary>
    public abstract Waveform Render();
}
