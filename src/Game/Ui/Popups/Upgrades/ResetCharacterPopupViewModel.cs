/*
 * Resets a hero's level in exchange for hard currency. The same calculation feeds both the preview
 * and the payout, so the player receives what was shown as long as the hero hasn't changed in
 * between. The refund is collected first, then the fee is taken, the level set, the event sent and
 * the popup hidden.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Ui.Screens.Hero;

namespace Fivefold.Game.Ui.Popups.Upgrades;

/// <summary>Takes a hero back to level 1 for a fee, and refunds what the levels cost. Limit breaks, DNA and equipment stay.</summary>
public sealed class ResetCharacterPopupViewModel(
    IStaticDataService staticDataService, RewardsService rewardsService, AnalyticsService analyticsService, CurrencyService currencyService)
    : HeroViewModel
{
    /// <summary>In hard currency.</summary>
    public const int ResetCost = 10;

    public int Level => Saved.Level;
    public ulong CurrencyAmount => currencyService.GetCurrencyAmount(ECurrencyType.Hard);
    public bool IsCanReset => Level > 1 && currencyService.IsEnoughCurrency(ECurrencyType.Hard, ResetCost);
    public List<RewardUIData> RewardsUIData => [.. rewardsService.GetUIRewards(CalculateRewards()).OfType<RewardUIData>()];

    /// <summary>
    /// At level 1 there is nothing to reset, so the request to open is dropped.
    /// </summary>
    public override void Show()
    {
        if (Level > 1)
            base.Show();
    }

    public void OnResetButtonClicked()
    {
        if (!IsCanReset)
            return;

        // Kept for the event, since the level is overwritten before it is sent.
        var oldLevel = Level;
        // Must come before the level is set: the refund is counted from level 1 up to the current
        // one, and afterwards that span would be gone.
        rewardsService.Collect(CalculateRewards());
        currencyService.RemoveCurrency(ECurrencyType.Hard, ResetCost);
        Saved.ReachLevel(1);
        analyticsService.CharacterResetEvent(CharacterModel.Config, oldLevel);
        Hide();
    }

    private List<RewardData> CalculateRewards()
    {
        var heroes = staticDataService.CharactersStaticData;
        var maxLevel = heroes.LimitBreakData.GetMaxLevel(CharacterModel.Config.Rarity, Saved.LimitBreaks);
        // The span ends at the highest level that the hero's rarity and limit breaks allow: a hero
        // at level 45 with a maximum of 40 gets back the cost from 1 to 40.
        var spent = heroes.CharacterUpgradeData.GetCost(1, Math.Min(Level, maxLevel));

        List<RewardData> refund =
        [
            new CurrencyRewardData { Type = ECurrencyType.Soft, Amount = spent.Soft },
            new CurrencyRewardData { Type = ECurrencyType.PolymerPlate, Amount = spent.PolymerPlate },
        ];
        // The other two are listed even at zero, batteries only if some were spent.
        if (spent.Battery > 0)
            refund.Add(new CurrencyRewardData { Type = ECurrencyType.Battery, Amount = spent.Battery });
        return refund;
    }
}
