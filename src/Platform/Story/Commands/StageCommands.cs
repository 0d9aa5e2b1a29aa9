/*
 * Changes the picture, title and figures behind the printed lines. SetBackground, ClearStage and
 * Curtain start an animation and then return a delay of the same length, which keeps the script
 * from moving on too early. The others make one call on the stage or title and have nothing to
 * wait for.
 */
using Fivefold.Platform.Story.Staging;

namespace Fivefold.Platform.Story.Commands;

public sealed record SetBackground(Sprite Picture) : Command
{
    public override Task Execute(StoryEngine story, StoryToken token)
    {
        story.Root.Background.Show(Picture);
        return token.Delay(story.Root.Background.FadeSeconds);
    }
}

public sealed record SetTitle(string Tag, string Title) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Root.Title.Show(Tag, Title);
}

public sealed record Enter(string Character, StageSpot Spot) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Root.Stage.Enter(Character, story.Characters.GetMetadata(Character), Spot);
}

public sealed record Exit(string Character) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Root.Stage.Dismiss(figure => figure.Id == Character);
}

public sealed record Shake : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Root.Stage.Shake();
}

/// <summary>Sends everybody off and puts the printers away, leaving the background.</summary>
public sealed record ClearStage : Command
{
    public override Task Execute(StoryEngine story, StoryToken token)
    {
        story.Root.Stage.Dismiss(_ => true);
        story.Printers.HideAll();
        // MoveSeconds is what a Figure needs to go from fully present to gone.
        return token.Delay(story.Root.Stage.MoveSeconds);
    }
}

/// <summary>Fades the whole story out, back to the scene beneath.</summary>
public sealed record Curtain : Command
{
    public override async Task Execute(StoryEngine story, StoryToken token)
    {
        // Awaited first, so that the figures have left before the background fades. The two waits
        // add up: 0.5 seconds of moving and 0.45 of fading take 0.95.
        await new ClearStage().Execute(story, token);
        story.Root.Title.Hide();
        story.Root.Background.Show(null);
        await token.Delay(story.Root.Background.FadeSeconds);
    }
}
