namespace Fivefold.Game.Combat.Squads;

public sealed class SquadStaticData : DataAsset
{
    public required Template<Squad> SquadPrefab { get; init; }

    /// <summary>The first is for one living hero, the fifth for five.</summary>
    public required IReadOnlyList<SquadFormationData> SquadFormations { get; init; }
}
