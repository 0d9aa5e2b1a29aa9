using System.Reflection;
using System.Runtime.ExceptionServices;
using Fivefold.Platform.Audio;

namespace Fivefold.Platform;

/// <summary>
/// One running game, without a window. All state hangs off this object, and class-wide entry points such as <see cref="Time"/>
/// reach it through <see cref="Current"/>, so two engines in one process share nothing.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic] private static Engine? _current;

    private readonly Dictionary<Type, object> _locals = [];
    private readonly FrameContext _tasks = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly Func<bool> _holdsDataFolder;
    private bool _isDisposed;

    /// <summary>Starts an engine and makes it the calling thread's current one.</summary>
    public Engine(EngineOptions options)
    {
        MakeCurrent();
        WallClock = options.WallClock;
        DataFolder = options.DataFolder;
        App = new AppState(options);
        Reactive = new ReactiveClocks(Clock);
        Random = new RandomSource(options.Seed);
        Assets = new AssetStore(options.AssetsFolder);
        Audio = new SoundManager(Assets);
        Assets.Sounds.Exist = Audio.Has;
        _holdsDataFolder = options.HoldsDataFolder;
        FlushToDisk = options.FlushToDisk;
        Preferences = new Preferences(Path.Combine(DataFolder, "preferences.json"), options.HoldsDataFolder, options.FlushToDisk);
        Scenes = new SceneManager(this);
    }

    public static Engine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public Clock Clock { get; } = new();
    public Logger Log { get; } = new();
    public InputState Input { get; } = new();
    public ReactiveClocks Reactive { get; }
    public UiSystem Ui { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public AppState App { get; }
    public RandomSource Random { get; }
    public AssetStore Assets { get; }
    public SoundManager Audio { get; }
    public Preferences Preferences { get; }
    public SceneManager Scenes { get; }
    public TimeProvider WallClock { get; }
    public string DataFolder { get; }

    /// <inheritdoc cref="EngineOptions.FlushToDisk"/>
    public Action<FileStream> FlushToDisk { get; }

    /// <inheritdoc cref="EngineOptions.HoldsDataFolder"/>
    public bool HoldsDataFolder => _holdsDataFolder();

    internal ComponentLoop Components { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_tasks);
    }

    /// <summary>This engine's one <typeparamref name="T"/>: the home of state that would otherwise be static.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!_locals.TryGetValue(typeof(T), out var local))
        {
            try
            {
                _locals[typeof(T)] = local = new T();
            }
            catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
            {
                // A generic new() hides what the constructor threw, such as the name of a broken file.
                ExceptionDispatchInfo.Throw(cause);
                throw;
            }
        }
        return (T)local;
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        Clock.BeginFrame(realSeconds);
        Scenes.AdvanceLoads();

        Input.BeginFrame();
        Ui.RouteInput(Input);

        while (Clock.TryBeginPhysicsStep())
        {
            Physics.BeginStep();
            Components.RunPhysicsSteps();
            Physics.Simulate();
            Routines.Resume(RoutinePhase.PhysicsStep);
            Physics.EndStep();
            Clock.EndPhysicsStep();
        }
        Physics.Interpolate(Clock.PhysicsBlend);

        Components.RunFirstFrames();
        Components.RunUpdates();
        Scenes.TickContainers();

        Routines.Resume(RoutinePhase.Frame);
        Reactive.Advance();
        _tasks.RunPending();

        Tweens.Advance(Clock);
        Components.RunAnimations();

        // Again, so that nothing made during this frame is drawn before it has set itself up.
        Components.RunFirstFrames();
        Components.RunLateUpdates();

        Routines.Resume(RoutinePhase.EndOfFrame);
        _tasks.RunPending();
        Scenes.DestroyPending();
        Ui.UpdateLayout();
        Audio.Advance(Clock.RealDelta);
    }

    /// <summary>Quits: raises <see cref="AppState.Quitting"/>, then tears down the scene and the project.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;

        MakeCurrent();
        App.RaiseQuitting();
        Scenes.UnloadAll();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
