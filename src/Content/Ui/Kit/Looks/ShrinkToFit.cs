namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Scales its object down while it is larger than its parent.</summary>
public sealed class ShrinkToFit : Component
{
    protected override void OnLateUpdate()
    {
        if (SceneObject.Parent is not { } parent)
            return;

        var room = parent.RectTransform.Size / Vector2.Max(RectTransform.Size, Vector2.One);
        Transform.LocalScale = new Vector3(MathF.Min(MathF.Min(room.X, room.Y), 1f));
    }
}
