/*
 * Checks the armed health thresholds whenever a hero's health changes, and fires at most one
 * config for each change.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Tutorial.Configs;

namespace Fivefold.Game.Tutorial.Triggers;

public sealed class HpConfigProcessor : TutorialConfigProcessor<HpTutorialConfig>
{
    private readonly SquadProvider _squadProvider;

    public HpConfigProcessor(SquadProvider squadProvider)
    {
        _squadProvider = squadProvider;
        // The squad may be ready before this is constructed, or only later.
        if (squadProvider.Initialized)
            WatchHeroes();
        else
            squadProvider.OnInitialized += WatchHeroes;
    }

    public override TutorialState TargetState => TutorialState.InGame;

    private void WatchHeroes()
    {
        // The bound is inclusive: a threshold of 0.3 fires at a share of exactly 0.3.
        foreach (var health in _squadProvider.Squad.CharactersInSquad.Select(hero => hero.Health))
            health.HealthChanged += _ => FireFirst(health.HealthPercent, static (config, share) => share <= config.HpPercentThreshold);
    }
}
