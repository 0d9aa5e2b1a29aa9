namespace Fivefold.Platform.Scenes;

/// <summary>Keeps one active scene beside the persistent one, whose container is the project's.</summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Func<SceneObject>> _builders = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly List<SceneObject> _doomed = [];

    internal SceneManager(Engine engine)
    {
        _engine = engine;
        Persistent = new Scene("Persistent", null);
        Active = new Scene("", Persistent.Container);
    }

    public Scene Persistent { get; }
    public Scene Active { get; private set; }
    public bool IsLoading => _loads.Count > 0;

    /// <summary>Names a scene. <paramref name="build"/> describes its objects, installers among them, under one root.</summary>
    public void Register(string name, Func<SceneObject> build) => _builders[name] = build;

    public bool Contains(string name) => _builders.ContainsKey(name);

    /// <summary>Builds the project container from the installers under <paramref name="root"/>. Comes before the first load.</summary>
    public void OpenProject(SceneObject root) => Persistent.Open(root);

    /// <summary>The scenes are swapped at the start of a later frame, never inside this call.</summary>
    public SceneLoad Load(string name)
    {
        if (!Contains(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        var load = new SceneLoad(name);
        _loads.Add(load);
        return load;
    }

    /// <summary>Swaps scenes at once. For the first scene, and never from inside a frame.</summary>
    public void Open(string name)
    {
        Active.Unload();
        Active = new Scene(name, Persistent.Container);
        Active.Open(_builders[name]().Named(name));
        _engine.Components.RunFirstFrames();
    }

    internal void AdvanceLoads()
    {
        var due = _loads.Find(static load => load is { AllowActivation: true, Progress: SceneLoad.ReadyProgress });
        foreach (var load in _loads)
            load.Progress = SceneLoad.ReadyProgress;
        if (due is null)
            return;

        _loads.Remove(due);
        Log.Guard(due.SceneName, Open);
        due.Progress = 1f;
    }

    internal void TickContainers()
    {
        Persistent.Container.RunTickHooks();
        Active.Container.RunTickHooks();
    }

    internal void DestroyLater(SceneObject sceneObject) => _doomed.Add(sceneObject);

    internal void DestroyPending()
    {
        for (var i = 0; i < _doomed.Count; i++)
            _doomed[i].DestroyNow();
        _doomed.Clear();
    }

    internal void UnloadAll()
    {
        Active.Unload();
        Persistent.Unload();
    }
}
