/*
 * Holds the player's saved preferences; the switches start on, and the animation mode starts at
 * its enum's zero value.
 */
namespace Fivefold.Game.Progress.Records;

public sealed class SettingsData
{
    public bool Sound { get; set; } = true;
    public bool Music { get; set; } = true;
    public bool Vibration { get; set; } = true;

    /// <summary>Whether the on-screen stick is drawn.</summary>
    public bool Joystick { get; set; } = true;

    public EUltimateAnimationMode UltimateAnimationMode { get; set; }
}
