namespace Fivefold.Game.Tutorial;

/// <summary>The kinds of scene that have tutorials.</summary>
[Flags]
public enum TutorialState
{
    None = 0,
    MainMenu = 1,
    MiniMap = 2,
    InGame = 4,
    All = MainMenu | MiniMap | InGame,
}
