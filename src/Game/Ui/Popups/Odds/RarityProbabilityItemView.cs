/*
 * Fills one rarity's block in the list of odds: a heading styled by the entry for that rarity in
 * the shared data, then a row per hero under `CharacterProbItemRoot`.
 */
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Ui.Popups.Odds;

/// <summary>A rarity's heading in the list of odds, with its heroes below.</summary>
public sealed class RarityProbabilityItemView : Component
{
    public required Label RarityText { get; init; }
    public required Label ProbabilityText { get; init; }
    public required Image RarePanel { get; init; }
    public required Image RareLineGlow { get; init; }
    public required Template<CharacterProbabilityItemView> CharacterProbItemPrefab { get; init; }
    public required RectTransform CharacterProbItemRoot { get; init; }
    public required ShareCharactersUIStaticData ShareCharactersUIData { get; init; }

    /// <summary>
    /// Call it once on each new instance: hero rows are added without clearing, so a second call
    /// would append to the first's.
    /// </summary>
    public void Init(RarityProbabilityModel model)
    {
        var look = ShareCharactersUIData.RaritiesData[model.Rarity];
        RarityText.Text = model.Rarity.ToString();
        ProbabilityText.Text = Chances.FormatProbability(model.Probability);
        RareLineGlow.Color = look.SquadIconLineGlowColor;
        RarePanel.Sprite = look.SquadIconPanel;

        // Rows keep the order of the model's list; an empty one leaves the heading alone.
        foreach (var character in model.Characters)
            CharacterProbItemPrefab.Instantiate(CharacterProbItemRoot).Init(character);
    }
}
