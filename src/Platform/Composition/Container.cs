namespace Fivefold.Platform.Composition;

/// <summary>
/// Hands out services: its own bindings first, then its parent's. Bindings may be added at any time. Besides bound types, a
/// parameter may be the <see cref="Container"/>, a <see cref="Lazy{T}"/>, a list of every binding of a type, or optional.
/// </summary>
public sealed class Container
{
    private readonly Scene _scene;
    private readonly List<Binding> _bindings = [];
    private readonly List<IDisposable> _disposables = [];
    private ITickable[] _tickables = [];

    internal Container(Container? parent, Scene scene) => (Parent, _scene) = (parent, scene);

    public static Container Project => Engine.Current.Scenes.Persistent.Container;

    public Container? Parent { get; }

    public Binding Bind<T>() where T : class => Bind(typeof(T));

    public Binding Bind(Type type) => Add(new Binding(this, type));

    /// <summary>Binds an existing object as its own class. The container neither injects nor disposes it.</summary>
    public Binding BindInstance(object instance) => Add(new Binding(this, instance.GetType(), instance));

    public bool HasBinding<T>(object? id = null) => HasBinding(typeof(T), id);

    public bool HasBinding(Type type, object? id = null) => FindBinding(type, id) is not null;

    public T Resolve<T>(object? id = null) where T : class => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, object? id = null) =>
        TryResolve(type, id) ?? throw new CompositionException($"Nothing is bound as {type.Name}{(id is null ? "" : $" with id {id}")}.");

    public T? TryResolve<T>(object? id = null) where T : class => (T?)TryResolve(typeof(T), id);

    /// <summary>Of several bindings of a type, the last one answers.</summary>
    public object? TryResolve(Type type, object? id = null) => FindBinding(type, id)?.GetInstance();

    /// <summary>One instance for each binding of a type, in binding order, the parent's last.</summary>
    public List<T> ResolveAll<T>(object? id = null) => [.. OwnInstances<T>(id), .. Parent?.ResolveAll<T>(id) ?? []];

    /// <summary>Makes an unbound object. The given arguments are matched by type; the container supplies the rest.</summary>
    public T Create<T>(params object[] arguments) => (T)Create(typeof(T), arguments);

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type, params object[] arguments) => Injector.Create(this, type, arguments);

    /// <summary>Calls the target's <c>Construct</c> methods, a base class's first.</summary>
    public void Inject(object target, params object[] arguments) => Injector.Inject(this, target, arguments);

    public SceneObject Instantiate(Template template, Transform? parent = null, params object[] arguments) =>
        Spawn(template.Build(), parent, arguments);

    public T Instantiate<T>(Template<T> template, Transform? parent = null, params object[] arguments) where T : class =>
        Instantiate(template.Untyped, parent, arguments).Get<T>();

    /// <summary>Instantiates with the world pose already set when the hooks run.</summary>
    public T Instantiate<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : class
    {
        var sceneObject = template.Untyped.Build();
        sceneObject.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        sceneObject.Transform.LocalRotation = Quaternion.Inverse(parent?.Rotation ?? Quaternion.Identity) * rotation;
        return Spawn(sceneObject, parent).Get<T>();
    }

    /// <summary>
    /// Brings a described object to life under a parent, or else in the active scene: its whole subtree is injected, created and
    /// enabled before the call returns.
    /// </summary>
    public SceneObject Spawn(SceneObject sceneObject, Transform? parent = null, params object[] arguments) =>
        Spawn(sceneObject, Scene.Active, parent, arguments);

    internal void SpawnOwned(SceneObject sceneObject) => Spawn(sceneObject, _scene, null, []);

    internal void DisposeWithContainer(IDisposable disposable) => _disposables.Add(disposable);

    internal void CreateEagerBindings()
    {
        foreach (var binding in _bindings.FindAll(binding => binding.IsEager))
            binding.GetInstance();
    }

    internal void RunInitializeHooks()
    {
        foreach (var service in OwnInstances<IInitializable>())
            Log.Guard(service.Initialize);
        _tickables = OwnInstances<ITickable>();
    }

    internal void RunTickHooks()
    {
        foreach (var service in _tickables)
            Log.Guard(service, static service => service.Tick());
    }

    /// <summary>Last created first, so that a service still has its dependencies.</summary>
    internal void RunDisposeHooks()
    {
        _tickables = [];
        for (var i = _disposables.Count - 1; i >= 0; i--)
            Log.Guard(_disposables[i].Dispose);
        _disposables.Clear();
    }

    private SceneObject Spawn(SceneObject sceneObject, Scene scene, Transform? parent, object[] arguments)
    {
        sceneObject.BringToLife(scene, parent?.SceneObject, components =>
        {
            foreach (var component in components)
                Inject(component, arguments);
        });
        return sceneObject;
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        return binding;
    }

    private T[] OwnInstances<T>(object? id = null) =>
        [.. _bindings.FindAll(binding => binding.Provides(typeof(T)) && Equals(binding.Id, id)).Select(binding => (T)binding.GetInstance())];

    private Binding? FindBinding(Type type, object? id)
    {
        for (var i = _bindings.Count - 1; i >= 0; i--)
        {
            if (_bindings[i].Provides(type) && Equals(_bindings[i].Id, id))
                return _bindings[i];
        }
        return Parent?.FindBinding(type, id);
    }
}
