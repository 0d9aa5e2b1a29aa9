/*
 * Shows what a hero's next limit break costs and adds, and passes the press of the button to the
 * view model. No stream announces changes here: the view redraws everything at each showing and
 * after each press, reading the view model's properties anew. A celebration follows a press if the
 * popup is still running.
 */
using Fivefold.Game.Ui.Screens.Hero;
using R3;

namespace Fivefold.Game.Ui.Popups.Upgrades;

public sealed class LimitBreakPopupView : View<LimitBreakPopupViewModel>
{
    public required Button CloseButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Label HpStatText { get; init; }
    public required Label HpAddStatText { get; init; }
    public required Label AttackStatText { get; init; }
    public required Label AttackAddStatText { get; init; }
    public required Label DeffStatText { get; init; }
    public required Label DeffAddStatText { get; init; }
    public required Label MaterialAmountText { get; init; }
    public required Label MaterialInfoText { get; init; }
    public required Image CharacterImage { get; init; }
    public required Image MaterialProgressBar { get; init; }
    public required LimitBreakStarsPanel CurrentLimitBreakStars { get; init; }
    public required LimitBreakStarsPanel UpgradeLimitBreakStarsPanel { get; init; }
    public required TweenAnimation Celebration { get; init; }
    public string StatPrefix { get; init; } = "+";
    public string NamePostfix { get; init; } = "’s DNA";

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.Hide).AddTo(Disposable);
        UpgradeButton.OnClick(OnUpgradeButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateUI();
    }

    private void OnUpgradeButtonClicked()
    {
        ViewModel.OnUpgradeButtonClicked();
        // After the upgrade, so that the stats, stars and DNA shown are already those of the new
        // limit break.
        UpdateUI();
        // The last limit break hides the popup within the view model's call, hence the check
        // before starting the animation.
        if (IsRunning)
            Celebration.Restart();
    }

    private void UpdateUI()
    {
        // The second figure of each pair is the difference to the next limit break, not the total
        // after it.
        var (stats, gain) = (ViewModel.CurrentLevelStats, ViewModel.AddStats);
        (HpStatText.Text, HpAddStatText.Text) = ($"{stats.HP}", StatPrefix + gain.HP);
        (AttackStatText.Text, AttackAddStatText.Text) = ($"{stats.Attack}", StatPrefix + gain.Attack);
        (DeffStatText.Text, DeffAddStatText.Text) = ($"{stats.Defence}", StatPrefix + gain.Defence);

        MaterialAmountText.Text = $"{ViewModel.Dna}/{ViewModel.Cost}";
        // A cost of zero counts as a full bar and avoids the division. The cast comes first, or
        // whole-number division would give 0 until the cost is met: 30 of 40 DNA fills 0.75.
        MaterialProgressBar.FillAmount = ViewModel.Cost > 0 ? (float)ViewModel.Dna / ViewModel.Cost : 1f;
        CurrentLimitBreakStars.SetLimitBreak(ViewModel.CurrentLimitBreak, ViewModel.MaxLimitBreak);
        UpgradeLimitBreakStarsPanel.SetLimitBreak(ViewModel.CurrentLimitBreak + 1, ViewModel.MaxLimitBreak);
        UpgradeButton.Interactable = ViewModel.IsCanUpgrade;
        CharacterImage.Sprite = ViewModel.CharacterSprite;
        // The hero's name is a term and is translated before the ending is joined on.
        MaterialInfoText.Text = Terms.Get(ViewModel.Name) + NamePostfix;
    }
}
