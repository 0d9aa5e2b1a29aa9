/*
 * Gives the battle cheats one object through which they reach a level's services. On creation it
 * registers itself with the current CheatOptions, and from its first frame it polls for the switch
 * panel. The other services are injected and there from the start.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Ui.Hud.Heroes;

namespace Fivefold.Game.Debug;

/// <summary>Hands a level's services to the cheats.</summary>
public sealed class CheatOptionsInGameService(
    IDroneSkillsService droneSkillsService,
    IDroneService droneService,
    SquadFactory squadFactory,
    SquadProvider squadProvider,
    PlayerStatisticsService playerStatisticsService,
    GameStateMachine gameStateMachine,
    CharacterFactory characterFactory,
    IProgressDataService progressDataService,
    Container diContainer) : Component
{
    /// <summary>
    /// The pause between two searches, and so about the shortest time before the panel can be
    /// found.
    /// </summary>
    private const float PollSeconds = 1f;

    public IDroneSkillsService DroneSkillsService => droneSkillsService;
    public IDroneService DroneService => droneService;
    public SquadFactory SquadFactory => squadFactory;
    public SquadProvider SquadProvider => squadProvider;
    public PlayerStatisticsService PlayerStatisticsService => playerStatisticsService;
    public GameStateMachine GameStateMachine => gameStateMachine;
    public CharacterFactory CharacterFactory => characterFactory;
    public IProgressDataService ProgressDataService => progressDataService;

    /// <summary>Null until the HUD has been built and the poll has found it.</summary>
    public CharactersSwitchPanel? CharactersSwitchPanel { get; private set; }

    /// <summary>The level has begun and is not over yet.</summary>
    public bool IsFighting => gameStateMachine.ActiveState is GameplayState or PauseState;

    /// <summary>
    /// Replaces the service of an earlier level, so the cheats act on the newest one.
    /// </summary>
    protected override void OnCreated() => CheatOptions.Current.SetInGameService(this);

    protected override void OnFirstFrame() => StartRoutine(FindSwitchPanel());

    private IEnumerator<Wait?> FindSwitchPanel()
    {
        while (CharactersSwitchPanel is null)
        {
            // Uses the real-time wait, not the scaled one, so the search doesn't depend on the
            // game's time scale.
            yield return RealtimeWaitCache.Get(PollSeconds);
            // Either the provider or its object may still be missing; both cases give null and
            // lead to another round. Once found, the panel isn't looked up again.
            CharactersSwitchPanel = diContainer.TryResolve<IObjectProvider<CharactersSwitchPanel>>()?.GetObject();
        }
    }
}
