namespace Fivefold.Platform.Audio;

/// <summary>A finished waveform in 16 bits, which is half the memory. Its own peak is full scale, so a quiet one loses nothing.</summary>
public sealed class Recording
{
    private readonly short[] _samples;
    private readonly float _step;

    public Recording(Waveform waveform)
    {
        float[] left = waveform.Left, right = waveform.Right;
        var peak = 1e-6f;
        for (var i = 0; i < left.Length; i++)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));

        // Pinned, or each full collection might copy all the music.
        (_samples, _step) = (GC.AllocateArray<short>(left.Length * 2, pinned: true), peak / short.MaxValue);
        for (var i = 0; i < left.Length; i++)
            (_samples[2 * i], _samples[2 * i + 1]) = ((short)MathF.Round(left[i] / _step), (short)MathF.Round(right[i] / _step));
    }

    public int Frames => _samples.Length / 2;

    /// <summary>Left and right.</summary>
    public Vector2 this[int frame] => new Vector2(_samples[2 * frame], _samples[2 * frame + 1]) * _step;
}
