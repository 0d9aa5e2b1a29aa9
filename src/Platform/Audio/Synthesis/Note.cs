namespace Fivefold.Platform.Audio.Synthesis;

/// <summary>One stroke of an instrument.</summary>
/// <param name="Hold">Seconds until it is let go; only sustaining tones care.</param>
/// <param name="Stretch">Multiplies all the instrument's own times.</param>
/// <param name="Glide">The pitch at the end over the pitch at the start.</param>
internal readonly record struct Note(float Hertz, float Hold, float Stretch = 1f, float Glide = 1f);
