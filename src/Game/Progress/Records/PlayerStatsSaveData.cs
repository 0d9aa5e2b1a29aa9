/*
 * Keeps a saved count of level starts, beginning at 0.
 */
namespace Fivefold.Game.Progress.Records;

public sealed class PlayerStatsSaveData
{
    public int LevelStartCount { get; set; }
}
