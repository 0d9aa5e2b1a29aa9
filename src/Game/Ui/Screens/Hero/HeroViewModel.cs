using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Records;

namespace Fivefold.Game.Ui.Screens.Hero;

/// <summary>A screen or popup about one owned hero, whose model is among its parameters.</summary>
public abstract class HeroViewModel : ViewModel
{
    private CharacterModel? _characterModel;

    public CharacterModel CharacterModel =>
        _characterModel ?? throw new InvalidOperationException($"{GetType().Name} was opened without a hero.");

    /// <summary>The hero's saved record.</summary>
    public CharacterData Saved => CharacterModel.CharacterProgressData;

    public override void SetParameters(object[] parameters) => _characterModel = parameters.OfType<CharacterModel>().FirstOrDefault();
}
