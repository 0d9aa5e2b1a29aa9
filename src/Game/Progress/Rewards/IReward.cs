namespace Fivefold.Game.Progress.Rewards;

/// <summary>Shows and grants one kind of reward.</summary>
public interface IReward
{
    RewardUIData GetUIData(RewardData reward);

    void Collect(RewardData reward);
}
