/*
 * Builds the heroes tab: a filter row on top and a recycling grid of hero cards below it. Filter
 * makes the three buttons, and their views go with the grid and the card template to a
 * CharactersGridController. The screen's view is attached last, because it needs that controller.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Ui.Screens.Inventory;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Lobby;

public static class InventoryScreen
{
    private const int Columns = 3;
    private const float CardWidth = 300f;
    /// <summary>
    /// The filter row starts 172 down; its 104 high buttons with 18 and 14 of padding bring it to
    /// 308, which leaves a gap of 8.
    /// </summary>
    private const float GridTop = 316f;

    public static readonly Template<CharacterView> Cell = new("Ui/InventoryCard", () => HeroCards.Card(out _, CardWidth));

    /// <summary>
    /// The grid's bottom inset is 190 - 26 = 164, the height of the navigation strip, so cards
    /// scroll right down to it.
    /// </summary>
    public static readonly Template<CharactersInventoryScreenView> Template = new("Ui/Screens/Inventory", () => ScreenFrame("Backgrounds/base",
            Gradient(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0.9f)),
            LobbyScreens.TabTitle("navigation.heroes"),
            ListRow(
                    Icon("Icons/filter", 56f),
                    Text("inventory.filter", Theme.Label).StretchedWide().Aligned(Anchor.Left),
                    Filter(EUltimateSkillType.ULT1, out var first),
                    Filter(EUltimateSkillType.ULT2, out var second),
                    Filter(EUltimateSkillType.ULT3, out var third))
                .Spaced(16f).Padded(32f, 18f, 28f, 14f).Wide(956f).Pinned(Anchor.Top, 0f, -172f),
            ScrollGrid(Columns, out var grid).Stretched(12f, GridTop, 12f, NavigationBar.Height - 26f)
                .Adjust<RecyclingGrid>(cards => cards.Padding = new Insets(54f, 20f, 54f, 56f)))
        .With(new CharactersGridController
        {
            FilterButtons = [first, second, third],
            TargetCellSize = HeroCards.DesignSize,
            Grid = grid,
            CellPrefab = Cell,
        }, out var controller)
        .With(new CharactersInventoryScreenView { CharactersGrid = controller }));

    private static SceneObject Filter(EUltimateSkillType stage, out CharactersFilterButtonView view)
    {
        // The picture is chosen by the enum's number, so a stage with value 2 uses
        // "Ui/Lobby/stage-2". Both filter sprites below are this emblem, so only the button's face
        // differs between the two states.
        var emblem = new Sprite($"Ui/Lobby/stage-{(int)stage}");
        var filter = SquareButton(Tone.Light, out var button, Icon(emblem.Name, 64f, out var icon).Tinted(Color.Black)).Sized(148f, 104f);
        // ButtonImage has to be the button's own face, so this relies on the search meeting it
        // before the emblem. First throws if there is no image at all.
        return filter.Named($"{stage}").With(new CharactersFilterButtonView
        {
            Button = button,
            ButtonImage = filter.AllInChildren<Image>().First(),
            FilterImage = icon,
            ButtonSprite = Theme.ButtonOf(Tone.Light),
            SelectedButtonSprite = Theme.ButtonOf(Tone.Violet),
            FilterSprite = emblem,
            SelectedFilterSprite = emblem,
            FilterType = stage,
        }, out view);
    }
}
