/*
 * Clears the caller's list and refills it by selection type: the owner alone, the whole squad, or
 * the top few by one stat.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Skills.Effects;

public static class AllySelector
{
    /// <summary>Fills <paramref name="results"/> with the heroes that a buff goes to; the dead are not left out.</summary>
    public static void Select(Character self, List<Character> charactersInSquad, List<Character> results, EAllySelectionType selectionType, int count)
    {
        // The results must not be the squad's own list, since clearing it would empty the source
        // too.
        results.Clear();
        results.AddRange(selectionType switch
        {
            EAllySelectionType.Self => [self],
            EAllySelectionType.All => charactersInSquad,
            EAllySelectionType.HighestAttack => Highest(stats => stats.Attack),
            EAllySelectionType.HighestDefence => Highest(stats => stats.Defence),
            EAllySelectionType.HighestHealth => Highest(stats => stats.Health),
            _ => [],
        });

        // The sort is stable, so ties keep squad order: attacks of 30, 50 and 50 with a count of 2
        // give the second and third hero. A count above the squad's size gives everyone.
        IEnumerable<Character> Highest(Func<CharacterStats, Stat> stat) =>
            charactersInSquad.OrderByDescending(character => stat(character.Stats).Value).Take(count);
    }
}
