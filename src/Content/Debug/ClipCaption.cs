namespace Fivefold.Content.Debug;

/// <summary>Names a machine and the clip that it is playing, below its feet.</summary>
public sealed class ClipCaption : Component
{
    public required MeshAnimator Animator { get; init; }
    public required Label Label { get; init; }

    protected override void OnLateUpdate()
    {
        Label.Text = $"{Animator.SceneObject.Name}: {Animator.CurrentClip.Name}";
        var point = Camera.Main.WorldToScreenPoint(Animator.Transform.Position - Vector3.Forward * (Animator.Renderer.Shadow + 1f));
        RectTransform.AnchoredPosition = RectTransform.ToAnchored(new Vector2(point.X, point.Y));
    }
}
