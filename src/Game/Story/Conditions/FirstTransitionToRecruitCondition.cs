/*
 * Reads a progress flag that turns true once the introduction is over, so IsCondition negates it;
 * UseCondition sets it when the guarded scene completes.
 */
namespace Fivefold.Game.Story.Conditions;

/// <summary>Holds until a scene has introduced the recruit screen.</summary>
public sealed class FirstTransitionToRecruitCondition : NarrativeCondition
{
    public override bool IsCondition() => !ProgressDataService.NarrativeProgress.IsFirstTransitionToRecruit;

    public override string GetDescription() => "First transition to recruit";

    public override void UseCondition() => ProgressDataService.NarrativeProgress.IsFirstTransitionToRecruit = true;
}
