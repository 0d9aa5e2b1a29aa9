using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Progress.Catalogues;

public sealed class ChapterData : DataAsset
{
    /// <summary>The chapter's own number, which saves and analytics keep even if the chapters are reordered.</summary>
    public int OriginalIndex { get; init; }

    /// <summary>A term.</summary>
    public string Name { get; init; } = "";

    public Sprite? Picture { get; init; }
    public Template<MiniMap>? MiniMap { get; init; }
    public List<LevelData> Levels { get; init; } = [];
    public int LevelCount => Levels.Count;

    public LevelData? GetLevelData(int levelIndex) => Levels.ElementAtOrDefault(levelIndex);
}

public sealed class LevelData
{
    public SceneReference SceneReference { get; init; } = new("");
    public int RecommendedCP { get; init; }

    /// <summary>Granted on a win.</summary>
    public List<RewardData> Rewards { get; init; } = [];

    /// <summary>The element that the battle-start screen advises.</summary>
    public EElementalType WeakPoint { get; init; }

    public string SceneName => SceneReference.SceneName;
}

/// <summary>A scene, written in files as its name.</summary>
public sealed record SceneReference(string SceneName) : IAssetValue<SceneReference>
{
    public static SceneReference Read(AssetNode node) => new(node.As<string>());
}
