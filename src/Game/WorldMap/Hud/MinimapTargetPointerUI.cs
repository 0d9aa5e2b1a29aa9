using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Game.WorldMap.Hud;

/// <summary>Points at something on the map that is off screen. A click on it takes the camera there.</summary>
public sealed class MinimapTargetPointerUI : Component
{
    public required EdgePointer Pointer { get; init; }
    public required Button PointerButton { get; init; }

    public Action? OnClick { get; set; }

    public RectTransform ViewRoot => Pointer.ViewRoot;

    public void Setup(Transform target, Camera camera, RectTransform pointerRootRect) => Pointer.Setup(target, camera, pointerRootRect);

    protected override void OnCreated() => PointerButton.Clicked += () => OnClick?.Invoke();
}
