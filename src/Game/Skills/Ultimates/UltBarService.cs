/*
 * Runs the ultimate bar as one endless coroutine. CycleLogic charges the bar from the hit counter,
 * then opens the ULT1, ULT2 and ULT3 stages in turn and ends in rage mode; a missed stage, or one
 * without a living hero for it, leads back to charging. Stages learn of ultimates through two
 * flags that the subscriptions made in Init set and each new stage clears. Call Init, then
 * StartCycle, and Dispose at the end. Bosses dying switches the bar off through
 * DisableUltimateBar.
 */
using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;
using R3;

namespace Fivefold.Game.Skills.Ultimates;

/// <summary>The ultimate bar: hits charge it, then three stages of ultimates may follow one another, then rage mode.</summary>
public sealed class UltBarService(
    SquadProvider squadProvider,
    PlayerStatisticsService playerStatisticsService,
    ICoroutineRunner coroutineRunner,
    CameraShakeService cameraShakeService,
    IStaticDataService staticDataService,
    RuntimeData runtimeData,
    AudioService audioService,
    EnemiesService enemiesService) : IDisposable
{
    private const string MaxValueParameter = "ult_bar_max_value";
    /// <summary>
    /// Seconds that a stage must have been open before auto mode fires.
    /// </summary>
    private const float AutoUltDelay = 0.75f;

    private readonly CompositeDisposable _disposables = [];
    private Routine? _cycle;
    private float _stageStartTime;
    private bool _isAutoMode;
    private bool _isInRageMode;
    /// <summary>
    /// Set by the ultimate of any hero in the squad, not just of those in the present stage.
    /// </summary>
    private bool _ultimateSkillActivationStarted;
    private bool _ultimateSkillActivationCompleted;

    public event Action<UltimateStage>? UltimateStageChanged;
    public event Action<RageModeStage>? RageModeEnabled;
    public event Action<RageModeStage>? RageModeDisabled;
    public event Action? UltimateBarDisabled;

    /// <summary>
    /// One instance for the whole battle, changed in place; a handler that keeps it will see later
    /// values.
    /// </summary>
    public UltimateStage UltimateStage { get; } = new();
    public RageModeStage RageModeStage { get; } = new();

    private UltBarStaticData Data => staticDataService.UltBarStaticData;

    public void Init()
    {
        // Without these subscriptions the flags would stay false and the first stage would never
        // end, so this must run before StartCycle.
        foreach (var ultimate in squadProvider.Squad.CharactersInSquad.Select(character => character.CharacterSkills.UltimateSkill))
        {
            _disposables.Add(ultimate.ActivationStarted.Subscribe(_ => _ultimateSkillActivationStarted = true));
            _disposables.Add(ultimate.ActivationCompleted.Subscribe(_ => _ultimateSkillActivationCompleted = true));
        }
        enemiesService.OnAllLocalBossesDying += DisableUltimateBar;
        enemiesService.OnAllBossesDying += DisableUltimateBar;
    }

    /// <summary>
    /// Call it once: a second call would replace the handle, and the first cycle could no longer be
    /// stopped.
    /// </summary>
    public void StartCycle() => _cycle = coroutineRunner.StartCoroutine(CycleLogic());

    public void SetAutoMode(bool enabled) => _isAutoMode = enabled;

    /// <summary>Whether a hero lives whose ultimate opens the chain. Without one the cycle stops once the bar is full, for good.</summary>
    public bool CanOpenChain => CanActivateUltimateStage(EUltimateSkillType.ULT1);

    /// <summary>For the rest of the battle.</summary>
    public void DisableUltimateBar()
    {
        // A stopped cycle never gets to the end of the rage stage, so rage mode has to be ended
        // here as well.
        _cycle?.Stop();
        EndRageMode();
        UltimateBarDisabled?.Invoke();
    }

    public void Dispose()
    {
        _cycle?.Stop();
        _disposables.Dispose();
        enemiesService.OnAllLocalBossesDying -= DisableUltimateBar;
        enemiesService.OnAllBossesDying -= DisableUltimateBar;
    }

    private IEnumerator<Wait?> CycleLogic()
    {
        while (true)
        {
            yield return Wait.For(ChargingStageLogic());
            // Asked only after charging, since heroes may have died in the meantime.
            if (!CanActivateUltimateStage(EUltimateSkillType.ULT1))
                yield break;

            yield return Wait.For(FirstStageLogic());
            if (!_ultimateSkillActivationCompleted || !CanActivateUltimateStage(EUltimateSkillType.ULT2))
                continue;

            // The ultimate has to be finished, not merely begun, before the time is up; otherwise
            // the completed flag is still false and the bar starts charging again.
            yield return Wait.For(TimedStageLogic(EUltimateSkillType.ULT2, EUltBarStageType.ULT2, Data.SecondStageDuration));
            if (!_ultimateSkillActivationCompleted || !CanActivateUltimateStage(EUltimateSkillType.ULT3))
                continue;

            yield return Wait.For(TimedStageLogic(EUltimateSkillType.ULT3, EUltBarStageType.ULT3, Data.ThirdStageDuration));
            if (_ultimateSkillActivationCompleted)
                yield return Wait.For(RageModeStageLogic());
        }
    }

    private IEnumerator<Wait?> ChargingStageLogic()
    {
        _stageStartTime = Time.Now;
        // Only hits made after this moment count, so those landed during ultimates or rage mode
        // add nothing. With 120 hits at the start and a goal of 50, 145 hits give 0.5, and the
        // stage ends at 170.
        var start = playerStatisticsService.Hits.CurrentValue;
        // Without remote settings the goal is 0: the bar shows full and the loop below is skipped.
        var goal = runtimeData.RemoteSettings?.GetInt(MaxValueParameter) ?? 0;
        UltimateStage.StageType = EUltBarStageType.Charging;
        UltimateStage.ProgressPercentage = goal > 0 ? 0f : 1f;
        UltimateStageChanged?.Invoke(UltimateStage);

        for (var current = 0; current < goal;)
        {
            current = playerStatisticsService.Hits.CurrentValue - start;
            UltimateStage.ProgressPercentage = (float)current / goal;
            yield return null;
        }
    }

    private IEnumerator<Wait?> FirstStageLogic()
    {
        audioService.PlaySound(Data.AudioClips.UltimateReadySound);
        BeginUltimateStage(EUltimateSkillType.ULT1, EUltBarStageType.ULT1);
        // Has no time limit, unlike the two later stages. A completion alone doesn't end it; a
        // start must have been seen too.
        while (!_ultimateSkillActivationStarted || !_ultimateSkillActivationCompleted)
        {
            // Tried each frame until a hero's ultimate accepts. Exists stops at the first that
            // does, and the started flag then blocks further tries.
            TryAutoActivateUltimateSkill();
            yield return null;
        }
    }

    private IEnumerator<Wait?> TimedStageLogic(EUltimateSkillType skillType, EUltBarStageType stageType, float duration)
    {
        // Set before the stage is announced, so that handlers find the full time and not what the
        // previous timed stage left.
        UltimateStage.Timer = duration;
        BeginUltimateStage(skillType, stageType);
        while ((!_ultimateSkillActivationStarted || !_ultimateSkillActivationCompleted) && !Interval.HasRunOut(UltimateStage.Timer))
        {
            TryAutoActivateUltimateSkill();
            UltimateStage.Timer -= Time.Delta;
            yield return null;
        }
    }

    private IEnumerator<Wait?> RageModeStageLogic()
    {
        _stageStartTime = Time.Now;
        _isInRageMode = true;
        Data.RageModeVfxPrefab?.Play(new DespawnAfterDurationOrTargetDeath(squadProvider.Squad.SkillVfxPoint, Data.RageModeDuration));
        audioService.PlaySound(Data.AudioClips.RageModeSound);
        cameraShakeService.EnableShaking();
        // Filled before the event for the same reason: the last rage left it at zero.
        RageModeStage.Timer = Data.RageModeDuration;
        RageModeEnabled?.Invoke(RageModeStage);

        while (!Interval.HasRunOut(RageModeStage.Timer))
        {
            RageModeStage.Timer -= Time.Delta;
            yield return null;
        }
        EndRageMode();
    }

    private void EndRageMode()
    {
        // Both the end of the stage and DisableUltimateBar come here. The flag lets shaking stop
        // and the event go out once per rage, and not at all outside it.
        if (!_isInRageMode)
            return;
        _isInRageMode = false;
        cameraShakeService.DisableShaking();
        RageModeDisabled?.Invoke(RageModeStage);
    }

    private void BeginUltimateStage(EUltimateSkillType skillType, EUltBarStageType stageType)
    {
        _stageStartTime = Time.Now;
        // Refilled before the event, as handlers are passed this stage. The list isn't updated
        // afterwards; a hero who dies during the stage stays in it, and his ultimate has to
        // refuse.
        UltimateStage.Characters.Clear();
        UltimateStage.Characters.AddRange(LivingHeroesOf(skillType));
        UltimateStage.StageType = stageType;
        UltimateStageChanged?.Invoke(UltimateStage);
        _ultimateSkillActivationStarted = false;
        _ultimateSkillActivationCompleted = false;
    }

    // Not while time stands still: the clip would open over the pause screen, and un-pause the game when it closes.
    private bool TryAutoActivateUltimateSkill() =>
        _isAutoMode && !_ultimateSkillActivationStarted && Time.Scale > 0f && Interval.HasElapsed(Time.Now - _stageStartTime, AutoUltDelay)
        && UltimateStage.Characters.Exists(static character => character.CharacterSkills.UltimateSkill.TryAutoActivate());

    private bool CanActivateUltimateStage(EUltimateSkillType type) => LivingHeroesOf(type).Any();

    /// <summary>
    /// Evaluated when enumerated: each Any looks at who is alive at that moment, while AddRange
    /// fixes the answer for a stage.
    /// </summary>
    private IEnumerable<Character> LivingHeroesOf(EUltimateSkillType type) =>
        squadProvider.Squad.CharactersInSquad.Where(character =>
            !character.IsDead && character.CharacterSkills.UltimateSkill.UltimateSkillType == type);
}
