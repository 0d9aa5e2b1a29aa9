/*
 * Turns the events of the squad, the ultimate bar, the enemies and the boss fights into streams
 * that the HUD's views subscribe to, and passes the views' clicks back to the services and the
 * state machine. Show starts the level timer and attaches the handlers, and Hide detaches the
 * battle's. The boss bar follows a single health at a time, held in _bossHealth, and moves from
 * boss to boss through TrackBossHealth and ReleaseBossHealth. Most streams are subjects, which
 * keep no value, so a view hears just what is sent after it has subscribed.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Aiming;
using Fivefold.Game.Skills.Ultimates;
using R3;

namespace Fivefold.Game.Ui.Hud;

/// <summary>Gathers the battle's events for the several views that make up the HUD.</summary>
public sealed class HUDViewModel(
    GameStateMachine gameStateMachine,
    TimeService timeService,
    SquadProvider squadProvider,
    UltBarService ultBarService,
    EnemiesSpawnService enemiesSpawnService,
    BossFightService bossFightService,
    EnemiesService enemiesService,
    IStaticDataService staticDataService,
    IProgressDataService progressDataService,
    SkillAimingService aimingService,
    UltimateAnimationService ultimateAnimationService) : ViewModel
{
    /// <summary>
    /// A key for Terms, not the text that the player reads.
    /// </summary>
    private const string LocalBossName = "hud.local-boss";

    private readonly ReactiveProperty<float> _levelTime = new();
    /// <summary>
    /// Kept so that the handlers come off the very timer they were put on, whatever timer the
    /// service holds by then.
    /// </summary>
    private SyncedTimer? _levelTimer;
    /// <summary>
    /// The health that the boss bar follows, or null when it follows none. UpdateBossHp is attached
    /// to this one alone.
    /// </summary>
    private Health? _bossHealth;

    /// <summary>The seconds that the level timer has run.</summary>
    public ReadOnlyReactiveProperty<float> LevelTime => _levelTime;

    /// <summary>The level timer's length.</summary>
    public float LevelTimeSec { get; private set; } = 90f;

    /// <summary>Whether the timer's digits show.</summary>
    public Subject<bool> TimerVisible { get; } = new();

    /// <summary>Whether the timer shows at all.</summary>
    public Subject<bool> LevelTimerVisible { get; } = new();

    public Subject<Unit> SquadDamaged { get; } = new();
    public Subject<UltimateStage> UltimateStageChanged { get; } = new();
    public Subject<RageModeStage> RageModeEnabled { get; } = new();
    public Subject<RageModeStage> RageModeDisabled { get; } = new();
    public Subject<Unit> UltimateBarDisabled { get; } = new();
    public Subject<IUltimateSkill> UltimateSkillActivationStarted { get; } = new();
    /// <summary>
    /// Carries how long the warning stays up, as does BossAlert.
    /// </summary>
    public Subject<float> EnemiesAlert { get; } = new();
    public Subject<float> BossAlert { get; } = new();
    public Subject<Unit> SkillAlert { get; } = new();

    /// <summary>From 0 to 1.</summary>
    public ReactiveProperty<float> BossHp { get; } = new();

    public Subject<bool> BossHpBarVisible { get; } = new();
    public Subject<string> BossName { get; } = new();

    public UltimateStage UltimateStage => ultBarService.UltimateStage;

    /// <inheritdoc cref="UltBarService.CanOpenChain"/>
    public bool CanOpenUltimateChain => ultBarService.CanOpenChain;

    /// <summary>Also starts the level timer.</summary>
    public override void Show()
    {
        // A second call while visible would restart the level timer and attach every handler
        // twice, so one hit would be reported as two.
        if (IsVisible.CurrentValue)
            return;

        base.Show();
        StartLevelTimer();
        Listen();
        foreach (var character in squadProvider.Squad.CharactersInSquad)
            character.CharacterSkills.UltimateSkill.ActivationStarted.Subscribe(UltimateSkillActivationStarted.OnNext).AddTo(Disposable);
        // The bar stays away until ShowBossBar asks for it.
        BossHpBarVisible.OnNext(false);
    }

    public override void Hide()
    {
        // The level timer's handlers are not touched here. They stay until the timer finishes or
        // the view model is disposed.
        base.Hide();
        StopListening();
    }

    public override void Dispose()
    {
        ReleaseLevelTimer();
        base.Dispose();
    }

    public void ShowEnemiesAlert(float duration) => EnemiesAlert.OnNext(duration);

    public void ShowBossAlert(float duration) => BossAlert.OnNext(duration);

    public void ShowSkillAlert() => SkillAlert.OnNext(Unit.Default);

    /// <summary>An aim or an ultimate's clip covers the battle, and the pause button stands above it.</summary>
    public bool IsUltimateOverBattle => aimingService.IsShowing || ultimateAnimationService.IsShowing;

    /// <summary>Whether a pause key pressed now is a new request, not the one that has just paused or resumed.</summary>
    public bool TakesPauseKey => gameStateMachine.ChangedFrame != Time.Frame;

    /// <summary>Drops an aim, which begins again after the pause, and ends a clip, as its skip button does, then pauses.</summary>
    public void OnPauseButtonClicked()
    {
        // A click in any other state changes nothing, and leaves even an aim or a clip as it is.
        if (gameStateMachine.ActiveState is not GameplayState)
            return;
        // Both calls come before the check of the time scale, so an aim is dropped and a clip
        // ended even when the pause is then refused.
        aimingService.DropAiming();
        ultimateAnimationService.EndAnimation();

        // Whatever else holds time, such as a lesson, has the player's attention: leaving the pause would set time going under it.
        if (Time.Scale > 0f)
            gameStateMachine.Enter<PauseState>();
    }

    public void OnAutoButtonStateChanged(bool state) => ultBarService.SetAutoMode(state);

    public void OnWinButtonClicked() => gameStateMachine.Enter<WinState>();

    public void OnFailButtonClicked() => gameStateMachine.Enter<FailState>();

    public CharacterStaticData GetCharacterStaticData(ECharacterId id) => staticDataService.CharactersStaticData.CharactersData[id];

    /// <summary>
    /// Compares the current level's continuous number with the tutorial's. With the tutorial at 5,
    /// level 4 gives false, while 5 and 6 give true.
    /// </summary>
    public bool UltimateTutorialThisLevelOrCompleted()
    {
        var levels = progressDataService.LevelsProgress;
        return staticDataService.ChaptersStaticData.GetLevelContinuousNumber(levels.CurrentChapterIndex, levels.LevelIndex)
            >= staticDataService.BeginnerHeroesData.UltimateTutorialAtLevel;
    }

    /// <summary>
    /// Must mirror StopListening line for line: a handler added here alone would outlive Hide and
    /// be doubled by the next Show.
    /// </summary>
    private void Listen()
    {
        squadProvider.Squad.OnSquadDamaged += OnSquadDamaged;
        ultBarService.UltimateStageChanged += UltimateStageChanged.OnNext;
        ultBarService.RageModeEnabled += RageModeEnabled.OnNext;
        ultBarService.RageModeDisabled += RageModeDisabled.OnNext;
        ultBarService.UltimateBarDisabled += OnUltimateBarDisabled;
        bossFightService.OnBossFightStarted += OnBossFightStarted;
        bossFightService.OnBossFightEnded += ReleaseBossHealth;
        enemiesService.OnLocalBossAdded += OnLocalBossAdded;
        enemiesService.OnLocalBossRemoved += OnLocalBossRemoved;
        enemiesSpawnService.OnWaveStarted += OnWaveStarted;
    }

    private void StopListening()
    {
        squadProvider.Squad.OnSquadDamaged -= OnSquadDamaged;
        // This makes a new delegate, yet it removes the one from Listen, because delegates are
        // equal when target and method are, and the subject is never replaced.
        ultBarService.UltimateStageChanged -= UltimateStageChanged.OnNext;
        ultBarService.RageModeEnabled -= RageModeEnabled.OnNext;
        ultBarService.RageModeDisabled -= RageModeDisabled.OnNext;
        ultBarService.UltimateBarDisabled -= OnUltimateBarDisabled;
        bossFightService.OnBossFightStarted -= OnBossFightStarted;
        bossFightService.OnBossFightEnded -= ReleaseBossHealth;
        enemiesService.OnLocalBossAdded -= OnLocalBossAdded;
        enemiesService.OnLocalBossRemoved -= OnLocalBossRemoved;
        enemiesSpawnService.OnWaveStarted -= OnWaveStarted;
    }

    private void StartLevelTimer()
    {
        // The length is stored before the timer starts, since OnTimerValueChanged subtracts from
        // it.
        LevelTimeSec = enemiesSpawnService.LevelSpawnTime;
        timeService.StartLevelTimer(LevelTimeSec);
        // Read after the start, to get the timer just started. If the service has none, no handler
        // is attached and the time stays at 0.
        _levelTimer = timeService.LevelTimer;
        _levelTimer?.TimerValueChanged += OnTimerValueChanged;
        _levelTimer?.TimerFinished += OnTimerFinished;

        // Even if it is 0 already: the views have only now learnt the length that it is a part of.
        _levelTime.OnNext(0f);
    }

    /// <summary>
    /// Can be called repeatedly: once the field is null, nothing happens. Both the timer's end and
    /// Dispose come here.
    /// </summary>
    private void ReleaseLevelTimer()
    {
        _levelTimer?.TimerValueChanged -= OnTimerValueChanged;
        _levelTimer?.TimerFinished -= OnTimerFinished;
        _levelTimer = null;
    }

    /// <summary>
    /// The timer counts down but the views want the time run: with a length of 90 and 60 seconds
    /// remaining, this publishes 30.
    /// </summary>
    private void OnTimerValueChanged(float remainingSeconds, ETimeChangingSource source) => _levelTime.Value = LevelTimeSec - remainingSeconds;

    private void OnTimerFinished()
    {
        Log.Info("Timer finished");
        // The handlers come off before the service stops the timer, so nothing that stopping may
        // raise comes back here.
        ReleaseLevelTimer();
        timeService.StopLevelTimer();
        TimerVisible.OnNext(false);
    }

    private void OnSquadDamaged() => SquadDamaged.OnNext(Unit.Default);

    private void OnUltimateBarDisabled() => UltimateBarDisabled.OnNext(Unit.Default);

    private void OnWaveStarted(int index, WaveOfEnemiesConfigs wave)
    {
        if (wave.WaveType is EWaveType.LocalBoss or EWaveType.Boss)
            LevelTimerVisible.OnNext(false);
    }

    private void OnBossFightStarted()
    {
        // A boss without a term of that name is shown under the raw name. With no active boss the
        // bar is left alone.
        if (bossFightService.ActiveBoss is { } boss)
            ShowBossBar(boss.Health, Terms.Has(boss.Name) ? Terms.Get(boss.Name) : boss.Name);
    }

    /// <summary>
    /// The newest local boss takes the bar over from whichever boss held it.
    /// </summary>
    private void OnLocalBossAdded(Enemy enemy) => ShowBossBar(enemy.Health, Terms.Get(LocalBossName));

    private void OnLocalBossRemoved(Enemy enemy)
    {
        // If A and then B appear, the bar follows B. Removing A ends here, while removing B goes
        // on and hands the bar back to A, if A is on the field and alive.
        if (enemy.Health != _bossHealth)
            return;

        ReleaseBossHealth();
        // Switching the health is enough: local bosses share one name, which ShowBossBar has
        // already sent along with the bar's visibility. Among several survivors, the last in the
        // list is taken.
        if (enemiesService.LocalBosses.LastOrDefault(other => other.IsOnField && other.IsAlive) is { } survivor)
            TrackBossHealth(survivor.Health);
    }

    private void ShowBossBar(Health health, string name)
    {
        TrackBossHealth(health);
        BossHpBarVisible.OnNext(true);
        BossName.OnNext(name);
    }

    private void TrackBossHealth(Health health)
    {
        // The old health is let go first, while the field still points to it. Otherwise its
        // handler would never be removed.
        ReleaseBossHealth();
        _bossHealth = health;
        health.HealthChanged += UpdateBossHp;
        // No event reports the points a boss starts with, so they are published by hand.
        UpdateBossHp(health.HealthPoints);
    }

    private void ReleaseBossHealth()
    {
        // Callers need not ask whether anything is tracked. The end of a boss fight may come when
        // the bar follows nothing.
        if (_bossHealth is not { } health)
            return;

        // A death is reported before the change of health that caused it.
        UpdateBossHp(health.HealthPoints);
        health.HealthChanged -= UpdateBossHp;
        // Cleared after the last reading, because UpdateBossHp publishes 0 when the field is null,
        // and a boss that left alive would seem dead.
        _bossHealth = null;
    }

    /// <summary>
    /// The argument is there to fit the event. The fraction comes from the tracked health itself.
    /// </summary>
    private void UpdateBossHp(int healthPoints) => BossHp.Value = _bossHealth?.HealthPercent ?? 0f;
}
