/*
 * Shows a hero's passive, active and ultimate skill in three panels of the same kind. Each opening
 * pairs every skill with its own level and fills its panel.
 */
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

public sealed class SkillsInfoPopupView : InfoPopupView<SkillsInfoPopupViewModel>
{
    public required SkillInfoPanelView PassiveSkillView { get; init; }
    public required SkillInfoPanelView ActiveSkillView { get; init; }
    public required SkillInfoPanelView UltimateSkillView { get; init; }

    protected override void UpdateView()
    {
        Fill(PassiveSkillView, ViewModel.PassiveSkill, ViewModel.PassiveSkillLevel);
        Fill(ActiveSkillView, ViewModel.ActiveSkill, ViewModel.ActiveSkillLevel);
        Fill(UltimateSkillView, ViewModel.UltimateSkill, ViewModel.UltimateSkillLevel);
    }

    /// <summary>
    /// The descriptions are fetched anew on each call, so they match the level in the popup's
    /// latest parameters.
    /// </summary>
    private static void Fill(SkillInfoPanelView panel, SkillConfig skill, int level) =>
        panel.SetSkillInfo(skill, SkillsInfoPopupViewModel.GetDescriptionTwoLines(skill, level));
}
