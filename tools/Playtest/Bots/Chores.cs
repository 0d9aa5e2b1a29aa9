using Fivefold.Game.Identifiers;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Playtest.Bots;

/// <summary>
/// What a player who spends as the screens suggest has already seen to in the menus since the last battle: the quick equip
/// button and the limit break pressed once for each hero, and the heroes whose next level the wallet could not pay.
/// </summary>
internal sealed class Chores
{
    private readonly HashSet<(ECharacterId Hero, Chore Chore)> _done = [];

    public enum Chore
    {
        Equip,
        LimitBreak,
        NextLevel,
    }

    /// <summary>Starts afresh after a battle, with new money to spend.</summary>
    public void Forget() => _done.Clear();

    public void Done(CharacterData hero, Chore chore) => _done.Add((hero.Id, chore));

    public bool IsDone(CharacterData hero, Chore chore) => _done.Contains((hero.Id, chore));

    public bool HasLeft(CharacterData hero) => !IsDone(hero, Chore.Equip) || !IsDone(hero, Chore.LimitBreak);

    public bool IsOutOfReach(CharacterData hero) => IsDone(hero, Chore.NextLevel);
}
