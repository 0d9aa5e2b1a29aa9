namespace Fivefold.Platform.Audio;

/// <summary>Names one started sound. It stays safe to use after the sound has ended.</summary>
public readonly record struct PlayResult(int Serial);
