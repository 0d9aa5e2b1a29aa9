using Fivefold.Game.Ui.Screens.Inventory;
using Fivefold.Game.Ui.Screens.Squad;

namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>Selects a card in one of the grids of heroes, whose screens exist only once they have been opened.</summary>
public abstract class SelectHeroCard : SelectStep
{
    /// <summary>The card's index in the grid.</summary>
    public required int HeroId { get; init; }

    protected Container DiContainer { get; private set; } = null!;

    public void Construct(Container container) => DiContainer = container;
}

/// <summary>In the squad editor.</summary>
public sealed class SelectHero : SelectHeroCard
{
    protected override Transform? FindTarget() => DiContainer.TryResolve<SquadManageScreenView>()?.GetActiveCell(HeroId)?.Transform;
}

/// <summary>In the heroes tab.</summary>
public sealed class SelectInventoryCharacter : SelectHeroCard
{
    protected override Transform? FindTarget() =>
        DiContainer.TryResolve<CharactersInventoryScreenViewModel>()?.GetActiveCell(HeroId)?.Transform;
}

/// <summary>In the heroes tab.</summary>
public sealed class SelectInventoryCharacterButton : SelectHeroCard
{
    protected override Transform? FindTarget() =>
        DiContainer.TryResolve<CharactersInventoryScreenViewModel>()?.GetActiveCell(HeroId)?.Button.Transform;
}
