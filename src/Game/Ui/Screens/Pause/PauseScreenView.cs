using R3;

namespace Fivefold.Game.Ui.Screens.Pause;

public sealed class PauseScreenView : View<PauseScreenViewModel>
{
    public required Button CloseButton { get; init; }
    public required Button QuitButton { get; init; }
    public required Button RetryButton { get; init; }
    public required CharactersStatsPanelView CharactersStatsPanel { get; init; }
    public required Sprite BlankDroneSkillIcon { get; init; }
    public required IReadOnlyList<Image> DroneSkillImages { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.OnCloseButtonClicked).AddTo(Disposable);
        QuitButton.OnClick(ViewModel.OnQuitButtonClicked).AddTo(Disposable);
        RetryButton.OnClick(ViewModel.OnRetryButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        CharactersStatsPanel.ShowStats();
        FillDroneSkillsToImages();
        QuitButton.SceneObject.SetActive(!ViewModel.IsFirstTutorialLevel);
    }

    private void FillDroneSkillsToImages()
    {
        foreach (var (index, image) in DroneSkillImages.Index())
            image.Sprite = ViewModel.DroneSkillsService.ActiveDroneSkills.ElementAtOrDefault(index)?.Data.Icon ?? BlankDroneSkillIcon;
    }
}
