namespace Fivefold.Game.Enemies.Swarms;

/// <summary>A wedge whose apex, the first unit, points the way the swarm flies.</summary>
public sealed class PyramidalFormation(FormationData margins) : IFormation
{
    private readonly List<Vector3> _offsets = [];
    private List<Transform> _targets = [];

    public void Enter(List<Transform> targets)
    {
        _targets = targets;
        _offsets.Clear();
        OffsetsProcessor.CountPyramidalOffsets(targets.Count, margins.HSpace, margins.VSpace, _offsets);
    }

    public void Transit(float progress)
    {
        for (var i = 0; i < _offsets.Count; i++)
            _targets[i].LocalPosition += (_offsets[i] - _targets[i].LocalPosition) * progress;
    }
}
