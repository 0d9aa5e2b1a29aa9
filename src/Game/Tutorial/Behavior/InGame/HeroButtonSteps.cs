/*
 * Finds one hero's card on the battle's HUD for a selecting step. Each subclass only supplies an
 * index into the squad, and the shared FindTarget turns it into the transform of the card's image.
 * An index outside the squad, or a panel that can't be resolved yet, gives null instead of a
 * target.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Ui.Hud.Heroes;

namespace Fivefold.Game.Tutorial.Behavior.InGame;

/// <summary>Selects a hero's card on the battle's HUD.</summary>
public abstract class SelectHeroButton : SelectStep
{
    private Container _diContainer = null!;
    private SquadProvider _squadProvider = null!;

    protected Squad Squad => _squadProvider.Squad;

    /// <summary>The hero's place in the squad.</summary>
    protected abstract int Index { get; }

    public void Construct(Container container, SquadProvider squadProvider) => (_diContainer, _squadProvider) = (container, squadProvider);

    /// <summary>
    /// The range is checked before the panel is resolved, so a bad index never reaches
    /// GetButtonView. In a squad of 3, indexes 0 to 2 pass, while -1 and 3 give null.
    /// </summary>
    protected sealed override Transform? FindTarget() => Index >= 0 && Index < Squad.CharactersCount
        ? _diContainer.TryResolve<IObjectProvider<CharactersSwitchPanel>>()?.GetObject().GetButtonView(Index).CharacterImageRectTr
        : null;
}

public sealed class SelectCharacterButton : SelectHeroButton
{
    public required int ButtonIndex { get; init; }

    protected override int Index => ButtonIndex;
}

public sealed class SelectActiveCharacterButton : SelectHeroButton
{
    protected override int Index => Squad.CharacterSelector.ActiveCharacter.CharacterIndex;
}

/// <summary>The first hero, if the lead has not changed yet.</summary>
public sealed class SelectPrevCharacterButton : SelectHeroButton
{
    protected override int Index => Math.Max(Squad.CharacterSelector.PrevActiveCharacter, 0);
}

/// <summary>The first hero of an element.</summary>
public sealed class SelectElementCharacterButton : SelectHeroButton
{
    public required EElementalType ElementType { get; init; }

    /// <summary>
    /// FindIndex gives -1 if nobody in the squad has the element, which FindTarget turns into null.
    /// </summary>
    protected override int Index => Squad.CharactersInSquad.FindIndex(hero => hero.Stats.ElementalType == ElementType);
}
