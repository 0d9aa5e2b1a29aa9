namespace Fivefold.Platform.Audio;

/// <summary>What one voice should sound like right now. A speed of 0 holds it where it is.</summary>
public readonly record struct Playback(int Serial, Sound Sound, float Gain, float Speed);
