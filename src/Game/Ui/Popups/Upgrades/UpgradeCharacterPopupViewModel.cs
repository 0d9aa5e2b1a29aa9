/*
 * Holds the target level of the level-up popup, prices it against the wallet and carries out the
 * purchase. Show aims at the next level; the plus, minus, minimal and maximum handlers go through
 * MoveTarget, which clamps the level in SetTarget and then raises UpdateTargetUI. Costs, stats and
 * Power are worked out afresh on each read from the saved hero, TargetLevel and the currency
 * service. OnUpgradeButtonClicked pays, raises the saved level, aims at the next one and raises
 * UpdateUI. SetParameters must have supplied a hero before Show, since Saved throws without one.
 */
using Fivefold.Game.Analytics;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Screens.Hero;
using R3;

namespace Fivefold.Game.Ui.Popups.Upgrades;

/// <summary>Raises a hero to a target level, which lies above their own and within their cap unless they stand at the cap.</summary>
public sealed class UpgradeCharacterPopupViewModel(
    IStaticDataService staticDataService,
    CurrencyService currencyService,
    CharacterStatsService characterStatsService,
    AnalyticsService analyticsService,
    AudioService audioService) : HeroViewModel
{
    private readonly Subject<Unit> _updateUI = new();
    private readonly Subject<Unit> _updateTargetUI = new();
    private readonly CharacterUpgradeStaticData _characterUpgradeStaticData = staticDataService.CharactersStaticData.CharacterUpgradeData;
    private readonly LimitBreakStaticData _limitBreakStaticData = staticDataService.CharactersStaticData.LimitBreakData;

    /// <summary>The hero has gained levels.</summary>
    public Observable<Unit> UpdateUI => _updateUI;

    /// <summary>
    /// Raised by MoveTarget even when clamping leaves the target where it was. Show and a purchase
    /// don't raise it.
    /// </summary>
    public Observable<Unit> UpdateTargetUI => _updateTargetUI;

    public int CurrentLevel => Saved.Level;
    public int MaxLevel => _limitBreakStaticData.GetMaxLevel(CharacterModel.Config.Rarity, Saved.LimitBreaks);
    public int TargetLevel { get; private set; }
    public CharacterUpgradeData TargetUpgradeData => GetTargetUpgradeData(TargetLevel);

    public CharacterUpgradeData CurrentCurrency => new()
    {
        Soft = Balance(ECurrencyType.Soft),
        PolymerPlate = Balance(ECurrencyType.PolymerPlate),
        Battery = Balance(ECurrencyType.Battery),
    };

    public override void Show()
    {
        // Set before base.Show, so that whatever it sets off reads a target for this hero and not
        // one left from an earlier showing.
        SetTarget(CurrentLevel + 1);
        base.Show();
    }

    /// <summary>The highest level that the wallet pays for; the hero's own when it doesn't reach the next.</summary>
    public int AffordableLevel
    {
        get
        {
            // Climbs one level at a time, while CanReach prices the whole way from the hero's own
            // level. With the hero at 5 and a wallet that covers 5 to 8 but not 5 to 9, the result
            // is 8. The climb can't pass MaxLevel, because CanReach refuses anything above it.
            var level = CurrentLevel;
            while (CanReach(level + 1))
                level++;
            return level;
        }
    }

    /// <summary>What the wallet lacks for the target level, all 0 when it covers it.</summary>
    public CharacterUpgradeData GetShortfall()
    {
        // Each currency is compared on its own: a cost of 500 against 300 leaves 200 missing, and
        // a surplus counts as 0 instead of making up for another currency.
        var (cost, wallet) = (TargetUpgradeData, CurrentCurrency);
        return new()
        {
            Soft = Math.Max(cost.Soft - wallet.Soft, 0),
            PolymerPlate = Math.Max(cost.PolymerPlate - wallet.PolymerPlate, 0),
            Battery = Math.Max(cost.Battery - wallet.Battery, 0),
        };
    }

    public CharacterUpgradeData GetTargetUpgradeData(int targetLevel) => _characterUpgradeStaticData.GetCost(CurrentLevel, targetLevel);

    /// <summary>
    /// False at the cap, where the target is the hero's own level and CanReach wants a higher one.
    /// </summary>
    public bool IsCanUpgrade() => CanReach(TargetLevel);

    public bool IsCanMinimalUpgrade() => CanReach(CurrentLevel + 1);

    public LevelStats GetCurrentLevelStats() => characterStatsService.GetStats(CharacterModel.Id, withItems: false);

    public LevelStats GetTargetLevelStats() => characterStatsService.GetStats(CharacterModel.Id, TargetLevel, withItems: false);

    /// <summary>As the hero screen shows it, with equipment.</summary>
    public int GetCurrentPower() => Maths.RoundToInt(UnroundedPower(CurrentLevel));

    /// <summary>Unrounded, so that a gain that the whole number hides still shows.</summary>
    public float GetTargetPowerGain() => UnroundedPower(TargetLevel) - UnroundedPower(CurrentLevel);

    public void OnPlusButtonClicked() => MoveTarget(TargetLevel + 1);

    public void OnMinusButtonClicked() => MoveTarget(TargetLevel - 1);

    public void OnMinimalButtonClicked() => MoveTarget(CurrentLevel + 1);

    /// <summary>The highest level that the player can pay for, or else the next.</summary>
    public void OnMaximumButtonClicked() => MoveTarget(Math.Max(AffordableLevel, CurrentLevel + 1));

    public void OnUpgradeButtonClicked()
    {
        if (!IsCanUpgrade())
            return;

        // Read before ReachLevel, because the price runs from CurrentLevel and would no longer
        // cover the levels bought once that has risen.
        var cost = TargetUpgradeData;
        currencyService.RemoveCurrency(ECurrencyType.Soft, cost.Soft);
        currencyService.RemoveCurrency(ECurrencyType.PolymerPlate, cost.PolymerPlate);
        currencyService.RemoveCurrency(ECurrencyType.Battery, cost.Battery);
        Saved.ReachLevel(TargetLevel);
        // Must come before SetTarget, while TargetLevel is still the level just bought.
        analyticsService.CharacterUpgradeEvent(CharacterModel.Config, TargetLevel);

        // The next target is in place before UpdateUI is raised, so subscribers read the new price
        // and gain.
        SetTarget(CurrentLevel + 1);
        _updateUI.OnNext(Unit.Default);
    }

    public void PlaySound(string soundId) => audioService.PlaySound(soundId);

    private bool CanReach(int level)
    {
        // The cost is looked up before the range is checked, so GetCost is also asked about levels
        // refused below, such as MaxLevel + 1 from AffordableLevel.
        var (cost, wallet) = (GetTargetUpgradeData(level), CurrentCurrency);
        return CurrentLevel < level && level <= MaxLevel
            && wallet.Soft >= cost.Soft && wallet.PolymerPlate >= cost.PolymerPlate && wallet.Battery >= cost.Battery;
    }

    private float UnroundedPower(int level) => CombatPoints.CountUnroundedValue(
        CharacterModel.Config.CharacterBaseStats, level, characterStatsService.GetStats(CharacterModel.Id, level, withItems: true),
        CharacterModel.WeaponData.StatsData);

    /// <summary>
    /// The cap is a case of its own because Math.Clamp throws when its minimum exceeds its maximum.
    /// With the hero at 18 and a cap of 20, a request for 25 gives 20 and one for 18 gives 19; at
    /// 20 the target stays 20.
    /// </summary>
    private void SetTarget(int level) => TargetLevel = CurrentLevel < MaxLevel ? Math.Clamp(level, CurrentLevel + 1, MaxLevel) : CurrentLevel;

    private void MoveTarget(int level)
    {
        SetTarget(level);
        _updateTargetUI.OnNext(Unit.Default);
    }

    /// <summary>
    /// Saturates, so a balance too large for an int becomes int.MaxValue and doesn't wrap round to
    /// a negative number that would fail the price checks.
    /// </summary>
    private int Balance(ECurrencyType type) => int.CreateSaturating(currencyService.GetCurrencyAmount(type));
}
