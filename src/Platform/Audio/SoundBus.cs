namespace Fivefold.Platform.Audio;

/// <summary>One volume control over every sound that is routed through it.</summary>
public sealed class SoundBus
{
    public const string Sfx = "Sfx";
    public const string Music = "Music";
    public const string StorySfx = "StorySfx";
    public const string StoryMusic = "StoryMusic";

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;
    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0f : Volume;
}
