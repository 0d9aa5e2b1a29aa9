/*
 * Ends levels by victory, defeat or leaving from the pause screen, and checks what is paid, saved,
 * shown and opened next. Most tests build a battle, bring about its end through the HUD, a kill or
 * the leader's death, wait for the screen that follows, and compare its texts with the balance and
 * progress held by the game. Paying puts known rewards into the first level before it starts, so
 * the sums can be foretold. Two tests send the app to the background before the end screen has
 * come up, and read the save file from disk.
 */
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Progress.Saving.Format;
using Fivefold.Game.Skills;
using Fivefold.Game.Tests.Enemies;
using Fivefold.Game.Tests.Story;
using Fivefold.Game.Ui.Popups.Settings;
using Fivefold.Game.Ui.Screens.Pause;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Game.Ui.Screens.Rewards;
using Fivefold.Game.Ui.Widgets;
using static Fivefold.Game.Tests.BattleGame;

namespace Fivefold.Game.Tests.Ui.Hud;

public class LevelEndTests
{
    [Fact]
    public void TheLastBossFallsThePlayerIsPaidAndGoesOnToTheMapAfterTheStory()
    {
        // The level's only wave is a single local boss, so killing it wins the level.
        using var game = new Skirmish("""[{ "waveType": "LocalBoss", "waveOfEnemies": [{ "enemyConfig": "StaticData/Enemies/Ripsaw" }] }]""",
            beforeLevel: Paying(Coins(100), new CurrencyRewardData { Type = ECurrencyType.Hard, Amount = 7 }));
        Skirmish.Kill(game.Registry.LocalBosses[0]);

        var win = game.WaitFor<WinScreenView>();
        // The 100 coins of the reward and 1 for the kill make 101; the hard currency comes from
        // the reward alone.
        Assert.Equal(["101", "7"], Amounts(win.RewardPanel));
        Assert.Equal((101ul, 7ul), (Balance(game), Balance(game, ECurrencyType.Hard)));
        game.StepSeconds(3f);
        // A win brings 60 experience at level 1. That is short of the 100 needed, so no level is
        // gained and no popup may come.
        Assert.Equal(("60/100", false), (win.AccountLevelProgress.XpAmountTmp!.Text, game.Shows<AccountLevelRewardPopupView>()));

        // Switched on only now, so that a scene of the story plays between the win screen and the
        // map and has to be skipped.
        game.Narrative.NarrativeEnabled = true;
        game.Click(win.ContinueButton);
        game.SkipScene();
        game.WaitForScene(SceneNames.MiniMap);
        // The balance is the same as before the story, so moving on pays nothing again, and the
        // next level is open.
        Assert.Equal((101ul, 1), (Balance(game), game.Progress.LevelsProgress.LevelIndex));
    }

    [Fact]
    public void ASaveBetweenTheWinAndItsScreenHoldsTheRewardsWhichArePaidOnce()
    {
        using var game = new BattleGame(beforeLevel: Paying(Coins(100)));
        game.Ui.Hud.OnWinButtonClicked();

        // Going to the background writes the save while the win screen is still to come, after
        // which the game steps on until it would be up.
        game.Engine.App.SetInBackground(true);
        game.StepSeconds(3f);

        var saved = SaveFile.Decode(File.ReadAllBytes(Path.Combine(game.Engine.DataFolder, "Progress", "progress.dat")));
        // File and running game must both hold 100. Rewards paid only by the screen would be
        // missing from the file, and rewards paid twice would leave a balance of 200. No kill is
        // registered here, so there is no extra coin.
        Assert.Equal((1, 100ul, 100ul), (saved.LevelsProgress.LevelIndex, saved.Currency.Soft, Balance(game)));
    }

    [Fact]
    public void ASaveBetweenTheDefeatAndItsScreenHoldsTheKillMoneyWhichIsPaidOnce()
    {
        using var game = new BattleGame();
        // Registers a kill without an enemy; it is worth the 1 coin expected below.
        game.Resolve<PlayerStatisticsService>().RegisterKill();
        game.Leader.Kill();
        // Steps only as far as the state change, so that the save falls before the fail screen.
        game.StepUntil(() => game.State is FailState);

        game.Engine.App.SetInBackground(true);
        game.StepSeconds(3f);

        var saved = SaveFile.Decode(File.ReadAllBytes(Path.Combine(game.Engine.DataFolder, "Progress", "progress.dat")));
        Assert.Equal((1ul, 1ul, 1), (saved.Currency.Soft, Balance(game), game.FindAll<FailScreenView>().Count));
    }

    [Fact]
    public void RewardsBeyondTheRowAreGrantedThoughNotShown()
    {
        // Seven items and the coins make eight rewards for a row that shows six. The six amounts
        // shown are all items, so the coins are among the hidden ones, and the balance of 100
        // proves they were still granted.
        var items = Enumerable.Range(0, 7).Select(_ => new ItemRewardData { Id = "carry-head-rare", Amount = 1 });
        using var game = new BattleGame(beforeLevel: Paying([Coins(100), .. items]));

        game.Ui.Hud.OnWinButtonClicked();

        Assert.Equal(Enumerable.Repeat("1", 6), Amounts(game.WaitFor<WinScreenView>().RewardPanel));
        Assert.Equal(100ul, Balance(game));
    }

