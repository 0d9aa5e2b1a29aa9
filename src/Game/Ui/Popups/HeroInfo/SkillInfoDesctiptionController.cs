/*
 * Shows one view for each effect and creates more only when a list is longer than those before it.
 */
using Fivefold.Game.Skills.Descriptions;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

/// <summary>A skill's list of effects. Its views are kept and reused.</summary>
public sealed class SkillInfoDesctiptionController : Component
{
    private readonly List<SkillInfoDescriptionView> _createdViews = [];

    public required ScrollView DescriptionScroll { get; init; }
    public required Template<SkillInfoDescriptionView> DescriptionPrefab { get; init; }

    public void SetDescriptions(List<SkillDescriptionData> descriptions)
    {
        while (_createdViews.Count < descriptions.Count)
            _createdViews.Add(DescriptionPrefab.Instantiate(DescriptionScroll.Content));

        foreach (var (i, view) in _createdViews.Index())
        {
            // Covers surplus views too: with five views and three effects, the last two are
            // switched off, and the InUse check keeps the index within the list.
            view.SwitchState(i < descriptions.Count);
            if (view.InUse)
                view.SetDescriptionText(descriptions[i].MainDescription, descriptions[i].AdditionalDescription);
        }
        // Drops the scroll position left by the skill shown before.
        DescriptionScroll.JumpTo(0f);
    }
}
