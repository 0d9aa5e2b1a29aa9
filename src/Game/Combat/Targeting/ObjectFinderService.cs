/*
 * Finds the objects nearest to a point in two passes. UpdateObjectDataForJobs first copies
 * positions and the filter's verdicts into an array that matches the list index for index;
 * CollectCandidates then keeps those within the radius. The single search scans the candidates for
 * the smallest distance, and the multiple search sorts them. Both work arrays are fields reused by
 * each search, so one instance must not run two searches at the same time.
 */
namespace Fivefold.Game.Combat.Targeting;

/// <summary>
/// Nearest-object searches over any list, by 3D distance. They write indices into the list, or -1, and have finished when they
/// return: at this game's sizes that is quicker than a trip to another thread.
/// </summary>
public interface IObjectFinderService
{
    void ScheduleFindNearestObject<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc, out int nearestObjectIndex);

    void ScheduleFindNearestObjectInRadius<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, float radius, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc,
        out int nearestObjectIndex);

    void ScheduleFindNearestObjects<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, int count, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc,
        Span<int> nearestObjectIndices, out int resultCount);

    /// <summary>
    /// The span needs room for the smaller of count and the number of matches, or writing the
    /// results throws.
    /// </summary>
    void ScheduleFindNearestObjectsInRadius<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, int count, float radius, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc,
        Span<int> nearestObjectIndices, out int resultCount);
}

public sealed class ObjectFinderService : IObjectFinderService, IDisposable
{
    private readonly List<ObjectIndexDistance> _candidates = [];
    private ObjectData[] _objectDataArray = new ObjectData[100];

    public void ScheduleFindNearestObject<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc, out int nearestObjectIndex) =>
        ScheduleFindNearestObjectInRadius(targetPosition, objects, float.PositiveInfinity, getPositionFunc, filterFunc, out nearestObjectIndex);

    public void ScheduleFindNearestObjectInRadius<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, float radius, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc,
        out int nearestObjectIndex)
    {
        // Distances are compared as squares, which saves the roots: a radius of 5 becomes 25, and
        // an offset of (3, 0, 4) just counts as inside. An infinite radius stays infinite when
        // squared and lets any finite distance through.
        CollectCandidates(UpdateObjectDataForJobs(objects, getPositionFunc, filterFunc), targetPosition, radius * radius);
        var nearest = new ObjectIndexDistance(-1, float.MaxValue);
        foreach (var candidate in _candidates)
        {
            // The strict comparison gives a tie to the lower index. With no candidates the
            // starting value remains, and its index of -1 is the answer.
            if (candidate.DistanceSquared < nearest.DistanceSquared)
                nearest = candidate;
        }
        nearestObjectIndex = nearest.Index;
    }

    public void ScheduleFindNearestObjects<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, int count, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc,
        Span<int> nearestObjectIndices, out int resultCount) =>
        ScheduleFindNearestObjectsInRadius(
            targetPosition, objects, count, float.PositiveInfinity, getPositionFunc, filterFunc, nearestObjectIndices, out resultCount);

    public void ScheduleFindNearestObjectsInRadius<T>(
        Vector3 targetPosition, IReadOnlyList<T?> objects, int count, float radius, Func<T, Vector3> getPositionFunc, Func<T, bool>? filterFunc,
        Span<int> nearestObjectIndices, out int resultCount)
    {
        CollectCandidates(UpdateObjectDataForJobs(objects, getPositionFunc, filterFunc), targetPosition, radius * radius);
        // The sort is not stable, so objects at equal distances may come in any order.
        _candidates.Sort(static (a, b) => a.DistanceSquared.CompareTo(b.DistanceSquared));
        resultCount = Math.Clamp(count, 0, _candidates.Count);
        // Places beyond resultCount keep -1, so nothing from an earlier search is left in the
        // caller's span.
        nearestObjectIndices.Fill(-1);
        for (var i = 0; i < resultCount; i++)
            nearestObjectIndices[i] = _candidates[i].Index;
    }

    /// <summary>Frees the positions; a later search makes them anew.</summary>
    public void Dispose() => _objectDataArray = [];

    private ReadOnlySpan<ObjectData> UpdateObjectDataForJobs<T>(IReadOnlyList<T?> objects, Func<T, Vector3> getPosition, Func<T, bool>? filter)
    {
        // The old contents needn't be copied, as the loop below rewrites the part in use. Rounding
        // up, such as 101 objects to 128 places, spares a new array for each small growth.
        if (_objectDataArray.Length < objects.Count)
            _objectDataArray = new ObjectData[BitOperations.RoundUpToPowerOf2((uint)objects.Count)];
        // A null or rejected object still takes its place as an invalid entry, because the
        // position in the array is the index that callers get back. With no filter the call yields
        // null, which is not false, so the object passes. The filter runs first, and a rejected
        // object is not asked for its position.
        for (var i = 0; i < objects.Count; i++)
            _objectDataArray[i] = objects[i] is { } item && filter?.Invoke(item) != false ? new ObjectData(getPosition(item), true) : default;
        // The array may be longer than the list and hold entries from an earlier search; the slice
        // leaves them out.
        return _objectDataArray.AsSpan(0, objects.Count);
    }

    private void CollectCandidates(ReadOnlySpan<ObjectData> objects, Vector3 targetPosition, float radiusSquared)
    {
        _candidates.Clear();
        for (var i = 0; i < objects.Length; i++)
        {
            var distanceSquared = Vector3.DistanceSquared(objects[i].Position, targetPosition);
            // Validity must be checked as well as distance: an invalid entry has its position at
            // the origin, which may lie within the radius.
            if (objects[i].IsValid && distanceSquared <= radiusSquared)
                _candidates.Add(new ObjectIndexDistance(i, distanceSquared));
        }
    }

    private readonly record struct ObjectData(Vector3 Position, bool IsValid);

    private readonly record struct ObjectIndexDistance(int Index, float DistanceSquared);
}
