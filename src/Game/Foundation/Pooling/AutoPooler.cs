namespace Fivefold.Game.Foundation.Pooling;

/// <summary>A pooler that takes back, every few seconds, the elements that report their use as over.</summary>
public sealed class AutoPooler : GenericPooler
{
    private readonly List<IGenericPoolElement> _cache = [];
    private float _timer;

    /// <summary>Seconds of game time between checks.</summary>
    public float MoveBackToPoolEachX { get; init; } = 5f;

    protected override void AfterCreated() => PoolingExt.UseForExtensions(this);

    protected override void OnInstantiatePostProcess(IGenericPoolElement element) => element.UsesAutoPool = true;

    protected override void OnPhysicsStep()
    {
        _timer += Time.PhysicsStep;
        if (!Interval.HasElapsed(_timer, MoveBackToPoolEachX))
            return;
        CheckAndReturn();
        _timer = 0f;
    }

    private void CheckAndReturn()
    {
        try
        {
            // Collected first: a decommissioned element leaves the set that is being walked.
            foreach (var pool in Pools)
                pool.CollectFinished(_cache);
            foreach (var element in _cache)
                element.Decommission();
        }
        catch (Exception exception)
        {
            Log.Error($"AutoPooler({SceneObject.Name}):: Internal object error thrown: {exception.Message}");
        }
        _cache.Clear();
    }
}
