namespace Fivefold.Game.Foundation.Effects;

/// <summary>Places an effect and decides when it goes back to its pool.</summary>
public interface IDespawnStrategy
{
    /// <summary>Raised once, after the strategy has ended its effect; not when the effect's owner ends it.</summary>
    event Action? OnDespawned;

    void Init(SimpleVfx vfx);

    void Tick();

    void Cleanup();
}
