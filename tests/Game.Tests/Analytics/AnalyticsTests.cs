/*
 * Checks that analytics events raised before the Firebase service is initialised are held back,
 * and are then sent in the order they were raised. The one test raises two level events, proves
 * that nothing has left after five steps, initialises the SDK, raises three more and compares the
 * whole list of sent strings.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Foundation.Remote;
using Fivefold.Game.Tests.Progress;

namespace Fivefold.Game.Tests.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsWaitUntilTheServiceIsReadyAndKeepTheValuesOfTheirMoment()
    {
        using var game = new ProgressGame();
        game.Container.Bind<FirebaseService>(); // One of the scene's own, which start-up has not made ready.
        var analytics = game.Spawn(new AnalyticsService { AnalyticsControllers = [game.Spawn(new FirebaseAnalyticsController())] });
        analytics.LevelStartEvent(1, 2);
        // Changes a saved value between two waiting events. The first must still report
        // level_count=0 and the second 8, so values are taken when an event is raised, not when it
        // is sent.
        game.Record.PlayerStatsSaveData.LevelStartCount = 8;
        analytics.LevelFinishLeaveEvent(2, 0, 45);
        game.Step(5);
        Assert.Empty(game.SentEvents());

        game.Resolve<FirebaseService>().InitializeSDK();
        game.Step(5);
        game.Record.LevelsProgress.HiddenRewardCollected(1, "crate");
        // Collecting the same crate again must not count twice: the chapter event below reports
        // loot=1.
        game.Record.LevelsProgress.HiddenRewardCollected(1, "crate");
        analytics.ChapterCompleteEvent(1);
        analytics.CharacterUsedEvent(game.Own(ECharacterId.Character_4).Config, 3, 5);
        analytics.RecruitButtonPressed("x10", "Ticket", "Pim", isRetry: true);

        Assert.Equal(
            [
                "level_start(level_number=7, level_name=2_3, level_count=0, level_loop=1)",
                "level_finish(level_number=9, level_name=3_1, level_count=8, level_loop=1, result=leave, time=45)",
                "chapter_complete(chapter_number=2, loot=1)",
                "character_used(character_id=4, level_number=20)",
                "recruit_button_pressed(recruit_type=x10, currency_type=Ticket, recruit_result=Pim, retry_pressed=1)",
            ],
            game.SentEvents());
    }
}
