using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Ui.Hud.Ultimates;

public sealed class CharacterUltimateButtonView : Component
{
    public required Button Button { get; init; }
    public required Image Icon { get; init; }
    public required Image TypeIcon { get; init; }
    public required Label CooldownText { get; init; }
    public required SceneObject CooldownBg { get; init; }

    private CharacterUltimateButtonViewModel? _viewModel;
    private int _shownSeconds = -1;

    public bool IsOnCooldown => _shownSeconds > 0;

    public void Init(CharacterUltimateButtonViewModel viewModel, Sprite icon, UltimateUIData ultimateUIData)
    {
        _viewModel = viewModel;
        SetIcon(icon);
        SetType(ultimateUIData.TypeIcon);
        ShowCooldown(viewModel.RemainingCooldown);
        Button.OnClick(viewModel.OnButtonClick).AddTo(this);
        viewModel.OnDied += Hide;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void SetIcon(Sprite sprite) => Icon.Sprite = sprite;

    public void SetType(Sprite sprite) => TypeIcon.Sprite = sprite;

    protected override void OnLateUpdate() => ShowCooldown(_viewModel?.RemainingCooldown ?? 0f);

    protected override void OnDestroyed() => _viewModel?.OnDied -= Hide;

    private void ShowCooldown(float remaining)
    {
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        CooldownText.SetNumber(seconds);
        CooldownText.SceneObject.SetActive(IsOnCooldown);
        CooldownBg.SetActive(IsOnCooldown);
    }
}
