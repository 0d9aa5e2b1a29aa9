namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Fades its object in, from another size or place, each time it is shown. Runs in real time.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.32f;

    private Vector2 _restPosition;
    private float _elapsed;

    public required CanvasGroup Group { get; init; }
    public float Delay { get; init; }
    public float StartScale { get; init; } = 1f;

    /// <summary>Not for the child of a row or column, which has its place set every frame.</summary>
    public Vector2 StartOffset { get; init; }

    protected override void OnCreated() => _restPosition = RectTransform.AnchoredPosition;

    protected override void OnEnabled()
    {
        _elapsed = -Delay;
        Group.Alpha = 0f;

        // A button that can't be seen yet must not catch a click meant for what was there before.
        Group.BlocksPointer = Delay <= 0f;
    }

    protected override void OnLateUpdate()
    {
        if (_elapsed >= Seconds)
            return;

        _elapsed += Time.RealDelta;
        var progress = Maths.Clamp01(_elapsed / Seconds);
        var toGo = 1f - Ease.OutBack.Evaluate(progress);
        Group.BlocksPointer = _elapsed >= 0f;
        Group.Alpha = Maths.Clamp01(progress * 2.5f);
        Transform.LocalScale = new Vector3(float.Lerp(1f, StartScale, toGo));
        if (StartOffset != Vector2.Zero)
            RectTransform.AnchoredPosition = _restPosition + StartOffset * toGo;
    }
}
