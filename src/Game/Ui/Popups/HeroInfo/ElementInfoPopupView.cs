/*
 * Explains a hero's element, with the element from the base stats as the key into the element
 * data. The view refills its icon and texts at each opening.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Screens.Hero;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

public sealed class ElementInfoPopupViewModel : HeroViewModel;

public sealed class ElementInfoPopupView : InfoPopupView<ElementInfoPopupViewModel>
{
    public required ElementalUIStaticData ElementalUIStaticData { get; init; }
    public required Image ElementIconImage { get; init; }
    public required Label ElementTitleLocalize { get; init; }
    public required Label ElementInfoTitleLocalize { get; init; }
    public required Label ElementInfoLocalize { get; init; }

    protected override void UpdateView()
    {
        // There is no fallback, so each element that a hero can have needs an entry.
        var element = ElementalUIStaticData.Elementals[ViewModel.CharacterModel.Config.CharacterBaseStats.ElementalType];
        ElementIconImage.Sprite = element.BigOutlineIcon;
        ElementTitleLocalize.Term = element.ElementalName;
        // This heading and the text below it belong to the element's code, not to the element's
        // name above.
        ElementInfoTitleLocalize.Term = element.ElementalCode;
        ElementInfoLocalize.Term = element.ElementalCodeDescription;
    }
}
