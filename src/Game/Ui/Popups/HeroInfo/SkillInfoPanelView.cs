/*
 * Fills one panel with a skill's type, name, icon, effects and cooldown. The skill type picks the
 * two captions, with empty terms for any other type, while the cooldown depends on the config's
 * class. The effects go on to the scroll controller.
 */
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Descriptions;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

public sealed class SkillInfoPanelView : Component
{
    public required Label SkillNumberText { get; init; }
    public required Label SkillTypeText { get; init; }
    public required Label SkillNameText { get; init; }
    public required Image SkillIcon { get; init; }
    public required Label SkillCooldownText { get; init; }
    public required SceneObject SkillCooldownGO { get; init; }
    public required SkillInfoDesctiptionController DescriptionScrollController { get; init; }

    /// <summary>
    /// The descriptions must already suit the skill's level, since the panel is told no level.
    /// </summary>
    public void SetSkillInfo(SkillConfig skill, List<SkillDescriptionData> descriptions)
    {
        (SkillNumberText.Term, SkillTypeText.Term) = skill.SkillType switch
        {
            ESkillType.Passive => ("skills.passive.number", "skills.passive.type"),
            ESkillType.Active => ("skills.active.number", "skills.active.type"),
            ESkillType.Ultimate => ("skills.ultimate.number", "skills.ultimate.type"),
            _ => ("", ""),
        };
        SkillNameText.Term = skill.Name;
        SkillIcon.Sprite = skill.Icon;
        DescriptionScrollController.SetDescriptions(descriptions);

        var cooldown = GetCooldown(skill);
        // A cooldown of zero hides the whole block, though its text is still written. A value of
        // 7.5 reads "7.5 s" in every culture.
        SkillCooldownGO.SetActive(cooldown > 0f);
        SkillCooldownText.Text = FormattableString.Invariant($"{cooldown} s");
    }

    /// <summary>
    /// A config that is neither ultimate nor active, such as a passive one, gives 0 and so hides
    /// the cooldown.
    /// </summary>
    private static float GetCooldown(SkillConfig skill) => skill switch
    {
        UltimateSkillConfig ultimate => ultimate.Cooldown,
        ActiveSkillConfig active => active.Cooldown,
        _ => 0f,
    };
}
