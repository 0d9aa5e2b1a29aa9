/*
 * Sorts the targets into rings by distance once, at launch, and then plays the rings from a
 * coroutine, so a target that moves afterwards keeps its ring. Both launch methods end in
 * LaunchCustomShockwave, which buckets the targets and starts PlayRings. Running routines are
 * remembered so that Dispose can stop them, and a stopped wave never reports completion.
 */
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Combat.Shockwaves;

/// <summary>Hits targets ring by ring from a centre outwards. Time passes only in rings that hold somebody.</summary>
public sealed class ShockwaveService(ICoroutineRunner coroutineRunner, CleanupSceneService cleanupService, IStaticDataService staticData)
    : IInitializable, IDisposable
{
    private readonly List<Routine> _waves = [];

    public ShockwaveStaticData DefaultShockwaveData => staticData.ShockwaveData;

    public void Initialize() => cleanupService.Register(this);

    /// <param name="onSegmentPassed">Gets the ring just passed and the number of rings.</param>
    public void LaunchShockwave(
        Vector3 center, IReadOnlyList<IShockwaveDamagable>? targets, Action<int, int>? onSegmentPassed, Action? onCompleted) =>
        LaunchCustomShockwave(center, targets, DefaultShockwaveData, onSegmentPassed, onCompleted);

    /// <summary>Without targets nothing happens, and nobody is called back.</summary>
    public void LaunchCustomShockwave(
        Vector3 center, IReadOnlyList<IShockwaveDamagable>? targets, ShockwaveStaticData data, Action<int, int>? onSegmentPassed, Action? onCompleted)
    {
        if (targets is not { Count: > 0 })
            return;

        // At least one ring wide. The default 10 / 0.5 gives 20 rings; a segment size of 0 makes
        // the quotient infinite or NaN, and everything then falls into one ring.
        var radius = MathF.Max(data.MaxRadius, data.SegmentSize);
        var quotient = radius / data.SegmentSize;
        var numSegments = float.IsFinite(quotient) ? Math.Max(1, (int)MathF.Ceiling(quotient)) : 1;
        var rings = BucketizeBySegment(center, targets, radius, data.SegmentSize, numSegments);

        // Finished waves are cleared out here, or the list would grow with each launch.
        _waves.RemoveAll(wave => !wave.IsRunning);
        if (coroutineRunner.StartCoroutine(PlayRings(rings, numSegments, onSegmentPassed, onCompleted)) is { } routine)
            _waves.Add(routine);
    }

    public void Dispose()
    {
        _waves.ForEach(wave => wave.Stop());
        _waves.Clear();
    }

    private static ILookup<int, Victim> BucketizeBySegment(
        Vector3 center, IEnumerable<IShockwaveDamagable> targets, float radius, float segmentSize, int numSegments) =>
        targets
            .Select(target => (Target: target, Distance: Vector3.Distance(target.Transform.Position, center)))
            .Where(entry => !(entry.Distance > radius))
            .ToLookup(
                entry => entry.Distance / segmentSize is var ring && ring < numSegments ? (int)ring : numSegments - 1,
                entry => new Victim(entry.Target, entry.Target.Life));

    private IEnumerator<Wait?> PlayRings(ILookup<int, Victim> rings, int numSegments, Action<int, int>? onSegmentPassed, Action? onCompleted)
    {
        var data = DefaultShockwaveData;
        var ringTime = ScaledWaitCache.Get(data.WaveDuration * data.SegmentSize / data.MaxRadius);
        // A lookup yields its groups in the order in which their keys first appeared, so they have
        // to be sorted to run outwards.
        foreach (var ring in rings.OrderBy(ring => ring.Key))
        {
            foreach (var (target, life) in ring)
            {
                // Compares references: Life must return the same object throughout one stay, and a
                // boxed number would never match.
                if (target.Transform.SceneObject.IsActiveInHierarchy && target.Life == life)
                    target.WaveHit();
            }
            onSegmentPassed?.Invoke(ring.Key, numSegments);
            yield return ringTime;
        }
        // Comes after the last ring's wait, or at once if all the targets were out of reach.
        onCompleted?.Invoke();
    }

    private readonly record struct Victim(IShockwaveDamagable Target, object? Life);
}
