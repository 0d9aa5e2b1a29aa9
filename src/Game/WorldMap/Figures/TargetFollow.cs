namespace Fivefold.Game.WorldMap.Figures;

/// <summary>Keeps its object where another one is drawn.</summary>
public sealed class TargetFollow : Component
{
    private Transform? _target;

    public void SetupTarget(Transform? target) => _target = target;

    protected override void OnLateUpdate()
    {
        if (_target.Exists())
            Transform.Position = _target.DrawPosition;
    }
}
