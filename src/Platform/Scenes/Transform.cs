namespace Fivefold.Platform.Scenes;

/// <summary>Where a scene object is. World values are worked out when asked for and kept until something moves.</summary>
public class Transform
{
    private SceneObject? _sceneObject;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _isStale = true;
    private int _version;

    /// <summary>The world pose is out of date. Not raised again until somebody has read it.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("The transform is on no scene object.");

    public Transform? Parent => _sceneObject?.Parent?.Transform;

    private protected bool IsAttached => _sceneObject is not null;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh()._position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>A shift in the world that only drawing sees, shared by the children: it smooths motion between physics steps.</summary>
    public Vector3 DrawOffset { get; set; }

    /// <summary>Where the object appears.</summary>
    public Vector3 DrawPosition
    {
        get
        {
            var position = Position;
            for (var transform = this; transform is not null; transform = transform.Parent)
                position += transform.DrawOffset;
            return position;
        }
    }

    /// <summary>The product of the scales up the hierarchy; there is no shear.</summary>
    public Vector3 WorldScale => Fresh()._scale;

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Quaternion.Euler(value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Quaternion.Euler(value); }
    public Vector3 Forward { get => Rotation.Rotate(Vector3.Forward); set => Rotation = Quaternion.LookRotation(value); }
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Matrix4x4 LocalToWorld =>
        Matrix4x4.CreateScale(WorldScale) * Matrix4x4.CreateFromQuaternion(_rotation) * Matrix4x4.CreateTranslation(_position);

    public void SetParent(Transform? parent, bool keepWorldPose = true) => SceneObject.SetParent(parent?.SceneObject, keepWorldPose);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Does nothing for the point where the object stands.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() != Vector3.Zero)
            Forward = point - Position;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(degrees));

    public Vector3 TransformPoint(Vector3 local) => Position + _rotation.Rotate(local * _scale);

    public Vector3 InverseTransformPoint(Vector3 world) => Divide(InverseTransformDirection(world - Position), _scale);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Inverse(Rotation).Rotate(world);

    internal void AttachTo(SceneObject sceneObject) => _sceneObject = sceneObject;

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPositionAndRotation(position, rotation);
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One);
    }

    internal virtual void OnParentChanged() => Invalidate();

    // An axis scaled to nothing can't be undone, and must not spread NaN.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y, scale.Z == 0f ? 1f : scale.Z);

    // A stale transform has only stale descendants, so the walk can stop at one.
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        if (_sceneObject?.Children is not { } children)
            return;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private Transform Fresh()
    {
        if (!_isStale)
            return this;

        if (Parent is { } parent)
        {
            _position = parent.TransformPoint(_localPosition);
            _rotation = parent._rotation * _localRotation;
            _scale = parent._scale * _localScale;
        }
        else
        {
            (_position, _rotation, _scale) = (_localPosition, _localRotation, _localScale);
        }
        _isStale = false;
        _version++;
        return this;
    }
}
