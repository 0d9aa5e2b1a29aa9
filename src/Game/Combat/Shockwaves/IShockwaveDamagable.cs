namespace Fivefold.Game.Combat.Shockwaves;

public interface IShockwaveDamagable
{
    Transform Transform { get; }

    /// <summary>
    /// Stands for the target's present stay on the field. A wave spares a target for which this has changed since its launch,
    /// which has been through its pool meanwhile.
    /// </summary>
    object? Life { get; }

    void WaveHit();
}
