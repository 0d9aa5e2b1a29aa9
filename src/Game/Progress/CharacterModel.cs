using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

/// <summary>An owned hero as the hero screens pass them round.</summary>
public sealed class CharacterModel
{
    public required ECharacterId Id { get; init; }
    public required CharacterStaticData Config { get; init; }
    public required ShareCharactersUIStaticData ShareCharactersUIData { get; init; }

    /// <summary>The saved record itself: changing it changes the player's progress.</summary>
    public required CharacterData CharacterProgressData { get; init; }
}
