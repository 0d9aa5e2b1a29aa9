using System.Text.RegularExpressions;
using Fivefold.Content;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Playtest;

/// <summary>The game on a data folder of its own, with a player's eyes and hands. A frame that logs an error throws.</summary>
internal sealed partial class Playthrough : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("fivefold-playtest-");
    private readonly Random _seeds;
    private readonly EngineOptions _options;
    private LogEntry? _error;

    /// <summary>Makes the engine; <see cref="Start"/> starts the game in it.</summary>
    public Playthrough(int seed, bool isDebug = false)
    {
        _seeds = new Random(seed);
        _options = new EngineOptions { DataFolder = _folder.FullName, WallClock = WallClock, IsDebug = isDebug };
        Engine = NewEngine();
    }

    public event Action? FrameBegan;
    public event Action? FrameEnded;

    /// <summary>A new one after each <see cref="Relaunch"/>.</summary>
    public Engine Engine { get; private set; }

    public ManualClock WallClock { get; } = new();
    public float FrameTime { get; set; } = Clock.PhysicsStep;

    /// <summary>As the player's watch would show them, over all launches.</summary>
    public double Seconds { get; private set; }

    public Scene Scene => Engine.Scenes.Active;

    /// <summary>Once true, <see cref="Progress"/> and <see cref="Catalogues"/> can be read.</summary>
    public bool HasStarted => Scene.Name != SceneNames.Boot;

    public ProgressData Progress => Resolve<ISaveLoadProgressData>().ProgressData;
    public IStaticDataService Catalogues => Resolve<IStaticDataService>();

    public void Start(string firstScene = SceneNames.MainMenu) => GameContent.Boot(Engine, firstScene);

    /// <summary>Quits, and makes a new engine on the same data folder.</summary>
    public void Relaunch()
    {
        Engine.Dispose();
        ThrowIfErrorLogged();
        Engine = NewEngine();
    }

    public T Resolve<T>() where T : class => Scene.Container.Resolve<T>();

    public void Step()
    {
        FrameBegan?.Invoke();
        Engine.Step(FrameTime);
        Seconds += FrameTime;
        WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
        ThrowIfErrorLogged();
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
            Step();
    }

    public void WaitUntil(Func<bool> condition, float timeoutSeconds = 30f)
    {
        for (var end = Seconds + timeoutSeconds; !condition(); Step())
        {
            if (Seconds > end)
                throw new PlaytestException($"Still waiting after {timeoutSeconds} s. {Describe()}");
        }
    }

    /// <summary>The components of all that is on the canvases now, from the bottom to the top.</summary>
    public List<Component> Look()
    {
        List<Component> shown = [];
        foreach (var canvas in Engine.Ui.Canvases)
            Collect(canvas.SceneObject, shown);
        return shown;
    }

    public T? Shown<T>() where T : Component => Look().OfType<T>().LastOrDefault();

    public string Describe()
    {
        var views = Look().Select(component => component.GetType().Name)
            .Where(name => ViewName().IsMatch(name));
        return $"In {Scene.Name}{(Time.Scale == 0f ? ", paused" : "")}, showing [{string.Join(", ", views)}].";
    }

    public void Click(Vector2 point)
    {
        Engine.Input.MovePointer(point);
        Engine.Input.PressPointer();
        Step();
        Engine.Input.ReleasePointer();
        Step();
    }

    /// <summary>Clicks the middle of a control, unless it is hidden or covered.</summary>
    public bool TryClick(Component? control)
    {
        if (control is null || !Engine.Ui.Reaches(control.SceneObject))
            return false;

        Click(control.RectTransform.WorldCenter);
        return true;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.PressPointer();
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }
        Engine.Input.ReleasePointer();
        Step();
    }

    public void Hold(Key key, bool isHeld)
    {
        if (isHeld)
            Engine.Input.PressKey(key);
        else
            Engine.Input.ReleaseKey(key);
    }

    public void Tap(Key key)
    {
        Hold(key, true);
        Step();
        Hold(key, false);
        Step();
    }

    public void LetGo()
    {
        Engine.Input.ReleasePointer();
        foreach (var key in Enum.GetValues<Key>())
            Hold(key, false);
    }

    /// <summary>Copies the save, the settings and the answers, but not the lock or the log, into a fresh <paramref name="target"/>.</summary>
    public void CopyDataFolder(DirectoryInfo target)
    {
        if (target.Exists && target.EnumerateFileSystemInfos().Any())
            throw new PlaytestException($"{target.FullName} is not empty.");
        foreach (var file in _folder.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            if (file.Name is "lock" or "fivefold.log")
                continue;
            var copy = new FileInfo(Path.Combine(target.FullName, Path.GetRelativePath(_folder.FullName, file.FullName)));
            copy.Directory!.Create();
            file.CopyTo(copy.FullName);
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        _folder.Delete(recursive: true);
    }

    [GeneratedRegex("(Screen|Popup)View$", RegexOptions.IgnoreCase)]
    private static partial Regex ViewName();

    private static void Collect(SceneObject node, List<Component> shown)
    {
        shown.AddRange(node.Components);
        foreach (var child in node.Children)
        {
            if (child.IsActiveSelf && child.Find<Canvas>() is null)
                Collect(child, shown);
        }
    }

    private Engine NewEngine()
    {
        var engine = new Engine(_options with { Seed = _seeds.Next() });
        engine.Log.Written += entry => _error ??= entry.Level == LogLevel.Error ? entry : null;
        return engine;
    }

    private void ThrowIfErrorLogged()
    {
        if (_error is { } error)
            throw new PlaytestException(error.ToString());
    }
}
