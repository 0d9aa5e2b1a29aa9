/*
 * Fires the first armed config whose ScreenId matches a screen just shown, and releases it, so one
 * showing starts one tutorial at most.
 */
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Tutorial.Triggers;

public sealed class WaitScreenConfigProcessor : TutorialConfigProcessor<WaitScreenTutorialConfig>
{
    public WaitScreenConfigProcessor(UIService uiService) =>
        uiService.OnScreenShowed += screenId => FireFirst(screenId, static (config, shown) => config.ScreenId == shown);

    public override TutorialState TargetState => TutorialState.All;
}
