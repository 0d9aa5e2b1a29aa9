/*
 * Sets the contract for a step of the consent flow: a readiness check that passes unless
 * overridden, and the work itself as a task.
 */
using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics.Zelkor.Steps;

public abstract class BaseStep : DataAsset
{
    public virtual bool IsStepReadyToDo(UserConsentContext context) => true;

    public abstract Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context);

    /// <summary>Shows the platform's layer; the task ends with the player's answer.</summary>
    protected static Task<IReadOnlyList<ServiceConsent>> ShowFirstLayer(UserConsentContext context)
    {
        var response = new TaskCompletionSource<IReadOnlyList<ServiceConsent>>();
        context.IsCmpShownThisTime = true;
        // TrySetResult ignores a repeated answer, where SetResult would throw on the second one.
        context.Usercentrics.ShowFirstLayer(consents => response.TrySetResult(consents));
        return response.Task;
    }
}
