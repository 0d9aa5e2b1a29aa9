namespace Fivefold.Game.Combat.Squads;

public sealed class SquadFormationData : DataAsset
{
    /// <summary>One for each hero, from the squad's centre along the world's axes: a formation doesn't turn.</summary>
    public required Vector3[] FormationOffsets { get; init; }
}
