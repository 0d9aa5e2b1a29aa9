namespace Fivefold.Playtest.Bots;

/// <summary>How a player picks the squad and spends on it in the lobby. One lasts a whole campaign, since it may remember.</summary>
internal abstract class SpendingPolicy
{
    /// <param name="neverSpends">Spends and equips nothing, unless a tutorial insists.</param>
    private SpendingPolicy(bool neverSpends) => NeverSpends = neverSpends;

    public bool NeverSpends { get; }

    /// <summary>Whether it goes by what the screens show, and so must spend through them to be what it is.</summary>
    public bool FollowsScreens => this is Following;

    /// <summary>Reckons with the game's tables: the squad that will grow strongest, and every upgrade that the wallet can pay.</summary>
    public static SpendingPolicy ByTables(bool neverSpends) => new Reckoning(neverSpends);

    /// <summary>Goes by the power, levels and buttons that the screens show.</summary>
    public static SpendingPolicy AsScreensSuggest(bool neverSpends) => new Following(neverSpends);

    /// <summary>What to do with the squad and the wallet now; good for one move.</summary>
    public abstract SquadPlan Plan(Playthrough game);

    /// <summary>Told when a battle begins, after which there is new money to spend.</summary>
    public virtual void BattleBegins()
    {
    }

    private sealed class Reckoning(bool neverSpends) : SpendingPolicy(neverSpends)
    {
        public override SquadPlan Plan(Playthrough game) => new ReckonedPlan(game, this);
    }

    private sealed class Following(bool neverSpends) : SpendingPolicy(neverSpends)
    {
        private readonly Chores _chores = new();

        public override SquadPlan Plan(Playthrough game) => new ShownPlan(game, this, _chores);

        public override void BattleBegins() => _chores.Forget();
    }
}
