namespace Fivefold.Game.Enemies.Swarms;

public interface IFormation
{
    void Enter(List<Transform> targets);

    /// <summary>Moves each target this share of its remaining way.</summary>
    void Transit(float progress);
}
