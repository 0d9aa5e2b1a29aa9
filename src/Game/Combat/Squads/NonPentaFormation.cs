/*
 * Draws each hero towards the centre plus its offset, reading the centre afresh at each call, so
 * the squad may move meanwhile.
 */
namespace Fivefold.Game.Combat.Squads;

/// <summary>The formation of one to four heroes.</summary>
public class NonPentaFormation(Vector3[] offsets, Transform center) : ISquadFormation
{
    private List<Transform> _targets = [];

    public Vector3[] Offsets => offsets;

    /// <summary>
    /// Keeps the caller's own list, so later changes to it show here.
    /// </summary>
    public void Enter(List<Transform> targets) => _targets = targets;

    public void Transit(float progress)
    {
        // Heroes without an offset stay where they are.
        for (var i = 0; i < Math.Min(offsets.Length, _targets.Count); i++)
            _targets[i].Position = Vector3.LerpClamped(_targets[i].Position, center.Position + offsets[i], progress);
    }
}

/// <summary>The formation of the full squad.</summary>
public sealed class PentaFormation(Vector3[] offsets, Transform center) : NonPentaFormation(offsets, center);
