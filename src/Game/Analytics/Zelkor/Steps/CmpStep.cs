/*
 * Polls the consent platform frame by frame until it is initialised, has failed or has used up its
 * time, then asks for consent if the ready status says so. The status and the error flag are read
 * from the shared context, where InitStep's callbacks put them, so InitStep has to run first.
 * Timeout, error and missing status each end the step with a log line and no exception.
 */
using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics.Zelkor.Steps;

/// <summary>Waits for the consent platform, and shows its layer where the player's region requires it.</summary>
public sealed class CmpStep : BaseStep
{
    /// <summary>In seconds of real time.</summary>
    public const float MaxTimeWaitingCmp = 20f;

    private const float MaxTimeWaitingOffline = 5f;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        UserConsentManager.Log("CMP step started. Wait for Usercentrics init...");
        if (!await WaitForPlatform(context))
            UserConsentManager.Log("CMP step skipped because of timeout. Probably poor internet connection.");
        else if (context.CmpInitializationError)
            UserConsentManager.Log("CMP step skipped. Usercentrics initialization error!");
        else if (context.UsercentricsReadyStatus is not { } status)
            UserConsentManager.Log("CMP ready status not gained!");
        else
            await CollectIfRequired(context, status);
    }

    private static async Task<bool> WaitForPlatform(UserConsentContext context)
    {
        var waited = 0f;
        if (!context.Usercentrics.IsInternetReachable)
        {
            UserConsentManager.Log("CMP step waiting is set to 5, since there is no internet connection.");
            // Offline, the clock starts ahead instead of the limit being lowered: 20 - 5 = 15
            // seconds count as already waited, which leaves about 5 for the loop below.
            waited = MaxTimeWaitingCmp - MaxTimeWaitingOffline;
        }
        // A platform that is already initialised skips the loop, and an error ends it early; both
        // return true, so the caller has to check the error flag itself.
        while (!context.Usercentrics.IsInitialized && !context.CmpInitializationError && waited <= MaxTimeWaitingCmp)
        {
            waited += Time.RealDelta;
            await Wait.NextFrame;
        }
        return waited <= MaxTimeWaitingCmp;
    }

    private static async Task CollectIfRequired(UserConsentContext context, ConsentReadyStatus status)
    {
        UserConsentManager.Log($"Waiting for init is complete. Should collect consent {status.ShouldCollectConsent} geo is {status.CountryCode}");
        // Returning here stores no answer, so CmpEverShown isn't changed by a region that needs no
        // consent.
        if (!status.ShouldCollectConsent)
        {
            UserConsentManager.Log($"Skip CMP step! Userscentrics returned \"Should not collect consent\" User region is: {status.CountryCode}");
            return;
        }

        var response = ShowFirstLayer(context);
        UserConsentManager.Log("Waiting for CMP consent.");
        var consents = await response;
        UserConsentManager.Log("Waiting for CMP consent is done.");
        context.ApplyConsent(consents);
    }
}
