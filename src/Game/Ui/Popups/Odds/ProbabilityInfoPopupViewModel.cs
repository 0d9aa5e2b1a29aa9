/*
 * Carries the list of odds from the opening's parameters to the view, and hides the popup on
 * request.
 */
namespace Fivefold.Game.Ui.Popups.Odds;

public sealed class ProbabilityInfoPopupViewModel : ViewModel
{
    public List<RarityProbabilityModel> RarityProbabilityModelList { get; private set; } = [];

    /// <summary>
    /// Looks at the first parameter alone; if it is missing or of another type, the list is empty,
    /// not null.
    /// </summary>
    public override void SetParameters(object[] parameters) =>
        RarityProbabilityModelList = parameters.FirstOrDefault() as List<RarityProbabilityModel> ?? [];

    public void OnCloseButtonClicked() => Hide();
}
