namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Sinks a button while it is pressed, brightens it under the pointer and greys it while it is disabled.</summary>
public sealed class ButtonLook : Component
{
    private const float SinkShare = 0.07f;
    private const float HoverBrightness = 0.14f;
    private const float DisabledAlpha = 0.55f;

    private Sprite? _enabledSprite;

    public required Button Button { get; init; }
    public required Image Body { get; init; }
    public required CanvasGroup Face { get; init; }

    protected override void OnLateUpdate()
    {
        // A view may have given the body another sprite since the last frame.
        if (Body.Sprite != Theme.DisabledButton)
            _enabledSprite = Body.Sprite;
        if (!Button.Interactable)
            Body.Sprite = Theme.DisabledButton;
        else if (Face.Alpha < 1f && _enabledSprite is not null)
            Body.Sprite = _enabledSprite;
        Face.Alpha = Button.Interactable ? 1f : DisabledAlpha;

        var isDown = Button is { IsPressed: true, IsHovered: true };
        Body.RectTransform.AnchorMax = new Vector2(1f, isDown ? 1f - SinkShare : 1f);
        Body.Brightness = Button is { IsHovered: true, IsUsable: true } && !isDown ? HoverBrightness : 0f;
    }
}
