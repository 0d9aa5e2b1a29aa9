namespace Fivefold.Platform.Story.Commands;

public sealed record PlaySound(string Id) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Audio.PlaySfx(Id);
}

public sealed record PlayMusic(string Id) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Audio.PlayBgm(Id);
}
