/*
 * Fills one row of a list of odds with a hero's card icon, element icon, name and chance. The
 * element icon is looked up by the element in the hero's base stats.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Popups.Odds;

public sealed class CharacterProbabilityItemView : Component
{
    public required Image CharacterIcon { get; init; }
    public required Image ElementIcon { get; init; }
    public required Label ProbabilityText { get; init; }
    public required Label NameLocalize { get; init; }
    public required ElementalUIStaticData ElementalUIStaticData { get; init; }

    public void Init(CharacterProbabilityModel model)
    {
        var hero = model.CharacterStaticData;
        CharacterIcon.Sprite = hero.CharacterUIStaticData.CardIcon;
        ElementIcon.Sprite = ElementalUIStaticData.Elementals[hero.CharacterBaseStats.ElementalType].SmallOutlineIcon;
        // The model holds a fraction, not a percentage: 0.025 reads "2.5%" and 0.005 reads ".5%".
        ProbabilityText.Text = Chances.FormatProbability(model.Probability);
        NameLocalize.Term = hero.Name;
    }
}
