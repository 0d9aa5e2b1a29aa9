namespace Fivefold.Platform.Services;

public enum HapticPulse { Light, Medium, Heavy, Warning }

public interface IHaptics
{
    /// <summary>On at first. Nothing plays while it is off.</summary>
    bool IsEnabled { get; set; }

    void Play(HapticPulse pulse);
}
