/*
 * Tests how the map and the save work together across wins, chapter changes, new rounds and
 * restarts. MapGame opens the map with the levels before the given one already won; its callback
 * changes the save first, so the map is built from the changed state. Reloading wraps a click that
 * replaces the scene and waits for the new map, after which views have to be looked up again
 * because the old ones are gone. Chapter and level indices count from zero here, while the texts
 * on screen count from one.
 */
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Ui.Popups.Toasts;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Game.Ui.Screens.Squad;
using Fivefold.Game.Ui.Widgets;
using Fivefold.Game.WorldMap;
using Fivefold.Game.WorldMap.Hud;
using Fivefold.Game.WorldMap.Popups;
using Fivefold.Game.WorldMap.Squads;

namespace Fivefold.Game.Tests.WorldMap;

/// <summary>What the map takes from the save and puts into it: levels, chapters, the squad's place, hidden rewards.</summary>
public class MapProgressTests
{
    [Fact]
    public void AfterAWinTheSquadStandsBeforeTheOpenGateAndStillDoesAfterARestart()
    {
        using var game = new MapGame();
        var point = game.Map.NextLevelCheckPoint!;
        // Read before the level starts, because this map is unloaded by then and its check point
        // with it.
        var savePoint = point.SaveUnitPoint.Position;
        game.WalkTo(point.Transform.Position);
        game.Click(game.Find<StartBattleScreenView>().StartButton);
        game.WaitForScene("Level_1_1");
        game.StepSeconds(1f);
        game.Ui.Hud.OnWinButtonClicked();
        game.StepUntil(() => game.FindAll<WinScreenView>().Count > 0);
        game.Reloading(() => game.Click(game.Find<WinScreenView>().ContinueButton));
        // Level 0 is won, so its check point is gone and level 1 is next, while the squad stands
        // where level 0's point put it.
        Assert.Equal((savePoint, 1), (game.Position, game.Map.NextLevelCheckPoint?.LevelId));
        Assert.Equal([1, 2, 3], game.FindAll<LevelCheckPoint>().Select(standing => standing.LevelId));

        // Moves the squad off the save point, so that a restart which only restored the win's
        // position would be noticed.
        game.WalkTo(game.Map.GetCheckpoint(0).Transform.Position);
        var leftAt = game.Position;
        game.Click(game.Find<HUDMinimapView>().BackButton);
        game.WaitForScene(SceneNames.MainMenu);
        game.Engine.App.SetInBackground(true);

        // A second game on the same data folder shares no memory with the first, so the position
        // can only come from what was saved there.
        using var reopened = new TestGame(dataFolder: game.Engine.DataFolder, firstScene: SceneNames.MiniMap);
        reopened.StepSeconds(1f);
        Assert.Equal(leftAt, reopened.Find<MiniMapPlayer>().Transform.Position);
    }

    [Theory]
    [InlineData(0, 1, SceneNames.MiniMap)]
    [InlineData(1, 1, SceneNames.MainMenu)]
    [InlineData(1, 2, SceneNames.MiniMap)]
    public void AWonChapterStaysClearedBehindItsPopupWhichLeadsOn(int chapter, int loop, string nextScene)
    {
        using var game = new MapGame(chapter, 3, game =>
        {
            // The callback runs inside the constructor, before the outer variable is assigned, so
            // it has to use its own parameter. Level 3 is the last of these chapters, and winning
            // it completes the chapter.
            game.Levels.LevelsLoopCounter = loop;
            game.Levels.CompleteLevel(chapter, 3, game.Chapters);
        });
        var popup = game.Find<EndedChapterPopupView>();
        Assert.Empty(game.FindAll<LevelCheckPoint>());
        Assert.Equal(($"Chapter 0{chapter + 1}", $"Chapter 0{chapter + 2}"), (popup.CurChapterNumberText.Text, popup.NextChapterNumberText.Text));

        game.Reloading(() => game.Click(popup.NextChapterButton));
        // Leaving chapter 1 goes through the main menu in the first loop but straight to the next
        // map in the second. In both cases the new chapter counts as not yet passed.
        Assert.Equal((nextScene, chapter + 1, false),
            (game.Engine.Scenes.Active.Name, game.Levels.CurrentChapterIndex, game.Levels.IsCurrentChapterPassed));
        // The next chapter has no stored place yet, so the position from the finished one has not
        // been carried over.
        Assert.True(game.Levels.GetChapterSaveData(chapter + 1).SquadPosition.IsNotSetup);
    }

