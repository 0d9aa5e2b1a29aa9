/*
 * Fades in a popup with the granted drone skill's icon, name and description. The end of the fade
 * in calls OnShowPopup, which starts the view model's wait before it hides itself. Once shown, the
 * popup goes by a fade or, after a click, at once; both ways end in Close, which sets off the
 * skill's completion.
 */
using Fivefold.Game.Ui.Widgets;
using R3;

namespace Fivefold.Game.Ui.Hud.Popups;

public sealed class SkillRewardPopUpView : View<SkillRewardPopUpViewModel>
{
    public required BgCloseButton BgCloseButton { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public float FadeDuration { get; init; } = 0.5f;
    public required Image IconImage { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }

    private Tween? _fadeTween;
    private bool _isShown;

    protected override void Subscribe()
    {
        base.Subscribe();
        BgCloseButton.OnClick.Subscribe(_ => ViewModel.OnCloseButtonClick()).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        _isShown = true;
        FillDroneSkillData();
        base.OnShow();
        CanvasGroup.Alpha = 0f;
        Fade(1f, ViewModel.OnShowPopup);
    }

    protected override void OnHide()
    {
        // A hide with no popup showing must not reach Close, which would complete a skill that was
        // never presented.
        if (!_isShown)
            base.OnHide();
        else if (ViewModel.NeedHideAnimation)
            Fade(0f, Close);
        else
            Close();
    }

    private void FillDroneSkillData()
    {
        if (ViewModel.DroneSkill is not { Data: var data })
        {
            Log.Error("Can't find drone skill...");
            return;
        }

        IconImage.Sprite = data.Icon;
        IconImage.SetNativeSize();
        NameText.Term = data.Name;
        DescriptionText.Term = data.Description;
    }

    private void Fade(float alpha, Action onComplete)
    {
        _fadeTween?.Kill();
        // Runs in real time because the view model pauses the game while the popup shows.
        _fadeTween = CanvasGroup.TweenAlpha(alpha, FadeDuration).InRealTime().OnComplete(onComplete);
    }

    private void Close()
    {
        // A click can come in the middle of the fade in, whose tween must not run on after the
        // popup has closed.
        _fadeTween?.Kill();
        _isShown = false;
        base.OnHide();
        ViewModel.CompleteAddedDroneSkill();
    }
}
