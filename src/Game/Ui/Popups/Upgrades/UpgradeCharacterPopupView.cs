/*
 * Lets the player pick a target level for a hero and see its gains and cost before paying. The
 * level buttons go to the view model, which answers through two streams: `UpdateUI` redraws
 * everything and celebrates, `UpdateTargetUI` redraws only what depends on the target. Current
 * figures are totals, while target figures are gains over them. Notices explain why an upgrade
 * can't be made: no levels left to gain, or too little in the wallet.
 */
using System.Globalization;
using Fivefold.Game.Ui.Text;
using R3;

namespace Fivefold.Game.Ui.Popups.Upgrades;

public sealed class UpgradeCharacterPopupView : View<UpgradeCharacterPopupViewModel>
{
    /// <summary>
    /// Marks an amount owned that is below the need, and a number of levels that can't be bought.
    /// </summary>
    private static readonly Color Short = new(1f, 0f, 0f, 1f);

    public required Button CloseButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Button PlusButton { get; init; }
    public required Button MaximumButton { get; init; }
    public required Button MinusButton { get; init; }
    public required Button MinimalButton { get; init; }
    public required Label LevelTmp { get; init; }
    public required Label UpgradeLevelsAmountTmp { get; init; }
    public required Label TargetLevelTmp { get; init; }
    public required Label CurrentHPTmp { get; init; }
    public required Label CurrentATKTmp { get; init; }
    public required Label CurrentDEFTmp { get; init; }
    public required Label TargetHPTmp { get; init; }
    public required Label TargetATKTmp { get; init; }
    public required Label TargetDEFTmp { get; init; }
    public required Label CurrentPowerTmp { get; init; }
    public required Label PowerGainTmp { get; init; }
    public required Label SoftTmp { get; init; }
    public required Label PolymerPlateTmp { get; init; }
    public required Label BatteryTmp { get; init; }
    public required Label NeedSoftTmp { get; init; }
    public required Label NeedPolymerPlateTmp { get; init; }
    public required Label NeedBatteryTmp { get; init; }
    public required SceneObject BatteryGO { get; init; }

    /// <summary>Stands in for the number of levels when there are none to gain.</summary>
    public required Label CapNotice { get; init; }

    /// <summary>Says what the wallet lacks for the target, and how far it does reach.</summary>
    public required Label ShortNotice { get; init; }

