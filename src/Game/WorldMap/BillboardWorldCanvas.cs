namespace Fivefold.Game.WorldMap;

/// <summary>Keeps a label or an icon over its object, facing the screen and shrinking with distance.</summary>
public sealed class BillboardWorldCanvas : Component
{
    /// <summary>A child of a canvas that covers the screen. It is shown only while this component runs.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>From the camera, at which the content has its authored size.</summary>
    public float FullSizeDistance { get; init; } = 28f;

    /// <summary>Keeps it readable from afar and modest from near by.</summary>
    public FloatRange ScaleLimits { get; init; } = (0.65f, 1.1f);

    /// <summary>Nearer to the camera than this, it is hidden.</summary>
    public float MinDistance { get; init; } = 1f;

    protected override void OnLateUpdate()
    {
        var point = Camera.Main.WorldToScreenPoint(Transform.DrawPosition);
        Content.SceneObject.SetActive(point.Z >= MinDistance);
        if (point.Z < MinDistance)
            return;
        Content.AnchoredPosition = Content.ToAnchored(point.XY());
        Content.LocalScale = new Vector3(Math.Clamp(FullSizeDistance / point.Z, ScaleLimits.Min, ScaleLimits.Max));
    }

    protected override void OnCreated() => Content.SceneObject.SetActive(false);

    protected override void OnDisabled() => Content.SceneObject.SetActive(false);
}
