using Fivefold.Platform.Story.Staging;

namespace Fivefold.Platform.Story.Printing;

/// <summary>A panel that a script's lines are printed on. A subclass composes and reveals them.</summary>
public abstract class TextPrinterPanel : Component
{
    public required GroupFade Fade { get; init; }

    /// <summary>A new line goes below those before it instead of replacing them.</summary>
    public bool StacksMessages { get; init; }

    /// <summary>What <see cref="SetFontSize"/> chooses from.</summary>
    public IReadOnlyList<float> FontSizes { get; init; } = [];

    public bool IsVisible
    {
        get => Fade.IsShown;
        set => SetVisibility(value, atOnce: false);
    }

    public IReadOnlyList<PrintedMessage> Messages => MessageList;

    /// <summary>From 0 to 1.</summary>
    public abstract float RevealProgress { get; set; }

    public abstract string Appearance { get; set; }

    protected List<PrintedMessage> MessageList { get; } = [];
    protected abstract Label Label { get; }

    public virtual Task Initialize() => Task.CompletedTask;

    public abstract void SetMessages(IReadOnlyList<PrintedMessage> messages);

    public abstract void AddMessage(PrintedMessage message);

    /// <summary>Lengthens the last message.</summary>
    public abstract void AppendText(string text);

    /// <summary>Shows what is still hidden, <paramref name="delay"/> real seconds to a character.</summary>
    public abstract Task RevealMessages(float delay, StoryToken token);

    public abstract void SetWaitForInputIndicatorVisible(bool visible);

    public virtual void SetFont(TextStyle font) => Label.Style = font;

    public virtual void SetFontSize(int index) => Label.FontSize = FontSizes[index];

    public void Clear()
    {
        SetMessages([]);
        RevealProgress = 0f;
    }

    public void SetVisibility(bool isVisible, bool atOnce)
    {
        var hasChanged = isVisible != IsVisible;
        Fade.Set(isVisible, atOnce);
        if (hasChanged)
            OnVisibilityChanged(isVisible);
    }

    protected virtual string FormatMessage(PrintedMessage message) => message.Text;

    protected virtual void OnVisibilityChanged(bool isVisible) { }
}
