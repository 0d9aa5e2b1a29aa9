namespace Fivefold.Game.Progress.Records;

public sealed class SquadSaveData
{
    public const int SlotCount = 5;

    /// <summary>In squad order.</summary>
    public List<SelectedCharacterData> SelectedSquad { get; init; } = [];

    /// <summary>Gives an empty squad one hero.</summary>
    public void Init()
    {
        if (SelectedSquad.Count == 0)
            SelectedSquad.Add(new SelectedCharacterData(ECharacterId.Character_2, 0));
    }

    /// <summary>Puts a hero in the lowest free slot; false if the squad is full.</summary>
    public bool TryAdd(ECharacterId characterId)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (SelectedSquad.Exists(member => member.SlotIndex == slot))
                continue;

            SelectedSquad.Add(new SelectedCharacterData(characterId, slot));
            return true;
        }
        return false;
    }
}

public sealed class SelectedCharacterData(ECharacterId characterId = 0, int slotIndex = 0)
{
    public ECharacterId CharacterId { get; set; } = characterId;
    public int SlotIndex { get; set; } = slotIndex;
}
