/*
 * Slides a swarm's units to their places over TransitionDuration. Init creates the formation and
 * must come before SetTargets; that and each RemoveTarget start a new transition, which
 * OnLateUpdate plays to its end.
 */
namespace Fivefold.Game.Enemies.Swarms;

/// <summary>Keeps a swarm's units in their places, and closes ranks when one dies.</summary>
public sealed class EnemySwarmFormation : Component
{
    private readonly List<Transform> _targets = [];
    private IFormation _activeFormation = null!;
    private bool _transitionStarted;
    private float _transitionPassedTime;

    public required FormationData FormationData { get; init; }
    public required float TransitionDuration { get; init; }

    public void Init()
    {
        _activeFormation = new PyramidalFormation(FormationData);
        _targets.Clear();
    }

    public void SetTargets(List<Enemy> units)
    {
        if (units.Count == 0)
            return;
        _targets.Clear();
        _targets.AddRange(units.Select(unit => unit.Transform));
        EnterToTransition();
    }

    public void RemoveTarget(int index)
    {
        _targets.RemoveAt(index);
        EnterToTransition();
    }

    public void ForceEndTransition()
    {
        // A share of 1 covers the whole remaining way, so units end exactly in place.
        _activeFormation.Transit(1f);
        _transitionStarted = false;
    }

    protected override void OnLateUpdate()
    {
        if (!_transitionStarted)
            return;
        _transitionPassedTime += Time.SmoothDelta;
        // The share applies to the way still left: with duration 1 and steps of 0.25, 75%, 37.5%
        // and about 9% remain before the final snap. A frame without time is skipped, as it would
        // still move the units.
        if (Interval.HasElapsed(_transitionPassedTime, TransitionDuration))
            ForceEndTransition();
        else if (Time.SmoothDelta > 0f)
            _activeFormation.Transit(_transitionPassedTime / TransitionDuration);
    }

    private void EnterToTransition()
    {
        _transitionStarted = true;
        _transitionPassedTime = 0f;
        // The formation shares this list and must count its places anew after a removal, or
        // Transit would index past the end.
        _activeFormation.Enter(_targets);
    }
}
