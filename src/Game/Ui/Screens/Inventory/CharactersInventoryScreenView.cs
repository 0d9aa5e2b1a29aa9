/*
 * Gives the card grid to the view model on Subscribe and has it reload the heroes on each OnShow.
 */
namespace Fivefold.Game.Ui.Screens.Inventory;

public sealed class CharactersInventoryScreenView : View<CharactersInventoryScreenViewModel>
{
    public required CharactersGridController CharactersGrid { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        ViewModel.SetGridController(CharactersGrid);
    }

    protected override void OnShow()
    {
        base.OnShow();
        CharactersGrid.OnShow();
    }
}
