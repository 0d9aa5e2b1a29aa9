namespace Fivefold.Platform.Services;

/// <summary>A desktop has nothing that shakes, so pulses only go to whoever listens.</summary>
public sealed class LocalHaptics : IHaptics
{
    public event Action<HapticPulse>? Played;

    public bool IsEnabled { get; set; } = true;

    public void Play(HapticPulse pulse)
    {
        if (IsEnabled)
            Played?.Invoke(pulse);
    }
}
