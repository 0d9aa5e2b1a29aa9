/*
 * Holds the parent transforms for the layers of a scene's interface, next to the canvas they
 * belong to; it has no behaviour, and each reference must be set when it is made.
 */
namespace Fivefold.Game.Ui;

/// <summary>The layers of a scene's user interface, from bottom to top.</summary>
public sealed class UIRootView : Component
{
    public required Transform HUDRoot { get; init; }
    public required Transform ScreensRoot { get; init; }
    public required Transform ScreenElementsRoot { get; init; }
    public required Transform CurrencyPanelRoot { get; init; }
    public required Transform AboveScreensRoot { get; init; }
    public required Transform WindowsRoot { get; init; }
    public required Transform PopupsRoot { get; init; }
    public required Canvas Canvas { get; init; }
}
