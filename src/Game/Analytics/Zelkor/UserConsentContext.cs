/*
 * Carries what the consent steps share: flags and platform results that last for this run, and
 * answers kept in the preferences under fixed keys. InitStep writes the platform's status or error
 * here, and later steps read them.
 */
using Fivefold.Platform.Services;

namespace Fivefold.Game.Analytics.Zelkor;

/// <summary>The state of the consent flow in this run, and the answers stored from earlier ones.</summary>
public sealed class UserConsentContext(Version version, IConsentPlatform usercentrics)
{
    /// <summary>
    /// Stored answers are found by these keys, so changing one makes its answer look absent; with a
    /// new GdprKey the terms popup would appear again.
    /// </summary>
    public const string GdprKey = "cons";
    public const string AttKey = "consatt";
    public const string CmpKey = "conscmp";
    public const string VersionKey = "consver";

    private readonly Preferences _store = Engine.Current.Preferences;

    public IConsentPlatform Usercentrics => usercentrics;
    public List<ServiceConsent> CmpConsents { get; } = [];
    public ConsentReadyStatus? UsercentricsReadyStatus { get; set; }
    public bool CmpInitializationError { get; set; }
    public bool IsAttShownThisTime { get; set; }
    public bool IsGdprShownThisTime { get; set; }
    public bool IsCmpShownThisTime { get; set; }

    /// <summary>The layer is up, or about to be, at the request of the settings.</summary>
    public bool IsSettingsCmpShowing { get; set; }

    /// <summary>There is something that the layer could ask about.</summary>
    public bool HasServices => UsercentricsReadyStatus is { Consents.Count: > 0 };

    /// <summary>
    /// These three test only whether a key exists, whatever its value.
    /// </summary>
    public bool GdprEverAnswered => _store.Has(GdprKey);
    public bool AttEverAnswered => _store.Has(AttKey);
    public bool CmpEverShown => _store.Has(CmpKey);

    public bool GdprConsent
    {
        get => _store.GetInt(GdprKey) > 0;
        set
        {
            // False removes the key instead of storing 0, so GdprEverAnswered turns false as well
            // and GdprStep asks again.
            if (value)
                _store.SetInt(GdprKey, 1);
            else
                _store.Delete(GdprKey);
        }
    }

    public void SetAttAnswered() => _store.SetInt(AttKey, 1);

    public void SetCmpAnswered() => _store.SetInt(CmpKey, 1);

    public void ResetCmpAnswered() => _store.Delete(CmpKey);

    public void SaveVersionOfZelkorAsCurrent()
    {
        _store.SetString(VersionKey, version.ToString());
        UserConsentManager.Log($"Save current version of Zelkor: {version}!");
    }

    /// <summary>
    /// Called with the layer's answer by both CmpStep and SettingsCmpStep. An empty list still
    /// counts as answered.
    /// </summary>
    public void ApplyConsent(IReadOnlyList<ServiceConsent> consents)
    {
        UserConsentManager.Log($"CMP consents received {consents.Count}");
        CmpConsents.AddRange(consents);
        SetCmpAnswered();
    }
}
