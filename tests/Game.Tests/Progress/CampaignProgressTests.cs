/*
 * Checks how campaign progress and the hero roster move on, and how saved values that do not fit
 * the catalogue are brought back into range. The tests win levels through ProgressGame or write
 * odd values into the records, then read the records again. Chapter and Level count from 1, while
 * the properties and arguments that hold indices count from 0, so the same place appears under two
 * numbers.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Tests.Progress;

public sealed class CampaignProgressTests
{
    [Fact]
    public void WinsOpenChaptersAndTheLastStartsANewLoop()
    {
        using var game = new ProgressGame();
        var levels = game.Record.LevelsProgress;

        // Four wins finish the first chapter. The next one opens as chapter 2, but
        // CurrentChapterIndex stays at 0, on the chapter just passed.
        game.Win(4);
        Assert.Equal((2, 1, 0, true), (levels.Chapter, levels.Level, levels.CurrentChapterIndex, levels.IsCurrentChapterPassed));
        Assert.Equal([0, 1, 2, 3], levels.GetCompletedLevels(0));

        // That makes 18 wins, one short of the whole campaign. The nineteenth completes the loop
        // without resetting it.
        game.Win(14);
        Assert.False(levels.IsLoopComplete());
        game.Win();
        Assert.True(levels.IsLoopComplete());

        // The call after the last level is what clears the chapters and raises the loop counter to
        // 2. The last completed level is still remembered as 4-6.
        game.Win();
        Assert.Empty(levels.Chapters);
        Assert.Equal((true, 1, false, 2), (levels.IsFirstLevel, levels.Chapter, levels.IsCurrentChapterPassed, levels.LevelsLoopCounter));
        Assert.Equal((4, 6), (levels.LastCompletedChapter, levels.LastCompletedLevel));
    }

    [Fact]
    public void TheDebugJumpCompletesEverythingOnTheWay()
    {
        using var game = new ProgressGame();
        var levels = game.Record.LevelsProgress;
        game.Win(2);

        // The arguments are indices, so this opens chapter 3, level 2. The two chapters before it
        // are filled up to four levels each, without counting the two earlier wins twice, and
        // level 1 of the third is marked as done.
        levels.SetupOpenedChapterAndLevel(2, 1, game.Catalogues.ChaptersStaticData);

        Assert.Equal([4, 4, 1], levels.Chapters.Select(chapter => chapter.LevelsCompleted.Count));
        Assert.Equal((3, 2, 0), (levels.Chapter, levels.Level, levels.CurrentChapterIndex));
    }

    /// <summary>
    /// A chapter past the end goes to the last level of the last chapter, a level past the end to
    /// the last level of its own chapter, and negative values to 0.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 9, 3, 5, 3)]
    [InlineData(1, 40, 0, 1, 3, 0)]
    [InlineData(-2, -2, -2, 0, 0, 0)]
    public void ASaveOutsideTheCampaignGoesOnFromALevelThatCanBePlayed(int chapter, int level, int shown, int toChapter, int toLevel, int toShown)
    {
        using var game = new ProgressGame();
        var levels = new LevelsProgressData { LastOpenedChapterIndex = chapter, LevelIndex = level, CurrentChapterIndex = shown };
        // Marks the level where the save will land as already completed. Init has to undo that, or
        // the player would be sent to a level that counts as passed.
        levels.Chapters.Add(new ChapterSaveData { ChapterIndex = toChapter, LevelsCompleted = [0, 1, 2, 3, 4, 5] });

        levels.Init(game.Catalogues.ChaptersStaticData);

        Assert.Equal((toChapter, toLevel, toShown), (levels.LastOpenedChapterIndex, levels.LevelIndex, levels.CurrentChapterIndex));
        Assert.False(levels.IsLevelPassed(toChapter, toLevel));
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void SavedHeroesAreFittedToTheCatalogue()
    {
        using var game = new ProgressGame();
        var hero = new CharacterData(ECharacterId.Character_3, 900) { LimitBreaks = -4 };
        game.Record.CharactersInventory.CharactersData.AddRange(new CharacterData((ECharacterId)77, 1), hero);
        // Three misfits: a hero that the catalogue lacks, one that the player does not own, and an
        // owned one in slot 9. With the first two gone, the owned hero ends up in slot 0.
        game.Record.SquadData.SelectedSquad.AddRange(new((ECharacterId)77, 0), new(ECharacterId.Character_5, 1), new(hero.Id, 9));

        SavedHeroes.FitToCatalogue(game.Resolve<IProgressDataService>(), game.Catalogues.CharactersStaticData);

        Assert.Equal([hero], game.Record.CharactersInventory.CharactersData);
        // Level 900 comes down to 60 and the negative limit breaks come up to 0.
        Assert.Equal((60, 0), (hero.Level, hero.LimitBreaks));
        Assert.Equal([(hero.Id, 0)], game.Record.SquadData.SelectedSquad.Select(member => (member.CharacterId, member.SlotIndex)));
    }

    /// <summary>
    /// With slots 0 and 2 taken the hero gets 1, appended at the end of the list. With all five
    /// taken the squad stays as it is, yet the hero is still added to the inventory.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0 })]
    [InlineData(new[] { 0, 2 }, new[] { 0, 2, 1 })]
    [InlineData(new[] { 4, 3, 2, 1, 0 }, new[] { 4, 3, 2, 1, 0 })]
    public void ABeginnerHeroTakesTheLowestFreeSlotOnce(int[] taken, int[] expected)
    {
        using var game = new ProgressGame();
        var squad = game.Record.SquadData.SelectedSquad;
        // These ids start at Character_6, so the Character_2 that is unlocked below is not in the
        // squad beforehand.
        squad.AddRange(taken.Select(slot => new SelectedCharacterData(ECharacterId.Character_6 + slot, slot)));
        game.Win();
        var beginners = game.Container.Create<BeginnerHeroesUnlockService>();

        // After one win the first-hero step adds nothing, so the hero found at the end comes from
        // the beginner step.
        beginners.AddFirstHeroIfNeed();
        Assert.Empty(game.Record.CharactersInventory.CharactersData);
        beginners.AddBeginnerHeroesIfNeed();
        // The repeated call must neither add the hero again nor take another slot.
        beginners.AddBeginnerHeroesIfNeed();

        Assert.Equal(ECharacterId.Character_2, Assert.Single(game.Record.CharactersInventory.CharactersData).Id);
        Assert.Equal(expected, squad.Select(member => member.SlotIndex));
    }
}
