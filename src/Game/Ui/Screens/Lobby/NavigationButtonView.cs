using Fivefold.Game.Story;
using R3;

namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>One tab of the navigation bar. Once locked, it stays so until the main menu is loaded again.</summary>
public sealed class NavigationButtonView : Component
{
    private NavigationButtonsViewModel _navigationButtonsViewModel = null!;
    private NarrativeService _narrativeService = null!;

    public required Button Button { get; init; }
    public required EScreenId ScreenId { get; init; }
    public float DefaultWidth { get; init; } = 200f;
    public float SelectedWidth { get; init; } = 250f;
    public required SceneObject SelectedRoot { get; init; }
    public required SceneObject ActiveRoot { get; init; }
    public required SceneObject BlockRoot { get; init; }

    public bool IsBlocked { get; private set; }

    public void Construct(NavigationButtonsViewModel navigationButtonsViewModel, NarrativeService narrativeService)
    {
        _navigationButtonsViewModel = navigationButtonsViewModel;
        _narrativeService = narrativeService;
    }

    public void Block() => SwitchRoot(BlockRoot, DefaultWidth);

    public void Select() => SwitchRoot(SelectedRoot, SelectedWidth);

    public void Active() => SwitchRoot(ActiveRoot, DefaultWidth);

    protected override void OnCreated()
    {
        Button.OnClick(OnButtonClicked).AddTo(this);
        _navigationButtonsViewModel.CurrentScreen.Subscribe(OnScreenChanged).AddTo(this);
        _navigationButtonsViewModel.SwitchToLockState.Subscribe(OnSwitchToLockState).AddTo(this);
    }

    private void OnButtonClicked()
    {
        if (IsBlocked)
            _navigationButtonsViewModel.ShowLockedNotice();
        else if (ScreenId == EScreenId.CharactersInventory)
            _narrativeService.TryTriggerNarrative(NarrativeTriggerType.HeroScreen, OpenScreen).Forget();
        else if (ScreenId == EScreenId.Recruit)
            _narrativeService.TryTriggerNarrative(NarrativeTriggerType.RecruitScreen, OpenScreen).Forget();
        else
            OpenScreen();
    }

    private void OpenScreen() => _navigationButtonsViewModel.ClickButtonWithType(ScreenId);

    private void OnScreenChanged(EScreenId screenId)
    {
        if (IsBlocked)
            Block();
        else if (screenId == ScreenId)
            Select();
        else
            Active();
    }

    private void OnSwitchToLockState(EScreenId screenId)
    {
        if (screenId != ScreenId)
            return;

        IsBlocked = true;
        Block();
    }

    private void SwitchRoot(SceneObject root, float width)
    {
        this.RectTransform.Width = width;
        SelectedRoot.SetActive(root == SelectedRoot);
        ActiveRoot.SetActive(root == ActiveRoot);
        BlockRoot.SetActive(root == BlockRoot);
    }
}
