/*
 * Tests the briefing before a level, the squad editor behind it and the map overview, by clicking
 * through a lobby game that owns a chosen number of heroes. OpenBriefing and OpenEditor lead to
 * the two screens, and HeroesIn turns their slots into hero numbers that can be compared. Edits
 * live in the editor until they are saved, so the tests look at the editor, the briefing and the
 * saved squad separately. Cells and slots count from zero while heroes count from one: cell 3
 * holds hero 4.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Popups.Toasts;
using Fivefold.Game.Ui.Screens.Overview;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Tests.Ui.Screens;

public class SquadScreenTests
{
    [Fact]
    public void TheBriefingShowsTheLevelAndStartsIt()
    {
        using var game = new LobbyGame(chapter: 0, level: 0, heroes: 3, loop: 2);
        var briefing = game.OpenBriefing();
        var level = game.Resolve<IStaticDataService>().ChaptersStaticData.Chapters[0].Levels[0];

        // Chapter and level indices count from zero, so 0 and 0 read as 1-1, and the second loop
        // does not alter that title.
        Assert.Equal(("1-1 Briefing", $"{level.RecommendedCP}"), (briefing.LevelNumberTitle.Text, briefing.RecomendedPowerValue.Text));
        Assert.Equal(briefing.EnoughCPColor, briefing.MyPowerValue.Color);
        Assert.Equal([1, 2, 3, 0, 0], HeroesIn(briefing.CharacterIcons));
        Assert.Equal(level.Rewards.Count, game.FindAll<RewardInfoIcon>().Count);

        game.Click(briefing.StartButton);
        game.WaitForScene(level.SceneName);
        // One entry is logged for each hero taken into the level, and the two empty slots add
        // none.
        Assert.Equal(3, game.Logged.Count(entry => entry.Message.Contains("character_used")));
    }

    // 2-2's badged machines are electric, and only Tekko fires that.
    [Theory]
    [InlineData(5, "Tekko")]
    [InlineData(3, "Not in squad")]
    public void TheBriefingsWeakPointNamesTheHeroWhoseCardFiresIt(int heroes, string named)
    {
        using var game = new LobbyGame(chapter: 1, level: 1, heroes: heroes);

        Assert.Equal(named, game.OpenBriefing().WeakPointHeroText.Text);
    }

    [Fact]
    public void AWeakSquadIsWarnedAndAClickBesideTheBriefingLeavesTheCheckPoint()
    {
        using var game = new LobbyGame(heroes: 1);
        var briefing = game.OpenBriefing();
        Assert.Equal(briefing.NotEnoughCPColor, briefing.MyPowerValue.Color);

        game.StepSeconds(2f);
        game.Click(new Vector2(540f, 1500f));

        // An index of -1 means that no level is selected, so the squad has left the check point as
        // well as closed the screen.
        Assert.Equal((false, -1), (game.Ui.IsCurrentScreenVisible(), game.Resolve<MiniMapLevelService>().CurrentLevelIndex));
    }

    [Fact]
    public void EditsReachTheSquadOnlyBySavingAndNeverEmptyIt()
    {
        using var game = new LobbyGame();
        var editor = game.OpenEditor();

        game.Click(editor.ResetButton);
        game.Click(editor.SaveButton);
        // The reset empties the editor only. Saving it is refused with a message, and going back
        // shows the old five still in place.
        Assert.Equal("0", editor.SquadPowerText.Text);
        Assert.Equal("Squad formation requires at least 1 member", game.Find<MinimapMessageInfoPopupView>().MessageText.Text);
        game.Click(editor.BackButton);
        var briefing = game.Find<StartBattleScreenView>();
        Assert.Equal([1, 2, 3, 4, 5], HeroesIn(briefing.CharacterIcons));

        game.Click(briefing.CharacterIcons[0]);
        // Clicking a filled slot takes hero 2 out, and clicking the selected cell 3 takes hero 4
        // out. Cell 6 then puts hero 7 into the first gap, slot 1, and slot 3 stays empty; the
        // others keep their slots.
        game.Click(editor.Slots[1]);
        game.Click(editor.GetActiveCell(3)!);
        game.Click(editor.GetActiveCell(6)!);
        game.Click(editor.SaveButton);
        Assert.Equal([(1, 0), (7, 1), (3, 2), (5, 4)], game.Progress.SquadData.SelectedSquad.Select(hero => ((int)hero.CharacterId, hero.SlotIndex)));
        Assert.Equal([1, 7, 3, 0, 5], HeroesIn(briefing.CharacterIcons));
        Assert.Equal(editor.SquadPowerText.Text, briefing.MyPowerValue.Text);
    }

    [Theory]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(7, new[] { 1, 2, 0, 3, 4 })]
    public void AutoPicksTheStrongestAndPutsAFullSquadsBestInTheMiddle(int owned, int[] ranks)
    {
        using var game = new LobbyGame(heroes: owned);
        // Levels of 4, 8, 12 and so on set the heroes apart. The expected order is still read from
        // the model's own power figures, as level alone need not decide it.
        foreach (var hero in game.Progress.CharactersInventory.CharactersData)
            hero.Level = (int)hero.Id * 4;
        var editor = game.OpenEditor();
        var model = game.Resolve<SquadManageScreenViewModel>();
        var byPower = model.CharactersData.Values.OrderByDescending(model.GetCP).Select(hero => (int)hero.CharacterId).ToList();

        game.Click(editor.AutoButton);

        // With five picked, rank 0 stands at slot 2, the middle. With three, the order is simply
        // by strength, and TakeWhile drops the empty slots at the end.
        Assert.Equal(ranks.Select(rank => byPower[rank]), HeroesIn(editor.Slots).TakeWhile(id => id > 0));
    }

    [Fact]
    public void TheHeroPickedForAFullSquadTakesTheSlotEvenAfterTheirCardWasRecycled()
    {
        using var game = new LobbyGame();
        var editor = game.OpenEditor();
        var grid = editor.CharactersListController.HeroGrid;
        // A low grid shows only a few rows at a time, which forces cards to be reused when it
        // scrolls.
        grid.RectTransform.Height = 300f;
        void ScrollTo(int row)
        {
            // The extra unit lands just inside the wanted row, and the step afterwards lets the
            // grid fill its cards.
            grid.Scroll.JumpTo(grid.Padding.Top + 1f + row * (editor.CharactersListController.CellSize.Y + grid.Spacing));
            game.Step();
        }

        ScrollTo(2);
        game.Click(editor.GetActiveCell(8)!);
        game.Click(editor.GetActiveCell(9)!);
        // With hero 9 waiting for a slot, a click on another card calls the swap off; it does not
        // move the pick to hero 10. That is why cell 8 is clicked again.
        Assert.False(editor.Slots[0].ReplaceIndicator.IsActiveSelf);
        game.Click(editor.GetActiveCell(8)!);
        Assert.True(editor.GetActiveCell(9)!.ReplaceDarkIndicator.IsActiveSelf);

        ScrollTo(0);
        Assert.Null(editor.GetActiveCell(8));
        // The cards now in view belong to squad members. A reused card that kept its old state
        // would still show a replace mark here.
        Assert.All(game.FindAll<SquadManageCharIcon>(), card => Assert.Equal(
            (true, false, false), (card.SelectedObj.IsActiveSelf, card.ReplaceIndicator.IsActiveSelf, card.ReplaceDarkIndicator.IsActiveSelf)));
        // Hero 9 has no card on screen at this point, so the pick must be remembered by hero and
        // not by card.
        game.Click(editor.Slots[3]);

        Assert.Equal([1, 2, 3, 9, 5], HeroesIn(editor.Slots));
        Assert.False(editor.GetActiveCell(3)!.SelectedObj.IsActiveSelf);
        Assert.All(editor.Slots, slot => Assert.False(slot.ReplaceIndicator.IsActiveSelf));
    }

    [Fact]
    public void TheOverviewStaysOpenThroughADragAndGivesTheCameraBackOnAClick()
    {
        using var game = new LobbyGame();
        game.OpenScene(SceneNames.MiniMap);
        var mapCamera = Camera.Main;
        game.Ui.ShowScreen(EScreenId.Minimap);
        game.StepSeconds(2f);
        var overview = game.Find<MinimapScreenView>();
        Assert.Matches("^0/[1-9]", overview.CountRewardsLabel.Text);
        // While it is open the overview looks through a camera of its own, so the map's camera
        // must be the main one again after closing.
        Assert.NotSame(mapCamera, Camera.Main);

        game.Engine.Input.MovePointer(new Vector2(540f, 1100f));
        // Press, move and release each get their own frame, so that the game sees a drag and not a
        // click.
        game.Engine.Input.PressPointer();
        game.Step();
        game.Engine.Input.MovePointer(new Vector2(540f, 700f));
        game.Step();
        game.Engine.Input.ReleasePointer();
        game.Step();
        Assert.True(game.Ui.IsCurrentScreenVisible());

        game.Click(overview.BgCloseButton);
        Assert.Same(mapCamera, Camera.Main);
    }

    /// <summary>0 for an empty slot.</summary>
    private static int[] HeroesIn(IEnumerable<SquadManageSlot> slots) => [.. slots.Select(slot => (int?)slot.CharacterId ?? 0)];
}
