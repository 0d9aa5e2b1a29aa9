using Fivefold.Game.Story;
using Fivefold.Game.Story.Printers;
using Fivefold.Game.Tutorial.Configs;
using Fivefold.Platform.BehaviorTrees;
using Fivefold.Platform.Story;

namespace Fivefold.Game.Tutorial.Behavior;

/// <summary>Plays a script in the speech bubble, and ends as soon as it has begun.</summary>
public sealed class ShowReplica : TutorialStep
{
    public required StoryScriptContainer ScriptContainer { get; init; }
    public ReplicaAnchorType AnchorType { get; init; }

    /// <summary>Upwards from the anchor.</summary>
    public float YPosOffset { get; init; }

    private StoryEngine _story = null!;
    private IStoryEngineHelperService _storyEngineHelperService = null!;
    private ITutorialReplicaService _tutorialReplicaService = null!;
    private bool _isStarting;

    public void Construct(StoryEngine story, IStoryEngineHelperService storyEngineHelperService, ITutorialReplicaService tutorialReplicaService)
    {
        _story = story;
        _storyEngineHelperService = storyEngineHelperService;
        _tutorialReplicaService = tutorialReplicaService;
    }

    protected override void OnStart() => Show().Forget();

    protected override TreeStatus OnUpdate() => DoneIf(!_isStarting);

    // Left to finish, a load under way would take the story engine from whoever cut the tutorial short.
    protected override void OnEnd()
    {
        if (_isStarting)
            _story.Player.Stop();
    }

    private async Task Show()
    {
        const string printerId = TutorialReplicaService.ReplicaPrinterId;
        _isStarting = true;
        try
        {
            var printer = await _story.Printers.GetOrAdd(printerId);
            printer.SceneObject.Get<ReplicaUI>().SetPosition(AnchorType, YPosOffset);
            _story.Printers.DefaultId = printerId;
            _story.Player.AutoPlay = true;
            Traces.Add(ETutorialTrace.Replica, _tutorialReplicaService.HideReplica);
            await _story.Player.LoadAndPlay(ScriptContainer.StoryScript.Path);

            _tutorialReplicaService.IsReplicaActive = true;
            _storyEngineHelperService.ClearTextPrinter(printerId);
            _story.Root.MainCamera.Enabled = false;
            _story.Root.UiCamera.Enabled = true;
            _story.Continue.IsProcessed = false;
            _storyEngineHelperService.BlockGameplayInput = false;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
        }
        finally
        {
            _isStarting = false;
        }
    }
}

public sealed class HideReplica : TutorialStep
{
    private ITutorialReplicaService _tutorialReplicaService = null!;

    public void Construct(ITutorialReplicaService tutorialReplicaService) => _tutorialReplicaService = tutorialReplicaService;

    protected override void OnStart()
    {
        _tutorialReplicaService.HideReplica();
        Traces.Remove(ETutorialTrace.Replica);
    }
}

/// <summary>
/// Ends when the bubble's line has been typed out and has then stood long enough for a slow reader, or at once when the bubble is
/// clicked. A tip that goes by itself must never go in the middle of a sentence.
/// </summary>
public sealed class WaitForReplicaRead : TutorialStep
{
    /// <summary>Real seconds for each character, counted from when the last one shows. At 0 the step waits for the typing alone.</summary>
    public float SecondsPerCharacter { get; init; } = 0.08f;

    /// <summary>Real seconds that even a short line stands, once typed.</summary>
    public float MinSeconds { get; init; } = 3f;

    private StoryEngine _story = null!;
    private float? _typedAt;
    private bool _isTyping;

    public void Construct(StoryEngine story) => _story = story;

    protected override void OnStart() => (_typedAt, _isTyping) = (null, false);

    protected override TreeStatus OnUpdate()
    {
        if (_story.Printers.Find(TutorialReplicaService.ReplicaPrinterId) is not { } printer)
            return TreeStatus.Success;

        // The bubble's script starts a frame or two before its line shows; behind the pause screen nobody reads.
        if (printer.Messages.Count == 0)
            return DoneIf(!_story.Player.IsPlaying);
        if (!printer.IsVisible)
            return TreeStatus.Running;

        if (Input.WasPointerPressed && printer.SceneObject.Get<ReplicaUI>().PrinterBody.WorldRect.Contains(Input.PointerPosition))
            return TreeStatus.Success;

        // Until its typing has been seen, the whole line may still be the last bubble's.
        _isTyping |= printer.RevealProgress < 1f;
        if (printer.RevealProgress < 1f || (!_isTyping && _story.Player.IsPlaying))
            return TreeStatus.Running;

        _typedAt ??= Time.RealNow;
        var characters = printer.Messages.Sum(static message => message.Text.Length);
        var reading = SecondsPerCharacter > 0f ? MathF.Max(MinSeconds, characters * SecondsPerCharacter) : 0f;
        return DoneIf(Interval.HasElapsed(Time.RealNow - _typedAt.Value, reading));
    }
}
