using Fivefold.Platform.Story.Commands;

namespace Fivefold.Platform.Story.Scripting;

/// <summary>Runs one script's commands in turn, in real time.</summary>
public sealed class ScriptPlayer
{
    private readonly StoryEngine _story;
    private CancellationTokenSource _run = new();
    private CancellationTokenSource? _completion;

    internal ScriptPlayer(StoryEngine story)
    {
        _story = story;
        story.Continue.Activated += OnContinue;
    }

    public event Action<Script>? Played;
    public event Action<Script>? Stopped;

    /// <summary>The loaded script; it stays loaded after it has stopped.</summary>
    public Script? Script { get; private set; }

    public IReadOnlyList<Command>? Playlist => Script?.Commands;

    /// <summary>The command that is playing or was played last.</summary>
    public int PlayedIndex { get; private set; } = -1;

    /// <summary>Waiting for input counts as playing.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsWaitingForInput { get; private set; }

    /// <summary>Stopped at the last command, by reaching it or by a jump.</summary>
    public bool HasPlayedToEnd => !IsPlaying && PlayedIndex >= Playlist?.Count - 1;

    /// <summary>Lines follow each other by themselves, without waiting for input.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>What stopped the loaded script, if one of its commands threw.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>
    /// Ends on a later frame, when playback has started and before the first command runs. It is cancelled if the player is
    /// stopped meanwhile.
    /// </summary>
    public async Task LoadAndPlay(string path)
    {
        Unload();
        await Wait.NextFrame.AsTask(_run.Token);
        Script = _story.Scripts.Load(path);
        Resume(0);
    }

    /// <summary>Plays the loaded script on from a command, which runs on the next frame.</summary>
    public void Resume(int index)
    {
        if (Script is not { } script)
            return;

        Stop();
        PlayedIndex = index;
        IsPlaying = true;
        Run(script, index, _run.Token).Forget();
        Played?.Invoke(script);
    }

    public void Stop()
    {
        var (run, wasPlaying) = (_run, IsPlaying);
        _run = new CancellationTokenSource();
        IsPlaying = IsWaitingForInput = false;
        run.Cancel();
        if (wasPlaying && Script is not null)
            Stopped?.Invoke(Script);
    }

    /// <summary>Runs commands beside the loaded script. Stopping the player stops them too.</summary>
    public async Task PlayTransient(IEnumerable<Command> commands, CancellationToken completion = default)
    {
        var token = new StoryToken(_run.Token, completion);
        foreach (var command in commands)
            await command.Execute(_story, token);
    }

    internal Task WaitForInput(CancellationToken cancellation)
    {
        IsWaitingForInput = true;
        return Wait.While(() => IsWaitingForInput).AsTask(cancellation);
    }

    internal void Reset()
    {
        Unload();
        AutoPlay = false;
    }

    private void Unload()
    {
        Stop();
        Script = null;
        Failure = null;
        PlayedIndex = -1;
    }

    private async Task Run(Script script, int start, CancellationToken cancellation)
    {
        try
        {
            await Wait.NextFrame.AsTask(cancellation);
            for (var index = start; index < script.Commands.Count && !cancellation.IsCancellationRequested; index++)
            {
                PlayedIndex = index;
                _completion = new CancellationTokenSource();
                await script.Commands[index].Execute(_story, new StoryToken(cancellation, _completion.Token));
            }
        }
        catch (Exception exception) when (!cancellation.IsCancellationRequested)
        {
            Failure = exception;
            Log.Warning($"[ScriptPlayer] {script.Path} stopped at command {PlayedIndex + 1}: {exception}");
        }

        if (!cancellation.IsCancellationRequested)
            Stop();
    }

    private void OnContinue()
    {
        if (IsWaitingForInput)
            IsWaitingForInput = false;
        else
            _completion?.Cancel();
    }
}
