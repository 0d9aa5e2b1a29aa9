/*
 * Shows an enemy's element through an icon and a pooled glow, both at full alpha while the
 * leader's element matches and at InactiveValue otherwise. Construct subscribes to changes of
 * leader and must come first, since SetElementalType already asks for the leader. SetElementalType
 * then runs for each elemental life, and disabling the unit gives the glow back.
 */
using Fivefold.Game.Combat.Squads;

namespace Fivefold.Game.Enemies.Elemental;

/// <summary>An enemy's element icon and glow: bright while the leader shares the element, and so can hurt it.</summary>
public sealed class ElementalUnit : Component
{
    private const float ActiveValue = 1f;

    private Squad _squad = null!;
    private EElementalType _elementalType;
    private ColorfullSimpleVfx? _glow;

    public required Billboard ElementalIcon { get; init; }
    public required SceneObject UnitObject { get; init; }
    public required Transform GlowRoot { get; init; }
    public float InactiveValue { get; init; } = 0.5f;

    private bool MatchesLeader => _squad.CharacterSelector.ActiveCharacter.Stats.ElementalType == _elementalType;

    public void Construct(Squad squad)
    {
        _squad = squad;
        squad.CharacterSelector.OnMainCharacterChanged += OnMainCharacterChanged;
    }

    public void SetElementalType(EElementalType type, ElementalVisualData visual)
    {
        _elementalType = type;
        ElementalIcon.Sprite = visual.Icon;

        var followUnit = new DespawnWithTargetDeath(GlowRoot, reposition: true);
        // The glow returns to its pool when it despawns, so the reference is dropped lest this
        // unit recolour a glow that now serves another.
        followUnit.OnDespawned += () => _glow = null;
        _glow = visual.Glow_Vfx.Pool();
        _glow.Init(followUnit);
        // Comes after the glow is set up, so that icon and glow both get the alpha.
        SwitchElementalState(MatchesLeader);
    }

    public void SwitchIcon(bool state)
    {
        if (UnitObject.IsActiveSelf != state)
            UnitObject.SetActive(state);
    }

    public void SwitchElementalState(bool matches)
    {
        var alpha = matches ? ActiveValue : InactiveValue;
        ElementalIcon.Color = ElementalIcon.Color.WithAlpha(alpha);
        _glow?.SetStartColorAlpha(alpha);
    }

    // The unit may be in use again before its glow has noticed that it was gone.
    protected override void OnDisabled()
    {
        if (_glow.Exists())
            _glow.Decommission();
        _glow = null;
    }

    protected override void OnDestroyed() => _squad.CharacterSelector.OnMainCharacterChanged -= OnMainCharacterChanged;

    private void OnMainCharacterChanged(int index, int previousIndex)
    {
        // A unit at rest in the pool skips the change; SetElementalType compares with the leader
        // afresh in its next life.
        if (IsRunning)
            SwitchElementalState(MatchesLeader);
    }
}
