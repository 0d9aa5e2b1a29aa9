/*
 * Describes objects by chained calls that go through the same members as ordinary changes. On a
 * mere description no hook runs, but on a living object With injects and creates the component at
 * once, and Inactive can run disabling hooks.
 */
namespace Fivefold.Platform.Scenes;

// The words that templates and scenes are written in. Each returns the object, for chaining.
public sealed partial class SceneObject
{
    public SceneObject With(params ReadOnlySpan<Component?> components)
    {
        foreach (var component in components)
        {
            // Nulls are skipped, so a conditional expression can stand in the list.
            if (component is not null)
                Add(component);
        }
        return this;
    }

    public SceneObject With<T>(T component, out T added) where T : Component
    {
        added = Add(component);
        return this;
    }

    public SceneObject WithChildren(params IEnumerable<SceneObject?> children)
    {
        // The child's local pose stays as written, so At gives the same result before or after
        // this call.
        foreach (var child in children)
            child?.SetParent(this, keepWorldPose: false);
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 localPosition)
    {
        Transform.LocalPosition = localPosition;
        return this;
    }

    public SceneObject Turned(float pitch, float yaw, float roll)
    {
        Transform.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(new Vector3(scale));

    public SceneObject Scaled(Vector3 scale)
    {
        Transform.LocalScale = scale;
        return this;
    }

    /// <summary>
    /// Sets this object alone; children keep their own layers.
    /// </summary>
    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>
    /// Children keep their own active flags but stay inactive in the hierarchy while this object
    /// is.
    /// </summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Names the object in the middle of an expression, for a component further on to refer to.</summary>
    public SceneObject As(out SceneObject self) => self = this;
}
