namespace Fivefold.Platform.Story.Commands;

/// <summary>Closes every script, so that a jump to the last command prints and plays nothing.</summary>
public sealed record End : Command
{
    public override Task Execute(StoryEngine story, StoryToken token) => Task.CompletedTask;
}

public sealed record Pause(float Seconds) : Command
{
    public override Task Execute(StoryEngine story, StoryToken token) => token.Delay(Seconds);
}

public sealed record SetVariable(string Name, string Value) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Variables.Set(Name, Value);
}

/// <summary>Has the player type a variable's value.</summary>
public sealed record Ask(string Variable, string Question) : Command
{
    public override async Task Execute(StoryEngine story, StoryToken token)
    {
        story.Printers.HideAll();
        story.Variables.Set(Variable, await story.Root.VariableInput.Ask(Question, token.Cancellation));
    }
}
