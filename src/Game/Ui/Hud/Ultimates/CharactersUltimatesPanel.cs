/*
 * Builds and clears the ultimate buttons. For each hero, CreateUltimateButton makes a view model
 * and a button, joins them and keeps both in lists, so that ClearUltimates can destroy the buttons
 * and release the heroes. ShowUltimates only adds, so a fresh set needs ClearUltimates first.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;

namespace Fivefold.Game.Ui.Hud.Ultimates;

/// <summary>Holds a button for each hero who may fire in the bar's present stage.</summary>
public sealed class CharactersUltimatesPanel : Component
{
    public required Transform UltimateButtonsRoot { get; init; }
    public required Template<CharacterUltimateButtonView> UltimateButtonPrefab { get; init; }
    public required UltimateTypeUIStaticData UltimateTypeUIStaticData { get; init; }

    private readonly List<CharacterUltimateButtonView> _ultimateButtonViews = [];
    private readonly List<CharacterUltimateButtonViewModel> _ultimateButtonViewModels = [];
    private Container _diContainer = null!;
    private IStaticDataService _staticDataService = null!;

    /// <summary>
    /// This is the live list, not a copy, so it must not be walked while buttons are created or
    /// cleared.
    /// </summary>
    public IReadOnlyList<CharacterUltimateButtonView> Buttons => _ultimateButtonViews;

    public void Construct(Container container, IStaticDataService staticDataService) =>
        (_diContainer, _staticDataService) = (container, staticDataService);

    public void ShowUltimates(List<Character> characters)
    {
        foreach (var character in characters)
            CreateUltimateButton(character, _staticDataService.CharactersStaticData.CharactersData[character.Id]);
    }

    public CharacterUltimateButtonView CreateUltimateButton(Character character, CharacterStaticData record)
    {
        var model = new CharacterUltimateButtonViewModel(character);
        _ultimateButtonViewModels.Add(model);
        // Made through the container because the button needs its bar service by the time Init
        // refreshes it.
        var view = _diContainer.Instantiate(UltimateButtonPrefab, UltimateButtonsRoot);
        _ultimateButtonViews.Add(view);

        // The type in the hero's record picks the look, and the table needs an entry for it. The
        // button's stage check reads the type from the skill itself.
        var stage = UltimateTypeUIStaticData.UltimateUIDatas[record.CharacterSkillSet.UltimateSkill.UltimateSkillType];
        view.Init(model, record.CharacterUIStaticData.CardIcon, stage);
        view.Show();
        return view;
    }

    public void ClearUltimates()
    {
        foreach (var view in _ultimateButtonViews)
        {
            // Destruction waits for the frame's end, and a second click could come before it.
            view.Hide();
            view.SceneObject.Destroy();
        }

        // Heroes can outlive their buttons, and each model stays subscribed to its hero until it
        // is disposed.
        _ultimateButtonViewModels.ForEach(model => model.Dispose());
        _ultimateButtonViews.Clear();
        _ultimateButtonViewModels.Clear();
    }
}
