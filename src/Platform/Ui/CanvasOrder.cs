namespace Fivefold.Platform.Ui;

/// <summary>The layers of the user interface, from bottom to top.</summary>
public static class CanvasOrder
{
    /// <summary>Bars and numbers that follow things in the world.</summary>
    public const int WorldMarkers = -100;

    public const int Game = 0;
    public const int TutorialOverlay = 100;
    public const int LoadingScreen = 200;
    public const int Story = 300;
    public const int Consent = 400;

    /// <summary>A word to the player that must be seen, whatever else is showing.</summary>
    public const int Notice = 450;

    public const int Debug = 500;
}
