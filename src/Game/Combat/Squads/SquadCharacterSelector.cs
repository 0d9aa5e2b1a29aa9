using Fivefold.Game.Combat.Heroes;

namespace Fivefold.Game.Combat.Squads;

/// <summary>Holds the squad's leader.</summary>
public sealed class SquadCharacterSelector : Component
{
    public Template<SimpleVfx>? ChangeEffectPrefab { get; init; }

    private Squad _squad = null!;

    /// <summary>Raised with the new leader's index and the previous one's, which is -1 for the first.</summary>
    public event Action<int, int>? OnMainCharacterChanged;

    /// <summary>Set before the level starts. Once the squad is dead it is the hero who fell last.</summary>
    public Character ActiveCharacter { get; private set; } = null!;

    public int PrevActiveCharacter { get; private set; } = -1;

    public void Init(Squad squad) => _squad = squad;

    public void SelectCharacterAsActive(int index)
    {
        var previous = ActiveCharacter?.CharacterIndex ?? -1;
        DeselectActiveCharacter();
        PrevActiveCharacter = previous;

        ActiveCharacter = _squad.CharactersInSquad[index];
        ActiveCharacter.Selection.SetAsActive();
        ActiveCharacter.LeaderStatsModifier.SetLeaderStats();
        ChangeEffectPrefab?.Play(new DespawnAfterParticles(Transform.Position, Transform.Rotation));
        OnMainCharacterChanged?.Invoke(index, previous);
    }

    public void DeselectActiveCharacter()
    {
        ActiveCharacter?.Selection.SetAsInactive();
        ActiveCharacter?.LeaderStatsModifier.RemoveLeaderStats();
    }

    public void Dispose() => OnMainCharacterChanged = null;
}
