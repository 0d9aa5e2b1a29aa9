/*
 * Runs sphere and box overlap queries and turns the colliders found into components of the type
 * asked for. Both public methods pass their shape and a query to OverlapWithDynamicBuffer, which
 * grows the buffer, filters the hits and clears up. The collider buffer is shared between calls,
 * while the results belong to the caller's list.
 */
namespace Fivefold.Game.Combat.Targeting;

/// <summary>Overlap queries that give components. Each fills the caller's list and returns its new size.</summary>
public interface ICollisionService
{
    int OverlapSphere<T>(Vector3 position, float radius, LayerMask layerMask, List<T> resultsBuffer) where T : class;

    int OverlapBox<T>(Vector3 center, Vector3 halfExtents, Quaternion orientation, LayerMask layerMask, List<T> resultsBuffer) where T : class;
}

public sealed class CollisionService : ICollisionService
{
    private const int MaxBufferSize = 2048;

    private Collider[] _colliderBuffer = new Collider[64];

    public int OverlapSphere<T>(Vector3 position, float radius, LayerMask layerMask, List<T> resultsBuffer) where T : class =>
        OverlapWithDynamicBuffer(
            (position, radius, layerMask),
            static (sphere, buffer) => PhysicsWorld.Current.OverlapSphere(sphere.position, sphere.radius, buffer, sphere.layerMask),
            resultsBuffer);

    public int OverlapBox<T>(Vector3 center, Vector3 halfExtents, Quaternion orientation, LayerMask layerMask, List<T> resultsBuffer)
        where T : class =>
        OverlapWithDynamicBuffer(
            (center, halfExtents, orientation, layerMask),
            static (box, buffer) => PhysicsWorld.Current.OverlapBox(box.center, box.halfExtents, box.orientation, buffer, box.layerMask),
            resultsBuffer);

    /// <summary>
    /// The shape is passed as an argument so that the lambdas can be static and capture nothing,
    /// which spares an allocation for each query.
    /// </summary>
    private int OverlapWithDynamicBuffer<TShape, T>(TShape shape, Func<TShape, Collider[], int> query, List<T> results) where T : class
    {
        int count;
        // A full buffer may have cut off hits, so the query runs again with a larger one: exactly
        // 64 hits in 64 places lead to a second try with 128. At 2048 it settles for what it has.
        while ((count = query(shape, _colliderBuffer)) == _colliderBuffer.Length && count < MaxBufferSize)
            ExpandBuffer();
        if (count == MaxBufferSize)
            Log.Warning($"[CollisionService] Max buffer size reached ({MaxBufferSize}). Some colliders may be missed.");

        results.Clear();
        foreach (var collider in _colliderBuffer.AsSpan(0, count))
        {
            // An object with several colliders in the shape is added once for each of them.
            if (collider.Exists() && collider.SceneObject.TryGet<T>(out var component))
                results.Add(component);
        }

        // This service outlives the level, and must not keep its objects alive.
        Array.Clear(_colliderBuffer, 0, count);
        return results.Count;
    }

    private void ExpandBuffer()
    {
        Array.Resize(ref _colliderBuffer, Math.Min(_colliderBuffer.Length * 2, MaxBufferSize));
        Log.Info($"[CollisionService] Collider buffer expanded to {_colliderBuffer.Length}");
    }
}
