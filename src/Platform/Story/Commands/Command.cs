namespace Fivefold.Platform.Story.Commands;

/// <summary>One line of a script. It keeps no state, so it can be played any number of times.</summary>
public abstract record Command
{
    /// <summary>The script goes on when the task ends.</summary>
    public abstract Task Execute(StoryEngine story, StoryToken token);
}

/// <summary>A command that the script doesn't wait for.</summary>
public abstract record InstantCommand : Command
{
    public sealed override Task Execute(StoryEngine story, StoryToken token)
    {
        Apply(story);
        return Task.CompletedTask;
    }

    protected abstract void Apply(StoryEngine story);
}
