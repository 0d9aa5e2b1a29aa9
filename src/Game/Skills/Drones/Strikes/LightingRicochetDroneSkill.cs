/*
 * Strikes the enemies nearest to a drone with chains of lightning. Fire finds the drone and its
 * first targets, and ExecuteLightingChains starts one coroutine for each target, 0.1 seconds
 * apart, so chains can overlap. Each chain strikes its target, then hops from the point it struck
 * to the nearest other enemy until it runs out of hops or enemies, or the skill stops being
 * active.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Targeting;
using Fivefold.Game.Enemies;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Skills.Drones.Strikes;

public sealed class LightingRicochetDroneSkillData : CooldownDroneSkillData
{
    /// <summary>
    /// Reaches from the drone to the first target of a chain; later hops go by ReflectionRange.
    /// </summary>
    public float Range { get; init; }

    /// <summary>The longest hop.</summary>
    public float ReflectionRange { get; init; }

    /// <summary>Chains in a volley; ten at most.</summary>
    public int LightingCount { get; init; }

    /// <summary>Hops in a chain.</summary>
    public int ReflectionCount { get; init; }

    /// <summary>How long a bolt shows.</summary>
    public float LightingDuration { get; init; }

    /// <summary>
    /// Stretches the bolt along its length: a distance of 6 with a multiplier of 0.5 gives a z
    /// scale of 3.
    /// </summary>
    public float LightingScaleMultiplier { get; init; }

    /// <summary>A bolt one unit long, pointing forwards.</summary>
    public required Template<SimpleVfx> LightingVfxPrefab { get; init; }

    public required Template<SimpleVfx> LightingFlashVfxPrefab { get; init; }
}

/// <summary>Sends chains of lightning to the nearest enemies. A chain may hop back to any enemy but the one that it has just struck.</summary>
public sealed class LightingRicochetDroneSkill(
    LightingRicochetDroneSkillData data, IDroneService droneService, EnemiesService enemiesService, Squad squad, ICoroutineRunner runner,
    AudioService audioService, IStaticDataService staticData)
    : CooldownDroneSkill<LightingRicochetDroneSkillData>(data, droneService, squad, audioService, staticData)
{
    private static readonly Wait BetweenChains = Wait.Seconds(0.1f);
    private static readonly Wait BetweenHops = Wait.Seconds(0.05f);

    private readonly EnemyFinderService _enemyFinderService = new(enemiesService);

    protected override void Fire()
    {
        // The position is taken once, so the chains of a volley all start there even if the drone
        // moves on meanwhile.
        if (FindDrone() is not { Position: var start })
        {
            RetryNextTick();
            return;
        }
        var targets = _enemyFinderService.FindNearestEnemiesInRadius(start, Data.LightingCount, Data.Range);
        runner.StartCoroutine(ExecuteLightingChains(start, targets));
    }

    private IEnumerator<Wait?> ExecuteLightingChains(Vector3 startPosition, List<Enemy> targetEnemies)
    {
        foreach (var target in targetEnemies)
        {
            // Targets were picked when the volley began and may have been lost since. Such a chain
            // is left out, but the pause after it stays.
            if (IsActive && target.IsTargetable)
                runner.StartCoroutine(ExecuteSingleLightingChain(startPosition, target));
            yield return BetweenChains;
        }
    }

    private IEnumerator<Wait?> ExecuteSingleLightingChain(Vector3 startPosition, Enemy target)
    {
        AudioService.PlaySound(AudioClips.DroneLightningRicochetId);
        var point = Strike(startPosition, target);
        // The hop limit and IsActive are tested before the search, and a search that finds nobody
        // ends the chain. A ReflectionCount of 3 allows up to 4 strikes, the first one included.
        for (var hop = 0; hop < Data.ReflectionCount && IsActive && FindNextTarget(point, target) is { } next; hop++)
        {
            (point, target) = (Strike(point, next), next);
            yield return BetweenHops;
        }
    }

    /// <summary>
    /// Two are asked for because the enemy just struck is usually the nearest to its own position.
    /// Given [A, B] with A current, Find returns B; given A alone it returns null.
    /// </summary>
    private Enemy? FindNextTarget(Vector3 point, Enemy current) =>
        _enemyFinderService.FindNearestEnemiesInRadius(point, 2, Data.ReflectionRange).Find(enemy => enemy != current);

    /// <summary>Returns where the bolt ends.</summary>
    private Vector3 Strike(Vector3 from, Enemy target)
    {
        // The height is replaced, not added to, so hops between enemies run level at YOffset
        // whatever the height of the enemies.
        var to = target.Transform.Position with { Y = Data.YOffset };
        SpawnLightingVfx(from, to);
        target.TakeDroneDamage(Damage);
        return to;
    }

    private void SpawnLightingVfx(Vector3 from, Vector3 to)
    {
        // LookRotation turns the bolt's forward axis towards the target, which is why the length
        // below goes into z.
        var bolt = Data.LightingVfxPrefab.Play(new DespawnAfterDuration(Data.LightingDuration, from, Quaternion.LookRotation(to - from)));
        bolt.SetScale(new Vector3(1f, 1f, Vector3.Distance(from, to) * Data.LightingScaleMultiplier));
        Data.LightingFlashVfxPrefab.Play(new DespawnAfterParticles(to, Quaternion.Identity));
    }
}
