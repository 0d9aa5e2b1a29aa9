/*
 * Grants account experience and shows it with the account's icon, using only the reward's Amount
 * and no cast.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Progress.Rewards;

public sealed class ExperienceReward(AccountService accountService, IStaticDataService staticDataService) : IReward
{
    public RewardUIData GetUIData(RewardData reward) => new("XP", reward.Amount, staticDataService.AccountStaticData.Icon);

    public void Collect(RewardData reward) => accountService.AddXP(reward.Amount);
}
