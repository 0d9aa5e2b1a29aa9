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

    private StoryEngine _story;
    private IStoryEngineHelperService _storyEngineHelperService;
    private ITutorialReplicaService _tutorialReplicaService;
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
    private ITutorialReplicaService _tutorialReplicaService;

    public void Construct(ITutorialReplicaService tutorialReplicaService) => _tutorialReplicaService = tutorialReplicaService;

    protected override void OnStart()
    {
        _tutorialReplicaService.HideReplica();
        Traces.Remove(ETutorialTrace.Replica);
    }
}
