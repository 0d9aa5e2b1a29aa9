namespace Fivefold.Platform.Ui;

/// <summary>Something that the player operates. It has no look of its own: other components show its state.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary><see cref="Interactable"/>, and no group above says otherwise.</summary>
    public bool IsUsable => Interactable && CanvasGroup.Over(SceneObject).Interactable;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnHoverChanged(bool isHovered) => IsHovered = isHovered;

    protected override void OnDisabled() => (IsPressed, IsHovered) = (false, false);
}
