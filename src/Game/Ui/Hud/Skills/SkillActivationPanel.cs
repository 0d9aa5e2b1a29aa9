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
/// The cards keep to their own lane, over the squad's, which the camera keeps the squad in.
/// </summary>
public sealed class SkillActivationPanel : Component
{
    public required Template<SkillActivationView> SkillActivationViewPrefab { get; init; }
    public required RectTransform SkillActivationViewRoot { get; init; }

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

        var card = SkillActivationViewPrefab.Pool();
        card.SetParent(SkillActivationViewRoot);
        card.ResetTransform();
        card.SetAsLastSibling();
        card.Init(record.CharacterUIStaticData.CardIcon, Terms.Get(config.Name), description);
        card.PlayShowAnimation();
    }
}
