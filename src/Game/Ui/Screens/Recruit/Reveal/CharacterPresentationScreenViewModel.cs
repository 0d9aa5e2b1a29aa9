/*
 * Steps through the results in pull order, handing each to the view through a subject and playing
 * the appearance sound. Show rewinds to the first hero, and each later call of
 * PresentNextCharacter moves one on.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using R3;

namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

public sealed class CharacterPresentationScreenViewModel(UIService uiService, IStaticDataService staticDataService, AudioService audioService)
    : RevealScreenViewModel(uiService)
{
    private readonly Subject<RecruitingResultData> _presentCharacter = new();
    private int _nextRecruitIndex;

    public Observable<RecruitingResultData> PresentCharacter => _presentCharacter;

    public override void Show()
    {
        base.Show();
        _nextRecruitIndex = 0;
        PresentNextCharacter();
    }

    public void PresentNextCharacter()
    {
        // With three results the fourth call finds 3 >= 3 and goes on to the result screen. An
        // empty list does so at once, from Show.
        if (_nextRecruitIndex >= Results.Count)
        {
            ShowRecruitResultScreen();
            return;
        }

        _presentCharacter.OnNext(Results[_nextRecruitIndex++]);
        audioService.PlaySound(staticDataService.AudioClipsStaticData.RecruitCharacterAppearId);
    }

    public void ShowRecruitResultScreen() => GoOnTo(EScreenId.RecruitResult);
}
