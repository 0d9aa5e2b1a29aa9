using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Platform.Scenes;

/// <summary>
/// A node of a scene, with components and children. A new one is only a description, on which no hook runs; it comes alive
/// through <see cref="Container.Spawn"/> or as a part of a <see cref="Template"/> or scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];

    public SceneObject(string name = "", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public int Layer { get; set; }
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The transform of an object of the user interface.</summary>
    public RectTransform RectTransform => Transform as RectTransform ?? throw new InvalidOperationException($"{this} has no rectangle.");

    /// <summary>Null until the object is alive.</summary>
    public Scene? Scene { get; private set; }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Alive and active, as are all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top in the user interface.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component. On a living object it is injected and created before the call returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (Scene is not null)
        {
            Scene.Container.Inject(component);
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>The first component of a class or interface; it must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Find<T>()) is not null;

    /// <summary>Looks at this object first, then up through its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks at this object first, then down through its subtree, inactive objects included.</summary>
    public T? FindInChildren<T>() where T : class => AllInChildren<T>().FirstOrDefault();

    /// <inheritdoc cref="FindInChildren"/>
    public IEnumerable<T> AllInChildren<T>() where T : class =>
        _components.OfType<T>().Concat(_children.SelectMany(child => child.AllInChildren<T>()));

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (Scene is null) != (parent.Scene is null))
            throw new InvalidOperationException($"{this} can't go under {parent}: only one of them is alive. Spawn the new one.");
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{this} can't go under itself.");
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Link(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
            Transform.SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Takes the object out of its scene, so that it lasts for the whole run.</summary>
    public void KeepAcrossScenes()
    {
        if (IsDestroyed)
            return;
        SetParent(null);
        Link(null, Engine.Current.Scenes.Persistent);
    }

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public void Destroy() => Engine.Current.Scenes.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Puts a described object into a scene and runs its creation hooks; <paramref name="beforeHooks"/> injects it.</summary>
    internal void BringToLife(Scene scene, SceneObject? parent, Action<List<Component>> beforeHooks)
    {
        if (Scene is not null)
            throw new InvalidOperationException($"{this} is alive already.");

        Link(parent, parent?.Scene ?? scene);
        List<Component> components = [];
        CollectChildrenFirst(components);
        MarkActivity();
        beforeHooks(components);
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshRunning();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        DestroySubtree();
        Unlink();
        Parent = null;
    }

    private void DestroySubtree()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in _children.ToArray())
        {
            // A sibling's hook may have taken the child to safety.
            if (child.Parent == this)
                child.DestroySubtree();
        }
    }

    private void CollectChildrenFirst(List<Component> components)
    {
        foreach (var child in _children)
            child.CollectChildrenFirst(components);
        components.AddRange(_components);
    }

    private void Link(SceneObject? parent, Scene? scene)
    {
        Unlink();
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(this);
        else
            parent._children.Add(this);
        JoinScene(scene);
        Transform.OnParentChanged();

        // No scene leads to a destroyed parent, so nothing else would ever end this object's subscriptions or free its place in a pool.
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    private void Unlink()
    {
        if (Parent is null)
            Scene?.RemoveRoot(this);
        else
            Parent._children.Remove(this);
    }

    private void JoinScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }

    // The whole subtree is marked before any hook runs, so that a hook never sees it half switched.
    private void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    private bool MarkActivity()
    {
        var isActive = IsActiveSelf && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? Scene is not null);
        if (isActive == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = isActive;
        if (!isActive)
            _components.ForEach(static component => component.StopAllRoutines());
        foreach (var child in _children)
            child.MarkActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshRunning();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();
            // A hook has moved children about. Starting over misses none, and a second visit does nothing.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
