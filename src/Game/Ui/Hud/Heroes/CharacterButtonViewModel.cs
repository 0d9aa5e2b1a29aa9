/*
 * Relays one hero's events to its card and the card's clicks to the panel. Subscribe attaches the
 * handlers and sends the current health and rounds, and Dispose detaches them. The streams
 * themselves are never completed, so ReplaceCharacter can move the model to another hero while the
 * card stays bound to it.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Combat.Weapons;
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Skills;
using R3;

namespace Fivefold.Game.Ui.Hud.Heroes;

public sealed class CharacterButtonViewModel(Character character) : IDisposable
{
    private Character _character = character;
    /// <summary>
    /// The cooldown comes as an observable, so it is ended by disposing this and not by removing a
    /// handler.
    /// </summary>
    private IDisposable? _cooldownSubscription;

    public ReactiveProperty<int> Health { get; } = new();
    public ReactiveProperty<int> Ammo { get; } = new();

    /// <summary>With the hero's index in the squad.</summary>
    public Subject<int> ButtonClicked { get; } = new();

    public Subject<bool> IsSelected { get; } = new();
    public Subject<bool> IsDied { get; } = new();

    /// <summary>With the reload's length in seconds.</summary>
    public Subject<float> Reload { get; } = new();

    public Subject<SkillBuff> SkillBuffAdded { get; } = new();
    public Subject<SkillBuff> SkillBuffRemoved { get; } = new();

    /// <summary>Whether the squad's shield is up.</summary>
    public Subject<bool> IsCovered { get; } = new();

    /// <summary>With the seconds left.</summary>
    public Subject<float> ActiveSkillCooldownStarted { get; } = new();

    /// <summary>Null for a hero without a weapon, as is <see cref="WeaponData"/>.</summary>
    public WeaponStats? WeaponStats { get; private set; } = character.WeaponStats;

    public WeaponData? WeaponData => _character.CharacterAttack.WeaponController.Weapon?.WeaponData;
    public EElementalType Elemental => _character.Stats.ElementalType;
    public int MaxHealth => _character.Health.MaxHealthPoints;
    public int MaxAmmoCount => WeaponStats?.Ammo.MaxAmmoCount ?? 0;

    /// <summary>
    /// Call once for each hero, after the card is bound: the subjects keep nothing for a late
    /// listener, and a second call would double the handlers.
    /// </summary>
    public void Subscribe()
    {
        _character.OnDied += OnDied;
        _character.Health.HealthChanged += Health.OnNext;
        WeaponStats?.Ammo.AmmoChanged += Ammo.OnNext;
        WeaponStats?.Reload.ReloadStarted += Reload.OnNext;
        _character.SkillBuffsSystem.TemporaryBuffAdded += OnBuffAdded;
        _character.SkillBuffsSystem.TemporaryBuffRemoved += OnBuffRemoved;
        _character.CharacterShield.ShieldEnabled += OnShieldEnabled;
        _character.CharacterShield.ShieldDisabled += OnShieldDisabled;
        _cooldownSubscription = _character.CharacterSkills.ActiveSkill.CooldownStarted
            .Subscribe(skill => ActiveSkillCooldownStarted.OnNext(skill.RemainingCooldown));
        Refresh();
    }

    /// <summary>
    /// Detaches from whatever _character and WeaponStats hold now, so both must still be the ones
    /// that Subscribe used.
    /// </summary>
    public void Dispose()
    {
        _cooldownSubscription?.Dispose();
        _character.OnDied -= OnDied;
        _character.Health.HealthChanged -= Health.OnNext;
        WeaponStats?.Ammo.AmmoChanged -= Ammo.OnNext;
        WeaponStats?.Reload.ReloadStarted -= Reload.OnNext;
        _character.SkillBuffsSystem.TemporaryBuffAdded -= OnBuffAdded;
        _character.SkillBuffsSystem.TemporaryBuffRemoved -= OnBuffRemoved;
        _character.CharacterShield.ShieldEnabled -= OnShieldEnabled;
        _character.CharacterShield.ShieldDisabled -= OnShieldDisabled;
    }

    public void ReplaceCharacter(Character replacement)
    {
        // Must come before the fields change. Afterwards it would detach from the replacement, and
        // the old hero would go on driving this card.
        Dispose();
        _character = replacement;
        // Stored, unlike WeaponData and the maximums, which are read through on each call, so it
        // has to be renewed with the hero.
        WeaponStats = replacement.WeaponStats;
        Subscribe();
    }

    /// <summary>Publishes health and ammunition anew. A buff changes their maximums without any event of theirs.</summary>
    public void Refresh()
    {
        // The maximum first: reading it may rescale the current points.
        Health.OnNext(Math.Min(MaxHealth, _character.Health.HealthPoints));
        // OnNext sends a number even if it has not changed. That is needed when 20 rounds of 20
        // become 20 of 30, for the card must draw the new share.
        Ammo.OnNext(WeaponStats?.Ammo.AmmoCount ?? 0);
    }

    public void Select() => IsSelected.OnNext(true);

    public void Deselect() => IsSelected.OnNext(false);

    /// <summary>
    /// The index is read at the click, so after a replacement it is the new hero's.
    /// </summary>
    public void OnButtonClicked() => ButtonClicked.OnNext(_character.CharacterIndex);

    /// <summary>
    /// Never sends false: a card comes back to life through UpdateView.
    /// </summary>
    private void OnDied(int index) => IsDied.OnNext(true);

    private void OnShieldEnabled() => IsCovered.OnNext(true);

    private void OnShieldDisabled() => IsCovered.OnNext(false);

    private void OnBuffAdded(SkillBuff buff)
    {
        SkillBuffAdded.OnNext(buff);
        // The buff may have moved a maximum, so the card's fractions have to be worked out again.
        Refresh();
    }

    private void OnBuffRemoved(SkillBuff buff)
    {
        SkillBuffRemoved.OnNext(buff);
        Refresh();
    }
}
