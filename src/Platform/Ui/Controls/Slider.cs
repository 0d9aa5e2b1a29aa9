/*
 * Turns a press or drag into a value: the pointer's x along the track becomes a fraction, then a
 * number from Min to Max. Assigning it to Value runs Constrain, then ShowValue, which moves the
 * fill and the handle.
 */
namespace Fivefold.Platform.Ui;

/// <summary>A horizontal slider; when it is not interactable, a bar that shows a value.</summary>
public sealed class Slider() : ValueControl<float>(0f), IDragHandler
{
    public float Min { get; set; }
    public float Max { get; set; } = 1f;
    public Image? Fill { get; init; }

    /// <summary>Travels from one side of its parent to the other.</summary>
    public RectTransform? Handle { get; init; }

    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    float IDragHandler.DragThreshold => 0f;
    bool IDragHandler.CanDrag => IsUsable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The handle travels along its parent, so the pointer is measured there; without a handle
        // the slider's own rectangle is the track.
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (IsUsable)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ToLocal(pointer.Position).X));
    }

    /// <summary>
    /// Math.Clamp would let NaN through.
    /// </summary>
    protected override float Constrain(float value) => float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);

    protected override void ShowValue()
    {
        Fill?.FillAmount = Fraction;
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin with { X = Fraction }, Handle.AnchorMax with { X = Fraction });
    }
}
