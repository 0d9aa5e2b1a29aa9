/*
 * Turns clicks on a button into the ultimate type that it stands for. It doesn't remember whether
 * it is selected: the grid controller holds the chosen types and calls Select or UnSelect after
 * each change.
 */
using Fivefold.Game.Skills.Configs;
using R3;

namespace Fivefold.Game.Ui.Screens.Inventory;

/// <summary>Switches the filter for one ultimate stage on and off.</summary>
public sealed class CharactersFilterButtonView : Component
{
    public required Button Button { get; init; }
    public required Image ButtonImage { get; init; }
    public required Image FilterImage { get; init; }
    public required Sprite ButtonSprite { get; init; }
    public required Sprite SelectedButtonSprite { get; init; }
    public required Sprite FilterSprite { get; init; }
    public required Sprite SelectedFilterSprite { get; init; }
    public required EUltimateSkillType FilterType { get; init; }

    /// <summary>
    /// Replaces the click with the type, so that one handler can serve several buttons.
    /// </summary>
    public Observable<EUltimateSkillType> OnClicked => Button.OnClickAsObservable().Select(_ => FilterType);

    public void Select() => SetLook(SelectedButtonSprite, SelectedFilterSprite, Color.White);

    public void UnSelect() => SetLook(ButtonSprite, FilterSprite, Color.Black);

    private void SetLook(Sprite button, Sprite filter, Color filterColor)
    {
        ButtonImage.Sprite = button;
        FilterImage.Sprite = filter;
        FilterImage.Color = filterColor;
        // Comes after the sprite change, because the selected and plain sprites may differ in
        // size.
        FilterImage.SetNativeSize();
    }
}
