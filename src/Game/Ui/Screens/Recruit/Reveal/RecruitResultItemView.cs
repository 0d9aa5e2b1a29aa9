/*
 * Fills one result card from a pull and animates its entrance. Init sets the hero's art and the
 * rarity's look, then uses the outcome to decide between the new tag, the DNA panel and the
 * currency panel. Deal is a separate step, because the delay and the final scale depend on the
 * whole set of cards, which only the caller knows.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;

namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

/// <summary>The card of one pull: the hero, and what they turned into if the player had them already.</summary>
public sealed class RecruitResultItemView : Component
{
    public required Image IconImage { get; init; }
    public required Label NameLocalize { get; init; }
    public required Image CardShadow { get; init; }
    public required Image RarePanel { get; init; }
    public required Image RareLineGlow { get; init; }
    public required Image RareSymbolIcon { get; init; }
    public required SceneObject NewTag { get; init; }
    public required SceneObject DnaPanel { get; init; }
    public required Image DnaIcon { get; init; }
    public required Label DnaAmountText { get; init; }
    public required SceneObject CurrencyPanel { get; init; }
    public required Image CurrencyIcon { get; init; }
    public required Label CurrencyAmountText { get; init; }
    public required ShareCharactersUIStaticData ShareCharactersUIData { get; init; }
    public required CurrencyStaticData CurrencyStaticData { get; init; }
    /// <summary>
    /// The length of one card's growth, not counting the delay before it.
    /// </summary>
    public float DealSeconds { get; init; } = 0.3f;

    public void Init(RecruitingResultData result)
    {
        var hero = result.CharacterStaticData;
        // The DNA panel shows the hero's own card portrait, so both images share one sprite.
        IconImage.Sprite = DnaIcon.Sprite = hero.CharacterUIStaticData.CardIcon;
        NameLocalize.Term = hero.Name;

        var look = ShareCharactersUIData.RaritiesData[hero.Rarity];
        CardShadow.Color = look.SquadIconShadowColor;
        RareLineGlow.Color = look.SquadIconLineGlowColor;
        RarePanel.Sprite = look.SquadIconPanel;
        RareSymbolIcon.Sprite = look.SymbolIcon;

        // The three switches compare the same outcome with different values, so at most one of
        // them is on.
        NewTag.SetActive(result.Outcome == ERecruitingOutcome.NewCharacter);
        DnaPanel.SetActive(result.Outcome == ERecruitingOutcome.DuplicateDna);
        DnaAmountText.Text = $"x{result.DnaAmount}";
        CurrencyPanel.SetActive(result.Outcome == ERecruitingOutcome.DuplicateCurrency);
        // Looked up whatever the outcome is, so the result's CurrencyType needs an entry here even
        // when the panel stays hidden.
        CurrencyIcon.Sprite = CurrencyStaticData.CurrencyUIData[result.CurrencyType].Icon;
        CurrencyAmountText.Text = $"x{result.CurrencyAmount}";
    }

    /// <summary>Springs up from nothing.</summary>
    public void Deal(float delay, float scale)
    {
        // Set at once and not after the delay, so that a card stays invisible while it waits for
        // its turn.
        Transform.LocalScale = Vector3.Zero;
        // OutBack overshoots before it settles: a card dealt at scale 1 grows a little past 1 and
        // then comes back.
        Transform.TweenScale(scale, DealSeconds).WithEase(Ease.OutBack).WithDelay(delay);
    }
}
