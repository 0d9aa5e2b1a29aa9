namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Scales its object down while it is wider than its parent.</summary>
public sealed class ShrinkToFit : Component
{
    protected override void OnLateUpdate()
    {
        if (SceneObject.Parent is { } parent && RectTransform.Width > 0f)
            Transform.LocalScale = new Vector3(MathF.Min(parent.RectTransform.Width / RectTransform.Width, 1f));
    }
}
