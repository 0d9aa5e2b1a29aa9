/*
 * Shows the briefing before a battle: squad, rewards, power and the level's weak point. OnShow
 * draws it all in one pass from the view model, whose Show works out both power values before it
 * calls base.Show. The slots and reward icons are fixed sets that are reused, so they are emptied
 * before they are filled.
 */
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Screens.Squad;

public sealed class StartBattleScreenView : View<StartBattleScreenViewModel>
{
    public required Button StartButton { get; init; }
    public required Button ExitButton { get; init; }
    public required Button ExitInvisibleButton { get; init; }
    public required IReadOnlyList<SquadManageSlot> CharacterIcons { get; init; }
    public required IReadOnlyList<RewardInfoIcon> RewardIcons { get; init; }
    public required Label LevelNumberTitle { get; init; }
    public required string StageTerm { get; init; }
    public required Label MyPowerValue { get; init; }
    public required Label RecomendedPowerValue { get; init; }
    public required Image WeakPointIcon { get; init; }

    /// <summary>Whose card to click for the weak point's element.</summary>
    public required Label WeakPointHeroText { get; init; }

    public required ElementalUIStaticData ElementalUIStaticData { get; init; }
    public Color EnoughCPColor { get; init; } = Color.Hex(0x00FF00);
    public Color NotEnoughCPColor { get; init; } = Color.Hex(0xFF0000);

    protected override void Subscribe()
    {
        base.Subscribe();
        StartButton.OnClick(ViewModel.OnStartButtonClicked).AddTo(Disposable);
        ExitButton.OnClick(ViewModel.OnExitButtonClicked).AddTo(Disposable);
        ExitInvisibleButton.OnClick(ViewModel.OnExitButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Must come first: the next step touches just the slots that have a member, and a hero
        // from the previous showing would stay in the others.
        ClearIcons();
        InitCharacterIcons();
        InitRewards();
        // The indexes count from 0, so chapter 0, level 4 reads "1-5" and then the stage term.
        LevelNumberTitle.Text = $"{ViewModel.CurrentChapterIndex + 1}-{ViewModel.CurrentLevelIndex + 1} {Terms.Get(StageTerm)}";
        MyPowerValue.Text = $"{ViewModel.SquadCP}";
        // Power equal to the recommended value counts as enough.
        MyPowerValue.Color = ViewModel.SquadCP < ViewModel.RecommendedCP ? NotEnoughCPColor : EnoughCPColor;
        RecomendedPowerValue.Text = $"{ViewModel.RecommendedCP}";
        WeakPointIcon.Sprite = ElementalUIStaticData.Elementals[ViewModel.GetLevelWeakPointType()].BigOutlineIcon;
        var heroes = ViewModel.GetWeakPointHeroes();
        WeakPointHeroText.Text = heroes.Count > 0 ? string.Join(", ", heroes.Select(Terms.Get)) : Terms.Get("briefing.weak-point.nobody");
    }

    private void ClearIcons()
    {
        foreach (var slot in CharacterIcons)
        {
            slot.Clear();
            // Set on empty slots as well, so with no squad at all a click still opens the editor.
            slot.OnClick = ViewModel.OnCharacterIconClick;
        }
    }

    private void InitCharacterIcons()
    {
        foreach (var member in ViewModel.Squad)
        {
            // The place comes from SlotIndex, not from the position in the list, which has no
            // entries for empty slots: with heroes saved for slots 0 and 3, the second one goes to
            // slot 3. An index that has no slot gives null, and that hero is logged and left out.
            if (CharacterIcons.ElementAtOrDefault(member.SlotIndex) is { } slot)
                ViewModel.FillSlot(slot, member);
            else
                Log.Warning($"[StartBattleScreenView::InitCharacterIcons] Slot index > slots count. CharID: {member.CharacterId}");
        }
    }

    private void InitRewards()
    {
        // The loop below ends with the shorter list. With three rewards and five icons the last
        // two stay hidden, and rewards beyond the number of icons aren't shown.
        foreach (var icon in RewardIcons)
            icon.Hide();

        foreach (var (icon, reward) in RewardIcons.Zip(ViewModel.GetLevelRewardsUI()))
            icon.Setup(reward);
    }
}
