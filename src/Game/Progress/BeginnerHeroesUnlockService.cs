/*
 * Turns the player's current chapter and level into a running number, looks that number up in the
 * beginner table and gives the player the heroes listed there. Both public methods take this path
 * and differ only in the last level they accept. Heroes already in the inventory are skipped, so a
 * repeated call adds nobody twice.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Progress;

/// <summary>Hands out the heroes who join during the first levels.</summary>
public sealed class BeginnerHeroesUnlockService(IStaticDataService staticData, IProgressDataService progressData)
{
    public void AddFirstHeroIfNeed() => AddIfNeed(1, staticData.BeginnerHeroesData);

    /// <summary>Whether anyone joined.</summary>
    public bool AddBeginnerHeroesIfNeed() => AddIfNeed(staticData.BeginnerHeroesData.BeginnerCompletedAtLevel, staticData.BeginnerHeroesData);

    private bool AddIfNeed(int levelLimit, BeginnerHeroesData data)
    {
        var levels = progressData.LevelsProgress;
        // With 5 levels in chapter 0, chapter index 1 and level index 2 give 5 + 2 + 1 = 8, which
        // a limit of 8 still accepts.
        var levelNumber = staticData.ChaptersStaticData.GetLevelContinuousNumber(levels.CurrentChapterIndex, levels.LevelIndex);
        return levelNumber <= levelLimit && data.BeginnerHeroes.TryGetValue(levelNumber, out var heroes) && AddCharacterersIfMissing(heroes);
    }

    private bool AddCharacterersIfMissing(List<CharacterStaticData> heroes)
    {
        var hasAdded = false;
        foreach (var hero in heroes)
        {
            if (progressData.CharactersInventory.GetCharacter(hero.CharacterId) is not null)
                continue;

            progressData.CharactersInventory.AddCharacter(new CharacterData(hero.CharacterId, 1));
            // The inventory alone decides whether a hero counts as joined; what TryAdd answers is
            // not used.
            progressData.SquadData.TryAdd(hero.CharacterId);
            hasAdded = true;
        }
        return hasAdded;
    }
}
