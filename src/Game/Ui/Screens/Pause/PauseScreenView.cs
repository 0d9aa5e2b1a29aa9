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

    // The keys that paused resume, as the resume button does, unless something over the screen has the player's attention.
    protected override void OnUpdate()
    {
        if ((Input.WasPressed(Key.Escape) || Input.WasPressed(Key.P)) && ViewModel.TakesPauseKey && Engine.Current.Ui.Reaches(CloseButton.SceneObject))
            CloseButton.Click();
    }

    private void FillDroneSkillsToImages()
    {
        foreach (var (index, image) in DroneSkillImages.Index())
            image.Sprite = ViewModel.DroneSkillsService.ActiveDroneSkills.ElementAtOrDefault(index)?.Data.Icon ?? BlankDroneSkillIcon;
    }
}
