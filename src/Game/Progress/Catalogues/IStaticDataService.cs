using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Foundation.Videos;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The game's read-only catalogues. Each is null until <see cref="Load"/>, the first step of start-up.</summary>
public interface IStaticDataService
{
    UIStaticData UIStaticData { get; }
    CharactersStaticData CharactersStaticData { get; }
    ClassesStaticData ClassesStaticData { get; }
    ChaptersStaticData ChaptersStaticData { get; }
    AccountStaticData AccountStaticData { get; }
    ItemsStaticData ItemsStaticData { get; }
    CurrencyStaticData CurrencyStaticData { get; }
    TransitionStaticData TransitionStaticData { get; }
    RecruitingStaticData RecruitingStaticData { get; }
    ElementalEnemiesData ElementalEnemiesData { get; }
    AudioClipsStaticData AudioClipsStaticData { get; }
    VideosStaticData VideosStaticData { get; }
    BeginnerHeroesData BeginnerHeroesData { get; }

    /// <summary>A missing file leaves its catalogue null; a broken one throws an <see cref="AssetException"/>.</summary>
    void Load();
}
