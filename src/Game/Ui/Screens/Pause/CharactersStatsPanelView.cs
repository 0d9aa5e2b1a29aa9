using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Ui.Screens.Pause;

/// <summary>The pause screen's table, whose bars compare each hero with the squad's best.</summary>
public sealed class CharactersStatsPanelView : Component
{
    /// <summary>One for each place in the squad.</summary>
    public required IReadOnlyList<CharacterStatsView> CharacterStatsViews { get; init; }

    private SquadProvider _squadProvider = null!;

    public void Construct(SquadProvider squadProvider) => _squadProvider = squadProvider;

    public void ShowStats()
    {
        var characters = _squadProvider.Squad.CharactersInSquad;
        int maxTakeDamage = 0, maxDamage = 0;
        foreach (var (index, view) in CharacterStatsViews.Index())
        {
            if (index >= characters.Count)
            {
                view.Hide();
                continue;
            }

            view.Show();
            view.Init(characters[index]);
            maxTakeDamage = Math.Max(maxTakeDamage, view.DamageTake);
            maxDamage = Math.Max(maxDamage, view.Damage);
        }

        foreach (var view in CharacterStatsViews)
            view.SetProgressbar(maxTakeDamage, maxDamage);
    }
}
