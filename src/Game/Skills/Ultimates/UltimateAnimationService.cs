using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Skills.Ultimates;

/// <summary>Plays an ultimate's clip as often as the player's setting allows.</summary>
public sealed class UltimateAnimationService(IStaticDataService staticDataService, IProgressDataService progressDataService, UIService uiService)
{
    private bool _animationWasShown;

    /// <summary>Whether a clip is on screen.</summary>
    public bool IsShowing { get; private set; }

    public void ShowAnimation(IUltimateSkill skill, Action? onComplete)
    {
        if (ShouldSkipAnimation())
        {
            onComplete?.Invoke();
            return;
        }
        _animationWasShown = IsShowing = true;
        uiService.ShowPopup(EPopupId.UltimateAnimation, OnClosed, [staticDataService.CharactersStaticData.CharactersData[skill.Owner.Id]]);

        void OnClosed()
        {
            IsShowing = false;
            onComplete?.Invoke();
        }
    }

    /// <summary>Closes the clip on screen as its skip button does: the ultimate is over.</summary>
    public void EndAnimation()
    {
        if (IsShowing)
            uiService.HidePopup(EPopupId.UltimateAnimation);
    }

    public bool ShouldSkipAnimation() => progressDataService.Settings.UltimateAnimationMode switch
    {
        EUltimateAnimationMode.OncePerBattle => _animationWasShown,
        EUltimateAnimationMode.Never => true,
        _ => false,
    };
}
