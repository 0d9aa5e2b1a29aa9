namespace Fivefold.Platform.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random ticks, as many a second as the tone has hertz: embers, gravel, sparks.</summary>
    Crackle,
}
