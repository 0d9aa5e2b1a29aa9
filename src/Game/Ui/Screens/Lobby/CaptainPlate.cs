/*
 * Shows the player's name, level and experience. The name follows PlayerNameChanged, while the
 * level and the bar are read when the plate is enabled. Construct must run before either, as both
 * use the account.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Screens.Lobby;

/// <summary>The player's name and account level, on the button that renames them.</summary>
public sealed class CaptainPlate : Component
{
    private AccountService _account = null!;
    private IStaticDataService _staticData = null!;

    public required Label NameText { get; init; }
    public required Label Level { get; init; }
    public required Image Experience { get; init; }

    public void Construct(AccountService account, IStaticDataService staticData)
    {
        _account = account;
        _staticData = staticData;
    }

    protected override void OnCreated() => _account.PlayerNameChanged
        .Subscribe(name => NameText.Text = string.IsNullOrWhiteSpace(name) ? Terms.Get("ui.unnamed") : name).AddTo(this);

    protected override void OnEnabled()
    {
        Level.Text = $"{_account.Level}";
        // The cast keeps the fraction: 30 XP of 120 fills 0.25 of the bar, where whole-number
        // division would give 0.
        Experience.FillAmount = _account.XP / (float)_staticData.AccountStaticData.GetMaxXP(_account.Level);
    }
}
