namespace Fivefold.Platform.Ui;

/// <summary>
/// Moves its content under drags and the wheel, with momentum and springy ends, in real time. The content is a child that
/// starts at the top or left edge; a <see cref="RectClip"/> beside this hides the rest.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler, ILayout
{
    private const float WheelStep = 160f;
    private const float Friction = 4f;
    private const float SpringRate = 14f;
    private const float OverscrollGive = 0.35f;
    private const float RestSpeed = 5f;

    private float _velocity;
    private float _dragOffset;
    private float _lastOffset;
    private float? _goal;
    private bool _isDragged;

    public required RectTransform Content { get; init; }
    public bool IsVertical { get; init; } = true;

    /// <summary>A vertical view's position marker, which travels along its parent.</summary>
    public RectTransform? Thumb { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => IsVertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        private set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, value * Direction);
    }

    public float MaxOffset => MathF.Max(Content.Size[Axis] - RectTransform.Size[Axis], 0f);

    /// <summary>From 0 at the top or left to 1 at the end.</summary>
    public float Progress { get => Maths.InverseLerp(0f, MaxOffset, Offset); set => JumpTo(value * MaxOffset); }

    bool IDragHandler.CanDrag => MaxOffset > 0f;

    private int Axis => IsVertical ? 1 : 0;
    private float Direction => IsVertical ? 1f : -1f;

    public void JumpTo(float offset)
    {
        Layout.Rebuild(Content.SceneObject);
        (Offset, _velocity, _goal) = (Clamp(offset), 0f, null);
    }

    public void GlideTo(float offset) => (_goal, _velocity) = (Clamp(offset), 0f);

    /// <summary>Brings something inside the content as near to the middle as the ends allow.</summary>
    public void CenterOn(RectTransform item)
    {
        Layout.Rebuild(Content.SceneObject);
        JumpTo(Offset - (RectTransform.ToLocal(item.WorldCenter) - RectTransform.Rect.Center)[Axis] * Direction);
    }

    public void OnWheel(float notches) => GlideTo((_goal ?? Offset) - notches * WheelStep);

    public void OnBeginDrag(PointerEvent pointer) => (_isDragged, _dragOffset, _lastOffset, _velocity, _goal) = (true, Offset, Offset, 0f, null);

    public void OnDrag(PointerEvent pointer)
    {
        _dragOffset += (RectTransform.ToLocal(pointer.Position) - RectTransform.ToLocal(pointer.Position - pointer.Delta))[Axis] * Direction;
        Offset = Maths.Lerp(Clamp(_dragOffset), _dragOffset, OverscrollGive);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public bool ApplyLayout()
    {
        if (Thumb is null)
            return false;
        var share = MaxOffset > 0f ? RectTransform.Height / Content.Height : 1f;
        var top = 1f - Progress * (1f - share);
        Thumb.SceneObject.SetActive(share < 1f);
        (Thumb.AnchorMin, Thumb.AnchorMax) = (Thumb.AnchorMin with { Y = top - share }, Thumb.AnchorMax with { Y = top });
        return false;
    }

    protected internal override void OnUpdate()
    {
        var delta = Time.RealDelta;
        var pull = 1f - MathF.Exp(-SpringRate * delta);
        if (_isDragged)
        {
            if (delta > 0f)
                _velocity = Maths.Lerp(_velocity, (Offset - _lastOffset) / delta, pull);
            _lastOffset = Offset;
        }
        else if (_goal is not null || Offset != Clamp(Offset))
        {
            var goal = Clamp(_goal ?? Offset);
            _velocity = 0f;
            Offset = Maths.Lerp(Offset, goal, pull);
            if (MathF.Abs(goal - Offset) < 0.5f)
                (Offset, _goal) = (goal, null);
        }
        else if (MathF.Abs(_velocity) > RestSpeed)
        {
            Offset += _velocity * delta;
            _velocity *= MathF.Exp(-Friction * delta);
        }
    }

    protected override void OnDisabled() => (_isDragged, _velocity, _goal, Offset) = (false, 0f, null, Clamp(Offset));

    private float Clamp(float offset) => Math.Clamp(offset, 0f, MaxOffset);
}
