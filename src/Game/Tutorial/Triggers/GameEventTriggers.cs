/*
 * Turns moments of a scene into raises of a shared GameEvent asset. Each trigger listens to one
 * source, or in AppearEventTrigger's case to its own first frame, and passes on no detail of what
 * happened. The entry triggers subscribe when created and unsubscribe when destroyed, so their
 * entry point has to be injected before OnCreated runs.
 */
using Fivefold.Game.Foundation.Boot;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Skills.Ultimates;

namespace Fivefold.Game.Tutorial.Triggers;

/// <summary>Raises an event at one moment of its scene.</summary>
public abstract class GameEventTrigger<T> : Component where T : IGameEvent
{
    public required T GameEvent { get; init; }
}

public sealed class AppearEventTrigger : GameEventTrigger<GameEvent>
{
    protected override void OnFirstFrame() => StartRoutine(TriggerAtEndOfFrame());

    // An object that the scene starts with may come before the entry point, which arms the tutorials on its own first frame.
    private IEnumerator<Wait?> TriggerAtEndOfFrame()
    {
        // The event keeps no memory of a raise, so one that comes before a tutorial has subscribed
        // is lost to it.
        yield return Wait.EndOfFrame;
        GameEvent.Trigger();
    }
}

public sealed class InGameEntryEventTrigger : GameEventTrigger<GameEvent>
{
    private InGameEntryPoint _entryPoint = null!;

    public void Construct(InGameEntryPoint entryPoint) => _entryPoint = entryPoint;

    /// <summary>
    /// The handler is bound to the asset itself, which can't be swapped after initialization, so
    /// the removal in OnDestroyed matches it.
    /// </summary>
    protected override void OnCreated() => _entryPoint.OnInGameEntered += GameEvent.Trigger;

    protected override void OnDestroyed() => _entryPoint.OnInGameEntered -= GameEvent.Trigger;
}

public sealed class MainMenuEntryTrigger : GameEventTrigger<GameEvent>
{
    private MainMenuEntryPoint _entryPoint = null!;

    public void Construct(MainMenuEntryPoint entryPoint) => _entryPoint = entryPoint;

    protected override void OnCreated() => _entryPoint.OnMainMenuEntered += GameEvent.Trigger;

    protected override void OnDestroyed() => _entryPoint.OnMainMenuEntered -= GameEvent.Trigger;
}

public sealed class MiniMapEntryTrigger : GameEventTrigger<GameEvent>
{
    private MiniMapEntryPoint _entryPoint = null!;

    public void Construct(MiniMapEntryPoint entryPoint) => _entryPoint = entryPoint;

    protected override void OnCreated() => _entryPoint.OnMiniMapEntered += GameEvent.Trigger;

    protected override void OnDestroyed() => _entryPoint.OnMiniMapEntered -= GameEvent.Trigger;
}

/// <summary>At every change of the ultimate bar's stage. The first that a tutorial can hear is the bar filling up.</summary>
public sealed class UltimateReadyEventTrigger : GameEventTrigger<GameEvent>
{
    private UltBarService _ultBarService = null!;

    public void Construct(UltBarService ultBarService)
    {
        _ultBarService = ultBarService;
        // Listens from injection on, not from OnCreated as the entry triggers do.
        ultBarService.UltimateStageChanged += OnStageChanged;
    }

    protected override void OnDestroyed() => _ultBarService.UltimateStageChanged -= OnStageChanged;

    /// <summary>
    /// The stage is ignored, so a change to any stage raises the event, not only one to a full bar.
    /// </summary>
    private void OnStageChanged(UltimateStage stage) => GameEvent.Trigger();
}

public sealed class WinStateEntryEventTrigger : GameEventTrigger<GameEvent>
{
    public void Construct(GameStateMachine gameStateMachine) => gameStateMachine.OnStateChanged += OnStateChanged;

    private void OnStateChanged(IState state)
    {
        // Changes to other states pass silently; each one reported with a WinState raises the
        // event.
        if (state is WinState)
            GameEvent.Trigger();
    }
}
