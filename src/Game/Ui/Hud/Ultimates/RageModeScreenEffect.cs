namespace Fivefold.Game.Ui.Hud.Ultimates;

/// <summary>The moment of slow motion with which rage mode begins. It gives way to whatever else stops time.</summary>
public sealed class RageModeScreenEffect : Component
{
    public required SceneObject Root { get; init; }

    /// <summary>In seconds of real time.</summary>
    public required float Duration { get; init; }

    public float TimeScale { get; init; } = 0.15f;

    private TimeService _timeService = null!;

    public event Action? Complete;

    public void Construct(TimeService timeService) => _timeService = timeService;

    public void Show() => StartRoutine(SlowMotion());

    protected override void OnCreated() => Root.SetActive(false);

    // The time scale outlives the level.
    protected override void OnDisabled() => End();

    private IEnumerator<Wait?> SlowMotion()
    {
        Root.SetActive(true);
        if (Time.Scale > 0f)
            _timeService.SetTimeScale(TimeScale);
        yield return RealtimeWaitCache.Get(Duration);
        End();
        Complete?.Invoke();
    }

    private void End()
    {
        if (Root.IsActiveSelf && Time.Scale == TimeScale)
            _timeService.Resume();
        Root.SetActive(false);
    }
}
