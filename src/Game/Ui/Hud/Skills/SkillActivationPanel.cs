using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Descriptions;
using R3;

namespace Fivefold.Game.Ui.Hud.Skills;

/// <summary>
/// Shows a card each time an active skill fires. Every card runs its whole course, however many there are. Only the leader's skill
/// fires, and it fires the moment that a hero whose skill is ready takes the lead: the card's own label says so, or the boost seems to come
/// from nowhere.
/// The cards keep over the ultimate bar, unless the squad stands or walks there: then they show under the top bar, where the squad is not.
/// </summary>
public sealed class SkillActivationPanel : Component
{
    public required Template<SkillActivationView> SkillActivationViewPrefab { get; init; }
    public required RectTransform SkillActivationViewRoot { get; init; }

    /// <summary>The bottom edge of the lower and the upper band, in canvas units from the bottom.</summary>
    public required float LowerBand { get; init; }

    public required float UpperBand { get; init; }

    /// <summary>Of a card, in canvas units.</summary>
    public required float CardHeight { get; init; }

    /// <summary>
    /// Round the squad's middle, in canvas units: its front row's feet below, and its back row's heads and the leader's marker above.
    /// </summary>
    public float ClearanceBelow { get; init; } = 220f;

    public float ClearanceAbove { get; init; } = 320f;

    /// <summary>How far ahead the squad's way counts, in seconds of its walk.</summary>
    public float LookAhead { get; init; } = 1.5f;

    private IStaticDataService _staticDataService = null!;
    private SquadProvider _squadProvider = null!;
    private SkillDescriptionService _skillDescriptionService = null!;

    public void Construct(IStaticDataService staticDataService, SquadProvider squadProvider, SkillDescriptionService skillDescriptionService)
    {
        _staticDataService = staticDataService;
        _squadProvider = squadProvider;
        _skillDescriptionService = skillDescriptionService;
    }

    protected override void OnFirstFrame()
    {
        foreach (var character in _squadProvider.Squad.CharactersInSquad)
            character.CharacterSkills.ActiveSkill.Activated.Subscribe(skill => ShowCard(skill.Owner)).AddTo(this);
    }

    private void ShowCard(Character character)
    {
        var record = _staticDataService.CharactersStaticData.CharactersData[character.Id];
        var config = record.CharacterSkillSet.ActiveSkill;
        var level = character.CharacterSkills.Stats.ActiveSkillLevel.Value;
        _skillDescriptionService.GetSkillDescriptionShort(character, config, level, out var description);

        if (!SkillActivationViewRoot.SceneObject.Children.Any(child => child.IsActiveSelf))
            SkillActivationViewRoot.AnchoredPosition = SkillActivationViewRoot.AnchoredPosition with { Y = ChooseBand() };
        var card = SkillActivationViewPrefab.Pool();
        card.SetParent(SkillActivationViewRoot);
        card.ResetTransform();
        card.SetAsLastSibling();
        card.Init(record.CharacterUIStaticData.CardIcon, Terms.Get(config.Name), description);
        card.PlayShowAnimation();
    }

    /// <summary>
    /// The lower band unless the squad, where it stands or where it walks to, comes within its clearances of it; then the upper,
    /// unless the squad is near that too, as when the camera leans towards a boss behind it. Near both, the one farther from where
    /// the squad stands: the camera follows the squad, so that it seldom gets as far on the screen as its walk would take it.
    /// </summary>
    /// <param name="squad">The squad's middle and where it will be, in canvas units from the bottom; the first is where it stands.</param>
    public static float ChooseBand(
        float lowerBand, float upperBand, float cardHeight, float below, float above, params ReadOnlySpan<float> squad)
    {
        if (squad.IsEmpty || !IsNear(lowerBand, squad))
            return lowerBand;
        if (!IsNear(upperBand, squad))
            return upperBand;
        var stands = squad[0];
        return MathF.Abs(stands - Middle(lowerBand)) >= MathF.Abs(stands - Middle(upperBand)) ? lowerBand : upperBand;

        bool IsNear(float band, ReadOnlySpan<float> squad)
        {
            foreach (var y in squad)
            {
                if (y + above > band && y - below < band + cardHeight)
                    return true;
            }
            return false;
        }

        float Middle(float band) => band + cardHeight / 2f;
    }

    private float ChooseBand()
    {
        var squad = _squadProvider.Squad;
        var (now, velocity) = (squad.Transform.Position, squad.SquadMovement.Rb.Velocity with { Y = 0f });
        var camera = Camera.Main;
        return ChooseBand(LowerBand, UpperBand, CardHeight, ClearanceBelow, ClearanceAbove,
            camera.WorldToScreenPoint(now).Y, camera.WorldToScreenPoint(now + velocity * LookAhead).Y);
    }
}
