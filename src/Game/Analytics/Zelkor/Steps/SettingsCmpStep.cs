/*
 * Reopens the consent layer on request, provided the platform reported at least one service, and
 * stores the new answer through the context.
 */
namespace Fivefold.Game.Analytics.Zelkor.Steps;

/// <summary>Shows the consent layer again, one at a time.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    public override bool IsStepReadyToDo(UserConsentContext context) => context.HasServices;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (context.IsSettingsCmpShowing)
        {
            UserConsentManager.Log("Another instance of settings is showing, or preparing to show!");
            return;
        }

        // Raised before the first await, so a second request within the same frame is already
        // turned away.
        context.IsSettingsCmpShowing = true;
        await Wait.NextFrame;
        context.ApplyConsent(await ShowFirstLayer(context));
        context.IsSettingsCmpShowing = false;
    }
}
