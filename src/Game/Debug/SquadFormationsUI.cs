using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Debug;

/// <summary>Buttons, and the keys 1 to 5, that hide all but the first few heroes so that their formation can be seen.</summary>
public sealed class SquadFormationsUI : Component
{
    /// <summary>Solo, duo, trio, quatro and penta.</summary>
    public required IReadOnlyList<Button> FormationButtons { get; init; }

    private SquadProvider _squadProvider = null!;

    public void Construct(SquadProvider squadProvider) => _squadProvider = squadProvider;

    /// <summary>Does nothing if fewer heroes are alive, or the battle is over.</summary>
    public void ForceFormation(int size)
    {
        if (_squadProvider is not { Initialized: true, Squad: { IsGameplayFinished: false } squad } || size > squad.AliveCharactersIndexes.Count)
            return;

        var heroes = GetCharactersCount(size, out var activeIndexes);
        squad.SquadFormation.SetFormation(heroes, activeIndexes);
    }

    /// <summary>Shows the first living heroes and hides the other living ones. The indexes are into the list returned.</summary>
    public List<Character> GetCharactersCount(int count, out List<int> activeIndexes)
    {
        var living = _squadProvider.Squad.CharactersInSquad.FindAll(hero => !hero.IsDead);
        foreach (var (index, hero) in living.Index())
            hero.SceneObject.SetActive(index < count);
        activeIndexes = [.. Enumerable.Range(0, count)];
        return living[..count];
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in FormationButtons.Index())
            button.Clicked += () => ForceFormation(index + 1);
    }

    protected override void OnUpdate()
    {
        // Digits typed into the debug panel are not meant for the squad.
        if (Engine.Current.Ui.Focus is not null)
            return;
        for (var size = 1; size <= Squad.MaxSize; size++)
        {
            if (Input.WasPressed(Key.Digit1 + size - 1))
                ForceFormation(size);
        }
    }
}
