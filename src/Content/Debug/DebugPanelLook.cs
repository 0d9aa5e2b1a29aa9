/*
 * Builds the debug panel's window and supplies the widgets that fill it. Build lays out the canvas
 * and gives DebugPanel the parts it drives, along with an instance of this class as its look.
 * Switches, choices and numbers all pass through Option, which puts the entry's title on the left
 * and the control on the right. Controls go back through out parameters, because nothing here
 * reads or changes an entry's value.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Platform.Debugging;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Debug;

/// <summary>The debug panel in the game's own widgets. It is a sheet over the lower part of the screen, so that the cheats can be watched.</summary>
public sealed class DebugPanelLook : IDebugPanelLook
{
    private const float FieldWidth = 440f;
    private const float FieldHeight = 76f;

    /// <summary>
    /// The window starts inactive, but DebugPanel sits on the canvas object above it, so hiding the
    /// window does not switch off the component that has to show it. The out variables are filled
    /// while the children are built, which is why With comes last in the chain.
    /// </summary>
    public static SceneObject Build() => Canvas.NewObject("Debug", CanvasOrder.Debug)
        .WithChildren(Picture("Ui/panel").Blocking().Tall(860f).Pinned(Anchor.Bottom, 0f, -16f).Inactive().As(out var window).WithChildren(
            Text("debug.title", Theme.Title.Sized(48f)).Pinned(Anchor.TopLeft, 48f, -34f),
            CloseButton(out var close).Sized(84f, 90f).Pinned(Anchor.TopRight, -32f, -24f),
            Scroll(Column().Padded(0f, 0f, 20f, Theme.Gap).AsRect(out var list), out _).Stretched(40f, 124f, 24f, 48f)))
        .With(new DebugPanel
        {
            Look = new DebugPanelLook(),
            Window = window,
            List = list,
            CloseButton = close,
            // Until start-up is over there is no progress to cheat with.
            IsAvailable = () => Scene.Active.Name != SceneNames.Boot,
        });

    public SceneObject Category(string name, IReadOnlyList<SceneObject> options, IReadOnlyList<SceneObject> actions) => Well(
        [
            Literal(name, Theme.Heading.Sized(32f).Colored(Theme.Gold)).StretchedWide().Aligned(Anchor.Left),
            .. options,
            Grid(3, new Vector2(308f, 84f), 12f, actions).Aligned(Anchor.TopLeft),
        ]).Named(name).Spaced(12f);

    public SceneObject Action(DebugEntry entry, out Button button) =>
        WideButton(Tone.Secondary, out button, Literal(entry.Title, Theme.Value.Sized(30f)).Stretched(18f, 4f, 18f, 4f)).Named(entry.Title);

    public SceneObject Switch(DebugEntry entry, out Toggle toggle) => Option(entry, ToggleSwitch(out toggle));

    public SceneObject Choice(DebugEntry entry, out Dropdown dropdown) => Option(entry, DropdownField(out dropdown).Sized(FieldWidth, FieldHeight));

    /// <summary>
    /// The input gives up room for both buttons and both gaps: 440 - 2 * (76 + 12) = 264. The row
    /// is then 76 + 12 + 264 + 12 + 76 = 440 wide, the same as a dropdown, and the controls line
    /// up.
    /// </summary>
    public SceneObject Number(DebugEntry entry, out TextInput input, out Button less, out Button more) => Option(entry, Row(
            IconButton("Icons/minus", out less).Sized(FieldHeight),
            InputField(null, out input).Sized(FieldWidth - 2f * (FieldHeight + 12f), FieldHeight),
            IconButton("Icons/plus", out more).Sized(FieldHeight))
        .Spaced(12f).Hugging());

    public string NameOf(Enum value)
    {
        var catalogues = Container.Project.Resolve<IStaticDataService>();
        // An id that is missing from its catalogue gives null through GetValueOrDefault, just as
        // an enum of another type does. Both then show the plain enum name instead of failing.
        var term = value switch
        {
            ECharacterId id => catalogues.CharactersStaticData.CharactersData.GetValueOrDefault(id)?.Name,
            ECurrencyType currency => catalogues.CurrencyStaticData.CurrencyUIData.GetValueOrDefault(currency)?.Name,
            EDroneSkillType skill => catalogues.DroneSkillsStaticData.DroneSkills.GetValueOrDefault(skill)?.Name,
            _ => null,
        };
        return term is null ? value.ToString() : Terms.Get(term);
    }

    private static SceneObject Option(DebugEntry entry, SceneObject control)
    {
        // A Max of int.MaxValue means no upper limit, and then no range is shown, not even the
        // Min.
        var bounds = entry.Max == int.MaxValue ? "" : Markup.Colored($"  {entry.Min} - {entry.Max}", Theme.Muted);
        return Row(Literal(entry.Title + bounds, Theme.Label.Sized(32f)).StretchedWide().Aligned(Anchor.Left), control).Named(entry.Title);
    }
}
