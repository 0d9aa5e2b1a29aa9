using Fivefold.Game.Combat.Cameras;
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Progress;
using Fivefold.Game.Skills.Chests;

namespace Fivefold.Game.Enemies.Feedback;

/// <summary>A coin. It lies where it fell until a hero touches it, then flies to that hero and pays.</summary>
public sealed class SoftLoot : PoolElement, ITriggerListener
{
    // Made once: a coin flies many times over its pooled lives.
    private readonly Action _pickup;
    private bool _pickedUp;
    private int _rewardAmount;
    private CurrencyService _currencyService = null!;
    private CameraService _cameraService = null!;

    public required FlyToTarget FlyToTarget { get; init; }
    public required Transform CoinTransform { get; init; }

    public SoftLoot() => _pickup = Pickup;

    public void Construct(CurrencyService currencyService, CameraService cameraService)
    {
        _currencyService = currencyService;
        _cameraService = cameraService;
    }

    public void Init(int amount, Vector3 position)
    {
        _rewardAmount = amount;
        Transform.Position = position;
    }

    /// <summary>Turns the coin's face to the camera.</summary>
    public void SetRotation() => CoinTransform.Forward = CoinTransform.Position - _cameraService.CameraTransform.Position;

    public override void Commission()
    {
        _pickedUp = false;
        base.Commission();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!_pickedUp && other.SceneObject.TryGet(out CharacterPhysics? hero))
            FlyToTarget.FlyTo(hero.Transform, _pickup);
    }

    public void Pickup()
    {
        _pickedUp = true;
        _currencyService.AddCurrency(ECurrencyType.Soft, _rewardAmount);
        Decommission();
    }
}
