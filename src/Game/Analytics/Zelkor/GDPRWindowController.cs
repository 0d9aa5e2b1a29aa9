/*
 * Fills the consent popup with the logos and texts for one language and wires its three buttons.
 * Initialize picks the layout for Hindi or Thai before it sets the texts, and adds the click
 * handlers last. Accepting is left to the caller's onAccept, which also has to close the window,
 * while the two link buttons go through Open. Handlers are added and none removed, so Initialize
 * should run once per instance.
 */
using Fivefold.Game.Analytics.Zelkor.Shaping;

namespace Fivefold.Game.Analytics.Zelkor;

/// <summary>The consent popup. Accepting is the only way out of it.</summary>
public sealed class GDPRWindowController : Component
{
    private const float ThaiSize = 80f;
    private const float ThaiDescriptionSize = 60f;

    public required Label HeaderText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label TermsText { get; init; }
    public required Label PrivacyText { get; init; }
    public required Label AcceptText { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button TermsButton { get; init; }
    public required Button PrivacyButton { get; init; }
    public required Image LogoImage { get; init; }
    public required Image OstrelImage { get; init; }

    /// <summary>Says where a page is when no browser could show it.</summary>
    public required Label LinkProblemText { get; init; }
    public HindiBlockController? HindiBlockController { get; init; }

    public void Initialize(Action onAccept, UserConsentLanguage language, UserConsentSettings settings)
    {
        LogoImage.Sprite = settings.CompanyLogo;
        OstrelImage.Sprite = settings.OstrelLogo;
        OstrelImage.SceneObject.SetActive(settings.OstrelLogo is not null);

        // The laid-out block replaces the description label only where the popup has one; for
        // Hindi without a block the ordinary label stays visible.
        if (language.IsHindi && HindiBlockController is { } hindiBlock)
        {
            hindiBlock.SceneObject.SetActive(true);
            hindiBlock.SetCompanyName(settings.CompanyName);
            DescriptionText.SceneObject.SetActive(false);
        }
        else if (language.IsThai)
        {
            HeaderText.FontSize = TermsText.FontSize = PrivacyText.FontSize = AcceptText.FontSize = ThaiSize;
            DescriptionText.FontSize = ThaiDescriptionSize;
        }

        DescriptionText.Wraps = !language.GoesOverflow;
        DescriptionText.Text = language.Description(settings.CompanyName);
        HeaderText.Text = Encode(language.Header);
        TermsText.Text = Encode(language.TermsLabel);
        PrivacyText.Text = Encode(language.PrivacyLabel);
        AcceptText.Text = Encode(language.AcceptLabel);

        AcceptButton.Clicked += onAccept;
        LinkProblemText.SceneObject.SetActive(false);
        TermsButton.Clicked += () => Open(settings.TermsLink).Forget();
        PrivacyButton.Clicked += () => Open(settings.PrivacyLink).Forget();

        string Encode(string text) => language.IsHindi ? UnicodeToKruti.Convert(text) : text;
    }

    private async Task Open(string link)
    {
        var isOpened = await Engine.Current.App.OpenUrl(link);
        // The player may have accepted while the browser was being opened, which destroys this
        // window, so its labels must not be touched after that.
        if (SceneObject.IsDestroyed)
            return;

        // Visibility is set anew on each attempt, so a link that opens also hides the message left
        // by an earlier failure.
        LinkProblemText.SceneObject.SetActive(!isOpened);
        LinkProblemText.Text = Terms.Format("consent.link-failed", link);
    }
}
