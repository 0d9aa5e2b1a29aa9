using Fivefold.Game.Ui.Loading;

namespace Fivefold.Game.Foundation.Boot;

public sealed class BootSceneInitializer(LoadingScreenFactory loadingScreenFactory)
{
    /// <summary>The loading screen goes into the project's container, so that every later scene finds it.</summary>
    public void Initialize()
    {
        if (!Container.Project.HasBinding<LoadingScreenViewModel>())
            loadingScreenFactory.CreateLoadingScreen(Container.Project);
    }
}
