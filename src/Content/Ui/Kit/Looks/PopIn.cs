namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Fades its object in and springs something up to size each time it is shown, in real time.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.88f;

    private CanvasGroup? _group;
    private float _progress;

    public required Transform Scaled { get; init; }

    protected override void OnCreated() => _group = SceneObject.Find<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    protected override void OnEnabled() => _progress = 0f;

    // Not before the frame's end, so that a view that measures itself as it is shown sees its real size.
    protected override void OnLateUpdate()
    {
        if (_progress >= 1f)
            return;
        _progress = Maths.Clamp01(_progress + Time.RealDelta / Seconds);
        _group?.Alpha = Maths.Clamp01(_progress * 2f);
        Scaled.LocalScale = new Vector3(_progress < 1f ? float.Lerp(StartScale, 1f, Ease.OutBack.Evaluate(_progress)) : 1f);
    }

    protected override void OnDisabled() => Scaled.LocalScale = Vector3.One;
}
