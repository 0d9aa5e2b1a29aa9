namespace Fivefold.Platform.Graphics.Drawing;

/// <summary>An engine's running cameras and renderers.</summary>
internal sealed class Stage
{
    private readonly List<Renderer?> _renderers = [];
    private int _gaps;
    private int _seeds;

    public List<Camera> Cameras { get; } = [];

    /// <summary>Looks have random sources of their own, so that they never change the course of a game.</summary>
    public RandomSource NewRandomSource() => new(++_seeds);

    public void Add(Renderer renderer)
    {
        if (_gaps > _renderers.Count / 2)
            CloseGaps();
        renderer.StageSlot = _renderers.Count;
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        _renderers[renderer.StageSlot] = null;
        _gaps++;
    }

    public void Draw(DrawList list)
    {
        foreach (var renderer in _renderers)
        {
            if (renderer is not null && (list.Camera is not null || !renderer.NeedsCamera))
                Log.Guard((renderer, list), static call => call.renderer.Draw(call.list));
        }
    }

    // The order is kept, or overlapping translucent things would swap places.
    private void CloseGaps()
    {
        _renderers.RemoveAll(static renderer => renderer is null);
        for (var i = 0; i < _renderers.Count; i++)
            _renderers[i]?.StageSlot = i;
        _gaps = 0;
    }
}
