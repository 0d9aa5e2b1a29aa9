using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Skills;
using Fivefold.Game.Ui.Popups.Upgrades;
using Fivefold.Game.Ui.Screens.Recruit.Reveal;
using Fivefold.Game.Ui.Screens.Results;
using Fivefold.Game.WorldMap;
using Fivefold.Playtest.Campaign;

namespace Fivefold.Playtest.Monkey;

/// <summary>Keeps its own books of what the player should have, from the catalogues' prices and rewards, and holds the game to them.</summary>
internal sealed class Ledger(Playthrough game)
{
    private readonly Dictionary<ECharacterId, int> _heroLevels = [];
    private readonly HashSet<HiddenReward> _unopenedCaches = [];
    private IStaticDataService? _catalogues;
    private Scene? _scene;
    private Worth? _due;
    private List<RecruitingResultData>? _recruits;
    private long _lastDailyRecruit;
    private int _accountLevel;
    private bool _wasInBattle;
    private bool _hasWon;

    // Coins picked up in a battle, which no catalogue foretells, and the kills, for which its result screen pays a coin each.
    private long _lootedCoins;
    private long _lastCoins;
    private int _kills;
    private bool _hasEnded;
    private bool _isPaidOff;

    /// <summary>Purchases and rewards so far.</summary>
    public int Entries { get; private set; }

    private IStaticDataService Catalogues => _catalogues ??= game.Catalogues;

    /// <summary>Call after every frame.</summary>
    public void Check()
    {
        if (!game.HasStarted)
            return;

        var progress = game.Progress;
        if (_due is null)
            (_due, _accountLevel) = (Worth.Of(progress, Catalogues), progress.AccountData.Level);
        if (_scene != game.Scene)
        {
            Close(progress);
            _scene = game.Scene;
        }

        BookRecruits(progress);
        BookHeroLevels(progress);
        BookCaches();

        // A battle pays some time after its end, so it is settled when the player leaves it.
        if (Battle.StateOf(game) is { } state)
            BookBattle(state);
        else
            Close(progress);
    }

    /// <summary>By now, everything must have been paid.</summary>
    public void Close(ProgressData progress)
    {
        for (; _accountLevel < progress.AccountData.Level; _accountLevel++)
            Book(Worth.Of([Catalogues.AccountStaticData.GetReward(_accountLevel)], Catalogues));

        // A battle that has ended pays for its kills, on its result screen or, if the game quits first, as it saves.
        var held = Worth.Of(progress, Catalogues);
        if (_due is { } due && held != due with { Coins = due.Coins + _lootedCoins + (_hasEnded ? _kills : 0) })
        {
            throw new PlaytestException(
                $"The books don't balance.\nDue:  {due}\nHeld: {held}\nLooted {_lootedCoins} coins, {_kills} kills\n{game.Describe()}");
        }

        (_due, _wasInBattle, _hasWon, _lootedCoins, _kills, _hasEnded, _isPaidOff) = (held, false, false, 0, 0, false, false);
    }

    private void Book(Worth change)
    {
        _due += change;
        Entries++;
    }

    private void BookRecruits(ProgressData progress)
    {
        var lastDaily = progress.RecruitingData.Banners.Values.Sum(banner => banner.LastDailyRecruitTimeUnix);
        if (game.Scene.Container.TryResolve<RecruitAnimationScreenViewModel>()?.Results is { } recruits && recruits != _recruits)
        {
            var price = Catalogues.CurrencyStaticData.TicketToHardRate;
            Book(recruits.Aggregate(
                new Worth(Gems: lastDaily == _lastDailyRecruit ? -price * recruits.Count : -price / 2),
                (sum, recruit) => sum + new Worth(Dna: recruit.DnaAmount) + Worth.Of(recruit.CurrencyType, recruit.CurrencyAmount, Catalogues)));
            _recruits = recruits;
        }
        _lastDailyRecruit = lastDaily;
    }

    private void BookHeroLevels(ProgressData progress)
    {
        foreach (var hero in progress.CharactersInventory.CharactersData)
        {
            if (_heroLevels.TryGetValue(hero.Id, out var level) && hero.Level != level)
                Book(new Worth(Gems: hero.Level < level ? -ResetCharacterPopupViewModel.ResetCost : 0));
            _heroLevels[hero.Id] = hero.Level;
        }
    }

    private void BookCaches()
    {
        if (game.Scene.Container.TryResolve<MiniMapLevelService>() is not { HasMiniMapInstance: true } map)
            return;

        foreach (var cache in map.HiddenRewardsManager.HiddenRewards)
        {
            if (cache.SceneObject.IsActiveSelf)
                _unopenedCaches.Add(cache);
            else if (_unopenedCaches.Remove(cache))
                Book(Worth.Of(cache.Rewards, Catalogues));
        }
    }

    private void BookBattle(IState state)
    {
        var coins = (long)game.Progress.Currency.GetAmount(ECurrencyType.Soft);
        if (!_wasInBattle)
            _lastCoins = coins;
        _wasInBattle = true;
        _hasEnded |= state is WinState or FailState;
        _kills = game.Scene.Container.TryResolve<PlayerStatisticsService>()?.Kills.CurrentValue ?? _kills;

        // Up to the result screen coins come from loot, and from then on nothing more may come.
        _isPaidOff |= _hasEnded && game.Look().Exists(view => view is WinScreenView or FailScreenView);
        if (!_isPaidOff)
            _lootedCoins += coins - _lastCoins;
        _lastCoins = coins;

        if (state is not WinState || _hasWon)
            return;

        _hasWon = true;
        Book(Worth.Of(Battle.LevelOf(game).Rewards, Catalogues));
    }
}
