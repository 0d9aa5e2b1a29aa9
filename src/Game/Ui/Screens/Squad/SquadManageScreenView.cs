/*
 * Connects the squad editor's view model with the hero grid and the slots. OnShow has the
 * controller list the heroes and then draws the slots from the view model's squad. From there a
 * change can start in the grid, in a slot or at a button, and whichever it is, the grid's marks
 * and the slots are both redrawn. The power label follows SquadCP by itself.
 */
using R3;

namespace Fivefold.Game.Ui.Screens.Squad;

public sealed class SquadManageScreenView : View<SquadManageScreenViewModel>
{
    public required Button BackButton { get; init; }
    public required Button ResetButton { get; init; }
    public required Button AutoButton { get; init; }
    public required Button SaveButton { get; init; }
    public required Label SquadPowerText { get; init; }
    public required IReadOnlyList<SquadManageSlot> Slots { get; init; }
    public required SquadManageCharactersListController CharactersListController { get; init; }

    /// <inheritdoc cref="SquadManageCharactersListController.GetActiveCell"/>
    public SquadManageCharIcon? GetActiveCell(int dataIndex) => CharactersListController.GetActiveCell(dataIndex);

    protected override void Subscribe()
    {
        base.Subscribe();
        BindCommand(BackButton, ViewModel.OnBackButtonClicked);
        BindCommand(ResetButton, ViewModel.OnResetButtonClicked);
        BindCommand(AutoButton, ViewModel.OnAutoButtonClicked);
        BindCommand(SaveButton, ViewModel.OnSaveButtonClicked);
        ViewModel.SquadCP.Subscribe(UpdateSquadCP).AddTo(Disposable);
        ViewModel.OnSelectedCharactersChanged = OnSelectedCharactersChanged;
        // The controller has updated the grid by the time it calls this, so just the slots are
        // left to redraw.
        CharactersListController.OnSelectedChanged = UpdateSlots;
        CharactersListController.OnStartReplace = () => ToggleReplaceIndicators(true);
        CharactersListController.OnStopReplace = () => ToggleReplaceIndicators(false);
        foreach (var slot in Slots)
            slot.OnClick = OnSlotClick;
    }

    protected override void OnShow()
    {
        base.OnShow();
        CharactersListController.CreateCharactersData(ViewModel);
        UpdateSlots();
    }

    /// <summary>
    /// Replace mode ends before the command runs. Otherwise a reset would leave a hero waiting for
    /// a slot when no filled one is left to click.
    /// </summary>
    private void BindCommand(Button button, Action command) => button.OnClick(() =>
    {
        CharactersListController.StopReplace();
        command();
    }).AddTo(Disposable);

    private void OnSlotClick(SquadManageSlot slot)
    {
        // An empty slot has no one to remove or replace, so the click is ignored.
        if (slot.CharacterId is not { } hero)
            return;

        if (CharactersListController.CharIconDataForReplace is { } newcomer)
            ViewModel.ReplaceInSquad(hero, newcomer.CharacterId);
        else
            ViewModel.RemoveFromSquad(hero);

        // Needed outside replace mode too, where the StopReplace below returns at once and
        // refreshes nothing.
        OnSelectedCharactersChanged();
        CharactersListController.StopReplace();
    }

    private void OnSelectedCharactersChanged()
    {
        CharactersListController.UpdateIconsStatus();
        UpdateSlots();
    }

    private void UpdateSlots()
    {
        // Pairs slots and members by position, so Slots must be in slot order. Empty places come
        // as null, which makes FillSlot clear the slot.
        foreach (var (slot, member) in Slots.Zip(ViewModel.Squad))
            ViewModel.FillSlot(slot, member);
    }

    private void ToggleReplaceIndicators(bool isOn)
    {
        foreach (var slot in Slots)
            slot.ReplaceIndicatorToggle(isOn);
    }

    private void UpdateSquadCP(int power) => SquadPowerText.Text = $"{power}";
}
