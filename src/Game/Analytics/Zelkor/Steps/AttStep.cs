namespace Fivefold.Game.Analytics.Zelkor.Steps;

public enum ATTManagerAuthorizationStatus { NotDetermined, Authorised, Denied, Restricted }

/// <summary>A phone's tracking-permission dialog. It may stand among the steps, and is always skipped on a desktop.</summary>
public class AttStep : BaseStep
{
    public override bool IsStepReadyToDo(UserConsentContext context) => false;

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        UserConsentManager.Log($"ATT dialog is ignored on {Environment.OSVersion.Platform}");
        return Task.CompletedTask;
    }
}

public sealed class PrewarmedAttStep : AttStep;
