/*
 * Fires a drone's laser series. Fire collects targets and starts StrikeSequence, which hits them
 * one after another and calls Reload at its end; with no target, Fire asks for a retry on the next
 * tick instead. The target list is filled once per series and read by the running coroutine, while
 * the coroutine's handle tells the base class through IsBusy that a series is under way.
 */
using System.Runtime.InteropServices;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Enemies;
using Fivefold.Game.Foundation.Visibility;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Strikes;

public sealed class LaserStrikeDroneSkillData : CooldownDroneSkillData
{
    /// <summary>Strikes in a series.</summary>
    public int LightingCount { get; init; }

    /// <summary>
    /// Waited between strikes but not after the last, so 5 strikes span 4 intervals.
    /// </summary>
    public float LightingInterval { get; init; }

    /// <summary>The radius of a strike.</summary>
    public float DamageArea { get; init; }

    public Template<SimpleVfx>? LightingVfxPrefab { get; init; }
}

/// <summary>Calls a series of strikes down on the boss, or else on random enemies on screen. With nobody in sight it holds its fire.</summary>
public sealed class LaserStrikeDroneSkill(
    LaserStrikeDroneSkillData data, IDroneService droneService, EnemiesService enemiesService, Squad squad, ICoroutineRunner runner,
    IVisibilityService visibilityService, ICollisionService collisionService, AudioService audioService, IStaticDataService staticData)
    : CooldownDroneSkill<LaserStrikeDroneSkillData>(data, droneService, squad, audioService, staticData)
{
    private readonly AreaDamage _blast = new(collisionService, data.EnemyLayerMask, data.DamageArea);
    private readonly Camera _camera = Camera.Main;
    private readonly List<Vector3> _positions = [];
    private readonly List<Enemy> _targets = [];
    private Routine? _strikeRoutine;

    protected override bool IsBusy => _strikeRoutine is not null;

    /// <summary>
    /// Cuts a running series short; the Reload at the end of the sequence is then not reached.
    /// </summary>
    public override void Cleanup()
    {
        base.Cleanup();
        runner.StopCoroutine(_strikeRoutine);
        _strikeRoutine = null;
    }

    protected override void Fire()
    {
        ChooseTargets();
        if (_targets.Count > 0)
            _strikeRoutine = runner.StartCoroutine(StrikeSequence());
        else
            RetryNextTick();
    }

    private void ChooseTargets()
    {
        _targets.Clear();
        // Looks at the first boss only, and without a visibility test. If it can't be targeted,
        // the choice falls to the visible enemies.
        if (enemiesService.Bosses is [{ IsTargetable: true } boss, ..])
        {
            // The same boss is entered once per strike, so the whole series lands on it.
            _targets.AddRange(Enumerable.Repeat(boss, Data.LightingCount));
            return;
        }

        AddVisibleEnemies();
        // Shuffling has to come before the cut, or the survivors would be the first in the list
        // and not a random pick. With 9 in sight and a count of 5, RemoveRange(5, 4) keeps five;
        // with 3 in sight there are just three strikes.
        Extensions.Shuffle(_targets);
        if (_targets.Count > Data.LightingCount)
            _targets.RemoveRange(Data.LightingCount, _targets.Count - Data.LightingCount);
    }

    private void AddVisibleEnemies()
    {
        var enemies = enemiesService.Enemies;
        _positions.Clear();
        // One position per enemy, in the same order, so that index i means the same enemy in the
        // positions, the mask and the enemy list.
        for (var i = 0; i < enemies.Count; i++)
            _positions.Add(enemies[i].Transform.Position);

        Span<byte> visible = stackalloc byte[enemies.Count];
        visibilityService.GetVisibilityMask(CollectionsMarshal.AsSpan(_positions), _camera.WorldToViewportMatrix, visible);
        for (var i = 0; i < enemies.Count; i++)
        {
            if (visible[i] == 1 && enemies[i].IsTargetable)
                _targets.Add(enemies[i]);
        }
    }

    private IEnumerator<Wait?> StrikeSequence()
    {
        // IsActive is read again after each wait, so a skill switched off midway stops striking
        // but still reaches Reload.
        for (var i = 0; i < _targets.Count && IsActive; i++)
        {
            // A target can be lost during the waits. Its strike is then dropped, though its
            // interval still passes.
            if (_targets[i].IsTargetable)
                SpawnLightingStrike(_targets[i].Transform.Position);
            if (i < _targets.Count - 1)
                yield return ScaledWaitCache.Get(Data.LightingInterval);
        }
        _strikeRoutine = null;
        Reload();
    }

    private void SpawnLightingStrike(Vector3 position)
    {
        // YOffset lifts the effect alone; the damage is dealt at the position itself.
        Data.LightingVfxPrefab?.Play(new DespawnAfterParticles(position + Vector3.Up * Data.YOffset, Quaternion.Identity));
        AudioService.PlaySound(AudioClips.DroneLaserStrikeId);
        _blast.Deal(position, Damage);
    }
}
