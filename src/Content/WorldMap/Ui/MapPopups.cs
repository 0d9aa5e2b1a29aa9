/*
 * Builds the popups of the world map: the list of chapters, the notice that a chapter has ended,
 * and the hidden reward. Each template lays out its widgets, collects the ones that change through
 * out variables and binds them to a view component, which receives references and not finished
 * texts. The chapter list also passes on two smaller templates, one for an entry and one for the
 * line of the path, as prefabs for its view. Chapter and Vignette are shared pieces of layout.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Kit.Looks;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Widgets;
using Fivefold.Game.WorldMap.Popups;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.WorldMap.Ui;

public static class MapPopups
{
    /// <summary>
    /// Handed to ChapterList as its item prefab. Its size of 330 by 386 belongs together with the
    /// spacing set there.
    /// </summary>
    public static readonly Template<ChapterItem> ChapterEntry = new("Ui/ChapterItem", BuildChapterEntry);

    /// <summary>
    /// The size of 100 by 10 is only what the prefab starts with; ChapterList passes it on as
    /// LineUIPrefab.
    /// </summary>
    public static readonly Template<LineUI> PathLine = new("Ui/ChapterLine", () => Solid(Theme.Glow.WithAlpha(0.7f)).Sized(100f, 10f)
        .With(new LineUI()));

    /// <summary>
    /// The content starts 1200 tall inside a scroll area of 1290, so there is nothing to scroll
    /// until it grows. VerticalSpace is 280 while an entry is 386 tall, so entries need their
    /// sideways offset as well to stay clear of each other; change these numbers together.
    /// </summary>
    public static readonly Template<ChaptersMapPopupView> ChapterList = new("Ui/ChapterList", () => Popup("map.chapters.title", out var frame,
            Well(Scroll(Group().Tall(1200f).AsRect(out var content), out var scroll).Tall(1290f)).Padded(8f))
        .With(new ChaptersMapPopupView
        {
            ChaptersScrollRect = scroll,
            ChapterItemsRoot = content,
            ChapterItemPrefab = ChapterEntry,
            LineUIPrefab = PathLine,
            CloseButton = frame.Close,
            VerticalSpace = 280f,
            HorizontalOffset = 238f,
        }));

    /// <summary>
    /// Shows the same block twice, the cleared chapter above the unlocked one, each with its own
    /// out variables. Mixing up the two sets would still compile, since their types match.
    /// </summary>
    public static readonly Template<EndedChapterPopupView> EndedChapter = new("Ui/EndedChapter", () => Popup("map.ended.title",
            Chapter(out var picture, out var number, out var name, Ribbon(Tone.Go, "map.ended.cleared")),
            Icon("Icons/down", 72f),
            Chapter(out var nextPicture, out var nextNumber, out var nextName, Ribbon(Tone.Primary, "map.ended.unlocked")),
            Spacer(8f),
            PrimaryButton("map.ended.next", out var next).Sized(560f, 144f))
        .With(new EndedChapterPopupView
        {
            CurChapterPicture = picture,
            CurChapterNumberText = number,
            CurChapterNameText = name,
            NextChapterPicture = nextPicture,
            NextChapterNumberText = nextNumber,
            NextChapterNameText = nextName,
            NextChapterButton = next,
        }));

    /// <summary>
    /// Uses the Popup overload that gives the title back as a label, so the view can set it, where
    /// the other popups pass a fixed text key. The chest enters with a delay of 0.1 and the rewards
    /// with 0.3, so the chest comes first. The claim button keeps its click sound component but
    /// gets another sound.
    /// </summary>
    public static readonly Template<HiddenRewardPopupView> HiddenReward = new("Ui/HiddenReward", () => Popup(out var title,
            Group(
                Picture("Ui/rays").Tinted(Theme.Gold).Glowing().Sized(440f).With(new SimpleRotation { RotationAxis = Vector3.Forward, Speed = -20f }),
                Icon("Icons/chest", 230f).Entering(0.1f, scale: 0.2f)).Tall(250f),
            Body(out var message),
            Well(RewardWidgets.RewardRow(out var rewards, delay: 0.3f)),
            PrimaryButton("ui.claim", out var claim).Adjust<ClickSound>(sound => sound.SoundId = "map_reward"))
        .With(new HiddenRewardPopupView { Title = title, Message = message, ConfirmButton = claim, RewardPanelController = rewards }));

    /// <summary>
    /// The picture is 252 wide and starts at 24, so it ends at 276, and the texts begin at 304. A
    /// larger picture needs the offsets of 304 and 300 moved along with it.
    /// </summary>
    private static SceneObject Chapter(out Image picture, out Label number, out Label name, SceneObject ribbon) => Group(
        Picture("Ui/well"),
        Vignette(out picture).Sized(252f).Pinned(Anchor.Left, 24f),
        Text(Theme.Heading.Colored(Theme.Glow), out number).Pinned(Anchor.TopLeft, 304f, -44f),
        Text(Theme.Title.Sized(50f), out name).Sized(510f, 80f).Aligned(Anchor.Left).Pinned(Anchor.Left, 304f, 4f),
        ribbon.Pinned(Anchor.BottomLeft, 300f, 36f)).Tall(300f);

    /// <summary>
    /// The picture starts without a sprite and is filled in through the out parameter. Its inset of
    /// 6 lets the dark backing show as a frame, and its smaller chamfer of 22 against 26 follows
    /// that inset.
    /// </summary>
    private static SceneObject Vignette(out Image picture) => Solid(Theme.Ink).Chamfered(26f)
        .WithChildren(Picture(null, out picture).Covering().Chamfered(22f).Stretched(6f));

    /// <summary>
    /// The parts for all states are built at once and bound separately, so ChapterItem can tell
    /// them apart. The backgrounds come first to lie behind the rest. The reward counter and the
    /// no-signal text take nearly the same strip at the bottom, so they should not show together.
    /// The path dot is moved 200 to the left while half the entry is 165, which puts it outside the
    /// edge; one rect serves as both PathDot and PathPoint.
    /// </summary>
    private static SceneObject BuildChapterEntry() => Group(
            Picture("Ui/panel").As(out var past),
            Group(Picture("Ui/panel"), Picture("Ui/outline").Tinted(Theme.Gold).Stretched(2f, 2f, 2f, 10f)).As(out var current),
            Picture("Ui/panel").Tinted(Color.Hex(0x70708C)).As(out var next),
            Vignette(out var picture).Sized(284f, 220f).Pinned(Anchor.Top, 0f, -22f).WithChildren(
                Solid(Theme.Ink.WithAlpha(0.8f)).Chamfered(26f).WithChildren(Icon("Icons/lock", 88f)).As(out var locked)),
            Text(Theme.Title, out var number).Pinned(Anchor.BottomLeft, 16f, 146f),
            Text(Theme.Label.Sized(32f), out var title).Sized(284f, 48f).Pinned(Anchor.Bottom, 0f, 90f),
            Row(Icon("Icons/chest", 52f), Text(Theme.Value, out var rewards)).Spaced(8f).Hugging().Pinned(Anchor.Bottom, 0f, 34f).As(out var counter),
            Text("map.chapters.no-signal", Theme.Caption.Colored(Theme.Danger)).Pinned(Anchor.Bottom, 0f, 44f).As(out var noSignal),
            Ribbon(Tone.Primary, "map.chapters.here").Pinned(Anchor.Top, 0f, 14f).As(out var here),
            Group(
                Icon("Ui/circle", 52f).Tinted(Theme.Ink),
                Icon("Ui/circle", 38f).Tinted(Theme.Gold).As(out var litDot),
                Icon("Ui/circle", 30f).Tinted(Theme.Muted).As(out var dot)).Sized(52f).Moved(-200f, 0f).AsRect(out var pathDot))
        .Sized(330f, 386f).Clickable(out var button)
        .With(new ChapterItem
        {
            TitleText = title,
            NumberText = number,
            Picture = picture,
            PastBgObj = past,
            CurBgObj = current,
            NextBgObj = next,
            RewardsObj = counter,
            RewardsText = rewards,
            PathDotEnable = litDot,
            PathDotDisable = dot,
            LockedObj = locked,
            InBattleObj = here,
            NoSignalObj = noSignal,
            PathDot = pathDot,
            PathPoint = pathDot,
            IndexLockTextColor = Theme.Muted,
            TitleLockTextColor = Theme.Muted,
            ItemButton = button,
        });
}
