namespace Fivefold.Game.Progress.Records;

/// <summary>One owned hero.</summary>
public sealed class CharacterData(ECharacterId id, int level)
{
    public ECharacterId Id { get; } = id;
    public int Level { get; set; } = level;
    public int LimitBreaks { get; set; }

    /// <summary>Comes from duplicates and pays for limit breaks.</summary>
    public int Dna { get; set; }

    /// <summary>Raised by <see cref="ReachLevel"/>, for the screens that show the hero while they level.</summary>
    public event Action? LevelReached;

    public SkillData PassiveSkillData { get; init; } = new(1);
    public SkillData ActiveSkillData { get; init; } = new(1);
    public SkillData UltimateSkillData { get; init; } = new(1);

    /// <summary>What the hero wears; an empty slot holds null.</summary>
    public Dictionary<EItemSlotType, ItemData?> ItemsData { get; init; } = EmptySlots();

    public static Dictionary<EItemSlotType, ItemData?> EmptySlots() =>
        Enum.GetValues<EItemSlotType>().ToDictionary(slot => slot, _ => default(ItemData));

    /// <summary>Sets the level, and with it those of the skills: one for every ten.</summary>
    public void ReachLevel(int newLevel)
    {
        Level = newLevel;
        PassiveSkillData.Level = ActiveSkillData.Level = UltimateSkillData.Level = Math.Clamp(newLevel / 10, 1, 10);
        LevelReached?.Invoke();
    }

    public void AddDna(int amount) => Dna += Math.Max(amount, 0);

    public void RemoveDna(int amount) => Dna = Math.Max(0, Dna - amount);
}

public sealed class SkillData(int level)
{
    public int Level { get; set; } = level;
}
