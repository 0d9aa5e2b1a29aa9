using System.Runtime.InteropServices;

namespace Fivefold.Game.Combat.Stats;

/// <summary>A number that a fight runs on. It is recalculated at the first read after its modifiers change.</summary>
public class Stat(float baseValue = 1f)
{
    // Made with the first modifier: most stats, such as every enemy's health in each life, never have one.
    private List<StatModifier>? _modifiers;
    private float _leaderMultiplier = 1f;
    private bool _dirty = true;

    public float BaseValue { get; protected set; } = baseValue;
    public float CachedValue { get; protected set; }

    public float Value
    {
        get
        {
            if (_dirty)
            {
                CalculateValue();
                _dirty = false;
            }
            return CachedValue;
        }
    }

    public void AddModifier(StatModifier modifier)
    {
        (_modifiers ??= []).Add(modifier);
        _dirty = true;
    }

    public void RemoveModifier(StatModifier modifier)
    {
        _modifiers?.Remove(modifier);
        _dirty = true;
    }

    /// <summary>Scales the base value alone, never the flat modifiers.</summary>
    public void SetLeaderMultiplier(float multiplier)
    {
        _leaderMultiplier = multiplier;
        CalculateValue();
    }

    public virtual void CalculateValue()
    {
        var flat = 0f;
        var percent = 0f;
        foreach (var modifier in CollectionsMarshal.AsSpan(_modifiers))
        {
            flat += modifier.Flat;
            percent += modifier.Percent;
        }
        CachedValue = (1f + percent * 0.01f) * (flat + BaseValue * _leaderMultiplier);
    }
}
