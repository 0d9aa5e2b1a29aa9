/*
 * Gives waves their common launch call and the shockwave service, which Construct must supply
 * before LaunchWave runs.
 */
namespace Fivefold.Game.Combat.Shockwaves;

public abstract class BaseShockwave : Component
{
    public required Template<SimpleVfx> ShockwaveVfx { get; init; }

    protected ShockwaveService ShockwaveService { get; private set; } = null!;

    public void Construct(ShockwaveService shockwaveService) => ShockwaveService = shockwaveService;

    public abstract void LaunchWave(Transform center, Action? onCompleted);
}
