/*
 * Explains a hero's class. The class in the hero's base stats is the key to an entry that supplies
 * the icon, the name and the description. UpdateView runs at each opening, so the popup follows
 * the hero it is opened for.
 */
using Fivefold.Game.Ui.Screens.Hero;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

public sealed class ClassInfoPopupViewModel : HeroViewModel;

public sealed class ClassInfoPopupView : InfoPopupView<ClassInfoPopupViewModel>
{
    public required Image ClassIconImage { get; init; }
    public required Label ClassTitleLocalize { get; init; }
    public required Label ClassInfoLocalize { get; init; }

    protected override void UpdateView()
    {
        var hero = ViewModel.CharacterModel;
        var heroClass = hero.ShareCharactersUIData.ClassesData[hero.Config.CharacterBaseStats.Class];
        ClassIconImage.Sprite = heroClass.SquadIconClassIcon;
        ClassTitleLocalize.Term = heroClass.ClassName;
        ClassInfoLocalize.Term = heroClass.ClassDescription;
    }
}
