/*
 * Fills a card's images and labels from the hero's static data, the weapon and the saved record,
 * the last two of which may be null. One card can be shown again for another hero, since Show
 * overwrites what the last call wrote, apart from the rarity look, which needs data for the hero's
 * rarity. Clear empties only part of the card.
 */
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Ui.Widgets;

/// <summary>What every hero card shows: portrait, gun, element, class, rarity and level.</summary>
public sealed class HeroCardLook
{
    public required Image IconImage { get; init; }
    public required Image WeaponIcon { get; init; }
    public required Image ElementalIcon { get; init; }
    public required Image ClassIcon { get; init; }
    public required Image ClassIconGlow { get; init; }
    public required Image CardShadow { get; init; }
    public required Image RarePanel { get; init; }
    public required Image RareLineGlow { get; init; }
    public required Label NameLocalize { get; init; }
    public required Label LevelText { get; init; }
    public required ElementalUIStaticData ElementalUIStaticData { get; init; }

    public void Show(CharacterStaticData hero, WeaponData? weapon, ShareCharactersUIStaticData shared, CharacterData? saved)
    {
        IconImage.Sprite = hero.CharacterUIStaticData.CardIcon;
        WeaponIcon.Sprite = weapon?.WeaponUIStaticData.MiniSolidIcon;
        ElementalIcon.Sprite = ElementalUIStaticData.Elementals.GetValueOrDefault(hero.CharacterBaseStats.ElementalType)?.SmallOutlineIcon;
        // An element without an entry gives a null sprite; the object is then hidden, and comes
        // back for the next hero that has one.
        ElementalIcon.SceneObject.SetActive(ElementalIcon.Sprite is not null);
        NameLocalize.Term = hero.Name;
        // A hero without a saved record shows level 0.
        LevelText.SetTerm("card.level", saved?.Level ?? 0);

        var heroClass = shared.GetClassUIData(hero.CharacterBaseStats.Class);
        ClassIcon.Sprite = heroClass?.SquadIconClassIcon;
        ClassIconGlow.Sprite = heroClass?.SquadIconClassGlow;

        // Without rarity data the glow, shadow, line and panel keep their present look.
        if (shared.GetRarityUIData(hero.Rarity) is not { } rarity)
            return;

        ClassIconGlow.Color = rarity.SquadIconClassGlowColor;
        CardShadow.Color = rarity.SquadIconShadowColor;
        RareLineGlow.Color = rarity.SquadIconLineGlowColor;
        RarePanel.Sprite = rarity.SquadIconPanel;
    }

    /// <summary>
    /// The name, the class icons and the rarity colours stay as they were.
    /// </summary>
    public void Clear()
    {
        IconImage.Sprite = WeaponIcon.Sprite = ElementalIcon.Sprite = null;
        LevelText.Text = "";
    }
}
