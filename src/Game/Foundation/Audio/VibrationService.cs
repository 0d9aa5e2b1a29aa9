/*
 * Sends haptic pulses through one platform switch. Init copies the saved setting into it, so
 * progress must be loaded first; the pulse methods don't read the setting, so a later change has
 * to go through VibrationToggle.
 */
using Fivefold.Game.Progress;
using Fivefold.Platform.Services;

namespace Fivefold.Game.Foundation.Audio;

public sealed class VibrationService(IProgressDataService progressDataService, IHaptics haptics)
{
    public void Init() => VibrationToggle(progressDataService.Settings.Vibration);

    public void VibrationToggle(bool isVibrationOn) => haptics.IsEnabled = isVibrationOn;

    public void Heavy() => haptics.Play(HapticPulse.Heavy);

    public void Medium() => haptics.Play(HapticPulse.Medium);

    public void Light() => haptics.Play(HapticPulse.Light);

    public void Warning() => haptics.Play(HapticPulse.Warning);
}
