/*
 * Keeps shield layers in the order they were added and spends them from the newest back. AddShield
 * turns the shield on, TakeDamage and a per-frame timer wear the layers down, and DisableIfEmpty
 * turns it off when none is left. Dispose must be called to end the per-frame subscription.
 */
using R3;

namespace Fivefold.Game.Combat.Heroes;

/// <summary>The squad's one stack of shield layers, which stands before whoever leads.</summary>
public sealed class CharacterShield : IDisposable
{
    private readonly List<Shield> _shields = [];
    private readonly Transform _vfxPoint;
    private readonly IDisposable _updateSub;
    private ShieldVfx? _vfxInstance;

    public CharacterShield(Transform vfxPoint)
    {
        _vfxPoint = vfxPoint;
        _updateSub = Observable.EveryUpdate().Subscribe(_ => UpdateTimers());
    }

    public event Action? ShieldEnabled;
    public event Action? ShieldDisabled;

    public bool IsShieldEnabled { get; private set; }

    public void AddShield(Shield layer, Template<ShieldVfx>? vfxPrefab)
    {
        _shields.Add(layer);
        EnableShield();
        // One effect is shown at a time, the newest layer's; a layer without a prefab leaves none.
        RemoveVfx();
        if (vfxPrefab is null)
            return;
        _vfxInstance = PoolingExt.Pool(vfxPrefab);
        _vfxInstance.Init(_vfxPoint);
        _vfxInstance.DoShowTween();
    }

    public void EnableShield()
    {
        IsShieldEnabled = true;
        ShieldEnabled?.Invoke();
    }

    /// <summary>Absorbs damage, newest layer first, and returns what gets through.</summary>
    public int TakeDamage(int damage)
    {
        if (!IsShieldEnabled)
            return damage;

        for (var i = _shields.Count - 1; i >= 0; i--)
        {
            var layer = _shields[i];
            // With layers of 50 and, on top, 30, a hit of 60 removes the 30, leaves 20 of the 50
            // and lets nothing through.
            var absorbed = Math.Min(damage, layer.Health);
            KeepIf(layer.Health > absorbed, i, layer with { Health = layer.Health - absorbed });
            damage -= absorbed;
            // A hit that exactly uses up the last layer also returns here; the next UpdateTimers
            // then finds the list empty and disables the shield.
            if (damage <= 0)
                return 0;
        }
        DisableIfEmpty();
        return damage;
    }

    public void Dispose()
    {
        _updateSub.Dispose();
        RemoveVfx();
        ShieldEnabled = null;
        ShieldDisabled = null;
    }

    private void UpdateTimers()
    {
        if (!IsShieldEnabled)
            return;

        for (var i = _shields.Count - 1; i >= 0; i--)
        {
            if (_shields[i] is { IsPermanent: false } layer)
                KeepIf(!Interval.HasRunOut(layer.Timer - Time.Delta), i, layer with { Timer = layer.Timer - Time.Delta });
        }
        DisableIfEmpty();
    }

    /// <summary>
    /// Layers are changed by copy, so the copy has to be written back. Removal shifts only later
    /// indices, which the callers' backward loops have already visited.
    /// </summary>
    private void KeepIf(bool isLeft, int index, Shield layer)
    {
        if (isLeft)
            _shields[index] = layer;
        else
            _shields.RemoveAt(index);
    }

    private void DisableIfEmpty()
    {
        if (_shields.Count > 0)
            return;
        IsShieldEnabled = false;
        ShieldDisabled?.Invoke();
        _vfxInstance?.DoHideTween();
        // The effect is left to finish hiding, and a later RemoveVfx no longer touches it.
        _vfxInstance = null;
    }

    private void RemoveVfx()
    {
        if (_vfxInstance.Exists())
            _vfxInstance.Decommission();
        _vfxInstance = null;
    }
}
