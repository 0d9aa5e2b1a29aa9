using Fivefold.Game.Foundation.States;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Combat.Squads;

/// <summary>How the rest of a level reaches the squad, which exists only once the level has started.</summary>
public sealed class SquadProvider(SquadFactory squadFactory, CleanupSceneService cleanupService) : IDisposable
{
    public event Action? OnInitialized;

    /// <summary>Set once <see cref="Initialized"/> is.</summary>
    public Squad Squad { get; private set; } = null!;

    public bool Initialized { get; private set; }

    /// <summary>Builds the squad. If none of its heroes can be built, <see cref="Initialized"/> stays false.</summary>
    public void Init(IReadOnlyList<SelectedCharacterData> selection)
    {
        if (selection.Count == 0)
        {
            Log.Info("Characters type count is 0...");
            selection = [.. Enumerable.Range(0, Squad.MaxSize).Select(slot => new SelectedCharacterData(ECharacterId.Character_1 + slot, slot))];
        }
        if (squadFactory.CreateSquad(selection) is not { } squad)
            return;

        Squad = squad;
        squad.CharacterSelector.SelectCharacterAsActive((squad.CharactersCount + 1) / 2 - 1);
        Initialized = true;
        OnInitialized?.Invoke();
        cleanupService.Register(this);
    }

    public void Dispose()
    {
        Squad?.Dispose();
        OnInitialized = null;
    }
}
