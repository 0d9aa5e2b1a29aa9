namespace Fivefold.Platform.Scenes;

/// <summary>A set of living objects and the container that serves them; both end together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, Container? parent)
    {
        Name = name;
        Container = new Container(parent, this);
    }

    public static Scene Active => Engine.Current.Scenes.Active;

    public string Name { get; }
    public Container Container { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Every component of a type, on inactive objects too. Walks the whole scene.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => _roots.SelectMany(root => root.AllInChildren<T>());

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.RemoveAt(_roots.LastIndexOf(root));

    /// <summary>All bindings are installed before any is created, and services exist before any component's hook runs.</summary>
    internal void Open(SceneObject root)
    {
        foreach (var installer in root.AllInChildren<Installer>())
            installer.InstallBindings(Container);
        root.BringToLife(this, null, components =>
        {
            Container.CreateEagerBindings();
            foreach (var component in components)
                Container.Inject(component);
        });
        Container.RunInitializeHooks();
    }

    /// <summary>Services go first, while the objects that they refer to are still there.</summary>
    internal void Unload()
    {
        Container.RunDisposeHooks();
        foreach (var root in _roots.ToArray())
            root.SetActive(false);
        while (_roots.Count > 0)
            _roots[^1].DestroyNow();
    }
}
