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
    private bool _isBattleOver;
    private int _kills;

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

        // The coin for each kill is the results screen's to give, and the player may quit before a defeat's comes up.
        var held = Worth.Of(progress, Catalogues);
        if (_due is { } due && held != due && held != due + new Worth(Coins: _kills))
            throw new PlaytestException($"The books don't balance.\nDue:  {due}, and {_kills} coins for kills\nHeld: {held}");

        (_due, _kills, _isBattleOver) = (held, 0, false);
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
        if (state is not (WinState or FailState))
            return;

        _kills = game.Resolve<PlayerStatisticsService>().Kills.CurrentValue;
        if (state is WinState && !_isBattleOver)
            Book(Worth.Of(Battle.LevelOf(game).Rewards, Catalogues));
        _isBattleOver = true;
    }
}
