using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Game.Progress.Records;

/// <summary>The heroes that the player owns, in the order in which they joined.</summary>
public sealed class CharactersInventoryData
{
    public List<CharacterData> CharactersData { get; init; } = [];

    /// <summary>Fills an empty inventory with every hero.</summary>
    public void Init()
    {
        if (CharactersData.Count == 0)
            CharactersData.AddRange(Enum.GetValues<ECharacterId>().Select(id => new CharacterData(id, 1)));
    }

    public void AddCharacter(CharacterData character) => CharactersData.Add(character);

    public void RemoveCharacter(CharacterData character) => CharactersData.Remove(character);

    public CharacterData? GetCharacter(ECharacterId id) => CharactersData.Find(character => character.Id == id);

    public bool GetCharacter(ECharacterId id, [NotNullWhen(true)] out CharacterData? character)
    {
        character = GetCharacter(id);
        return character is not null;
    }
}
