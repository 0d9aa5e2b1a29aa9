/*
 * Wraps one required story script in a data asset.
 */
using Fivefold.Platform.Story.Scripting;

namespace Fivefold.Game.Tutorial.Configs;

public sealed class StoryScriptContainer : DataAsset
{
    public required Script StoryScript { get; init; }
}
