namespace Fivefold.Game.Tutorial.Overlay;

public sealed class HandPointer : Component
{
    /// <summary>Marks the spot under the fingertip.</summary>
    public required SceneObject TapPoint { get; init; }

    public void SwitchTapPoint(bool isVisible) => TapPoint.SetActive(isVisible);
}
