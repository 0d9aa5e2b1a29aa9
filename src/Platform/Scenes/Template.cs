namespace Fivefold.Platform.Scenes;

public interface ITemplate
{
    Template Untyped { get; }
}

/// <summary>
/// A recipe for a scene object. Templates hold no state, so they live in static fields; their identity is what pools key on,
/// and their name is what asset files call them.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build) : ITemplate, IAssetValue<Template>
{
    public string Name { get; } = name;

    /// <summary>A copy that never comes alive, for reading authored values.</summary>
    public SceneObject Prototype => Engine.Current.Assets.Templates.PrototypeOf(this);

    Template ITemplate.Untyped => this;

    public static Template Read(AssetNode node) =>
        node.Store.Templates.Find(node.As<string>()) ?? throw node.Expected("the name of a template");

    /// <summary>A new description, to nest in another template or a scene.</summary>
    public SceneObject Build() => build().Named(Name);

    /// <summary>Instantiates through the active scene's container.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Scene.Active.Container.Instantiate(this, parent);

    public override string ToString() => Name;
}

/// <summary>A template whose root has a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Template untyped) : ITemplate, IAssetValue<Template<T>> where T : class
{
    public Template(string name, Func<SceneObject> build) : this(new Template(name, build))
    {
    }

    public Template Untyped { get; } = untyped;

    /// <summary>The root's component as authored.</summary>
    public T Authored => Untyped.Prototype.Get<T>();

    public static implicit operator Template(Template<T> template) => template.Untyped;

    public static Template<T> Read(AssetNode node) => new(Template.Read(node));

    /// <inheritdoc cref="Template.Instantiate"/>
    public T Instantiate(Transform? parent = null) => Untyped.Instantiate(parent).Get<T>();

    public override bool Equals(object? other) => other is Template<T> template && template.Untyped == Untyped;

    public override int GetHashCode() => Untyped.GetHashCode();

    public override string ToString() => Untyped.Name;
}
