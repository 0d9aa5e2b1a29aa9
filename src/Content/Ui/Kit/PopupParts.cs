namespace Fivefold.Content.Ui.Kit;

/// <summary>What a view may want of a popup's frame. <paramref name="Backdrop"/> hears clicks beside the panel.</summary>
public sealed record PopupParts(Label Title, Button Close, Button Backdrop, RectTransform Panel);
