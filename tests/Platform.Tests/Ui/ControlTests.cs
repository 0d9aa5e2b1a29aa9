/*
 * Plays the on-screen controls through a real engine: the stick, the text input and the recycling
 * grid. Each test builds a small tree of boxes, shows it on a canvas, queues input and then steps
 * frames, since the controls answer input in a step and not when it is queued. The stick and input
 * stand in the middle of the screen, so pointer positions are offsets from Middle. The grid reads
 * its cells from a small source at the end, which marks each cell with the index it was filled
 * for.
 */
using static Fivefold.Platform.Tests.Ui.Screens;

namespace Fivefold.Platform.Tests.Ui;

public class ControlTests
{
    [Fact]
    public void KeysHoldTheStickUnlessItIsCoveredAndThePointerTakesOver()
    {
        using var game = new TestEngine();
        var background = Box().Sized(200f).WithChildren(Box().Sized(50f).AsRect(out var handle));
        var stick = new Joystick { Background = background.RectTransform, Handle = handle };
        // The cover comes after the stick, so it lies on top once it is switched on. W stays
        // pressed for the whole test: whatever changes the direction later is the pointer, the
        // cover or the hole.
        game.Show(Box(stick).WithChildren(background), Box(new Dim()).Inactive().As(out var cover));

        game.Engine.Input.PressKey(Key.W);
        game.Step();
        Assert.Equal(Vector2.UnitY, stick.Direction);

        game.Drag(Middle, Middle + new Vector2(50f, 0f), release: false);
        // The reach is half the background: 50 units of 100 give 0.5. The handle's own size takes
        // nothing off it.
        Assert.Equal(new Vector2(0.5f, 0f), stick.Direction);
        game.Engine.Input.ReleasePointer();
        game.Step();
        Assert.Equal(Vector2.UnitY, stick.Direction);

        cover.SetActive(true);
        game.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        // The hole lies 500 to 700 units from the middle, while the stick's background reaches
        // only 100. So a cover with a hole gives the keys back even where the hole is not over the
        // stick.
        game.Container.Spawn(Box(new Hole()).Sized(200f).Moved(0f, 600f), cover.Transform);
        game.Step();
        Assert.Equal(Vector2.UnitY, stick.Direction);
        // No step follows, so switching the object off must let go of the stick at once, with W
        // still down.
        stick.SceneObject.SetActive(false);
        Assert.False(stick.IsHeld);
    }

    [Fact]
    public void GoingToTheBackgroundLetsGoOfAStickHeldByThePointerOrTheKeys()
    {
        using var game = new TestEngine();
        var background = Box().Sized(200f).WithChildren(Box().Sized(50f).AsRect(out var handle));
        var stick = new Joystick { Background = background.RectTransform, Handle = handle };
        game.Show(Box(stick).WithChildren(background));

        // Neither hold is released by the test, so only going to the background can end it. The
        // second pass also needs the first to have left nothing held.
        foreach (var hold in new Action[] { () => game.Drag(Middle, Middle + new Vector2(50f, 0f), release: false), () => game.Engine.Input.PressKey(Key.D) })
        {
            hold();
            game.Step();
            Assert.NotEqual(Vector2.Zero, stick.Direction);

            game.Engine.App.SetInBackground(true);
            game.Step();
            Assert.Equal((Vector2.Zero, false), (stick.Direction, game.Engine.Input.IsPointerHeld));
            game.Engine.App.SetInBackground(false);
        }
    }

    [Fact]
    public void ATextInputEditsAtTheCaretWithinItsLimitAndOnlyWhileFocused()
    {
        using var game = new TestEngine();
        var input = new TextInput { Label = new Label(), CharacterLimit = 6 };
        List<string> submitted = [];
        input.Submitted += submitted.Add;
        game.Show(Box(input, input.Label).Sized(400f, 100f));

        // Typed before the click has given focus, so none of it may turn up in the text.
        game.Engine.Input.Type("early");
        game.Step();
        game.Click(Middle);
        game.Engine.Input.Type("<b>\t漢axyz");
        game.Step();
        // The tab and 漢 are dropped without using up the limit: "<b>" and "axy" make six
        // characters, and z no longer fits. Six glyphs below mean that the label shows the typed
        // tag as plain characters.
        Assert.Equal("<b>axy", input.Text);
        Assert.Equal(6, input.Label.Glyphs.Count);

        // Left puts the caret between x and y, Backspace removes the x, and "!" goes in its place:
        // "<b>axy" becomes "<b>a!y". The "!" and Enter share a frame, so text must be taken in
        // before the key submits it.
        game.Tap(Key.Left);
        game.Tap(Key.Backspace);
        game.Engine.Input.Type("!");
        game.Tap(Key.Enter);
        Assert.Equal(["<b>a!y"], submitted);
        Assert.False(input.IsFocused);
    }

    [Fact]
    public void AGridRecyclesItsCellsWhileTheWheelScrollsItInAPausedGame()
    {
        using var game = new TestEngine();
        var content = Box().Tall(0f).Pinned(Anchor.Top);
        var grid = new RecyclingGrid { Scroll = new ScrollView { Content = content.RectTransform }, Columns = 2 };
        game.Show(Box(grid.Scroll, grid).Sized(200f, 300f).WithChildren(content));
        var source = new Numbers { CellCount = 101 };
        grid.Initialize(source);
        grid.Recalculate();
        // Three rows of 100 fill the height of 300, with two columns each: cells 0 to 5.
        Assert.Equal(Enumerable.Range(0, 6), grid.VisibleCells.Select(cell => cell.DataIndex));

        Time.Scale = 0f;
        game.Engine.Input.MovePointer(Middle);
        game.Engine.Input.TurnWheel(-100f);
        game.StepUntil(() => grid.Scroll.Progress == 1f);
        // 101 cells make 51 rows, and the last three start at 96. The names come from FillCell, so
        // they also prove that reused cells were filled again.
        Assert.Equal(["96", "97", "98", "99", "100"], grid.VisibleCells.Select(cell => cell.SceneObject.Name));
        // Cell 100 is alone in the last row and stays in the left column, 50 left of the middle.
        // Its centre is 50 above the lower edge, which is 150 below the middle.
        Assert.Equal(Middle + new Vector2(-50f, -100f), grid.VisibleCells[^1].RectTransform.WorldCenter);
        Assert.InRange(content.Children.Count, 6, 8);

        // One row of 100 is shorter than the view, so the offset must fall back to 0 and the spare
        // cells must be switched off.
        source.CellCount = 1;
        grid.Recalculate();
        Assert.Equal(0f, grid.Scroll.Offset);
        Assert.Equal("0", Assert.Single(content.Children, cell => cell.IsActiveSelf).Name);
    }

    private sealed class Numbers : IGridSource
    {
        public int CellCount { get; set; }
        public Vector2 CellSize => new(100f);
        public Template CellTemplate { get; } = new("Cell", () => Box(new GridCell()));

        public void FillCell(GridCell cell, int dataIndex) => cell.SceneObject.Name = $"{dataIndex}";
    }
}
