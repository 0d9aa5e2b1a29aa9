namespace Fivefold.Platform.Ui;

/// <summary>Tweens whose target is a piece of the user interface.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, end, seconds).WithTarget(group);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, value => graphic.Alpha = value, end, seconds).WithTarget(graphic);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, end, seconds).WithTarget(image);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tweens.To(() => slider.Value, value => slider.Value = value, end, seconds).WithTarget(slider);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).WithTarget(rect);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 end, float seconds) =>
        Tweens.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds).WithTarget(rect);
}
