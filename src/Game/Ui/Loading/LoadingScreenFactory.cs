/*
 * Binds the loading view model and starts it before the view is instantiated, under a root that is
 * kept across scenes.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Loading;

public sealed class LoadingScreenFactory(IStaticDataService staticData, BootUIRoot bootUIRoot)
{
    public void CreateLoadingScreen(Container container)
    {
        container.Bind<LoadingScreenViewModel>().AsSelf().AsInterfaces();
        container.Resolve<LoadingScreenViewModel>().Init();
        container.Instantiate(staticData.UIStaticData.LoadingScreenPrefab, bootUIRoot.MainRoot);
    }
}
