using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui;

namespace Fivefold.Game.Skills.Ultimates;

/// <summary>Plays an ultimate's clip as often as the player's setting allows.</summary>
public sealed class UltimateAnimationService(IStaticDataService staticDataService, IProgressDataService progressDataService, UIService uiService)
{
    private bool _animationWasShown;

    public void ShowAnimation(IUltimateSkill skill, Action? onComplete)
    {
        if (ShouldSkipAnimation())
        {
            onComplete?.Invoke();
            return;
        }
        _animationWasShown = true;
        uiService.ShowPopup(EPopupId.UltimateAnimation, onComplete, [staticDataService.CharactersStaticData.CharactersData[skill.Owner.Id]]);
    }

    public bool ShouldSkipAnimation() => progressDataService.Settings.UltimateAnimationMode switch
    {
        EUltimateAnimationMode.OncePerBattle => _animationWasShown,
        EUltimateAnimationMode.Never => true,
        _ => false,
    };
}
