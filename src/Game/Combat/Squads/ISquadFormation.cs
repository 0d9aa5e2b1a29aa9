namespace Fivefold.Game.Combat.Squads;

public interface ISquadFormation
{
    Vector3[] Offsets { get; }

    void Enter(List<Transform> targets);

    /// <summary>Moves each hero this share of its remaining way to its slot.</summary>
    void Transit(float progress);
}
