/*
 * Carries three skills and their levels from the popup's parameters to the view, and gets a
 * skill's descriptions from the description service.
 */
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Descriptions;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

public sealed class SkillsInfoPopupViewModel : ViewModel
{
    /// <summary>
    /// Null until SetParameters has run, so the parameters must be there before the view fills its
    /// panels.
    /// </summary>
    public SkillConfig PassiveSkill { get; private set; } = null!;
    public SkillConfig ActiveSkill { get; private set; } = null!;
    public SkillConfig UltimateSkill { get; private set; } = null!;
    public int PassiveSkillLevel { get; private set; }
    public int ActiveSkillLevel { get; private set; }
    public int UltimateSkillLevel { get; private set; }

    public static List<SkillDescriptionData> GetDescriptionTwoLines(SkillConfig skill, int level)
    {
        SkillDescriptionService.GetSkillDescriptionTwoLines(skill, level, out var descriptions);
        return descriptions;
    }

    /// <summary>
    /// Expects six values, each skill followed by its level, in the order passive, active,
    /// ultimate; index 3 is the active skill's level. A wrong type fails at the cast, a short array
    /// at the index.
    /// </summary>
    public override void SetParameters(object[] parameters)
    {
        (PassiveSkill, PassiveSkillLevel) = ((SkillConfig)parameters[0], (int)parameters[1]);
        (ActiveSkill, ActiveSkillLevel) = ((SkillConfig)parameters[2], (int)parameters[3]);
        (UltimateSkill, UltimateSkillLevel) = ((SkillConfig)parameters[4], (int)parameters[5]);
    }
}
