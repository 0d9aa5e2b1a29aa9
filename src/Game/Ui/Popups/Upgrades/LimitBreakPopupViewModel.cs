/*
 * Works out the price and gain of a hero's next limit break from the saved hero and the static
 * data, and carries it out. Nothing is cached but the static data, so each property follows the
 * saved hero as soon as DNA or limit breaks change.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Ui.Screens.Hero;

namespace Fivefold.Game.Ui.Popups.Upgrades;

/// <summary>Spends a hero's DNA on limit breaks, and closes with the last that their rarity allows.</summary>
public sealed class LimitBreakPopupViewModel(
    IStaticDataService staticDataService, AnalyticsService analyticsService, CharacterStatsService characterStatsService) : HeroViewModel
{
    private readonly LimitBreakStaticData _limitBreakStaticData = staticDataService.CharactersStaticData.LimitBreakData;

    public int CurrentLimitBreak => Saved.LimitBreaks;
    public int MaxLimitBreak => _limitBreakStaticData.LimitUpgradeData[CharacterModel.Config.Rarity].MaxLimitBreak;
    public int Cost => _limitBreakStaticData.GetLimitBreakCost(CurrentLimitBreak);
    public int Dna => Saved.Dna;
    /// <summary>
    /// DNA beyond the cost doesn't help at the maximum: with 3 of 3 limit breaks this is false,
    /// however much is left.
    /// </summary>
    public bool IsCanUpgrade => CurrentLimitBreak < MaxLimitBreak && Dna >= Cost;
    public Sprite CharacterSprite => CharacterModel.Config.CharacterUIStaticData.CardIcon;

    /// <summary>A term.</summary>
    public string Name => CharacterModel.Config.Name;

    public LevelStats CurrentLevelStats => StatsWith(CurrentLimitBreak);

    /// <summary>What the next limit break adds.</summary>
    public LevelStats AddStats
    {
        get
        {
            // Capped at the maximum, where both sides are equal and the gain is zero.
            var (now, next) = (CurrentLevelStats, StatsWith(Math.Min(CurrentLimitBreak + 1, MaxLimitBreak)));
            return new LevelStats { HP = next.HP - now.HP, Attack = next.Attack - now.Attack, Defence = next.Defence - now.Defence };
        }
    }

    public void OnUpgradeButtonClicked()
    {
        // Checked here as well as on the button, so that no other caller can spend DNA that isn't
        // there or pass the maximum.
        if (!IsCanUpgrade)
            return;

        // Pay before counting up: the cost is looked up by the current limit break, so the other
        // order would charge the price of the following one.
        Saved.RemoveDna(Cost);
        Saved.LimitBreaks++;
        // Reports the count already raised.
        analyticsService.LimitBreakActivatedEvent(CharacterModel.Config, CurrentLimitBreak);
        if (CurrentLimitBreak >= MaxLimitBreak)
            Hide();
    }

    /// <summary>For debugging: grants the next limit break's DNA.</summary>
    public void AddDNA() => Saved.AddDna(Cost);

    /// <summary>
    /// Puts the wanted limit breaks on a temporary hero with the same id and level, so that a
    /// preview never touches the saved one. Items are left out of the figures.
    /// </summary>
    private LevelStats StatsWith(int limitBreaks) => characterStatsService.GetLevelStats(
        CharacterModel.Config, new CharacterData(Saved.Id, Saved.Level) { LimitBreaks = limitBreaks }, Saved.Level, withItems: false);
}
