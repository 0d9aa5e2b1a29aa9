/*
 * Draws the view model's progress as a bar and a rounded percentage: 0.5 fills half the bar and
 * reads "50%".
 */
using R3;

namespace Fivefold.Game.Ui.Loading;

public sealed class LoadingScreenView : View<LoadingScreenViewModel>
{
    public required Image LoadingBarImage { get; init; }
    public required Label ProgressText { get; init; }

    public LoadingScreenViewModel SplashScreenViewModel => ViewModel;

    protected override void Subscribe()
    {
        base.Subscribe();
        // Disposes the view model together with the view's subscriptions, which also takes its
        // handlers off the scene loader.
        Disposable.Add(ViewModel);
        ViewModel.LoadingProgress.Subscribe(ShowProgress).AddTo(Disposable);
    }

    private void ShowProgress(float progress)
    {
        LoadingBarImage.FillAmount = progress;
        ProgressText.Text = $"{Maths.RoundToInt(progress * 100f)}%";
    }
}
