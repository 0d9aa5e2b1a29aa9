/*
 * Caches one video player per file path, all under a common root object. The squad's ultimate
 * clips are prepared ahead, and GetVideoPlayer answers from the same cache, adding a player where
 * one is missing. Entries are never removed.
 */
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Platform.Video;

namespace Fivefold.Game.Foundation.Videos;

/// <summary>Keeps a prepared player for each clip of a level, so that an ultimate starts without delay.</summary>
public sealed class VideoService(Container container, IStaticDataService staticData, SquadProvider squadProvider)
{
    private readonly SceneObject _videoPlayersRoot = container.Spawn(new SceneObject("VideoPlayersRoot"));
    private readonly Dictionary<string, VideoPlayer> _videoPlayers = [];

    public void PrepareSquadUltimateAnimationVideos()
    {
        // Needs a built squad, which is why StartState calls it after the squad's Init. Heroes
        // with the same clip share a player.
        foreach (var character in squadProvider.Squad.CharactersInSquad)
        {
            var animation = staticData.CharactersStaticData.CharactersData[character.Id].CharacterSkillSet.UltimateAnimation;
            PrepareVideoPlayer(animation.VideoFilePath, staticData.VideosStaticData.UltimateAnimationRenderTexture);
        }
    }

    public void PrepareVideoPlayer(string videoFilePath, RenderTarget? target)
    {
        // The first call for a path decides its target; a different target in a later call is
        // ignored.
        if (_videoPlayers.ContainsKey(videoFilePath))
            return;

        var player = _videoPlayers[videoFilePath] = new VideoPlayer { Url = videoFilePath, Target = target };
        container.Spawn(new SceneObject(videoFilePath).With(player), _videoPlayersRoot.Transform);
        player.Prepare();
    }

    /// <summary>A clip that was never prepared gets a player without a target.</summary>
    public VideoPlayer GetVideoPlayer(string videoFilePath)
    {
        // Changes nothing for a path already prepared, its target included, and ensures that the
        // lookup below finds an entry.
        PrepareVideoPlayer(videoFilePath, null);
        return _videoPlayers[videoFilePath];
    }
}
