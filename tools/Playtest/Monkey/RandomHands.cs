/*
 * Makes one random move at a time against a running game. Move picks a point, lets Choose pick
 * what to do there, traces it, does it and waits a little. Choices come from the Random passed in,
 * so adding, dropping or reordering a draw changes what a seed plays.
 */
namespace Fivefold.Playtest.Monkey;

/// <summary>Does anything that a mouse, a keyboard and a window manager can, with a liking for controls.</summary>
internal sealed class RandomHands(Playthrough game, Random random, TextWriter trace)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Awkward input for text fields: blanks, rich-text tags, format placeholders, escapes, several
    /// scripts, an emoji, a combining accent, control characters and an overlong word.
    /// </summary>
    private static readonly string[] Texts =
        ["a", "Robin", " ", "   x ", "<b>", "</color>", "<sprite=none>", "{0}", "{playerName}", "*", "\\\"", "Zoë", "Жук", "名前", "😀",
            "e\u0301", "\t\n", new('W', 60)];

    public int Moves { get; private set; }

    private InputState Input => game.Engine.Input;

    public void Move()
    {
        Moves++;
        var point = random.Next(5) == 0 ? AnyPoint() : PointOnAControl();
        // Choose only returns the move, so the trace is written before it runs and a move that
        // throws is still the last one listed.
        var (name, move) = Choose(point);
        if (trace != TextWriter.Null)
            trace.WriteLine(FormattableString.Invariant(
                $"{game.Seconds:F2} {name} at {point:F0} on {game.Engine.Ui.HitTest(point)}. {game.Describe()}"));

        move();
        game.Wait(random.Next(3) == 0 ? 0f : Between(0f, 0.7f));
    }

    /// <summary>
    /// The bounds add up, so each share is the gap to the one before: 40 in 100 are clicks, 5
    /// clicks within a frame, 15 double clicks.
    /// </summary>
    private (string Name, Action Move) Choose(Vector2 point) => random.Next(100) switch
    {
        < 40 => ("click", () => game.Click(point)),
        < 45 => ("click within a frame", () => Flick(point)),
        < 60 => ("double click", () => DoubleClick(point)),
        < 68 => ("drag", () => game.Drag(point, AnyPoint(), random.Next(1, 30))),
        < 72 => ("press and hold", () => Press(point)),
        < 75 => ("let go", game.LetGo),
        < 79 => ("wheel", () => TurnWheel(point)),
        < 86 => ("hold a key", () => game.Hold(OneOf(Keys), random.Next(3) > 0)),
        < 92 => ("tap a key", () => game.Tap(OneOf(Keys))),
        < 96 => ("type", () => Input.Type(OneOf(Texts))),
        < 98 => ("lose focus", LoseFocus),
        _ => ("idle", () => game.Wait(Between(1f, 8f))),
    };

    /// <summary>
    /// Leaves the button down, so later moves may happen in mid-press.
    /// </summary>
    private void Press(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
    }

    /// <summary>
    /// No wait between press and release, so both reach the game in the same frame.
    /// </summary>
    private void Flick(Vector2 point)
    {
        Press(point);
        Input.ReleasePointer();
    }

    private void DoubleClick(Vector2 point)
    {
        Flick(point);
        game.Wait(random.Next(4) == 0 ? 0f : Between(0f, 0.3f));
        Flick(point);
    }

    private void TurnWheel(Vector2 point)
    {
        Input.MovePointer(point);
        Input.TurnWheel(random.Next(-12, 13));
    }

    private void LoseFocus()
    {
        game.Engine.App.SetInBackground(true);
        game.Wait(Between(0f, 3f));
        // Moves the clock by 0 to 29 whole hours while the game is in the background, so it can
        // come back to a new day.
        game.WallClock.Advance(TimeSpan.FromHours(random.Next(30)));
        game.Engine.App.SetInBackground(false);
    }

    private Vector2 PointOnAControl()
    {
        var controls = game.Look().Where(component => component is IPointerHandler && game.Engine.Ui.Reaches(component.SceneObject)).ToArray();
        // OneOf would throw on an empty array.
        if (controls.Length == 0)
            return AnyPoint();

        var rect = OneOf(controls).RectTransform;
        return rect.WorldCenter + rect.WorldRect.Size * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));
    }

    /// <summary>Now and then beside the canvas, as in a letterboxed window.</summary>
    private Vector2 AnyPoint() => Screen.Size * new Vector2(Between(-0.05f, 1.05f), Between(-0.05f, 1.05f));

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private T OneOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