    [Fact]
    public void TheMapThatTheLastWinLeadsToSaysThatANewRoundHasBegun()
    {
        // As the win screen opens it: without the flag of a chapter entered from the lobby or the switcher.
        using var game = new MapGame(3, 5, game => game.Levels.CompleteLevel(3, 5, game.Chapters));
        var (toast, round) = (game.Find<MinimapEnterPopupView>(), game.Find<RoundNotice>());
        Assert.Equal(("Dustline Depot", "Round 2 · Chapter 01", true), (toast.ChapterTitle.Text, toast.ChanterNumberText.Text, toast.RoundNews.IsActiveSelf));
        Assert.Equal((true, "Round 2"), (round.Tag.IsActiveSelf, round.TagText.Text));
        // A new round locks the later chapters again, so the way to chapter 2 is barred even
        // though it was won in the round before.
        Assert.True(game.Find<ChapterInfoButton>().NextChapterBlockImage.SceneObject.IsActiveSelf);

        // Long enough to read, where the chapter's name alone is gone within two seconds.
        game.StepSeconds(4f);
        Assert.Single(game.FindAll<MinimapEnterPopupView>());

        // The same map again, once the toast has gone: only the lobby's Start or the switcher brings it back.
        game.StepSeconds(10f);
        game.OpenMap();
        Assert.Empty(game.FindAll<MinimapEnterPopupView>());

        // After the round's first win the round is still named, and its news is old.
        game.Win();
        // Set by hand because OpenMap loads the scene directly; without it this visit would bring
        // no toast to read.
        game.Resolve<RuntimeData>().IsNewChapterEnter = true;
        game.OpenMap();
        toast = game.Find<MinimapEnterPopupView>();
        Assert.Equal(("Round 2 · Chapter 01", false), (toast.ChanterNumberText.Text, toast.RoundNews.IsActiveSelf));
        Assert.Equal("Round 2", game.Find<RoundNotice>().TagText.Text);
    }

    [Fact]
    public void TheFirstRoundNamesNoRound()
    {
        // The flag makes the toast appear, so the missing round name is tested on a visible toast
        // and not on an absent one.
        using var game = new MapGame(beforeMap: game => game.Resolve<RuntimeData>().IsNewChapterEnter = true);

        var toast = game.Find<MinimapEnterPopupView>();
        Assert.Equal(("Chapter 01", false), (toast.ChanterNumberText.Text, toast.RoundNews.IsActiveSelf));
        Assert.False(game.Find<RoundNotice>().Tag.IsActiveSelf);
    }