    // Levels 1 and 2 take 100 and 140 experience and pay 150 and 300 coins; a win brings 60 at level 1 and 78 at level 2.
    [Theory]
    [InlineData(70, 0, "2", "30/140", new[] { 150 })]
    [InlineData(0, 110, "2", "88/140", new[] { 150 })]
    [InlineData(0, 170, "3", "8/180", new[] { 150, 300 })]
    public void EveryAccountLevelLeftIsPaidOnce(int xpBefore, int xpReward, string level, string xp, int[] coins)
    {
        // The reward's experience counts before the win's own, which then depends on the level
        // reached. With 110, level 2 is reached with 10 left and the win adds 78: 88/140. With
        // 170, 70 are left, and 70 + 78 - 140 gives 8/180 at level 3. With 70 beforehand and no
        // reward, 70 + 60 - 100 gives 30/140.
        using var game = new BattleGame(beforeLevel: Paying(new ExperienceRewardData { Amount = xpReward }));
        game.Progress.Account.XP = xpBefore;
        game.Ui.Hud.OnWinButtonClicked();

        var popup = game.WaitFor<AccountLevelRewardPopupView>();
        var bar = game.Find<AccountLevelProgress>();
        Assert.Equal((level, xp), (bar.LevelTmp.Text, bar.XpAmountTmp!.Text));
        Assert.Equal($"Level {level} reached!", popup.Title.Text);
        // One amount for each level left behind, in order, so two levels gained at once still give
        // a single popup.
        Assert.Equal(coins, Amounts(popup.RewardPanelController).Select(int.Parse));

        game.Click(popup.CloseButton);
        game.StepSeconds(3f);
        // Three more seconds show that closing the popup neither pays again nor brings it back.
        Assert.Equal(((ulong)coins.Sum(), false), (Balance(game), game.Shows<AccountLevelRewardPopupView>()));
    }

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 3, true, false)]
    [InlineData(2, 0, true, true)]
    public void ALossPaysForTheKillsAndOffersWhatThePlayerHasUnlocked(int chapter, int level, bool canLeave, bool canGrowStronger)
    {
        using var game = new BattleGame(chapter: chapter, level: level);
        game.Resolve<PlayerStatisticsService>().RegisterKill();
        game.Leader.Kill();

        var fail = game.WaitFor<FailScreenView>();
        Assert.Equal(canLeave, fail.BackButton.SceneObject.IsActiveInHierarchy);
        // The inventory, the recruiting and the hint beside them appear together, later than the
        // way back: chapter index 1 has only the way back, chapter index 2 has everything.
        Assert.All([fail.InventoryButton.SceneObject, fail.RecruitButton.SceneObject, fail.InfoGO],
            part => Assert.Equal(canGrowStronger, part.IsActiveInHierarchy));

        game.Leave(fail.RetryButton);
        Assert.IsType<GameplayState>(game.State);
        // A retry keeps the coin for the kill, stays on the same level and starts with a living
        // leader.
        Assert.Equal((1ul, level, false), (Balance(game), game.Progress.LevelsProgress.LevelIndex, game.Leader.IsDead));
    }

    // Every hit lands on the leader and only the others mend, so handing over the lead is no advice for a hero who fought alone.
    // Before the screen shows its own buttons to the heroes, the line points the way through the base.
    [Theory]
    [InlineData(new[] { Brenna }, 1, 0, "results.fail.message-alone")]
    [InlineData(new[] { Brenna, Odran }, 0, 0, "results.fail.message")]
    [InlineData(new[] { Brenna, Odran }, 0, 2, "results.fail.message-base")]
    [InlineData(new[] { Brenna, Odran }, 1, 3, "results.fail.message-base")]
    [InlineData(new[] { Brenna, Odran }, 2, 0, "results.fail.message")]
    public void TheDefeatLineAdvisesWhatTheSquadCouldHaveDone(ECharacterId[] heroes, int chapter, int level, string term)
    {
        using var game = new BattleGame(heroes, chapter: chapter, level: level);
        // The lead has to pass to a living hero at each death. If it stayed with the dead one,
        // this loop would not end.
        while (game.Squad.AliveCharactersIndexes.Count > 0)
            game.Leader.Kill();

        Assert.Equal(term, game.WaitFor<FailScreenView>().Message.Term);
    }

    [Theory]
    [InlineData(EScreenId.Lobby)]
    [InlineData(EScreenId.CharactersInventory)]
    [InlineData(EScreenId.Recruit)]
    public void TheFailScreenLeadsToTheScreenOfItsButton(EScreenId screen)
    {
        // At chapter index 2 all three buttons are shown, which the clicks below need.
        using var game = new BattleGame(chapter: 2);
        game.Leader.Kill();
        var fail = game.WaitFor<FailScreenView>();

        game.Leave(screen switch { EScreenId.Lobby => fail.BackButton, EScreenId.Recruit => fail.RecruitButton, _ => fail.InventoryButton });

        // Leave returns soon after the scene has changed, and the screen may open some frames
        // later, so it is awaited.
        game.StepUntil(() => game.Ui.CurrentScreenId == screen, timeoutSeconds: 2f);
    }

    [Fact]
    public void ThePauseTableComparesTheSquadAndANewPlayerCannotQuit()
    {
        using var game = new BattleGame([Brenna, Odran, Isaye]);
        var statistics = game.Resolve<PlayerStatisticsService>();
        // Damage bars are filled relative to the best hero: 400 of 400 is 1, and 100 of 400 is
        // 0.25.
        statistics.RegisterHitWithId(Brenna, 400);
        statistics.RegisterHitWithId(Odran, 100);
        game.Hero(Isaye).Health.TakeDamage(99_999);
        // The level rises in the inventory while the battle runs, yet the table must go on showing
        // the 1 that the hero fights with.
        game.Progress.CharactersInventory.GetCharacter(Odran)!.ReachLevel(12);

        var pause = game.Pause();

        var rows = game.FindAll<CharacterStatsView>();
        Assert.Equal([("400", 1f), ("100", 0.25f), ("0", 0f)], rows.Select(row => (row.DamageTmp.Text, row.DamageProgressbar.FillAmount)));
        Assert.All(rows, row => Assert.Equal(0f, row.DamageTakeProgressbar.FillAmount));
        Assert.Equal(["1", "1", "1"], rows.Select(row => row.LevelTmp.Text));
        Assert.Equal([false, false, true], rows.Select(row => row.DeathImageRoot.IsActiveSelf));
        Assert.False(pause.QuitButton.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void TheSettingsOpenOverThePauseAndMusicSwitchedOnThereIsAtFullVolumeAfterIt()
    {
        using var game = new BattleGame();
        var playlist = game.Engine.Audio.Playlist;
        var fullVolume = playlist.TargetVolume;

        // The first round switches the music off and restarts the level, which must stay muted;
        // the second switches it on again. The volume was read before either round, so a level
        // lowered by the pause would be noticed.
        game.Leave(PauseAndSwitchMusic().RetryButton);
        Assert.True(playlist.IsMuted);
        game.Click(PauseAndSwitchMusic().CloseButton);

        Assert.Equal((false, fullVolume, 1f), (playlist.IsMuted, playlist.TargetVolume, Time.Scale));

        // Switches the music from the settings opened over the pause, and returns the pause screen
        // still open, so that the caller chooses how to leave it. Closing the settings must not
        // set time going.
        PauseScreenView PauseAndSwitchMusic()
        {
            var pause = game.Pause();
            game.Click(game.Find<SettingsButtonView>());
            game.Click(game.Find<SettingsPopupView>().MusicButton);
            game.Click(game.Find<SettingsPopupView>().CloseButton);
            Assert.Equal(0f, Time.Scale);
            return pause;
        }
    }

    [Theory]
    [InlineData("retry", "Level_1_2")]
    [InlineData("leave", SceneNames.MainMenu)]
    public void LeavingFromPauseIsReportedAndSetsTimeGoing(string result, string scene)
    {
        // Level indexes start at zero, so index 1 is the second level and a retry loads Level_1_2.
        using var game = new BattleGame([Brenna, Odran], level: 1);
        game.SpawnEnemy(0f, 2f, "Bruiser", level: 50);
        game.StepSeconds(3f);
        var pause = game.Pause();

        game.Leave(result == "retry" ? pause.RetryButton : pause.QuitButton);

        Assert.Equal((scene, 1f, 0ul), (game.Engine.Scenes.Active.Name, Time.Scale, Balance(game)));
        // Exactly one entry may name both the event and the result; a second report for the same
        // exit fails the test.
        Assert.Single(game.Logged, entry => entry.Message.Contains("level_finish") && entry.Message.Contains(result));
    }

    private static CurrencyRewardData Coins(int amount) => new() { Type = ECurrencyType.Soft, Amount = amount };

    /// <summary>
    /// Makes a hook for beforeLevel that replaces the rewards of the first level of the first
    /// chapter. It has no effect on a battle that plays another level.
    /// </summary>
    private static Action<BattleGame> Paying(params RewardData[] rewards) => game =>
    {
        var level = game.Catalogues.ChaptersStaticData.Chapters[0].Levels[0];
        level.Rewards.Clear();
        level.Rewards.AddRange(rewards);
    };

    private static ulong Balance(BattleGame game, ECurrencyType type = ECurrencyType.Soft) =>
        game.Resolve<CurrencyService>().GetCurrencyAmount(type);

    /// <summary>
    /// The row also holds inactive views, which are left out, so the result is what the player
    /// sees.
    /// </summary>
    private static IEnumerable<string> Amounts(RewardPanelController row) =>
        row.RewardViews.Where(view => view.SceneObject.IsActiveSelf).Select(view => view.Tmp.Text);
}
