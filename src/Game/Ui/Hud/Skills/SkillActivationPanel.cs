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

    /// <summary>Over the squad's feet, in canvas units: its heads and the leader's marker.</summary>
    public float Clearance { get; init; } = 220f;

    /// <summary>How far ahead the squad's way counts, in seconds of its walk.</summary>
    public float LookAhead { get; init; } = 1.5f;

    private IStaticDataService _staticDataService;
    private SquadProvider _squadProvider;
    private SkillDescriptionService _skillDescriptionService;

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

    /// <summary>The lower band unless the squad, where it stands or where it walks to, comes within its clearance of it.</summary>
    /// <param name="squad">The squad's feet and where they will be, in canvas units from the bottom.</param>
    public static float ChooseBand(float lowerBand, float upperBand, float cardHeight, float clearance, params ReadOnlySpan<float> squad)
    {
        foreach (var y in squad)
        {
            if (y > lowerBand - clearance && y < lowerBand + cardHeight + clearance)
                return upperBand;
        }
        return lowerBand;
    }

    private float ChooseBand()
    {
        var squad = _squadProvider.Squad;
        var (now, velocity) = (squad.Transform.Position, squad.SquadMovement.Rb.Velocity with { Y = 0f });
        var camera = Camera.Main;
        return ChooseBand(LowerBand, UpperBand, CardHeight, Clearance,
            camera.WorldToScreenPoint(now).Y, camera.WorldToScreenPoint(now + velocity * LookAhead).Y);
    }
}
