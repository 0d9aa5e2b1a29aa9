/*
 * Gives the screen to one pulled hero at a time: portraits, names, class and rarity art, then the
 * slides, a fanfare and a vibration. The view model pushes each hero through its PresentCharacter
 * stream. A press on the skip-character button asks it for the next hero, and the skip-all button
 * goes straight to the results. Construct has to run before the first hero arrives, because
 * presenting one uses the vibration service.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Ui.Widgets;
using R3;

namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

/// <summary>A slide between two anchored positions.</summary>
public sealed record PositionTweenData(RectTransform Target, Vector2 StartPosition, Vector2 EndPosition, float Duration, Ease Ease);

/// <summary>Gives each pulled hero the whole screen in turn.</summary>
public sealed class CharacterPresentationScreenView : View<CharacterPresentationScreenViewModel>
{
    private VibrationService _vibrationService = null!;

    public required IReadOnlyList<Image> CharacterIcons { get; init; }
    public required IReadOnlyList<Label> CharacterNameLocalizes { get; init; }
    public required SceneObject NewTag { get; init; }
    public required Image ClassIcon { get; init; }
    public required Image ClassIconGlow { get; init; }
    public required Image RarePanel { get; init; }
    public required Label RarityText { get; init; }
    public required Image RareSymbolIcon { get; init; }
    public required Image RareLineGlow { get; init; }
    public required Image PlatformImage { get; init; }
    public required IReadOnlyList<Graphic> BackTextElements { get; init; }
    public required BgCloseButton SkipCharacterButton { get; init; }
    public required Button SkipAllButton { get; init; }
    public required ShareCharactersUIStaticData ShareCharactersUIData { get; init; }
    public required IReadOnlyList<PositionTweenData> PositionTweens { get; init; }
    public required TweenAnimation Fanfare { get; init; }

    public void Construct(VibrationService vibrationService) => _vibrationService = vibrationService;

    protected override void Subscribe()
    {
        base.Subscribe();
        SkipCharacterButton.OnClick.Subscribe(_ => OnSkipCharacterButtonClicked()).AddTo(Disposable);
        SkipAllButton.OnClick(OnSkipAllButtonClicked).AddTo(Disposable);
        // The view model's subject doesn't replay, so this subscription must be in place before
        // its Show pushes the first hero, or that hero would be missed.
        ViewModel.PresentCharacter.Subscribe(PresentCharacter).AddTo(Disposable);
    }

    private void OnSkipCharacterButtonClicked()
    {
        // Ends the slides still running before the next hero starts new ones on the same targets.
        CompleteTweens();
        ViewModel.PresentNextCharacter();
    }

    private void OnSkipAllButtonClicked()
    {
        CompleteTweens();
        ViewModel.ShowRecruitResultScreen();
    }

    private void PresentCharacter(RecruitingResultData result)
    {
        var hero = result.CharacterStaticData;
        foreach (var icon in CharacterIcons)
            icon.Sprite = hero.CharacterUIStaticData.FullSizeNoShadowIcon;
        foreach (var name in CharacterNameLocalizes)
            name.Term = hero.Name;
        // Set both ways for each hero, because the same tag object serves them all and would
        // otherwise keep the state of the hero before.
        NewTag.SetActive(result.Outcome == ERecruitingOutcome.NewCharacter);

        // The class picks the two sprites, while the glow's colour comes from the rarity, in
        // SetRarity.
        var classLook = ShareCharactersUIData.ClassesData[hero.CharacterBaseStats.Class];
        ClassIcon.Sprite = classLook.SquadIconClassIcon;
        ClassIconGlow.Sprite = classLook.SquadIconClassGlow;
        SetRarity(ShareCharactersUIData.RaritiesData[hero.Rarity]);

        PlayPositionTweens();
        Fanfare.Restart();
        _vibrationService.Medium();
    }

    private void SetRarity(CharRareUIData look)
    {
        ClassIconGlow.Color = look.SquadIconClassGlowColor;
        RareLineGlow.Color = look.SquadIconLineGlowColor;
        RarePanel.Sprite = look.SquadIconPanel;
        RarityText.Term = look.Name;
        RareSymbolIcon.Sprite = look.SymbolIcon;
        PlatformImage.Color = look.PresentationPlatformColor;
        foreach (var graphic in BackTextElements)
            graphic.Color = look.PresentationBackTextColor;
    }

    private void PlayPositionTweens()
    {
        foreach (var (target, start, end, duration, ease) in PositionTweens)
        {
            // The slide of the hero before left the target at its end position, so it goes back to
            // the start first.
            target.AnchoredPosition = start;
            target.TweenAnchoredPosition(end, duration).WithEase(ease);
        }
    }

    private void CompleteTweens()
    {
        // Tweens are found by their target, so this reaches the slides only. The fanfare is left
        // alone, and PresentCharacter restarts it for the next hero.
        foreach (var slide in PositionTweens)
            Tweens.Complete(slide.Target);
    }
}
