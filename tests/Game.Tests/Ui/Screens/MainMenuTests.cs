/*
 * Checks the main menu: its tabs, the campaign labels, the way to the map and the grid of heroes.
 * LobbyGame builds the player from a chapter, level, round and number of heroes, and opens the
 * menu with the stories switched off. Tests about a story therefore switch them on after
 * construction. Chapter and level are counted from zero in the arguments and from one in the
 * texts.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Story;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Ui.Popups.Toasts;
using Fivefold.Game.Ui.Screens.Inventory;
using Fivefold.Game.Ui.Screens.Lobby;
using Fivefold.Game.Ui.Widgets;

namespace Fivefold.Game.Tests.Ui.Screens;

public class MainMenuTests
{
    /// <summary>
    /// Chapter 1, level 3 is 2-4, the eighth level, still to be won, so the tabs are locked. At 3-1
    /// it has been won. In round 2 they stay open even at 1-1, since the win in the first round
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, true)]
    [InlineData(2, 0, 1, false)]
    [InlineData(0, 0, 2, false)]
    public void TheTabsAreLockedUntilTheEighthLevelIsFirstWon(int chapter, int level, int loop, bool isLocked)
    {
        using var game = new LobbyGame(chapter, level, loop: loop);
        var (lobby, shop) = (game.Tab(EScreenId.Lobby), game.Tab(EScreenId.Shop));

        game.Click(shop);

        Assert.Equal(isLocked ? EScreenId.Lobby : EScreenId.Shop, game.Ui.CurrentScreenId);
        Assert.Equal((isLocked, !isLocked, isLocked), (shop.BlockRoot.IsActiveSelf, shop.SelectedRoot.IsActiveSelf, lobby.SelectedRoot.IsActiveSelf));
        // The selected tab may differ in width, but together the tabs must fill the screen
        // exactly.
        Assert.Equal(Screen.Width, game.FindAll<NavigationButtonView>().Sum(tab => tab.RectTransform.Width));
    }

    /// <summary>
    /// Without provided data the lock ends after 2-4. A count of 3 names the third level, 1-3, and
    /// 99, more than the campaign has, ends at 4-6.
    /// </summary>
    [Theory]
    [InlineData(null, "Opens after 2-4, Captain")]
    [InlineData(3, "Opens after 1-3, Captain")]
    [InlineData(99, "Opens after 4-6, Captain")]
    public void ALockedTabSaysWhichWinOpensIt(int? beginnerLevels, string notice)
    {
        using var game = new LobbyGame(chapter: 0, level: 1, prepare: engine =>
        {
            // The data has to be in place before the game starts, hence the prepare callback. For
            // null nothing is provided.
            if (beginnerLevels is { } count)
                engine.Assets.Provide("StaticData/BeginnerHeroesData", new BeginnerHeroesData
                {
                    BeginnerCompletedAtLevel = count,
                    LockedScreensBeforeComplete = [EScreenId.Shop, EScreenId.Recruit],
                });
        });

        game.Click(game.Tab(EScreenId.Recruit));
        game.Step();

        Assert.Equal(EScreenId.Lobby, game.Ui.CurrentScreenId);
        Assert.Equal(notice, game.Find<MinimapMessageInfoPopupView>().MessageText.Text);
    }

    [Fact]
    public void TheHeroesTabOpensAfterItsStoryAndFromThenOnAtOnce()
    {
        using var game = new LobbyGame();
        game.Narrative.NarrativeEnabled = true;

        game.Click(game.Tab(EScreenId.CharactersInventory));
        game.StepUntil(() => game.Narrative.IsPlayingNarrative);
        Assert.Equal(EScreenId.Lobby, game.Ui.CurrentScreenId);
        game.SkipScene();
        Assert.Equal(EScreenId.CharactersInventory, game.Ui.CurrentScreenId);

        // The second visit is checked right after the click, with no step between, so a story
        // played again would fail it.
        game.Click(game.Tab(EScreenId.Lobby));
        game.Click(game.Tab(EScreenId.CharactersInventory));
        Assert.Equal(EScreenId.CharactersInventory, game.Ui.CurrentScreenId);
    }

    [Fact]
    public void ANewChaptersMapWaitsForItsStoryAndThenNamesTheChapter()
    {
        using var game = new LobbyGame(chapter: 2);
        game.Narrative.NarrativeEnabled = true;
        var lobby = game.Find<LobbyScreenView>();
        Assert.Equal(("3. Glassfrost Relay", "3-1 Up next"), (lobby.ChapterNameText.Text, game.Find<LevelTitleView>().Tmp.Text));

        game.Click(lobby.StartButton);
        // Three seconds pass and the menu is still the active scene, because the map waits for the
        // story to end.
        game.StepSeconds(3f);
        Assert.Equal(SceneNames.MainMenu, Scene.Active.Name);

        game.SkipScene();
        game.StepUntil(() => game.FindAll<MinimapEnterPopupView>().Count > 0);
        var toast = game.Find<MinimapEnterPopupView>();
        Assert.Equal(("Glassfrost Relay", "Chapter 03"), (toast.ChapterTitle.Text, toast.ChanterNumberText.Text));
    }

    /// <summary>
    /// The tag depends on the round alone, the news also on standing at the very first level: in
    /// round 2 it shows at 1-1 and is gone at 1-2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, false, false)]
    [InlineData(2, 0, 0, true, true)]
    [InlineData(2, 0, 1, true, false)]
    [InlineData(3, 2, 3, true, false)]
    public void TheLobbyNamesALaterRoundAndSaysWhatItKeepsUntilItsFirstWin(int loop, int chapter, int level, bool named, bool news)
    {
        using var game = new LobbyGame(chapter, level, loop: loop);

        var round = game.Find<RoundNotice>();
        Assert.Equal((named, news), (round.Tag.IsActiveSelf, round.News!.IsActiveSelf));
        // The text is filled in for round 1 as well, where the tag itself is hidden.
        Assert.Equal($"Round {loop}", round.TagText.Text);
        Assert.Equal($"{chapter + 1}-{level + 1} Up next", game.Find<LevelTitleView>().Tmp.Text);
    }

    [Fact]
    public void TheMapOpensEvenIfTheStoryIsDeclined()
    {
        using var game = new LobbyGame();
        var start = game.Find<LobbyScreenView>().StartButton;

        // No trigger is taken while another one is calling back.
        game.Narrative.TryTriggerNarrative(NarrativeTriggerType.HeroScreen, start.Click).Forget();

        // Start is clicked from inside another trigger's callback, so its own story is turned
        // down. Reaching the map shows that the click is not lost with it.
        game.WaitForScene(SceneNames.MiniMap);
    }

    [Fact]
    public void FiltersAddUpAndOutlastAVisitToAnotherTab()
    {
        using var game = new LobbyGame(heroes: 5);
        game.Click(game.Tab(EScreenId.CharactersInventory));
        var grid = game.Find<CharactersGridController>();
        int[] Shown() => [.. grid.Grid.VisibleCells.Cast<CharacterView>().Select(card => (int)card.Data!.Id)];
        Assert.Equal([1, 2, 3, 4, 5], Shown());

        game.Click(grid.FilterButtons[0]);
        game.Click(grid.FilterButtons[2]);
        // Filters join their results: the third button alone leaves hero 3, so 1 and 5 come from
        // the first.
        Assert.Equal([1, 3, 5], Shown());

        game.Click(grid.FilterButtons[0]);
        game.Click(game.Tab(EScreenId.Shop));
        // Changed while another tab is open, so the card has to be filled again on return, with
        // the filter still set.
        game.Progress.CharactersInventory.GetCharacter(ECharacterId.Character_3)!.Level = 7;
        game.Click(game.Tab(EScreenId.CharactersInventory));
        Assert.Equal([3], Shown());
        Assert.Equal("Lvl 7", grid.GetActiveCell(0)!.Look.LevelText.Text);

        game.Click(grid.FilterButtons[2]);
        Assert.Equal([1, 2, 3, 4, 5], Shown());
    }

    [Fact]
    public void ACardOpensItsHeroAndOneWithoutAHandlerDoesNothing()
    {
        using var game = new LobbyGame();
        game.Click(game.Tab(EScreenId.CharactersInventory));
        var inventory = game.Resolve<CharactersInventoryScreenViewModel>();

        // Clearing the handler affects this one cell; the click on the next cell still opens a
        // hero.
        inventory.GetActiveCell(0)!.CellClicked = null;
        game.Click(inventory.GetActiveCell(0)!);
        Assert.Equal(EScreenId.CharactersInventory, game.Ui.CurrentScreenId);

        game.Click(inventory.GetActiveCell(1)!);
        Assert.Equal(EScreenId.Character, game.Ui.CurrentScreenId);
    }
}
