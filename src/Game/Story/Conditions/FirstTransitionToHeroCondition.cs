namespace Fivefold.Game.Story.Conditions;

/// <summary>Holds until a scene has introduced the hero screen.</summary>
public sealed class FirstTransitionToHeroCondition : NarrativeCondition
{
    public override bool IsCondition() => !ProgressDataService.NarrativeProgress.IsFirstTransitionToHero;

    public override string GetDescription() => "First transition to hero";

    public override void UseCondition() => ProgressDataService.NarrativeProgress.IsFirstTransitionToHero = true;
}
