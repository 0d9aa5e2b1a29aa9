namespace Fivefold.Game.Skills.Drones.Areas;

/// <summary>A bottle that arcs to its mark in one second, however far that is.</summary>
public sealed class MolotovProjectile : PoolElement
{
    /// <summary>Of the curve's control point; the bottle itself rises half as far.</summary>
    private const float ArcHeight = 2f;

    private Vector3 _start;
    private Vector3 _end;
    private float _progress;
    private Action<Vector3> _onExplode = null!;

    public void Initialize(Vector3 start, Vector3 end, Action<Vector3> onExplode)
    {
        (_start, _end, _onExplode, _progress) = (start, end, onExplode, 0f);
        Transform.Position = start;
    }

    protected override void OnUpdate()
    {
        if (Interval.HasElapsed(_progress += Time.Delta, 1f))
        {
            _onExplode(_end);
            Decommission();
            return;
        }

        var control = (_start + _end) / 2f + Vector3.Up * ArcHeight;
        Transform.Position = Vector3.Lerp(Vector3.Lerp(_start, control, _progress), Vector3.Lerp(control, _end, _progress), _progress);
    }
}
