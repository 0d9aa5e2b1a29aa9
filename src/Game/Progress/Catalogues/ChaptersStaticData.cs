using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Fivefold.Game.WorldMap;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The campaign. All indices count from 0.</summary>
public sealed class ChaptersStaticData : DataAsset
{
    public MiniMapCharactersData MiniMapCharactersData { get; init; } = new();
    public int LastOriginChapterIndex { get; init; }

    /// <summary>In the order of play.</summary>
    public List<ChapterData> Chapters { get; init; } = [];

    public bool GetLevelData(int chapterIndex, int levelIndex, [NotNullWhen(true)] out LevelData? levelData)
    {
        levelData = Find(chapterIndex)?.GetLevelData(levelIndex);
        return levelData is not null;
    }

    public Template<MiniMap>? GetMiniMapPrefab(int chapterIndex) => Find(chapterIndex)?.MiniMap;

    public int GetLevelsCount(int chapterIndex) => Find(chapterIndex)?.LevelCount ?? 0;

    /// <summary>As the player reads it; empty outside the campaign.</summary>
    public string GetChapterName(int chapterIndex) => Find(chapterIndex) is { } chapter ? Terms.Get(chapter.Name) : "";

    public int GetChapterOriginalIndex(int chapterIndex) => Find(chapterIndex)?.OriginalIndex ?? -1;

    /// <summary>A level's number over all chapters, from 1.</summary>
    public int GetLevelContinuousNumber(int chapterIndex, int levelIndex)
    {
        var number = levelIndex + 1;
        for (var i = 0; i < chapterIndex; i++)
            number += GetLevelsCount(i);
        return number;
    }

    /// <summary>The level of a running number, as the player reads it ("2-4"); none outside the campaign.</summary>
    public string? GetLevelCode(int continuousNumber)
    {
        var levelIndex = continuousNumber - 1;
        for (var chapterIndex = 0; chapterIndex < Chapters.Count && levelIndex >= 0; chapterIndex++)
        {
            if (levelIndex < GetLevelsCount(chapterIndex))
                return string.Create(CultureInfo.InvariantCulture, $"{chapterIndex + 1}-{levelIndex + 1}");
            levelIndex -= GetLevelsCount(chapterIndex);
        }

        return null;
    }

    private ChapterData? Find(int chapterIndex) => Chapters.ElementAtOrDefault(chapterIndex);
}
