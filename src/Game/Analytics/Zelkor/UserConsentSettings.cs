using Fivefold.Game.Analytics.Zelkor.Steps;

namespace Fivefold.Game.Analytics.Zelkor;

public sealed class UserConsentSettings : DataAsset
{
    public const string GdprSettingsFileName = "UserConsentSettings";

    /// <summary>The consent platform's ruleset. Without one, every start waits for the platform until it times out.</summary>
    public string UsercentricsId { get; init; } = "";

    public required string TermsLink { get; init; }
    public required string PrivacyLink { get; init; }
    public required string CompanyName { get; init; }
    public required Sprite CompanyLogo { get; init; }
    public Sprite? OstrelLogo { get; init; }
    public required Template<GDPRWindowController> PopupTemplate { get; init; }
    public InitStep InitZelkorStep { get; init; } = new();
    public SettingsCmpStep SettingsCmpStep { get; init; } = new();

    /// <summary>They follow the init step, and must include a <see cref="GdprStep"/> and a <see cref="CmpStep"/>.</summary>
    public IReadOnlyList<BaseStep> Steps { get; init; } = [];
}