    [Fact]
    public void OnlyOpenedChaptersCanBeVisitedAndEachRemembersTheSquad()
    {
        using var game = new MapGame(1, beforeMap: game => game.Levels.HiddenRewardCollected(0, "depot-island"));
        game.WalkTo(Vector3.Right * 3f);
        var (scene, leftAt) = (game.Engine.Scenes.Active, game.Position);
        // The chapter after this one is still locked, so this click must lead nowhere; the scene
        // check below covers it too.
        game.Click(game.Find<ChapterInfoButton>().NextChapterButton);
        game.Click(game.Find<ChapterInfoButton>().CurrentChapterButton);
        var entries = game.FindAll<ChapterItem>();
        // Only the two opened chapters show a reward count, and the reward collected beforehand
        // belongs to the first.
        Assert.Equal(["1/3", "0/3"], entries.Where(entry => entry.RewardsText.IsRunning).Select(entry => entry.RewardsText.Text));
        // Neither the chapter the squad is already in nor a locked one may load a scene.
        game.Click(entries[1].ItemButton);
        game.Click(entries[2].ItemButton);
        game.StepSeconds(1f);
        Assert.Same(scene, game.Engine.Scenes.Active);

        game.Reloading(() => game.Click(entries[0].ItemButton));
        // Chapter 0 has no stored place, so the squad starts at the origin. On the way back
        // chapter 1 must return the place where it was left.
        Assert.Equal((0, Vector3.Zero), (game.Service.CurrentChapterIndex, game.Position));
        game.Find<MinimapEnterPopupView>();

        game.Reloading(() => game.Click(game.Find<ChapterInfoButton>().NextChapterButton));
        Assert.Equal((1, leftAt), (game.Service.CurrentChapterIndex, game.Position));
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.Contains("chapter_started")));
    }

    [Theory]
    [InlineData(1288f, 1f)]
    [InlineData(3000f, 0.755f)]
    [InlineData(1300f, 0f)]
    public void TheChapterListCentresAnEntryAsFarAsItsEndsAllow(float contentHeight, float position)
    {
        using var game = new MapGame(chapter: 3);
        game.Click(game.Find<ChapterInfoButton>().CurrentChapterButton);
        var (popup, last) = (game.Find<ChaptersMapPopupView>(), game.FindAll<ChapterItem>()[3]);

        // The shipped list fits its view, which is 1290 tall; the last entry's middle lies 1064 below the top.
        Assert.Equal((0f, -1064f), (popup.ChaptersScrollRect.Progress, last.Transform.LocalPosition.Y));
        // At 3000 the list can scroll 1710. Centring the entry needs an offset of 1064 - 645 =
        // 419, which gives 1 - 419 / 1710 = 0.755. At 1300 only 10 can be scrolled, so the result
        // stops at 0, the bottom; at 1288 everything fits and it is 1.
        Assert.Equal(position, popup.GetNomalizePosition(last.Transform, contentHeight), 0.001f);
    }

    [Fact]
    public void AHiddenRewardTakesAnUnbrokenWaitPaysEverythingAndIsGoneForGood()
    {
        using var game = new MapGame(level: 1);
        var spot = game.Map.HiddenRewardsManager.GetReward(0)!;
        spot.Rewards.Clear();
        // Nine separate entries of one battery each, so a total of 9 shows that each entry was
        // paid and not just the first.
        spot.Rewards.AddRange(Enumerable.Repeat(new CurrencyRewardData { Type = ECurrencyType.Battery, Amount = 1 }, 9));

        StandAt(spot.Transform.Position, 1.5f);
        // Stepping away for a moment must reset the wait. Otherwise the two stays of 1.5 seconds
        // would add up, and the fill below would not match the second stay alone.
        StandAt(Vector3.Zero, 0.1f);
        Assert.False(spot.RewardImage.IsRunning);
        StandAt(spot.Transform.Position, 1.5f);
        Assert.Empty(game.FindAll<HiddenRewardPopupView>());
        Assert.Equal(0.25f, spot.RewardImage.FillAmount, 0.03f);

        game.Claim();
        // Confirms a second time after Claim has taken the reward; the balance must stay at 9 and
        // not become 18.
        game.Resolve<HiddenRewardPopupViewModel>().OnConfirmButtonClicked();
        Assert.Equal((9ul, "1/3"), (game.Progress.Currency.GetAmount(ECurrencyType.Battery), game.Find<MinimapPanel>().CountRewardsLabel.Text));

        game.OpenMap();
        // The reopened map builds only the two rewards still to be found, and the count is still
        // read from the save.
        Assert.Equal((2, "1/3"), (game.FindAll<HiddenReward>().Count, game.Find<MinimapPanel>().CountRewardsLabel.Text));

        void StandAt(Vector3 place, float seconds)
        {
            // Sets the position directly, without walking, so the time spent at the spot is
            // exactly what the test asks for.
            game.Squad.Transform.Position = place;
            game.StepSeconds(seconds);
        }
    }
}
