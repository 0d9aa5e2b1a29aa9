namespace Fivefold.Tests;

/// <summary>
/// A real engine on a temporary data folder; make it with <c>using var</c> inside the test. An error that was logged and not
/// claimed with <see cref="ExpectError"/> fails the test.
/// </summary>
public partial class TestEngine : IDisposable
{
    public const float FrameTime = 0.02f;

    private readonly List<LogEntry> _unclaimedErrors = [];
    private readonly DirectoryInfo? _temporaryFolder;

    public TestEngine(Func<EngineOptions, EngineOptions>? configure = null, string? dataFolder = null)
    {
        dataFolder ??= (_temporaryFolder = Directory.CreateTempSubdirectory("fivefold-test-")).FullName;
        var options = new EngineOptions { DataFolder = dataFolder, Seed = 1 };
        Engine = new Engine(configure?.Invoke(options) ?? options);
        Engine.Log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Error)
                _unclaimedErrors.Add(entry);
        };
        PrepareEngine();
    }

    public Engine Engine { get; }
    public List<LogEntry> Logged { get; } = [];
    public Container Container => Engine.Scenes.Active.Container;

    public SceneObject Spawn(SceneObject sceneObject) => Container.Spawn(sceneObject);

    /// <summary>Spawns a component on an object of its own.</summary>
    public T Spawn<T>(T component) where T : Component => Spawn(new SceneObject(typeof(T).Name).With(component)).Get<T>();

    /// <summary>Each frame holds exactly one physics step.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(FrameTime);
    }

    public void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    public void StepUntil(Func<bool> condition, float timeoutSeconds = 30f)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            Assert.True(waited < timeoutSeconds, $"Still waiting after {timeoutSeconds} s.\n{DescribeErrors()}");
            Step();
        }
    }

    /// <summary>Presses and releases the pointer at a point of the canvas, a frame each.</summary>
    public void Click(Vector2 position)
    {
        Engine.Input.MovePointer(position);
        Engine.Input.PressPointer();
        Step();
        Engine.Input.ReleasePointer();
        Step();
    }

    public void ExpectError(string fragment) => Assert.True(
        _unclaimedErrors.RemoveAll(entry => entry.Message.Contains(fragment, StringComparison.Ordinal)) > 0,
        $"No error with \"{fragment}\" was logged.\n{DescribeErrors()}");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        _temporaryFolder?.Delete(recursive: true);
        Assert.True(_unclaimedErrors.Count == 0, DescribeErrors());
    }

    /// <summary>What a test project wants in all its engines.</summary>
    static partial void PrepareEngine();

    private string DescribeErrors() => string.Join('\n', _unclaimedErrors.Take(3));
}
