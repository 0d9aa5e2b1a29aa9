/*
 * Hands Tweens.To a getter, a setter, an end value and a duration, then names the changed object
 * as the tween's target; the lambdas get that object as an argument and so capture nothing.
 */
namespace Fivefold.Platform.Ui;

/// <summary>Tweens whose target is a piece of the user interface.</summary>
public static class UiTweens
{
    /// <summary>
    /// Fades what lies below as well, because UiSystem.Paint multiplies the group's clamped alpha
    /// into the opacity that it passes on to the children.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(group, static it => it.Alpha, static (it, value) => it.Alpha = value, end, seconds).WithTarget(group);

    /// <summary>
    /// Leaves the children alone: UiSystem.Paint passes no graphic's alpha down.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.To(graphic, static it => it.Alpha, static (it, value) => it.Alpha = value, end, seconds).WithTarget(graphic);

    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tweens.To(image, static it => it.FillAmount, static (it, value) => it.FillAmount = value, end, seconds).WithTarget(image);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tweens.To(slider, static it => it.Value, static (it, value) => it.Value = value, end, seconds).WithTarget(slider);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tweens.To(rect, static it => it.AnchoredPosition, static (it, value) => it.AnchoredPosition = value, end, seconds).WithTarget(rect);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 end, float seconds) =>
        Tweens.To(rect, static it => it.SizeDelta, static (it, value) => it.SizeDelta = value, end, seconds).WithTarget(rect);
}
