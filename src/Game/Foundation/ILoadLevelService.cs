namespace Fivefold.Game.Foundation;

public interface ILoadLevelService
{
    /// <summary>Both count from 0. A level that the campaign lacks is ignored.</summary>
    void LoadLevel(int chapter, int level);
}
