/*
 * Builds the stage of a story scene: backdrop, figures, title card, skip button and the form that
 * asks for the player's name. Root puts these on one canvas and leaves a second, empty one above
 * it for the printers, then hands all the parts to StoryRoot. The name field is public so that it
 * can be used outside the story form, with the same limit and validator.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Story.Printers;
using Fivefold.Game.Ui.Text;
using Fivefold.Platform.Story.Staging;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Story;

/// <summary>Everything of a story scene but its printers.</summary>
public static class StoryTemplates
{
    /// <summary>
    /// In characters. It binds typed names through the field's limit.
    /// </summary>
    private const int LongestName = 14;

    /// <summary>
    /// Drawing follows the order of the children: shade, background, figures, floor, then the
    /// controls. The printers' canvas is one order higher, so text lies over the whole stage. Stage
    /// sits on the figures' own object and is given the shade and the floor as its dressing.
    /// </summary>
    public static readonly Template<StoryRoot> Root = new("Story/Root", () => new SceneObject()
        .Grouped(out var group)
        .WithChildren(
            Canvas.NewObject("Stage", CanvasOrder.Story).As(out var stageLayer).Adjust<Canvas>(Hide).With(new ContinueArea()).WithChildren(
                Solid(Theme.Shade).With(new GroupFade(), out var scrim),
                Background(out var background),
                Group().As(out var figures),

                // The figures' pictures end at the thigh; the floor hides the cut.
                Picture("Ui/Story/floor").Tall(600f).Pinned(Anchor.Bottom).With(new GroupFade(), out var floor),
                NameInput(out var nameInput),
                Title(out var title),
                SkipButton(out var skip).With(new CustomControlPanelSkipButton { Button = skip })),
            Canvas.NewObject("Printers", CanvasOrder.Story + 1).As(out var printerLayer))
        .With(new StoryRoot
        {
            UiGroup = group,
            MainCamera = stageLayer.Get<Canvas>(),
            UiCamera = printerLayer.Get<Canvas>(),
            Background = background,
            Stage = figures.Add(new Stage { Spots = Spots(), Dressing = [scrim, floor] }),
            Title = title,
            PrinterLayer = printerLayer,
            VariableInput = nameInput,
        }));

    /// <summary>
    /// Back stands in the same column as Centre but 470 units higher. Each call makes a new
    /// dictionary, so a stage has its own.
    /// </summary>
    private static Dictionary<StageSpot, Vector2> Spots() => new()
    {
        [StageSpot.Left] = new(-255f, 270f),
        [StageSpot.Centre] = new(0f, 290f),
        [StageSpot.Right] = new(245f, 280f),
        [StageSpot.Back] = new(0f, 760f),
    };

    /// <summary>
    /// Both pictures start empty. Under is added before Over, so Over covers it during a fade.
    /// </summary>
    private static SceneObject Background(out CrossFadeImage background) =>
        Group(Picture(null, out var under), Picture(null, out var over)).With(new CrossFadeImage { Under = under, Over = over }, out background);

    /// <summary>
    /// The card hugs its two texts, so its width follows the length of the tag and the title.
    /// </summary>
    private static SceneObject Title(out TitleCard title) =>
        Row(Text(Theme.Heading.Colored(Theme.Gold), out var tag), Text(Theme.Label, out var name))
            .Backed("Ui/Story/title").Spaced(20f).Padded(36f, 0f, 76f, 0f).Hugging().Tall(80f).Pinned(Anchor.TopLeft, y: -48f)
            .With(new GroupFade(), out var fade)
            .With(new TitleCard { Fade = fade, Tag = tag, Title = name }, out title);

    // From the start, or the skip button would lie on the loading screen while the story engine loads.
    private static void Hide(Canvas layer) => layer.Enabled = false;

    /// <summary>Where the player types their name, beside a button that makes one up.</summary>
    public static SceneObject NameField(out TextInput field)
    {
        // The row is built first, since it hands out the field and the button that the lines below
        // set up and connect.
        var row = Row(InputField("story.name.placeholder", out field), IconButton("Icons/refresh", out var random, Tone.Secondary));
        field.CharacterLimit = LongestName;
        // Letters of the Latin-1 Supplement are let in, so that names such as "Zoë" can be typed.
        field.Validator = new UnicodeRangeValidator { IncludeLatin1Supplement = true };
        return row.With(new RandomNameGenerator { InputField = field, RandomButton = random });
    }

    /// <summary>
    /// The component is a VariableInputPanelCustomValidator, but callers see it only as a
    /// VariableInputPanel.
    /// </summary>
    private static SceneObject NameInput(out VariableInputPanel panel)
    {
        // The question's text is left unset here; the label goes to the panel, which can fill it
        // in for the variable being asked.
        var form = Panel(
            Text(Theme.Title, out var question).StretchedWide(),
            NameField(out var field),
            PrimaryButton("story.name.confirm", out var submit));

        return form.Spaced(32f).Wide(1000f).Pinned(Anchor.Bottom, y: 40f)
            .With(new GroupFade(), out var fade)
            .With(new VariableInputPanelCustomValidator { Fade = fade, Question = question, Field = field, Submit = submit }, out panel);
    }
}
