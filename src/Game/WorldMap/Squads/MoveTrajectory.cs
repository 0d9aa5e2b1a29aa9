using Fivefold.Platform.Navigation;

namespace Fivefold.Game.WorldMap.Squads;

/// <summary>A way drawn on the ground: the one that the squad is walking, or one that the tutorial suggests.</summary>
public sealed class MoveTrajectory : Component
{
    public required LineRenderer LineRenderer { get; init; }
    public required Transform StartPointTransform { get; init; }
    public required Transform MoveFinishIndicator { get; init; }

    private readonly List<Vector3> _customPath = [];
    private NavMeshAgent? _shownAgent;
    private Transform? _sourceTransform;
    private Vector3 _targetPosition;

    /// <summary>Until the agent arrives.</summary>
    public void Show(NavMeshAgent agent)
    {
        Clear();
        _shownAgent = agent;
        MoveFinishIndicator.SceneObject.SetActive(true);
    }

    /// <summary>Shows the agent's way to a point without letting it set off.</summary>
    public void ShowOnce(NavMeshAgent agent, Vector3 target)
    {
        Clear();
        (agent.Enabled, agent.IsStopped) = (true, true);
        agent.SetDestination(target);
        StartRoutine(BuildLineNextFrame(agent));
    }

    /// <summary>Where the tutorial's way leads, while it is shown.</summary>
    public Vector3? SuggestedTarget => _sourceTransform is null ? null : _targetPosition;

    /// <summary>Until <see cref="Hide"/>, from wherever the source goes.</summary>
    public void ShowCustomPath(Transform source, Vector3 target) => (_sourceTransform, _targetPosition) = (source, target);

    public void Hide()
    {
        (_shownAgent, _sourceTransform) = (null, null);
        MoveFinishIndicator.SceneObject.SetActive(false);
        Clear();
    }

    public void Clear() => LineRenderer.Points.Clear();

    protected override void OnLateUpdate()
    {
        if (_shownAgent is { } agent)
        {
            BuildLine(agent.Corners);
            if (!agent.HasPath)
                Hide();
        }

        if (_sourceTransform is not null)
        {
            NavMeshSurface.Current.FindPath(_sourceTransform.Position, _targetPosition, _customPath);
            BuildLine(_customPath);
        }
    }

    private IEnumerator<Wait?> BuildLineNextFrame(NavMeshAgent agent)
    {
        yield return null;
        BuildLine(agent.Corners);
    }

    private void BuildLine(IReadOnlyList<Vector3> corners)
    {
        if (corners.Count == 0)
            return;
        LineRenderer.SetPoints(StartPointTransform.DrawPosition);
        for (var i = 1; i < corners.Count; i++)
            LineRenderer.Points.Add(corners[i]);
        MoveFinishIndicator.Position = corners[^1];
    }
}
