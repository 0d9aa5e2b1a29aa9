/*
 * Holds one line of text and a caret, and edits them while the input is the interface's Focus. A
 * press or a call to Focus takes the keyboard; OnUpdate then turns typed characters and editing
 * keys into calls to Edit, and OnLateUpdate places the caret by the label's glyphs. Each
 * assignment to Value sends the caret to the end through ShowValue, so a caret position has to be
 * set after the text.
 */
namespace Fivefold.Platform.Ui;

public interface IInputValidator
{
    /// <summary>Inserts a typed character and moves the caret, or leaves both alone and returns the zero character.</summary>
    char Validate(ref string text, ref int caret, char character);
}

/// <summary>One line of text that the player types.</summary>
public sealed class TextInput() : ValueControl<string>("")
{
    private const float BlinkSeconds = 1f;

    /// <summary>
    /// Keys already down when the focus was taken; the characters they type are ignored until they
    /// are released.
    /// </summary>
    private readonly List<Key> _heldBeforeFocus = [];
    private int _caret;
    private float _blinkStart;
    private int _focusFrame = -1;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The input lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    public required Label Label { get; init; }
    public Label? Placeholder { get; init; }

    /// <summary>A child of the label.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Without one, any character that the font has is taken.</summary>
    public IInputValidator? Validator { get; set; }

    public string Text { get => Value; set => Value = value; }
    public bool IsFocused => Engine.Current.Ui.Focus == this;

    public void Focus()
    {
        // Unfocus does nothing for an input that is no longer the Focus, so the old holder must
        // end its edit before it is replaced.
        if (!IsFocused)
            Engine.Current.Ui.Focus?.Unfocus();
        Engine.Current.Ui.Focus = this;
        MoveCaret(Text.Length);

        // What was pressed to get here, and its repeats, are not meant for the box.
        _focusFrame = Time.Frame;
        _heldBeforeFocus.Clear();
        _heldBeforeFocus.AddRange(Enum.GetValues<Key>().Where(Input.IsHeld));
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so that a handler can focus another input without losing it
        // again.
        Engine.Current.Ui.Focus = null;
        EditEnded?.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;
        Focus();
        var x = Label.RectTransform.ToLocal(pointer.Position).X;
        // Counts the glyphs whose middle lies left of the pointer: with middles at 5, 15 and 25, a
        // press at 18 puts the caret at 2.
        MoveCaret(Label.Glyphs.Count(glyph => glyph.Bounds.Center.X < x));
    }

    protected override string Constrain(string? value) =>
        CharacterLimit > 0 && value?.Length > CharacterLimit ? value[..CharacterLimit] : value ?? "";

    protected override void ShowValue()
    {
        (Label.Text, Label.UsesMarkup) = (Text, false);
        Placeholder?.Enabled = Text.Length == 0;
        MoveCaret(Text.Length);
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;

        _heldBeforeFocus.RemoveAll(key => !Input.IsHeld(key));
        foreach (var character in Engine.Current.Input.TypedText)
        {
            if (Time.Frame != _focusFrame && !_heldBeforeFocus.Exists(key => Types(key, character)))
                Insert(character);
        }
        if (Input.WasPressed(Key.Backspace) && _caret > 0)
            Edit(Text.Remove(_caret - 1, 1), _caret - 1);
        if (Input.WasPressed(Key.Delete) && _caret < Text.Length)
            Edit(Text.Remove(_caret, 1), _caret);
        if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.Home))
            MoveCaret(Input.WasPressed(Key.Home) ? 0 : _caret - 1);
        if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.End))
            MoveCaret(Input.WasPressed(Key.End) ? Text.Length : _caret + 1);
        // EditEnded comes before Submitted, and Escape raises only the first. The text stays in
        // both cases.
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Escape))
            Unfocus();
        if (Input.WasPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    protected internal override void OnLateUpdate()
    {
        if (Caret is null)
            return;
        Caret.Enabled = IsFocused && Maths.Repeat(Time.RealNow - _blinkStart, BlinkSeconds) < BlinkSeconds / 2f;

        var (glyphs, rect) = (Label.Glyphs, Label.RectTransform.Rect);
        // An empty input puts the caret just before the placeholder's first glyph or, without one,
        // where the label's alignment points; otherwise it stands before the glyph at its index or
        // after the last.
        var x = glyphs.Count == 0 && Placeholder?.Glyphs is [var first, ..] ? first.Origin.X - Caret.RectTransform.Width
            : glyphs.Count == 0 ? rect.Min.X + rect.Width * Label.Alignment.X
            : _caret < glyphs.Count ? glyphs[_caret].Origin.X
            : glyphs[^1].Bounds.Max.X;
        Caret.Transform.LocalPosition = new Vector3(x, rect.Center.Y, 0f);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Unfocus();
    }

    private void Insert(char character)
    {
        var (text, caret) = (Text, _caret);
        if (Validator is not null)
            Validator.Validate(ref text, ref caret, character);
        else if (!char.IsControl(character) && Typeface.Regular.Has(character))
            text = text.Insert(caret++, character.ToString());

        // Text that is too long is refused whole, because Constrain would cut its end: with a
        // limit of 3, an x typed after the a of abc would give axb and lose the c.
        if (CharacterLimit == 0 || text.Length <= CharacterLimit)
            Edit(text, caret);
    }

    /// <summary>
    /// Digit3 is two past Digit1, which gives '3'.
    /// </summary>
    private static bool Types(Key key, char character) => key switch
    {
        Key.Space => character == ' ',
        >= Key.Digit1 and <= Key.Digit5 => character == '1' + (key - Key.Digit1),
        Key.W or Key.A or Key.S or Key.D or Key.P => char.ToUpperInvariant(character) == key.ToString()[0],
        _ => false,
    };

    private void Edit(string text, int caret)
    {
        Text = text;
        MoveCaret(caret);
    }

    private void MoveCaret(int index) => (_caret, _blinkStart) = (Math.Clamp(index, 0, Text.Length), Time.RealNow);
}
