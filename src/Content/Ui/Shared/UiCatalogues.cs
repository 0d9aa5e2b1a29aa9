/*
 * Gives templates one place from which to fetch shared static data. Each property calls
 * Assets.Load whenever it is read, so nothing is requested before a caller asks, and the path must
 * go with the type named beside it.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Content.Ui.Shared;

/// <summary>The catalogues that views are handed by their templates.</summary>
public static class UiCatalogues
{
    public static ShareCharactersUIStaticData HeroLooks => Assets.Load<ShareCharactersUIStaticData>("StaticData/ShareCharactersUIStaticData");

    public static ElementalUIStaticData Elements => Assets.Load<ElementalUIStaticData>("StaticData/ElementalUIStaticData");

    public static UltimateTypeUIStaticData UltimateStages => Assets.Load<UltimateTypeUIStaticData>("StaticData/UltimateTypeUIStaticData");

    public static ItemsUIStaticData ItemLooks => Assets.Load<ItemsUIStaticData>("StaticData/ItemsUIStaticData");

    public static CurrencyStaticData Currencies => Assets.Load<CurrencyStaticData>("StaticData/CurrencyStaticData");
}
