/*
 * Builds what a tutorial puts on screen: masks that light up a target, pointing hands, hints and
 * the overlay that holds the masks. A template pairs a path with a function that builds the
 * object; tutorial assets refer to those paths, so renaming one breaks the assets that name it.
 * Mask, TappingHand and Hint hold what the variants share. The Looping tweens run in real time, so
 * they don't depend on the game's time scale.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Tutorial.Overlay;
using Fivefold.Game.Tutorial.Triggers;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Tutorial;

/// <summary>The overlay, and the masks and pointers that the files in assets/Tutorials name.</summary>
public static class TutorialTemplates
{
    private const float HandSize = 170f;
    /// <summary>
    /// A pivot in fractions of the hand icon: at 170 units it lies about 71 from the left and 156
    /// from the bottom, so placing the icon places its fingertip.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.42f, 0.92f);

    /// <summary>
    /// The tree is added first because TutorialBehavior needs the reference, and disabled so that
    /// it doesn't run merely by being created.
    /// </summary>
    public static readonly Template<TutorialBehavior> Behavior = new("Tutorial/Behavior", () => new SceneObject()
        .With(new InjectedBehaviorTree { Enabled = false }, out var tree)
        .With(new TutorialBehavior { BehaviorTree = tree }));

    /// <summary>Lights up what is to be clicked.</summary>
    public static readonly Template<TutorialHighlighter> Window = new("Tutorial/Window", () => Mask(Theme.Gold));

    /// <summary>Lights up what is only to be looked at: clicks don't get through.</summary>
    public static readonly Template<TutorialHighlighter> Spotlight = new("Tutorial/Spotlight", () =>
        Mask(Theme.Glow).WithChildren(Solid(Color.Clear).Blocking()));

    public static readonly Template<HandPointer> Hand = new("Tutorial/Hand", TappingHand);

    /// <summary>For a target at the bottom edge, where there is no room for the hand below it.</summary>
    public static readonly Template<HandPointer> HandFromAbove = new("Tutorial/HandFromAbove", () => TappingHand().Turned(0f, 0f, 150f));

    /// <summary>Rings a target while the battle goes on.</summary>
    public static readonly Template Beacon = new("Tutorial/Beacon", () => Icon("Ui/ring", 260f).Tinted(Theme.Gold)
        .With(new RelicPointerAnimator { EndValue = 1.2f, Duration = 0.45f, Ease = Ease.InOutSine }));

    /// <summary>Goes round the stick while that shows how it moves.</summary>
    public static readonly Template Steering = new("Tutorial/Steering", () => Group(
        Group(Icon("Icons/hand", HandSize).Pivoted(Fingertip)).Sized(0f).Moved(-150f, 0f).As(out var hand)
            .Looping(_ => hand.RectTransform.TweenAnchoredPosition(new Vector2(150f, 0f), 0.8f).WithEase(Ease.InOutSine).Yoyo().InRealTime()),
        Hint("Icons/mouse", "tutorial.hint.drag").Moved(0f, 205f),
        Hint("Icons/keys", "tutorial.hint.keys").Moved(0f, -215f)).Sized(0f));

    /// <summary>
    /// The endless pulse runs on the hint and the entrance on the group around it, so the two don't
    /// drive the same transform.
    /// </summary>
    public static readonly Template ClickToGoOn = new("Tutorial/ClickToGoOn", () => Group(
        Hint("Icons/mouse", "tutorial.hint.continue").Looping(hint => hint.TweenScale(1.06f, 0.6f).WithEase(Ease.InOutSine).Yoyo().InRealTime()))
        .Sized(0f).PoppingIn());

    /// <param name="name">A file in assets/Tutorials/Events.</param>
    public static GameEvent Event(string name) => Assets.Load<GameEvent>($"Tutorials/Events/{name}");

    /// <summary>
    /// Dim starts inactive and fully transparent, and its animator gets the reference to fade it.
    /// Masks is a separate root beside it, so masks don't depend on whether Dim is active.
    /// </summary>
    public static SceneObject Overlay(out InputBlocker blocker) => Canvas.NewObject("TutorialOverlay", CanvasOrder.TutorialOverlay)
        .As(out var canvas)
        .WithChildren(
            Group().Named("Dim").Inactive()
                .With(new Dim { Color = Theme.Ink.WithAlpha(0f) }, out var dim)
                .With(new InputBlockerAnimator { BackgroundBlocker = dim }, out var animator),
            Group().Named("Masks").AsRect(out var masks))
        .With(new InputBlocker { BlockerCanvas = canvas.Get<Canvas>(), InputBlockerAnimator = animator, MasksRoot = masks }, out blocker);

    /// <summary>
    /// The group starts at size zero and the rim is stretched to it with a margin of -14, so the
    /// rim follows whatever size the group is given and stands 14 units outside it.
    /// </summary>
    private static SceneObject Mask(Color rim) => Group(
            Picture("Ui/Tutorial/rim", out var image).Tinted(rim).Stretched(-14f)
                .Looping(_ => image.TweenAlpha(0.45f, 0.6f).WithEase(Ease.InOutSine).Yoyo().InRealTime()))
        .Sized(0f)
        .With(new Hole { CornerRadius = 28f }, new TutorialHighlighter { Offset = new Vector2(28f) });

    /// <summary>
    /// With the pivot at the fingertip and a group of size zero, the fingertip meets the ring's
    /// centre at the group's origin. That is why HandFromAbove can turn the whole group by 150
    /// degrees and still point at the same spot.
    /// </summary>
    private static SceneObject TappingHand() => Group(
            Icon("Ui/ring", 96f).Tinted(Theme.Gold).As(out var tapPoint),
            Icon("Icons/hand", HandSize).Pivoted(Fingertip).AsRect(out var hand))
        .Sized(0f)
        .With(new HandPointer { TapPoint = tapPoint }, new HandPointerAnimator { HandTransform = hand, Ease = Ease.InOutSine });

    private static SceneObject Hint(string icon, string term) =>
        Plate(Icon(icon, 68f), Text(term, Theme.Label.Sized(38f))).Spaced(16f).CenteredOn(Anchor.Center);
}
