/*
 * Forwards card lookups to the grid controller that the view hands over.
 */
using Fivefold.Game.Ui.Screens.Lobby;

namespace Fivefold.Game.Ui.Screens.Inventory;

/// <summary>The heroes tab.</summary>
public sealed class CharactersInventoryScreenViewModel(UIService uiService) : TabScreenViewModel(uiService)
{
    /// <summary>
    /// Null until the view has subscribed, and GetActiveCell gives null until then.
    /// </summary>
    private CharactersGridController? _charactersGrid;

    public void SetGridController(CharactersGridController charactersGrid) => _charactersGrid = charactersGrid;

    /// <inheritdoc cref="CharactersGridController.GetActiveCell"/>
    public CharacterView? GetActiveCell(int dataIndex) => _charactersGrid?.GetActiveCell(dataIndex);
}
