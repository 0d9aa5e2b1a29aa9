/*
 * Chooses a formation by the number of living heroes and moves them into it over
 * TransitionDuration. SetFormation refills the target list and restarts the glide, and
 * OnLateUpdate then drives it until ForceEndTransition puts everyone exactly in place. Init has to
 * fill the formations first.
 */
using Fivefold.Game.Combat.Heroes;

namespace Fivefold.Game.Combat.Squads;

/// <summary>Glides the living heroes to the slots of the formation for their number.</summary>
public sealed class SquadFormation : Component
{
    public required Transform SquadCenter { get; init; }
    public float TransitionDuration { get; init; } = 0.5f;

    private readonly Dictionary<int, ISquadFormation> _squadFormations = [];
    /// <summary>
    /// Shared with the active formation, which keeps this very list; refilling it changes what that
    /// formation moves.
    /// </summary>
    private readonly List<Transform> _targets = new(Squad.MaxSize);
    private ISquadFormation? _activeFormation;
    private float _transitionPassedTime;
    private bool _transitionStarted;

    /// <summary>
    /// Null for an empty squad or a number without a formation; the glide then moves nobody.
    /// </summary>
    public ISquadFormation? ActiveFormation => _squadFormations.GetValueOrDefault(_targets.Count);

    public void Init(IReadOnlyList<SquadFormationData> formations)
    {
        for (var count = 1; count <= Math.Min(formations.Count, Squad.MaxSize); count++)
        {
            // Entry 0 is for one hero, entry 4 for five.
            var offsets = formations[count - 1].FormationOffsets;
            _squadFormations[count] = count == Squad.MaxSize ? new PentaFormation(offsets, SquadCenter) : new NonPentaFormation(offsets, SquadCenter);
        }
    }

    public void SetFormation(IReadOnlyList<Character> characters, IReadOnlyList<int> aliveIndexes)
    {
        FormatTargets(characters, aliveIndexes);
        EnterToTransition();
    }

    public void FormatTargets(IReadOnlyList<Character> characters, IReadOnlyList<int> aliveIndexes)
    {
        _targets.Clear();
        _targets.AddRange(aliveIndexes.Select(index => characters[index].Transform));
    }

    public void EnterToTransition()
    {
        _transitionPassedTime = 0f;
        _activeFormation = ActiveFormation;
        _transitionStarted = true;
        _activeFormation?.Enter(_targets);
    }

    public void ForceEndTransition()
    {
        _activeFormation?.Transit(1f);
        _transitionStarted = false;
    }

    public void Dispose()
    {
        _squadFormations.Clear();
        _targets.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!_transitionStarted)
            return;
        _transitionPassedTime += Time.SmoothDelta;
        // Transit takes a share of the way still left, so the glide speeds up: progress of 0.1 and
        // then 0.2 leaves 0.9 * 0.8 = 72% of the way, not 80%.
        if (Interval.HasElapsed(_transitionPassedTime, TransitionDuration))
            ForceEndTransition();
        else
            _activeFormation?.Transit(_transitionPassedTime / TransitionDuration);
    }
}
