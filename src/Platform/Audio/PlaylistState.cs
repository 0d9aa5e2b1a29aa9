/*
 * Steers the playlist: Pause acts only on Playing, Resume only on Paused.
 */
namespace Fivefold.Platform.Audio;

public enum PlaylistState
{
    Stopped,
    Playing,
    Paused,
}
