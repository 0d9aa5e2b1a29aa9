/*
 * Polls the joystick setting on each update and writes the canvas group's alpha only when the
 * setting differs from the last one applied. Construct has to come before the first update, which
 * reads the setting.
 */
using Fivefold.Game.Progress;

namespace Fivefold.Game.Foundation.Helpers;

/// <summary>Draws the on-screen stick or not, as the player's setting says. It stays usable while invisible.</summary>
public sealed class JoystickVisualSwitch : Component
{
    private const int StartDelayFrames = 3;

    private IProgressDataService _progressDataService = null!;
    private int _startFrame;
    /// <summary>
    /// Null until the first write, so the first setting is applied whether it is true or false.
    /// </summary>
    private bool? _state;

    public required CanvasGroup JoystickCG { get; init; }

    public void Construct(IProgressDataService progressDataService) => _progressDataService = progressDataService;

    public void ChangeVisualState(bool isVisible)
    {
        if (JoystickCG.Exists())
            JoystickCG.Alpha = isVisible ? 1f : 0f;
    }

    /// <summary>
    /// A first frame of 100 holds the first write back until frame 103.
    /// </summary>
    protected override void OnFirstFrame() => _startFrame = Time.Frame + StartDelayFrames;

    protected override void OnUpdate()
    {
        var setting = _progressDataService.Settings.Joystick;
        if (Time.Frame < _startFrame || setting == _state)
            return;
        _state = setting;
        ChangeVisualState(setting);
    }
}
