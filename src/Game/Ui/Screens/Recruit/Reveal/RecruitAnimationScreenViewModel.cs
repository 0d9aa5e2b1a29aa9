/*
 * Picks the rarity that decides the clip, and passes the banner and results on to whichever screen
 * comes next.
 */
namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

public sealed class RecruitAnimationScreenViewModel(UIService uiService) : RevealScreenViewModel(uiService)
{
    /// <summary>
    /// Max would throw on an empty list of values; DefaultIfEmpty gives it the enum's zero value
    /// instead.
    /// </summary>
    public ERarityType GetHighestRarity() => Results.Select(result => result.Rarity).DefaultIfEmpty().Max();

    public void ShowCharacterPresentationScreen() => GoOnTo(EScreenId.CharacterPresentation);

    public void ShowRecruitResultScreen() => GoOnTo(EScreenId.RecruitResult);
}
