namespace Fivefold.Platform.Story.Staging;

/// <summary>Asks the player to type something. A blank answer isn't taken.</summary>
public class VariableInputPanel : Component
{
    public required GroupFade Fade { get; init; }
    public required Label Question { get; init; }
    public required TextInput Field { get; init; }
    public required Button Submit { get; init; }

    public bool IsOpen => Fade.IsShown;

    private string Answer => Field.Text.Trim();

    public async Task<string> Ask(string question, CancellationToken cancellation)
    {
        SetInputValidation();
        Question.Text = question;
        Field.Text = "";
        Field.Focus();
        Fade.Set(true);

        await Wait.While(() => IsOpen).AsTask(cancellation);
        return Answer;
    }

    internal void Close(bool atOnce = true)
    {
        Field.Unfocus();
        Fade.Set(false, atOnce);
    }

    /// <summary>A variable may hold any text, so the field takes whatever the font can show.</summary>
    protected virtual void SetInputValidation() => Field.Validator = null;

    protected override void OnCreated()
    {
        Submit.Clicked += TrySubmit;
        Field.Submitted += _ => TrySubmit();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsOpen)
            return;

        Submit.Interactable = Answer.Length > 0;

        // There is nothing else to type into, so the field keeps the keyboard whatever is clicked.
        if (!Field.IsFocused)
            Field.Focus();
    }

    private void TrySubmit()
    {
        if (Answer.Length > 0)
            Close(atOnce: false);
    }
}
