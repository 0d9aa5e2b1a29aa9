namespace Fivefold.Game.Tutorial.Configs;

/// <summary>Each list is armed in its order.</summary>
public sealed class TutorialStaticData : DataAsset
{
    public List<TutorialConfig> MainMenuTutorials { get; init; } = [];
    public List<TutorialConfig> MiniMapTutorials { get; init; } = [];
    public List<TutorialConfig> InGameTutorials { get; init; } = [];
}
