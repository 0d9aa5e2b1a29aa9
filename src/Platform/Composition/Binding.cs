namespace Fivefold.Platform.Composition;

/// <summary>
/// How a container provides one class. Unless told otherwise: as itself, one instance, made by its constructor on first request.
/// Binding as <see cref="IInitializable"/>, <see cref="ITickable"/> or <see cref="IDisposable"/> turns that hook on.
/// </summary>
public sealed class Binding
{
    private readonly Container _container;
    private readonly Type _type;
    private readonly List<Type> _contracts = [];
    private Func<SceneObject>? _buildObject;
    private object[] _arguments = [];
    private object? _instance;
    private bool _isTransient;
    private bool _isBeingCreated;

    internal Binding(Container container, Type type, object? instance = null) => (_container, _type, _instance) = (container, type, instance);

    internal object? Id { get; private set; }
    internal bool IsEager { get; private set; }

    /// <summary>Replaces the default of binding the class as itself; add <see cref="AsSelf"/> to keep that too.</summary>
    public Binding As<TContract>() => _type.IsAssignableTo(typeof(TContract))
        ? As([typeof(TContract)])
        : throw new CompositionException($"{_type.Name} is no {typeof(TContract).Name}.");

    public Binding AsSelf() => As([_type]);

    public Binding AsInterfaces() => As(_type.GetInterfaces());

    public Binding WithId(object id) => Set(() => Id = id);

    /// <summary>Constructor arguments that the container doesn't hold, matched by type.</summary>
    public Binding WithArguments(params object[] arguments) => Set(() => _arguments = arguments);

    /// <summary>A new instance for every request.</summary>
    public Binding Transient() => Set(() => _isTransient = true);

    /// <summary>Created while the container is built, whether anybody asks or not.</summary>
    public Binding Eager() => Set(() => IsEager = true);

    /// <summary>The component of a new instance of a template, which lives as long as the container.</summary>
    public Binding FromTemplate(Template template) => Set(() => _buildObject = template.Build);

    /// <summary>A new component on an object of its own, which lives as long as the container.</summary>
    public Binding FromNewObject(string? name = null) =>
        Set(() => _buildObject = () => new SceneObject(name ?? _type.Name).With((Component)_container.Create(_type, _arguments)));

    internal bool Provides(Type contract) => _contracts.Count == 0 ? contract == _type : _contracts.Contains(contract);

    internal object GetInstance()
    {
        if (_instance is not null)
            return _instance;
        if (_isBeingCreated)
            throw new CompositionException($"{_type.Name} depends on itself; let one side of the circle take a Lazy<T>.");

        _isBeingCreated = true;
        try
        {
            // Either kind is kept before it is injected, so that what it depends on may depend on it.
            if (_buildObject is null)
            {
                var service = Keep(_container.Create(_type, _arguments));
                _container.Inject(service);
                return service;
            }

            var sceneObject = _buildObject();
            var component = Keep(sceneObject.AllInChildren<Component>().First(_type.IsInstanceOfType));
            _container.SpawnOwned(sceneObject);
            return component;
        }
        finally
        {
            _isBeingCreated = false;
        }
    }

    private object Keep(object instance)
    {
        if (!_isTransient)
            _instance = instance;
        if (Provides(typeof(IDisposable)))
            _container.DisposeWithContainer((IDisposable)instance);
        return instance;
    }

    private Binding As(Type[] contracts) => Set(() => _contracts.AddRange(contracts));

    private Binding Set(Action change)
    {
        change();
        return this;
    }
}
