namespace Fivefold.Platform.Animation;

/// <summary>
/// Carries its object along with a bone: a gun in a hand, a muzzle on a barrel. Make the object a child of the animator's and place it
/// where it belongs on the model at rest.
/// </summary>
public sealed class BoneFollower(string bone) : Component
{
    private Animator? _animator;
    private int _boneIndex;
    private Matrix4x4 _rest;

    protected override void OnCreated()
    {
        _animator = SceneObject.Parent?.Find<Animator>() ?? throw new InvalidOperationException($"{this} needs an animator on its parent.");
        _boneIndex = _animator.Skeleton.IndexOf(bone);
        _rest = Matrix4x4.CreateScale(Transform.LocalScale) * Matrix4x4.CreateFromQuaternion(Transform.LocalRotation)
            * Matrix4x4.CreateTranslation(Transform.LocalPosition);
    }

    protected override void OnEnabled()
    {
        _animator?.Advanced += Follow;
        Follow();
    }

    protected override void OnDisabled() => _animator?.Advanced -= Follow;

    private void Follow()
    {
        if (_animator is null)
            return;
        var posed = _rest * _animator.Pose[_boneIndex];
        Transform.LocalPosition = posed.Translation;
        Transform.LocalScale = new Vector3(posed.X.Length(), posed.Y.Length(), posed.Z.Length());

        // Squash and stretch shear the matrix, so the axes are squared up again.
        var forward = posed.Z.AsVector3().Normalized();
        var right = Vector3.Cross(posed.Y.AsVector3(), forward).Normalized();
        if (right == Vector3.Zero)
            return;
        var axes = Matrix4x4.Create(right.AsVector4(), Vector3.Cross(forward, right).AsVector4(), forward.AsVector4(), Vector4.UnitW);
        Transform.LocalRotation = Quaternion.CreateFromRotationMatrix(axes);
    }
}
