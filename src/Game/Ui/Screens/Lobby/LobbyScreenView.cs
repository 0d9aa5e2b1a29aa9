/*
 * Connects the start and rename buttons to the view model, and reads the chapter's name on each
 * OnShow, so a new chapter is named when the player comes back to the lobby.
 */
using R3;

namespace Fivefold.Game.Ui.Screens.Lobby;

public sealed class LobbyScreenView : View<LobbyScreenViewModel>
{
    public required Button StartButton { get; init; }
    public required Label ChapterNameText { get; init; }
    public required Button SetNameButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        StartButton.OnClick(ViewModel.OnStartButtonClicked).AddTo(Disposable);
        SetNameButton.OnClick(ViewModel.OnSetNameButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        ChapterNameText.Text = ViewModel.GetCurrentChapterName();
    }
}
