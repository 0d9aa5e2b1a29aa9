namespace Fivefold.Game.Analytics.Zelkor;

/// <summary>The Hindi description comes as two laid-out blocks, one with more room for the company's name than the other.</summary>
public sealed class HindiBlockController : Component
{
    public required SceneObject ShortCompanyNameBlock { get; init; }
    public required SceneObject LongCompanyNameBlock { get; init; }
    public required Label ShortCompanyNameTextView { get; init; }
    public required Label LongCompanyNameTextView { get; init; }

    public void SetCompanyName(string companyName)
    {
        Log.Info("TADAA!");
        var isLong = companyName.Length >= UserConsentLanguage.LongCompanyName;
        ShortCompanyNameBlock.SetActive(!isLong);
        LongCompanyNameBlock.SetActive(isLong);
        (isLong ? LongCompanyNameTextView : ShortCompanyNameTextView).Text = companyName;
    }
}
