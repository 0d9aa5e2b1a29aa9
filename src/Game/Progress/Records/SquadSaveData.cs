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
}

public sealed class SelectedCharacterData(ECharacterId characterId = 0, int slotIndex = 0)
{
    public ECharacterId CharacterId { get; set; } = characterId;
    public int SlotIndex { get; set; } = slotIndex;
}
