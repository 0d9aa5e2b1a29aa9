/*
 * Draws a hero's ultimate button and passes its clicks to the view model. Construct must supply
 * the bar service before Init, which refreshes at once. From then on each late update compares the
 * cooldown's whole seconds and the stage with what was last shown, and redraws only on a change.
 * The button hides when its hero dies.
 */
using System.Globalization;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Ultimates;

namespace Fivefold.Game.Ui.Hud.Ultimates;

/// <summary>Fires a hero's ultimate. It says so plainly when its hero's stage is not the bar's present one.</summary>
public sealed class CharacterUltimateButtonView : Component
{
    /// <summary>
    /// Indexed by the number behind the ultimate's type, which must therefore lie between 0 and 3.
    /// </summary>
    private static readonly string[] Numerals = ["", "I", "II", "III"];

    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Image TypeIcon { get; init; }
    public required Label CooldownText { get; init; }
    public required SceneObject CooldownBg { get; init; }

    /// <summary>Shown in place of the cooldown while the button's stage isn't the bar's; {0} is the stage's numeral.</summary>
    public required Label StageText { get; init; }

    public required string StageFormat { get; init; }

    private CharacterUltimateButtonViewModel? _viewModel;
    private UltBarService _ultBarService = null!;
    private int _shownSeconds = -1;
    /// <summary>
    /// Null until the first Refresh. Null equals neither true nor false, so that refresh draws
    /// whatever the cooldown is.
    /// </summary>
    private bool? _isOutOfStage;

    /// <summary>
    /// Goes by the seconds last shown, so it changes with the redraw and not at the moment the
    /// skill does.
    /// </summary>
    public bool IsOnCooldown => _shownSeconds > 0;

    /// <summary>Offered while the bar is in another stage than the one that its hero's ultimate belongs to.</summary>
    public bool IsOutOfStage => _isOutOfStage ?? false;

    public void Construct(UltBarService ultBarService) => _ultBarService = ultBarService;

    public void Init(CharacterUltimateButtonViewModel viewModel, Sprite icon, UltimateUIData ultimateUIData)
    {
        _viewModel = viewModel;
        SetIcon(icon);
        SetType(ultimateUIData.TypeIcon);
        StageText.Text = string.Format(CultureInfo.InvariantCulture, StageFormat, Numerals[(int)viewModel.UltimateSkillType]);
        Refresh();
        Button.OnClick(viewModel.OnButtonClick).AddTo(this);
        viewModel.OnDied += Hide;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;

    public void SetType(Sprite sprite) => TypeIcon.Sprite = sprite;

    protected override void OnLateUpdate() => Refresh();

    /// <summary>
    /// Undoes the subscription from Init, so that the model doesn't call a destroyed button.
    /// Without an Init there is nothing to undo.
    /// </summary>
    protected override void OnDestroyed() => _viewModel?.OnDied -= Hide;

    /// <summary>
    /// A type outside the three gives None, so its button counts as out of stage unless the bar's
    /// own stage is None.
    /// </summary>
    private static EUltBarStageType StageOf(EUltimateSkillType type) => type switch
    {
        EUltimateSkillType.ULT1 => EUltBarStageType.ULT1,
        EUltimateSkillType.ULT2 => EUltBarStageType.ULT2,
        EUltimateSkillType.ULT3 => EUltBarStageType.ULT3,
        _ => EUltBarStageType.None,
    };

    private void Refresh()
    {
        var isOutOfStage = _viewModel is not null && StageOf(_viewModel.UltimateSkillType) != _ultBarService.UltimateStage.StageType;
        // Rounded up, so 2.1 seconds left shows 3, and 0 comes only once the cooldown is over.
        var seconds = (int)MathF.Ceiling(_viewModel?.RemainingCooldown ?? 0f);
        if (seconds == _shownSeconds && isOutOfStage == _isOutOfStage)
            return;

        (_shownSeconds, _isOutOfStage) = (seconds, isOutOfStage);
        CooldownText.SetNumber(seconds);
        // The stage outranks the cooldown: with 5 seconds left in another stage, the numeral shows
        // and the 5 doesn't. Both stand on the same background.
        CooldownText.SceneObject.SetActive(IsOnCooldown && !isOutOfStage);
        StageText.SceneObject.SetActive(isOutOfStage);
        CooldownBg.SetActive(IsOnCooldown || isOutOfStage);
        Icon.Grey = isOutOfStage ? 1f : 0f;
    }
}
