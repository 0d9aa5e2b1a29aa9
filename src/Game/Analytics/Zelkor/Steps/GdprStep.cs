/*
 * Shows the terms popup and waits until it is accepted. DoStep does so only while no answer is
 * stored, whereas ShowWindow can also be called directly to show the popup again from the
 * settings.
 */
namespace Fivefold.Game.Analytics.Zelkor.Steps;

/// <summary>Asks the player, once, to accept the terms of use and the privacy policy.</summary>
public sealed class GdprStep : BaseStep
{
    public static async Task ShowWindow(
        UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context, bool fromSettings)
    {
        var isConfirmed = false;
        var window = settings.PopupTemplate.Instantiate();
        window.Initialize(Accept, localization.Current, settings);
        if (!fromSettings)
            UserConsentManager.Log("GDPR window is shown! Wait for confirmation");
        // Accept is the only code that sets isConfirmed, so the task lasts as long as the player
        // leaves the popup open.
        await Wait.Until(() => isConfirmed);

        void Accept()
        {
            isConfirmed = true;
            // Reopened from the settings, the popup is only for reading: accepting closes it and
            // leaves the stored consent as it was.
            if (!fromSettings)
            {
                context.GdprConsent = true;
                UserConsentManager.Log("GDPR consent received!");
            }
            window.SceneObject.Destroy();
        }
    }

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        UserConsentManager.Log("Gdpr step started");
        if (context.GdprEverAnswered)
        {
            UserConsentManager.Log("Found GDPR consent, skip the step.");
            return Task.CompletedTask;
        }

        UserConsentManager.Log("No GDPR consent is stored; using the built-in dialog.");
        context.IsGdprShownThisTime = true;
        return ShowWindow(settings, localization, context, fromSettings: false);
    }
}
