namespace Fivefold.Platform.Story.Staging;

/// <summary>A press anywhere on it, Space or Enter moves the story on.</summary>
public sealed class ContinueArea : Component, IPointerDownHandler
{
    private ContinueInput? _input;

    public void Construct(StoryEngine story) => _input = story.Continue;

    public void OnPointerDown(PointerEvent pointer) => _input?.Activate();

    protected internal override void OnUpdate()
    {
        // The keys count only where a press would, so never while the story is away or covered.
        if ((Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter)) && Engine.Current.Ui.Reaches(SceneObject))
            _input?.Activate();
    }
}
