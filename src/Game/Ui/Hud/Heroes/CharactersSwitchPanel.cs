/*
 * Gives each hero in the squad a button with its own view model, passes clicks to the squad's
 * selector, and marks the leader when the selector reports a change. Init builds the row and hides
 * the spare buttons. DisplayCharacterOnButton later adds a hero or swaps one. A hero's index in
 * the squad is also the index of its view and its model, and everything here relies on the three
 * agreeing.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Enemies.Elemental;
using Fivefold.Game.Progress.Catalogues;
using R3;

namespace Fivefold.Game.Ui.Hud.Heroes;

/// <summary>The row of hero buttons, with which the player chooses the leader.</summary>
public sealed class CharactersSwitchPanel : Component
{
    /// <summary>One for each place in the squad.</summary>
    public required IReadOnlyList<CharacterButtonView> CharacterButtonViews { get; init; }

    /// <summary>
    /// Filled by appending, so heroes must be prepared in the order of their indexes.
    /// </summary>
    private readonly List<CharacterButtonViewModel> _characterButtonViewModels = [];
    private IStaticDataService _staticDataService = null!;
    private ElementalEnemiesService _elementalEnemiesService = null!;
    private Squad _squad = null!;

    public void Construct(IStaticDataService staticDataService, ElementalEnemiesService elementalEnemiesService) =>
        (_staticDataService, _elementalEnemiesService) = (staticDataService, elementalEnemiesService);

    public void Init(SquadProvider squadProvider)
    {
        _squad = squadProvider.Squad;
        _characterButtonViewModels.Clear();
        for (var index = 0; index < CharacterButtonViews.Count; index++)
        {
            if (index < _squad.CharactersCount)
                PrepareButton(_squad.CharactersInSquad[index], index);
            else
                CharacterButtonViews[index].Hide();
        }

        _squad.CharacterSelector.OnMainCharacterChanged += OnMainCharacterChanged;
    }

    /// <summary>Shows a hero who joined in the middle of the battle, on a new button or in another's place.</summary>
    public void DisplayCharacterOnButton(Character character, bool replace)
    {
        var index = character.CharacterIndex;
        if (!replace)
        {
            // The model goes to the end of the list, so the newcomer's index must equal the number
            // of models so far.
            PrepareButton(character, index);
            return;
        }

        var model = _characterButtonViewModels[index];
        // Taken before the replacement, because Elemental reads from whichever hero the model
        // holds.
        var oldElement = model.Elemental;
        model.ReplaceCharacter(character);
        // Follows ReplaceCharacter, since the view asks the model for the new weapon's icons.
        CharacterButtonViews[index].UpdateView(RecordOf(character));
        _elementalEnemiesService.ChangeButtonElemental(oldElement, model.Elemental, index);
    }

    public CharacterButtonView GetButtonView(int index) => CharacterButtonViews[index];

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnDestroyed()
    {
        // The squad is still null if the panel is destroyed before Init.
        _squad?.CharacterSelector.OnMainCharacterChanged -= OnMainCharacterChanged;
        _characterButtonViewModels.ForEach(model => model.Dispose());
    }

    private void PrepareButton(Character character, int index)
    {
        var model = new CharacterButtonViewModel(character);
        _characterButtonViewModels.Add(model);
        var record = RecordOf(character);
        var view = CharacterButtonViews[index];
        view.Init(model, record);
        // After Init, so that the card hears the first values and whatever follows.
        model.Subscribe();
        model.ButtonClicked.Subscribe(OnButtonClicked).AddTo(this);
        view.Show();
        // The selector reports changes, not the leader it starts with, so that one is marked here.
        // It has to follow Init, as the signal is not kept.
        if (index == _squad.CharacterSelector.ActiveCharacter.CharacterIndex)
            model.Select();
        _elementalEnemiesService.PutButton(record.CharacterBaseStats.ElementalType, view);
    }

    private CharacterStaticData RecordOf(Character character) => _staticDataService.CharactersStaticData.CharactersData[character.Id];

    private void OnMainCharacterChanged(int newIndex, int oldIndex)
    {
        // Goes through the whole row without need of the old index: a change from 0 to 2 among
        // three heroes selects 2 and deselects 0 and 1.
        for (var index = 0; index < _characterButtonViewModels.Count; index++)
        {
            if (index == newIndex)
                _characterButtonViewModels[index].Select();
            else
                _characterButtonViewModels[index].Deselect();
        }
    }

    private void OnButtonClicked(int index)
    {
        // A fallen hero cannot lead, whatever state the button is in.
        if (!_squad.CharactersInSquad[index].IsDead)
            _squad.CharacterSelector.SelectCharacterAsActive(index);
    }
}
