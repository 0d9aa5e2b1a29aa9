/*
 * Gives the progress tests a started game whose live record, warnings and analytics events are
 * easy to reach. Tests change the record directly and then look at what the services did or
 * logged. A clock passed in replaces the wall clock.
 */
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Tests.Progress;

/// <summary>A new game just after start-up, with short cuts to its progress.</summary>
internal sealed class ProgressGame(TimeProvider? clock = null)
    : TestGame(configure: options => options with { WallClock = clock ?? options.WallClock })
{
    public ProgressData Record => Resolve<ISaveLoadProgressData>().ProgressData;
    public List<string> Warnings => [.. Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message)];

    // The hero enters the inventory at level 1 before the model is built.
    public CharacterModel Own(ECharacterId id)
    {
        var hero = new CharacterData(id, 1);
        Record.CharactersInventory.AddCharacter(hero);
        return CharacterModel.Of(hero, Catalogues);
    }

    /// <summary>Every analytics event that has been sent.</summary>
    public List<string> SentEvents()
    {
        // Events are known only by this log prefix, which is cut off again.
        const string prefix = "[Analytics] ";
        return [.. Logged.Where(entry => entry.Message.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => entry.Message[prefix.Length..])];
    }
}
