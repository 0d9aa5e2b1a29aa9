using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Records;
using Fivefold.Playtest.Bots;

namespace Fivefold.Playtest.Campaign;

/// <summary>One try at a level.</summary>
/// <param name="Health">The squad's at the end, from 0 to 1.</param>
/// <param name="Power">The squad's at the start.</param>
/// <param name="Squad">Names and levels.</param>
/// <param name="QuickestFall">The fewest seconds that any hero took from full health to dead; null if none fell.</param>
internal sealed record Battle(LevelData Level, bool IsWon, double Seconds, float Health, int Power, string Squad, float? QuickestFall)
{
    /// <summary>Lets the player go on until a battle is under way, and then until it is won or lost.</summary>
    public static Battle PlayNext(Playthrough game, CampaignPlayer player)
    {
        player.PlayUntil(() => StateOf(game) is GameplayState);
        var (squad, start) = (game.Resolve<SquadProvider>().Squad, Time.Now);
        var heroes = game.Progress.SquadData.SelectedSquad.Select(member => game.Progress.CharactersInventory.GetCharacter(member.CharacterId))
            .OfType<CharacterData>().Select(hero => CharacterModel.Of(hero, game.Catalogues)).ToList();

        var falls = new FallWatch(squad);
        game.FrameEnded += falls.Watch;
        try
        {
            player.PlayUntil(() => StateOf(game) is WinState or FailState);
        }
        finally
        {
            game.FrameEnded -= falls.Watch;
        }
        return new Battle(
            LevelOf(game),
            StateOf(game) is WinState,
            Time.Now - start,
            squad.CharactersInSquad.Average(hero => hero.Health.HealthPercent),
            heroes.Sum(hero => PowerOf(hero, game.Resolve<CharacterStatsService>())),
            string.Join(", ", heroes.Select(hero => $"{Terms.Get(hero.Config.Name)} {hero.CharacterProgressData.Level}")),
            falls.Quickest);
    }

    public static LevelData LevelOf(Playthrough game) =>
        game.Catalogues.ChaptersStaticData.Chapters.SelectMany(chapter => chapter.Levels).First(level => level.SceneName == game.Scene.Name);

    /// <summary>Null outside a level.</summary>
    public static IState? StateOf(Playthrough game) => game.Scene.Container.TryResolve<GameStateMachine>()?.ActiveState;

    private static int PowerOf(CharacterModel hero, CharacterStatsService stats) => CombatPoints.CountValue(
        hero.Config.CharacterBaseStats, hero.CharacterProgressData.Level, stats.GetStats(hero.Id, withItems: true), hero.WeaponData.StatsData);
}
