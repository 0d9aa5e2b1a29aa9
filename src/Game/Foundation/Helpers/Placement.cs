namespace Fivefold.Game.Foundation.Helpers;

/// <summary>Short words for placing a component's object.</summary>
public static class Placement
{
    extension(Component component)
    {
        public void SetPosition(Vector3 position) => component.Transform.Position = position;

        public void SetRotation(Quaternion rotation) => component.Transform.Rotation = rotation;

        /// <summary>Makes the object a child that sits exactly on its parent.</summary>
        public void AttachTo(Transform parent)
        {
            var transform = component.Transform;
            transform.SetParent(parent, keepWorldPose: false);
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }
    }
}
