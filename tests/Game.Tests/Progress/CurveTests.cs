/*
 * Checks the number curves of the catalogues against values worked out by hand: account rewards,
 * hero upgrade costs and level tables. The first two build their data in code, while the level
 * table is read with a TestEngine running.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Tests.Progress;

public sealed class CurveTests
{
    [Fact]
    public void AccountCurvesRoundHalvesToEven()
    {
        // Unrounded, the rewards are 10, 12.5, 15 and 17.5; the halves go to 12 and 18.
        var curves = new AccountStaticData { Icon = new Sprite("Currencies/experience"), BaseRewardXP = 10, RewardXpMultiplierPerLvl = 0.25f };
        Assert.Equal([10, 12, 15, 18], Enumerable.Range(1, 4).Select(curves.GetRewardXP));
    }

    [Theory]
    [InlineData(2, 283, 0)]
    [InlineData(5, 1118, 2)]
    [InlineData(7, 1852, 0)]
    [InlineData(100, 100_000, 40)]
    [InlineData(105, 107_593, 0)]
    public void UpgradeFormulasAskForBatteriesAtEveryStepOnly(int level, int soft, int batteries)
    {
        // Level 5 costs 100 × 5^1.5 ≈ 1118 soft and one step of 2 batteries; level 100 is twenty
        // steps, so 40. Level 105 asks for none.
        var costs = new CharacterUpgradeStaticData { SoftPerLevel = 100, SoftPowCoef = 1.5f, BatteryStep = 5, BatteryPerStep = 2 };
        Assert.Equal((soft, batteries), (costs.GetSoft(level), costs.GetBattery(level)));
    }

    [Fact]
    public void ALevelTableStartsOneStepUpAndEndsAtItsLastLevel()
    {
        using var game = new TestEngine();
        var table = new LevelStatsData { NumberOfLevels = 2 };

        Assert.Equal(new LevelStats { HP = 110, Attack = 11, Defence = 5 }, table.GetStats(1));
        // Levels count from 1, so 0 and 3 lie just outside a table of two.
        Assert.Null(table.GetStats(0));
        Assert.Null(table.GetStats(3));
    }
}
