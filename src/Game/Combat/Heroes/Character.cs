/*
 * Ties together one hero's parts in battle: stats, attack, skills, buffs, shield, animation and
 * sound. The setters have to run before Init, which reads the stats and both modifier systems and
 * subscribes to the hero's health. Hits on the hero's physics are only passed on as events; health
 * is lost when TakeDamageAsActiveMember or TakePureDamageAsActiveMember is called. Health's Death
 * event leads to Kill, which raises OnDied and, once the body is hidden, OnDiedVisual.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Combat.Heroes.Presentation;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons;
using Fivefold.Game.Enemies;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Combat.Heroes;

/// <summary>A hero in battle. It neither moves nor takes hits by itself: the squad moves it and routes every hit to the leader.</summary>
public sealed class Character : Component
{
    public required CharacterMovement CharMovement { get; init; }
    public required CharacterRotation CharRotation { get; init; }
    public required CharacterSelection Selection { get; init; }
    public required CharacterPhysics Physics { get; init; }
    public required CharacterAttack CharacterAttack { get; init; }
    public required CharacterSkills CharacterSkills { get; init; }
    public CharacterAnimatorController? CharacterAnimatorController { get; init; }
    public WeaponAnimatorController? WeaponAnimatorController { get; init; }
    public HealthBarView? HealthBar { get; init; }
    public Template<SimpleVfx>? DeathVfxPrefab { get; init; }
    public float DeathAnimationDuration { get; init; } = 1.5f;
    public float DeathVfxDuration { get; init; } = 1f;

    private Level _characterLevel;
    private PlayerStatisticsService _playerStatisticsService = null!;
    private AudioService _audioService = null!;

    /// <summary>Raised with the hero's index at the moment of death.</summary>
    public event Action<int>? OnDied;

    /// <summary>Raised with the hero's index once its body is gone.</summary>
    public event Action<int>? OnDiedVisual;

    public event Action<DamageArgs>? OnCharacterDamaged;
    public event Action<int>? OnCharacterPureDamaged;

    public ECharacterId Id { get; private set; }
    public int CharacterIndex { get; private set; }
    public int CP { get; set; }
    /// <summary>
    /// Null until SetCharacterStats has run, and Class, Health and IsDead all read through it.
    /// </summary>
    public CharacterStats Stats { get; private set; } = null!;
    public LeaderStatsModifier LeaderStatsModifier { get; private set; } = null!;
    public BuffsSystem BuffsSystem { get; private set; } = null!;
    public SkillBuffsSystem SkillBuffsSystem { get; private set; } = null!;
    public CharacterShield CharacterShield { get; private set; } = null!;
    public CharacterAudioData AudioClips { get; private set; } = null!;

    public Transform CachedTr => Transform;
    public int CharacterLevel => _characterLevel.Value;
    public EClass Class => Stats.Class;
    public Health Health => Stats.Health;
    public bool IsDead => Health.IsDead;
    public bool IsAtFullHealth => Health.MaxHealthPoints == Health.HealthPoints;

    /// <summary>Null for a hero without a weapon.</summary>
    public WeaponStats? WeaponStats => CharacterAttack.WeaponController.Weapon?.Stats;

    public void SetAudio(AudioService audioService, CharacterAudioData audioClips) => (_audioService, AudioClips) = (audioService, audioClips);

    public void SetCharacterStats(CharacterStats stats) => Stats = stats;

    public void SetLeaderStatsModifier(LeaderStatsModifier modifier) => LeaderStatsModifier = modifier;

    public void SetBuffsSystem(BuffsSystem buffsSystem) => BuffsSystem = buffsSystem;

    public void SetCharacterIndex(int index) => CharacterIndex = index;

    public void SetSkillBuffsSystem(SkillBuffsSystem skillBuffsSystem) => SkillBuffsSystem = skillBuffsSystem;

    public void SetShield(CharacterShield shield) => CharacterShield = shield;

    public void SetLevel() => _characterLevel.ResetLevel();

    public void InitCharacterSkills(CharacterSkillSetData skillSet, SkillsStats stats) => CharacterSkills.Init(skillSet, stats, this, AudioClips);

    /// <summary>
    /// Call it once for a given Health: a second call would subscribe again, and one death would
    /// then run Kill twice.
    /// </summary>
    public void Init(EnemiesService enemiesService, PlayerStatisticsService statisticsService, ECharacterId id, EWeaponType weaponType)
    {
        _playerStatisticsService = statisticsService;
        Id = id;
        Selection.SetCharacterPhysics(Physics);
        CharRotation.Init(Physics, Transform);
        CharacterAttack.Init(Transform, enemiesService, CharRotation, Stats, this, weaponType);
        // Comes before the combat points are counted below, since they depend on the level.
        SetLevel();
        if (CharacterAttack.WeaponController.Weapon is { } weapon)
        {
            WeaponAnimatorController?.Initialize(weapon.Stats.Reload);
            LeaderStatsModifier.SetWeaponStats(weapon.Stats);
            // Until this call, BuffsSystem finds only character and skill stats, and modifiers for
            // weapon stats are lost.
            BuffsSystem.SetWeaponStats(weapon.Stats);
            // Counted from the weapon's data, so for a hero without a weapon CP keeps the value it
            // had.
            CP = CombatPoints.CountValue(Stats, weapon.StatsData, CharacterLevel);
        }

        SetComponentsState(true);
        Physics.ActivatePhysics();
        HealthBar?.Init(this);
        Health.Death += Kill;
        Health.RegenerateHealth += OnRegenerateHealth;
    }

    /// <summary>
    /// Covers attack and rotation only; skills and physics are switched separately by the callers
    /// that need it.
    /// </summary>
    public void SetComponentsState(bool isOn)
    {
        CharacterAttack.SwitchAttackState(isOn);
        CharRotation.SwitchRotationState(isOn);
    }

    public void TakeDamageAsActiveMember(DamageArgs args)
    {
        // Element before defence: the two roundings don't commute.
        var damage = ElementalDamageCalculator.GetElementalDamage(args.Damage, args.Elemental, Stats.ElementalType);
        // Each step takes what the one before it returned, so the shield meets a hit that defence
        // has already reduced. Only what the shield returns reaches the statistics and health, and
        // the sound plays even if that is zero.
        damage = Stats.Defence.ReduceDamage(damage);
        damage = CharacterShield.TakeDamage(damage);
        LoseHealth(damage);
        Log.Info($"[Character] OnTakeDamage: {damage}, Elemental {args.Elemental}");
        _audioService.PlaySound(AudioClips.TakeDamage);
    }

    /// <summary>
    /// Skips element, defence and shield, so the full amount comes off health.
    /// </summary>
    public void TakePureDamageAsActiveMember(int damage)
    {
        LoseHealth(damage);
        _audioService.PlaySound(AudioClips.TakeDamage);
    }

    /// <summary>
    /// With an animator on an active object, a routine spreads the death over time. Otherwise there
    /// is nothing to play, and both events are raised within this call, still in the order OnDied,
    /// OnDiedVisual.
    /// </summary>
    public void Kill()
    {
        Log.Info($"Character {SceneObject.Name} killed!!");
        SetComponentsState(false);
        Physics.DeactivatePhysics();
        if (CharacterAnimatorController is { } animator && SceneObject.IsActiveInHierarchy)
        {
            StartRoutine(Die(animator));
            return;
        }
        DieLogic();
        DieVisual();
    }

    /// <summary>
    /// Unlike Kill, it stops the skills too, but it leaves the physics active and raises no event.
    /// </summary>
    public void GameplayFinishedState()
    {
        SetComponentsState(false);
        CharacterSkills.SwitchSkillsState(false);
    }

    /// <summary>
    /// Needs the setters to have run, because Stats and BuffsSystem are null before that.
    /// </summary>
    public void Dispose()
    {
        Stats.Dispose();
        CharacterAttack.Dispose();
        Physics.Dispose();
        Selection.Dispose();
        BuffsSystem.Dispose();
        CharacterSkills.Dispose();
    }

    /// <summary>
    /// Paired with OnDisabled, so that a hero switched off and on again isn't subscribed twice and
    /// reports each hit once.
    /// </summary>
    protected override void OnEnabled()
    {
        Physics.TakenDamage += RaiseDamaged;
        Physics.TakenPureDamage += RaisePureDamaged;
    }

    protected override void OnDisabled()
    {
        Physics.TakenDamage -= RaiseDamaged;
        Physics.TakenPureDamage -= RaisePureDamaged;
    }

    /// <summary>
    /// SetSkillBuffsSystem must have been called before the first update, as the property starts
    /// out null.
    /// </summary>
    protected override void OnUpdate() => SkillBuffsSystem.Update(Time.Delta);

    private void OnRegenerateHealth(int amount) => _playerStatisticsService.RegisterRegenerationWithId(Id, amount);

    private void RaiseDamaged(DamageArgs args) => OnCharacterDamaged?.Invoke(args);

    private void RaisePureDamaged(int damage) => OnCharacterPureDamaged?.Invoke(damage);

    /// <summary>
    /// Registered first, because losing health may kill the hero, and listeners to its death then
    /// find this hit already counted. The whole hit is passed on: 50 damage to a hero with 10
    /// health left is registered as 50.
    /// </summary>
    private void LoseHealth(int damage)
    {
        _playerStatisticsService.RegisterTakeDamageWithId(Id, damage);
        Health.TakeDamage(damage);
    }

    /// <summary>
    /// With the default durations, the effect starts 1.5 seconds after the animation and the body
    /// goes 1 second later, so OnDiedVisual follows OnDied by about 2.5 seconds.
    /// </summary>
    private IEnumerator<Wait?> Die(CharacterAnimatorController animator)
    {
        DieLogic();
        animator.DeathAnimation();
        yield return ScaledWaitCache.Get(DeathAnimationDuration);
        DeathVfxPrefab?.Play(new DespawnAfterParticles(Transform.Position + Vector3.Up, Transform.Rotation));
        yield return ScaledWaitCache.Get(DeathVfxDuration);
        DieVisual();
    }

    private void DieLogic()
    {
        OnDied?.Invoke(CharacterIndex);
        _audioService.PlaySound(AudioClips.Death);
    }

    /// <summary>
    /// Hides the object before raising the event, so listeners find the hero already inactive.
    /// </summary>
    private void DieVisual()
    {
        SceneObject.SetActive(false);
        OnDiedVisual?.Invoke(CharacterIndex);
    }
}