    public required TweenAnimation Celebration { get; init; }
    public required string UpgradeSoundId { get; init; }
    public string LevelPrefix { get; init; } = "Lvl.";
    public string StatsPrefix { get; init; } = "+";

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        UpgradeButton.OnClick(OnUpgradeButtonClicked).AddTo(Disposable);
        PlusButton.OnClick(ViewModel.OnPlusButtonClicked).AddTo(Disposable);
        MaximumButton.OnClick(ViewModel.OnMaximumButtonClicked).AddTo(Disposable);
        MinusButton.OnClick(ViewModel.OnMinusButtonClicked).AddTo(Disposable);
        MinimalButton.OnClick(ViewModel.OnMinimalButtonClicked).AddTo(Disposable);
        ViewModel.UpdateUI.Subscribe(_ => OnUpdateUI()).AddTo(Disposable);
        ViewModel.UpdateTargetUI.Subscribe(_ => UpdateTargetUI()).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Not `OnUpdateUI`, which would play the celebration at every opening.
        UpdateUI();
    }

    /// <summary>
    /// Owning exactly what is needed is enough: 500 of 500 is white, 499 red. White is set
    /// explicitly, as the label may still be red from an earlier target.
    /// </summary>
    private static void SetMaterial(Label ownedLabel, int owned, Label neededLabel, int needed)
    {
        ownedLabel.Text = ToBigNumber.Format(owned);
        ownedLabel.Color = owned < needed ? Short : Color.White;
        neededLabel.Text = ToBigNumber.Format(needed);
    }

    private void OnUpgradeButtonClicked()
    {
        // Nothing is redrawn from here; that is left to the view model's streams.
        ViewModel.OnUpgradeButtonClicked();
        ViewModel.PlaySound(UpgradeSoundId);
    }

    private void OnUpdateUI()
    {
        UpdateUI();
        Celebration.Restart();
    }

    private void UpdateUI()
    {
        var stats = ViewModel.GetCurrentLevelStats();
        LevelTmp.Text = LevelPrefix + ViewModel.CurrentLevel;
        CurrentHPTmp.SetNumber(stats.HP);
        CurrentATKTmp.SetNumber(stats.Attack);
        CurrentDEFTmp.SetNumber(stats.Defence);
        CurrentPowerTmp.SetNumber(ViewModel.GetCurrentPower());
        // The target's part has to follow, because its gains and number of levels are measured
        // from the current level.
        UpdateTargetUI();
    }

    private void UpdateTargetUI()
    {
        TargetLevelTmp.Text = LevelPrefix + ViewModel.TargetLevel;
        SetTargetLevelStats();
        SetUpgradeLevelsAmount();
        SetMaterials();
        SetShortNotice();
        SetButtonsState();
    }

    private void SetTargetLevelStats()
    {
        // Shown as differences: 1200 HP now and 1350 at the target reads +150.
        var (current, target) = (ViewModel.GetCurrentLevelStats(), ViewModel.GetTargetLevelStats());
        TargetHPTmp.Text = StatsPrefix + ToBigNumber.Format(target.HP - current.HP);
        TargetATKTmp.Text = StatsPrefix + ToBigNumber.Format(target.Attack - current.Attack);
        TargetDEFTmp.Text = StatsPrefix + ToBigNumber.Format(target.Defence - current.Defence);

        // With a tenth under ten, or a level's half point would read as nothing.
        var power = ViewModel.GetTargetPowerGain();
        // The limit is 9.95 and not 10 because one decimal would round anything from there up to
        // 10.0. So 0.5 reads +0.5 and 9.94 reads +9.9, while 9.96 is rounded to the whole number
        // 10. The invariant culture keeps the decimal point a dot in every language.
        PowerGainTmp.Text = StatsPrefix + (power < 9.95f ? power.ToString("0.0", CultureInfo.InvariantCulture) : ToBigNumber.Format(Maths.RoundToInt(power)));
    }

    private void SetUpgradeLevelsAmount()
    {
        // From level 12 to 15 this is 3, shown with the level prefix. At zero the number gives way
        // to `CapNotice`; one of the two is enabled at any time.
        var levels = ViewModel.TargetLevel - ViewModel.CurrentLevel;
        UpgradeLevelsAmountTmp.Enabled = levels > 0;
        UpgradeLevelsAmountTmp.Text = LevelPrefix + levels;
        UpgradeLevelsAmountTmp.Color = ViewModel.IsCanUpgrade() ? Color.White : Short;
        CapNotice.Enabled = levels <= 0;
    }

    private void SetMaterials()
    {
        var (wallet, cost) = (ViewModel.CurrentCurrency, ViewModel.TargetUpgradeData);
        SetMaterial(SoftTmp, wallet.Soft, NeedSoftTmp, cost.Soft);
        SetMaterial(PolymerPlateTmp, wallet.PolymerPlate, NeedPolymerPlateTmp, cost.PolymerPlate);
        SetMaterial(BatteryTmp, wallet.Battery, NeedBatteryTmp, cost.Battery);
        // The battery's part is hidden for targets that cost none, though its labels are still
        // filled.
        BatteryGO.SetActive(cost.Battery > 0);
    }

    private void SetShortNotice()
    {
        // Needs levels to gain as well, so that a hero with none gets `CapNotice` alone and not a
        // complaint about the wallet.
        ShortNotice.Enabled = ViewModel.TargetLevel > ViewModel.CurrentLevel && !ViewModel.IsCanUpgrade();
        // The old text may stay, as the label is disabled and gets a new one before it is next
        // seen.
        if (!ShortNotice.Enabled)
            return;

        var missing = ViewModel.GetShortfall();
        // Materials that suffice are dropped: lacking 300 soft, 0 polymer and 2 batteries names
        // two amounts, with two spaces between them.
        var amounts = string.Join("  ", new[]
            {
                ("level-up.missing.soft", missing.Soft),
                ("level-up.missing.polymer", missing.PolymerPlate),
                ("level-up.missing.battery", missing.Battery),
            }
            .Where(amount => amount.Item2 > 0)
            .Select(amount => Terms.Format(amount.Item1, ToBigNumber.Format(amount.Item2))));

        var (target, affordable) = (LevelPrefix + ViewModel.TargetLevel, ViewModel.AffordableLevel);
        // Names the level within reach only if it is a step up. At level 10 with a target of 20,
        // an affordable level of 14 is mentioned, but one of 10 would offer nothing and the
        // shorter text is used.
        ShortNotice.Text = affordable > ViewModel.CurrentLevel
            ? Terms.Format("level-up.short.max", amounts, target, LevelPrefix + affordable)
            : Terms.Format("level-up.short", amounts, target);
    }

    private void SetButtonsState()
    {
        // Keeps the target at least one level above the current one: at level 10, a target of 12
        // can still be lowered, 11 can't.
        MinusButton.Interactable = ViewModel.CurrentLevel + 1 < ViewModel.TargetLevel;
        // Bound by the highest level and not by the wallet, so the target can go past what is
        // affordable; `ShortNotice` then tells what is missing.
        PlusButton.Interactable = ViewModel.TargetLevel < ViewModel.MaxLevel;
        UpgradeButton.Interactable = ViewModel.IsCanUpgrade();
        // Both jumps depend on the same condition, so they are switched together.
        MaximumButton.Interactable = MinimalButton.Interactable = ViewModel.IsCanMinimalUpgrade();
    }
}
