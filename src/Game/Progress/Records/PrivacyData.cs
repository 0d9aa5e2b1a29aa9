namespace Fivefold.Game.Progress.Records;

public sealed class PrivacyData
{
    /// <summary>1 once the consent flow has finished.</summary>
    public int GdprConsentStatus { get; set; }
}
