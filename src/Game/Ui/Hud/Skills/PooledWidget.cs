/*
 * Gives pooled HUD widgets the steps that place them under a new parent.
 */
namespace Fivefold.Game.Ui.Hud.Skills;

/// <summary>A pooled piece of the HUD.</summary>
public abstract class PooledWidget : PoolElement
{
    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: false);

    public void ResetTransform()
    {
        // A reused widget may still have the position, scale or rotation of its last use.
        RectTransform.AnchoredPosition = Vector2.Zero;
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
    }

    public void SetAsLastSibling() => SceneObject.MoveToLastSibling();
}
