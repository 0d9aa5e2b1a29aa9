/*
 * Offers the ways on after a lost level. The buttons only forward to the view model, while OnShow
 * decides from the player's progress which of them can be seen. Retry is not switched here,
 * whatever the progress.
 */
using R3;

namespace Fivefold.Game.Ui.Screens.Results;

public sealed class FailScreenView : View<FailScreenViewModel>
{
    public required Button BackButton { get; init; }
    public required Button RetryButton { get; init; }
    public required Button InventoryButton { get; init; }
    public required Button RecruitButton { get; init; }
    public required Label Message { get; init; }

    /// <summary>The advice that goes with the last two buttons.</summary>
    public required SceneObject InfoGO { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        BackButton.OnClick(ViewModel.OnBackButtonClicked).AddTo(Disposable);
        RetryButton.OnClick(ViewModel.OnRetryButtonClicked).AddTo(Disposable);
        InventoryButton.OnClick(ViewModel.OnInventoryButtonClicked).AddTo(Disposable);
        RecruitButton.OnClick(ViewModel.OnRecruitButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        Message.Term = ViewModel.Message;
        // The first tutorial level hides back, inventory, recruit and the advice. Later levels
        // bring back the back button, and the rest follows once the beginner stage is completed.
        var canLeave = !ViewModel.IsFirstTutorialLevel;
        // Includes canLeave, so the first tutorial level hides these whatever IsBeginnerCompleted
        // would say.
        var canGrowStronger = canLeave && ViewModel.IsBeginnerCompleted();
        BackButton.SceneObject.SetActive(canLeave);
        InventoryButton.SceneObject.SetActive(canGrowStronger);
        RecruitButton.SceneObject.SetActive(canGrowStronger);
        InfoGO.SetActive(canGrowStronger);
    }
}
