/*
 * Polls a control late in each frame and passes its state to one method, which changes brightness
 * or scale only when that state changes. Disabling takes the same path to undo both.
 */
namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>For buttons without a lip: their pictures brighten under the pointer, and they shrink a little while pressed.</summary>
public sealed class TouchLook : Component
{
    private const float PressedScale = 0.96f;
    private const float HoverBrightness = 0.1f;

    private bool _isLit;
    /// <summary>
    /// The scale from before the press, null while not pressed, so the shrink applies once: 1
    /// becomes 0.96 and stays there until release restores 1.
    /// </summary>
    private Vector3? _restScale;

    public required Control Control { get; init; }

    protected override void OnLateUpdate() => Show(Control is { IsHovered: true, IsUsable: true }, Control.IsPressed);

    protected override void OnDisabled() => Show(isLit: false, isPressed: false);

    private void Show(bool isLit, bool isPressed)
    {
        if (isLit != _isLit)
        {
            _isLit = isLit;
            foreach (var image in SceneObject.AllInChildren<Image>())
                image.Brightness = isLit ? HoverBrightness : 0f;
        }

        if (isPressed && _restScale is null)
        {
            _restScale = Transform.LocalScale;
            Transform.LocalScale *= PressedScale;
        }
        else if (!isPressed && _restScale is { } scale)
        {
            (Transform.LocalScale, _restScale) = (scale, null);
        }
    }
}
