namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>The shop has nothing to sell.</summary>
public sealed class ShopScreenViewModel(UIService uiService) : TabScreenViewModel(uiService);

public sealed class ShopScreenView : View<ShopScreenViewModel>;
