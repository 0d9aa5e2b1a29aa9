namespace Fivefold.Platform.Physics;

/// <summary>
/// A solid on its object's layer, which moves, turns and scales with the transform. It belongs to the nearest <see cref="Physics.Body"/>
/// at or above its object; without one it is a wall.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    /// <summary>A trigger stops nothing; it reports what enters and leaves it.</summary>
    public bool IsTrigger { get; init; }

    private Action? _onMoved;

    public Body? Body { get; private set; }
    public int Layer => SceneObject.Layer;
    public Bounds Bounds => MeasureVolume().Bounds;

    /// <summary>Rises in the order of enabling and is new each time; 0 while disabled.</summary>
    internal int Id;

    internal bool IsStale;
    internal Volume Volume;
    internal GridEntry Entry;

    /// <summary>A point inside the collider is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => MeasureVolume().ClosestPoint(point);

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    internal Volume MeasureVolume() => MeasureVolume(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));

    protected override void OnEnabled()
    {
        Body = SceneObject.FindInParents<Body>();
        Transform.Moved += _onMoved ??= MarkStale;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= _onMoved;
        PhysicsWorld.Current.Remove(this);
    }

    private protected abstract Volume MeasureVolume(Vector3 center, Vector3 scale);

    private protected void Resize<T>(ref T dimension, T value)
    {
        dimension = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (Id != 0 && !IsStale)
            PhysicsWorld.Current.MarkStale(this);
    }
}
