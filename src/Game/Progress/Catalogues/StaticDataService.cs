using Fivefold.Game.Foundation.Transitions;
using Fivefold.Game.Foundation.Videos;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Progress.Catalogues;

public sealed class StaticDataService : IStaticDataService
{
    public UIStaticData UIStaticData { get; private set; }
    public CharactersStaticData CharactersStaticData { get; private set; }
    public ClassesStaticData ClassesStaticData { get; private set; }
    public ChaptersStaticData ChaptersStaticData { get; private set; }
    public AccountStaticData AccountStaticData { get; private set; }
    public ItemsStaticData ItemsStaticData { get; private set; }
    public CurrencyStaticData CurrencyStaticData { get; private set; }
    public TransitionStaticData TransitionStaticData { get; private set; }
    public RecruitingStaticData RecruitingStaticData { get; private set; }
    public ElementalEnemiesData ElementalEnemiesData { get; private set; }
    public AudioClipsStaticData AudioClipsStaticData { get; private set; }
    public VideosStaticData VideosStaticData { get; private set; }
    public BeginnerHeroesData BeginnerHeroesData { get; private set; }

    public void Load()
    {
        UIStaticData = Read<UIStaticData>();
        CharactersStaticData = Read<CharactersStaticData>();
        ClassesStaticData = Read<ClassesStaticData>();
        ChaptersStaticData = Read<ChaptersStaticData>();
        AccountStaticData = Read<AccountStaticData>();
        ItemsStaticData = Read<ItemsStaticData>();
        CurrencyStaticData = Read<CurrencyStaticData>();
        TransitionStaticData = Read<TransitionStaticData>();
        RecruitingStaticData = Read<RecruitingStaticData>();
        ElementalEnemiesData = Read<ElementalEnemiesData>("ElementalEnemiesStaticData");
        AudioClipsStaticData = Read<AudioClipsStaticData>();
        VideosStaticData = Read<VideosStaticData>();
        BeginnerHeroesData = Read<BeginnerHeroesData>();
    }

    // Callers treat every catalogue as present: one that is missing fails where it is first used.
    private static T Read<T>(string? name = null) where T : DataAsset => Assets.TryLoad<T>($"StaticData/{name ?? typeof(T).Name}")!;
}
