/*
 * Picks the entry that fits a language code and keeps it in Current, which is null until
 * DetectLanguage or SetLanguage has run.
 */
namespace Fivefold.Game.Analytics.Zelkor;

/// <summary>The consent popup's texts. It comes before the game has a language, so it follows the system's.</summary>
public sealed class UserConsentLocalization : DataAsset
{
    public const string EnglishIso = "en-US";

    public required IReadOnlyList<UserConsentLanguage> Localizations { get; init; }

    public UserConsentLanguage Current { get; private set; } = null!;

    public void DetectLanguage() => SetLanguage(Engine.Current.App.Locale);

    public void SetLanguage(string code)
    {
        var match = Match(code);
        if (match is null)
            UserConsentManager.LogError($"Can't find language with iso {code}!");
        // An unknown code falls back to English and doesn't keep the language set before; it
        // throws only if there is no English entry either.
        Current = match ?? Match(EnglishIso) ?? throw new AssetException($"{AssetPath}.json", "localizations", "expected an English entry");
    }

    private static bool AreEqual(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A full match wins; otherwise the first entry with the same part before the dash does, so
    /// "en-GB" can find "en-US".
    /// </summary>
    private UserConsentLanguage? Match(string code) =>
        Localizations.FirstOrDefault(entry => AreEqual(entry.LanguageIso, code))
        ?? Localizations.FirstOrDefault(entry => AreEqual(entry.LanguageIso.Split('-')[0], code.Split('-')[0]));
}
