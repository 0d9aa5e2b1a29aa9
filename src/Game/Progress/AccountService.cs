using Fivefold.Game.Analytics;
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Progress;

/// <summary>The player's name, account level and experience.</summary>
public sealed class AccountService(
    IProgressDataService progressDataService, IStaticDataService staticDataService, AnalyticsService analyticsService)
{
    private ReactiveProperty<string?> _playerNameChanged = null!;

    public ReadOnlyReactiveProperty<string?> PlayerNameChanged => _playerNameChanged;
    public int Level => progressDataService.Account.Level;

    /// <summary>Gathered within the current level.</summary>
    public int XP => progressDataService.Account.XP;

    public void Init() => _playerNameChanged = new ReactiveProperty<string?>(GetPlayerName());

    /// <summary>Null until the player has named themselves.</summary>
    public string? GetPlayerName() => progressDataService.Account.PlayerName;

    public void SetPlayerName(string? name)
    {
        progressDataService.Account.PlayerName = name;
        _playerNameChanged.Value = name;
    }

    /// <summary>Pays nothing for the levels gained: the win screen shows and collects those rewards.</summary>
    public void AddXP(int amount)
    {
        var curves = staticDataService.AccountStaticData;
        var levels = progressDataService.LevelsProgress;
        var level = Level;
        var xp = XP + amount;
        while (xp >= curves.GetMaxXP(level))
        {
            analyticsService.AccountLevelupEvent(level + 1, levels.LastCompletedChapter - 1, levels.LastCompletedLevel - 1);
            xp -= curves.GetMaxXP(level);
            level++;
        }

        progressDataService.Account.Level = level;
        progressDataService.Account.XP = xp;
    }
}
