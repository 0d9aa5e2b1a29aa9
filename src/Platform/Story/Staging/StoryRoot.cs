namespace Fivefold.Platform.Story.Staging;

/// <summary>The story's two layers and what lies on them.</summary>
public sealed class StoryRoot : Component
{
    /// <summary>Over both layers: decides whether the story catches the pointer.</summary>
    public required CanvasGroup UiGroup { get; init; }

    /// <summary>Shows what only a whole scene needs: background, figures, text input, title and skip button.</summary>
    public required Canvas MainCamera { get; init; }

    /// <summary>Shows the printers, which may also speak over the running game.</summary>
    public required Canvas UiCamera { get; init; }

    public required CrossFadeImage Background { get; init; }
    public required Stage Stage { get; init; }
    public required TitleCard Title { get; init; }
    public required SceneObject PrinterLayer { get; init; }
    public required VariableInputPanel VariableInput { get; init; }

    internal void Clear()
    {
        Background.Clear();
        Stage.Clear();
        Title.Fade.Set(false, atOnce: true);
        VariableInput.Close();
    }
}
