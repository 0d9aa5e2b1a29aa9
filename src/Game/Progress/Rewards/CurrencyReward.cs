/*
 * Grants currency and shows it with the catalogue's name and icon. Both methods cast, so they need
 * a CurrencyRewardData, the class under which RewardsService registers this handler.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Progress.Rewards;

public sealed class CurrencyReward(CurrencyService currencyService, IStaticDataService staticDataService) : IReward
{
    public RewardUIData GetUIData(RewardData reward)
    {
        var currency = staticDataService.CurrencyStaticData.CurrencyUIData[((CurrencyRewardData)reward).Type];
        return new RewardUIData(currency.Name, reward.Amount, currency.Icon);
    }

    public void Collect(RewardData reward) => currencyService.AddCurrency(((CurrencyRewardData)reward).Type, reward.Amount);
}
