/*
 * Checks which button gets a click, and when a click is dropped. Buttons made by NewButton write
 * their names into a shared list as they are clicked, and a test compares that list with the
 * clicks it expects, in order. They overlap in the middle of the screen, where a later sibling
 * lies above an earlier one. Some tests wait half a second between clicks, because a quick second
 * click at the same spot is swallowed when the first has uncovered something else.
 */
using static Fivefold.Platform.Tests.Ui.Screens;

namespace Fivefold.Platform.Tests.Ui;

public class PointerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _clicks = [];

    [Fact]
    public void TheTopmostTargetWinsAndPicturesLetThePointerThrough()
    {
        using var game = new TestEngine();
        var overlay = game.Spawn(Canvas.NewObject("Overlay", CanvasOrder.Story).WithChildren(NewButton("overlay"))
            .With(new CanvasGroup(), out var group));
        game.Show(NewButton("below"), NewButton("above").WithChildren(Box(new Image { BlocksPointer = true })), Box(new Image()));

        game.Click(Middle);
        // A group that is not interactable still blocks, so this click reaches nothing. Only with
        // BlocksPointer off does the next one get past the overlay, through the plain image, and
        // from the blocking image up to its parent button "above".
        group.Interactable = false;
        game.Click(Middle);
        group.BlocksPointer = false;
        game.StepSeconds(0.5f);
        game.Click(Middle);

        Assert.Equal(["overlay", "above"], _clicks);
        Assert.False(game.Engine.Ui.Reaches(overlay));
    }

    [Fact]
    public void TwoClicksWithinOneFrameCountButTheSecondMeetsThePopupThatTheFirstOpened()
    {
        using var game = new TestEngine();
        game.Show(NewButton("buy").As(out var buy), Box(new Dim()).Inactive().As(out var popup));
        buy.Get<Button>().Clicked += () => popup.SetActive(true);

        game.Engine.Input.MovePointer(Middle);
        // Both clicks are queued before the single step, so they must be handled one after the
        // other, with the target looked up anew for the second. It then meets the dim, and "buy"
        // is recorded once.
        for (var i = 0; i < 2; i++)
        {
            game.Engine.Input.PressPointer();
            game.Engine.Input.ReleasePointer();
        }
        game.Step();

        Assert.Equal(["buy"], _clicks);
    }

    /// <summary>
    /// A second click is swallowed only if it is both soon and near: 0.2 s at the same spot is, but
    /// 0.5 s later or 30 units away it counts for the button below.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, new[] { "save" })]
    [InlineData(0.5f, 0f, new[] { "save", "fight" })]
    [InlineData(0.2f, 30f, new[] { "save", "fight" })]
    public void ADoubleClickDoesNotFallThroughToWhatItsFirstHalfUncovered(float seconds, float moved, string[] clicks)
    {
        using var game = new TestEngine();
        game.Show(NewButton("fight"), NewButton("save").As(out var save));
        save.Get<Button>().Clicked += () => save.SetActive(false);

        game.Click(Middle);
        game.StepSeconds(seconds);
        game.Click(Middle + new Vector2(moved, 0f));

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void LeavingTheButtonOrScrollingCancelsAClickAndClippedPartsAreNotHit()
    {
        using var game = new TestEngine();
        var content = Box().Tall(2000f).Pinned(Anchor.Top).WithChildren(NewButton("item").Stretched());
        var scroll = new ScrollView { Content = content.RectTransform };
        game.Show(Box(scroll).Sized(400f).Clipped().WithChildren(content));

        // The button moves along with the content, so the pointer is still over it at release: it
        // is the scrolling that cancels the click.
        game.Drag(Middle, Middle + new Vector2(0f, 100f), release: false);
        Assert.Equal(100f, scroll.Offset);
        game.Engine.Input.ReleasePointer();
        // The button reaches this far down, but the clip ends 200 below the middle.
        game.Click(Middle - new Vector2(0f, 300f));
        Assert.Empty(_clicks);

        // A drag of 5 units each way is still a click, the one that is recorded. With the scroll
        // view off, the next drag can be cancelled only by leaving the button.
        game.Drag(Middle, Middle + new Vector2(5f, 5f));
        scroll.Enabled = false;
        game.Drag(Middle, Vector2.Zero);
        Assert.Equal(["item"], _clicks);
    }

    [Fact]
    public void AHoleLetsClicksThroughItsDim()
    {
        using var game = new TestEngine();
        game.Show(NewButton("target").Stretched());
        game.Spawn(Canvas.NewObject("Tutorial", CanvasOrder.TutorialOverlay)
            .WithChildren(Box(new Dim()), Box(new Hole { CornerRadius = 100f }).Sized(200f)));

        game.Click(Middle + new Vector2(300f, 0f));
        // A corner radius of 100 turns the square of 200 into a circle. This point is inside the
        // square but about 127 from the centre, so the dim stops it; 90 straight to the side is
        // within the circle.
        game.Click(Middle + new Vector2(90f, 90f));
        Assert.Empty(_clicks);
        game.Click(Middle + new Vector2(90f, 0f));
        Assert.Equal(["target"], _clicks);
    }

    /// <summary>The window reads the mouse once a frame; the button at the middle is where the pointer was at the last reading.</summary>
    [Theory]
    [InlineData(false, true, new[] { "button" })]
    [InlineData(false, false, new string[0])]
    [InlineData(true, true, new[] { "button" })]
    [InlineData(true, false, new string[0])]
    public void AClickCountsWhereTheButtonWentUpThoughThePointerMovesOnBeforeTheWindowReadsIt(
        bool isWholeClickBetweenReadings, bool hasMovedSinceRelease, string[] clicks)
    {
        using var game = new TestEngine();
        game.Show(NewButton("button"));
        var input = game.Engine.Input;
        var away = Middle + new Vector2(0f, 400f);

        // For a whole click between readings this one only places the pointer. Neither reading
        // then shows the button held or pressed, and the click is known from the fourth argument
        // of the second alone.
        input.ReadPointer(Middle, isHeld: !isWholeClickBetweenReadings, wasPressed: !isWholeClickBetweenReadings, false, false);
        game.Step();
        // The pointer is now 400 off, well outside the button. If it has moved since the release,
        // the button went up at the earlier position and the click counts; otherwise it went up
        // out here.
        input.ReadPointer(away, isHeld: false, wasPressed: false, isWholeClickBetweenReadings, hasMovedSinceRelease);
        game.Step();

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void AControlOnACanvasOfItsOwnRisesAboveACoverOnlyWhileThatCanvasIsOn()
    {
        using var game = new TestEngine();
        // While its own canvas is off, the button is sorted with the canvas around it, so the
        // first click reaches it and the cover then hides it. Switched on, the sort order of 2
        // lifts it over the cover.
        game.Show(NewButton("pause").With(new Canvas { SortOrder = 2, Enabled = false }, out var raised));
        game.Click(Middle);
        game.Spawn(Canvas.NewObject("Cover", CanvasOrder.Game + 1).WithChildren(NewButton("cover").Stretched()));
        game.StepSeconds(0.5f);
        game.Click(Middle);
        raised.Enabled = true;
        game.StepSeconds(0.5f);
        game.Click(Middle);

        Assert.Equal(["pause", "cover", "pause"], _clicks);
    }

    /// <summary>
    /// The object is not spawned yet, so a caller can still resize it, give it children or add
    /// components before showing it.
    /// </summary>
    private SceneObject NewButton(string name)
    {
        var button = new Button();
        button.Clicked += () => _clicks.Add(name);
        return Box(button).Sized(200f);
    }
}
