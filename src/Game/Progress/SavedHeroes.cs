/*
 * Repairs a loaded save in place, in two passes. The first removes heroes without a catalogue
 * record and clamps the growth of the others; the second rebuilds the squad from the heroes that
 * remain. The squad has to come second, because it checks its members against the inventory. Each
 * repair logs a warning.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

/// <summary>Fits a loaded save's heroes to the catalogue once, at start-up, so that no screen or battle has to doubt them.</summary>
public static class SavedHeroes
{
    public static void FitToCatalogue(IProgressDataService progress, CharactersStaticData catalogue)
    {
        var inventory = progress.CharactersInventory;
        // Loops over a copy, because RemoveCharacter changes the inventory during the loop.
        foreach (var hero in inventory.CharactersData.ToArray())
        {
            if (catalogue.CharactersData.TryGetValue(hero.Id, out var record))
            {
                ClampGrowth(hero, record, catalogue.LimitBreakData);
                continue;
            }

            Warn($"Skipping hero {hero.Id}, whom the catalogue lacks.");
            inventory.RemoveCharacter(hero);
        }
        FitSquad(progress.SquadData, inventory);
    }

    private static void ClampGrowth(CharacterData hero, CharacterStaticData record, LimitBreakStaticData limits)
    {
        // A rarity without a limit entry allows 0 limit breaks.
        var limitBreaks = Math.Clamp(hero.LimitBreaks, 0, limits.LimitUpgradeData.GetValueOrDefault(record.Rarity)?.MaxLimitBreak ?? 0);
        // Levels run from 1 to the number of stat rows: with 60 rows, a saved level 80 becomes 60.
        // At least one row is needed, or Clamp throws.
        var level = Math.Clamp(hero.Level, 1, record.LevelStats.Stats.Count);
        if ((level, limitBreaks) == (hero.Level, hero.LimitBreaks))
            return;

        Warn($"{hero.Id} was saved at level {hero.Level} with {hero.LimitBreaks} limit breaks; using {level} and {limitBreaks}.");
        (hero.Level, hero.LimitBreaks) = (level, limitBreaks);
    }

    private static void FitSquad(SquadSaveData squad, CharactersInventoryData inventory)
    {
        // Copied before the list is cleared and filled again.
        var saved = squad.SelectedSquad.ToArray();
        squad.SelectedSquad.Clear();
        foreach (var member in saved)
        {
            // Compares with the members kept so far, so of two that share a hero or a slot the
            // earlier one stays.
            var fits = inventory.GetCharacter(member.CharacterId) is not null
                && member.SlotIndex is >= 0 and < SquadSaveData.SlotCount
                && !squad.SelectedSquad.Exists(other => other.CharacterId == member.CharacterId || other.SlotIndex == member.SlotIndex);
            if (fits)
                squad.SelectedSquad.Add(member);
            else
                Warn($"Skipping {member.CharacterId} in squad slot {member.SlotIndex}.");
        }

        // Neither the map nor a battle can start without a hero.
        if (squad.SelectedSquad.Count == 0 && inventory.CharactersData is [var first, ..])
            squad.TryAdd(first.Id);
    }

    private static void Warn(string message) => Log.Warning($"[SavedHeroes] {message}");
}
