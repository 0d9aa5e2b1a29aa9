namespace Fivefold.Platform.Physics;

/// <summary>Remembers which triggers touch what, and reports the changes: all exits, then all entries, each oldest collider first.</summary>
internal sealed class TriggerContacts
{
    private readonly List<Collider> _nearby = [];
    private List<Pair> _current = [];
    private List<Pair> _previous = [];

    public void Update(List<Collider> triggers, SpatialGrid grid, LayerMatrix layers)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        foreach (var trigger in triggers)
        {
            grid.Find(trigger.Entry.Min, trigger.Entry.Max, layers.TouchedBy(trigger.Layer), _nearby);
            foreach (var other in _nearby)
            {
                var isFoundByOther = other.IsTrigger && other.Id <= trigger.Id;
                var isOwn = other.SceneObject == trigger.SceneObject || (other.Body is not null && other.Body == trigger.Body);
                if (!isFoundByOther && !isOwn && Separation.Overlap(trigger.Volume, other.Volume))
                    _current.Add(new Pair(trigger, other));
            }
        }
        _current.Sort();

        Report(_previous, _current, static call => call.Listener.OnTriggerExit(call.Other));
        Report(_current, _previous, static call => call.Listener.OnTriggerEnter(call.Other));
    }

    private static void Report(List<Pair> pairs, List<Pair> except, Action<(ITriggerListener Listener, Collider Other)> call)
    {
        foreach (var pair in pairs)
        {
            // An earlier callback may have switched either side off: a spent shot hits nothing more.
            if (!pair.IsAlive || except.BinarySearch(pair) >= 0)
                continue;

            // Once one side has heard, so does the other, unless it is the one that was switched off.
            Tell(pair.Trigger, pair.TriggerId, pair.Other, call);
            Tell(pair.Other, pair.OtherId, pair.Trigger, call);
        }
    }

    private static void Tell(Collider collider, int id, Collider other, Action<(ITriggerListener, Collider)> call)
    {
        TellComponents(collider.SceneObject);
        if (collider.Body is { } body && body.SceneObject != collider.SceneObject)
            TellComponents(body.SceneObject);

        void TellComponents(SceneObject sceneObject)
        {
            for (var i = 0; i < sceneObject.Components.Count && collider.Id == id; i++)
            {
                if (sceneObject.Components[i] is { IsRunning: true } and ITriggerListener listener)
                    Log.Guard((listener, other), call);
            }
        }
    }

    // By id, so that a collider that was off for a moment, as a pooled one is, meets everything anew.
    private readonly struct Pair(Collider trigger, Collider other) : IComparable<Pair>
    {
        public Collider Trigger { get; } = trigger;
        public Collider Other { get; } = other;
        public int TriggerId { get; } = trigger.Id;
        public int OtherId { get; } = other.Id;

        public bool IsAlive => Trigger.Id == TriggerId && Other.Id == OtherId;

        public int CompareTo(Pair pair) => TriggerId != pair.TriggerId ? TriggerId.CompareTo(pair.TriggerId) : OtherId.CompareTo(pair.OtherId);
    }
}
