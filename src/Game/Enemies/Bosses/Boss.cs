/*
 * Takes a boss from spawn through landing and combat to death. Init wires the lander, the stats
 * and the tree's variables but leaves attack off; once the landing is over, ReadyToFight switches
 * on attack and the tree. While it lives, events from its health and its squad rewrite the tree's
 * variables or stop the boss. Kill leaves the fight at once, then lets a death effect and a death
 * clip run side by side; the end of the effect's particles, not of the clip, finishes the death.
 * StopFighting is the common way out for a dead squad, a death and a removal.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Attacks;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Movement;
using R3;

namespace Fivefold.Game.Enemies.Bosses;

/// <summary>A level's boss. What it does in the fight is up to its behaviour tree, whose variables it keeps filled.</summary>
public sealed class Boss : Enemy
{
    private const float AimDuration = 0.5f;
    private const float SecondPhaseHealth = 0.5f;
    private const float AfterDeathVfxLift = 0.05f;

    /// <summary>
    /// The same object as EnemyStats, kept under its own type for the boss-only damages.
    /// </summary>
    private BossStats _bossStats = null!;
    private Squad? _squad;
    private BossConfig _bossConfig = null!;
    private BossAudioData _bossAudioClips = null!;
    /// <summary>
    /// Polls the death effect; null for a boss that never died.
    /// </summary>
    private IDisposable? _everyUpdateCheck;
    private SimpleVfx _spawnedVfx = null!;
    private SimpleVfx? _afterDeathSpawnedVfx;
    private bool _hasFightBegun;

    /// <summary>Authored switched off; the fight's start switches it on.</summary>
    public required InjectedBehaviorTree BehaviorTree { get; init; }

    public required ProjectilesLauncher ProjectilesLauncher { get; init; }
    public required BossLander BossLander { get; init; }
    public required BossChargeDirectionMarker ChargeDirectionMarker { get; init; }

    /// <summary>The boss leaves the field when this effect's particles are gone, so it must not loop.</summary>
    public required Template<SimpleVfx> DeathVfx { get; init; }

    public required Transform DeathPoint { get; init; }
    public Template<SimpleVfx>? AfterDeathVfx { get; init; }
    public MoveDownDeathAnimation? DeathAnimation { get; init; }

    /// <summary>For a tree that looks for the nearest hero.</summary>
    public NearestTarget? NearestTarget { get; init; }

    /// <summary>
    /// Readable only after Init, since CreateStats sets the config.
    /// </summary>
    public string Name => _bossConfig.BossName;

    /// <summary>Not while it lands: it is overhead or underground, and the heroes can't turn to it yet.</summary>
    public override bool IsTargetable => _hasFightBegun && base.IsTargetable;

    /// <summary>
    /// StopFighting uses this too, so a boss without a movement part fails on leaving the fight as
    /// well as on entering it.
    /// </summary>
    private EnemyMovement Movement => EnemyMovement ?? throw new InvalidOperationException($"{this} needs a movement part.");

    /// <summary>
    /// The order matters. The lander is prepared before the base runs, the stats must exist before
    /// the launcher and the tree's variables read them, and _squad must be set before TargetLeader
    /// looks up the leader. The health and squad events come last, so their handlers find
    /// everything filled.
    /// </summary>
    public override void Init(EnemiesService enemiesService, Squad squad, EnemyConfig config, int level, int softReward)
    {
        _hasFightBegun = false;
        ChargeDirectionMarker.Init(Transform);
        BossLander.OnLanded += OnLanded;
        BossLander.Init(Transform, Movement, Collider, EnemyAnimatorController);
        base.Init(enemiesService, squad, config, level, softReward);
        // Settles the collider after both inits: off for a lander that hides the boss from its
        // spawn, on for one that does so only when its landing starts.
        ToggleCollider(!BossLander.KeepsBossHidden);
        _squad = squad;
        NearestTarget?.Init(squad);
        ProjectilesLauncher.Init(new DamageArgs(_bossStats.ProjectileDamage, ElementalType), new DamageArgs(_bossStats.AOEDamage, ElementalType));
        SetBehaviorStats();
        // Attack stays off through the landing, until ReadyToFight.
        EnemyAttack.SwitchState(false);

        Health.HealthChanged += OnHpValueChanged;
        squad.CharacterSelector.OnMainCharacterChanged += OnMainCharacterChanged;
        squad.OnSquadDied += OnSquadDied;
    }

    /// <summary>
    /// Left empty, so a slow changes nothing; the tree keeps the speed that it was given at Init.
    /// </summary>
    public override void ApplySlow(float percent, float duration) { }

    public override void ApplyKnockBack(float force, Vector3 direction) { }

    /// <summary>
    /// The idle state is played only while the tree runs. During a landing or after death the tree
    /// is off, and a new state would cut short the Spawn or Death clip and set off its waiting
    /// callback early.
    /// </summary>
    public override void StopEnemy()
    {
        base.StopEnemy();

        // Or it would run on the spot behind the result screen.
        if (BehaviorTree.Enabled)
            EnemyAnimatorController.Play(EAnimationState.Idle);
        // Has to follow the check above, because it switches off the tree that the check reads.
        StopFighting();
    }

    /// <summary>
    /// Not part of SetBehaviorStats, because the wall is built only when the fight service takes
    /// the boss on, before its landing starts.
    /// </summary>
    public void SetBossAreaCollider(Collider collider) => BehaviorTree.Variables.Set(BossVariables.BossAreaBounds, collider);

    /// <summary>
    /// Called by the fight service once the boss has landed and the shaking is over. The tree
    /// starts last, when the boss can already be targeted and can attack.
    /// </summary>
    public void ReadyToFight()
    {
        _hasFightBegun = true;
        EnemyAttack.SwitchState(true);
        BehaviorTree.Enabled = true;
    }

    protected override void CreateStats(EnemyConfig config, int level)
    {
        // These fields are filled here and not in Init, because the stats below are built from the
        // config.
        _bossConfig = config.As<BossConfig>();
        _bossAudioClips = config.AudioClips as BossAudioData
            ?? throw new InvalidOperationException($"The audio clips of {config.Prefab} must be a {nameof(BossAudioData)}.");
        EnemyStats = _bossStats = new BossStats(_bossConfig, level);
        EnemyStats.Init();
    }

    /// <summary>
    /// Only starts the death. The boss stays in the scene until FinishDeath calls PostKill.
    /// </summary>
    protected override void Kill()
    {
        PreKill();
        DropReward();
        AudioService.PlaySound(_bossAudioClips.DeathSound);
        DeathPlayback();
    }

    // The animator controller stays alive: it has yet to report the end of the death clip.
    protected override void PreKill()
    {
        StopListening();
        LeaveFight();
        ToggleCollider(false);
        EnemiesService.HandleEnemyDying(this);
    }

    // A second boss wave may clear away a boss that never died.
    protected override void OnDecommission()
    {
        // Without this the check would go on calling FinishDeath for as long as the particles are
        // gone.
        _everyUpdateCheck?.Dispose();
        LeaveFight();
    }

    /// <summary>
    /// Runs at death and again at removal. Removing a handler that is no longer there does nothing,
    /// so the second run finds nothing left to undo.
    /// </summary>
    private void LeaveFight()
    {
        BossLander.OnLanded -= OnLanded;
        Health.HealthChanged -= OnHpValueChanged;
        _squad?.CharacterSelector.OnMainCharacterChanged -= OnMainCharacterChanged;
        _squad?.OnSquadDied -= OnSquadDied;
        StopFighting();
    }

    /// <summary>
    /// May run several times for one boss, so each step only sets an end state. Attack and tree go
    /// off first, so that neither starts a shot, a move or a marker after these have been cleared.
    /// </summary>
    private void StopFighting()
    {
        EnemyAttack.SwitchState(false);
        BehaviorTree.Enabled = false;
        ProjectilesLauncher.DespawnActiveProjectiles();
        NearestTarget?.SwitchState(false);
        Movement.StopMoving();
        ChargeDirectionMarker.SwitchDirectionState(false);
    }

    /// <summary>
    /// Health and leader are written again whenever they change; this class sets the other
    /// variables here once per Init, so a later change to a stat such as Range doesn't reach the
    /// tree.
    /// </summary>
    private void SetBehaviorStats()
    {
        var variables = BehaviorTree.Variables;
        TargetLeader();
        // The cast drops the fraction: a maximum of 1001 gives 500.
        variables.Set(BossVariables.TargetHP, (int)(Health.MaxHealthPoints * SecondPhaseHealth));
        variables.Set(BossVariables.CurrentHP, Health.HealthPoints);
        variables.Set(BossVariables.AttackRange, _bossStats.Range);
        variables.Set(BossVariables.EnemyAttack, EnemyAttack);
        variables.Set(BossVariables.Rigidbody, Movement.Rigidbody);
        variables.Set(BossVariables.MovementSpeed, _bossStats.MovementSpeed);
        variables.Set(BossVariables.AimDuration, AimDuration);
        variables.Set(BossVariables.ProjectilesLauncher, ProjectilesLauncher);
        variables.Set(BossVariables.MoveDuration, _bossConfig.MoveDuration);
        variables.Set(BossVariables.MinActionCooldown, _bossConfig.MinActionCooldown);
        variables.Set(BossVariables.MaxActionCooldown, _bossConfig.MaxActionCooldown);
        variables.Set(BossVariables.BossCollider, Collider);
        variables.Set(BossVariables.MinChargeDistance, _bossConfig.MinChargeDistance);
        variables.Set(BossVariables.MaxChargeDistance, _bossConfig.MaxChargeDistance);
        variables.Set(BossVariables.ChargeDirectionMarker, ChargeDirectionMarker);
        variables.Set(BossVariables.BossTransform, Transform);
        // Null if the boss has another kind of animator controller; nothing fails until a task
        // uses it.
        variables.Set(BossVariables.BossAnimator, EnemyAnimatorController as BossAnimatorController);
        variables.Set(BossVariables.ChargeMoveAnimMultiplier, _bossConfig.ChargeMoveAnimMultiplier);
        variables.Set(BossVariables.ChargeShootingMoveAnimMultiplier, _bossConfig.ChargeShootingMoveAnimMultiplier);
        variables.Set(BossVariables.ChargeRageAudio, _bossAudioClips.ChargeRage);
        variables.Set(BossVariables.ChargeRunAudio, _bossAudioClips.ChargeRun);
        variables.Set(BossVariables.ChargeMoveMultiplier, _bossConfig.ChargeMoveMultiplier);
        variables.Set(BossVariables.ChargeShootingMoveMultiplier, _bossConfig.ChargeShootingMoveMultiplier);
        variables.Set(BossVariables.EnemyMovement, Movement);
        variables.Set(BossVariables.NearestTarget, NearestTarget);
        variables.Set(BossVariables.AttackAudio, _bossAudioClips.AttackSound);
        variables.Set(BossVariables.ThrowAudio, _bossAudioClips.Throw);
    }

    private void TargetLeader() => BehaviorTree.Variables.Set(BossVariables.TargetTransform, _squad?.CharacterSelector.ActiveCharacter.Transform);

    private void OnHpValueChanged(int currentHp) => BehaviorTree.Variables.Set(BossVariables.CurrentHP, currentHp);

    /// <summary>
    /// The indexes aren't needed: the leader is read afresh from the selector, which must have
    /// switched it before raising the event.
    /// </summary>
    private void OnMainCharacterChanged(int index, int previousIndex) => TargetLeader();

    private void OnLanded() => AudioService.PlaySound(_bossAudioClips.Appearing);

    private void OnSquadDied()
    {
        // Dropped first, so one boss reacts to one squad death.
        _squad?.OnSquadDied -= OnSquadDied;
        StopEnemy();
    }

    private void DeathPlayback()
    {
        // Otherwise FinishDeath could decommission an effect left from an earlier death.
        _afterDeathSpawnedVfx = null;
        _spawnedVfx = DeathVfx.Pool();
        _spawnedVfx.Init(new DespawnAfterParticles(DeathPoint.Position, _spawnedVfx.Transform.Rotation));

        // Not a routine: the boss's object may be switched off before the effect has ended.
        _everyUpdateCheck = Observable.EveryUpdate().Subscribe(_ => OnEveryUpdateCheck()).AddTo(this);
        // If the particles are gone before the clip ends, FinishDeath disposes the controller,
        // which drops this callback, and no after-death effect appears.
        EnemyAnimatorController.Play(EAnimationState.Death, OnDeathFinished);
    }

    private void OnEveryUpdateCheck()
    {
        if (_spawnedVfx.AreAllParticlesDead())
            FinishDeath();
    }

    /// <summary>
    /// Also ends the after-death effect, which therefore can't outlast the death effect.
    /// </summary>
    private void FinishDeath()
    {
        _afterDeathSpawnedVfx?.Decommission();
        EnemyAnimatorController.Dispose();
        PostKill();
    }

    /// <summary>
    /// Without an after-death effect the body stays as it is until FinishDeath. With one, the body
    /// is hidden at once or handed to the death animation, and the effect takes its place.
    /// </summary>
    private void OnDeathFinished()
    {
        if (AfterDeathVfx is null)
            return;

        if (DeathAnimation is null)
            SceneObject.SetActive(false);
        else
            DeathAnimation.GetTween(Transform);
        _afterDeathSpawnedVfx = AfterDeathVfx.Pool();
        _afterDeathSpawnedVfx.Init(new DespawnAfterParticles(Transform.Position + Vector3.Up * AfterDeathVfxLift, Transform.Rotation));
    }
}
