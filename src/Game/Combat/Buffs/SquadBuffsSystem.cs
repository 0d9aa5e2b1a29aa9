/*
 * Follows the squad's leader: when the main character changes, the old leader's class buff is
 * taken off every hero in the squad and the new leader's is given to them. The buffs themselves
 * live in each hero's own BuffsSystem. It listens from construction until Dispose.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;

namespace Fivefold.Game.Combat.Buffs;

/// <summary>Gives the whole squad the class buff of its leader.</summary>
public sealed class SquadBuffsSystem : IDisposable
{
    private readonly Squad _squad;
    private readonly BuffsStaticData _buffsStaticData;
    private readonly ClassesStaticData _classesStaticData;

    public SquadBuffsSystem(Squad squad, BuffsStaticData buffsStaticData, ClassesStaticData classesStaticData)
    {
        (_squad, _buffsStaticData, _classesStaticData) = (squad, buffsStaticData, classesStaticData);
        squad.CharacterSelector.OnMainCharacterChanged += OnMainCharacterChanged;
    }

    public void AddBuff(EBuffId id) => _squad.CharactersInSquad.ForEach(character => character.BuffsSystem.AddBuff(_buffsStaticData.Buffs[id]));

    public void RemoveBuff(EBuffId id) => _squad.CharactersInSquad.ForEach(character => character.BuffsSystem.RemoveBuff(_buffsStaticData.Buffs[id]));

    public void Dispose() => _squad.CharacterSelector.OnMainCharacterChanged -= OnMainCharacterChanged;

    private void OnMainCharacterChanged(int index, int previousIndex)
    {
        // A negative index means that there was no leader before, so there is nothing to take off.
        if (previousIndex >= 0)
        {
            RemoveBuff(ClassBuffOf(previousIndex));
            Log.Info($"Remove buff {ClassBuffOf(previousIndex)}");
        }
        // Must follow the removal: if both leaders share a class, adding first would be ignored as
        // a duplicate, and the removal would then leave the squad without the buff.
        AddBuff(ClassBuffOf(index));
        Log.Info($"Add buff {ClassBuffOf(index)}");
    }

    private EBuffId ClassBuffOf(int index) => _classesStaticData.Classes[_squad.CharactersInSquad[index].Class].BuffId;
}
