/*
 * Script commands that pass a sound's id to the story's audio and complete without making the
 * script wait.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Platform.Story.Commands;

public sealed record PlaySound(SoundId Id) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Audio.PlaySfx(Id);
}

public sealed record PlayMusic(SoundId Id) : InstantCommand
{
    protected override void Apply(StoryEngine story) => story.Audio.PlayBgm(Id);
}
